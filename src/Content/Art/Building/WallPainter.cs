/*
 * Paints square wall cells onto a canvas from back to front, so later fills and strokes cover
 * earlier ones. The breaking frames reuse the grey wall: `GreyBreak` calls `Grey`, lays cracks and
 * a hole over it, then clips it to a ragged frame and finally leaves only a rubble pile. No state
 * is kept between calls. Variation comes from random generators created with fixed seeds inside
 * each call, so changing a seed, or the number or order of draws, changes the picture.
 */
using System.Numerics;
using TacticStrike.Content.Art.Painting;
using TacticStrike.Engine;

namespace TacticStrike.Content.Art.Building;

/// <summary>Wall cells of 128 x 128 pixels that tile seamlessly: brick, plaster, interior, grey blocks and their breaking frames.</summary>
internal static class WallPainter
{
    /// <summary>
    /// Many coordinates below are plain numbers fitted to 128 (64, 124, 127), so changing this
    /// value alone does not rescale the art.
    /// </summary>
    public const int Cell = 128;

    public static void Brick(PixelCanvas c)
    {
        // The mortar is only this background, showing through the 2 pixels left free on each side
        // of a brick.
        c.FillAll(Palette.Mortar);
        var rng = new ArtRandom(11);
        const int rows = 4;
        const float h = Cell / (float)rows;
        for (var r = 0; r < rows; r++)
        {
            // Odd rows start half a brick to the left, at -32, 32 and 96, so bricks are cut at
            // both edges and continue in the neighbouring cell. In even rows the third brick
            // starts at 128, outside the cell, but still takes a random tint, so skipping it would
            // recolour the rows below.
            var offset = r % 2 == 0 ? 0 : -32;
            for (var b = 0; b < 3; b++)
            {
                var x = offset + b * 64;
                var tint = rng.Range(-0.07f, 0.07f);
                // The sign picks the direction and the amount passed on is never negative: -0.05
                // darkens by 0.05.
                var color = tint > 0 ? Brush.Lighten(Palette.Brick, tint) : Brush.Darken(Palette.Brick, -tint);
                var brick = Shape.RoundRect(x + 2, r * h + 2, 60, h - 4, 3);
                c.Fill(brick, Paint.Vertical(r * h, r * h + h, Brush.Lighten(color, 0.1f), Brush.Darken(color, 0.12f)));
                c.Stroke(Shape.Line(x + 5, r * h + 4, x + 58, r * h + 4), 1.6f, Brush.Lighten(color, 0.25f).WithAlpha(0.7f));
                c.Stroke(Shape.Line(x + 4, r * h + h - 3, x + 60, r * h + h - 3), 1.6f, Palette.BrickDark.WithAlpha(0.8f));
            }
        }
    }

    public static void Plaster(PixelCanvas c)
    {
        c.FillAll(Paint.Vertical(0, Cell, Palette.Plaster, Palette.PlasterShade));
        // Large tiles with faint joints, the way the rooms' walls read in the pictures.
        c.Stroke(Shape.Line(0, 64, Cell, 64), 2f, Palette.PlasterShade);
        // Centred at 127, a 2 pixel line covers 126 to 128 and stays whole; at 128 half of it
        // would be cut off. The upright joint at x = 1 below follows the same rule.
        c.Stroke(Shape.Line(0, 127, Cell, 127), 2f, Palette.PlasterShade);
        c.Stroke(Shape.Line(64, 0, 64, 64), 2f, Palette.PlasterShade);
        c.Stroke(Shape.Line(1, 64, 1, Cell), 2f, Palette.PlasterShade);
        Speckle(c, 21, Palette.PlasterShade.WithAlpha(0.5f), 22);
    }

    public static void Interior(PixelCanvas c)
    {
        c.FillAll(Paint.Vertical(0, Cell, Palette.Interior, Brush.Darken(Palette.Interior, 0.06f)));
        var joint = Brush.Darken(Palette.InteriorDark, 0.1f).WithAlpha(0.55f);
        c.Stroke(Shape.Line(0, 1, Cell, 1), 2.4f, joint);
        c.Stroke(Shape.Line(0, 64, Cell, 64), 2.4f, joint);
        c.Stroke(Shape.Line(32, 0, 32, 64), 2.4f, joint);
        c.Stroke(Shape.Line(96, 64, 96, Cell), 2.4f, joint);
        // A light edge just under the middle joint: the joint ends at 65.2 and this line starts at
        // 65.8, so they do not overlap.
        c.Stroke(Shape.Line(0, 66.5f, Cell, 66.5f), 1.4f, Brush.Lighten(Palette.Interior, 0.15f).WithAlpha(0.4f));
        Speckle(c, 5, Palette.InteriorDark.WithAlpha(0.6f), 16);
    }

