/*
 * Draws one square cell of outer wall for a chosen material, and a parapet strip built from the
 * same drawing. Wall picks the private painter for the material; Parapet calls Wall twice at half
 * size under a clip and then lays the coping on top. Each painter first covers the whole cell with
 * a base fill, then adds its pattern, with spacings that divide the cell so that neighbours
 * continue it. No state is kept between calls: painters with random marks start a new generator
 * from a fixed seed each time.
 */
using System.Numerics;
using TacticStrike.Content.Art.Painting;
using TacticStrike.Engine;

namespace TacticStrike.Content.Art.Building;

/// <summary>
/// The outer wall cells (128 x 128, tiling seamlessly) of the façades a level may choose, and the roof parapet in the
/// same material. Every mark goes through the canvas transform, so a parapet can draw the wall at half size.
/// </summary>
internal static class FacadePainter
{
    /// <summary>
    /// Kept as a float so that divisions such as Cell / rows are not cut to whole numbers.
    /// </summary>
    private const float Cell = WallPainter.Cell;

    /// <summary>
    /// Draws in the canvas's current transform and covers 0 to Cell on both axes, though bricks may
    /// reach past the sides.
    /// </summary>
    public static void Wall(PixelCanvas c, FacadeMaterial material)
    {
        switch (material)
        {
            case FacadeMaterial.Clinker:
                Bricks(c, Palette.ClinkerMortar, Palette.Clinker, Palette.ClinkerDark, 12);
                break;
            case FacadeMaterial.Concrete:
                Concrete(c);
                break;
            case FacadeMaterial.Plaster:
                Plaster(c);
                break;
            case FacadeMaterial.Tiles:
                Tiles(c);
                break;
            case FacadeMaterial.Glass:
                Glass(c);
                break;
            case FacadeMaterial.Warehouse:
                Cladding(c);
                break;
            // Any material without a case of its own becomes red-dark brickwork from the Brick
            // colours, so a new enum value draws a wall rather than failing.
            default:
                Bricks(c, Palette.Mortar, Palette.Brick, Palette.BrickDark, 11);
                break;
        }
    }

    /// <summary>A 128 x 64 parapet strip: a concrete coping over a band of the façade at half size.</summary>
    public static void Parapet(PixelCanvas c, FacadeMaterial material)
    {
        c.Save();
        // The clip keeps the wall out of the coping's rows. A half-size cell is 64 high but only
        // 47 rows are left, so just the top 94 units of the cell show.
        c.ClipTo(Shape.Rect(0, 17, 128, 47));
        for (var i = 0; i < 2; i++)
        {
            // Each copy needs its own save: otherwise the second translation would be added to the
            // first and halved by its scale. The copies start at x = 0 and 64 and fill the 128
            // width. Going left to right matters, as the second copy's base fill covers bricks
            // that overhang from the first.
            c.Save();
            c.Translate(i * 64, 17);
            c.Scale(0.5f);
            Wall(c, material);
            c.Restore();
        }

        // The clip has to end here, because the coping lies above it.
        c.Restore();
        c.Fill(Shape.Rect(0, 0, 128, 16), Paint.Vertical(0, 16, Palette.ConcreteLight, Palette.Concrete));
        c.Stroke(Shape.Line(0, 1.5f, 128, 1.5f), 3, Palette.Ink);
        c.Stroke(Shape.Line(0, 16, 128, 16), 2.5f, Palette.Ink);
        c.Fill(Shape.Rect(0, 17, 128, 5), Color.Black.WithAlpha(0.2f));
        c.Fill(Shape.Rect(0, 58, 128, 6), Color.Black.WithAlpha(0.18f));
    }

