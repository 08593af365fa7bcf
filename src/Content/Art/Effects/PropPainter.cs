/*
 * Draws each object back to front on the canvas it is given, so later shapes hide the joints and
 * ends of earlier ones, and reordering calls changes the picture. Grenade and FlashBomb draw
 * around a local origin that they move and scale; the other methods use fixed coordinates that fit
 * the canvas sizes registered in EffectsAtlas.AddTo. Nothing is stored between calls, and every
 * Save is paired with a Restore so that no transform or clip leaks into later drawing.
 */
using System.Numerics;
using TacticStrike.Content.Art.Painting;
using TacticStrike.Engine;

namespace TacticStrike.Content.Art.Effects;

/// <summary>Thrown and fired objects, level props and the support vehicles. Centred drawings take their centre as argument.</summary>
internal static class PropPainter
{
    /// <summary>A hand grenade around (x, y), about 40 pixels tall times the scale.</summary>
    public static void Grenade(PixelCanvas c, float x, float y, float scale, Color body)
    {
        c.Save();
        // Moving before scaling keeps (x, y) in canvas pixels: at scale 2 a local y of -19 lands
        // 38 pixels above y, while the centre stays put.
        c.Translate(x, y);
        c.Scale(scale);
        Brush.Shaded(c, Shape.RoundRect(-6, -19, 12, 8, 2), Palette.SteelDark, 0.2f, 0.2f, 2);
        // The lever's lower end at (12, 4) lies inside the body ellipse, which is drawn later and
        // covers it.
        c.Stroke(Shape.Polyline(6, -16, 13, -14, 12, 4), 3.2f, Palette.Ink);
        c.Stroke(Shape.Circle(-9, -19, 4), 2f, Palette.Steel);
        var shell = Shape.Ellipse(0, 4, 13, 15);
        Brush.Shaded(c, shell, body, 0.25f, 0.35f);
        // The grooves run from -14 to 14, past the body's half width of 13, and at y = 14 the body
        // is only about 9.7 wide to each side, so they are clipped to it. The inner Save lets the
        // clip be dropped while the move and scale stay in force for the highlight.
        c.Save();
        c.ClipTo(shell);
        foreach (var yy in (float[])[-4, 5, 14]) c.Stroke(Shape.Line(-14, yy, 14, yy), 1.6f, Brush.Darken(body, 0.4f));
        foreach (var xx in (float[])[-5, 5]) c.Stroke(Shape.Line(xx, -12, xx, 20), 1.6f, Brush.Darken(body, 0.4f));
        c.Restore();
        c.Fill(Shape.Ellipse(-5, -2, 3.5f, 5), Color.White.WithAlpha(0.35f));
        c.Restore();
    }

    /// <summary>A flash bomb (a cylinder with bands) around (x, y), about 44 pixels tall times the scale.</summary>
    public static void FlashBomb(PixelCanvas c, float x, float y, float scale, Color body)
    {
        c.Save();
        c.Translate(x, y);
        c.Scale(scale);
        Brush.Shaded(c, Shape.RoundRect(-5, -22, 10, 7, 2), Palette.SteelDark, 0.2f, 0.2f, 2);
        c.Stroke(Shape.Polyline(5, -20, 12, -18, 11, 0), 3, Palette.Ink);
        var can = Shape.RoundRect(-10, -16, 20, 38, 4);
        // The light stop at 0.35 falls at x = -10 + 0.35 * 20 = -3, left of the middle, which
        // makes the flat shape look round.
        c.Fill(can, Paint.Linear(new Vector2(-10, 0), new Vector2(10, 0),
            new GradientStop(0, Brush.Darken(body, 0.15f)), new GradientStop(0.35f, Brush.Lighten(body, 0.35f)), new GradientStop(1, Brush.Darken(body, 0.35f))));
        c.Fill(Shape.Rect(-10, -6, 20, 5), Palette.Hazard);
        c.Fill(Shape.Rect(-10, 10, 20, 4), Palette.Hazard);
        // Stroked after the bands, which reach both edges of the can and would otherwise cover the
        // inner half of its outline.
        c.Stroke(can, Brush.Line, Palette.Ink);
        c.Restore();
    }

