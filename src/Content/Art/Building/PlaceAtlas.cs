/*
 * Registers sprites by pairing a name with a canvas size, a paint callback and, where needed, a
 * pivot or nine-slice borders. AddTo runs group by group; the enum loops each skip one value, and
 * a name and its callback are built from the same value. The sizes have to match the pixel
 * coordinates fixed in the painters, so a size changed here needs its painter changed too.
 */
using System.Numerics;
using TacticStrike.Content.Art.Painting;

namespace TacticStrike.Content.Art.Building;

/// <summary>
/// Adds the art of the places levels choose between to an atlas: façade cells and parapets, the rooms' finishes, window
/// styles, skies and suns, skylines, streets and roof fixtures. The plain choices (red brick, cream rooms, wood windows,
/// noon, the city) are the building and backdrop atlases' own sprites.
/// </summary>
internal static class PlaceAtlas
{
    public static void AddTo(AtlasBuilder atlas)
    {
        const int cell = WallPainter.Cell;
        // Looping over the enum means a new member is registered without an edit here, so
        // SpriteNames and the painter must be able to handle it first.
        foreach (var material in Enum.GetValues<FacadeMaterial>())
        {
            if (material == FacadeMaterial.Brick) continue;
            var m = material;
            atlas.Add(SpriteNames.FacadeWall(m), cell, cell, c => FacadePainter.Wall(c, m));
            atlas.Add(SpriteNames.FacadeParapet(m), 128, 64, c => FacadePainter.Parapet(c, m));
        }

        foreach (var finish in Enum.GetValues<InteriorFinish>())
        {
            if (finish == InteriorFinish.Cream) continue;
            var f = finish;
            atlas.Add(SpriteNames.InteriorWallOf(f), cell, cell, c => InteriorPainter.Wall(c, f));
            atlas.Add(SpriteNames.WainscotOf(f), cell, cell, c => InteriorPainter.Wainscot(c, f));
        }

        // The inset on all four sides: with 16 px borders a 96 px frame keeps a 64 px middle that
        // stretches.
        const float b = StreetPainter.WindowBorderPx;
        foreach (var style in Enum.GetValues<WindowStyle>())
        {
            if (style == WindowStyle.Wood) continue;
            var s = style;
            atlas.Add(SpriteNames.WindowFrameOf(s, false), 96, 96, c => WindowStylePainter.Frame(c, s, false), null, new Vector4(b, b, b, b));
            atlas.Add(SpriteNames.WindowFrameOf(s, true), 96, 96, c => WindowStylePainter.Frame(c, s, true), null, new Vector4(b, b, b, b));
            // The flag comes before the style here, the reverse of Frame; it must equal the flag
            // in the name, or the two pictures swap.
            atlas.Add(SpriteNames.WindowLargeOf(s, false), 256, 192, c => FixturePainter.Window(c, false, s));
            atlas.Add(SpriteNames.WindowLargeOf(s, true), 256, 192, c => FixturePainter.Window(c, true, s));
            atlas.Add(SpriteNames.WindowBarOf(s), 32, 32, c => WindowStylePainter.Bar(c, s), null, new Vector4(8, 8, 8, 8));
            atlas.Add(SpriteNames.WindowSillOf(s), 64, 24, c => WindowStylePainter.Sill(c, s), null, new Vector4(10, 8, 10, 8));
        }

        // Unlike the enum loops this list is written out, so a new time of day gets no sky until
        // it is added.
        foreach (var time in (TimeOfDay[])[TimeOfDay.Morning, TimeOfDay.Dusk, TimeOfDay.Overcast])
        {
            var t = time;
            atlas.Add(SpriteNames.SkyOf(t), 16, 512, c => SkyPainter.Sky(c, t));
        }

        // The flag is SkyPainter.Sun's dusk switch: false paints the small pale disc, true the
        // large orange one.
        atlas.Add(SpriteNames.SunMorning, 256, 256, c => SkyPainter.Sun(c, false));
        atlas.Add(SpriteNames.SunDusk, 256, 256, c => SkyPainter.Sun(c, true));

        foreach (var kind in Enum.GetValues<SkylineKind>())
        {
            if (kind == SkylineKind.City) continue;
            var k = kind;
            // 1024 x 256 repeats SkylinePainter's W and H; the pivot is the middle of the bottom
            // edge.
            atlas.Add(SpriteNames.SkylineOf(k, false), 1024, 256, c => SkylinePainter.Skyline(c, k, false), new Vector2(512, 256));
            atlas.Add(SpriteNames.SkylineOf(k, true), 1024, 256, c => SkylinePainter.Skyline(c, k, true), new Vector2(512, 256));
        }

        foreach (var street in Enum.GetValues<StreetKind>())
        {
            if (street == StreetKind.City) continue;
            var s = street;
            atlas.Add(SpriteNames.PavementOf(s), 128, 64, c => GroundPainter.Surface(c, s));
            atlas.Add(SpriteNames.RoadOf(s), 256, 128, c => GroundPainter.Lane(c, s));
        }

        // Pivots from here on are half the width and the full height, so a fixture is placed by
        // its foot: 160 x 128 gives (80, 128).
        atlas.Add(SpriteNames.Bollard, 64, 64, GroundPainter.Bollard, new Vector2(32, 64));
        atlas.Add(SpriteNames.RoofVent, 160, 128, RoofPainter.Vent, new Vector2(80, 128));
        atlas.Add(SpriteNames.RoofPlanter, 256, 192, RoofPainter.Planter, new Vector2(128, 192));
        atlas.Add(SpriteNames.Billboard, 512, 320, RoofPainter.Billboard, new Vector2(256, 320));
        atlas.Add(SpriteNames.SatelliteDish, 160, 160, RoofPainter.Dish, new Vector2(80, 160));
        atlas.Add(SpriteNames.Chimney, 96, 192, RoofPainter.Chimney, new Vector2(48, 192));
    }
}
