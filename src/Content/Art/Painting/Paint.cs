using System.Numerics;
using System.Runtime.CompilerServices;
using TacticStrike.Engine;

namespace TacticStrike.Content.Art.Painting;

/// <summary>How a shape is coloured: one colour, or a linear or radial gradient between colour stops (in the path's own coordinates).</summary>
public sealed class Paint
{
    private const int LutSize = 256;
    private readonly GradientStop[] _stops;
    private float[]? _lut;

    private Paint(PaintKind kind, Vector2 a, Vector2 b, float radius, GradientStop[] stops)
    {
        Kind = kind;
        A = a;
        B = b;
        Radius = radius;
        _stops = stops;
    }

    public PaintKind Kind { get; }

    /// <summary>Linear: the start point; radial: the centre.</summary>
    public Vector2 A { get; }

    /// <summary>Linear: the end point; radial: the vertical radius when it differs from <see cref="Radius"/> (x: unused).</summary>
    public Vector2 B { get; }

    public float Radius { get; }

    public ReadOnlySpan<GradientStop> Stops => _stops;

    public static Paint Solid(Color color) => new(PaintKind.Solid, default, default, 0, [new GradientStop(0, color)]);

    public static Paint Linear(Vector2 from, Vector2 to, Color start, Color end) =>
        new(PaintKind.Linear, from, to, 0, [new GradientStop(0, start), new GradientStop(1, end)]);

    public static Paint Linear(Vector2 from, Vector2 to, params GradientStop[] stops) => new(PaintKind.Linear, from, to, 0, Sorted(stops));

    /// <summary>A vertical gradient from <paramref name="top"/> at y0 to <paramref name="bottom"/> at y1.</summary>
    public static Paint Vertical(float y0, float y1, Color top, Color bottom) => Linear(new Vector2(0, y0), new Vector2(0, y1), top, bottom);

    public static Paint Radial(Vector2 centre, float radius, Color inner, Color outer) =>
        new(PaintKind.Radial, centre, new Vector2(0, radius), radius, [new GradientStop(0, inner), new GradientStop(1, outer)]);

    public static Paint Radial(Vector2 centre, float radius, params GradientStop[] stops) =>
        new(PaintKind.Radial, centre, new Vector2(0, radius), radius, Sorted(stops));

    /// <summary>An elliptical radial gradient with separate horizontal and vertical radii.</summary>
    public static Paint Elliptic(Vector2 centre, float radiusX, float radiusY, params GradientStop[] stops) =>
        new(PaintKind.Radial, centre, new Vector2(0, radiusY), radiusX, Sorted(stops));

    public static implicit operator Paint(Color color) => Solid(color);

    /// <summary>The colour at gradient position t in [0, 1].</summary>
    public Color At(float t)
    {
        var stops = _stops;
        if (t <= stops[0].Offset) return stops[0].Color;
        for (var i = 1; i < stops.Length; i++)
        {
            if (t > stops[i].Offset) continue;
            var a = stops[i - 1];
            var b = stops[i];
            var span = b.Offset - a.Offset;
            return span <= 0 ? b.Color : Color.Lerp(a.Color, b.Color, (t - a.Offset) / span);
        }

        return stops[^1].Color;
    }

    /// <summary>
    /// The gradient as a table of premultiplied RGBA at <see cref="LutSize"/> even steps of t (made on first use), so
    /// filling a shape looks colours up instead of blending stops per pixel.
    /// </summary>
    internal float[] Table()
    {
        if (_lut != null) return _lut;
        var lut = new float[LutSize * 4];
        for (var i = 0; i < LutSize; i++)
        {
            var c = At(i / (float)(LutSize - 1));
            lut[i * 4] = c.R * c.A;
            lut[i * 4 + 1] = c.G * c.A;
            lut[i * 4 + 2] = c.B * c.A;
            lut[i * 4 + 3] = c.A;
        }

        return _lut = lut;
    }

[MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static int TableIndex(float t)
    {
        var i = (int)(t * (LutSize - 1) + 0.5f);
        return i < 0 ? 0 : i > LutSize - 1 ? LutSize - 1 : i;
    }

    private static GradientStop[] Sorted(GradientStop[] stops)
    {
        if (stops.Length == 0) throw new ArgumentException("A gradient needs at least one stop.", nameof(stops));
        var copy = (GradientStop[])stops.Clone();
        Array.Sort(copy, (x, y) => x.Offset.CompareTo(y.Offset));
        return copy;
    }
}
