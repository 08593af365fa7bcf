/*
 * Paints a skyline strip from a kind and a day or night flag. Skyline seeds a random generator,
 * picks the far, near and window colours, and hands them to one scene method, which paints the far
 * row before the near one so that the near row overlaps it. Buildings that may cross a side edge
 * go through Wrapped, which draws them again at the opposite edge; Hills tiles through periodic
 * waves instead. Both copies of a building have to look the same, so its measures are drawn before
 * Wrapped and any randomness inside the callback comes from a generator seeded anew per copy.
 */
using TacticStrike.Content.Art.Painting;
using TacticStrike.Engine;

namespace TacticStrike.Content.Art.Building;

/// <summary>
/// Skyline strips (1024 x 256, tiling sideways) of the kinds other than the city's blocks: glass towers, industry,
/// a harbour and hills. Flat silhouettes in two rows, the far one paler; by night dark with a few lit windows.
/// </summary>
internal static class SkylinePainter
{
    /// <summary>
    /// The strip's size in pixels, which has to equal the canvas size registered in PlaceAtlas; W
    /// is also the tiling period.
    /// </summary>
    private const float W = 1024, H = 256;

    public static void Skyline(PixelCanvas c, SkylineKind kind, bool night)
    {
        // The seed depends on kind and time: a kind of value 2 gets 114 by day and 115 by night,
        // so the two strips need not share a layout. Scenes draw from this generator in sequence,
        // so adding or removing a draw shifts everything placed after it.
        var rng = new ArtRandom(100 + (int)kind * 7 + (night ? 1 : 0));
        // A kind without its own case gets these last colours and, in the switch below, the hills
        // scene.
        var (far, near) = kind switch
        {
            SkylineKind.Towers => (Color.Hex("#8CA3BF"), Color.Hex("#6D85A6")),
            SkylineKind.Industry => (Color.Hex("#958F88"), Color.Hex("#77716B")),
            SkylineKind.Harbour => (Color.Hex("#7F98AC"), Color.Hex("#5E7890")),
            _ => (Color.Hex("#9DB9A4"), Color.Hex("#729A7E")),
        };
        if (night)
        {
            // The far row keeps 18% of its day colour and the near row 20%, so the rows stay
            // distinguishable at night.
            far = Color.Lerp(far, Color.Hex("#141A33"), 0.82f);
            near = Color.Lerp(near, Color.Hex("#1A2140"), 0.8f);
        }

        var lit = night ? Color.Hex("#F4C76A").WithAlpha(0.9f) : Color.White.WithAlpha(0.28f);
        switch (kind)
        {
            case SkylineKind.Towers:
                Towers(c, rng, far, near, lit, night);
                break;
            case SkylineKind.Industry:
                Industry(c, rng, far, near, lit, night);
                break;
            case SkylineKind.Harbour:
                Harbour(c, rng, far, near, lit, night);
                break;
            default:
                Hills(c, rng, far, near, lit, night);
                break;
        }
    }

    /// <summary>
    /// Calls draw at x, then again one strip width away if the span from x to x + w crosses an
    /// edge: x = 1000 with w = 80 ends at 1080, so a copy at -24 supplies the missing 56 px on the
    /// left. The callback must place everything relative to its argument and must not draw from the
    /// scene's generator, or the copies would differ.
    /// </summary>
    private static void Wrapped(PixelCanvas c, float x, float w, Action<float> draw)
    {
        draw(x);
        if (x + w > W) draw(x - W);
        if (x < 0) draw(x + W);
    }

