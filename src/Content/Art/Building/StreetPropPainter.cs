using TacticStrike.Content.Art.Painting;
using TacticStrike.Engine;

namespace TacticStrike.Content.Art.Building;

/// <summary>What stands along a street, standing on the canvas's bottom edge: lamp posts, hydrants, benches, traffic cones, a skip and a tree.</summary>
internal static class StreetPropPainter
{
    /// <summary>A street lamp 128 x 448: a green post with a curved arm and a lit head.</summary>
    public static void StreetLamp(PixelCanvas c)
    {
        Brush.Glow(c, 94, 42, 40, Palette.WindowGlow.WithAlpha(0.6f));
        c.Stroke(new Shape().MoveTo(30, 420).LineTo(30, 60).QuadTo(30, 24, 70, 24).LineTo(94, 24), 12, Palette.Ink);
        c.Stroke(new Shape().MoveTo(30, 420).LineTo(30, 60).QuadTo(30, 24, 70, 24).LineTo(94, 24), 7, Palette.TealDark);
        Brush.Shaded(c, Shape.Polygon(74, 22, 114, 22, 120, 40, 68, 40), Palette.TealDark, 0.2f, 0.2f, 2.5f);
        c.Fill(Shape.Ellipse(94, 42, 22, 6), Palette.WindowGlow);
        c.Stroke(Shape.Ellipse(94, 42, 22, 6), 2, Palette.Ink);
        Brush.Shaded(c, Shape.RoundRect(18, 400, 24, 48, 4), Palette.TealDark, 0.2f, 0.25f, 2.5f);
    }

    /// <summary>A red fire hydrant 64 x 96.</summary>
    public static void Hydrant(PixelCanvas c)
    {
        Brush.Shaded(c, Shape.RoundRect(18, 10, 28, 20, 10), Palette.BarrelRed, 0.25f, 0.25f, 2.5f);
        Brush.Shaded(c, Shape.RoundRect(14, 26, 36, 60, 5), Palette.BarrelRed, 0.25f, 0.25f);
        Brush.Flat(c, Shape.RoundRect(4, 42, 56, 14, 5), Palette.BarrelRed, 2.5f);
        Brush.Flat(c, Shape.Circle(32, 49, 5), Palette.Gold, 1.6f);
        Brush.Shaded(c, Shape.Rect(8, 84, 48, 12), Palette.SteelDark, 0.2f, 0.2f, 2.5f);
    }

    /// <summary>A park bench 192 x 96: wooden slats on cast-iron legs.</summary>
    public static void Bench(PixelCanvas c)
    {
        foreach (var y in (float[])[10, 28]) Brush.Shaded(c, Shape.Rect(10, y, 172, 12), Palette.WoodLight, 0.2f, 0.25f, 2.5f);
        Brush.Shaded(c, Shape.Rect(4, 54, 184, 12), Palette.Wood, 0.2f, 0.25f, 2.5f);
        foreach (var x in (float[])[22, 160])
        {
            c.Stroke(Shape.Polyline(x, 8, x, 60, x - 8, 96), 6, Palette.Ink);
            c.Stroke(Shape.Line(x, 60, x + 8, 96), 6, Palette.Ink);
        }
    }

    /// <summary>A traffic cone 64 x 96 with two white bands.</summary>
    public static void TrafficCone(PixelCanvas c)
    {
        var cone = Shape.Polygon(26, 6, 38, 6, 54, 84, 10, 84);
        Brush.Shaded(c, cone, Palette.Cone, 0.25f, 0.25f);
        c.Save();
        c.ClipTo(cone);
        c.Fill(Shape.Rect(0, 28, 64, 12), Palette.PaintWhite);
        c.Fill(Shape.Rect(0, 54, 64, 12), Palette.PaintWhite);
        c.Restore();
        c.Stroke(cone, 2.5f, Palette.Ink);
        Brush.Shaded(c, Shape.RoundRect(2, 82, 60, 12, 3), Palette.Gunmetal, 0.2f, 0.2f, 2.5f);
    }

    /// <summary>A builder's skip 320 x 160, piled with rubble and boards.</summary>
    public static void Skip(PixelCanvas c)
    {
        c.Fill(new Shape().AddCircle(90, 50, 30).AddCircle(150, 40, 36).AddCircle(220, 52, 28), Palette.Cobble);
        c.Stroke(Shape.Line(120, 60, 250, 10), 10, Palette.Ink);
        c.Stroke(Shape.Line(120, 60, 250, 10), 6, Palette.WoodLight);
        var body = Shape.Polygon(4, 44, 316, 44, 284, 148, 36, 148);
        Brush.Shaded(c, body, Palette.Hazard, 0.2f, 0.25f);
        c.Stroke(Shape.Line(20, 70, 300, 70), 3, Palette.Ink.WithAlpha(0.5f));
        foreach (var x in (float[])[64, 256]) Brush.Flat(c, Shape.Circle(x, 150, 10), Palette.Gunmetal, 2.5f);
    }

    /// <summary>A street tree 256 x 384: a round crown on a slim trunk.</summary>
    public static void Tree(PixelCanvas c)
    {
        Brush.Shaded(c, Shape.Polygon(118, 380, 138, 380, 134, 180, 122, 180), Palette.WoodDark, 0.2f, 0.2f, 2.5f);
        Brush.Shaded(c, new Shape().AddCircle(128, 110, 80).AddCircle(70, 160, 52).AddCircle(188, 156, 56).AddCircle(128, 190, 50), Palette.Leaf, 0.3f, 0.35f, 3);
        c.Fill(Shape.Circle(98, 84, 22), Color.White.WithAlpha(0.12f));
        Brush.Flat(c, Shape.Rect(96, 372, 64, 12), Palette.CobbleDark, 2.5f);
    }
}