    /// <summary>A rocket 112 x 32 pointing right.</summary>
    public static void Rocket(PixelCanvas c)
    {
        Brush.Shaded(c, Shape.Polygon(10, 6, 28, 12, 28, 20, 10, 26), Palette.OliveDark, 0.2f, 0.2f, 2.5f);
        var body = Shape.RoundRect(20, 10, 62, 12, 4);
        Brush.Shaded(c, body, Palette.Olive, 0.25f, 0.25f);
        // The head starts at x = 80 while the body runs to 82, so the overlap leaves no gap at the
        // joint.
        var head = new Shape().MoveTo(80, 8).CubicTo(96, 8, 108, 12, 110, 16).CubicTo(108, 20, 96, 24, 80, 24).Close();
        Brush.Shaded(c, head, Palette.OliveLight, 0.3f, 0.3f);
        c.Fill(Shape.Rect(70, 10, 4, 12), Palette.Hazard);
        c.Fill(Shape.Polygon(2, 12, 12, 14, 12, 18, 2, 20), Palette.Fire.WithAlpha(0.9f));
    }

    /// <summary>A red explosive barrel 96 x 128 with ribs and a flame sign.</summary>
    public static void Barrel(PixelCanvas c)
    {
        var barrel = Shape.RoundRect(10, 8, 76, 116, 10);
        c.Fill(barrel, Paint.Linear(new Vector2(10, 0), new Vector2(86, 0),
            new GradientStop(0, Brush.Darken(Palette.BarrelRed, 0.25f)), new GradientStop(0.3f, Brush.Lighten(Palette.BarrelRed, 0.25f)),
            new GradientStop(1, Brush.Darken(Palette.BarrelRed, 0.4f))));
        // The ribs span the full width from 10 to 86; the outline has to come after them to stay
        // unbroken.
        foreach (var y in (float[])[34, 98]) c.Stroke(Shape.Line(10, y, 86, y), 5, Brush.Darken(Palette.BarrelRed, 0.45f));
        c.Fill(Shape.Ellipse(48, 12, 34, 5), Brush.Darken(Palette.BarrelRed, 0.3f));
        var sign = Shape.Polygon(48, 44, 70, 82, 26, 82);
        Brush.Flat(c, sign, Palette.Hazard, 2.5f);
        var flame = new Shape().MoveTo(48, 56).CubicTo(56, 64, 58, 72, 54, 78).LineTo(42, 78).CubicTo(38, 70, 44, 64, 48, 56).Close();
        c.Fill(flame, Palette.Ink);
        c.Stroke(barrel, Brush.Line, Palette.Ink);
    }

    /// <summary>A hanging lamp 64 x 112: cord from the top middle, a shade and a glowing bulb.</summary>
    public static void Lamp(PixelCanvas c)
    {
        // The cord runs two pixels below the shade's top at y = 60, and the shade then hides its
        // end.
        c.Stroke(Shape.Line(32, 0, 32, 62), 3, Palette.Ink);
        // Drawn before the shade, so the glow shows only around and below it.
        Brush.Glow(c, 32, 84, 30, Palette.LampLight.WithAlpha(0.9f));
        var shade = Shape.Polygon(20, 60, 44, 60, 58, 82, 6, 82);
        Brush.Shaded(c, shade, Palette.SteelLight, 0.3f, 0.35f);
        c.Fill(Shape.Ellipse(32, 84, 10, 7), Color.White);
        c.Stroke(Shape.Line(8, 82, 56, 82), 2, Palette.Ink);
    }

