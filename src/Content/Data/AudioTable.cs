using TacticStrike.Content.Sound;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>The audio manager's clip list: every name the game plays, with each clip's own volume.</summary>
public static class AudioTable
{
    public static List<AudioManager.AudioInfo> Create(Func<string, AudioClip?> clipByName)
    {
        var list = new List<AudioManager.AudioInfo>(SoundLibrary.Names.Count);
        foreach (var name in SoundLibrary.Names)
            list.Add(new AudioManager.AudioInfo { audioClipName = name, audioClip = clipByName(name), volume = SoundLibrary.VolumeOf(name) });
        return list;
    }
}
