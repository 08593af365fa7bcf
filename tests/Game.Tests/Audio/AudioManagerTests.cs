/*
 * Checks the game's `AudioManager` against a booted game: its clip table, volumes, mute switch and
 * music restart. Sound isn't heard but read from `host.AudioLog`, which records requests, and from
 * the volumes of the two audio sources. Changed settings reach the sources during a frame, so
 * tests that read source volumes step the host first.
 */
using TacticStrike.Engine;

namespace TacticStrike.Game.Tests.Audio;

public class AudioManagerTests
{
    /// <summary>
    /// The name is passed as the assert message, so a failure tells which clip is missing.
    /// </summary>
    [Fact]
    public void Every_name_the_game_plays_is_in_the_table()
    {
        using var host = GameTestHost.Boot();
        var audio = AudioManager.Instance!;
        foreach (var name in ClipNames.All)
        {
            Assert.True(audio.audioInfoDictionary.ContainsKey(name), name);
            Assert.NotNull(audio.audioInfoDictionary[name].audioClip);
        }
    }

    /// <summary>
    /// One line is expected for each of the three calls: two effect overloads and the music. The
    /// music clip and the request count are taken beforehand, as booting may already have played
    /// something.
    /// </summary>
    [Fact]
    public void A_missing_name_logs_once_per_call_and_plays_nothing()
    {
        using var host = GameTestHost.Boot();
        var audio = AudioManager.Instance!;
        var music = audio.mainAudioSource!.Clip;
        var requests = host.AudioLog.Count;

        audio.PlayEffectAudioClip("NoSuchClip");
        audio.PlayEffectAudioClip("NoSuchClip", 0.5f);
        audio.PlayBackGroundAudioClip("NoSuchClip");

        Assert.Equal(3, GameTestHost.CountLines(host, AudioManager.MissingClipMessage));
        Assert.Equal(requests, host.AudioLog.Count);
        Assert.Same(music, audio.mainAudioSource.Clip);
    }

    /// <summary>
    /// The scale is 0.5 x 0.8 = 0.4 with the entry's volume. A given volume replaces the entry's
    /// instead of adding to it: 0.5 x 0.7 = 0.35, not 0.28.
    /// </summary>
    [Fact]
    public void Effect_volumes_multiply_the_setting_with_the_entry_or_the_given_volume()
    {
        using var host = GameTestHost.Boot();
        var audio = AudioManager.Instance!;
        audio.audioInfoDictionary[ClipNames.BulletHit].volume = 0.8f;
        audio.EffectAudioSet(0.5f);
        // Lets the effect source take over the 0.5 that both requests must report as source
        // volume.
        host.Step();

        audio.PlayEffectAudioClip(ClipNames.BulletHit);
        audio.PlayEffectAudioClip(ClipNames.BulletHit, 0.7f);

        var one = host.AudioLog[^2];
        var two = host.AudioLog[^1];
        Assert.Equal((AudioRequestKind.OneShot, 0.5f), (one.Kind, one.SourceVolume));
        Assert.Equal(0.4f, one.VolumeScale, 5);
        Assert.Equal(0.35f, two.VolumeScale, 5);
        Assert.Equal(0.5f, two.SourceVolume, 5);
    }

    /// <summary>
    /// Muting leaves the stored settings alone, so the music returns to 0.6 and the effects to 1.
    /// An effect played while muted is still logged, at source volume 0.
    /// </summary>
    [Fact]
    public void Muting_silences_both_sources_from_the_next_frame_and_unmuting_restores_the_settings()
    {
        using var host = GameTestHost.Boot();
        var audio = AudioManager.Instance!;
        audio.MainAudioSet(0.6f);
        audio.If_Mute = true;
        host.Step();
        Assert.Equal((0f, 0f), (audio.mainAudioSource!.Volume, audio.effectAudioSource!.Volume));

        audio.PlayEffectAudioClip(ClipNames.ShowPage);
        Assert.Equal(0f, host.AudioLog[^1].SourceVolume);

        audio.If_Mute = false;
        host.Step();
        Assert.Equal((0.6f, 1f), (audio.mainAudioSource.Volume, audio.effectAudioSource.Volume));
    }

    [Fact]
    public void Music_restarts_its_clip_from_the_beginning_even_when_it_already_plays()
    {
        using var host = GameTestHost.Boot();
        var audio = AudioManager.Instance!;
        // Counted first because the theme may have started at boot; the test looks for exactly one
        // more.
        var plays = CountPlays(host, ClipNames.MainTheme);

        audio.PlayBackGroundAudioClip(ClipNames.MainTheme);

        Assert.Equal(plays + 1, CountPlays(host, ClipNames.MainTheme));
        Assert.True(audio.mainAudioSource!.IsPlaying);
    }

    /// <summary>
    /// Counts `Play` requests for one clip; one-shot effects have another kind and are left out.
    /// </summary>
    private static int CountPlays(GameHost host, string clip)
    {
        var n = 0;
        foreach (var e in host.AudioLog)
            if (e.Kind == AudioRequestKind.Play && e.Clip == clip) n++;
        return n;
    }
}
