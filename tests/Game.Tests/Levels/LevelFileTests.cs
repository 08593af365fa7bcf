/*
 * Checks that the embedded level files read, that the scenes built from them hold what they place,
 * and that a damaged file is refused with a message naming the spot. The fault rows are small
 * edits to a parsed Level1 map, made through the helpers at the end of the class, which change the
 * JSON tree in place. Each case parses its own tree, so no damage carries over to the next. The
 * remaining tests compare background with in-place reading and try to start a level whose file was
 * rejected.
 */
using System.Text.Json.Nodes;
using TacticStrike.Content;
using TacticStrike.Engine;

namespace TacticStrike.Game.Tests.Levels;

public class LevelFileTests
{
    /// <summary>The .tmj files embedded in the content assembly, read from its resources rather than from any list.</summary>
    private static List<string> EmbeddedLevelFiles()
    {
        // Resource names are dotted paths, so the file name is what follows the last folder
        // marker. In "A.Levels.Level1.tmj" the marker starts at 1 and is 8 long, which leaves
        // "Level1.tmj" from index 9.
        var files = new List<string>();
        const string folder = ".Levels.";
        foreach (var name in typeof(LevelScenes).Assembly.GetManifestResourceNames())
            if (name.Contains(folder, StringComparison.Ordinal) && name.EndsWith(LevelScenes.Extension, StringComparison.Ordinal))
                files.Add(name[(name.LastIndexOf(folder, StringComparison.Ordinal) + folder.Length)..]);
        return files;
    }

    [Fact]
    public void Every_level_file_reads_and_its_scene_holds_what_the_file_places()
    {
        using var host = GameTestHost.Boot();
        var files = EmbeddedLevelFiles();
        // Both sides are sorted, so order is free, but a file missing from either list or listed
        // twice fails.
        Assert.Equal(files.Order(), LevelScenes.Files.Order());
        // Every level of the catalogue is played from one of them.
        foreach (var record in LevelCatalogue.Create())
            Assert.Contains(record.levelSceneName + LevelScenes.Extension, files);
        foreach (var file in files)
        {
            var level = LevelFileReader.Read(file, LevelScenes.ReadEmbedded(file)!);
            var scene = LevelScenes.SceneNameOf(file);
            // Booting alone must have registered the scene; nothing in this test registers it.
            Assert.Contains(scene, host.Scenes.Names);

            GameTestHost.ChangeScene(host, scene);

            // The expected count comes from the file's object types, so a figure that was dropped
            // or built twice shows up as a difference.
            var figures = level.Objects.Count(o => LevelObjectTypes.Find(o.Type)!.Kind == LevelObjectKind.Figure);
            Assert.Equal(figures, host.FindAll<Enemy>().Count);
            Assert.NotNull(SceneObject.FindWithTag(Tags.InfraredBeam));
            Assert.NotNull(SceneObject.FindWithTag(Tags.EscapePlace));
            var walls = SceneObject.FindWithTag(Tags.Wall)!;
            Assert.Equal(LevelFile.WallsLayer, walls.Name);
            // Cells join the physics world before the first step or query.
            host.StepSeconds(0.05);
            Assert.True(walls.GetComponent<TileMapCollider>()!.SolidCellCount > 0);
            // Unnamed figures are covered only by the count above, since they cannot be looked up.
            foreach (var o in level.Objects)
                if (LevelObjectTypes.Find(o.Type)!.Kind == LevelObjectKind.Figure && o.Name.Length > 0)
                    Assert.NotNull(host.FindObject(o.Name));
        }
    }

    /// <summary>
    /// The expected numbers are written out by hand, so editing this figure in the Level2 file
    /// means editing them here as well.
    /// </summary>
    [Fact]
    public void A_figure_takes_its_designer_values_from_the_file()
    {
        using var host = GameTestHost.Boot();
        GameTestHost.ChangeScene(host, "Level2");
        var east = host.FindObject("Patrol East")!.GetComponent<Enemy>()!;

        Assert.Equal(5f, east.IdleTime);
        Assert.Equal(0.6f, east.WalkSpeed);
        Assert.True(east.IsFacingRight);
        // Facing right has to reach the transform as a turn about Y, not just the flag.
        Assert.True(east.Transform.Rotation.Y != 0f);
    }

