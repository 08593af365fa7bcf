using TacticStrike.Content.Art.Painting;
using TacticStrike.Engine;

namespace TacticStrike.Content.Art.Building;

/// <summary>
/// What dresses a level around its building: the road and pavement strips, the roof's parapet, rooftop fixtures and a
/// window frame that stretches over any run of window cells. Strips tile sideways.
/// </summary>
internal static class StreetPainter
{
    private static readonly Color Asphalt = Color.Hex("#4B4F57");
    private static readonly Color AsphaltDark = Color.Hex("#3A3D44");
    private static readonly Color LaneMark = Color.Hex("#E8E4D8");

    /// <summary>A 256 x 128 road strip: asphalt with a dashed lane mark along the middle.</summary>
    public static void Road(PixelCanvas c)
    {
        c.FillAll(Paint.Vertical(0, 128, Asphalt, AsphaltDark));
        var rng = new ArtRandom(91);
        for (var i = 0; i < 90; i++)
        {
            var x = rng.Range(0, 254);
            var y = rng.Range(4, 126);
            c.Fill(Shape.Rect(x, y, 2, 2), (rng.Next() < 0.5f ? Color.White : Color.Black).WithAlpha(0.08f));
        }

        // The gutter's shadow under the kerb, then the dash (half the strip long, so the strips' dashes alternate).
        c.Fill(Shape.Rect(0, 0, 256, 10), Paint.Vertical(0, 10, Color.Black.WithAlpha(0.35f), Color.Black.WithAlpha(0)));
        c.Fill(Shape.Rect(40, 60, 112, 8), LaneMark.WithAlpha(0.85f));
    }

    /// <summary>A 128 x 64 pavement strip: paving slabs with joints on top of a concrete kerb.</summary>
    public static void Pavement(PixelCanvas c)
    {
        c.Fill(Shape.Rect(0, 0, 128, 46), Paint.Vertical(0, 46, Palette.ConcreteLight, Palette.Concrete));
        c.Fill(Shape.Rect(0, 0, 128, 5), Brush.Darken(Palette.Concrete, 0.15f));
        foreach (var x in (float[])[0, 64]) c.Stroke(Shape.Line(x + 1, 5, x + 1, 46), 2, Palette.ConcreteDark.WithAlpha(0.8f));
        // Kerb: a lit top edge and a darker face.
        c.Fill(Shape.Rect(0, 46, 128, 18), Paint.Vertical(46, 64, Palette.Concrete, Palette.ConcreteDark));
        c.Stroke(Shape.Line(0, 46, 128, 46), 2.5f, Palette.Ink);
        c.Fill(Shape.Rect(0, 47, 128, 3), Palette.ConcreteLight);
        c.Stroke(Shape.Line(0, 62.5f, 128, 62.5f), 3, Palette.Ink);
        c.Stroke(Shape.Line(96, 48, 96, 62), 2, Palette.ConcreteDark);
    }

    /// <summary>A 128 x 64 parapet strip: a band of brick under a concrete coping.</summary>
    public static void Parapet(PixelCanvas c)
    {
        // Coping.
        c.Fill(Shape.Rect(0, 0, 128, 16), Paint.Vertical(0, 16, Palette.ConcreteLight, Palette.Concrete));
        c.Stroke(Shape.Line(0, 1.5f, 128, 1.5f), 3, Palette.Ink);
        c.Stroke(Shape.Line(0, 16, 128, 16), 2.5f, Palette.Ink);
        c.Fill(Shape.Rect(0, 17, 128, 5), Color.Black.WithAlpha(0.2f));
        // Two courses of brick.
        c.Fill(Shape.Rect(0, 17, 128, 47), Palette.Mortar);
        for (var row = 0; row < 2; row++)
        {
            var y = 19 + row * 22;
            var offset = row * 16;
            for (var x = -32 + offset; x < 128; x += 32)
            {
                var brick = Shape.Rect(x + 1.5f, y, 29, 19);
                c.Fill(brick, Brush.Vertical(brick, (x / 32 + row) % 3 == 0 ? Palette.BrickDark : Palette.Brick, 0.12f, 0.15f));
            }
        }

        c.Fill(Shape.Rect(0, 58, 128, 6), Color.Black.WithAlpha(0.18f));
    }