    /// <summary>
    /// Walks a grid of 14 x 18 px down to the strip's foot and takes one random number per cell,
    /// lit or not. Night scales the chance by 0.7, so 0.3 becomes 0.21. The limit of w - 10 keeps a
    /// 6 px pane more than 4 px clear of the right edge.
    /// </summary>
    private static void Windows(PixelCanvas c, ArtRandom rng, float x, float top, float w, Color lit, bool night, float chance)
    {
        for (var wy = top + 14; wy < H - 10; wy += 18)
        for (var wx = x + 8; wx < x + w - 10; wx += 14)
            if (rng.Next() < (night ? chance * 0.7f : chance)) c.Fill(Shape.Rect(wx, wy, 6, 9), lit);
    }

    private static void Towers(PixelCanvas c, ArtRandom rng, Color far, Color near, Color lit, bool night)
    {
        for (var row = 0; row < 2; row++)
        {
            var color = row == 0 ? far : near;
            // The near row starts 30 px left of the strip, so the rows' gaps do not begin in step
            // and its first tower is wrapped to the right edge.
            var x = row * -30f;
            while (x < W)
            {
                var w = rng.Range(46, 96);
                // A smaller top means a taller tower: the far row's range of 10 to 70 rises behind
                // the near row's 70 to 150.
                var top = row == 0 ? rng.Range(10, 70) : rng.Range(70, 150);
                var spire = rng.Next() < 0.35f;
                var stepped = rng.Next() < 0.4f;
                var seed = (int)(x * 13) + row;
                Wrapped(c, x, w, at =>
                {
                    var r = new ArtRandom(seed);
                    c.Fill(Shape.Rect(at, top, w, H - top), color);
                    if (stepped) c.Fill(Shape.Rect(at + w * 0.2f, top - 18, w * 0.6f, 18), color);
                    // The spire stands on the setback if there is one: with top = 100 and both
                    // present, the setback ends at 82 and the tip at 48.
                    if (spire) c.Fill(Shape.Polygon(at + w / 2 - 3, stepped ? top - 18 : top, at + w / 2, (stepped ? top - 18 : top) - 34, at + w / 2 + 3, stepped ? top - 18 : top), color);
                    // Glass bands: lighter stripes floor by floor.
                    for (var y = top + 10; y < H - 6; y += 12) c.Fill(Shape.Rect(at + 4, y, w - 8, 4), Brush.Lighten(color, night ? 0.05f : 0.12f));
                    // Panes are added only at night; by day the bands alone mark the floors.
                    if (night) Windows(c, r, at, top, w, lit, night, 0.3f);
                });
                x += w + rng.Range(4, 20);
            }
        }
    }

    private static void Industry(PixelCanvas c, ArtRandom rng, Color far, Color near, Color lit, bool night)
    {
        // Far: chimneys and a gas holder over a row of low sheds.
        var x = 20f;
        while (x < W)
        {
            var h = rng.Range(170, 240);
            Wrapped(c, x, 24, at =>
            {
                c.Fill(Shape.Polygon(at, H, at + 4, H - h, at + 20, H - h, at + 24, H), far);
                for (var k = 0; k < 2; k++) c.Fill(Shape.Rect(at + 3, H - h + 10 + k * 14, 18, 6), Brush.Lighten(far, 0.25f));
                if (!night) c.Fill(Shape.Circle(at + 16, H - h - 14, 12), Color.White.WithAlpha(0.35f));
            });
            // The gas holder is wrapped apart from its chimney because it can cross the edge when
            // the chimney does not: a chimney at 1000 just fits, while its holder at 1050 shows
            // only through the copy at 26.
            if (rng.Next() < 0.5f)
                Wrapped(c, x + 50, 110, at =>
                {
                    c.Fill(Shape.Rect(at, H - 150, 110, 150), far);
                    for (var y = H - 140; y < H; y += 20) c.Stroke(Shape.Line(at, y, at + 110, y), 2, Brush.Darken(far, 0.12f));
                });
            x += rng.Range(140, 240);
        }

        // Near: sheds with saw-tooth roofs.
        x = -20;
        while (x < W)
        {
            var w = rng.Range(120, 220);
            var top = rng.Range(110, 170);
            var seed = (int)(x * 17);
            Wrapped(c, x, w, at =>
            {
                var shape = new Shape().MoveTo(at, H).LineTo(at, top);
                // Each tooth climbs 22 px over 30 px and drops straight down, so a 120 px shed
                // gets four. Stopping 1 px short keeps rounding from adding another tooth when the
                // width is a multiple of 30.
                for (var t = at; t < at + w - 1; t += 30) shape.LineTo(t + 30, top - 22).LineTo(t + 30, top);
                shape.LineTo(at + w, H).Close();
                c.Fill(shape, near);
                Windows(c, new ArtRandom(seed), at, top, w, lit, night, 0.25f);
            });
            x += w + rng.Range(10, 40);
        }
    }

