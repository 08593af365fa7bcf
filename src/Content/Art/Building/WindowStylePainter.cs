using TacticStrike.Content.Art.Painting;
using TacticStrike.Engine;

namespace TacticStrike.Content.Art.Building;

/// <summary>
/// The nine-slice window pieces of the window styles other than dark wood (see <see cref="StreetPainter.WindowFrame"/>):
/// a white painted frame with a stone sill, or a thin steel frame with a metal sill and cooler glass.
/// </summary>
internal static class WindowStylePainter
{
    private const float B = StreetPainter.WindowBorderPx;

    public static void Frame(PixelCanvas c, WindowStyle style, bool night)
    {
        var steel = style == WindowStyle.Steel;
        var wood = steel ? Palette.Gunmetal : Palette.PaintWhite;
        var frame = Shape.Rect(2, 2, 92, 92);
        c.Fill(frame, wood);
        // Steel frames are thinner: the glass reaches closer to the border.
        var inset = steel ? B - 6 : B - 2;
        var glass = Shape.Rect(inset, inset, 96 - 2 * inset, 96 - 2 * inset);
        c.Fill(glass, night
            ? Paint.Vertical(16, 80, Color.Hex("#22305E"), Color.Hex("#4C68B8"))
            : steel
                ? Paint.Vertical(10, 86, Color.Hex("#FFD08A"), Palette.WindowGlow)
                : Paint.Vertical(16, 80, Palette.WindowWarm, Palette.WindowGlow));
        c.Stroke(glass, 2.5f, Palette.Ink);
        c.Fill(Shape.Rect(4, 4, 88, steel ? 3 : 5), Brush.Lighten(wood, 0.3f));
        if (!steel) c.Fill(Shape.Rect(4, 86, 88, 6), Brush.Darken(wood, 0.15f));
        c.Stroke(frame, 3, Palette.Ink);
    }

    public static void Bar(PixelCanvas c, WindowStyle style)
    {
        var bar = style == WindowStyle.Steel ? Shape.Rect(8, 8, 16, 16) : Shape.Rect(3, 3, 26, 26);
        c.Fill(bar, style == WindowStyle.Steel ? Palette.GunmetalLight : Palette.PaintWhite);
        c.Stroke(bar, 2.5f, Palette.Ink);
    }

    public static void Sill(PixelCanvas c, WindowStyle style)
    {
        var steel = style == WindowStyle.Steel;
        var sill = steel ? Shape.Rect(2, 6, 60, 10) : Shape.RoundRect(2, 2, 60, 16, 3);
        c.Fill(sill, steel ? Paint.Vertical(6, 16, Palette.SteelLight, Palette.SteelDark) : Paint.Vertical(2, 18, Color.White, Palette.PlasterShade));
        c.Stroke(sill, 2.5f, Palette.Ink);
        c.Fill(Shape.Rect(6, 19, 52, 5), Color.Black.WithAlpha(0.18f));
    }
}
