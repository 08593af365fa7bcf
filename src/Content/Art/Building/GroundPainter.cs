/*
 * Paints the ground in front of the buildings for a given StreetKind. Surface and Lane each switch
 * on the kind and draw one tile, with Yard and Harbour as named cases and the rest falling to the
 * default, a grass verge and cobbles. Below gives the plain colour that carries on beneath the
 * lane, and it names Park itself because its fallback is a different grey. Patterns are laid out
 * so that a tile's right edge continues at its left. Bollard stands apart and depends on no kind.
 */
using TacticStrike.Content.Art.Painting;
using TacticStrike.Engine;

namespace TacticStrike.Content.Art.Building;

/// <summary>
/// The street strips of the kinds other than the city's (see <see cref="StreetPainter"/>): the walking surface along
/// the ground's top (128 x 64) and the lane below it (256 x 128), both tiling sideways; and a quay's bollard.
/// </summary>
internal static class GroundPainter
{
    /// <summary>
    /// Paints a 128 x 64 tile: the walking surface on top, its kerb or face below, and the ink
    /// lines last so that no fill covers them.
    /// </summary>
    public static void Surface(PixelCanvas c, StreetKind street)
    {
        switch (street)
        {
            case StreetKind.Yard:
                // Concrete apron on a kerb painted in hazard stripes.
                c.Fill(Shape.Rect(0, 0, 128, 44), Paint.Vertical(0, 44, Palette.Concrete, Palette.ConcreteDark));
                c.Stroke(Shape.Line(64, 4, 64, 44), 2, Palette.ConcreteDark);
                c.Fill(Shape.Rect(0, 44, 128, 20), Palette.Hazard);
                // The stripes repeat every 32 pixels, which divides 128 evenly. The first, at -16,
                // and the last, at 112, are 128 apart and so form one stripe cut by the seam;
                // without the start at -16 the left corner would lack its half.
                for (var x = -16f; x < 128; x += 32) c.Fill(Shape.Polygon(x, 64, x + 16, 44, x + 32, 44, x + 16, 64), Palette.Ink);
                c.Stroke(Shape.Line(0, 44, 128, 44), 2.5f, Palette.Ink);
                c.Stroke(Shape.Line(0, 62.5f, 128, 62.5f), 3, Palette.Ink);
                break;
            case StreetKind.Harbour:
                // Dressed stone along the quay's edge.
                c.Fill(Shape.Rect(0, 0, 128, 40), Paint.Vertical(0, 40, Brush.Lighten(Palette.Quay, 0.15f), Palette.Quay));
                // The shift of 1 keeps the whole 2-pixel joint inside the tile; centred on x 0,
                // half of it would be lost. The joints of the lower course, at 32 and 96, fall
                // midway between these.
                foreach (var x in (float[])[0, 64]) c.Stroke(Shape.Line(x + 1, 2, x + 1, 40), 2, Brush.Darken(Palette.Quay, 0.25f));
                c.Fill(Shape.Rect(0, 40, 128, 24), Paint.Vertical(40, 64, Brush.Darken(Palette.Quay, 0.1f), Brush.Darken(Palette.Quay, 0.35f)));
                foreach (var x in (float[])[32, 96]) c.Stroke(Shape.Line(x, 42, x, 62), 2, Brush.Darken(Palette.Quay, 0.45f));
                c.Stroke(Shape.Line(0, 40, 128, 40), 2.5f, Palette.Ink);
                c.Stroke(Shape.Line(0, 62.5f, 128, 62.5f), 3, Palette.Ink);
                break;
            default:
                // A grass verge with tufts over a low stone kerb.
                c.Fill(Shape.Rect(0, 6, 128, 42), Paint.Vertical(6, 48, Palette.Grass, Palette.GrassDark));
                var rng = new ArtRandom(71);
                for (var i = 0; i < 14; i++)
                {
                    var x = rng.Range(2, 124);
                    // A tuft's base at y 10 lies in the grass, which starts at y 6, and its tip,
                    // between 0 and 4, rises above it to break the straight edge.
                    c.Fill(Shape.Polygon(x - 4, 10, x, rng.Range(0, 4), x + 4, 10), Palette.Grass);
                    c.Fill(Shape.Circle(rng.Range(4, 124), rng.Range(16, 44), 1.5f), Brush.Lighten(Palette.Grass, 0.25f));
                }

                c.Fill(Shape.Rect(0, 48, 128, 16), Paint.Vertical(48, 64, Palette.ConcreteLight, Palette.ConcreteDark));
                c.Stroke(Shape.Line(0, 48, 128, 48), 2.5f, Palette.Ink);
                c.Stroke(Shape.Line(0, 62.5f, 128, 62.5f), 3, Palette.Ink);
                break;
        }
    }

