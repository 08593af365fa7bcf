using System.Numerics;
using TacticStrike.Content.Art.Painting;
using TacticStrike.Engine;

namespace TacticStrike.Content.Art.Effects;

/// <summary>Planning markers and overlay marks: cross-hair, number disc, garbage bin, alarm, vigilance, dizziness, blood.</summary>
internal static class MarkerPainter
{
    /// <summary>A bright red cross-hair 128 x 128: ring, four ticks and a centre dot, each with a dark edge for contrast.</summary>
    public static void CrossHair(PixelCanvas c) => CrossHair(c, Palette.MarkerRed, Palette.MarkerRedDark);

    /// <summary>The cross-hair of the colour-blind-safe palette: sky blue (Okabe-Ito), which no red-green blindness mixes up with the figures.</summary>
    public static void CrossHairSafe(PixelCanvas c) => CrossHair(c, Palette.MarkerSafe, Palette.MarkerSafeDark);

    private static void CrossHair(PixelCanvas c, Color bright, Color dark)
    {
        const float m = 64;
        var ring = Shape.Circle(m, m, 38);
        var ticks = new Shape();
        foreach (var (dx, dy) in ((float, float)[])[(1, 0), (-1, 0), (0, 1), (0, -1)])
            ticks.MoveTo(m + dx * 26, m + dy * 26).LineTo(m + dx * 58, m + dy * 58);
        Brush.Glow(c, m, m, 62, bright.WithAlpha(0.25f));
        c.Stroke(ring, 11, dark);
        c.Stroke(ticks, 10, dark);
        c.Stroke(ring, 6, bright);
        c.Stroke(ticks, 5.5f, bright);
        c.Stroke(new Shape().AddArc(m, m, 38, -2.6f, -1.9f), 2, Color.White.WithAlpha(0.7f));
        c.Fill(Shape.Circle(m, m, 6), dark);
        c.Fill(Shape.Circle(m, m, 4), Color.White);
    }

    /// <summary>A dark disc 64 x 64 with a light rim, the ground of a white sequence number.</summary>
    public static void NumberDisc(PixelCanvas c)
    {
        var disc = Shape.Circle(32, 32, 27);
        c.Fill(Shape.Circle(32, 34, 29), Color.Black.WithAlpha(0.3f));
        c.Fill(disc, Paint.Vertical(5, 59, Color.Hex("#2B2F38"), Color.Hex("#121419")));
        c.Stroke(disc, 3.5f, Palette.MarkerRed);
        c.Stroke(Shape.Circle(32, 32, 30), 1.5f, Palette.Ink);
    }

    /// <summary>A garbage bin 128 x 128 on a dark rounded tile; highlighted: red tile with the lid lifted.</summary>
    public static void GarbageBin(PixelCanvas c, bool highlighted)
    {
        var tile = Shape.RoundRect(4, 4, 120, 120, 18);
        c.Fill(tile, highlighted ? Paint.Vertical(4, 124, Color.Hex("#B3261E"), Color.Hex("#6E1410")) : Paint.Vertical(4, 124, Color.Hex("#3A2428"), Color.Hex("#24181B")));
        c.Stroke(tile, 3, highlighted ? Color.Hex("#FF8A80") : Color.Hex("#B84A44"));
        var ink = Palette.Icon;
        c.Save();
        if (highlighted)
        {
            c.Translate(64, 38);
            c.Rotate(-14);
            c.Translate(-64, -38);
        }

        c.Fill(Shape.RoundRect(32, 30, 64, 8, 3), ink);
        c.Fill(Shape.RoundRect(52, 22, 24, 9, 3), ink);
        c.Restore();
        var bin = Shape.Polygon(38, 44, 90, 44, 85, 104, 43, 104);
        c.Fill(bin, ink);
        foreach (var x in (float[])[52, 64, 76]) c.Stroke(Shape.Line(x, 54, x, 95), 4, highlighted ? Color.Hex("#8E1D17") : Color.Hex("#3A2428"));
    }

