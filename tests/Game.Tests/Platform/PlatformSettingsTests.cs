/*
 * Checks how PlatformSettingsLoader reads platform settings from a JSON file and from environment
 * variables, and that no value it reads ends up in the log. Most tests boot a host so that log
 * lines can be inspected, then call Load with their own file and their own lookup function in
 * place of the real environment. The broken-file test lets the game's boot do the reading instead.
 * The last test reads the source tree and needs no host.
 */
namespace TacticStrike.Game.Tests.Platform;

public class PlatformSettingsTests
{
    /// <summary>
    /// Eighteen lower-case letters, the form that a client id must have. The token below is forty
    /// letters and digits.
    /// </summary>
    private const string GoodId = "abcdefghijklmnopqr";
    private const string GoodToken = "A1b2C3d4E5f6G7h8I9j0K1l2M3n4O5p6Q7r8S9t0";
    /// <summary>
    /// Sixty-four characters: 32 times k, then 32 times 7.
    /// </summary>
    private static readonly string GoodKey = new string('k', 32) + new string('7', 32);

    /// <summary>
    /// Writes the text as the settings file of the folder, replacing one already there, and returns
    /// its path for Load.
    /// </summary>
    private static string FileIn(string folder, string json)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, PlatformSettingsLoader.FileName);
        File.WriteAllText(path, json);
        return path;
    }

    /// <summary>
    /// Several rows miss an accepted form by one detail: the first id is upper case, the second has
    /// 17 letters instead of 18, and the second token has the right length of 40 but ends in "!".
    /// Media ids of six and eight digits are refused, while the seven digits used in the next test
    /// are taken.
    /// </summary>
    [Theory]
    [InlineData("clientId", "ABCDEFGHIJKLMNOPQR")]
    [InlineData("clientId", "abcdefghijklmnopq")]
    [InlineData("clientToken", "short-token")]
    [InlineData("clientToken", "A1b2C3d4E5f6G7h8I9j0K1l2M3n4O5p6Q7r8S9t!")]
    [InlineData("endpoint", "http://api.example.com")]
    [InlineData("endpoint", "https://user:pw@api.example.com")]
    [InlineData("endpoint", "not an address")]
    [InlineData("region", "US")]
    [InlineData("adMediaId", "123456")]
    [InlineData("adMediaId", "12345678")]
    [InlineData("adMediaKey", "tooshortkey")]
    [InlineData("adMediaVersion", "2")]
    [InlineData("channel", "")]
    [InlineData("adMediaName", "name\nwith a line break")]
    public void A_value_of_the_wrong_form_is_refused_with_a_line_naming_the_setting_but_not_the_value(string key, string value)
    {
        var folder = GameTestHost.NewDataFolder();
        // Booted before the file is written, so the boot cannot log a refusal of its own; Single
        // below would throw on a second one.
        using var host = PlatformDriver.Boot(folder);
        var path = FileIn(folder, "{ \"" + key + "\": " + System.Text.Json.JsonSerializer.Serialize(value) + " }");

        // The lookup answers null for every name, so variables set on the machine running the test
        // have no effect.
        var settings = PlatformSettingsLoader.Load(path, static _ => null);

        var refusal = host.LogLines.Single(l => l.StartsWith(PlatformSettingsLoader.RefusedPrefix, StringComparison.Ordinal));
        Assert.Contains(key, refusal);
        // A value too short to tell apart from the rest of a line (a digit of a path) is not looked for.
        if (value.Length > 3) Assert.DoesNotContain(host.LogLines, l => l.Contains(value, StringComparison.Ordinal));
        Assert.False(settings.HasAccountSettings || settings.HasAdSettings);
    }

    [Fact]
    public void Good_values_are_taken_from_the_file_and_the_environment_wins_and_nothing_of_them_is_logged()
    {
        var folder = GameTestHost.NewDataFolder();
        using var host = PlatformDriver.Boot(folder);
        var path = FileIn(folder, $$"""
            { "clientId": "{{GoodId}}", "clientToken": "{{GoodToken}}", "endpoint": "https://api.example.com/v1", "region": "CN",
              "adMediaId": 1234567, "adMediaName": "战术打击", "adMediaKey": "{{GoodKey}}", "adMediaVersion": "1", "channel": "desktop" }
            """);
        // The client id here is valid and replaces the one in the file. The channel holds a
        // control character, so it is refused and the file's "desktop" stays.
        var environment = new Dictionary<string, string?>
        {
            ["TACTICSTRIKE_CLIENT_ID"] = "zyxwvutsrqponmlkji",
            ["TACTICSTRIKE_CHANNEL"] = "bad\u0001channel",
        };

        var settings = PlatformSettingsLoader.Load(path, name => environment.GetValueOrDefault(name));

        Assert.True(settings.HasAccountSettings && settings.HasAdSettings);
        Assert.Equal("zyxwvutsrqponmlkji", settings.ClientId);
        Assert.Equal("1234567", settings.AdMediaId);
        Assert.Equal("desktop", settings.Channel);
        Assert.Equal("PlatformSettings (values withheld)", settings.ToString());
        // The refusal names the environment variable rather than the file's key, which tells the
        // reader which source to mend.
        var refusal = Assert.Single(host.LogLines, l => l.StartsWith(PlatformSettingsLoader.RefusedPrefix, StringComparison.Ordinal));
        Assert.Contains("TACTICSTRIKE_CHANNEL", refusal);
        foreach (var secret in new[] { GoodId, GoodToken, GoodKey, "zyxwvutsrqponmlkji", "bad\u0001channel" })
            Assert.DoesNotContain(host.LogLines, l => l.Contains(secret, StringComparison.Ordinal));
    }

    [Fact]
    public void A_broken_settings_file_is_named_without_quoting_any_of_its_text()
    {
        var folder = GameTestHost.NewDataFolder();
        Directory.CreateDirectory(folder);
        // Written before the boot, because here the game itself must meet the broken file. The
        // token is well formed, so quoting the text in an error would leak it into the log.
        File.WriteAllText(Path.Combine(folder, PlatformSettingsLoader.FileName), "{ \"clientToken\": \"" + GoodToken + "\" oops");
        using var host = PlatformDriver.Boot(folder);
        host.Step(3);

        Assert.Contains(host.LogLines, l => l.StartsWith(PlatformSettingsLoader.FileName + " could not be read", StringComparison.Ordinal));
        Assert.DoesNotContain(host.LogLines, l => l.Contains(GoodToken, StringComparison.Ordinal) || l.Contains("oops", StringComparison.Ordinal));
        // The local stand-in runs without any setting.
        Assert.True(TapManager.Instance!.If_Logged);
    }

    [Fact]
    public void No_setting_value_is_built_into_the_code()
    {
        // Climbs from the test binaries to the folder holding the solution file. If none is found,
        // root becomes null at the top and Path.Combine throws, so the test fails instead of
        // passing without a scan.
        var root = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(root, "TacticStrike.slnx"))) root = Path.GetDirectoryName(root)!;
        foreach (var file in Directory.EnumerateFiles(Path.Combine(root, "src"), "*.cs", SearchOption.AllDirectories))
        {
            if (file.Contains("/obj/", StringComparison.Ordinal) || file.Contains("/bin/", StringComparison.Ordinal)) continue;
            var text = File.ReadAllText(file);
            // The quotes belong to each pattern, so only whole literals of exactly 40, 64 or 18
            // characters match; one of 41 does not. The message gives the file and not the
            // literal.
            Assert.False(System.Text.RegularExpressions.Regex.IsMatch(text, "\"[A-Za-z0-9]{40}\"|\"[A-Za-z0-9]{64}\"|\"[a-z]{18}\""), file + " holds a literal of a secret's form");
        }
    }
}
