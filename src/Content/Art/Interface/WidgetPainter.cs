using System.Numerics;
using TacticStrike.Content.Art.Painting;
using TacticStrike.Engine;

namespace TacticStrike.Content.Art.Interface;

/// <summary>Interface pieces: nine-slice panels and buttons, stars, coin, lock and the small symbol icons.</summary>
internal static class WidgetPainter
{
    /// <summary>A dark translucent rounded panel 96 x 96 with a thin light edge (nine-slice, borders of 32).</summary>
    public static void Panel(PixelCanvas c)
    {
        var panel = Shape.RoundRect(2, 2, 92, 92, 22);
        c.Fill(panel, Paint.Vertical(2, 94, Color.Hex("#1C2029").WithAlpha(0.9f), Color.Hex("#101218").WithAlpha(0.92f)));
        c.Stroke(Shape.RoundRect(3, 3, 90, 90, 21), 2, Palette.PanelEdge);
    }

    /// <summary>A button 96 x 96 (nine-slice, borders of 30): a face over a darker lip, lit from the top.</summary>
    public static void Button(PixelCanvas c, Color face, Color lip, Color edge)
    {
        c.Fill(Shape.RoundRect(2, 8, 92, 86, 20), lip);
        var top = Shape.RoundRect(2, 2, 92, 84, 20);
        c.Fill(top, Paint.Vertical(2, 86, Brush.Lighten(face, 0.12f), face));
        c.Stroke(Shape.RoundRect(4, 4, 88, 80, 18), 2, edge);
        c.Fill(Shape.RoundRect(10, 8, 76, 20, 10), Color.White.WithAlpha(0.12f));
    }

    /// <summary>The large amber action button 128 x 128 (nine-slice, borders of 40) with a warm glow lip.</summary>
    public static void ActionButton(PixelCanvas c)
    {
        c.Fill(Shape.RoundRect(4, 14, 120, 110, 28), Palette.AccentDark);
        var face = Shape.RoundRect(4, 4, 120, 110, 28);
        c.Fill(face, Paint.Vertical(4, 114, Palette.AccentLight, Palette.Accent));
        c.Stroke(Shape.RoundRect(6, 6, 116, 106, 26), 2.5f, Color.Hex("#FFE9A8"));
        c.Fill(Shape.RoundRect(14, 10, 100, 28, 14), Color.White.WithAlpha(0.25f));
        c.Stroke(Shape.RoundRect(2, 2, 124, 124, 30), 2.5f, Palette.Ink.WithAlpha(0.8f));
    }

    /// <summary>A tab 128 x 64 with rounded top corners (nine-slice, borders of 24).</summary>
    public static void Tab(PixelCanvas c)
    {
        var tab = new Shape().MoveTo(2, 64).LineTo(2, 22).CubicTo(2, 8, 8, 2, 22, 2).LineTo(106, 2).CubicTo(120, 2, 126, 8, 126, 22).LineTo(126, 64).Close();
        c.Fill(tab, Paint.Vertical(2, 64, Palette.ButtonLight, Palette.Button));
        c.Stroke(tab, 2, Palette.PanelEdge);
    }

    /// <summary>A star 128 x 128: lit (gold with a shine) or unlit (dark slate).</summary>
    public static void Star(PixelCanvas c, bool lit)
    {
        var star = RoundStar(64, 68, 58, 27);
        if (lit)
        {
            Brush.Glow(c, 64, 66, 64, Palette.Gold.WithAlpha(0.35f));
            c.Fill(star, Paint.Linear(new Vector2(30, 20), new Vector2(100, 120), Palette.GoldLight, Palette.GoldDark));
            var inner = RoundStar(64, 68, 40, 19);
            c.Fill(inner, Paint.Linear(new Vector2(40, 30), new Vector2(90, 110), Palette.GoldLight, Palette.Gold));
            c.Stroke(star, 5, Color.Hex("#5A3A08"));
            c.Fill(Shape.Ellipse(50, 46, 9, 5), Color.White.WithAlpha(0.8f));
        }
        else
        {
            c.Fill(star, Paint.Vertical(10, 120, Palette.StarOff, Palette.StarOffDark));
            c.Stroke(star, 5, Color.Hex("#15151F"));
        }
    }

