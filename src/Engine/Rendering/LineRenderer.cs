using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>
/// A polyline through <see cref="PositionCount"/> points, in world space or in the object's local space, with a width
/// and a colour that run evenly from start to end. Widths are world units, but a thin line never gets thinner than
/// <see cref="MinScreenWidth"/> game-screen pixels, so aim lines stay visible at any window size.
/// </summary>
public sealed class LineRenderer : Renderer
{
    /// <summary>The thinnest a line is drawn, in game-screen pixels.</summary>
    public const float MinScreenWidth = 2f;

    private Vector3[] _positions = new Vector3[2];
    private int _count = 2;

    /// <summary>Number of points; growing keeps the old points and adds points at the origin.</summary>
    public int PositionCount
    {
        get => _count;
        set
        {
            value = Math.Max(value, 0);
            if (value > _positions.Length) Array.Resize(ref _positions, Math.Max(value, _positions.Length * 2));
            for (var i = _count; i < value; i++) _positions[i] = default;
            _count = value;
        }
    }

    /// <summary>Whether the points are world positions (true, the default) or local to the object.</summary>
    public bool UseWorldSpace { get; set; } = true;

    /// <summary>Width at the first point, in world units.</summary>
    public float StartWidth { get; set; } = 0.1f;

    /// <summary>Width at the last point, in world units.</summary>
    public float EndWidth { get; set; } = 0.1f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    /// <summary>Tint and blending; null draws the plain colours.</summary>
    public Material? Material { get; set; }

    /// <summary>Joins the last point back to the first.</summary>
    public bool Loop { get; set; }

    /// <summary>Sets point <paramref name="index"/>; throws when it is not below <see cref="PositionCount"/>.</summary>
    public void SetPosition(int index, Vector3 position)
    {
        if ((uint)index >= (uint)_count) throw new ArgumentOutOfRangeException(nameof(index), $"Point {index} of a line of {_count}.");
        _positions[index] = position;
    }

    public Vector3 GetPosition(int index)
    {
        if ((uint)index >= (uint)_count) throw new ArgumentOutOfRangeException(nameof(index), $"Point {index} of a line of {_count}.");
        return _positions[index];
    }

    /// <summary>Replaces every point; the count becomes the span's length.</summary>
    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        PositionCount = positions.Length;
        positions.CopyTo(_positions);
    }

    /// <summary>Copies the points into <paramref name="destination"/>; returns how many.</summary>
    public int GetPositions(Span<Vector3> destination)
    {
        var n = Math.Min(destination.Length, _count);
        _positions.AsSpan(0, n).CopyTo(destination);
        return n;
    }

    internal override void Describe(DrawContext context)
    {
        if (_count < 2) return;
        var world = UseWorldSpace ? Matrix4x4.Identity : DrawMatrix();
        var total = Loop ? _count + 1 : _count;
        var strip = new LineStrip(context, total, StartColor, EndColor, Material);
        for (var i = 0; i < total; i++)
        {
            var local = _positions[i == _count ? 0 : i];
            strip.Add(UseWorldSpace ? local : Vector3.Transform(local, world));
        }

        strip.Finish(StartWidth, EndWidth);
    }
}
