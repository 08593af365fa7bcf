using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>The audio manager's clip list: every name the game plays, with each clip's own volume.</summary>
public static class AudioTable
{
    /// <summary>The press clips in use ("Click" followed by the button's number).</summary>
    public static readonly int[] ClickNumbers = { 0, 1, 2 };

    public static List<AudioManager.AudioInfo> Create(Func<string, AudioClip?> clipByName)
    {
        var list = new List<AudioManager.AudioInfo>();
        foreach (var name in ClipNames.All) list.Add(Entry(name, clipByName, VolumeOf(name)));
        foreach (var n in ClickNumbers) list.Add(Entry(ClipNames.ClickPrefix + n, clipByName, 0.8f));
        return list;
    }

    // Loud effects sit lower so that shots and blasts do not drown the music and the page sounds.
    private static float VolumeOf(string name) => name switch
    {
        ClipNames.RocketExplosion or ClipNames.GrenadeExplosion or ClipNames.AirSupportShellExplosion
            or ClipNames.TankSupportShellExplosion => 0.8f,
        ClipNames.SubmachineShoot or ClipNames.RifleShoot => 0.7f,
        _ => 1f,
    };

    private static AudioManager.AudioInfo Entry(string name, Func<string, AudioClip?> clipByName, float volume) =>
        new() { audioClipName = name, audioClip = clipByName(name), volume = volume };
}