    /// <summary>
    /// Each row holds a label, an edit to the Level1 map and the fragments the error message must
    /// all contain. The label matters only for "not json", which the test also uses to cut the text
    /// short. Some rows rely on Level1's own content: setting Night to true clashes because its
    /// time of day reads as Noon. Retyping the only muzzle leaves none, which is reported against
    /// the field InfraredBeam.
    /// </summary>
    public static TheoryData<string, Action<JsonObject>, string[]> Faults => new()
    {
        { "not json", m => m["width"] = "{", new[] { "not a readable map file" } },
        { "unknown tile", m => Tiles(m)[0]!["type"] = "Marble", new[] { "tileset 'Building' tile 0", "field 'type'", "Marble" } },
        { "unknown object type", m => Obj(m, "Guard")["type"] = "Dragon", new[] { "object 'Guard'", "field 'type'", "Dragon" } },
        { "wrong value type", m => Value(Obj(m, "Guard"), "IdleTime", "string", "soon"), new[] { "object 'Guard'", "field 'IdleTime'", "expected a number" } },
        { "unknown designer value", m => Value(Obj(m, "Guard"), "MaxHelth", "float", 5), new[] { "object 'Guard'", "field 'MaxHelth'", "no such designer value" } },
        { "no muzzle", m => Obj(m, "Muzzle")["type"] = "EscapePlace", new[] { "field 'InfraredBeam'", "exactly one muzzle" } },
        { "short tile data", m => ((JsonArray)Layer(m, "Walls")["data"]!).RemoveAt(0), new[] { "layer 'Walls'", "field 'data'" } },
        { "unknown map value", m => ((JsonArray)m["properties"]!).Add(new JsonObject { ["name"] = "Fog", ["type"] = "bool", ["value"] = true }), new[] { "the map", "field 'Fog'" } },
        { "unknown place choice", m => Value(m, "Facade", "string", "Marble"), new[] { "the map", "field 'Facade'", "\"Marble\"", "Brick, Clinker" } },
        { "one storey's unknown finish", m => Value(m, "Interior", "string", "Cream, Velvet"), new[] { "field 'Interior'", "\"Velvet\"" } },
        { "one storey's unknown use", m => Value(m, "Rooms", "string", "Office, Garage"), new[] { "field 'Rooms'", "\"Garage\"", "Office, Flat, Warehouse, Kitchen, Storeroom" } },
        { "unknown roof", m => Value(m, "Roof", "string", "Pool"), new[] { "field 'Roof'", "\"Pool\"", "Helipad, Skylights" } },
        { "a place value given as a number", m => Value(m, "Facade", "int", 3), new[] { "field 'Facade'", "expected a string" } },
        { "night time on a day level", m => Value(m, "TimeOfDay", "string", "Night"), new[] { "field 'TimeOfDay'", "Night" } },
        { "day time on a night level", m => Value(m, "Night", "bool", true), new[] { "field 'TimeOfDay'", "found Noon" } },
        { "an object far off the map", m => Obj(m, "Guard")["x"] = 64_000, new[] { "object 'Guard'", "field 'x'", "outside the map" } },
        { "an object past a float's range", m => Obj(m, "Guard")["y"] = 1e300, new[] { "object 'Guard'", "field 'y'", "outside the map" } },
    };

    [Fact]
    public void Every_campaign_level_reads_the_place_its_file_names()
    {
        // Guards against a pass without checks, should every file be skipped as special.
        var campaign = 0;
        foreach (var file in LevelScenes.Files)
        {
            var text = LevelScenes.ReadEmbedded(file)!;
            var level = LevelFileReader.Read(file, text);
            if (level.IsSpecial) continue;
            campaign++;

            var written = new List<string>();
            // Only properties that describe the place are collected. Spaces are stripped because
            // the text read back is split at ", ": a list written "Cream, Brick" must stay one
            // entry, "Interior=Cream,Brick".
            foreach (var p in (JsonArray)JsonNode.Parse(text)!["properties"]!)
                if (Array.IndexOf(LevelPlace.ValueNames, (string)p!["name"]!) >= 0)
                    written.Add(p["name"] + "=" + ((string)p["value"]!).Replace(" ", ""));
            // What the file writes is what is read; what it leaves out keeps its plain choice.
            var read = level.Place.ToString().Split(", ");
            foreach (var value in written) Assert.Contains(value, read);
        }

        Assert.True(campaign >= 8, "campaign levels found: " + campaign);
    }

