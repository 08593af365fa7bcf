/*
 * Draws the item pictures for 192 x 96 cells and three small status pictures for 64 x 64 cells.
 * Each method is a self-contained painter that InterfaceAtlas registers with the atlas; some build
 * the picture here, others pass colours and a position to FixturePainter or PropPainter. Several
 * move or scale the canvas and do not undo it, so a painter needs a canvas whose origin is at its
 * cell's top left corner and whose transform is not reused for the next picture. Shapes are
 * layered from back to front.
 */
using System.Numerics;
using TacticStrike.Content.Art.Building;
using TacticStrike.Content.Art.Effects;
using TacticStrike.Content.Art.Painting;
using TacticStrike.Engine;

namespace TacticStrike.Content.Art.Interface;

/// <summary>
/// Item icons (192 x 96) and HUD icons, drawn in light metal, warm wood and bright accents with a dark outline, so they
/// read on the dark item buttons.
/// </summary>
internal static class IconPainter
{
    /// <summary>
    /// These four tones are shared by the item icons and passed to the borrowed painters, so
    /// changing one recolours several icons at once.
    /// </summary>
    private static readonly Color Metal = Color.Hex("#DDE2E7");
    private static readonly Color MetalDark = Color.Hex("#A5AFB8");
    private static readonly Color Wood = Color.Hex("#D98F4E");
    private static readonly Color Olive = Color.Hex("#9DB05A");

    public static void SniperRifle(PixelCanvas c)
    {
        // Moves the origin close to the cell's centre (96, 48), because the shared painter draws
        // around its own origin.
        c.Translate(104, 50);
        FixturePainter.SniperRifle(c, Metal, Color.Hex("#F5F7F9"), 0.8f);
    }

    public static void Rifle(PixelCanvas c)
    {
        // The move precedes the scale, so it counts in cell pixels. The drawing's x -66 to 78 then
        // lands at about 16 to 182, inside the 192-pixel cell; check this again when lengthening a
        // part.
        c.Translate(92, 46);
        c.Scale(1.15f);
        Brush.Shaded(c, Shape.Polygon(-66, -6, -34, -9, -30, 3, -36, 8, -66, 12), MetalDark, 0.3f, 0.2f);
        Brush.Shaded(c, Shape.RoundRect(-34, -11, 60, 14, 2), Metal, 0.25f, 0.2f);
        Brush.Shaded(c, Shape.Polygon(-8, 0, 0, 0, -3, 15, -11, 14), MetalDark, 0.2f, 0.2f, 2);
        Brush.Shaded(c, Shape.Polygon(6, 0, 16, 0, 19, 22, 10, 23), Palette.Accent, 0.2f, 0.25f, 2);
        Brush.Shaded(c, Shape.RoundRect(24, -9, 30, 10, 2), MetalDark, 0.3f, 0.25f);
        Brush.Flat(c, Shape.Rect(54, -7, 24, 4), Metal, 2);
        Brush.Flat(c, Shape.Rect(-16, -18, 22, 6), MetalDark, 2);
    }

    public static void SubmachineGun(PixelCanvas c)
    {
        c.Translate(96, 40);
        c.Scale(1.2f);
        // The wire stock is an open line with no area to outline, so a 4-wide ink stroke lies
        // under a 2-wide metal one, leaving 1 unit of ink on each side.
        c.Stroke(Shape.Polyline(-44, -4, -58, -2, -58, 10, -30, 4), 4, Palette.Ink);
        c.Stroke(Shape.Polyline(-44, -4, -58, -2, -58, 10, -30, 4), 2, MetalDark);
        Brush.Shaded(c, Shape.RoundRect(-32, -10, 62, 15, 3), Metal, 0.25f, 0.2f);
        Brush.Shaded(c, Shape.Polygon(-14, 4, -5, 4, -9, 20, -18, 19), MetalDark, 0.2f, 0.2f, 2);
        Brush.Shaded(c, Shape.Rect(6, 4, 9, 30), Palette.Accent, 0.2f, 0.25f, 2);
        Brush.Flat(c, Shape.Rect(30, -6, 18, 6), MetalDark, 2);
    }

