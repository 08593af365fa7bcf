/*
 * Paints props from fixed coordinates, with y running down from the canvas's top. Each public
 * method draws one prop for a canvas of the size its summary gives, and its signature lets it be
 * passed as an Action<PixelCanvas>. The methods share no state and may run in whatever order.
 * Within a method the order does matter: parts are laid from back to front, and later ones hide
 * the ends and joins of earlier ones. Repeated pieces come from short loops, and Box serves the
 * stack of cartons.
 */
using TacticStrike.Content.Art.Painting;
using TacticStrike.Engine;

namespace TacticStrike.Content.Art.Building;

/// <summary>
/// The furniture of the rooms a storey may be used as (offices, flats, a warehouse floor, a kitchen, a storeroom),
/// seen from the side and standing on the canvas's bottom edge, and a loading bay's shutter for a warehouse's ground
/// floor. Sizes are in the atlas's pixels (128 a unit).
/// </summary>
internal static class FurniturePainter
{
    /// <summary>A desk 192 x 128 with a monitor, a keyboard and a lamp; its drawers at the left, room for a chair at the right.</summary>
    public static void Desk(PixelCanvas c)
    {
        // The leg and the drawers are painted before the desk top, whose span of y 60 to 72 covers
        // their upper ends at 70 and 68. Painted later, they would show in front of it.
        Brush.Shaded(c, Shape.Rect(168, 70, 10, 58), Palette.SteelDark, 0.1f, 0.2f, 2.5f);
        Brush.Shaded(c, Shape.Rect(10, 68, 62, 60), Palette.OakDark, 0.15f, 0.25f, 2.5f);
        c.Stroke(Shape.Line(14, 98, 68, 98), 2, Palette.Ink.WithAlpha(0.7f));
        c.Fill(Shape.Rect(34, 82, 14, 4), Palette.Steel);
        c.Fill(Shape.Rect(34, 110, 14, 4), Palette.Steel);
        Brush.Shaded(c, Shape.Rect(4, 60, 184, 12), Palette.Oak, 0.2f, 0.25f);
        // The monitor's foot spans y 46 to 60. It stands on the desk top, and its first 4 pixels
        // go behind the casing, which ends at y 50, so no gap shows between them.
        Brush.Shaded(c, Shape.Rect(104, 46, 12, 14), Palette.Gunmetal, 0.15f, 0.2f, 2);
        var screen = Shape.RoundRect(76, 4, 70, 46, 4);
        Brush.Shaded(c, screen, Palette.Gunmetal, 0.1f, 0.2f, 3);
        // The gradient's ends are the rectangle's own top and bottom (10 and 10 + 34 = 44). Move
        // them together, or the blend no longer fits the screen.
        c.Fill(Shape.Rect(82, 10, 58, 34), Paint.Vertical(10, 44, Palette.GlassSky, Palette.Screen));
        c.Stroke(Shape.Line(88, 20, 120, 20), 2.5f, Color.White.WithAlpha(0.45f));
        c.Stroke(Shape.Line(88, 28, 130, 28), 2.5f, Color.White.WithAlpha(0.3f));
        Brush.Shaded(c, Shape.RoundRect(130, 53, 44, 7, 2), Palette.GunmetalLight, 0.2f, 0.2f, 2);
        // The lamp's arm rises from the desk top at y 60 and bends toward (14, 20), where the
        // shade painted next hides its end.
        c.Stroke(Shape.Polyline(30, 60, 30, 30, 14, 20), 3, Palette.Ink);
        Brush.Shaded(c, Shape.Polygon(22, 14, 4, 18, 10, 30), Palette.Olive, 0.2f, 0.2f, 2);
    }

