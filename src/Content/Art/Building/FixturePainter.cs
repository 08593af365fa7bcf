using System.Numerics;
using TacticStrike.Content.Art.Painting;
using TacticStrike.Engine;

namespace TacticStrike.Content.Art.Building;

/// <summary>The building's fixtures and furniture: floor slab, windows, door, stairwell, sky, sniper nest, crate, table.</summary>
internal static class FixturePainter
{
    /// <summary>A concrete floor cell 128 x 128: a lit top edge, a shadow line under it and a speckled face; cells stack.</summary>
    public static void FloorSlab(PixelCanvas c)
    {
        c.FillAll(Paint.Vertical(0, 128, Palette.Concrete, Palette.ConcreteDark));
        c.Fill(Shape.Rect(0, 0, 128, 12), Paint.Vertical(0, 12, Color.White.WithAlpha(0.9f), Palette.ConcreteLight));
        c.Fill(Shape.Rect(0, 12, 128, 4), Palette.ConcreteDark);
        c.Fill(Shape.Rect(0, 122, 128, 6), Brush.Darken(Palette.ConcreteDark, 0.15f));
        c.Stroke(Shape.Line(127, 16, 127, 122), 2f, Palette.ConcreteDark.WithAlpha(0.5f));
        var rng = new ArtRandom(3);
        for (var i = 0; i < 22; i++) c.Fill(Shape.Circle(rng.Range(4, 124), rng.Range(22, 118), rng.Range(0.8f, 1.8f)), Palette.ConcreteDark.WithAlpha(0.6f));
    }

    /// <summary>A window 256 x 192 with a wooden frame, four panes and warm light (or moonlit glass at night).</summary>
    public static void Window(PixelCanvas c, bool night) => Window(c, night, WindowStyle.Wood);

