/*
 * Paints one wall cell or one floor band for a chosen InteriorFinish. Wall picks a whole pattern
 * for the finish and leaves finishes without a case to WallPainter.Interior. Wainscot first picks
 * a panel and a rail colour, then adds joints that depend on the finish, and ends with the rail
 * and skirting common to them all. A new finish needs a case in both methods, or it takes the
 * default look.
 */
using TacticStrike.Content.Art.Painting;
using TacticStrike.Engine;

namespace TacticStrike.Content.Art.Building;

/// <summary>
/// The rooms' back wall cells (128 x 128, tiling seamlessly) and the lower band under them, in each finish a level may
/// choose. All stay light and quiet, so olive enemies and white hostages read in front of them.
/// </summary>
internal static class InteriorPainter
{
    /// <summary>
    /// Taken from WallPainter so that both painters work to one cell size. Many coordinates below
    /// are plain numbers that assume 128, such as the four-by-four grids and the skirting at y 116,
    /// and they would not follow a change.
    /// </summary>
    private const float Cell = WallPainter.Cell;

    public static void Wall(PixelCanvas c, InteriorFinish finish)
    {
        switch (finish)
        {
            case InteriorFinish.Stripes:
                c.FillAll(Palette.Rose);
                // Both stripe patterns repeat every 32 and stay off the cell's edges: the last
                // band spans x 100 to 112 and its thin line lies at 118. The seam therefore cuts
                // through plain wall.
                for (var x = 0f; x < Cell; x += 32) c.Fill(Shape.Rect(x + 4, 0, 12, Cell), Palette.RoseDark.WithAlpha(0.7f));
                for (var x = 0f; x < Cell; x += 32) c.Stroke(Shape.Line(x + 22, 0, x + 22, Cell), 1.5f, Color.White.WithAlpha(0.35f));
                break;
            case InteriorFinish.Wood:
                c.FillAll(Paint.Vertical(0, Cell, Palette.Oak, Brush.Darken(Palette.Oak, 0.05f)));
                var rng = new ArtRandom(61);
                for (var x = 0f; x < Cell; x += 32)
                {
                    c.Fill(Shape.Rect(x, 0, 32, Cell), Brush.Darken(Palette.Oak, rng.Range(0f, 0.08f)).WithAlpha(0.6f));
                    c.Stroke(Shape.Line(x + 1, 0, x + 1, Cell), 2.2f, Palette.OakDark);
                    // The grain marks shift with x so that neighbouring planks don't line up: this
                    // one starts at y 10 on the first plank and at 34 on the last, while the other
                    // climbs from 70 to 58.
                    c.Stroke(Shape.Line(x + 12, 10 + x / 4, x + 12, 60 + x / 4), 1f, Palette.OakDark.WithAlpha(0.4f));
                    c.Stroke(Shape.Line(x + 22, 70 - x / 8, x + 22, 118 - x / 8), 1f, Palette.OakDark.WithAlpha(0.4f));
                }

                break;
            case InteriorFinish.Concrete:
                c.FillAll(Paint.Vertical(0, Cell, Palette.BareConcrete, Brush.Darken(Palette.BareConcrete, 0.06f)));
                // Joints are drawn along the top and left edges alone; the neighbouring cells
                // supply the other two, and drawing all four would double the line.
                c.Stroke(Shape.Line(0, 1, Cell, 1), 2.4f, Brush.Darken(Palette.BareConcrete, 0.2f));
                c.Stroke(Shape.Line(1, 0, 1, Cell), 2.4f, Brush.Darken(Palette.BareConcrete, 0.2f));
                foreach (var (x, y) in ((float, float)[])[(32, 40), (96, 40), (32, 100), (96, 100)])
                    c.Fill(Shape.Circle(x, y, 2.5f), Brush.Darken(Palette.BareConcrete, 0.3f));
                break;
            case InteriorFinish.Tiles:
                c.FillAll(Palette.Grout);
                // A tile of 29 set in by 1.5 leaves 3 pixels of grout between neighbours (30.5 to
                // 33.5), and the 1.5 left at each edge adds up to the same width across the seam.
                for (var y = 0; y < 4; y++)
                for (var x = 0; x < 4; x++)
                    c.Fill(Shape.Rect(x * 32 + 1.5f, y * 32 + 1.5f, 29, 29), Paint.Vertical(y * 32, y * 32 + 32, Palette.TileWhite, Brush.Darken(Palette.TileWhite, 0.06f)));
                break;
            case InteriorFinish.Wallpaper:
                c.FillAll(Palette.Mustard);
                for (var y = 0; y < 4; y++)
                for (var x = 0; x < 4; x++)
                {
                    // Odd rows move 16 right, to centres 24, 56, 88 and 120 against 8, 40, 72 and
                    // 104. With a half width of 5 the diamonds stay within x 3 to 125, clear of
                    // the seam.
                    var cx = x * 32 + (y % 2 == 0 ? 8 : 24);
                    var cy = y * 32 + 16;
                    c.Fill(Shape.Polygon(cx, cy - 7, cx + 5, cy, cx, cy + 7, cx - 5, cy), Palette.MustardDark);
                }

                break;
            default:
                WallPainter.Interior(c);
                break;
        }
    }