    /// <summary>An office chair 96 x 128 on its castors, facing left.</summary>
    public static void OfficeChair(PixelCanvas c)
    {
        Brush.Shaded(c, Shape.RoundRect(54, 6, 26, 62, 10), Palette.Gunmetal, 0.2f, 0.2f, 2.5f);
        // This short bar joins the back, which ends at y 68, to the seat, which starts at y 70;
        // the seat then covers its lower end.
        c.Stroke(Shape.Line(64, 64, 56, 76), 5, Palette.Ink);
        Brush.Shaded(c, Shape.RoundRect(16, 70, 62, 14, 6), Palette.Gunmetal, 0.2f, 0.25f, 2.5f);
        Brush.Shaded(c, Shape.Rect(42, 84, 8, 26), Palette.SteelDark, 0.1f, 0.2f, 2);
        c.Stroke(Shape.Line(18, 114, 76, 114), 5, Palette.Ink);
        // With centres at y 120 and a radius of 6 the castors reach y 126, which leaves 2 pixels
        // of the canvas for their outline.
        foreach (var x in (float[])[20, 46, 74]) Brush.Flat(c, Shape.Circle(x, 120, 6), Palette.GunmetalLight, 2);
    }

    /// <summary>A steel filing cabinet 96 x 160 with three drawers.</summary>
    public static void FilingCabinet(PixelCanvas c)
    {
        var body = Shape.RoundRect(8, 6, 80, 154, 4);
        Brush.Shaded(c, body, Palette.Steel, 0.2f, 0.25f);
        for (var i = 0; i < 3; i++)
        {
            // Drawers are 40 high at a pitch of 48, which leaves 8 between them: their tops are at
            // 14, 62 and 110, and the last ends at 150, inside the body's 160. A fourth would
            // start at 158 and run off the canvas.
            var y = 14 + i * 48;
            Brush.Shaded(c, Shape.RoundRect(16, y, 64, 40, 3), Palette.SteelLight, 0.15f, 0.2f, 2);
            Brush.Flat(c, Shape.RoundRect(36, y + 8, 24, 6, 2), Palette.GunmetalLight, 1.6f);
            c.Fill(Shape.Rect(40, y + 20, 16, 9), Palette.Shirt);
        }
    }

    /// <summary>A water cooler 80 x 176: a blue bottle on a white stand.</summary>
    public static void WaterCooler(PixelCanvas c)
    {
        // The bottle goes down first because the stand, from y 58, must cover its lowest 2 pixels
        // and look as if it holds it.
        Brush.Shaded(c, Shape.RoundRect(18, 4, 44, 56, 14), Palette.GlassSky.WithAlpha(0.9f), 0.3f, 0.2f, 2.5f);
        c.Fill(Shape.Rect(22, 28, 36, 28), Palette.GlassDeep.WithAlpha(0.5f));
        Brush.Shaded(c, Shape.RoundRect(10, 58, 60, 118, 5), Palette.Enamel, 0.1f, 0.2f);
        Brush.Flat(c, Shape.Rect(20, 84, 10, 10), Palette.BarrelRed, 1.6f);
        Brush.Flat(c, Shape.Rect(50, 84, 10, 10), Palette.Jeans, 1.6f);
        c.Fill(Shape.Rect(16, 104, 48, 6), Palette.Ink.WithAlpha(0.35f));
    }

    /// <summary>A pot plant 96 x 160: a leafy shrub in a terracotta pot.</summary>
    public static void PotPlant(PixelCanvas c)
    {
        // The three ellipses are gathered in one Shape and shaded by one call, which treats the
        // foliage as a single mass and not as three separate balls.
        Brush.Shaded(c, new Shape().AddEllipse(48, 56, 30, 40).AddEllipse(28, 80, 20, 26).AddEllipse(70, 78, 20, 28), Palette.Leaf, 0.25f, 0.3f, 3);
        c.Stroke(Shape.Polyline(48, 110, 46, 70, 36, 50), 2.5f, Palette.GrassDark);
        c.Stroke(Shape.Polyline(50, 110, 58, 66), 2.5f, Palette.GrassDark);
        // The pot is painted after the stems, which start at y 110, and its top edge at y 108
        // hides their lower ends. The rim below is a flat band over the pot's first 8 pixels.
        Brush.Shaded(c, Shape.Polygon(20, 108, 76, 108, 68, 158, 28, 158), Palette.BrickLight, 0.2f, 0.25f);
        c.Fill(Shape.Rect(20, 108, 56, 8), Palette.BrickDark);
    }