    public static void Shotgun(PixelCanvas c)
    {
        // Drawn without scaling: x -86 to 86 lands at 10 to 182, which leaves a 10-pixel margin on
        // both sides.
        c.Translate(96, 48);
        Brush.Shaded(c, Shape.Polygon(-86, -2, -40, -8, -34, 4, -44, 8, -86, 14), Wood, 0.25f, 0.25f);
        Brush.Shaded(c, Shape.RoundRect(-42, -10, 40, 14, 3), Metal, 0.25f, 0.2f);
        Brush.Flat(c, Shape.Rect(-4, -9, 90, 6), Metal, 2.2f);
        Brush.Flat(c, Shape.Rect(-4, -2, 76, 5), MetalDark, 2);
        // The wooden fore-end must follow the two tubes it wraps around; its grooves, 8 pixels
        // apart from 20 to 44, stay within its span of 14 to 50.
        Brush.Shaded(c, Shape.RoundRect(14, -4, 36, 11, 3), Wood, 0.25f, 0.25f);
        foreach (var x in (float[])[20, 28, 36, 44]) c.Stroke(Shape.Line(x, -2, x, 5), 1.4f, Palette.WoodDark);
        Brush.Shaded(c, Shape.Polygon(-30, 4, -22, 4, -26, 18, -34, 17), MetalDark, 0.2f, 0.2f, 2);
    }

    public static void RocketLauncher(PixelCanvas c)
    {
        c.Translate(96, 46);
        Brush.Shaded(c, Shape.RoundRect(-80, -10, 132, 20, 5), Olive, 0.3f, 0.3f);
        Brush.Flat(c, Shape.Rect(-86, -13, 10, 26), MetalDark, 2.5f);
        // The warhead starts at x 50, 2 pixels before the tube ends at 52, so the joint is
        // covered. The highlight drawn last stops at 44 to keep off the warhead.
        var head = new Shape().MoveTo(50, -14).CubicTo(74, -14, 84, -6, 88, 0).CubicTo(84, 6, 74, 14, 50, 14).Close();
        Brush.Shaded(c, head, Palette.Accent, 0.3f, 0.3f);
        Brush.Shaded(c, Shape.Polygon(-16, 10, -6, 10, -10, 28, -20, 27), MetalDark, 0.2f, 0.2f, 2);
        Brush.Shaded(c, Shape.RoundRect(-40, -22, 30, 10, 3), Metal, 0.3f, 0.3f, 2);
        c.Stroke(Shape.Line(-74, -4, 44, -4), 2, Color.White.WithAlpha(0.45f));
    }

    /// <summary>The air missile: a slim grey body with a red nose, tail and mid fins and a short flame.</summary>
    public static void Missile(PixelCanvas c)
    {
        c.Translate(100, 48);
        c.Fill(Shape.Ellipse(-78, 0, 14, 6), Palette.Fire);
        c.Fill(Shape.Ellipse(-74, 0, 7, 3), Color.White.WithAlpha(0.85f));
        // Fins come in pairs mirrored by the sign of y. They are painted before the body, whose
        // edges at y -8 and 8 hide the fin roots at -7 and 7.
        Brush.Shaded(c, Shape.Polygon(-62, -7, -76, -24, -50, -7), MetalDark, 0.2f, 0.2f, 2);
        Brush.Shaded(c, Shape.Polygon(-62, 7, -76, 24, -50, 7), MetalDark, 0.2f, 0.2f, 2);
        Brush.Shaded(c, Shape.Polygon(-8, -7, -20, -17, 8, -7), MetalDark, 0.2f, 0.2f, 2);
        Brush.Shaded(c, Shape.Polygon(-8, 7, -20, 17, 8, 7), MetalDark, 0.2f, 0.2f, 2);
        Brush.Shaded(c, Shape.RoundRect(-66, -8, 118, 16, 5), Metal, 0.3f, 0.3f);
        var nose = new Shape().MoveTo(50, -8).CubicTo(66, -8, 78, -4, 84, 0).CubicTo(78, 4, 66, 8, 50, 8).Close();
        Brush.Shaded(c, nose, Palette.MarkerRed, 0.3f, 0.3f);
        c.Fill(Shape.Rect(34, -8, 6, 16), Palette.MarkerRedDark);
        c.Stroke(Shape.Line(-60, -3, 46, -3), 2, Color.White.WithAlpha(0.5f));
    }

    /// <summary>
    /// The position goes in as arguments here, so the canvas itself is not moved.
    /// </summary>
    public static void Grenade(PixelCanvas c) => PropPainter.Grenade(c, 96, 50, 2.2f, Olive);

    public static void FlashBomb(PixelCanvas c) => PropPainter.FlashBomb(c, 96, 50, 1.9f, Metal);

    public static void SupplyCrate(PixelCanvas c)
    {
        // The box is centred on (96, 48), and the two board lines at y 36 and 60 split its
        // 72-pixel height into thirds.
        var box = Shape.RoundRect(58, 12, 76, 72, 5);
        Brush.Shaded(c, box, Wood, 0.2f, 0.3f);
        c.Stroke(Shape.Line(60, 36, 132, 36), 3, Palette.WoodDark);
        c.Stroke(Shape.Line(60, 60, 132, 60), 3, Palette.WoodDark);
        // Two 14 x 36 bars, one turned, are centred on (96, 48). Their corners lie about 19.3
        // pixels from the centre, inside the disc's radius of 22.
        var cross = new Shape().AddRect(89, 30, 14, 36).AddRect(78, 41, 36, 14);
        c.Fill(Shape.Circle(96, 48, 22), Color.White);
        c.Stroke(Shape.Circle(96, 48, 22), 2.5f, Palette.Ink);
        c.Fill(cross, Palette.MarkerRed);
    }