    private static void Harbour(PixelCanvas c, ArtRandom rng, Color far, Color near, Color lit, bool night)
    {
        // Far: gantry cranes with their booms.
        for (var i = 0; i < 3; i++)
        {
            // The spacing keeps the cranes inside the strip, from about x 10 to 950. The width of
            // 160 reaches the boom's tip but leaves out the 40 px behind x, which matters if a
            // crane is moved towards the left edge.
            var x = 80 + i * 340 + rng.Range(-30, 30);
            var h = rng.Range(150, 200);
            Wrapped(c, x, 160, at =>
            {
                c.Stroke(Shape.Line(at, H, at + 20, H - h), 8, far);
                c.Stroke(Shape.Line(at + 70, H, at + 50, H - h), 8, far);
                c.Stroke(Shape.Line(at + 10, H - h * 0.5f, at + 60, H - h * 0.5f), 6, far);
                c.Fill(Shape.Rect(at - 40, H - h - 8, 200, 12), far);
                c.Fill(Shape.Rect(at + 20, H - h - 30, 30, 24), far);
                c.Stroke(Shape.Line(at + 140, H - h, at + 140, H - h + 60), 2, far);
            });
        }

        // Near: container stacks and a ship's hull with its bridge.
        var muted = new[] { Color.Hex("#9C5A4A"), Color.Hex("#5A7D8C"), Color.Hex("#A88A4E"), Color.Hex("#6B7F5A") };
        var cx = 0f;
        while (cx < W)
        {
            var stacks = (int)rng.Range(2, 5);
            // Tiers and tones are drawn inside the callback, so they need a seed taken from the
            // group's position to repeat in a wrapped copy.
            var seed = (int)(cx * 7);
            var width = stacks * 46f;
            Wrapped(c, cx, width, at =>
            {
                var r = new ArtRandom(seed);
                for (var s = 0; s < stacks; s++)
                {
                    var tiers = (int)r.Range(1, 4);
                    for (var t = 0; t < tiers; t++)
                    {
                        // Truncating a number from 0 to 3.99 gives an index of 0 to 3, matching
                        // the four muted tones; the bound has to follow the array's length.
                        // Blending towards the near colour, more strongly at night, keeps the
                        // boxes within the silhouette.
                        var tone = Color.Lerp(muted[(int)r.Range(0, 3.99f)], near, night ? 0.85f : 0.45f);
                        c.Fill(Shape.Rect(at + s * 46, H - 24 - t * 24, 44, 22), tone);
                        for (var k = 8f; k < 44; k += 8) c.Stroke(Shape.Line(at + s * 46 + k, H - 22 - t * 24, at + s * 46 + k, H - 4 - t * 24), 1.5f, Brush.Darken(tone, 0.15f));
                    }
                }
            });
            cx += width + rng.Range(120, 260);
        }

        var ship = rng.Range(300, 600);
        Wrapped(c, ship, 300, at =>
        {
            c.Fill(Shape.Polygon(at, H - 60, at + 300, H - 60, at + 280, H, at + 20, H), near);
            c.Fill(Shape.Rect(at + 220, H - 110, 50, 50), near);
            c.Fill(Shape.Rect(at + 232, H - 134, 14, 24), near);
            // The window grid runs to the strip's foot, so its first two rows fall on the bridge
            // and the lower three on the hull.
            Windows(c, new ArtRandom(5), at + 216, H - 110, 50, lit, night, 0.6f);
        });
    }