    /// <summary>A sofa 256 x 128 with two cushions.</summary>
    public static void Sofa(PixelCanvas c)
    {
        // The order runs from back to front: backrest, seat, arms, cushions. The seat overlaps the
        // backrest from y 60, the arms cover the seat's two ends, and the cushions, ending at y
        // 70, must come after the seat to rest in front of it.
        Brush.Shaded(c, Shape.RoundRect(18, 20, 220, 70, 18), Palette.FabricDark, 0.15f, 0.2f);
        Brush.Shaded(c, Shape.RoundRect(8, 60, 240, 48, 14), Palette.Fabric, 0.2f, 0.25f);
        Brush.Shaded(c, Shape.RoundRect(0, 44, 36, 66, 14), Palette.Fabric, 0.2f, 0.25f);
        Brush.Shaded(c, Shape.RoundRect(220, 44, 36, 66, 14), Palette.Fabric, 0.2f, 0.25f);
        Brush.Shaded(c, Shape.RoundRect(44, 30, 56, 40, 10), Palette.Mustard, 0.2f, 0.25f, 2.5f);
        Brush.Shaded(c, Shape.RoundRect(156, 30, 56, 40, 10), Palette.Rose, 0.2f, 0.25f, 2.5f);
        c.Stroke(Shape.Line(128, 66, 128, 104), 2, Palette.FabricDark);
        Brush.Flat(c, Shape.Rect(20, 108, 12, 20), Palette.WoodDark, 2);
        Brush.Flat(c, Shape.Rect(224, 108, 12, 20), Palette.WoodDark, 2);
    }

    /// <summary>A floor lamp 64 x 224 with a cloth shade and a warm glow.</summary>
    public static void FloorLamp(PixelCanvas c)
    {
        // The glow comes first to lie behind the shade; painted last it would wash over the cloth
        // and the pole.
        Brush.Glow(c, 32, 36, 30, Palette.WindowGlow.WithAlpha(0.55f));
        Brush.Shaded(c, Shape.Polygon(14, 8, 50, 8, 60, 52, 4, 52), Palette.Mustard, 0.25f, 0.2f, 2.5f);
        // The pole is stroked twice along the same line. The gold, 2 wide, over the ink, 4 wide,
        // leaves a 1-pixel dark edge on each side. Keep the two lines identical and the ink the
        // wider.
        c.Stroke(Shape.Line(32, 52, 32, 212), 4, Palette.Ink);
        c.Stroke(Shape.Line(32, 52, 32, 212), 2, Palette.Gold);
        Brush.Shaded(c, Shape.Ellipse(32, 216, 22, 7), Palette.Gunmetal, 0.2f, 0.2f, 2.5f);
    }

    /// <summary>A television 160 x 160 on a low wooden stand.</summary>
    public static void TvStand(PixelCanvas c)
    {
        var tv = Shape.RoundRect(14, 8, 132, 80, 5);
        Brush.Shaded(c, tv, Palette.Gunmetal, 0.1f, 0.2f);
        c.Fill(Shape.Rect(22, 16, 116, 64), Paint.Vertical(16, 80, Palette.GlassDeep, Palette.Screen));
        c.Stroke(Shape.Line(32, 70, 70, 26), 4, Color.White.WithAlpha(0.18f));
        // The neck fills the gap between the set's bottom edge (8 + 80 = 88) and the stand's top
        // at y 98. Moving either one means changing its height.
        Brush.Flat(c, Shape.Rect(72, 88, 16, 10), Palette.Gunmetal, 2);
        var stand = Shape.Rect(4, 98, 152, 50);
        Brush.Shaded(c, stand, Palette.Wood, 0.2f, 0.25f);
        c.Stroke(Shape.Line(80, 100, 80, 146), 2, Palette.WoodDark);
        Brush.Flat(c, Shape.RoundRect(34, 118, 20, 6, 2), Palette.Gold, 1.5f);
        Brush.Flat(c, Shape.RoundRect(106, 118, 20, 6, 2), Palette.Gold, 1.5f);
        Brush.Flat(c, Shape.Rect(10, 148, 10, 12), Palette.WoodDark, 2);
        Brush.Flat(c, Shape.Rect(140, 148, 10, 12), Palette.WoodDark, 2);
    }