    /// <summary>The band along a storey's floor: a rail over panels (or a painted dado, or a row of coloured tiles).</summary>
    public static void Wainscot(PixelCanvas c, InteriorFinish finish)
    {
        var (panel, rail) = finish switch
        {
            InteriorFinish.Stripes => (Brush.Darken(Palette.Wood, 0.1f), Palette.WoodDark),
            InteriorFinish.Wood => (Palette.OakDark, Palette.WoodDark),
            InteriorFinish.Concrete => (Palette.Dado, Palette.Hazard),
            InteriorFinish.Tiles => (Palette.TileBand, Palette.TealDark),
            InteriorFinish.Wallpaper => (Palette.PaintWhite, Palette.WoodLight),
            _ => (Palette.Wainscot, Palette.WoodLight),
        };
        c.FillAll(Paint.Vertical(0, Cell, panel, Brush.Darken(panel, 0.12f)));
        // Tiles get a cross of grout, the other finishes get panel grooves, and concrete gets
        // neither and stays a flat painted band.
        if (finish == InteriorFinish.Tiles)
        {
            foreach (var x in (float[])[1, 64]) c.Stroke(Shape.Line(x, 18, x, 116), 2f, Palette.Grout.WithAlpha(0.7f));
            // Halfway between the rail's bottom and the skirting's top: (18 + 116) / 2 = 67.
            c.Stroke(Shape.Line(0, 67, Cell, 67), 2f, Palette.Grout.WithAlpha(0.7f));
        }
        else if (finish != InteriorFinish.Concrete)
        {
            var edge = Brush.Darken(panel, 0.25f).WithAlpha(0.7f);
            // The grooves run to the cell's bottom, but the skirting painted later hides them from
            // y 116, so it has to stay after them.
            c.Stroke(Shape.Line(1, 18, 1, Cell), 2.4f, edge);
            c.Stroke(Shape.Line(64, 18, 64, Cell), 2.4f, edge);
            c.Stroke(Shape.Line(4, 24, 60, 24), 1.4f, Brush.Lighten(panel, 0.2f));
            c.Stroke(Shape.Line(68, 24, 124, 24), 1.4f, Brush.Lighten(panel, 0.2f));
        }

        c.Fill(Shape.Rect(0, 6, Cell, 12), Paint.Vertical(6, 18, Brush.Lighten(rail, 0.15f), Brush.Darken(rail, 0.2f)));
        c.Stroke(Shape.Line(0, 18, Cell, 18), 2, Palette.Ink.WithAlpha(0.7f));
        c.Fill(Shape.Rect(0, 116, Cell, 12), Brush.Darken(panel, 0.4f));
        c.Stroke(Shape.Line(0, 116, Cell, 116), 2, Palette.Ink.WithAlpha(0.7f));
    }
}
