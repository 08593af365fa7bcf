using Xunit.Abstractions;

namespace TacticStrike.Desktop.Tests;

/// <summary>The window dragged to its smallest and to an 8K size while the game runs: it keeps drawing the whole game, letter-boxed.</summary>
public class WindowSizeTests(ITestOutputHelper output)
{
    [SkippableTheory]
    [InlineData(320, 160)]
    [InlineData(7680, 4320)]
    public void The_game_draws_on_after_the_window_is_resized(int width, int height)
    {
        using var display = VirtualDisplay.Acquire(out var why);
        Skip.If(display == null, $"no display can be had: {why}");

        var dir = Directory.CreateTempSubdirectory("ts-resize-");
        var script = Path.Combine(dir.FullName, "resize.txt");
        // Resized once the menu is up, then a tap on its start button: the pointer goes through the new letterbox too.
        File.WriteAllText(script, $"at 0.2 window {width}x{height}\nat 0.4 down 1480 760\nat 0.45 up\n");
        var shot = Path.Combine(dir.FullName, "resized.png");
        var run = ProgramRun.Start(display.Display, "--data-dir", dir.FullName, "--window", "740x360", "--script", script,
            "--frames", "120", "--screenshot", shot, "--mute");
        output.WriteLine(run.Stdout);

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Stdout}\n{run.Stderr}");
        Assert.Contains($"{DesktopApp.WindowSizeLine} {width}x{height}", run.Stdout);
        Assert.Contains($"Quit after 120 frames in scene '{TacticStrike.Game.SceneNames.SelectLevel}'", run.Stdout);
        var picture = PngPicture.Read(shot);
        Assert.Equal((width, height), (picture.Width, picture.Height));
        var colours = picture.DistinctColours();
        Assert.True(colours >= 8, $"the resized window shows only {colours} colours");
    }
}