    /// <summary>Steel racking 256 x 256: orange uprights, blue beams, three levels of boxes.</summary>
    public static void Racking(PixelCanvas c)
    {
        foreach (var x in (float[])[8, 238]) Brush.Shaded(c, Shape.Rect(x, 4, 12, 252), Palette.Hazard, 0.2f, 0.25f, 2.5f);
        // The bracing zigzags between the inner faces of the uprights (x 20 and 238) and is
        // painted before the goods, which hide it wherever a box stands.
        c.Stroke(Shape.Polyline(20, 20, 238, 90, 20, 160, 238, 230), 2, Palette.SteelDark.WithAlpha(0.6f));
        // One generator serves all three shelves, and its draws are taken in turn: width, height,
        // tone, then gap. Adding, dropping or reordering a draw changes the boxes that follow, on
        // the lower shelves too.
        var rng = new ArtRandom(71);
        // Here y is the top of a beam and the level the boxes stand on, so a box's top is y - h.
        // At most 62 high, a box on the beam at 166 reaches up to 104, clear of the beam above,
        // which ends at 96.
        foreach (var y in (float[])[86, 166, 244])
        {
            var x = 26f;
            while (x < 220)
            {
                var w = rng.Range(40, 64);
                var h = rng.Range(36, 62);
                // A box must end by x 232, short of the right upright at 238. The first that
                // doesn't fit ends the shelf; no narrower one is tried, and its width and height
                // have already been drawn from the generator. For example, a 50-wide box at 26
                // ends at 76, and after a gap of 8 the next starts at 84.
                if (x + w > 232) break;
                var box = Shape.Rect(x, y - h, w, h);
                Brush.Shaded(c, box, rng.Range(0, 1) > 0.3f ? Palette.Cardboard : Palette.SteelLight, 0.15f, 0.25f, 2.5f);
                c.Fill(Shape.Rect(x + w / 2 - 4, y - h, 8, h), Palette.CardboardDark.WithAlpha(0.5f));
                x += w + rng.Range(4, 12);
            }

            // The beam follows its boxes, so it covers their bottom edges and they seem to stand
            // behind its lip.
            Brush.Shaded(c, Shape.Rect(4, y, 248, 10), Palette.Fabric, 0.25f, 0.25f, 2.5f);
        }
    }

    /// <summary>A pallet 160 x 128 of goods under stretch film.</summary>
    public static void Pallet(PixelCanvas c)
    {
        var load = Shape.RoundRect(10, 8, 140, 96, 6);
        Brush.Shaded(c, load, Palette.Cardboard, 0.15f, 0.25f);
        // The lines at y 40 and 72 cut the load, from 8 to 104, into three layers of 32, and the
        // upright one at x 80 halves its width.
        c.Stroke(Shape.Line(10, 40, 150, 40), 2, Palette.CardboardDark);
        c.Stroke(Shape.Line(10, 72, 150, 72), 2, Palette.CardboardDark);
        c.Stroke(Shape.Line(80, 8, 80, 104), 2, Palette.CardboardDark);
        c.Fill(Shape.Polygon(10, 20, 150, 8, 150, 30, 10, 60), Color.White.WithAlpha(0.22f));
        Brush.Shaded(c, Shape.Rect(4, 104, 152, 8), Palette.WoodLight, 0.15f, 0.2f, 2.5f);
        foreach (var x in (float[])[8, 70, 132]) Brush.Flat(c, Shape.Rect(x, 112, 20, 16), Palette.Wood, 2.5f);
        // The bottom board is painted over the lower half of the blocks, which run from y 112 to
        // 128, leaving 8 pixels of them visible between it and the deck.
        Brush.Shaded(c, Shape.Rect(4, 120, 152, 8), Palette.WoodLight, 0.15f, 0.2f, 2.5f);
    }

