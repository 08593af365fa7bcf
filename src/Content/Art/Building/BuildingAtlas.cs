/*
 * Pairs each building sprite's name with a canvas size, a painter method and, where needed, a
 * pivot and border widths, and hands them to an atlas builder. One method covers walls, fixtures
 * and furniture, the other what stands outside; they share no state, and neither calls the other.
 * The painters use fixed pixel coordinates, so a size given here has to agree with the drawing
 * code it is paired with. Painters that take a day/night or upper/lower flag are wrapped in
 * lambdas that fix the flag, which lets one method supply two sprites.
 */
using System.Numerics;
using TacticStrike.Content.Art.Painting;

namespace TacticStrike.Content.Art.Building;

/// <summary>Adds the wall cells, breaking frames, fixtures, sky strips and the sniper nest to an atlas.</summary>
internal static class BuildingAtlas
{
    public static void AddTo(AtlasBuilder atlas)
    {
        // Wall pieces and tile-map fixtures share this one square size, so they can sit side by
        // side on the same grid.
        const int cell = WallPainter.Cell;
        atlas.Add(SpriteNames.BrickWall, cell, cell, WallPainter.Brick);
        atlas.Add(SpriteNames.PlasterWall, cell, cell, WallPainter.Plaster);
        atlas.Add(SpriteNames.InteriorWall, cell, cell, WallPainter.Interior);
        atlas.Add(SpriteNames.InteriorWainscot, cell, cell, WallPainter.Wainscot);
        atlas.Add(SpriteNames.GreyWall, cell, cell, WallPainter.Grey);
        for (var i = 0; i < SpriteNames.GreyWallBreakFrames; i++)
        {
            // A for loop has a single variable that its lambdas would share. The copy gives each
            // painter its own frame number, even if it runs after the loop has moved on.
            var frame = i;
            atlas.Add(SpriteNames.GreyWallBreakFrame(frame), cell, cell, c => WallPainter.GreyBreak(c, frame));
        }

        atlas.Add(SpriteNames.Rubble, cell, cell, WallPainter.Rubble);
        atlas.Add(SpriteNames.FloorSlab, cell, cell, FixturePainter.FloorSlab);
        atlas.Add(SpriteNames.CrateCell, cell, cell, RuinCellPainter.Crate);
        atlas.Add(SpriteNames.RuinLedge, cell, cell, RuinCellPainter.Ledge);
        atlas.Add(SpriteNames.WallPoster, cell, cell, RuinCellPainter.Poster);
        atlas.Add(SpriteNames.WallPipe, cell, cell, RuinCellPainter.Pipe);
        atlas.Add(SpriteNames.WallLamp, cell, cell, RuinCellPainter.Lamp);
        atlas.Add(SpriteNames.Window, cell, cell, c => CellPainter.Window(c, false));
        atlas.Add(SpriteNames.WindowNight, cell, cell, c => CellPainter.Window(c, true));
        atlas.Add(SpriteNames.Door, cell, cell, c => CellPainter.Door(c, false));
        atlas.Add(SpriteNames.DoorTop, cell, cell, c => CellPainter.Door(c, true));
        atlas.Add(SpriteNames.Stairs, cell, cell, CellPainter.Stairs);
        atlas.Add(SpriteNames.WindowLarge, 256, 192, c => FixturePainter.Window(c, false));
        atlas.Add(SpriteNames.WindowLargeNight, 256, 192, c => FixturePainter.Window(c, true));
        // From here on the pivot is the bottom centre, half the width and the full height: 128 x
        // 256 gives (64, 256). A change of canvas size must change the pivot too.
        atlas.Add(SpriteNames.DoorLarge, 128, 256, FixturePainter.Door, new Vector2(64, 256));
        atlas.Add(SpriteNames.StairsLarge, 384, 384, FixturePainter.Stairs, new Vector2(192, 384));
        atlas.Add(SpriteNames.Crate, 128, 128, FixturePainter.Crate, new Vector2(64, 128));
        atlas.Add(SpriteNames.Table, 192, 96, FixturePainter.Table, new Vector2(96, 96));
        atlas.Add(SpriteNames.Chair, 96, 128, FixturePainter.Chair, new Vector2(48, 128));
        atlas.Add(SpriteNames.Shelf, 160, 192, FixturePainter.Shelf, new Vector2(80, 192));
    }

    /// <summary>What stands outside: sky strips, skyline, cloud, moon, the sniper nest and its scaffold.</summary>
    public static void AddBackdrop(AtlasBuilder atlas)
    {
        // The sky is a purely vertical gradient, so 16 pixels of width lose no detail when it is
        // stretched sideways.
        atlas.Add(SpriteNames.SkyDay, 16, 512, c => FixturePainter.Sky(c, false));
        atlas.Add(SpriteNames.SkyNight, 16, 512, c => FixturePainter.Sky(c, true));
        atlas.Add(SpriteNames.SniperNest, 384, 320, FixturePainter.SniperNest, SniperNestLayout.PivotPx);
        atlas.Add(SpriteNames.Scaffold, 400, 256, c =>
        {
            // The ladder's left rail is drawn at x = 0 with an ink stroke 8 wide, so half of it
            // would fall off the canvas. The shift by 10 makes room, and the canvas is 400 wide
            // for a 384 wide section.
            c.Translate(10, 0);
            BackdropPainter.Scaffold(c);
        }, new Vector2(200, 256));
        // Both skylines keep the same size and pivot, so day and night can be swapped without the
        // strip moving.
        atlas.Add(SpriteNames.Skyline, 1024, 256, c => BackdropPainter.Skyline(c, false), new Vector2(512, 256));
        atlas.Add(SpriteNames.SkylineNight, 1024, 256, c => BackdropPainter.Skyline(c, true), new Vector2(512, 256));
        atlas.Add(SpriteNames.Cloud, 256, 128, BackdropPainter.Cloud);
        atlas.Add(SpriteNames.Moon, 128, 128, BackdropPainter.Moon);
        atlas.Add(SpriteNames.Road, 256, 128, StreetPainter.Road);
        atlas.Add(SpriteNames.Pavement, 128, 64, StreetPainter.Pavement);
        atlas.Add(SpriteNames.Parapet, 128, 64, StreetPainter.Parapet);
        atlas.Add(SpriteNames.Antenna, 96, 256, StreetPainter.Antenna, new Vector2(48, 256));
        atlas.Add(SpriteNames.WaterTank, 192, 192, StreetPainter.WaterTank, new Vector2(96, 192));
        // The four border widths come last, after a null for the pivot. Opposite borders must
        // leave a middle between them: the 32 pixel bar with 8 on each side keeps 16.
        const float b = StreetPainter.WindowBorderPx;
        atlas.Add(SpriteNames.WindowFrame, 96, 96, c => StreetPainter.WindowFrame(c, false), null, new Vector4(b, b, b, b));
        atlas.Add(SpriteNames.WindowFrameNight, 96, 96, c => StreetPainter.WindowFrame(c, true), null, new Vector4(b, b, b, b));
        atlas.Add(SpriteNames.WindowBar, 32, 32, StreetPainter.WindowBar, null, new Vector4(8, 8, 8, 8));
        atlas.Add(SpriteNames.WindowSill, 64, 24, StreetPainter.WindowSill, null, new Vector4(10, 8, 10, 8));
    }
}
