/*
 * Paints rooftop fixtures in fixed pixel coordinates, y growing downwards, one method per sprite
 * with no state shared between them. Each method works from back to front, so later shapes hide
 * the ends of earlier ones, and the lowest shapes reach the canvas's bottom edge where the fixture
 * meets the roof. Where a pattern overruns its outline, the method clips between Save and Restore
 * and strokes the outline afterwards. Moving one shape therefore usually means checking the
 * overlap with its neighbours.
 */
using TacticStrike.Content.Art.Painting;
using TacticStrike.Engine;

namespace TacticStrike.Content.Art.Building;

/// <summary>Rooftop fixtures a level may choose besides the antenna and water tank; each stands on its foot line.</summary>
internal static class RoofPainter
{
    /// <summary>A 160 x 128 air-conditioning unit: a steel box on feet with a round fan grille.</summary>
    public static void Vent(PixelCanvas c)
    {
        // The feet start at y 112 while the box ends at 114, so the box painted over them hides
        // the join.
        c.Fill(Shape.Rect(20, 112, 16, 16), Palette.SteelDark);
        c.Fill(Shape.Rect(124, 112, 16, 16), Palette.SteelDark);
        var box = Shape.RoundRect(6, 20, 148, 94, 6);
        Brush.Shaded(c, box, Palette.SteelLight, 0.2f, 0.25f, 3f);
        c.Fill(Shape.Circle(58, 66, 34), Palette.Gunmetal);
        c.Stroke(Shape.Circle(58, 66, 34), 2.5f, Palette.Ink);
        // Gives rings at 10, 18 and 26; 34 is left out because the rim is already stroked there.
        // The four blades below also end 26 px from the hub.
        for (var r = 10f; r < 34; r += 8) c.Stroke(Shape.Circle(58, 66, r), 1.5f, Palette.GunmetalLight);
        c.Fill(Shape.Polygon(58, 66, 52, 40, 64, 40), Palette.Steel);
        c.Fill(Shape.Polygon(58, 66, 84, 60, 84, 72), Palette.Steel);
        c.Fill(Shape.Polygon(58, 66, 52, 92, 64, 92), Palette.Steel);
        c.Fill(Shape.Polygon(58, 66, 32, 60, 32, 72), Palette.Steel);
        for (var y = 36f; y < 100; y += 10) c.Stroke(Shape.Line(104, y, 142, y), 3, Palette.SteelDark);
    }

    /// <summary>A 256 x 192 planter: a wooden box of shrubs with a small round tree.</summary>
    public static void Planter(PixelCanvas c)
    {
        // The trunk runs from 40 to 150, but the crown covers its top and the box, starting at
        // 136, its foot. The shrubs also reach below 136, so no gap shows above the box.
        Brush.Shaded(c, Shape.Rect(170, 40, 10, 110), Palette.WoodDark, 0.2f, 0.2f, 2.5f);
        Brush.Shaded(c, new Shape().AddCircle(175, 48, 40).AddCircle(150, 70, 28).AddCircle(202, 72, 28), Palette.Leaf, 0.25f, 0.3f, 3f);
        Brush.Shaded(c, new Shape().AddCircle(50, 122, 26).AddCircle(86, 112, 30).AddCircle(122, 124, 24), Brush.Lighten(Palette.Leaf, 0.1f), 0.25f, 0.3f, 3f);
        foreach (var (x, y) in ((float, float)[])[(70, 104), (104, 118), (44, 118)]) c.Fill(Shape.Circle(x, y, 4), Palette.BarrelRed);
        var box = Shape.Rect(16, 136, 224, 56);
        c.Fill(box, Brush.Vertical(box, Palette.Wood, 0.15f, 0.2f));
        for (var y = 150f; y < 190; y += 14) c.Stroke(Shape.Line(18, y, 238, y), 2, Palette.WoodDark);
        c.Stroke(box, 3, Palette.Ink);
    }