    /// <summary>
    /// Lays four rows of 64 x 32 bricks in running bond, each brick tinted a little differently.
    /// The seed fixes the tints, and a change in the number or order of draws alters every later
    /// brick.
    /// </summary>
    private static void Bricks(PixelCanvas c, Color mortar, Color brickColor, Color dark, int seed)
    {
        c.Fill(Shape.Rect(0, 0, Cell, Cell), mortar);
        var rng = new ArtRandom(seed);
        const int rows = 4;
        const float h = Cell / rows;
        for (var r = 0; r < rows; r++)
        {
            // Odd rows move half a brick to the left. Their bricks start at -32, 32 and 96, so the
            // first and last are cut by the cell's edges and read as one brick across two cells.
            // In even rows the third starts at 128, beyond the cell, but still uses up a random
            // number.
            var offset = r % 2 == 0 ? 0 : -32;
            for (var b = 0; b < 3; b++)
            {
                var x = offset + b * 64;
                var tint = rng.Range(-0.09f, 0.09f);
                // The sign picks the direction and the size the strength: 0.05 lightens by 0.05,
                // -0.05 darkens by 0.05.
                var color = tint > 0 ? Brush.Lighten(brickColor, tint) : Brush.Darken(brickColor, -tint);
                // An inset of 2 on each side leaves 60 x 28 of brick and joints 4 wide, half of
                // each joint coming from either neighbour.
                var brick = Shape.RoundRect(x + 2, r * h + 2, 60, h - 4, 3);
                c.Fill(brick, Paint.Vertical(r * h, r * h + h, Brush.Lighten(color, 0.1f), Brush.Darken(color, 0.12f)));
                c.Stroke(Shape.Line(x + 5, r * h + 4, x + 58, r * h + 4), 1.6f, Brush.Lighten(color, 0.25f).WithAlpha(0.7f));
                c.Stroke(Shape.Line(x + 4, r * h + h - 3, x + 60, r * h + h - 3), 1.6f, dark.WithAlpha(0.8f));
            }
        }
    }

    // Cast panels: one joint per cell along its top and left edges, four form-tie holes, faint board marks.
    private static void Concrete(PixelCanvas c)
    {
        c.Fill(Shape.Rect(0, 0, Cell, Cell), Paint.Vertical(0, Cell, Palette.SlateLight, Palette.Slate));
        // Marks at 16, 48, 80 and 112 keep their spacing of 32 across the seam, since the next
        // cell's first is at 144.
        for (var x = 16f; x < Cell; x += 32) c.Stroke(Shape.Line(x, 0, x, Cell), 1.2f, Palette.SlateDark.WithAlpha(0.25f));
        var rng = new ArtRandom(33);
        // Centres stay at least 4 from the edges and radii below 2, so no pit is cut at a seam.
        for (var i = 0; i < 26; i++) c.Fill(Shape.Circle(rng.Range(4, 124), rng.Range(4, 124), rng.Range(0.8f, 1.8f)), Palette.SlateDark.WithAlpha(0.45f));
        foreach (var (x, y) in ((float, float)[])[(32, 32), (96, 32), (32, 96), (96, 96)])
        {
            c.Fill(Shape.Circle(x, y, 4), Palette.SlateDark);
            c.Fill(Shape.Circle(x + 1, y + 1.5f, 2.5f), Palette.InkSoft.WithAlpha(0.8f));
        }

        // Only the top and left edges get a joint; the cells below and to the right supply the
        // others, and drawing all four would double the width. It comes after the board marks to
        // cover their ends.
        c.Fill(Shape.Rect(0, 0, Cell, 4), Palette.SlateDark);
        c.Fill(Shape.Rect(0, 0, 4, Cell), Palette.SlateDark);
        c.Stroke(Shape.Line(0, 5, Cell, 5), 1.5f, Brush.Lighten(Palette.SlateLight, 0.3f).WithAlpha(0.7f));
        c.Stroke(Shape.Line(5, 5, 5, Cell), 1.5f, Brush.Lighten(Palette.SlateLight, 0.3f).WithAlpha(0.7f));
    }

    // Smooth render with one shallow horizontal groove per cell and a few blemishes.
    private static void Plaster(PixelCanvas c)
    {
        c.Fill(Shape.Rect(0, 0, Cell, Cell), Paint.Vertical(0, Cell, Palette.OchreLight, Palette.Ochre));
        c.Fill(Shape.Rect(0, 0, Cell, 3), Palette.OchreDark.WithAlpha(0.8f));
        c.Stroke(Shape.Line(0, 4.5f, Cell, 4.5f), 1.5f, Brush.Lighten(Palette.OchreLight, 0.35f));
        c.Fill(Shape.Rect(0, 112, Cell, 16), Paint.Vertical(112, 128, Palette.Ochre.WithAlpha(0), Palette.OchreDark.WithAlpha(0.35f)));
        c.Stroke(Shape.Polyline(84, 30, 90, 42, 88, 52, 95, 64), 1.2f, Palette.OchreDark.WithAlpha(0.6f));
        c.Fill(Shape.Ellipse(30, 88, 14, 8), Palette.OchreDark.WithAlpha(0.12f));
        var rng = new ArtRandom(44);
        // Specks start at y = 8, which keeps them clear of the groove and its lit line above.
        for (var i = 0; i < 30; i++) c.Fill(Shape.Circle(rng.Range(4, 124), rng.Range(8, 124), rng.Range(0.8f, 1.6f)), Palette.OchreDark.WithAlpha(0.4f));
    }

