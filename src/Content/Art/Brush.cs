using System.Numerics;
using TacticStrike.Content.Art.Painting;
using TacticStrike.Engine;

namespace TacticStrike.Content.Art;

/// <summary>
/// The house style on top of the canvas: shapes filled with a soft light-to-shade gradient and a dark outline, glows,
/// and small shading strokes. Line widths are in the canvas's pixels at <see cref="ArtLibrary.PixelsPerUnit"/>.
/// </summary>
internal static class Brush
{
    /// <summary>The outline width of figures and props.</summary>
    public const float Line = 3.2f;

    /// <summary>A thinner line for details inside a shape.</summary>
    public const float Detail = 2f;

    /// <summary>Fills with a gradient lit from the upper left (light, base, shade) and outlines the shape.</summary>
    public static void Shaded(PixelCanvas c, Shape path, Color baseColor, float light = 0.18f, float shade = 0.22f, float line = Line)
    {
        c.Fill(path, Gradient(path, baseColor, light, shade));
        if (line > 0) c.Stroke(path, line, Palette.Ink);
    }

    /// <summary>A flat fill with an outline.</summary>
    public static void Flat(PixelCanvas c, Shape path, Color fill, float line = Line)
    {
        c.Fill(path, fill);
        if (line > 0) c.Stroke(path, line, Palette.Ink);
    }

    /// <summary>The diagonal light-to-shade gradient over a path's box.</summary>
    public static Paint Gradient(Shape path, Color baseColor, float light = 0.18f, float shade = 0.22f)
    {
        var (min, max) = path.Bounds();
        return Paint.Linear(min, max,
            new GradientStop(0, Lighten(baseColor, light)),
            new GradientStop(0.45f, baseColor),
            new GradientStop(1, Darken(baseColor, shade)));
    }

    /// <summary>A vertical gradient over a path's box, lighter at the top.</summary>
    public static Paint Vertical(Shape path, Color baseColor, float light = 0.15f, float shade = 0.2f)
    {
        var (min, max) = path.Bounds();
        return Paint.Linear(new Vector2(0, min.Y), new Vector2(0, max.Y),
            new GradientStop(0, Lighten(baseColor, light)),
            new GradientStop(0.5f, baseColor),
            new GradientStop(1, Darken(baseColor, shade)));
    }

    /// <summary>
    /// Fills shapes that overlap (a cloud of circles) with one outline around the whole: the doubled stroke goes first
    /// and the fill covers its inner half and every inner edge.
    /// </summary>
    public static void Union(PixelCanvas c, Shape path, Paint fill, Color outline, float width = Line)
    {
        c.Stroke(path, width * 2, outline);
        c.Fill(path, fill);
    }

    /// <summary>A soft round glow that fades to transparent.</summary>
    public static void Glow(PixelCanvas c, float x, float y, float radius, Color color, float strength = 1f)
    {
        c.Fill(Shape.Circle(x, y, radius), Paint.Radial(new Vector2(x, y), radius,
            new GradientStop(0, color.WithAlpha(color.A * strength)),
            new GradientStop(0.35f, color.WithAlpha(color.A * strength * 0.55f)),
            new GradientStop(1, color.WithAlpha(0))));
    }

    /// <summary>Draws a shade shape inside a clip of the path (a soft second tone on the far side).</summary>
    public static void InnerShade(PixelCanvas c, Shape clip, Shape shadeShape, Color color)
    {
        c.Save();
        c.ClipTo(clip);
        c.Fill(shadeShape, color);
        c.Restore();
    }

    public static Color Lighten(Color c, float k) => Color.Lerp(c, Color.White, k).WithAlpha(c.A);

    public static Color Darken(Color c, float k) => Color.Lerp(c, Color.Black, k).WithAlpha(c.A);
}