    /// <summary>A kitchen counter 256 x 128 with cupboards, a sink and a tap.</summary>
    public static void Counter(PixelCanvas c)
    {
        var body = Shape.Rect(6, 40, 244, 88);
        Brush.Shaded(c, body, Palette.PaintWhite, 0.1f, 0.2f);
        for (var i = 0; i < 3; i++)
        {
            // Doors start at x 14, 94 and 174. The handle uses the same pitch of 80 and sits 48 in
            // from its door's left edge (62 - 14), so both lines must change together.
            var door = Shape.RoundRect(14 + i * 80, 52, 68, 68, 3);
            c.Stroke(door, 2, Palette.Ink.WithAlpha(0.6f));
            Brush.Flat(c, Shape.RoundRect(62 + i * 80, 60, 6, 20, 2), Palette.Steel, 1.5f);
        }

        // The worktop is painted after the cupboards to cover their top edge at y 40. What stands
        // on it ends at or starts from y 30, its upper surface.
        Brush.Shaded(c, Shape.Rect(0, 30, 256, 12), Palette.Oak, 0.2f, 0.25f);
        c.Stroke(Shape.Polyline(176, 30, 176, 8, 196, 8, 196, 16), 4, Palette.Ink);
        c.Stroke(Shape.Polyline(176, 30, 176, 8, 196, 8, 196, 16), 2, Palette.SteelLight);
        Brush.Shaded(c, Shape.RoundRect(30, 12, 40, 18, 3), Palette.SteelLight, 0.2f, 0.2f, 2);
        Brush.Shaded(c, Shape.RoundRect(84, 4, 26, 26, 4), Palette.BarrelRed, 0.2f, 0.25f, 2);
    }

    /// <summary>A stove 128 x 128 with an oven door, knobs and a pot on top.</summary>
    public static void Stove(PixelCanvas c)
    {
        // The pot's bottom (6 + 34 = 40) meets the top of the stove, which is painted afterwards
        // and so keeps its edge unbroken.
        Brush.Shaded(c, Shape.RoundRect(26, 6, 64, 34, 6), Palette.Gunmetal, 0.25f, 0.25f, 2.5f);
        c.Stroke(Shape.Line(90, 16, 112, 16), 4, Palette.Ink);
        var body = Shape.Rect(8, 40, 112, 88);
        Brush.Shaded(c, body, Palette.Enamel, 0.1f, 0.2f);
        c.Fill(Shape.Rect(8, 40, 112, 14), Palette.GunmetalLight);
        // The knobs are centred in the control strip: it starts at y 40 and is 14 high, which
        // gives 47.
        foreach (var x in (float[])[24, 48, 72, 96]) Brush.Flat(c, Shape.Circle(x, 47, 4), Palette.Ink, 0);
        var door = Shape.RoundRect(20, 62, 88, 54, 4);
        Brush.Shaded(c, door, Palette.Gunmetal, 0.1f, 0.2f, 2.5f);
        c.Fill(Shape.Rect(30, 74, 68, 32), Palette.Screen);
        // The warm band fills the last 10 pixels of the oven window, whose bottom is at 74 + 32 =
        // 106.
        c.Fill(Shape.Rect(30, 96, 68, 10), Palette.WindowWarm.WithAlpha(0.5f));
    }

    /// <summary>A tall fridge 112 x 224 with two doors.</summary>
    public static void Fridge(PixelCanvas c)
    {
        var body = Shape.RoundRect(8, 4, 96, 220, 8);
        Brush.Shaded(c, body, Palette.Enamel, 0.1f, 0.22f);
        // This line parts the two doors, and the handles keep clear of it: the upper ends at y 64
        // and the lower starts at y 88.
        c.Stroke(Shape.Line(10, 76, 102, 76), 2.5f, Palette.Ink.WithAlpha(0.8f));
        Brush.Flat(c, Shape.RoundRect(86, 30, 7, 34, 3), Palette.Steel, 1.6f);
        Brush.Flat(c, Shape.RoundRect(86, 88, 7, 50, 3), Palette.Steel, 1.6f);
        Brush.Flat(c, Shape.Rect(26, 100, 18, 14), Palette.Mustard, 1.5f);
        Brush.Flat(c, Shape.Rect(30, 122, 14, 18), Palette.Jeans, 1.5f);
    }

