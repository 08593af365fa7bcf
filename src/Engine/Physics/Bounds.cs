using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>An axis-aligned box in world units (z is kept flat by the 2D physics).</summary>
public readonly struct Bounds
{
    public Bounds(Vector3 center, Vector3 size)
    {
        Center = center;
        Size = size;
    }

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) * 0.5f, max - min);

    public Vector3 Center { get; }

    /// <summary>Full width, height and depth.</summary>
    public Vector3 Size { get; }

    /// <summary>Half of <see cref="Size"/>.</summary>
    public Vector3 Extents => Size * 0.5f;

    public Vector3 Min => Center - Extents;

    public Vector3 Max => Center + Extents;

    /// <summary>Whether the point lies inside or on the box (x and y; z only when the box has depth).</summary>
    public bool Contains(Vector3 point)
    {
        var min = Min;
        var max = Max;
        if (point.X < min.X || point.X > max.X || point.Y < min.Y || point.Y > max.Y) return false;
        return Size.Z <= 0 || (point.Z >= min.Z && point.Z <= max.Z);
    }

    /// <summary>Whether two boxes overlap in x and y.</summary>
    public bool Intersects(Bounds other)
    {
        var a0 = Min;
        var a1 = Max;
        var b0 = other.Min;
        var b1 = other.Max;
        return a0.X <= b1.X && a1.X >= b0.X && a0.Y <= b1.Y && a1.Y >= b0.Y;
    }

    public override string ToString() => $"Bounds(center {Center}, size {Size})";
}