    private static void Hills(PixelCanvas c, ArtRandom rng, Color far, Color near, Color lit, bool night)
    {
        // Two rows of rolling hills as sums of waves that repeat every strip width, so the strip tiles.
        for (var row = 0; row < 2; row++)
        {
            var color = row == 0 ? far : near;
            var baseY = row == 0 ? 120f : 180f;
            var amp = row == 0 ? 40f : 26f;
            var shape = new Shape().MoveTo(0, H);
            // The step must divide W so that the last point lands exactly on the right edge: 1024
            // / 16 gives 64 steps. Whole wave counts, 2 or 3 plus 5, make the heights at both
            // edges equal.
            for (var x = 0f; x <= W; x += 16)
            {
                var y = baseY + amp * MathF.Sin(x / W * MathF.Tau * (row + 2) + row) + amp * 0.5f * MathF.Sin(x / W * MathF.Tau * 5 + 1.3f * row);
                shape.LineTo(x, y);
            }

            c.Fill(shape.LineTo(W, H).Close(), color);
        }

        // A village on the near hills: small houses with pitched roofs, trees, a church spire.
        var x0 = 30f;
        // Nothing here is wrapped, so the margins at both ends keep the widest house, 40 px plus
        // its eaves, inside the strip.
        while (x0 < W - 60)
        {
            // Repeats the near row's wave, with row = 1 filled in, plus 6 px to sink the buildings
            // into the slope: at x0 = 30 the hill lies at about 216 and the ground at 222. A
            // change to the near row's base, amplitude or phase must be made here too, or the
            // houses float or drown.
            var ground = 180f + 26f * MathF.Sin(x0 / W * MathF.Tau * 3 + 1) + 13f * MathF.Sin(x0 / W * MathF.Tau * 5 + 1.3f) + 6;
            // One number chooses the item: below 0.5 a house, below 0.9 a tree, otherwise a
            // church.
            var pick = rng.Next();
            var tone = Brush.Darken(near, 0.12f);
            if (pick < 0.5f)
            {
                var w = rng.Range(24, 40);
                c.Fill(Shape.Rect(x0, ground - 20, w, 26), night ? tone : Color.Lerp(Palette.Plaster, near, 0.45f));
                c.Fill(Shape.Polygon(x0 - 4, ground - 20, x0 + w / 2, ground - 38, x0 + w + 4, ground - 20), night ? Brush.Darken(tone, 0.2f) : Color.Lerp(Palette.Brick, near, 0.45f));
                // By day the test stops at night, so no random number is used up for the window.
                if (night && rng.Next() < 0.7f) c.Fill(Shape.Rect(x0 + w / 2 - 3, ground - 14, 6, 7), lit);
                x0 += w + rng.Range(6, 30);
            }
            else if (pick < 0.9f)
            {
                c.Fill(Shape.Circle(x0 + 10, ground - 16, 12), Brush.Darken(near, 0.2f));
                c.Fill(Shape.Rect(x0 + 8, ground - 6, 4, 10), Brush.Darken(near, 0.35f));
                x0 += rng.Range(20, 50);
            }
            else
            {
                c.Fill(Shape.Rect(x0, ground - 50, 18, 56), night ? tone : Color.Lerp(Palette.Plaster, near, 0.4f));
                c.Fill(Shape.Polygon(x0 - 2, ground - 50, x0 + 9, ground - 84, x0 + 20, ground - 50), night ? Brush.Darken(tone, 0.2f) : Color.Lerp(Palette.SlateDark, near, 0.3f));
                x0 += rng.Range(40, 80);
            }
        }
    }
}
