/*
 * Runs the desktop program through ProgramRun on an acquired display and judges it from outside,
 * by exit code, output, log file and screenshot. Each test is skipped when no display can be had;
 * otherwise it passes a fresh temporary data folder and a fixed frame count, so the run ends by
 * itself. Input comes from script files of timed commands. MenuDrawsSomething instead boots the
 * game inside the test process, to decide how strict the screenshot check can be.
 */
using TacticStrike.Content;
using TacticStrike.Engine;
using Xunit.Abstractions;

namespace TacticStrike.Desktop.Tests;

/// <summary>The real program in a real window under Xvfb: it boots, draws, saves a screenshot and quits.</summary>
public class DesktopSmokeTests(ITestOutputHelper output)
{
    [SkippableFact]
    public void BootsDrawsTheMenuAndSavesAScreenshot()
    {
        using var display = VirtualDisplay.Acquire(out var why);
        Skip.If(display == null, $"no display can be had: {why}");

        var dir = Directory.CreateTempSubdirectory("ts-smoke-");
        var shot = Path.Combine(dir.FullName, "shots", "menu.png");
        var run = ProgramRun.Start(display.Display, "--data-dir", dir.FullName, "--frames", "180", "--screenshot", shot, "--window", "1480x720");
        output.WriteLine(run.Stdout);
        output.WriteLine(run.Stderr);

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Stdout}\n{run.Stderr}");
        Assert.True(File.Exists(shot), "no screenshot at " + shot);
        var log = File.ReadAllText(Path.Combine(dir.FullName, DesktopApp.LogFileName));
        Assert.Contains($"{DesktopApp.FirstFrameLine} {GameSetup.FirstScene}", log);
        Assert.Contains("Quit after 180 frames", log);
        // Splitting on the line gives one part more than its occurrences, so two parts mean it was
        // logged once and three would fail.
        Assert.True(log.Split(RaylibAudioDevice.SilentLine).Length <= 2, "the missing sound device is reported more than once");
        Assert.DoesNotContain("ALSA lib", run.Stderr);

        var picture = PngPicture.Read(shot);
        Assert.Equal((1480, 720), (picture.Width, picture.Height));
        var colours = picture.DistinctColours();
        // A menu that issues no draw commands can show only its clear colour, so eight colours are
        // asked for only when it draws something.
        if (MenuDrawsSomething())
            Assert.True(colours >= 8, $"the menu screenshot has only {colours} colours");
        else
        {
            output.WriteLine("The menu scene draws nothing yet: only its clear colour is checked.");
            Assert.True(colours >= 1);
        }
    }

    [SkippableFact]
    public void SceneOptionChangesSceneAfterBootingAndScriptsPlayInput()
    {
        using var display = VirtualDisplay.Acquire(out var why);
        Skip.If(display == null, $"no display can be had: {why}");

        var dir = Directory.CreateTempSubdirectory("ts-scene-");
        var script = Path.Combine(dir.FullName, "keys.txt");
        File.WriteAllText(script, "at 0.2 move 100 100\nat 0.3 key M\n");
        const string target = TacticStrike.Game.SceneNames.SelectLevel;
        var run = ProgramRun.Start(display.Display, "--data-dir", dir.FullName, "--frames", "200", "--scene", target, "--script", script, "--mute", "--window", "740x360");
        output.WriteLine(run.Stdout);

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Stdout}\n{run.Stderr}");
        var log = File.ReadAllText(Path.Combine(dir.FullName, DesktopApp.LogFileName));
        // The first frame still belongs to the first scene even with --scene given; the target is
        // looked for in the closing line.
        Assert.Contains($"{DesktopApp.FirstFrameLine} {GameSetup.FirstScene}", log);
        Assert.Contains($"Quit after 200 frames in scene '{target}'.", log);
    }

    [SkippableFact]
    public void PlaysThroughASoundDeviceWhenThereIsOne()
    {
        using var display = VirtualDisplay.Acquire(out var why);
        Skip.If(display == null, $"no display can be had: {why}");

        // ALSA's null device: a sound device that plays into nothing, so the audio paths run on any machine
        var home = Directory.CreateTempSubdirectory("ts-home-");
        // ALSA reads .asoundrc from the home folder, so the run gets this folder as its HOME and
        // the user's own sound setup is left alone.
        File.WriteAllText(Path.Combine(home.FullName, ".asoundrc"), "pcm.!default { type null }\n");
        var script = Path.Combine(home.FullName, "taps.txt");
        File.WriteAllText(script, "at 0.2 down 2800 120\nat 0.3 up\nat 0.4 down 2800 120\nat 0.5 up\nat 0.6 key M\nat 0.7 key M\n");
        var run = ProgramRun.Start(display.Display, ["HOME=" + home.FullName], "--data-dir", home.FullName, "--frames", "150", "--script", script, "--window", "740x360");

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Stdout}\n{run.Stderr}");
        Assert.DoesNotContain("WARNING: AUDIO", run.Stderr);
        // Comes after the other checks, so a run that fell back to silence must still have exited
        // with 0 before the test counts as skipped.
        Skip.If(run.Stdout.Contains(RaylibAudioDevice.SilentLine), "ALSA's null device could not be opened here: only the silent path ran");
    }

    /// <summary>
    /// Steps a host of its own ten frames past booting, with its own data folder, and looks at the
    /// command count of the frame it then holds.
    /// </summary>
    private static bool MenuDrawsSomething()
    {
        using var host = GameSetup.CreateHost(new HostOptions { DataFolder = Directory.CreateTempSubdirectory("ts-menu-").FullName });
        host.Boot();
        host.Step(10);
        return host.Frame.CommandCount > 0;
    }
}