    public static void Wainscot(PixelCanvas c)
    {
        c.FillAll(Paint.Vertical(0, Cell, Palette.Wainscot, Brush.Darken(Palette.Wainscot, 0.12f)));
        var edge = Brush.Darken(Palette.Wainscot, 0.25f);
        // The board joints start at 18, where the rail ends, and run to the floor; the skirting is
        // filled later and covers their lower ends.
        c.Stroke(Shape.Line(1, 18, 1, Cell), 2.4f, edge.WithAlpha(0.7f));
        c.Stroke(Shape.Line(64, 18, 64, Cell), 2.4f, edge.WithAlpha(0.7f));
        c.Stroke(Shape.Line(4, 24, 60, 24), 1.4f, Brush.Lighten(Palette.Wainscot, 0.2f));
        c.Stroke(Shape.Line(68, 24, 124, 24), 1.4f, Brush.Lighten(Palette.Wainscot, 0.2f));
        // The rail on top and the skirting at the floor.
        c.Fill(Shape.Rect(0, 6, Cell, 12), Paint.Vertical(6, 18, Palette.WoodLight, Palette.WoodDark));
        c.Stroke(Shape.Line(0, 18, Cell, 18), 2, Palette.Ink.WithAlpha(0.7f));
        c.Fill(Shape.Rect(0, 116, Cell, 12), Palette.WoodDark);
        c.Stroke(Shape.Line(0, 116, Cell, 116), 2, Palette.Ink.WithAlpha(0.7f));
    }

    public static void Grey(PixelCanvas c)
    {
        c.FillAll(Palette.BlockDark);
        for (var r = 0; r < 2; r++)
        {
            // Blocks are a full cell wide. The upper row shows one whole block, the lower row two
            // halves, from x = -64 and x = 64; the others fall outside.
            var offset = r % 2 == 0 ? 0 : -64;
            for (var b = 0; b < 3; b++)
            {
                var x = offset + b * 128;
                var block = Shape.RoundRect(x + 2, r * 64 + 2, 124, 60, 3);
                c.Fill(block, Paint.Vertical(r * 64, r * 64 + 64, Brush.Lighten(Palette.Block, 0.12f), Brush.Darken(Palette.Block, 0.1f)));
                c.Stroke(Shape.Line(x + 5, r * 64 + 4, x + 122, r * 64 + 4), 1.6f, Brush.Lighten(Palette.Block, 0.3f));
            }
        }

        Speckle(c, 31, Palette.BlockDark.WithAlpha(0.5f), 30);
    }

    /// <summary>The breaking grey wall: 0 first cracks, 1 wider cracks, 2 a hole opening, 3 broken through, 4 rubble.</summary>
    public static void GreyBreak(PixelCanvas c, int frame)
    {
        // The frame number doubles as the crack stage here, and the hole goes on last so that it
        // covers the point where the cracks meet.
        if (frame <= 2)
        {
            Grey(c);
            Cracks(c, frame);
            if (frame == 2) Hole(c, 0.45f);
            return;
        }

        if (frame == 3)
        {
            c.Save();
            // Only the wall and its cracks are clipped. The outline and rubble come after the
            // restore, or the clip would cut them too. Both `BrokenOutline` calls use the same
            // seed, so the stroke follows the clipped edge.
            c.ClipTo(BrokenOutline(frame));
            Grey(c);
            Cracks(c, 2);
            c.Restore();
            c.Stroke(BrokenOutline(frame), 3f, Palette.Ink);
            RubblePile(c, 96, 17);
            return;
        }

        // Any frame above 3 ends here, with no wall behind the pile.
        RubblePile(c, 78, 29);
    }

    public static void Rubble(PixelCanvas c) => RubblePile(c, 70, 41);