    /// <summary>A lamp's light cone 384 x 384: a warm wedge from the top middle, fading downwards and to its sides.</summary>
    public static void LampCone(PixelCanvas c)
    {
        // Nested wedges, each faint, give the cone soft sides.
        for (var i = 0; i < 4; i++)
        {
            // Each step pulls the bottom corners in by 42 pixels and widens the top by 2 on each
            // side. The first wedge runs from -40 to 424 at the bottom, past the canvas; the last
            // from 86 to 298. Where all four overlap near the top, their 0.2 alphas add up to
            // about 1 - 0.8^4 = 0.59, and fewer layers towards the sides make the light fade.
            var spread = i * 14f;
            var wedge = Shape.Polygon(176 - i * 2, 0, 208 + i * 2, 0, 384 - spread * 3 + 40, 384, spread * 3 - 40, 384);
            // The end colour is the same light at alpha 0, so only the strength fades and not the
            // hue.
            c.Fill(wedge, Paint.Vertical(0, 384, Palette.LampLight.WithAlpha(0.2f), Palette.LampLight.WithAlpha(0.0f)));
        }

        var cone = Shape.Polygon(176, 0, 208, 0, 384, 384, 0, 384);
        c.Save();
        c.ClipTo(cone);
        // The pool of light is centred on the bottom edge, so only its upper 60 pixels show. Its
        // half width of 200 exceeds the canvas's 192, and the clip keeps it inside the cone.
        c.Fill(Shape.Ellipse(192, 384, 200, 60), Paint.Elliptic(new Vector2(192, 384), 200, 60,
            new GradientStop(0, Palette.LampLight.WithAlpha(0.35f)), new GradientStop(1, Palette.LampLight.WithAlpha(0))));
        c.Restore();
    }

    /// <summary>A hanging sign 160 x 112 on two chains from the top.</summary>
    public static void Sign(PixelCanvas c)
    {
        // One bent line makes both chains: it peaks at (80, 2), the sprite's pivot, and its ends
        // meet the board's top edge right above the two bolts.
        c.Stroke(Shape.Polyline(40, 40, 80, 2, 120, 40), 2.5f, Palette.SteelDark);
        var board = Shape.RoundRect(10, 40, 140, 64, 8);
        Brush.Shaded(c, board, Palette.Wood, 0.2f, 0.3f);
        c.Stroke(Shape.RoundRect(20, 50, 120, 44, 5), 2.5f, Palette.WoodLight);
        c.Fill(Shape.Rect(44, 66, 72, 5), Palette.WoodDark);
        c.Fill(Shape.Rect(54, 76, 52, 5), Palette.WoodDark);
        c.Fill(Shape.Circle(40, 44, 3), Palette.Steel);
        c.Fill(Shape.Circle(120, 44, 3), Palette.Steel);
    }

    /// <summary>A jet plane seen from the side flying right, centred in 384 x 128 (icons pass brighter colours).</summary>
    public static void Plane(PixelCanvas c, Color body, Color accent)
    {
        var tail = Shape.Polygon(40, 64, 24, 14, 54, 14, 96, 58);
        // Tail and wing take darker shades of the body colour, so one argument recolours the whole
        // airframe; the canopy and the exhaust flame keep their own colours.
        Brush.Shaded(c, tail, Brush.Darken(body, 0.1f), 0.2f, 0.25f);
        var fuselage = new Shape().MoveTo(30, 58).LineTo(280, 54).CubicTo(330, 56, 362, 62, 372, 70).CubicTo(350, 80, 320, 84, 280, 84)
            .LineTo(40, 82).Close();
        Brush.Shaded(c, fuselage, body, 0.3f, 0.3f);
        var canopy = new Shape().MoveTo(250, 56).CubicTo(270, 40, 300, 40, 320, 58).Close();
        c.Fill(canopy, Paint.Linear(new Vector2(250, 40), new Vector2(320, 60), Color.Hex("#9FD4F2"), Palette.Glass));
        c.Stroke(canopy, 2.5f, Palette.Ink);
        // The wing's root at y = 72 to 74 lies within the fuselage, so it must be drawn after it
        // to read as the near wing.
        var wing = Shape.Polygon(130, 74, 230, 72, 170, 118, 120, 118);
        Brush.Shaded(c, wing, Brush.Darken(body, 0.15f), 0.2f, 0.3f);
        c.Fill(Shape.Rect(60, 64, 60, 6), accent);
        c.Fill(Shape.Polygon(18, 64, 32, 60, 32, 80, 18, 76), Palette.Fire);
    }

