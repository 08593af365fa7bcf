using TacticStrike.Content.Sound;
using TacticStrike.Engine;

namespace TacticStrike.Content;

/// <summary>The clip for each name the game plays, from the synthesised sound library (made once per process, on first use).</summary>
public static class GameClips
{
    private static readonly Lazy<SoundLibrary> Library = new(() => new SoundLibrary());

    public static AudioClip? ByName(string name)
    {
        lock (Library) return Library.Value.Find(name);
    }
}