    /// <summary>
    /// Damages a fresh copy of Level1, writes it back to text and expects the reader to refuse it.
    /// The text is read under another name, which shows that the message uses the name passed in.
    /// </summary>
    [Theory]
    [MemberData(nameof(Faults))]
    public void A_fault_is_reported_with_the_file_the_object_and_the_field(string fault, Action<JsonObject> damage, string[] expected)
    {
        var map = JsonNode.Parse(LevelScenes.ReadEmbedded("Level1.tmj")!)!.AsObject();
        damage(map);
        // An edited tree always serialises to valid JSON, so the unreadable case has to be made by
        // cutting the last 40 characters off the text.
        var text = fault == "not json" ? map.ToJsonString()[..^40] : map.ToJsonString();

        // Assert.Throws accepts this exact exception type only, so a JSON or cast exception
        // escaping the reader fails the test.
        var e = Assert.Throws<LevelFileException>(() => LevelFileReader.Read("Broken.tmj", text));

        Assert.StartsWith("Level file 'Broken.tmj': ", e.Message);
        foreach (var part in expected) Assert.Contains(part, e.Message);
    }

    [Fact]
    public void Level_files_read_in_the_background_give_the_same_scenes_and_hashes_as_read_in_place()
    {
        // The order matters: the first boot after this call supplies the background list, and the
        // second, with no such call before it, the in-place list.
        LevelScenes.ReadInBackground();
        var background = RegisteredLevels();
        var inPlace = RegisteredLevels();
        // The fixed count keeps two equally short lists from passing as equal. It has to change
        // whenever a level is added or removed.
        Assert.Equal(27, inPlace.Count);
        Assert.Equal(inPlace, background);
    }

    /// <summary>
    /// Boots a host of its own and pairs each registered scene with its data hash, in file order. A
    /// file that failed to register is left out, so it shows as a shorter list.
    /// </summary>
    private static List<string> RegisteredLevels()
    {
        using var host = GameTestHost.Boot();
        var levels = new List<string>();
        foreach (var file in LevelScenes.Files)
        {
            var scene = LevelScenes.SceneNameOf(file);
            if (host.Scenes.Contains(scene)) levels.Add(scene + " " + LevelDataHashes.Of(scene));
        }

        return levels;
    }

    [Fact]
    public void A_level_file_that_cannot_be_read_logs_one_line_and_starting_it_leaves_the_game_where_it_was()
    {
        using var host = GameTestHost.Boot();
        // Swaps the object type for one the reader does not know, leaving the text valid JSON, so
        // the failure comes from the content.
        var text = LevelScenes.ReadEmbedded("Level1.tmj")!.Replace("\"InfraredBeam\"", "\"Nest\"");
        var lines = host.LogLines.Count;

        // A bad file is reported by the return value and the log, not by an exception, so one
        // broken level does not stop the game.
        Assert.False(LevelScenes.RegisterFile(host.Scenes, "Level99.tmj", text));

        Assert.Equal(lines + 1, host.LogLines.Count);
        Assert.Contains("Level file 'Level99.tmj'", host.LogLines[^1]);
        Assert.Contains("Nest", host.LogLines[^1]);
        SceneManageSystem.Instance!.GoToFigureScene("Level99");
        // Runs on for a while so that a scene change, had one begun, could take effect before the
        // menu is checked.
        host.StepSeconds(2);
        Assert.Equal(SceneNames.Menu, host.ActiveSceneName);
        Assert.NotNull(LevelManager.Instance);
    }

    private static JsonArray Tiles(JsonObject m) => (JsonArray)m["tilesets"]![0]!["tiles"]!;

    /// <summary>
    /// Throws when the layer is absent, so a mistyped name in a fault row shows as a broken test
    /// and not as the expected reading error.
    /// </summary>
    private static JsonObject Layer(JsonObject m, string name)
    {
        foreach (var l in (JsonArray)m["layers"]!)
            if ((string?)l!["name"] == name) return l.AsObject();
        throw new InvalidOperationException(name);
    }

    private static JsonObject Obj(JsonObject m, string name)
    {
        foreach (var o in (JsonArray)Layer(m, "Objects")["objects"]!)
            if ((string?)o!["name"] == name) return o.AsObject();
        throw new InvalidOperationException(name);
    }

    /// <summary>
    /// Overwrites the property if the object has it and adds it otherwise, creating the list when
    /// there is none, so a name never appears twice. A JSON node can have only one parent, so each
    /// call needs a fresh value node.
    /// </summary>
    private static void Value(JsonObject o, string name, string type, JsonNode value)
    {
        var list = (JsonArray)(o["properties"] ??= new JsonArray());
        foreach (var p in list)
            if ((string?)p!["name"] == name)
            {
                p["type"] = type;
                p["value"] = value;
                return;
            }

        list.Add(new JsonObject { ["name"] = name, ["type"] = type, ["value"] = value });
    }
}