    /// <summary>The same window with the frame and mullions of a window style.</summary>
    public static void Window(PixelCanvas c, bool night, WindowStyle style)
    {
        const float x0 = 14, y0 = 10, w = 228, h = 158;
        var (frameColor, barColor) = style switch
        {
            WindowStyle.White => (Palette.PaintWhite, Palette.PaintWhite),
            WindowStyle.Steel => (Palette.Gunmetal, Palette.GunmetalLight),
            _ => (Palette.WoodDark, Palette.Wood),
        };
        var glow = night ? Color.Hex("#6E8CE0") : Palette.WindowGlow;
        if (!night) Brush.Glow(c, 128, 90, 130, Palette.WindowWarm.WithAlpha(0.35f));
        var frame = Shape.RoundRect(x0, y0, w, h, 4);
        Brush.Shaded(c, frame, frameColor, 0.15f, 0.2f);
        var glass = style == WindowStyle.Steel ? Shape.Rect(x0 + 7, y0 + 7, w - 14, h - 14) : Shape.Rect(x0 + 12, y0 + 12, w - 24, h - 24);
        if (night)
            c.Fill(glass, Paint.Vertical(y0, y0 + h, Color.Hex("#1E2A55"), Color.Hex("#4C68B8")));
        else
            c.Fill(glass, Paint.Linear(new Vector2(0, y0), new Vector2(0, y0 + h),
                new GradientStop(0, Palette.WindowWarm), new GradientStop(0.55f, Color.Hex("#FFC878")), new GradientStop(1, glow)));
        // A soft light bloom in the glass and two diagonal glints.
        c.Save();
        c.ClipTo(glass);
        if (!night) c.Fill(Shape.Ellipse(128, 150, 120, 60), Paint.Radial(new Vector2(128, 150), 120, Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0)));
        else c.Fill(Shape.Polygon(40, 160, 110, 110, 190, 150, 240, 130, 240, 170, 20, 170), Color.Hex("#2A3870").WithAlpha(0.8f));
        c.Stroke(Shape.Line(x0 + 30, y0 + 60, x0 + 70, y0 + 20), 5, Color.White.WithAlpha(0.35f));
        c.Stroke(Shape.Line(x0 + 150, y0 + 130, x0 + 190, y0 + 90), 4, Color.White.WithAlpha(0.25f));
        c.Restore();
        c.Stroke(glass, 2.5f, Palette.Ink);
        // Mullions.
        var bar = style == WindowStyle.Steel ? 6f : 10f;
        Brush.Shaded(c, Shape.Rect(x0 + w / 2 - bar / 2, y0 + 12, bar, h - 24), barColor, 0.2f, 0.2f, 2.2f);
        Brush.Shaded(c, Shape.Rect(x0 + 12, y0 + h * 0.42f, w - 24, bar - 1), barColor, 0.2f, 0.2f, 2.2f);
        c.Stroke(frame, Brush.Line, Palette.Ink);
        // Sill.
        Brush.Shaded(c, Shape.RoundRect(2, y0 + h - 2, 252, 16, 3), Palette.ConcreteLight, 0.2f, 0.25f);
    }

    /// <summary>A wooden door 128 x 256 in its frame, pivot at the bottom centre.</summary>
    public static void Door(PixelCanvas c)
    {
        var frame = Shape.Rect(8, 6, 112, 250);
        Brush.Shaded(c, frame, Palette.WoodDark, 0.1f, 0.2f);
        var leaf = Shape.Rect(18, 16, 92, 240);
        Brush.Shaded(c, leaf, Palette.Wood, 0.18f, 0.25f);
        foreach (var (y, ph) in ((float, float)[])[(32, 80), (132, 100)])
        {
            var panel = Shape.RoundRect(32, y, 64, ph, 3);
            c.Fill(panel, Paint.Vertical(y, y + ph, Palette.WoodDark, Palette.Wood));
            c.Stroke(panel, 2, Palette.Ink.WithAlpha(0.8f));
            c.Stroke(Shape.Line(35, y + ph - 2, 93, y + ph - 2), 2, Palette.WoodLight);
        }

        Brush.Shaded(c, Shape.Circle(96, 134, 6), Palette.Gold, 0.3f, 0.3f, 2);
        c.Fill(Shape.Rect(18, 16, 6, 240), Color.Black.WithAlpha(0.18f));
        c.Fill(Shape.Rect(0, 250, 128, 6), Palette.Ink);
    }

    /// <summary>
    /// A stairwell 384 x 384 (three units square): a flight rising to the right in a darker recess, with a stringer,
    /// steps lit on their treads, a handrail on balusters and the landing slab at the top.
    /// </summary>
    public static void Stairs(PixelCanvas c)
    {
        const float size = 384;
        // The well: a darker recess with a soft shadow under the flight.
        c.Fill(Shape.Rect(0, 0, size, size), Paint.Vertical(0, size, Palette.InteriorDark.WithAlpha(0.85f), Palette.Interior.WithAlpha(0.85f)));
        c.Fill(Shape.Polygon(0, size, size, 40, size, size), Color.Black.WithAlpha(0.22f));
        const int steps = 12;
        const float run = size / steps;
        const float rise = (size - 40) / steps;
        var flight = new Shape().MoveTo(0, size);
        for (var i = 0; i < steps; i++)
        {
            flight.LineTo(i * run, size - (i + 1) * rise);
            flight.LineTo((i + 1) * run, size - (i + 1) * rise);
        }

        flight.LineTo(size, size - steps * rise + 26).LineTo(26, size).Close();
        c.Fill(flight, Paint.Linear(new Vector2(0, size), new Vector2(size, 0), Palette.Concrete, Palette.ConcreteLight));
        for (var i = 0; i < steps; i++)
        {
            var y = size - (i + 1) * rise;
            c.Fill(Shape.Rect(i * run, y, run, 5), Color.White.WithAlpha(0.55f));
            c.Stroke(Shape.Line(i * run, y, i * run, y + rise), 1.6f, Palette.ConcreteDark);
        }

        // Stringer along the underside.
        var stringer = Shape.Polygon(0, size, size, 40 - 4, size, 40 + 22, 22, size);
        c.Fill(stringer, Palette.ConcreteDark);
        c.Stroke(flight, 3f, Palette.Ink);
        // Balusters and the handrail, parallel to the flight.
        for (var i = 0; i < steps; i += 2)
        {
            var x = i * run + run * 0.5f;
            var y = size - (i + 1) * rise;
            c.Stroke(Shape.Line(x, y, x, y - 70), 3.5f, Palette.Ink);
            c.Stroke(Shape.Line(x, y, x, y - 70), 1.5f, Palette.SteelDark);
        }

        var rail = Shape.Line(0, size - rise - 70 + 14, size, 40 - 70 - 4 + 14 + rise);
        c.Stroke(rail, 8, Palette.Ink);
        c.Stroke(rail, 4.5f, Palette.Steel);
    }

    /// <summary>A sky strip 16 x 512 (stretched over the background): day or night.</summary>
    public static void Sky(PixelCanvas c, bool night) =>
        c.FillAll(night ? Paint.Vertical(0, 512, Palette.NightTop, Palette.NightBottom) : Paint.Vertical(0, 512, Palette.SkyTop, Palette.SkyBottom));

    /// <summary>
    /// The sniper nest, 384 x 320: a wooden deck on posts under a green canopy, a wall of sandbags and a long rifle laid
    /// over them pointing right. The muzzle sits at <see cref="SniperNestMuzzle"/> (canvas pixels).
    /// </summary>
    public static void SniperNest(PixelCanvas c)
    {
        // Posts and canopy.
        foreach (var x in (float[])[30, 340])
        {
            Brush.Shaded(c, Shape.Rect(x, 40, 12, 250), Palette.SteelDark, 0.2f, 0.2f, 2.5f);
        }

        var canopy = new Shape().MoveTo(10, 58).LineTo(370, 34).LineTo(372, 58).CubicTo(330, 72, 300, 64, 260, 72)
            .CubicTo(220, 78, 190, 70, 150, 78).CubicTo(100, 84, 60, 76, 12, 84).Close();
        Brush.Shaded(c, canopy, Palette.Canvas, 0.15f, 0.3f);
        c.Stroke(Shape.Line(14, 62, 368, 40), 2, Brush.Darken(Palette.Canvas, 0.3f));
        // Deck.
        var deck = Shape.Rect(0, 280, 384, 24);
        Brush.Shaded(c, deck, Palette.Wood, 0.2f, 0.3f);
        for (var x = 48f; x < 384; x += 48) c.Stroke(Shape.Line(x, 282, x, 302), 1.5f, Palette.WoodDark);
        c.Fill(Shape.Rect(0, 304, 384, 10), Palette.WoodDark);
        c.Stroke(Shape.Rect(0, 304, 384, 10), 2.5f, Palette.Ink);
        // Railing at the back.
        c.Stroke(Shape.Line(4, 200, 150, 200), 4, Palette.Ink);
        c.Stroke(Shape.Line(4, 200, 150, 200), 2, Palette.Steel);
        c.Stroke(Shape.Line(4, 200, 4, 282), 4, Palette.Ink);
        // Sandbags in two rows.
        for (var row = 0; row < 2; row++)
        for (var i = 0; i < 4 - row; i++)
        {
            var cx = 206 + i * 44 + row * 22;
            var cy = 262 - row * 30;
            var bag = CommonShapes.Blob(cx - 24, cy, cx - 16, cy - 16, cx + 16, cy - 17, cx + 24, cy, cx + 16, cy + 16, cx - 16, cy + 16);
            Brush.Shaded(c, bag, Palette.Sandbag, 0.2f, 0.3f);
            c.Stroke(Shape.Line(cx - 4, cy - 12, cx - 2, cy + 12), 1.5f, Palette.SandbagShade);
        }

        // The sniper kneels behind the bags, the rifle on its bipod over them.
        var hand = Figures.FigureAssembler.KneelingAim(c, Figures.FigureStyle.Sniper, SniperGround, SniperLean, SniperFront, SniperBack);
        c.Save();
        c.Translate(hand.X, hand.Y);
        SniperRifle(c, Palette.Gunmetal, Palette.GunmetalLight, 1f);
        c.Restore();
        Figures.FigureAssembler.KneelingAimFrontArm(c, Figures.FigureStyle.Sniper, SniperGround, SniperLean, SniperFront);
    }

    private static readonly Figures.ArmPose SniperFront = new(96, 100);
    private static readonly Figures.ArmPose SniperBack = new(110, 96);
    private const float SniperLean = 38;
    private static readonly Vector2 SniperGround = new(120, 280);

    /// <summary>The sniper nest's muzzle in its canvas pixels (the rifle's grip is at the sniper's hand).</summary>
    public static Vector2 SniperNestMuzzle() =>
        Figures.FigureAssembler.KneelingAimHand(SniperGround, SniperLean, SniperFront) + new Vector2(124, -4);

    /// <summary>A long sniper rifle with scope and bipod; grip at the origin, muzzle at (124, -4) times the scale.</summary>
    public static void SniperRifle(PixelCanvas c, Color metal, Color metalLight, float scale)
    {
        c.Save();
        c.Scale(scale);
        var stock = Shape.Polygon(-96, -10, -40, -10, -30, 2, -44, 8, -96, 14);
        Brush.Shaded(c, stock, metal, 0.2f, 0.25f);
        Brush.Shaded(c, Shape.RoundRect(-42, -12, 64, 14, 3), metal, 0.2f, 0.25f);
        Brush.Shaded(c, Shape.Polygon(-14, 0, -4, 0, -8, 16, -18, 15), metal, 0.15f, 0.2f, 2);
        Brush.Flat(c, Shape.Rect(20, -8, 104, 6), metal, 2.2f);
        Brush.Flat(c, Shape.Rect(114, -10, 12, 10), metal, 2f);
        // Scope.
        Brush.Shaded(c, Shape.RoundRect(-30, -30, 60, 12, 5), metalLight, 0.25f, 0.3f);
        Brush.Flat(c, Shape.Rect(-12, -19, 6, 8), metal, 1.5f);
        Brush.Flat(c, Shape.Rect(10, -19, 6, 8), metal, 1.5f);
        c.Fill(Shape.Ellipse(31, -24, 3, 5), Palette.Glass);
        // Bipod legs.
        c.Stroke(Shape.Line(70, -4, 56, 40), 4, Palette.Ink);
        c.Stroke(Shape.Line(70, -4, 84, 40), 4, Palette.Ink);
        c.Restore();
    }

    /// <summary>A wooden crate 128 x 128.</summary>
    public static void Crate(PixelCanvas c)
    {
        var box = Shape.Rect(6, 6, 116, 116);
        Brush.Shaded(c, box, Palette.WoodLight, 0.1f, 0.3f);
        c.Stroke(Shape.Rect(16, 16, 96, 96), 3f, Palette.WoodDark);
        c.Stroke(Shape.Line(20, 20, 108, 108), 8f, Palette.WoodDark);
        c.Stroke(Shape.Line(20, 20, 108, 108), 4f, Palette.Wood);
        c.Stroke(box, Brush.Line, Palette.Ink);
    }

    /// <summary>A wooden chair 96 x 128 seen from the side, facing left.</summary>
    public static void Chair(PixelCanvas c)
    {
        Brush.Shaded(c, Shape.Rect(66, 8, 9, 116), Palette.WoodDark, 0.15f, 0.2f, 2.5f);
        Brush.Shaded(c, Shape.Rect(66, 18, 10, 30), Palette.Wood, 0.2f, 0.2f, 2);
        Brush.Shaded(c, Shape.Rect(18, 66, 9, 58), Palette.WoodDark, 0.15f, 0.2f, 2.5f);
        Brush.Shaded(c, Shape.Rect(12, 60, 68, 10), Palette.Wood, 0.2f, 0.25f, 2.5f);
        c.Stroke(Shape.Line(24, 100, 70, 100), 3, Palette.WoodDark);
    }

    /// <summary>A shelf 160 x 192 with boxes and folders, standing on the floor.</summary>
    public static void Shelf(PixelCanvas c)
    {
        Brush.Shaded(c, Shape.Rect(8, 4, 10, 188), Palette.WoodDark, 0.1f, 0.2f, 2.5f);
        Brush.Shaded(c, Shape.Rect(142, 4, 10, 188), Palette.WoodDark, 0.1f, 0.2f, 2.5f);
        foreach (var y in (float[])[10, 66, 122, 178]) Brush.Shaded(c, Shape.Rect(4, y, 152, 8), Palette.Wood, 0.2f, 0.25f, 2.5f);
        Brush.Shaded(c, Shape.Rect(26, 30, 40, 36), Palette.WoodLight, 0.15f, 0.3f, 2.5f);
        Brush.Shaded(c, Shape.Rect(30, 38, 22, 14), Palette.Shirt, 0.05f, 0.1f, 1.6f);
        for (var i = 0; i < 4; i++) Brush.Shaded(c, Shape.Rect(84 + i * 12, 82 + (i % 2) * 4, 10, 40 - (i % 2) * 4), i % 2 == 0 ? Palette.OliveLight : Palette.SteelDark, 0.15f, 0.25f, 2);
        Brush.Shaded(c, Shape.Rect(26, 136, 52, 42), Palette.Olive, 0.15f, 0.3f, 2.5f);
        Brush.Shaded(c, Shape.Rect(96, 150, 40, 28), Palette.WoodLight, 0.15f, 0.3f, 2.5f);
    }

    /// <summary>A small table 192 x 96 with a box and papers on it.</summary>
    public static void Table(PixelCanvas c)
    {
        Brush.Shaded(c, Shape.Rect(20, 44, 10, 52), Palette.WoodDark, 0.1f, 0.2f, 2.5f);
        Brush.Shaded(c, Shape.Rect(162, 44, 10, 52), Palette.WoodDark, 0.1f, 0.2f, 2.5f);
        Brush.Shaded(c, Shape.Rect(6, 34, 180, 12), Palette.Wood, 0.2f, 0.25f);
        Brush.Shaded(c, Shape.RoundRect(30, 12, 44, 22, 3), Palette.OliveDark, 0.2f, 0.25f);
        Brush.Shaded(c, Shape.Rect(100, 26, 40, 8), Palette.Shirt, 0.05f, 0.1f, 2);
    }
}
