/*
 * Holds the table that PlatformSettingsLoader walks for both the settings file and the
 * environment, dropping any value whose form test fails. The tests look only at a value's shape,
 * not at whether the platform knows it. A new setting needs its form here, a place in Every, and a
 * property that the loader fills.
 */
namespace TacticStrike.Game;

/// <summary>The platform settings and the form each value must have.</summary>
public static class PlatformSettingForms
{
    /// <summary>The platform region the SDK serves: mainland China.</summary>
    public const string MainlandChinaRegion = "CN";

    public const string MediaVersion = "1";

    /// <summary>
    /// The descriptions of the two text settings spell this limit out, so change them together.
    /// </summary>
    private const int MaxTextLength = 64;

    public static readonly PlatformSettingForm ClientId = new("clientId", "CLIENT_ID", "18 lower-case letters", static v => v.Length == 18 && All(v, IsLowerLetter));
    public static readonly PlatformSettingForm ClientToken = new("clientToken", "CLIENT_TOKEN", "40 letters or digits", static v => v.Length == 40 && All(v, char.IsAsciiLetterOrDigit));
    public static readonly PlatformSettingForm Endpoint = new("endpoint", "ENDPOINT", "an https:// web address", IsSecureAddress);
    public static readonly PlatformSettingForm Region = new("region", "REGION", "\"" + MainlandChinaRegion + "\"", static v => v == MainlandChinaRegion);
    /// <summary>
    /// A JSON number arrives as its raw text: 1234567 passes, while 1234567.0 has nine characters
    /// and is refused.
    /// </summary>
    public static readonly PlatformSettingForm AdMediaId = new("adMediaId", "AD_MEDIA_ID", "7 digits", static v => v.Length == 7 && All(v, char.IsAsciiDigit));
    public static readonly PlatformSettingForm AdMediaName = new("adMediaName", "AD_MEDIA_NAME", "a text of 1 to 64 printable characters", IsPlainText);
    public static readonly PlatformSettingForm AdMediaKey = new("adMediaKey", "AD_MEDIA_KEY", "64 letters or digits", static v => v.Length == 64 && All(v, char.IsAsciiLetterOrDigit));
    public static readonly PlatformSettingForm AdMediaVersion = new("adMediaVersion", "AD_MEDIA_VERSION", "\"" + MediaVersion + "\"", static v => v == MediaVersion);
    public static readonly PlatformSettingForm Channel = new("channel", "CHANNEL", "a text of 1 to 64 printable characters", IsPlainText);

    /// <summary>
    /// Must stay below the forms: static fields are initialised in textual order, so a form
    /// declared later would be null here.
    /// </summary>
    public static readonly IReadOnlyList<PlatformSettingForm> Every =
        new[] { ClientId, ClientToken, Endpoint, Region, AdMediaId, AdMediaName, AdMediaKey, AdMediaVersion, Channel };

    private static bool IsLowerLetter(char c) => c is >= 'a' and <= 'z';

    /// <summary>
    /// True for an empty text, so callers check the length themselves.
    /// </summary>
    private static bool All(string value, Func<char, bool> test)
    {
        foreach (var c in value)
            if (!test(c)) return false;
        return true;
    }

    /// <summary>
    /// Spaces inside are allowed, but not at either end.
    /// </summary>
    private static bool IsPlainText(string value) => value.Length is > 0 and <= MaxTextLength && value.Trim().Length == value.Length && All(value, static c => !char.IsControl(c));

    /// <summary>
    /// Whitespace is tested on the raw text because Uri parsing tolerates it around an address.
    /// </summary>
    private static bool IsSecureAddress(string value) =>
        Uri.TryCreate(value, UriKind.Absolute, out var uri)
        && uri.Scheme == Uri.UriSchemeHttps
        && uri.Host.Length > 0
        && uri.UserInfo.Length == 0
        && All(value, static c => !char.IsWhiteSpace(c) && !char.IsControl(c));
}
