/*
 * Starts the built program through ProgramRun with arguments it must refuse or answer at once,
 * then checks exit status and output. Status 0 goes with help, 2 with a bad option, scene or
 * script, and 1 with a display that cannot be opened. Passing null as the display removes DISPLAY
 * from the child's environment.
 */
namespace TacticStrike.Desktop.Tests;

/// <summary>The program's answers to its command line, as a player sees them; none of these opens a window.</summary>
public class ProgramExitTests
{
    [Fact]
    public void HelpPrintsTheOptionsAndExitsZero()
    {
        var run = ProgramRun.Start(null, "--help");
        Assert.Equal(0, run.ExitCode);
        Assert.StartsWith("usage: tactic-strike", run.Stdout);
        Assert.Contains("--screenshot FILE", run.Stdout);
    }

    [Theory]
    [InlineData("tactic-strike: unknown option '--fast'", "--fast")]
    [InlineData("tactic-strike: --window needs a size WxH", "--window", "big")]
    public void BadOptionPrintsOneLineAndTheUsageAndExitsTwo(string firstLine, params string[] args)
    {
        var run = ProgramRun.Start(null, args);
        Assert.Equal(2, run.ExitCode);
        // The error must be the first line and the usage must follow directly, so nothing else may
        // be written to stderr before them.
        var lines = run.Stderr.Split('\n');
        Assert.StartsWith(firstLine, lines[0]);
        Assert.StartsWith("usage: tactic-strike", lines[1]);
    }

    [Fact]
    public void UnknownSceneIsAClearErrorBeforeAnyWindowOpens()
    {
        // A fresh data folder keeps the run away from the player's own saved data.
        var data = Directory.CreateTempSubdirectory("ts-scene-");
        var run = ProgramRun.Start(null, "--data-dir", data.FullName, "--scene", "NoSuchScene");
        Assert.Equal(2, run.ExitCode);
        Assert.Contains("tactic-strike: there is no scene 'NoSuchScene' (scenes: Menu", run.Stderr);
    }

    [Fact]
    public void MalformedScriptNamesItsLine()
    {
        var dir = Directory.CreateTempSubdirectory("ts-script-");
        var script = Path.Combine(dir.FullName, "run.txt");
        // The first line is valid and the second has a word for its time, so the reported number
        // must be 2, counted from 1.
        File.WriteAllText(script, "at 0.5 down 10 10\nat soon up\n");
        var run = ProgramRun.Start(null, "--data-dir", dir.FullName, "--script", script);
        Assert.Equal(2, run.ExitCode);
        Assert.Contains($"{script}:2: the time must be a number", run.Stderr);
    }

    [Theory]
    [InlineData(":7999", "tactic-strike: cannot open the display ':7999'")]
    [InlineData(null, "tactic-strike: there is no display to open a window on (DISPLAY is not set)")]
    public void WithoutADisplayItSaysSoInsteadOfCrashing(string? display, string message)
    {
        var data = Directory.CreateTempSubdirectory("ts-nodisplay-");
        // ProgramRun sets or removes only DISPLAY itself; WAYLAND_DISPLAY is overridden here so
        // that the value inherited from a desktop session does not reach the program.
        var run = ProgramRun.Start(display, ["WAYLAND_DISPLAY="], "--data-dir", data.FullName, "--frames", "3");
        Assert.Equal(1, run.ExitCode);
        // The whole of stderr is compared, so any further line, such as a stack trace, fails the
        // test.
        Assert.Equal(message, run.Stderr.TrimEnd());
    }
}
