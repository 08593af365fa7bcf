using Xunit.Abstractions;

namespace TacticStrike.Desktop.Tests;

/// <summary>A machine whose sound device cannot be opened: the game plays on silently and says so once.</summary>
public class NoSoundDeviceTests(ITestOutputHelper output)
{
    [SkippableFact]
    public void Without_a_sound_device_the_game_runs_silently_and_says_so_once()
    {
        using var display = VirtualDisplay.Acquire(out var why);
        Skip.If(display == null, $"no display can be had: {why}");

        // ALSA's default device pointed at a sound card that is not there: opening it fails on any machine.
        var home = Directory.CreateTempSubdirectory("ts-nosound-");
        File.WriteAllText(Path.Combine(home.FullName, ".asoundrc"), "pcm.!default { type hw card 57 }\nctl.!default { type hw card 57 }\n");
        var script = Path.Combine(home.FullName, "taps.txt");
        // Sounds asked for all the same: the sound toggle, then the start button (a click and the scene's music).
        File.WriteAllText(script, "at 0.2 key M\nat 0.3 key M\nat 0.5 down 1480 760\nat 0.55 up\n");
        var run = ProgramRun.Start(display.Display, ["HOME=" + home.FullName], "--data-dir", home.FullName, "--frames", "150",
            "--script", script, "--window", "740x360");
        output.WriteLine(run.Stdout);

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Stdout}\n{run.Stderr}");
        Assert.Equal(2, run.Stdout.Split(RaylibAudioDevice.SilentLine).Length);
        Assert.Contains("Quit after 150 frames in scene 'SelectLevel'", run.Stdout);
        Assert.DoesNotContain("ALSA lib", run.Stderr);
    }
}
