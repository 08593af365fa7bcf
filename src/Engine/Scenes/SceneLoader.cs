namespace TacticStrike.Engine;

/// <summary>Scene loading for components.</summary>
public static class SceneLoader
{
    public static string ActiveSceneName => EngineRuntime.Require().Director.ActiveSceneName;

    /// <summary>Starts loading a registered scene; throws when no scene has that name.</summary>
    public static SceneLoadOperation LoadAsync(string name) => EngineRuntime.Require().Director.LoadAsync(name);

    /// <summary>Loads a scene at the end of this frame.</summary>
    public static void Load(string name) => LoadAsync(name).AllowSceneActivation = true;

    public static bool Exists(string name) => EngineRuntime.Require().Scenes.Contains(name);

    /// <summary>
    /// Raised with the scene's name when a scene is about to be built (the previous scene's objects already gone), so
    /// that what must hold before the scene's first creation step (the generator's seed, say) can be set.
    /// </summary>
    public static event Action<string>? SceneActivating
    {
        add => EngineRuntime.Require().Director.SceneActivating += value;
        remove
        {
            if (EngineRuntime.Current is { } runtime) runtime.Director.SceneActivating -= value;
        }
    }
}