    // Small square ceramic tiles, each a shade apart, glossy at a corner.
    private static void Tiles(PixelCanvas c)
    {
        c.Fill(Shape.Rect(0, 0, Cell, Cell), Palette.Grout);
        var rng = new ArtRandom(55);
        const float size = 32;
        for (var y = 0; y < 4; y++)
        for (var x = 0; x < 4; x++)
        {
            var k = rng.Range(-0.1f, 0.1f);
            var tone = k > 0 ? Brush.Lighten(Palette.Teal, k) : Brush.Darken(Palette.Teal, -k);
            // Tiles are 28 wide on a pitch of 32. The 2 units of grout at the cell's border meet
            // the neighbour's 2, matching the inner joints of 4.
            var tile = Shape.RoundRect(x * size + 2, y * size + 2, size - 4, size - 4, 3);
            c.Fill(tile, Paint.Linear(new Vector2(x * size, y * size), new Vector2(x * size + size, y * size + size), Brush.Lighten(tone, 0.12f), Brush.Darken(tone, 0.15f)));
            c.Stroke(Shape.Line(x * size + 6, y * size + 6, x * size + 14, y * size + 6), 2f, Color.White.WithAlpha(0.45f));
        }
    }

    // A curtain wall: one pane per cell between aluminium mullions and a transom, the sky's light sliding down it.
    private static void Glass(PixelCanvas c)
    {
        c.Fill(Shape.Rect(0, 0, Cell, Cell), Palette.SteelLight);
        // The margin of 7 on every side makes a 14 wide mullion where two cells meet.
        var pane = Shape.Rect(7, 7, Cell - 14, Cell - 14);
        c.Fill(pane, Paint.Linear(new Vector2(0, 0), new Vector2(Cell, Cell),
            new GradientStop(0, Palette.GlassSky), new GradientStop(0.55f, Palette.GlassDeep), new GradientStop(1, Brush.Darken(Palette.GlassDeep, 0.25f))));
        c.Save();
        c.ClipTo(pane);
        // A diagonal band of light: its long edges are the lines x + y = 141 and x + y = 173, and
        // its ends at 121 lie on the pane's right and bottom edges.
        c.Fill(Shape.Polygon(20, 121, 121, 20, 121, 52, 52, 121), Color.White.WithAlpha(0.16f));
        c.Stroke(Shape.Line(14, 60, 60, 14), 5, Color.White.WithAlpha(0.3f));
        c.Restore();
        // Drawn after the clip is lifted, which would otherwise cut off the outer half of the
        // line.
        c.Stroke(pane, 2f, Palette.Ink.WithAlpha(0.8f));
        // The mullions' lit and shaded edges; the transom at two thirds of the pane.
        c.Fill(Shape.Rect(0, 0, Cell, 4), Palette.SteelDark);
        c.Fill(Shape.Rect(0, 0, 4, Cell), Palette.SteelDark);
        c.Fill(Shape.Rect(7, 84, Cell - 14, 6), Palette.Steel);
        c.Stroke(Shape.Line(7, 84, Cell - 7, 84), 1.5f, Palette.SteelDark);
        c.Stroke(Shape.Line(5, 5, Cell, 5), 1.5f, Color.White.WithAlpha(0.6f));
    }

    // Ribbed steel sheets, painted, with a seam and a row of fixings at the cell's top.
    private static void Cladding(PixelCanvas c)
    {
        c.Fill(Shape.Rect(0, 0, Cell, Cell), Paint.Vertical(0, Cell, Palette.CladdingLight, Palette.Cladding));
        // Eight ribs with a pitch of 16, each a light strip and a dark one. The pitch must divide
        // the cell, or the ribs would break at the seam.
        for (var x = 0f; x < Cell; x += 16)
        {
            c.Fill(Shape.Rect(x + 2, 0, 5, Cell), Brush.Lighten(Palette.CladdingLight, 0.2f).WithAlpha(0.8f));
            c.Fill(Shape.Rect(x + 9, 0, 4, Cell), Palette.CladdingDark.WithAlpha(0.7f));
        }

        c.Fill(Shape.Rect(0, 0, Cell, 5), Palette.CladdingDark);
        // Fixings at 8, 40, 72 and 104 carry on at 136 in the next cell, so the row stays even.
        for (var x = 8f; x < Cell; x += 32) c.Fill(Shape.Circle(x, 12, 2.2f), Palette.InkSoft.WithAlpha(0.7f));
        var rng = new ArtRandom(66);
        for (var i = 0; i < 5; i++) c.Fill(Shape.Ellipse(rng.Range(10, 118), rng.Range(40, 120), rng.Range(2, 5), rng.Range(6, 14)), Palette.Rust.WithAlpha(0.35f));
    }
}