    /// <summary>A stack of cardboard boxes 128 x 128.</summary>
    public static void Boxes(PixelCanvas c)
    {
        // The two lower boxes end on the canvas's bottom edge (60 + 68 and 72 + 56 are both 128).
        // The third ends at y 60, the top of the first, and overhangs it by 4 pixels on the right.
        Box(c, 4, 60, 70, 68);
        Box(c, 70, 72, 54, 56);
        Box(c, 18, 10, 60, 50);
    }

    /// <summary>
    /// Paints one carton with its top left corner at (x, y). The tape is 10 wide and centred, and
    /// the short mark ends at 35% of the width to stay left of it: on the first box the tape starts
    /// at x 34 and the mark runs from 10 to 28.5. A box about 17 wide or less would turn the mark
    /// backwards.
    /// </summary>
    private static void Box(PixelCanvas c, float x, float y, float w, float h)
    {
        var box = Shape.Rect(x, y, w, h);
        Brush.Shaded(c, box, Palette.Cardboard, 0.15f, 0.25f, 2.5f);
        c.Fill(Shape.Rect(x + w / 2 - 5, y, 10, h), Palette.Mustard.WithAlpha(0.6f));
        c.Stroke(Shape.Line(x + 6, y + h * 0.3f, x + w * 0.35f, y + h * 0.3f), 2, Palette.CardboardDark);
    }

    /// <summary>A loading bay 384 x 320: a steel roller shutter in a hazard-striped frame, with rubber dock bumpers.</summary>
    public static void LoadingBay(PixelCanvas c)
    {
        var frame = Shape.Rect(4, 4, 376, 316);
        Brush.Shaded(c, frame, Palette.Hazard, 0.15f, 0.2f);
        // The clip keeps the slanted stripes inside the frame. Restore must follow before the
        // shutter and the bumpers are painted, as the bumpers reach x 0 and 384, outside the
        // frame's 4 to 380.
        c.Save();
        c.ClipTo(frame);
        // Each stripe moves 316 right while rising 316, a slope of 45 degrees, and 24 of every 48
        // pixels are ink. Starting at -320 matters: that stripe's top spans x -4 to 20 and fills
        // the frame's upper left corner.
        for (var x = -320f; x < 384; x += 48) c.Fill(Shape.Polygon(x, 320, x + 24, 320, x + 340, 4, x + 316, 4), Palette.Ink.WithAlpha(0.85f));
        c.Restore();
        var shutter = Shape.Rect(28, 28, 328, 292);
        c.Fill(shutter, Paint.Vertical(28, 320, Palette.SteelLight, Palette.Steel));
        for (var y = 40f; y < 320; y += 16)
        {
            c.Stroke(Shape.Line(28, y, 356, y), 2.5f, Palette.SteelDark);
            c.Stroke(Shape.Line(28, y + 3, 356, y + 3), 1.5f, Color.White.WithAlpha(0.45f));
        }

        Brush.Shaded(c, Shape.Rect(20, 20, 344, 18), Palette.Gunmetal, 0.2f, 0.2f, 2.5f);
        Brush.Flat(c, Shape.RoundRect(172, 292, 40, 10, 3), Palette.Gunmetal, 2);
        // The outlines of the shutter and, below, of the frame are stroked late because the slats
        // and the stripes would otherwise paint over them.
        c.Stroke(shutter, 3, Palette.Ink);
        foreach (var x in (float[])[0, 356]) Brush.Shaded(c, Shape.RoundRect(x, 236, 28, 60, 4), Palette.InkSoft, 0.2f, 0.2f, 2.5f);
        c.Stroke(frame, Brush.Line, Palette.Ink);
    }
}