    /// <summary>A 512 x 320 billboard: a framed panel of flat coloured shapes (no lettering) on a steel frame.</summary>
    public static void Billboard(PixelCanvas c)
    {
        foreach (var x in (float[])[110, 400])
        {
            // A wide ink stroke under a narrower steel one leaves a 2 px outline on each side: (13
            // - 9) / 2. The legs start at 200, behind a panel that ends at 208.
            c.Stroke(Shape.Line(x, 200, x, 320), 13, Palette.Ink);
            c.Stroke(Shape.Line(x, 200, x, 320), 9, Palette.SteelDark);
        }

        c.Stroke(Shape.Line(110, 300, 400, 230), 5, Palette.SteelDark);
        c.Stroke(Shape.Line(110, 230, 400, 300), 5, Palette.SteelDark);
        var panel = Shape.Rect(12, 12, 488, 196);
        c.Fill(panel, Color.Hex("#2E7FA8"));
        c.Save();
        // The circle reaches x 510 and y 230, past the panel's 500 and 208, so the clip trims it.
        // Restore has to come before the outline, or the outer half of that 6 px stroke would be
        // cut away.
        c.ClipTo(panel);
        c.Fill(Shape.Circle(390, 110, 120), Palette.Accent);
        c.Fill(Shape.Polygon(12, 208, 12, 150, 200, 90, 320, 208), Color.Hex("#E9E3D2"));
        c.Fill(Shape.Rect(40, 40, 180, 26), Color.White.WithAlpha(0.9f));
        c.Fill(Shape.Rect(40, 78, 120, 16), Color.White.WithAlpha(0.6f));
        c.Restore();
        c.Stroke(panel, 6, Palette.Ink);
        c.Fill(Shape.Rect(6, 206, 500, 10), Palette.Gunmetal);
        c.Stroke(Shape.Rect(6, 206, 500, 10), 2.5f, Palette.Ink);
    }

    /// <summary>A 160 x 160 satellite dish on a short mast.</summary>
    public static void Dish(PixelCanvas c)
    {
        c.Fill(Shape.Rect(56, 148, 48, 12), Palette.ConcreteDark);
        c.Stroke(Shape.Rect(56, 148, 48, 12), 2.5f, Palette.Ink);
        c.Stroke(Shape.Line(80, 150, 80, 96), 10, Palette.Ink);
        c.Stroke(Shape.Line(80, 150, 80, 96), 6, Palette.SteelDark);
        // Two curves between the same end points, the second bending back closer to the first,
        // enclose a crescent. It is painted after the mast to cover the mast's top, and before the
        // arm that crosses it.
        var dish = new Shape().MoveTo(30, 20).CubicTo(10, 60, 40, 120, 120, 116).CubicTo(90, 90, 60, 50, 30, 20).Close();
        Brush.Shaded(c, dish, Palette.PaintWhite, 0.15f, 0.3f, 3f);
        c.Stroke(Shape.Line(62, 82, 116, 40), 3, Palette.Ink);
        c.Fill(Shape.Circle(118, 38, 6), Palette.Gunmetal);
    }

    /// <summary>A 96 x 192 brick chimney with a concrete cap and two pots.</summary>
    public static void Chimney(PixelCanvas c)
    {
        var stack = Shape.Rect(14, 40, 68, 152);
        c.Fill(stack, Palette.Mortar);
        c.Save();
        c.ClipTo(stack);
        // Bricks repeat every 28 px and odd rows start 14 px further left, which gives the
        // half-brick bond; the clip trims those that overrun the stack. A row's three x values
        // leave different remainders by 3, so exactly one brick is dark: in row 0, x = 14, 42, 70
        // gives 2, 0, 1 and the second is dark.
        for (var row = 0; row < 10; row++)
        for (var x = row % 2 == 0 ? 14f : 0f; x < 82; x += 28)
            c.Fill(Shape.Rect(x + 1.5f, 42 + row * 15, 25, 12), (row + (int)x) % 3 == 0 ? Palette.BrickDark : Palette.Brick);
        c.Restore();
        c.Stroke(stack, 3, Palette.Ink);
        Brush.Shaded(c, Shape.Rect(6, 30, 84, 14), Palette.Concrete, 0.2f, 0.2f, 2.5f);
        foreach (var x in (float[])[26, 56]) Brush.Shaded(c, Shape.Rect(x, 10, 16, 22), Palette.BrickDark, 0.2f, 0.2f, 2.5f);
        // The cap's shadow, starting at y 44 where the cap ends.
        c.Fill(Shape.Rect(14, 44, 68, 8), Color.Black.WithAlpha(0.2f));
    }

