using TacticStrike.Engine;

namespace TacticStrike.Content;

/// <summary>The clip for each name the game plays.</summary>
public static class GameClips
{
    public static AudioClip? ByName(string name) => PlaceholderClips.Make(name);
}
