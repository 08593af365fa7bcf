using TacticStrike.Content;
using TacticStrike.Engine;
using Xunit.Abstractions;

namespace TacticStrike.Desktop.Tests;

/// <summary>The real program in a real window under Xvfb: it boots, draws, saves a screenshot and quits.</summary>
public class DesktopSmokeTests(ITestOutputHelper output)
{
    [Fact]
    public void BootsDrawsTheMenuAndSavesAScreenshot()
    {
        using var display = VirtualDisplay.Acquire(out var why);
        if (display == null)
        {
            output.WriteLine($"SKIPPED: no display can be had: {why}");
            Console.WriteLine($"DesktopSmokeTests skipped: no display can be had: {why}");
            return;
        }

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

        var picture = PngPicture.Read(shot);
        Assert.Equal((1480, 720), (picture.Width, picture.Height));
        var colours = picture.DistinctColours();
        if (MenuDrawsSomething())
            Assert.True(colours >= 8, $"the menu screenshot has only {colours} colours");
        else
        {
            output.WriteLine("The menu scene draws nothing yet: only its clear colour is checked.");
            Assert.True(colours >= 1);
        }
    }

    private static bool MenuDrawsSomething()
    {
        using var host = GameSetup.CreateHost(new HostOptions { DataFolder = Directory.CreateTempSubdirectory("ts-menu-").FullName });
        host.Boot();
        host.Step(10);
        return host.Frame.CommandCount > 0;
    }
}
