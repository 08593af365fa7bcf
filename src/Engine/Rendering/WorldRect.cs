using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>An axis-aligned rectangle in world units (metres, y up): <see cref="X"/>, <see cref="Y"/> is its lower-left corner.</summary>
public readonly record struct WorldRect(float X, float Y, float Width, float Height)
{
    public float XMax => X + Width;

    public float YMax => Y + Height;

    public Vector2 Center => new(X + Width / 2, Y + Height / 2);

    public Vector2 Size => new(Width, Height);

    public bool Contains(Vector2 point) => point.X >= X && point.X <= XMax && point.Y >= Y && point.Y <= YMax;

    public bool Overlaps(WorldRect other) => other.X <= XMax && other.XMax >= X && other.Y <= YMax && other.YMax >= Y;

    /// <summary>The rectangle with this centre and size.</summary>
    public static WorldRect FromCenter(Vector2 center, Vector2 size) => new(center.X - size.X / 2, center.Y - size.Y / 2, size.X, size.Y);
}
