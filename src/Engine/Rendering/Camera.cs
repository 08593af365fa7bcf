using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>An orthographic camera.</summary>
public sealed class Camera : Component
{
    public static Camera? Main => null;

    public Vector2 WorldToScreen(Vector3 world) => new(world.X, world.Y);
}