    /// <summary>A 96 x 256 roof antenna: a braced mast with cross bars and a red beacon, pivot at its foot.</summary>
    public static void Antenna(PixelCanvas c)
    {
        var steel = Palette.GunmetalLight;
        c.Fill(Shape.Rect(30, 244, 36, 12), Palette.ConcreteDark);
        c.Stroke(Shape.Rect(30, 244, 36, 12), 2.5f, Palette.Ink);
        Pipe(c, 48, 26, 48, 246, 6, steel);
        Pipe(c, 48, 150, 24, 246, 3, steel);
        Pipe(c, 48, 150, 72, 246, 3, steel);
        foreach (var (y, half) in ((float, float)[])[(54, 30), (86, 22), (114, 14)]) Pipe(c, 48 - half, y, 48 + half, y, 4, steel);
        Brush.Glow(c, 48, 18, 16, Palette.MarkerRed.WithAlpha(0.6f));
        Brush.Shaded(c, Shape.Circle(48, 18, 6), Palette.MarkerRed, 0.35f, 0.2f, 2);
    }

    /// <summary>A 192 x 192 water tank on a steel stand, pivot at the stand's feet.</summary>
    public static void WaterTank(PixelCanvas c)
    {
        foreach (var x in (float[])[40, 152]) Pipe(c, x, 120, x, 190, 7, Palette.SteelDark);
        Pipe(c, 40, 130, 152, 184, 4, Palette.Steel);
        Pipe(c, 152, 130, 40, 184, 4, Palette.Steel);
        var body = Shape.RoundRect(20, 34, 152, 96, 14);
        Brush.Shaded(c, body, Palette.Steel, 0.25f, 0.3f);
        for (var y = 58f; y < 126; y += 24) c.Stroke(Shape.Line(22, y, 170, y), 2.5f, Palette.SteelDark.WithAlpha(0.8f));
        var lid = Shape.Polygon(30, 36, 96, 12, 162, 36);
        Brush.Shaded(c, lid, Palette.SteelDark, 0.25f, 0.2f);
        c.Stroke(Shape.Line(40, 52, 40, 118), 5, Color.White.WithAlpha(0.3f));
    }

    /// <summary>
    /// A 96 x 96 window for nine-slicing (borders of <see cref="WindowBorderPx"/>): a wooden frame around glass lit warm
    /// (by day or a lit room) or cool (a dark room at night). Stretched over any box of window cells.
    /// </summary>
    public static void WindowFrame(PixelCanvas c, bool night)
    {
        var frame = Shape.Rect(2, 2, 92, 92);
        c.Fill(frame, Palette.WoodDark);
        var glass = Shape.Rect(WindowBorderPx - 2, WindowBorderPx - 2, 96 - 2 * (WindowBorderPx - 2), 96 - 2 * (WindowBorderPx - 2));
        c.Fill(glass, night
            ? Paint.Vertical(16, 80, Color.Hex("#22305E"), Color.Hex("#4C68B8"))
            : Paint.Vertical(16, 80, Palette.WindowWarm, Palette.WindowGlow));
        c.Stroke(glass, 2.5f, Palette.Ink);
        c.Fill(Shape.Rect(4, 4, 88, 5), Brush.Lighten(Palette.WoodDark, 0.25f));
        c.Stroke(frame, 3, Palette.Ink);
    }

    public const float WindowBorderPx = 16;

    /// <summary>A 32 x 32 wooden bar for nine-slicing (borders 8): a window's mullion or transom at any length.</summary>
    public static void WindowBar(PixelCanvas c)
    {
        var bar = Shape.Rect(3, 3, 26, 26);
        c.Fill(bar, Palette.Wood);
        c.Stroke(bar, 2.5f, Palette.Ink);
    }

    /// <summary>A 64 x 24 concrete sill for nine-slicing (borders 10 at the ends).</summary>
    public static void WindowSill(PixelCanvas c)
    {
        var sill = Shape.RoundRect(2, 2, 60, 16, 3);
        c.Fill(sill, Paint.Vertical(2, 18, Palette.ConcreteLight, Palette.Concrete));
        c.Stroke(sill, 2.5f, Palette.Ink);
        c.Fill(Shape.Rect(6, 19, 52, 5), Color.Black.WithAlpha(0.18f));
    }

    private static void Pipe(PixelCanvas c, float x0, float y0, float x1, float y1, float width, Color color)
    {
        var line = Shape.Line(x0, y0, x1, y1);
        c.Stroke(line, width + 3, Palette.Ink);
        c.Stroke(line, width, color);
        c.Stroke(line, width * 0.3f, Brush.Lighten(color, 0.35f).WithAlpha(0.7f));
    }
}
