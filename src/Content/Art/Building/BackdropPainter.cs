using System.Numerics;
using TacticStrike.Content.Art.Painting;
using TacticStrike.Engine;

namespace TacticStrike.Content.Art.Building;

/// <summary>What lies behind the building: the far skyline, clouds and the moon, and the scaffold under the sniper nest.</summary>
internal static class BackdropPainter
{
    /// <summary>A 1024 x 256 strip of far blocks that tiles sideways; at night their windows glow.</summary>
    public static void Skyline(PixelCanvas c, bool night)
    {
        var rng = new ArtRandom(night ? 77 : 76);
        var far = night ? Color.Hex("#1B2340") : Color.Hex("#7E95B0");
        var near = night ? Color.Hex("#232C4E") : Color.Hex("#6A819E");
        var lit = night ? Color.Hex("#F4C76A") : Color.Hex("#A9BCD0");
        // Two rows of blocks: a paler far row and a nearer one, both flat with a slightly darker roof line.
        for (var layer = 0; layer < 2; layer++)
        {
            var x = layer * -40f;
            while (x < 1024)
            {
                var w = rng.Range(70, 150);
                var h = layer == 0 ? rng.Range(110, 230) : rng.Range(60, 170);
                var color = layer == 0 ? far : near;
                var top = 256 - h;
                DrawBlock(c, x, top, w, color, lit, rng, night, layer);
                // The strip tiles: a block crossing the right edge appears again at the left.
                if (x + w > 1024) DrawBlock(c, x - 1024, top, w, color, lit, new ArtRandom((int)(x * 7)), night, layer);
                x += w + rng.Range(6, 30);
            }
        }
    }

    private static void DrawBlock(PixelCanvas c, float x, float top, float w, Color color, Color lit, ArtRandom rng, bool night, int layer)
    {
        c.Fill(Shape.Rect(x, top, w, 256 - top), color);
        c.Fill(Shape.Rect(x, top, w, 5), Brush.Darken(color, 0.2f));
        if (layer == 0 && rng.Next() < 0.4f) c.Fill(Shape.Rect(x + w * 0.3f, top - 16, 4, 16), Brush.Darken(color, 0.2f));
        for (var wy = top + 16; wy < 244; wy += 22)
        for (var wx = x + 10; wx < x + w - 14; wx += 20)
        {
            if (rng.Next() > (night ? 0.35f : 0.5f)) continue;
            c.Fill(Shape.Rect(wx, wy, 8, 11), lit.WithAlpha(night ? 0.9f : 0.5f));
        }
    }

    /// <summary>A soft flat cloud 256 x 128.</summary>
    public static void Cloud(PixelCanvas c)
    {
        var cloud = new Shape().AddCircle(70, 82, 36).AddCircle(120, 62, 48).AddCircle(176, 80, 38).AddRoundRect(40, 78, 176, 40, 20);
        c.Fill(cloud, Paint.Vertical(14, 118, Color.White.WithAlpha(0.95f), Color.Hex("#D7E2EE").WithAlpha(0.95f)));
    }

    /// <summary>A crescent moon 128 x 128 with a faint halo.</summary>
    public static void Moon(PixelCanvas c)
    {
        Brush.Glow(c, 64, 64, 64, Color.Hex("#E8EEFF").WithAlpha(0.35f));
        var moon = new PixelCanvas(128, 128);
        moon.Fill(Shape.Circle(64, 64, 40), Paint.Linear(new Vector2(24, 24), new Vector2(90, 104), Color.White, Color.Hex("#D9E1FA")));
        moon.Cut(Shape.Circle(84, 50, 34));
        c.DrawCanvas(moon, 0, 0);
    }

    /// <summary>A scaffold section 384 x 256: two steel posts, cross braces, a deck beam and a ladder on the left.</summary>
    public static void Scaffold(PixelCanvas c)
    {
        var steel = Palette.SteelDark;
        foreach (var x in (float[])[36, 336]) Pipe(c, x, 0, x, 256, 12, steel);
        Pipe(c, 36, 10, 336, 10, 9, steel);
        Pipe(c, 36, 128, 336, 128, 9, steel);
        Pipe(c, 42, 16, 330, 122, 6, Palette.Steel);
        Pipe(c, 330, 16, 42, 122, 6, Palette.Steel);
        Pipe(c, 42, 134, 330, 250, 6, Palette.Steel);
        Pipe(c, 330, 134, 42, 250, 6, Palette.Steel);
        // Ladder.
        Pipe(c, 0, 0, 0, 256, 5, steel);
        Pipe(c, 24, 0, 24, 256, 5, steel);
        for (var y = 16f; y < 256; y += 32) Pipe(c, 0, y, 24, y, 4, steel);
    }

    private static void Pipe(PixelCanvas c, float x0, float y0, float x1, float y1, float width, Color color)
    {
        var line = Shape.Line(x0, y0, x1, y1);
        c.Stroke(line, width + 3, Palette.Ink);
        c.Stroke(line, width, color);
        c.Stroke(line, width * 0.3f, Brush.Lighten(color, 0.35f).WithAlpha(0.7f));
    }
}
