namespace TacticStrike.Game;

/// <summary>One platform setting: its key in the settings file, its environment variable and the form its value must have.</summary>
public sealed class PlatformSettingForm
{
    public const string EnvironmentPrefix = "TACTICSTRIKE_";

    private readonly Func<string, bool> _isValid;

    public PlatformSettingForm(string key, string environmentName, string description, Func<string, bool> isValid)
    {
        Key = key;
        EnvironmentVariable = EnvironmentPrefix + environmentName;
        Description = description;
        _isValid = isValid;
    }

    /// <summary>The key in "PlatformSettings.json".</summary>
    public string Key { get; }

    public string EnvironmentVariable { get; }

    /// <summary>The form in words, for the line that refuses a value (never the value itself).</summary>
    public string Description { get; }

    public bool Accepts(string value) => _isValid(value);
}