    /// <summary>A gold coin 64 x 64 with a star stamped in it.</summary>
    public static void Coin(PixelCanvas c)
    {
        c.Fill(Shape.Circle(32, 33, 29), Palette.GoldDark);
        var face = Shape.Circle(32, 31, 28);
        c.Fill(face, Paint.Linear(new Vector2(10, 6), new Vector2(54, 58), Palette.GoldLight, Palette.Gold));
        c.Stroke(Shape.Circle(32, 31, 21), 2.5f, Palette.GoldDark);
        c.Stroke(RoundStar(32, 33, 13, 6), 2.5f, Palette.GoldDark);
        c.Stroke(Shape.Circle(32, 32, 29.5f), 2.5f, Color.Hex("#5A3A08"));
    }

    /// <summary>A padlock 64 x 64.</summary>
    public static void Lock(PixelCanvas c)
    {
        c.Stroke(new Shape().MoveTo(20, 30).LineTo(20, 20).AddArc(32, 20, 12, MathF.PI, MathF.Tau, true).LineTo(44, 30), 10, Palette.Ink);
        c.Stroke(new Shape().MoveTo(20, 30).LineTo(20, 20).AddArc(32, 20, 12, MathF.PI, MathF.Tau, true).LineTo(44, 30), 5, Palette.SteelLight);
        var body = Shape.RoundRect(12, 28, 40, 30, 6);
        Brush.Shaded(c, body, Palette.Accent, 0.25f, 0.25f);
        c.Fill(Shape.Circle(32, 40, 4.5f), Palette.Ink);
        c.Fill(Shape.Rect(30, 40, 4, 10), Palette.Ink);
    }

    /// <summary>A chevron arrow 64 x 64 pointing left or right.</summary>
    public static void Arrow(PixelCanvas c, bool right)
    {
        var a = right ? Shape.Polyline(24, 14, 42, 32, 24, 50) : Shape.Polyline(40, 14, 22, 32, 40, 50);
        c.Stroke(a, 13, Palette.Ink.WithAlpha(0.6f));
        c.Stroke(a, 8, Palette.Icon);
    }

    /// <summary>A close cross 64 x 64.</summary>
    public static void Close(PixelCanvas c)
    {
        var x = new Shape().MoveTo(18, 18).LineTo(46, 46).MoveTo(46, 18).LineTo(18, 46);
        c.Stroke(x, 12, Palette.Ink.WithAlpha(0.6f));
        c.Stroke(x, 7, Palette.Icon);
    }

    public static void Pause(PixelCanvas c)
    {
        foreach (var x in (float[])[18, 38]) Brush.Flat(c, Shape.RoundRect(x, 14, 10, 36, 3), Palette.Icon, 2.5f);
    }

    public static void Play(PixelCanvas c)
    {
        var tri = new Shape().MoveTo(22, 14).LineTo(50, 32).LineTo(22, 50).Close();
        Brush.Flat(c, tri, Palette.Icon, 2.5f);
    }

    /// <summary>A settings gear 64 x 64.</summary>
    public static void Gear(PixelCanvas c)
    {
        var gear = new Shape();
        const int teeth = 8;
        for (var i = 0; i < teeth * 4; i++)
        {
            var a = i * MathF.Tau / (teeth * 4) - MathF.PI / 2;
            var r = (i % 4) < 2 ? 27f : 20f;
            var p = new Vector2(32 + MathF.Cos(a) * r, 32 + MathF.Sin(a) * r);
            if (i == 0) gear.MoveTo(p);
            else gear.LineTo(p);
        }

        gear.Close();
        gear.AddCircle(32, 32, 9, hole: true);
        Brush.Flat(c, gear, Palette.Icon, 2.5f);
    }

