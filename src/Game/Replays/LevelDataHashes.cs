using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// The hash of each level scene's data file, registered by the content as it registers the scene, so that a replay
/// can tell a level changed since the run was made.
/// </summary>
public static class LevelDataHashes
{
    private static readonly Dictionary<string, string> BySceneName = new();

    static LevelDataHashes() => StaticState.RegisterReset(static () => BySceneName.Clear());

    public static void Register(string sceneName, string fileText) => BySceneName[sceneName] = StableHash.Of(fileText);

    /// <summary>The registered hash, or an empty text for a scene without a data file.</summary>
    public static string Of(string sceneName) => BySceneName.GetValueOrDefault(sceneName, "");
}