    /// <summary>A tank seen from the side facing right, in 384 x 192 (icons pass brighter colours).</summary>
    public static void Tank(PixelCanvas c, Color body, Color accent)
    {
        // The corner radius of 27 is half the height of 54, which makes both track ends full half
        // circles.
        var tracks = Shape.RoundRect(30, 120, 300, 54, 27);
        Brush.Shaded(c, tracks, Palette.Gunmetal, 0.2f, 0.2f);
        // Wheel centres run from 62 to 62 + 5 * 47 = 297 on the track's middle line (120 + 27 =
        // 147). With a radius of 17 that leaves 13 pixels between wheels, so a new count or radius
        // needs a new step.
        for (var i = 0; i < 6; i++) Brush.Shaded(c, Shape.Circle(62 + i * 47, 147, 17), Palette.GunmetalLight, 0.3f, 0.3f, 2.5f);
        var hull = Shape.Polygon(20, 120, 50, 88, 320, 88, 350, 120);
        Brush.Shaded(c, hull, body, 0.25f, 0.3f);
        // The gun starts at x = 200, well inside the turret, which is drawn next and hides
        // everything up to about x = 240.
        Brush.Flat(c, Shape.Rect(200, 62, 170, 14), Brush.Darken(body, 0.1f));
        var turret = new Shape().MoveTo(110, 92).LineTo(124, 46).LineTo(220, 42).CubicTo(240, 50, 246, 70, 240, 92).Close();
        Brush.Shaded(c, turret, body, 0.3f, 0.3f);
        c.Fill(Shape.Rect(140, 62, 40, 6), accent);
        Brush.Shaded(c, Shape.RoundRect(150, 30, 34, 16, 5), Brush.Darken(body, 0.1f), 0.2f, 0.2f, 2.5f);
    }

    /// <summary>An artillery shell 64 x 24 pointing right.</summary>
    public static void Shell(PixelCanvas c)
    {
        Brush.Shaded(c, Shape.RoundRect(4, 5, 30, 14, 2), Palette.Gold, 0.3f, 0.3f, 2.5f);
        // The head begins two pixels inside the case, which ends at x = 34, and shares its height
        // of 5 to 19.
        var head = new Shape().MoveTo(32, 5).CubicTo(50, 5, 58, 9, 60, 12).CubicTo(58, 15, 50, 19, 32, 19).Close();
        Brush.Shaded(c, head, Palette.SteelDark, 0.3f, 0.3f, 2.5f);
    }

    /// <summary>An air-dropped bomb 112 x 40 pointing right: a rounded body with a yellow band and a finned tail.</summary>
    public static void AirShell(PixelCanvas c)
    {
        Brush.Shaded(c, Shape.Polygon(4, 4, 24, 14, 24, 26, 4, 36), Palette.SteelDark, 0.2f, 0.25f, 2.5f);
        Brush.Shaded(c, Shape.Rect(14, 17, 16, 6), Palette.SteelDark, 0.2f, 0.2f, 2f);
        var body = new Shape().MoveTo(26, 9).LineTo(78, 8).CubicTo(98, 8, 108, 14, 109, 20).CubicTo(108, 26, 98, 32, 78, 32)
            .LineTo(26, 31).CubicTo(20, 28, 20, 12, 26, 9).Close();
        Brush.Shaded(c, body, Palette.OliveDark, 0.3f, 0.3f);
        // The band is as tall as the canvas, and the clip cuts it to the body's curve. The clip
        // must be lifted before the outline is stroked, or the outline's outer half would be cut
        // off.
        c.Save();
        c.ClipTo(body);
        c.Fill(Shape.Rect(80, 0, 7, 40), Palette.Hazard);
        c.Restore();
        c.Stroke(body, Brush.Line, Palette.Ink);
        c.Fill(Shape.Ellipse(60, 14, 22, 2.5f), Color.White.WithAlpha(0.3f));
    }
}
