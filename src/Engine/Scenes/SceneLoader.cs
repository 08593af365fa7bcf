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
}
