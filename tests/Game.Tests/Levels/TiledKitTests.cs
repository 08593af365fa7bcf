/*
 * Keeps the level files, the kit for the Tiled map editor and the game's own loader in step. Maps
 * saved by Tiled are read and compared with the embedded levels through Describe, a text form of a
 * level. Templates are tested by adding objects to a map in memory. The images and kit files in
 * the source tree must equal what LevelTileImages and TiledKit produce now, so a change to either
 * means running the tools' tiled-kit again.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using TacticStrike.Content;

namespace TacticStrike.Game.Tests.Levels;

public class TiledKitTests
{
    /// <summary>
    /// The maps saved by Tiled are read from beside the test binaries, unlike the kit, which is
    /// read from the source tree.
    /// </summary>
    private static string DataFolder => Path.Combine(AppContext.BaseDirectory, "Levels", "Data");

    private static string LevelsFolder
    {
        get
        {
            // Climbs from the output folder to the folder that holds the solution file. The tests
            // therefore have to run from somewhere inside the source tree.
            var dir = new DirectoryInfo(AppContext.BaseDirectory);
            while (dir != null && !File.Exists(Path.Combine(dir.FullName, "TacticStrike.slnx"))) dir = dir.Parent;
            return Path.Combine(dir!.FullName, "src", "Content", "Levels");
        }
    }

    public static TheoryData<string, string> TiledSaved => new()
    {
        // the file Tiled 1.8 wrote, the game's file it came from
        { "Level4.tiled-1.8.tmj", "Level4.tmj" },
        { "Level9.tiled-1.8.tmj", "Level9.tmj" },
        // the guard placed from the Guard template, with its own values over the template's
        { "Level1.templates.tiled-1.8.tmj", "Level1.tmj" },
    };

    [Theory]
    [MemberData(nameof(TiledSaved))]
    public void A_map_Tiled_saved_reads_as_the_file_it_came_from(string saved, string original)
    {
        var text = File.ReadAllText(Path.Combine(DataFolder, saved));
        var fromTiled = LevelFileReader.Read(saved, text);
        var ours = LevelFileReader.Read(original, LevelScenes.ReadEmbedded(original)!);
        // Comparing one text per level covers the map, tiles and objects at once, and a failure
        // shows the first place where they differ.
        Assert.Equal(Describe(ours), Describe(fromTiled));

        // And it builds its scene: every figure the file places stands in it.
        using var host = GameTestHost.Boot();
        Assert.True(LevelScenes.RegisterFile(host.Scenes, "FromTiled.tmj", text));
        GameTestHost.ChangeScene(host, "FromTiled");
        host.Step();
        // Figures in the file are matched against Enemy components in the scene, so each figure is
        // expected to bring one.
        var figures = fromTiled.Objects.Count(o => LevelObjectTypes.Find(o.Type)?.Kind == LevelObjectKind.Figure);
        Assert.Equal(figures, host.FindAll<Enemy>().Count);
    }

    [Fact]
    public void A_placed_template_takes_its_values_and_a_missing_one_is_named()
    {
        var map = JsonNode.Parse(LevelScenes.ReadEmbedded("Level1.tmj")!)!.AsObject();
        // Objects go into the last object group. The array stays part of the map, so what is added
        // here is in the text each time the map is written out again.
        var objects = (JsonArray)((JsonArray)map["layers"]!).Last(l => (string?)l!["type"] == "objectgroup")!["objects"]!;
        // This object gives no type, name or size, so the values checked below can only come from
        // the template.
        objects.Add(new JsonObject { ["id"] = 90, ["template"] = "templates/Hostage.tj", ["x"] = 2900, ["y"] = 921.6 });
        objects.Add(new JsonObject
        {
            ["id"] = 91, ["template"] = "templates/Lamp.tj", ["x"] = 2000, ["y"] = 500,
            ["properties"] = new JsonArray(new JsonObject { ["name"] = "Radius", ["type"] = "float", ["value"] = 2.5 }),
        });

        var level = LevelFileReader.Read("Placed.tmj", map.ToJsonString());
        var hostage = level.Objects.Single(o => o.Id == 90);
        Assert.Equal(("Hostage", "Hostage"), (hostage.Type, hostage.Name));
        Assert.Equal(1.8f, hostage.Size.Y, 3);
        var lamp = level.Objects.Single(o => o.Id == 91);
        Assert.Equal("Light", lamp.Type);
        // The radius is the object's own 2.5, placed over the template's values. The object gives
        // no angle, so the 80 shows that the template still fills in what is left out.
        Assert.Equal(2.5, lamp.Find("Radius")!.Value.Number);
        Assert.Equal(80.0, lamp.Find("Angle")!.Value.Number);

        // Added to the same map, whose other two templates have just been read without trouble, so
        // the failure is due to this one. The message must lead to the spot: file, id, field and
        // missing template, together with a template that does exist.
        objects.Add(new JsonObject { ["id"] = 92, ["template"] = "templates/Dragon.tj", ["x"] = 0, ["y"] = 0 });
        var e = Assert.Throws<LevelFileException>(() => LevelFileReader.Read("Placed.tmj", map.ToJsonString()));
        foreach (var part in (string[])["'Placed.tmj'", "(id 92)", "field 'template'", "Dragon.tj", "Guard.tj"]) Assert.Contains(part, e.Message);
    }

    [Fact]
    public void The_tile_images_beside_the_level_files_are_what_the_game_paints()
    {
        // The files are compared byte for byte, so Encode has to give the same bytes each time for
        // the same tile.
        foreach (var entry in LevelTiles.Entries)
        {
            var file = Path.Combine(LevelsFolder, LevelTileImages.PathOf(entry.Name));
            Assert.True(File.Exists(file), file + " is missing: run the tools' tiled-kit");
            Assert.True(File.ReadAllBytes(file).AsSpan().SequenceEqual(LevelTileImages.Encode(entry.Name)), file + " is not the game's art: run the tools' tiled-kit");
        }

        // Every level file's tileset names those images.
        foreach (var name in LevelScenes.Files)
        foreach (var tile in (JsonArray)JsonNode.Parse(LevelScenes.ReadEmbedded(name)!)!["tilesets"]![0]!["tiles"]!)
            Assert.Equal(LevelTileImages.PathOf((string)tile!["type"]!), (string?)tile["image"]);
    }

    [Fact]
    public void The_kit_beside_the_level_files_is_what_the_game_knows()
    {
        using var host = GameTestHost.Boot();
        // The texts must match exactly, line endings included.
        foreach (var (path, text) in TiledKit.Files(TiledKit.ComponentAsMade))
        {
            var file = Path.Combine(LevelsFolder, path);
            Assert.True(File.Exists(file) && File.ReadAllText(file) == text, file + " is not what the game knows: run the tools' tiled-kit");
        }

        // Every object type the loader knows, and every sprite a level file decorates with, is in the kit.
        var types = JsonNode.Parse(TiledKit.ObjectTypes(TiledKit.ComponentAsMade))!.AsArray().Select(t => (string)t!["name"]!).ToList();
        // The order counts as well as the names, because two lists are compared.
        Assert.Equal(LevelObjectTypes.Names.ToList(), types);
        var sprites = TiledKit.DecorationSprites();
        foreach (var name in LevelScenes.Files)
        foreach (var o in LevelFileReader.Read(name, LevelScenes.ReadEmbedded(name)!).Objects)
            if (o.Find(LevelObjectTypes.SpriteProperty) is { } sprite)
                Assert.True(sprites.Contains(sprite.Text), name + ": the sprite " + sprite.Text + " is not in the kit's list");
        // Each template reads as the object type it names.
        foreach (var t in TiledKit.Templates) Assert.NotNull(LevelObjectTypes.Find(t.Type));
        // Only the kit's side is sorted here, so Names must already return its files in ordinal
        // order.
        Assert.Equal(TiledKit.Templates.Select(t => t.File).Order(StringComparer.Ordinal), LevelTemplates.Names());
    }

    // The level as the game sees it, in one comparable text.
    private static string Describe(LevelFile level)
    {
        // The first two lines hold the values of the whole map. A difference in the place shows
        // only as far as its ToString writes it out.
        var lines = new List<string>
        {
            level.Width + "x" + level.Height + " night " + level.Night + " end " + level.EndDelay + " count " + level.Countdown + " health " + level.PlayerHealth,
            level.Place.ToString(),
        };
        // Each row of tiles becomes a line of its own with "." for an empty cell, so a moved tile
        // can be traced to its layer and row.
        foreach (var layer in level.TileLayers)
        for (var y = 0; y < layer.Height; y++)
        {
            var row = new List<string>();
            for (var x = 0; x < layer.Width; x++) row.Add(layer[x, y] ?? ".");
            lines.Add(layer.Name + " " + y + ": " + string.Join(",", row));
        }

        foreach (var o in level.Objects)
        {
            // Properties are sorted by name, so the order in which an editor writes them makes no
            // difference. Objects keep the order of the file, and their ids are compared too.
            var values = string.Join(", ", o.Properties.OrderBy(p => p.Name, StringComparer.Ordinal).Select(p => p.Name + "=" + p));
            // Three decimals absorb rounding from the conversion of coordinates: 9.21604 and 9.216
            // both become 9.216. The invariant culture keeps the decimal point the same on every
            // machine.
            lines.Add(string.Create(CultureInfo.InvariantCulture, $"{o.Id} {o.Type} '{o.Name}' {o.Center.X:F3},{o.Center.Y:F3} {o.Size.X:F3}x{o.Size.Y:F3} {values}"));
        }

        return string.Join("\n", lines);
    }
}