    private static void Cracks(PixelCanvas c, int stage)
    {
        // Each stage has its own seed, so its cracks form a new pattern and do not extend those of
        // the stage before.
        var rng = new ArtRandom(7 + stage);
        var centre = new Vector2(66, 60);
        var branches = 4 + stage * 2;
        for (var i = 0; i < branches; i++)
        {
            var a = i * MathF.Tau / branches + rng.Range(-0.3f, 0.3f);
            var p = centre;
            var crack = new Shape().MoveTo(p);
            // Stages 0, 1 and 2 give 4, 6 and 8 branches of length 22, 38 and 54. Even the
            // longest, measured from (66, 60), ends inside the cell.
            var len = 22 + stage * 16;
            for (var s = 0; s < 4; s++)
            {
                // The turn adds up over the four steps, so a branch wanders instead of zigzagging
                // around its first direction.
                a += rng.Range(-0.5f, 0.5f);
                p += new Vector2(MathF.Cos(a), MathF.Sin(a)) * (len / 4f);
                crack.LineTo(p);
            }

            c.Stroke(crack, 2.6f + stage * 0.6f, Palette.Ink.WithAlpha(0.85f));
            c.Stroke(crack, 1f, Brush.Lighten(Palette.Block, 0.35f).WithAlpha(0.6f));
        }
    }

    private static void Hole(PixelCanvas c, float size)
    {
        // A size of 0.45 gives radii of 16.2 and 23.4 before the 30% jitter. The centre matches
        // that of `Cracks`; move them together.
        var hole = CommonShapes.Burst(66, 60, 18 * size * 2, 26 * size * 2, 7, 3, 0.3f);
        c.Fill(hole, Paint.Radial(new Vector2(66, 60), 30, Palette.Ink, Palette.InkSoft));
        c.Stroke(hole, 2.5f, Brush.Lighten(Palette.Block, 0.2f));
    }

    // What is left of a wall broken through: a jagged frame around an open middle (a hole cut with the other winding).
    private static Shape BrokenOutline(int frame)
    {
        var s = new Shape().AddRect(0, 0, Cell, Cell);
        var rng = new ArtRandom(frame * 13);
        var pts = new List<Vector2>();
        for (var i = 0; i < 14; i++)
        {
            // The minus sign makes the points run against the rectangle's direction, which is what
            // opens the hole.
            var a = -i * MathF.Tau / 14;
            var r = rng.Range(38, 56);
            // The widest reach is 56 * 1.1 = 61.6 pixels sideways, so at least 2.4 pixels of wall
            // remain at each side.
            pts.Add(new Vector2(64 + MathF.Cos(a) * r * 1.1f, 66 + MathF.Sin(a) * r));
        }

        return s.AddPolygon(pts.ToArray());
    }

    /// <summary>
    /// `top` is the y of the pile's crest, so a smaller value makes a higher pile.
    /// </summary>
    private static void RubblePile(PixelCanvas c, float top, int seed)
    {
        var rng = new ArtRandom(seed);
        var pile = new Shape().MoveTo(0, Cell).CubicTo(8, top + 10, 40, top - 4, 64, top).CubicTo(90, top + 2, 118, top + 12, Cell, Cell).Close();
        c.Fill(pile, Paint.Vertical(top, Cell, Palette.BlockDark, Brush.Darken(Palette.BlockDark, 0.3f)));
        c.Stroke(pile, 2.5f, Palette.Ink);
        for (var i = 0; i < 16; i++)
        {
            var x = rng.Range(8, 120);
            var depth = MathF.Abs(x - 64) / 64f;
            // Chunks further from the middle start lower, following the slope: at x = 8 the upper
            // limit drops by 17.5 pixels. With `top` above 98.5 that limit would pass the lower
            // one, `Cell - 6`.
            var y = rng.Range(top + 6 + depth * 20, Cell - 6);
            var r = rng.Range(7, 14);
            var pts = new Vector2[5];
            for (var k = 0; k < pts.Length; k++)
            {
                var a = k * MathF.Tau / pts.Length + rng.Range(-0.3f, 0.3f);
                var rr = r * rng.Range(0.7f, 1.1f);
                // Heights are cut to three quarters so the chunks look flat and settled.
                pts[k] = new Vector2(x + MathF.Cos(a) * rr, y + MathF.Sin(a) * rr * 0.75f);
            }

            var chunk = CommonShapes.RoundedPolygon(pts, 2.5f);
            var tone = i % 3 == 0 ? Palette.BlockDark : i % 3 == 1 ? Palette.Block : Palette.Concrete;
            Brush.Shaded(c, chunk, tone, 0.25f, 0.3f, 2.4f);
        }
    }

    private static void Speckle(PixelCanvas c, int seed, Color color, int count)
    {
        var rng = new ArtRandom(seed);
        // Centres keep 4 pixels from the edges and radii stay below 2, so no dot is cut at a seam.
        for (var i = 0; i < count; i++) c.Fill(Shape.Circle(rng.Range(4, 124), rng.Range(4, 124), rng.Range(0.8f, 1.8f)), color);
    }
}
