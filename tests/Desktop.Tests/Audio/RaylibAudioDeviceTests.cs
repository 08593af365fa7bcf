/*
 * Drives a real RaylibAudioDevice through looping, overlapping and stopping without needing a
 * sound card. A temporary home directory holds an ALSA configuration that makes the null device
 * the default, and the device is opened while HOME points there. The test is skipped if that
 * fails.
 */
using System.Runtime.InteropServices;
using TacticStrike.Engine;

namespace TacticStrike.Desktop.Tests;

/// <summary>The sound device over ALSA's null device (a device that plays into nothing), in this process.</summary>
public class RaylibAudioDeviceTests
{
    [SkippableFact]
    public void MusicLoopsEffectsOverlapAndStopEnds()
    {
        using var device = OpenOnNullDevice();
        Skip.IfNot(device.IsReady, "ALSA's null device could not be opened here");

        var clip = Tone(0.05f);
        var music = new AudioSource();
        device.SetVolume(music, 0.5f);
        device.Play(music, clip, loop: true);
        // Thirty sleeps of 5 ms last at least 150 ms, about three lengths of the clip, so music
        // still playing must have started over.
        for (var i = 0; i < 30; i++)
        {
            device.Update();
            Thread.Sleep(5);
        }

        Assert.True(device.IsLooping(music), "a 50 ms looping clip stopped after 150 ms");

        var effects = new AudioSource();
        for (var i = 0; i < 10; i++) device.PlayOneShot(effects, clip, 0.8f); // more than the voices of one clip
        device.SetVolume(effects, 0f);
        device.Update();

        device.Stop(music);
        device.Update();
        Assert.False(device.IsLooping(music));
        device.Play(music, clip, loop: true);
        Assert.True(device.IsLooping(music), "music did not start again after a stop");
    }

    private static RaylibAudioDevice OpenOnNullDevice()
    {
        var home = Directory.CreateTempSubdirectory("ts-alsa-");
        File.WriteAllText(Path.Combine(home.FullName, ".asoundrc"), "pcm.!default { type null }\n");
        var before = Environment.GetEnvironmentVariable("HOME");
        // HOME has to change before the constructor runs, since ALSA looks up .asoundrc through
        // it; the finally block puts a previous value back even if opening throws.
        SetHome(home.FullName);
        try
        {
            return new RaylibAudioDevice();
        }
        finally
        {
            if (before != null) SetHome(before);
        }
    }

    private static void SetHome(string path)
    {
        Environment.SetEnvironmentVariable("HOME", path);
        // On Unix, .NET changes only its own copy of the environment, so native ALSA code sees the
        // new HOME only through libc's setenv.
        if (OperatingSystem.IsLinux()) _ = setenv("HOME", path, 1);
    }

    private static AudioClip Tone(float seconds)
    {
        // For 0.05 s this is 1102 samples, the half sample being cut off.
        var samples = new float[(int)(22050 * seconds)];
        for (var i = 0; i < samples.Length; i++) samples[i] = 0.3f * MathF.Sin(i * 0.1f);
        return new AudioClip("Tone", 22050, samples);
    }

    [DllImport("libc", CharSet = CharSet.Ansi)]
    private static extern int setenv(string name, string value, int overwrite);
}
