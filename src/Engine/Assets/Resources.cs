using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>Loads the running engine's resources by path.</summary>
public static class Resources
{
    public static T? Load<T>(string path) where T : class => EngineRuntime.Require().Resources.Load<T>(path);

    public static List<T> LoadAll<T>(string folder) where T : class => EngineRuntime.Require().Resources.LoadAll<T>(folder);

    /// <summary>Creates an instance of the template at <paramref name="path"/>; throws when no template has that path.</summary>
    public static SceneObject Instantiate(string path, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        RequireTemplate(path).Instantiate(position, rotation, parent);

    public static Template RequireTemplate(string path) =>
        Load<Template>(path) ?? throw new InvalidOperationException($"No template at '{path}'.");
}
