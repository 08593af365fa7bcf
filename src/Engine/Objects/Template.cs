using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>
/// An object tree made by code. Creating an instance builds a fresh tree (dormant: no lifecycle yet), sets its
/// transform and parent, then activates it, so the designer values a builder sets are in place before creation steps run.
/// </summary>
public sealed class Template(string path, Func<SceneObject> build)
{
    public string Path { get; } = path;

    /// <summary>An instance with the template root's own transform (local to <paramref name="parent"/> when given).</summary>
    public SceneObject Instantiate(Transform? parent = null) =>
        EngineRuntime.Require().Construct(build, root =>
        {
            if (parent != null) root.Transform.SetParent(parent, false);
        });

    /// <summary>An instance at a world position and rotation, optionally under a parent.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        EngineRuntime.Require().Construct(build, root =>
        {
            if (parent != null) root.Transform.SetParent(parent, false);
            root.Transform.Position = position;
            root.Transform.Rotation = rotation;
        });

    public override string ToString() => $"Template '{Path}'";
}
