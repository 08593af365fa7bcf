/*
 * Feeds argument arrays straight to the parser, with no process started, and checks either the
 * options it returns or the message of the CommandLineError it throws. Options not given stay null
 * or false, so a caller can tell them from given ones.
 */
namespace TacticStrike.Desktop.Tests;

public class CommandLineParserTests
{
    [Fact]
    public void ReadsEveryOption()
    {
        // The -42 shows that a value may start with a single dash; a following word such as --mute
        // is refused as a value in the rejection cases below.
        var o = CommandLineParser.Parse(
        [
            "--data-dir", "/tmp/x", "--cache-dir", "/tmp/c", "--fullscreen", "--window", "1000x600", "--seed", "-42", "--mute", "--scene", "SelectLevel",
            "--frames", "180", "--screenshot", "shots/a.png", "--script", "run.txt", "--dev",
        ]);

        Assert.Equal("/tmp/x", o.DataDir);
        Assert.Equal("/tmp/c", o.CacheDir);
        Assert.True(o.Fullscreen);
        Assert.Equal((1000, 600), (o.WindowWidth, o.WindowHeight));
        Assert.Equal(-42, o.Seed);
        Assert.True(o.SeedGiven);
        Assert.True(o.Mute);
        Assert.Equal("SelectLevel", o.Scene);
        Assert.Equal(180, o.Frames);
        Assert.Equal("shots/a.png", o.ScreenshotFile);
        Assert.Equal("run.txt", o.ScriptFile);
        Assert.True(o.Dev);
        Assert.False(o.Help);
    }

    [Fact]
    public void NothingGivenMeansDefaults()
    {
        var o = CommandLineParser.Parse([]);
        Assert.Null(o.DataDir);
        Assert.Null(o.WindowWidth);
        Assert.Null(o.Frames);
        Assert.Null(o.Scene);
        // SeedGiven is the flag that tells a seed from the command line apart from one that was
        // not given.
        Assert.False(o.Fullscreen || o.Mute || o.Dev || o.Help || o.SeedGiven);
    }

    [Fact]
    public void AcceptsOptionEqualsValue()
    {
        // The text after the equals sign goes through the same reading as a separate argument:
        // 1480x720 still splits into width and height.
        var o = CommandLineParser.Parse(["--window=1480x720", "--seed=7", "--help"]);
        Assert.Equal((1480, 720), (o.WindowWidth, o.WindowHeight));
        Assert.Equal(7, o.Seed);
        Assert.True(o.Help);
    }

    /// <summary>
    /// The first string is the start of the expected message, the rest are the arguments.
    /// 99999999999 is a whole number but does not fit 32 bits, and a blank scene name counts as no
    /// value.
    /// </summary>
    [Theory]
    [InlineData("unknown option '--colour'", "--colour")]
    [InlineData("unexpected argument 'play'", "play")]
    [InlineData("--frames needs a value", "--frames")]
    [InlineData("--frames needs a whole number of at least 1, not '0'", "--frames", "0")]
    [InlineData("--frames needs a whole number of at least 1, not 'ten'", "--frames", "ten")]
    [InlineData("--seed needs a whole number, not '1.5'", "--seed", "1.5")]
    [InlineData("--seed needs a whole number, not '99999999999'", "--seed", "99999999999")]
    [InlineData("--window needs a size WxH", "--window", "1480")]
    [InlineData("--window needs a size WxH", "--window", "0x0")]
    [InlineData("--window needs a size WxH", "--window", "-5x100")]
    [InlineData("--data-dir needs a value", "--data-dir", "--mute")]
    [InlineData("--mute takes no value", "--mute=yes")]
    [InlineData("--scene needs a value", "--scene", " ")]
    public void RejectsWithOneClearLine(string expected, params string[] args)
    {
        var e = Assert.Throws<CommandLineError>(() => CommandLineParser.Parse(args));
        // Only the start is compared, so a message may go on with a hint as long as it stays on
        // one line.
        Assert.StartsWith(expected, e.Message);
        Assert.DoesNotContain('\n', e.Message);
    }

    [Fact]
    public void UsageNamesEveryOption()
    {
        // This list is kept by hand: a new option is covered only once its name is added here.
        foreach (var option in new[] { "--help", "--data-dir", "--cache-dir", "--fullscreen", "--window", "--seed", "--mute", "--scene", "--frames", "--screenshot", "--script", "--dev" })
            Assert.Contains(option, CommandLineParser.Usage);
    }
}
