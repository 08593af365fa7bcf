namespace TacticStrike.Game;

/// <summary>
/// The store platform's configuration: account and advertising identifiers and secrets. Every value comes from
/// "PlatformSettings.json" in the data folder or a TACTICSTRIKE_* environment variable, checked for its form
/// (<see cref="PlatformSettingsLoader"/>); none is built in, and none is ever logged or shown. A value that was not
/// given, or was refused, is null. The local stand-in needs none of them.
/// </summary>
public sealed class PlatformSettings
{
    public string? ClientId { get; init; }
    public string? ClientToken { get; init; }
    public string? Endpoint { get; init; }
    public string? Region { get; init; }
    public string? AdMediaId { get; init; }
    public string? AdMediaName { get; init; }
    public string? AdMediaKey { get; init; }
    public string? AdMediaVersion { get; init; }
    public string? Channel { get; init; }

    /// <summary>Whether the account settings a real platform needs are all there.</summary>
    public bool HasAccountSettings => ClientId != null && ClientToken != null && Endpoint != null && Region != null;

    /// <summary>Whether the advertising settings a real platform needs are all there.</summary>
    public bool HasAdSettings => AdMediaId != null && AdMediaName != null && AdMediaKey != null && AdMediaVersion != null && Channel != null;

    /// <summary>Never the values: a settings object printed by mistake shows nothing of them.</summary>
    public override string ToString() => "PlatformSettings (values withheld)";
}
