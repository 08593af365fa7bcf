using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>What the pointer is over: a UI graphic, or else a world object's collider, or nothing.</summary>
public readonly record struct RaycastResult(SceneObject? Object, Graphic? Graphic, Collider? Collider, Vector2 ScreenPosition, Vector2 WorldPosition)
{
    /// <summary>Something was hit.</summary>
    public bool IsValid => Object != null;

    /// <summary>The hit is a UI graphic.</summary>
    public bool IsUI => Graphic != null;
}