    public static void Lane(PixelCanvas c, StreetKind street)
    {
        // The seed includes the kind's numeric value, so each kind draws its own sequence, and
        // renumbering the enum would change the waves and the cobbles.
        var rng = new ArtRandom(81 + (int)street);
        switch (street)
        {
            case StreetKind.Yard:
                c.FillAll(Paint.Vertical(0, 128, Palette.ConcreteDark, Brush.Darken(Palette.ConcreteDark, 0.2f)));
                foreach (var x in (float[])[0, 128]) c.Stroke(Shape.Line(x + 1, 0, x + 1, 128), 2.5f, Brush.Darken(Palette.ConcreteDark, 0.35f));
                c.Stroke(Shape.Line(0, 64, 256, 64), 2.5f, Brush.Darken(Palette.ConcreteDark, 0.35f));
                c.Fill(Shape.Ellipse(180, 96, 26, 8), Palette.InkSoft.WithAlpha(0.35f));
                c.Fill(Shape.Ellipse(60, 30, 16, 5), Palette.InkSoft.WithAlpha(0.25f));
                c.Fill(Shape.Rect(0, 108, 256, 6), Palette.Hazard.WithAlpha(0.8f));
                break;
            case StreetKind.Harbour:
                c.FillAll(Paint.Vertical(0, 128, Palette.Water, Palette.WaterDeep));
                for (var i = 0; i < 22; i++)
                {
                    // A wave is 16 long, so a start of at most 236 ends it by x 252 and none is
                    // cut at the seam.
                    var x = rng.Range(0, 236);
                    var y = rng.Range(12, 120);
                    c.Stroke(Shape.Polyline(x, y, x + 8, y - 3, x + 16, y), 2, Color.White.WithAlpha(0.3f));
                }

                // The shadow under the quay is painted over the waves and fades to nothing at y
                // 12.
                c.Fill(Shape.Rect(0, 0, 256, 12), Paint.Vertical(0, 12, Color.Black.WithAlpha(0.4f), Color.Black.WithAlpha(0)));
                break;
            default:
                c.FillAll(Palette.CobbleDark);
                // Eight rows of 16 fill the height. Odd rows start at -16 and shift by half a
                // stone: their last stone starts at 240 and loses its right half, which the one at
                // -16 supplies on the next tile.
                for (var row = 0; row < 8; row++)
                for (var x = row % 2 == 0 ? 0f : -16f; x < 256; x += 32)
                {
                    var tone = Brush.Lighten(Palette.Cobble, rng.Range(-0.05f, 0.12f));
                    c.Fill(Shape.RoundRect(x + 2, row * 16 + 2, 28, 12, 5), tone);
                }

                c.Fill(Shape.Rect(0, 0, 256, 10), Paint.Vertical(0, 10, Color.Black.WithAlpha(0.35f), Color.Black.WithAlpha(0)));
                break;
        }
    }

    /// <summary>The colour of the ground under the lane, down to the screen's bottom.</summary>
    public static Color Below(StreetKind street) => street switch
    {
        StreetKind.Yard => Brush.Darken(Palette.ConcreteDark, 0.25f),
        StreetKind.Harbour => Palette.WaterDeep,
        StreetKind.Park => Palette.CobbleDark,
        _ => Color.Rgb(0x3A, 0x3D, 0x44),
    };

    /// <summary>A 64 x 64 iron bollard, pivot at its foot.</summary>
    public static void Bollard(PixelCanvas c)
    {
        // One closed outline, traced from the left foot up to the neck at y 30, round the wider
        // head and down again. It mirrors about x 32 (18 and 46, 20 and 44, 12 and 52), so change
        // points in pairs.
        var post = new Shape().MoveTo(18, 64).LineTo(20, 30).CubicTo(12, 26, 12, 14, 22, 12).LineTo(42, 12).CubicTo(52, 14, 52, 26, 44, 30).LineTo(46, 64).Close();
        Brush.Shaded(c, post, Palette.Gunmetal, 0.3f, 0.2f, 2.5f);
        c.Fill(Shape.Rect(16, 56, 32, 8), Palette.GunmetalLight);
        c.Stroke(Shape.Rect(16, 56, 32, 8), 2f, Palette.Ink);
    }
}