    public static void AirSupport(PixelCanvas c)
    {
        // A point p of the plane lands at 10 + 0.45p across and 14 + 0.45p down, so the plane's
        // drawing must end by about x 404 and y 182 to stay in the cell.
        c.Translate(10, 14);
        c.Scale(0.45f);
        PropPainter.Plane(c, Metal, Palette.MarkerRed);
    }

    public static void TankSupport(PixelCanvas c)
    {
        // The smaller offset of 2 leaves the tank about 208 of its own pixels in height, against
        // 182 for the plane.
        c.Translate(10, 2);
        c.Scale(0.45f);
        PropPainter.Tank(c, Olive, Palette.Accent);
    }

    /// <summary>A white skull 64 x 64.</summary>
    public static void Skull(PixelCanvas c)
    {
        // The outline mirrors around x 32, so a change on one side needs its counterpart on the
        // other. The tooth lines end at y 56, the jaw's lower edge.
        var skull = new Shape().MoveTo(32, 6).CubicTo(50, 6, 58, 18, 58, 30).CubicTo(58, 40, 52, 44, 48, 46).LineTo(48, 56)
            .LineTo(16, 56).LineTo(16, 46).CubicTo(12, 44, 6, 40, 6, 30).CubicTo(6, 18, 14, 6, 32, 6).Close();
        Brush.Shaded(c, skull, Palette.Icon, 0.1f, 0.15f);
        c.Fill(Shape.Ellipse(21, 30, 7, 8), Palette.Ink);
        c.Fill(Shape.Ellipse(43, 30, 7, 8), Palette.Ink);
        c.Fill(Shape.Polygon(32, 38, 36, 45, 28, 45), Palette.Ink);
        foreach (var x in (float[])[25, 32, 39]) c.Stroke(Shape.Line(x, 49, x, 56), 2.4f, Palette.Ink);
    }

    /// <summary>An enemy's bust (helmet, olive collar) 64 x 64.</summary>
    public static void EnemyBust(PixelCanvas c)
    {
        // The shoulders reach y 68, past the cell's lower edge at 64, so the bust looks cut off
        // instead of closed by an outline.
        Brush.Shaded(c, Shape.RoundRect(8, 44, 48, 24, 10), Palette.OliveLight, 0.2f, 0.2f);
        c.Fill(Shape.Rect(10, 50, 10, 8), Palette.Armband);
        Brush.Shaded(c, Shape.Ellipse(32, 32, 14, 16), Palette.Skin, 0.15f, 0.15f);
        // The helmet follows the face to cover its top down to y 32; the eyes at 38 lie below the
        // brim.
        Brush.Shaded(c, new Shape().MoveTo(15, 30).CubicTo(15, 8, 49, 8, 49, 30).LineTo(53, 32).LineTo(11, 32).Close(), Olive, 0.2f, 0.3f);
        c.Fill(Shape.Circle(27, 38, 2.2f), Palette.Ink);
        c.Fill(Shape.Circle(37, 38, 2.2f), Palette.Ink);
    }

    /// <summary>A hostage's bust (dark hair, white shirt) 64 x 64.</summary>
    public static void HostageBust(PixelCanvas c)
    {
        Brush.Shaded(c, Shape.RoundRect(8, 44, 48, 24, 10), Palette.Shirt, 0.1f, 0.2f);
        // The collar is painted before the head, whose chin at y 46 just meets the collar's upper
        // ends.
        c.Stroke(Shape.Polyline(26, 46, 32, 54, 38, 46), 2, Palette.Ink);
        Brush.Shaded(c, Shape.Ellipse(32, 30, 14, 16), Palette.Skin, 0.15f, 0.15f);
        c.Fill(CommonShapes.Blob(17, 28, 20, 14, 34, 10, 46, 16, 47, 28, 40, 20, 28, 20), Palette.Hair);
        c.Fill(Shape.Circle(27, 33, 2.2f), Palette.Ink);
        c.Fill(Shape.Circle(37, 33, 2.2f), Palette.Ink);
    }

    /// <summary>Centres an icon drawn around (96, 48) in a 192 x 96 cell; the painters above already draw there.</summary>
    public static readonly Vector2 IconSize = new(192, 96);
}