    /// <summary>A speaker 64 x 64 with sound waves (on) or a cross (off).</summary>
    public static void Speaker(PixelCanvas c, bool on)
    {
        var speaker = Shape.Polygon(8, 24, 18, 24, 32, 12, 32, 52, 18, 40, 8, 40);
        Brush.Flat(c, speaker, Palette.Icon, 2.5f);
        if (on)
        {
            c.Stroke(new Shape().AddArc(32, 32, 10, -0.9f, 0.9f), 4.5f, Palette.Icon);
            c.Stroke(new Shape().AddArc(32, 32, 20, -0.9f, 0.9f), 4.5f, Palette.Icon);
        }
        else
        {
            var x = new Shape().MoveTo(40, 24).LineTo(56, 40).MoveTo(56, 24).LineTo(40, 40);
            c.Stroke(x, 5, Palette.MarkerRed);
        }
    }

    /// <summary>The frame of a health bar 96 x 24 (nine-slice, borders of 10).</summary>
    public static void HealthFrame(PixelCanvas c)
    {
        var frame = Shape.RoundRect(1, 1, 94, 22, 8);
        c.Fill(frame, Color.Hex("#111318").WithAlpha(0.85f));
        c.Stroke(frame, 2, Palette.Icon.WithAlpha(0.9f));
    }

    /// <summary>The fill of a health bar 96 x 24 (nine-slice), green and lit on top.</summary>
    public static void HealthFill(PixelCanvas c)
    {
        var fill = Shape.RoundRect(4, 4, 88, 16, 6);
        c.Fill(fill, Paint.Vertical(4, 20, Color.Hex("#B4F08A"), Palette.Health));
        c.Fill(Shape.RoundRect(8, 6, 80, 4, 2), Color.White.WithAlpha(0.4f));
    }

    /// <summary>A pill 96 x 48 (nine-slice, borders of 24 at the sides and 22 above and below): amber with a light top, or dark with a gold rim.</summary>
    public static void Pill(PixelCanvas c, bool amber)
    {
        var pill = Shape.RoundRect(2, 2, 92, 44, 22);
        if (amber)
        {
            c.Fill(pill, Paint.Vertical(2, 46, Palette.AccentLight, Palette.AccentDark));
            c.Fill(Shape.RoundRect(10, 5, 76, 12, 6), Color.White.WithAlpha(0.3f));
            c.Stroke(pill, 2.5f, Color.Hex("#5A3A08"));
        }
        else
        {
            c.Fill(pill, Paint.Vertical(2, 46, Color.Hex("#24262E").WithAlpha(0.95f), Color.Hex("#15161B").WithAlpha(0.95f)));
            c.Stroke(Shape.RoundRect(3, 3, 90, 42, 21), 2.5f, Palette.GoldDark);
        }
    }

    /// <summary>A title plate 256 x 64 (nine-slice, borders of 24): dark bronze fading down, with a gold rim.</summary>
    public static void TitlePlate(PixelCanvas c)
    {
        var plate = Shape.RoundRect(2, 2, 252, 60, 14);
        c.Fill(plate, Paint.Vertical(2, 62, Color.Hex("#4A3A1C"), Color.Hex("#2A2112")));
        c.Stroke(Shape.RoundRect(3, 3, 250, 58, 13), 2.5f, Palette.GoldDark);
        c.Fill(Shape.RoundRect(10, 6, 236, 14, 7), Color.White.WithAlpha(0.08f));
    }

    /// <summary>A white rounded rectangle 64 x 64 (nine-slice, borders of 16) for tinting.</summary>
    public static void WhiteRoundRect(PixelCanvas c) => c.Fill(Shape.RoundRect(0, 0, 64, 64, 14), Color.White);

    /// <summary>A soft white disc 64 x 64 fading to the edge (glows, shadows when tinted).</summary>
    public static void SoftDisc(PixelCanvas c) =>
        c.Fill(Shape.Circle(32, 32, 32), Paint.Radial(new Vector2(32, 32), 32,
            new GradientStop(0, Color.White), new GradientStop(0.5f, Color.White.WithAlpha(0.6f)), new GradientStop(1, Color.White.WithAlpha(0))));

    private static Shape RoundStar(float cx, float cy, float outer, float inner)
    {
        var pts = new Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            var a = -MathF.PI / 2 + i * MathF.PI / 5;
            pts[i] = new Vector2(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
        }

        return CommonShapes.RoundedPolygon(pts, outer * 0.09f);
    }
}