    /// <summary>A 384 x 96 helicopter pad: a deck on steel legs marked with an H in a ring, and a windsock on a pole.</summary>
    public static void Helipad(PixelCanvas c)
    {
        c.Stroke(Shape.Line(356, 92, 356, 4), 6, Palette.Ink);
        c.Stroke(Shape.Line(356, 92, 356, 4), 3, Palette.SteelLight);
        var sock = Shape.Polygon(358, 4, 358, 24, 304, 19, 304, 9);
        Brush.Shaded(c, sock, Palette.Cone, 0.2f, 0.2f, 2.5f);
        c.Save();
        // The band is a plain rectangle taller than the sock, so the clip gives it the sock's
        // tapering edges.
        c.ClipTo(sock);
        c.Fill(Shape.Rect(322, 0, 14, 30), Palette.PaintWhite);
        c.Restore();
        foreach (var x in (float[])[40, 170, 300])
        {
            // The legs begin at 44, above the deck's underside at 46, and are painted before the
            // deck so that it covers their tops.
            Brush.Flat(c, Shape.Rect(x - 6, 44, 12, 52), Palette.SteelDark, 2.5f);
            c.Stroke(Shape.Line(x - 30, 92, x + 30, 48), 3, Palette.SteelDark);
        }

        var deck = Shape.Polygon(10, 26, 330, 26, 322, 46, 18, 46);
        Brush.Shaded(c, deck, Palette.Gunmetal, 0.2f, 0.2f);
        // The ring is a large ellipse with a smaller one in the deck's tone on top: 12 px wide at
        // the sides but only 2 px at front and back, as the deck is seen nearly edge on. The H
        // below shares its centre, x 170.
        c.Fill(Shape.Ellipse(170, 35, 92, 6), Palette.Hazard);
        c.Fill(Shape.Ellipse(170, 35, 80, 4), Palette.Gunmetal);
        c.Fill(Shape.Rect(150, 31, 6, 8), Palette.PaintWhite);
        c.Fill(Shape.Rect(184, 31, 6, 8), Palette.PaintWhite);
        c.Fill(Shape.Rect(150, 34, 40, 2.5f), Palette.PaintWhite);
        foreach (var x in (float[])[16, 324]) Brush.Flat(c, Shape.Circle(x, 24, 4), Palette.BarrelRed, 1.5f);
    }

    /// <summary>A 256 x 128 saw-tooth skylight: a steep glazed face and a sloping steel back.</summary>
    public static void Skylight(PixelCanvas c)
    {
        var glazing = Shape.Polygon(16, 128, 16, 16, 60, 16, 60, 128);
        var back = Shape.Polygon(60, 16, 244, 112, 244, 128, 60, 128);
        Brush.Shaded(c, back, Palette.Cladding, 0.2f, 0.25f);
        // The ribs' tops follow the back's slope, (112 - 16) / (244 - 60) or about 0.52, kept 4 px
        // below the edge: at x = 80 the rib starts at 30.4. If the back polygon changes, this
        // factor must change with it.
        for (var x = 80f; x < 240; x += 20) c.Stroke(Shape.Line(x, 16 + (x - 60) * 0.52f + 4, x, 126), 2, Palette.CladdingDark.WithAlpha(0.7f));
        c.Fill(glazing, Paint.Vertical(16, 128, Palette.GlassSky, Palette.GlassDeep));
        c.Stroke(Shape.Line(22, 40, 54, 24), 3, Color.White.WithAlpha(0.4f));
        c.Stroke(Shape.Line(16, 72, 60, 72), 3, Palette.SteelDark);
        c.Stroke(glazing, 3, Palette.Ink);
        c.Stroke(back, 3, Palette.Ink);
    }
}
