using TacticStrike.Content.Art.Painting;
using TacticStrike.Engine;

namespace TacticStrike.Content.Art.Building;

/// <summary>
/// Cells of 128 x 128 for a gutted storey: a crate that stacks on its neighbours, a broken floor ledge with its rebar,
/// and a poster, a pipe and a lamp on otherwise clear back wall (transparent around them).
/// </summary>
internal static class RuinCellPainter
{
    private const float Cell = WallPainter.Cell;

    public static void Crate(PixelCanvas c)
    {
        var box = Shape.Rect(2, 2, Cell - 4, Cell - 4);
        Brush.Shaded(c, box, Palette.WoodLight, 0.1f, 0.3f);
        // Boards across, a frame and the diagonal brace, so stacked crates read one by one.
        for (var y = 34f; y < Cell - 8; y += 32) c.Stroke(Shape.Line(8, y, Cell - 8, y), 2f, Palette.WoodDark.WithAlpha(0.6f));
        c.Stroke(Shape.Rect(12, 12, Cell - 24, Cell - 24), 5f, Palette.WoodDark);
        c.Stroke(Shape.Line(16, Cell - 16, Cell - 16, 16), 9f, Palette.WoodDark);
        c.Stroke(Shape.Line(16, Cell - 16, Cell - 16, 16), 4f, Palette.Wood);
        c.Stroke(box, Brush.Line, Palette.Ink);
        c.Fill(Shape.Rect(2, Cell - 8, Cell - 4, 6), Color.Black.WithAlpha(0.18f));
    }

    /// <summary>A piece of the storey's floor left standing: the slab's top, a ragged underside and rebar ends.</summary>
    public static void Ledge(PixelCanvas c)
    {
        var slab = Shape.Polygon(0, 0, Cell, 0, Cell, 98, 110, 108, 92, 100, 70, 112, 48, 102, 26, 110, 0, 100);
        c.Fill(slab, Paint.Vertical(0, 112, Palette.Concrete, Palette.ConcreteDark));
        c.Fill(Shape.Rect(0, 0, Cell, 12), Paint.Vertical(0, 12, Color.White.WithAlpha(0.9f), Palette.ConcreteLight));
        c.Fill(Shape.Rect(0, 12, Cell, 4), Palette.ConcreteDark);
        c.Stroke(slab, 3f, Palette.Ink);
        foreach (var x in (float[])[22, 58, 96])
            c.Stroke(Shape.Line(x, 102, x + 5, 124), 3.5f, Palette.SteelDark);
        var rng = new ArtRandom(17);
        for (var i = 0; i < 14; i++) c.Fill(Shape.Circle(rng.Range(4, 124), rng.Range(22, 92), rng.Range(0.8f, 1.8f)), Palette.ConcreteDark.WithAlpha(0.6f));
    }

    public static void Poster(PixelCanvas c)
    {
        var sheet = Shape.Polygon(30, 22, 100, 18, 102, 104, 28, 108);
        c.Fill(sheet, Paint.Vertical(18, 108, Palette.Mustard, Palette.MustardDark));
        c.Fill(Shape.Rect(40, 36, 50, 32), Palette.MarkerRed.WithAlpha(0.85f));
        c.Fill(Shape.Circle(65, 52, 10), Palette.Mustard);
        for (var y = 78f; y < 100; y += 8) c.Stroke(Shape.Line(40, y, 90, y - 1), 3f, Palette.Ink.WithAlpha(0.55f));
        c.Fill(Shape.Polygon(86, 108, 102, 104, 100, 92), Palette.Interior);
        c.Stroke(sheet, 2.5f, Palette.Ink);
        c.Fill(Shape.Circle(34, 26, 3), Palette.SteelDark);
        c.Fill(Shape.Circle(96, 22, 3), Palette.SteelDark);
    }

    /// <summary>A pipe along the wall with a joint and a bracket; side by side they make one long run.</summary>
    public static void Pipe(PixelCanvas c)
    {
        var pipe = Shape.Rect(0, 30, Cell, 20);
        c.Fill(pipe, Paint.Vertical(30, 50, Palette.SteelLight, Palette.SteelDark));
        c.Stroke(Shape.Line(0, 30, Cell, 30), 2.5f, Palette.Ink);
        c.Stroke(Shape.Line(0, 50, Cell, 50), 2.5f, Palette.Ink);
        Brush.Shaded(c, Shape.Rect(56, 26, 16, 28), Palette.Steel, 0.2f, 0.25f, 2.5f);
        Brush.Shaded(c, Shape.Rect(60, 54, 8, 14), Palette.SteelDark, 0.1f, 0.2f, 2);
        c.Fill(Shape.Rect(0, 52, Cell, 4), Color.Black.WithAlpha(0.12f));
    }

    /// <summary>A caged wall lamp, lit, with its glow on the wall.</summary>
    public static void Lamp(PixelCanvas c)
    {
        Brush.Glow(c, 64, 60, 60, Palette.LampLight.WithAlpha(0.45f));
        Brush.Shaded(c, Shape.Rect(50, 28, 28, 10), Palette.Gunmetal, 0.2f, 0.2f, 2.5f);
        var bulb = Shape.Ellipse(64, 56, 14, 18);
        c.Fill(bulb, Paint.Vertical(38, 74, Palette.WindowGlow, Palette.WindowWarm));
        c.Stroke(bulb, 2.5f, Palette.Ink);
        c.Stroke(Shape.Line(50, 56, 78, 56), 2.5f, Palette.Gunmetal);
        c.Stroke(Shape.Line(64, 38, 64, 74), 2.5f, Palette.Gunmetal);
    }
}