    /// <summary>An alarm mark 64 x 80: a yellow speech drop with a red "!".</summary>
    public static void Alarm(PixelCanvas c)
    {
        var bubble = new Shape().AddCircle(32, 32, 26).MoveTo(24, 54).LineTo(32, 76).LineTo(40, 54).Close();
        Brush.Shaded(c, bubble, Palette.Hazard, 0.3f, 0.15f);
        c.Fill(Shape.RoundRect(27, 12, 10, 28, 4), Palette.MarkerRed);
        c.Fill(Shape.Circle(32, 48, 5.5f), Palette.MarkerRed);
        c.Stroke(Shape.RoundRect(27, 12, 10, 28, 4), 2, Palette.Ink);
        c.Stroke(Shape.Circle(32, 48, 5.5f), 2, Palette.Ink);
    }

    /// <summary>A vigilance mark 80 x 64: a watchful eye on a dark orange badge.</summary>
    public static void Vigilant(PixelCanvas c)
    {
        var badge = Shape.RoundRect(4, 4, 72, 56, 18);
        Brush.Shaded(c, badge, Palette.Accent, 0.25f, 0.2f);
        var eye = new Shape().MoveTo(14, 32).CubicTo(26, 14, 54, 14, 66, 32).CubicTo(54, 50, 26, 50, 14, 32).Close();
        Brush.Flat(c, eye, Color.White, 3);
        c.Fill(Shape.Circle(40, 32, 10), Palette.Ink);
        c.Fill(Shape.Circle(43, 29, 3), Color.White);
    }

    /// <summary>Dizzy stars 128 x 64: three small stars on an orbit.</summary>
    public static void Dizzy(PixelCanvas c)
    {
        c.Stroke(Shape.Ellipse(64, 34, 54, 16), 2.5f, Color.White.WithAlpha(0.6f));
        foreach (var (x, y, r) in ((float, float, float)[])[(18, 36, 13), (64, 19, 15), (108, 38, 12)])
        {
            var star = Shape.Star(x, y, r, r * 0.45f, 5);
            Brush.Shaded(c, star, Palette.Gold, 0.3f, 0.2f, 2.5f);
        }
    }

    /// <summary>A blood splat 128 x 128 with droplets around it.</summary>
    public static void BloodSplat(PixelCanvas c)
    {
        var rng0 = new ArtRandom(5);
        var rim = new System.Numerics.Vector2[11];
        for (var i = 0; i < rim.Length; i++)
        {
            var a = i * MathF.Tau / rim.Length;
            var r = i % 3 == 0 ? rng0.Range(40, 46) : rng0.Range(26, 34);
            rim[i] = new System.Numerics.Vector2(64 + MathF.Cos(a) * r, 64 + MathF.Sin(a) * r);
        }

        var splat = CommonShapes.Blob(rim);
        c.Fill(splat, Paint.Radial(new Vector2(60, 60), 44, Palette.Blood, Palette.BloodDark));
        var rng = new ArtRandom(9);
        for (var i = 0; i < 9; i++)
        {
            var a = rng.Range(0, MathF.Tau);
            var d = rng.Range(44, 58);
            c.Fill(Shape.Circle(64 + MathF.Cos(a) * d, 64 + MathF.Sin(a) * d, rng.Range(2.5f, 5.5f)), Palette.Blood);
        }

        c.Fill(Shape.Ellipse(52, 52, 10, 6), Color.White.WithAlpha(0.18f));
    }

    /// <summary>A falling drop of blood 24 x 32.</summary>
    public static void BloodDrop(PixelCanvas c)
    {
        var drop = new Shape().MoveTo(12, 2).CubicTo(16, 12, 21, 16, 21, 22).CubicTo(21, 28, 16, 31, 12, 31).CubicTo(7, 31, 3, 28, 3, 22)
            .CubicTo(3, 16, 8, 12, 12, 2).Close();
        c.Fill(drop, Paint.Vertical(2, 31, Palette.Blood, Palette.BloodDark));
        c.Fill(Shape.Ellipse(9, 21, 2.5f, 4), Color.White.WithAlpha(0.35f));
    }

    /// <summary>A pool of blood on the floor 160 x 32.</summary>
    public static void BloodPool(PixelCanvas c)
    {
        var pool = CommonShapes.Blob(8, 22, 30, 10, 70, 8, 110, 9, 150, 16, 146, 26, 100, 28, 40, 28);
        c.Fill(pool, Paint.Vertical(6, 30, Palette.Blood, Palette.BloodDark));
        c.Fill(Shape.Ellipse(60, 14, 24, 3), Color.White.WithAlpha(0.2f));
    }
}
