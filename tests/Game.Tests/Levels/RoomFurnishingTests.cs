/*
 * Checks where the level dressing puts furniture. One test rewrites level 1 for each use of its
 * rooms and expects that use's key piece on every storey; the other walks through all level files
 * as they are. Both build the scene in a host, step it once, measure the building and hand
 * everything to AssertFurnitureClear. That method compares the boxes of the placed sprites with
 * the floors, ceilings, openings, wall cells and figures.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using TacticStrike.Content;
using TacticStrike.Content.Art;
using TacticStrike.Engine;

namespace TacticStrike.Game.Tests.Levels;

public class RoomFurnishingTests
{
    /// <summary>
    /// The checks look only at sprites in this list, matched by their exact names. A new piece of
    /// furniture goes unchecked until it is added here.
    /// </summary>
    private static readonly string[] FurnitureSprites =
    [
        SpriteNames.Desk, SpriteNames.OfficeChair, SpriteNames.FilingCabinet, SpriteNames.WaterCooler, SpriteNames.PotPlant, SpriteNames.Sofa,
        SpriteNames.FloorLamp, SpriteNames.TvStand, SpriteNames.Racking, SpriteNames.Pallet, SpriteNames.Counter, SpriteNames.Stove, SpriteNames.Fridge,
        SpriteNames.Boxes, SpriteNames.Shelf, SpriteNames.Crate, SpriteNames.Table, SpriteNames.Chair, SpriteNames.LoadingBay,
    ];

    // What a room must never stand in front of: its windows, doors and stairwells, the file's or the dressing's.
    private static readonly string[] Openings = [SpriteNames.WindowLarge, SpriteNames.WindowFrame, SpriteNames.DoorLarge, SpriteNames.StairsLarge];

    /// <summary>
    /// Pairs each use with the piece that must appear on every storey furnished for it.
    /// </summary>
    public static TheoryData<string, string> Uses => new()
    {
        { "Office", SpriteNames.Desk },
        { "Flat", SpriteNames.Sofa },
        { "Warehouse", SpriteNames.Racking },
        { "Kitchen", SpriteNames.Counter },
        { "Storeroom", SpriteNames.Boxes },
    };

    [Theory]
    [MemberData(nameof(Uses))]
    public void A_storey_is_furnished_as_its_use_clear_of_windows_walls_stairs_and_figures(string use, string keyPiece)
    {
        using var host = GameTestHost.Boot();
        // The edits are made on a parsed copy, so the embedded level stays as it is for other
        // tests.
        var map = JsonNode.Parse(LevelScenes.ReadEmbedded("Level1.tmj")!)!.AsObject();
        // The file's own furniture goes, so the storeys' use furnishes them; the façade is a warehouse's for its loading bay.
        foreach (var layer in (JsonArray)map["layers"]!)
            if (layer!["objects"] is JsonArray objects)
                for (var i = objects.Count - 1; i >= 0; i--)
                    if (objects[i]!["properties"] is JsonArray ps && ps.Any(p => (string?)p!["name"] == "Sprite" && (string?)p["value"] is "Table" or "Crate" or "Shelf"))
                        objects.RemoveAt(i);
        var properties = (JsonArray)map["properties"]!;
        // Old values are removed before the new ones are added, so neither name occurs twice.
        // Counting down keeps the remaining indices valid while entries are removed.
        for (var i = properties.Count - 1; i >= 0; i--)
            if ((string?)properties[i]!["name"] is "Rooms" or "Facade") properties.RemoveAt(i);
        properties.Add(new JsonObject { ["name"] = "Rooms", ["type"] = "string", ["value"] = use });
        properties.Add(new JsonObject { ["name"] = "Facade", ["type"] = "string", ["value"] = "Warehouse" });
        var text = map.ToJsonString();
        // The file is registered with its extension, but the scene is then opened as "Furnished",
        // without it.
        Assert.True(LevelScenes.RegisterFile(host.Scenes, "Furnished.tmj", text));
        GameTestHost.ChangeScene(host, "Furnished");
        host.Step();

        // The level is read from the same text that built the scene, so the measured building and
        // the drawn sprites belong together.
        var level = LevelFileReader.Read("Furnished.tmj", text);
        var outline = BuildingOutline.Measure(level);
        var storeysWithKey = AssertFurnitureClear(host, level, outline, "Furnished.tmj", keyPiece);
        Assert.Equal(outline.Floors.Count, storeysWithKey);
        // The loading bay depends on the façade set above, so it is expected for every use, also
        // for an office or a flat.
        Assert.Contains(host.FindAll<SpriteRenderer>(), r => r.Sprite?.Name == SpriteNames.LoadingBay);
    }

    [Fact]
    public void Every_level_file_is_furnished_clear_of_windows_walls_stairs_and_figures()
    {
        using var host = GameTestHost.Boot();
        foreach (var file in LevelScenes.Files)
        {
            var level = LevelFileReader.Read(file, LevelScenes.ReadEmbedded(file)!);
            // One host serves all files: each scene replaces the one before, and the step lets it
            // come up before its sprites are examined.
            GameTestHost.ChangeScene(host, LevelScenes.SceneNameOf(file));
            host.Step();
            AssertFurnitureClear(host, level, BuildingOutline.Measure(level), file, keyPiece: null);
        }
    }

    // Checks every piece of furniture the dressing placed; returns on how many storeys the key piece stands.
    private static int AssertFurnitureClear(GameHost host, LevelFile level, BuildingOutline outline, string file, string? keyPiece)
    {
        var dressing = host.FindObject(LevelDressing.RootName)!;
        var openings = new List<(Vector2 Min, Vector2 Max)>();
        // Openings are gathered from the whole scene, since a window may come from the file as
        // well as from the dressing. Matching by prefix also takes in sprites whose names only
        // begin with one of these.
        foreach (var r in host.FindAll<SpriteRenderer>())
            if (r.Sprite?.Name is { } n && Array.Exists(Openings, o => n.StartsWith(o, StringComparison.Ordinal))) openings.Add(WorldBox(r));
        var walls = level.Layer(LevelFile.WallsLayer);
        // A set, so that two desks on one storey count as one storey.
        var keyFloors = new HashSet<int>();
        foreach (var piece in dressing.GetComponentsInChildren<SpriteRenderer>())
        {
            if (piece.Sprite?.Name is not { } name || Array.IndexOf(FurnitureSprites, name) < 0) continue;
            var (min, max) = WorldBox(piece);
            var label = file + ": " + name + " at " + min;
            // A piece stands on a floor when its lower edge is within 0.02 of it: an edge at 4.01
            // belongs to floor 4, while one at 4.5 gives -1 and fails the next check.
            var floor = outline.Floors.FirstOrDefault(f => MathF.Abs(min.Y - f) < 0.02f, -1);
            Assert.True(floor >= 0, label + " stands on no floor");
            Assert.True(max.Y <= outline.CeilingOf(floor) + 0.02f, label + " goes through the ceiling");
            if (name == keyPiece) keyFloors.Add(floor);
            // Boxes must overlap by more than 0.02 on both axes to count. An opening from 3 to 5
            // and a sofa from 5 to 6 only touch, and pass.
            foreach (var (lo, hi) in openings)
                Assert.False(lo.X < max.X - 0.02f && hi.X > min.X + 0.02f && lo.Y < max.Y - 0.02f && hi.Y > min.Y + 0.02f, label + " stands in front of an opening at " + lo);
            // Shrinking the box by 0.02 keeps a tiny overhang from claiming another cell: from 3
            // to 5.01 the loop visits cells 3 and 4, not 5. Cells outside the wall layer count as
            // free, and so does everything in a level without one.
            for (var x = (int)MathF.Floor(min.X + 0.02f); x < MathF.Ceiling(max.X - 0.02f); x++)
            for (var y = floor; y < MathF.Ceiling(max.Y - 0.02f); y++)
                Assert.False(walls != null && x >= 0 && x < walls.Width && y < walls.Height && walls[x, y] != null, label + " stands in the wall cell " + x + "," + y);
            // Only figures whose feet are within half a unit of this floor matter. They must keep
            // half a unit from the piece's sides, so one spanning 3 to 5 allows no feet between
            // 2.5 and 5.5.
            foreach (var o in level.Objects)
                if (LevelObjectTypes.Find(o.Type)?.Kind == LevelObjectKind.Figure && MathF.Abs(o.Feet.Y - floor) < 0.5f)
                    Assert.False(o.Feet.X > min.X - 0.5f && o.Feet.X < max.X + 0.5f, label + " hides " + o.Label);
        }

        // With no key piece to look for this is 0, and the test over all files ignores it.
        return keyFloors.Count;
    }

    private static (Vector2 Min, Vector2 Max) WorldBox(SpriteRenderer r)
    {
        var (min, max) = r.LocalBounds;
        var p = r.Transform.Position;
        var s = r.Transform.LocalScale;
        // A mirrored sprite has a negative X scale, which swaps its edges. With bounds from -1 to
        // 2, scale -1 and position 10, the edges come out as 11 and 8, and Min and Max put them
        // back in order. Y is not reordered, so its scale must not be negative.
        float x0 = p.X + min.X * s.X, x1 = p.X + max.X * s.X;
        return (new Vector2(MathF.Min(x0, x1), p.Y + min.Y * s.Y), new Vector2(MathF.Max(x0, x1), p.Y + max.Y * s.Y));
    }
}
