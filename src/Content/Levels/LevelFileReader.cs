/*
 * Turns the text of a map file into a LevelFile, or throws at the first fault it meets. Read
 * parses the JSON and hands the root to ReadMap, which takes the map's size and values first, then
 * the tilesets, then the layers, because a cell's number means nothing until the tilesets have
 * named it. CheckObjects runs last, over the objects of all groups together. The small readers at
 * the end check a value's JSON kind before taking it, and their callers pass the label that the
 * message shows. One Context with the file name goes through a whole read, and nothing is kept
 * between reads.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json;

namespace TacticStrike.Content;

/// <summary>
/// Reads a level from a Tiled map file (.tmj: orthogonal, finite, CSV tile data, embedded tilesets whose tiles carry
/// their tile name as type; objects typed by "type" or "class", or placed from the templates beside the level files)
/// and checks it whole. Every fault throws a <see cref="LevelFileException"/> whose message
/// names the file, the object or layer, and the field.
/// </summary>
public static class LevelFileReader
{
    /// <summary>
    /// The top three bits of a cell's number, where Tiled stores that a tile is flipped or turned.
    /// A number with none of them set is at most 0x1FFFFFFF, so it also fits an int.
    /// </summary>
    private const uint FlipFlags = 0xE0000000u;

    /// <summary>
    /// Serves only the message for an unknown map value. What is accepted is decided by the switch
    /// in ReadMap and by LevelPlace.ValueNames, so a new plain map value needs both an entry here
    /// and a case there.
    /// </summary>
    private static readonly string[] MapValueNames = [.. (string[])["Night", "EndDelay", "Countdown", "PlayerHealth"], .. LevelPlace.ValueNames];

    /// <summary>
    /// Parses first and interprets second, so that broken JSON and a wrong map give different
    /// messages. The document is disposed on return; the level keeps strings and numbers taken out
    /// of it, not its elements.
    /// </summary>
    public static LevelFile Read(string fileName, string json)
    {
        JsonDocument document;
        try
        {
            // Hand-edited files may hold comments and trailing commas, which strict JSON would
            // refuse.
            document = JsonDocument.Parse(json, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
        }
        catch (JsonException e)
        {
            throw Fault(fileName, "not a readable map file (" + e.Message + ")");
        }

        using (document)
        {
            var ctx = new Context(fileName);
            try
            {
                // A LevelFileException thrown in here passes the catch below untouched, because it
                // derives straight from Exception; only the JSON reader's own kind errors are
                // rewrapped.
                return ReadMap(ctx, document.RootElement);
            }
            catch (InvalidOperationException e)
            {
                // Every value's kind is checked where it is read; this is the last guard, so that a check missed
                // still ends as the file's own error and not past the reader.
                throw Fault(fileName, "a value of an unexpected kind (" + e.Message + ")");
            }
        }
    }

    /// <summary>
    /// The order of steps matters: the values come before the place, which needs to know whether it
    /// is night; the tilesets come before the layers, whose cells look their names up in them; the
    /// object check comes after all layers, since its counts cover the whole map.
    /// </summary>
    private static LevelFile ReadMap(Context ctx, JsonElement map)
    {
        if (map.ValueKind != JsonValueKind.Object) throw ctx.Fault("the map", "(root)", "expected a map object");
        // A map that names no orientation is taken as orthogonal; only a different one is refused.
        if (Text(ctx, map, "orientation", "the map", required: false) is { } orientation && orientation != "orthogonal")
            throw ctx.Fault("the map", "orientation", "must be \"orthogonal\", found \"" + orientation + "\"");
        if (map.TryGetProperty("infinite", out var infinite) && infinite.ValueKind == JsonValueKind.True)
            throw ctx.Fault("the map", "infinite", "infinite maps are not supported");

        // Width and height count cells, tilewidth and tileheight count pixels. All four must be
        // above 0, as they are used below as divisors and array sizes.
        var width = PositiveInt(ctx, map, "width", "the map");
        var height = PositiveInt(ctx, map, "height", "the map");
        var tileWidth = PositiveInt(ctx, map, "tilewidth", "the map");
        var tileHeight = PositiveInt(ctx, map, "tileheight", "the map");
        // One number, the tile width, later converts pixels to units on both axes. Cells of 32 by
        // 16 pixels would put objects at the wrong height against the tiles.
        if (tileWidth != tileHeight) throw ctx.Fault("the map", "tileheight", "cells must be square (tilewidth " + tileWidth + ", tileheight " + tileHeight + ")");

        var values = ReadProperties(ctx, map, "the map");
        var night = false;
        // These defaults hold when the map does not set the value. ReadMap always passes its own
        // numbers on, so for a level read from a file they override the defaults in LevelFile and
        // should be kept equal to them.
        var endDelay = 1.5f;
        var countdown = 60f;
        var health = 100f;
        var placeValues = new List<LevelValue>();
        foreach (var value in values)
        {
            // Place values are only collected here. Night may stand after TimeOfDay in the list,
            // so the two cannot be compared until the loop has ended.
            if (Array.IndexOf(LevelPlace.ValueNames, value.Name) >= 0)
            {
                placeValues.Add(value);
                continue;
            }

            switch (value.Name)
            {
                case "Night":
                    Expect(ctx, "the map", value, "bool");
                    night = value.Bool;
                    break;
                case "EndDelay":
                    ExpectNumber(ctx, "the map", value);
                    // Zero is allowed and means no delay, unlike Countdown and PlayerHealth, which
                    // go through Positive and must be above 0.
                    if (value.Number < 0) throw ctx.Fault("the map", "EndDelay", "must not be negative");
                    endDelay = (float)value.Number;
                    break;
                case "Countdown":
                    countdown = Positive(ctx, value);
                    break;
                case "PlayerHealth":
                    health = Positive(ctx, value);
                    break;
                default:
                    // An unknown name is an error and not skipped, so a misspelt value cannot
                    // quietly leave its default in force.
                    throw ctx.Fault("the map", value.Name, "unknown map value (known: " + string.Join(", ", MapValueNames) + ")");
            }
        }

        // Runs after the loop, when night has its final value whatever the order of the values in
        // the file.
        var place = ReadPlace(ctx, placeValues, night);
        var tiles = ReadTilesets(ctx, map);
        var layers = new List<LevelTileLayer>();
        var objects = new List<LevelObject>();
        if (!map.TryGetProperty("layers", out var layerArray) || layerArray.ValueKind != JsonValueKind.Array)
            throw ctx.Fault("the map", "layers", "missing or not a list");
        foreach (var layer in Objects(ctx, layerArray, "the map", "layers"))
        {
            var type = Text(ctx, layer, "type", "a layer");
            var name = Text(ctx, layer, "name", "a layer", required: false) ?? "";
            var label = "layer '" + name + "'";
            switch (type)
            {
                case "tilelayer":
                    if (Array.IndexOf(LevelFile.TileLayerNames, name) < 0)
                        throw ctx.Fault(label, "name", "unknown tile layer (known: " + string.Join(", ", LevelFile.TileLayerNames) + ")");
                    // LevelFile.Layer returns the first layer of a name, so a second one would
                    // never be found through it.
                    if (layers.Exists(l => l.Name == name)) throw ctx.Fault(label, "name", "listed twice");
                    layers.Add(ReadTileLayer(ctx, layer, label, name, width, height, tiles));
                    break;
                case "objectgroup":
                    // Object groups may have any name and there may be several; they all add to
                    // the same list. The tile width goes in as the pixels per world unit.
                    ReadObjects(ctx, layer, label, tileWidth, width, height, objects);
                    break;
                default:
                    // Tiled's image and group layers end here, so layers nested in a group are
                    // refused and not silently lost.
                    throw ctx.Fault(label, "type", "unsupported layer type \"" + type + "\"");
            }
        }

        // Waits until every group is read, because the muzzle may stand in one object layer and
        // the enemies in another.
        CheckObjects(ctx, objects);
        return new LevelFile
        {
            FileName = ctx.FileName,
            Width = width,
            Height = height,
            Night = night,
            Place = place,
            EndDelay = endDelay,
            Countdown = countdown,
            PlayerHealth = health,
            TileLayers = layers,
            Objects = objects,
        };
    }

    /// <summary>
    /// Maps each tile number used in the cells to its tile name. A map without tilesets gives an
    /// empty table, which is enough for a map with empty cells only: any other cell then fails in
    /// ReadTileLayer.
    /// </summary>
    private static Dictionary<int, string> ReadTilesets(Context ctx, JsonElement map)
    {
        var byGid = new Dictionary<int, string>();
        if (!map.TryGetProperty("tilesets", out var sets) || sets.ValueKind != JsonValueKind.Array) return byGid;
        foreach (var set in Objects(ctx, sets, "the map", "tilesets"))
        {
            var setName = Text(ctx, set, "name", "a tileset", required: false) ?? "";
            var label = "tileset '" + setName + "'";
            // The mere presence of the key is enough, since a linked tileset keeps its tiles in
            // another file that is not opened here.
            if (set.TryGetProperty("source", out _)) throw ctx.Fault(label, "source", "external tilesets are not supported; embed the tileset");
            var first = PositiveInt(ctx, set, "firstgid", label);
            if (!set.TryGetProperty("tiles", out var tileArray) || tileArray.ValueKind != JsonValueKind.Array)
                throw ctx.Fault(label, "tiles", "missing or not a list");
            foreach (var tile in Objects(ctx, tileArray, label, "tiles"))
            {
                // The id counts within its own tileset and is not yet the number the cells use.
                var id = Int(ctx, tile, "id", label);
                var tileLabel = label + " tile " + id;
                // Tiled versions differ in whether they write the name as type or as class. Class
                // is asked only when type is absent or null.
                var name = Text(ctx, tile, "type", tileLabel, required: false) ?? Text(ctx, tile, "class", tileLabel, required: false)
                    ?? throw ctx.Fault(tileLabel, "type", "missing (the tile's type names the tile)");
                if (!LevelTiles.IsKnown(name)) throw ctx.Fault(tileLabel, "type", "unknown tile \"" + name + "\"");
                // Cells count tiles across all tilesets: with firstgid 11, the tile with id 4 is
                // cell number 15. A number defined twice keeps the later name.
                byGid[first + id] = name;
            }
        }

        return byGid;
    }

    /// <summary>
    /// Fills a grid whose row 0 is the bottom one from data that lists the top row first. Cells
    /// that hold 0 are left unset.
    /// </summary>
    private static LevelTileLayer ReadTileLayer(Context ctx, JsonElement layer, string label, string name, int width, int height, Dictionary<int, string> tiles)
    {
        // A missing encoding means CSV, which Tiled writes as a plain JSON list of numbers;
        // encoded data would be one text.
        if ((Text(ctx, layer, "encoding", label, required: false) ?? "csv") != "csv")
            throw ctx.Fault(label, "encoding", "only CSV tile data is supported");
        // The layer's own size is optional. The "is var" part always matches and only keeps the
        // number for the comparison and the message.
        if (layer.TryGetProperty("width", out _) && Int(ctx, layer, "width", label) is var lw && lw != width)
            throw ctx.Fault(label, "width", "is " + lw + ", the map is " + width);
        if (layer.TryGetProperty("height", out _) && Int(ctx, layer, "height", label) is var lh && lh != height)
            throw ctx.Fault(label, "height", "is " + lh + ", the map is " + height);
        if (!layer.TryGetProperty("data", out var data) || data.ValueKind != JsonValueKind.Array)
            throw ctx.Fault(label, "data", "missing or not a list");
        // With the count equal to width times height, the column and row worked out in the loop
        // stay inside the grid, so the loop needs no range check.
        if (data.GetArrayLength() != width * height)
            throw ctx.Fault(label, "data", "holds " + data.GetArrayLength() + " cells, the map has " + width * height);

        var result = new LevelTileLayer(name, width, height);
        var i = 0;
        foreach (var cell in data.EnumerateArray())
        {
            if (cell.ValueKind != JsonValueKind.Number || !cell.TryGetUInt32(out var raw)) throw ctx.Fault(label, "data", "cell " + i + " is not a tile number");
            // In a map 10 wide and 8 high, cell 23 is column 3 of row 2 from the top, and is
            // stored in row 8 - 1 - 2 = 5 from the bottom.
            var column = i % width;
            var rowFromTop = i / width;
            i++;
            // Zero is Tiled's empty cell; it belongs to no tileset and would otherwise fail the
            // lookup below.
            if (raw == 0) continue;
            // Tested before the lookup, because the flags are part of the number: a flipped tile 5
            // would be reported as an undefined tile with a huge number.
            if ((raw & FlipFlags) != 0) throw ctx.Fault(label, "data", "cell " + column + "," + rowFromTop + " is flipped or turned; place tiles unturned");
            if (!tiles.TryGetValue((int)raw, out var tileName))
                throw ctx.Fault(label, "data", "cell " + column + "," + rowFromTop + " holds tile " + raw + ", which no tileset defines");
            result[column, height - 1 - rowFromTop] = tileName;
        }

        return result;
    }

    /// <summary>How far (world units) beyond the map's edges an object's centre may stand: a screen's half width.</summary>
    public const float ObjectMargin = 15f;

    // An object far off the map (a slip of the mouse in the editor, or a damaged number) would fall or fly forever,
    // and at sizes past a float's range it would put infinities into the physics world.
    private static void CheckInside(Context ctx, string label, string field, float value, int extent)
    {
        // Written as the range that passes, so that a NaN, which fails every comparison, goes on
        // to the throw. Both ends are included: a map 40 wide accepts centres from -15 to 55.
        if (value >= -ObjectMargin && value <= extent + ObjectMargin) return;
        throw ctx.Fault(label, field, "its centre stands outside the map (0 to " + extent.ToString(CultureInfo.InvariantCulture) + " units, and "
            + ObjectMargin.ToString(CultureInfo.InvariantCulture) + " beyond), at " + value.ToString("0.##", CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Reads one group's objects into the shared list, in file order. Each is checked here for what
    /// it needs by itself; the values and boxes its kind requires are left to CheckObjects.
    /// </summary>
    private static void ReadObjects(Context ctx, JsonElement layer, string label, int pixelsPerUnit, int mapWidth, int mapHeight, List<LevelObject> objects)
    {
        if (!layer.TryGetProperty("objects", out var array) || array.ValueKind != JsonValueKind.Array)
            throw ctx.Fault(label, "objects", "missing or not a list");
        foreach (var raw in Objects(ctx, array, label, "objects"))
        {
            // The template is merged in before any field is read, so everything below sees one
            // complete object and need not know where a field came from.
            var o = raw.TryGetProperty("template", out var template) ? WithTemplate(ctx, raw, template, label) : raw;
            // Read before the name and type, since the labels of their messages are built from it.
            var id = Int(ctx, o, "id", label + " object");
            var name = Text(ctx, o, "name", "object " + id, required: false) ?? "";
            var objectLabel = "object '" + (name.Length > 0 ? name : "?") + "' (id " + id + ")";
            var type = Text(ctx, o, "type", objectLabel, required: false);
            // An empty type counts as missing here, so the class is tried after it too.
            if (string.IsNullOrEmpty(type)) type = Text(ctx, o, "class", objectLabel, required: false);
            if (string.IsNullOrEmpty(type)) throw ctx.Fault(objectLabel, "type", "missing (known: " + string.Join(", ", LevelObjectTypes.Names) + ")");
            // CheckObjects relies on this: it looks the type up again and takes the result as
            // never null.
            if (LevelObjectTypes.Find(type) == null) throw ctx.Fault(objectLabel, "type", "unknown object type \"" + type + "\" (known: " + string.Join(", ", LevelObjectTypes.Names) + ")");
            // Editors may write a rotation of 0 for unturned objects, so the value is judged and
            // not the field's presence.
            if (o.TryGetProperty("rotation", out _) && Number(ctx, o, "rotation", objectLabel) != 0)
                throw ctx.Fault(objectLabel, "rotation", "objects are placed unturned");

            // Number returns a double, so the division keeps fractions: 80 pixels at 32 per unit
            // give 2.5. On a map 20 high, an object at y 320 with height 64 has y 10 and height 2,
            // and its centre stands at 20 - 10 - 1 = 9.
            var x = Number(ctx, o, "x", objectLabel) / pixelsPerUnit;
            var y = Number(ctx, o, "y", objectLabel) / pixelsPerUnit;
            // Point objects may carry no size; they get 0, and their centre is then the point
            // itself.
            var width = (o.TryGetProperty("width", out _) ? Number(ctx, o, "width", objectLabel) : 0) / pixelsPerUnit;
            var height = (o.TryGetProperty("height", out _) ? Number(ctx, o, "height", objectLabel) : 0) / pixelsPerUnit;
            if (width < 0 || height < 0) throw ctx.Fault(objectLabel, "width", "a size must not be negative");
            var properties = ReadProperties(ctx, o, objectLabel);
            // Map pixels run down from the top-left corner; world units run up from the bottom-left.
            var center = new Vector2((float)(x + width / 2), (float)(mapHeight - y - height / 2));
            // Checks the float and not the double it was made from, so a number too large for a
            // float has become infinite by now and is refused.
            CheckInside(ctx, objectLabel, "x", center.X, mapWidth);
            CheckInside(ctx, objectLabel, "y", center.Y, mapHeight);
            objects.Add(new LevelObject
            {
                Id = id,
                Name = name,
                Type = type,
                Center = center,
                Size = new Vector2((float)width, (float)height),
                Properties = properties,
            });
        }
    }

    // An object placed from a template: the template's fields and values with the instance's over them.
    private static JsonElement WithTemplate(Context ctx, JsonElement instance, JsonElement template, string label)
    {
        // The object's name may come from the template, which is not read yet, so messages here go
        // by the id. It is shown raw, as its kind is not checked at this point.
        var where = instance.TryGetProperty("id", out var id) ? "object (id " + Shown(id) + ")" : label + " object";
        if (template.ValueKind != JsonValueKind.String) throw ctx.Fault(where, "template", "expected the template's path, found " + Shown(template));
        var path = template.GetString()!;
        // A null result means there is no such template; the message lists the known ones.
        var text = LevelTemplates.Read(path)
            ?? throw ctx.Fault(where, "template", "no template \"" + path + "\" beside the level files (known: " + string.Join(", ", LevelTemplates.Names()) + ")");
        try
        {
            return LevelTemplates.Apply(text, instance);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            // Caught here and not left to Read, so that the message names the object and its
            // template. Broken JSON in a template would otherwise leave the reader as a
            // JsonException.
            throw ctx.Fault(where, "template", "the template \"" + path + "\" cannot be used (" + e.Message + ")");
        }
    }

    /// <summary>
    /// First checks each object's values by its kind while counting the kinds, then tests the
    /// counts. The rules on numbers can only be judged once the loop has seen every object.
    /// </summary>
    private static void CheckObjects(Context ctx, List<LevelObject> objects)
    {
        var muzzles = 0;
        var escapes = 0;
        var enemies = 0;
        var spawnPoints = 0;
        var zones = 0;
        var airPositions = 0;
        foreach (var o in objects)
        {
            var entry = LevelObjectTypes.Find(o.Type)!;
            switch (entry.Kind)
            {
                case LevelObjectKind.Muzzle:
                    muzzles++;
                    NoValues(ctx, o);
                    break;
                case LevelObjectKind.EscapePlace:
                    escapes++;
                    NoValues(ctx, o);
                    break;
                case LevelObjectKind.Figure:
                    // Hostages are figures too but do not count as enemies, so a level with
                    // hostages alone fails the enemy rule below.
                    if (entry.Component != typeof(Game.HostageEnemy)) enemies++;
                    foreach (var value in o.Properties) CheckFigureValue(ctx, o, entry.Component!, value);
                    break;
                case LevelObjectKind.Decoration:
                    if (o.Size.X <= 0 || o.Size.Y <= 0) throw ctx.Fault(o.Label, "width", "a decoration needs a box");
                    foreach (var value in o.Properties)
                    {
                        if (value.Name == LevelObjectTypes.SpriteProperty) Expect(ctx, o.Label, value, "string");
                        else if (value.Name == LevelObjectTypes.OrderProperty) Expect(ctx, o.Label, value, "int");
                        else if (value.Name == LevelObjectTypes.FlipXProperty) Expect(ctx, o.Label, value, "bool");
                        else throw ctx.Fault(o.Label, value.Name, "unknown decoration value (known: Sprite, Order, FlipX)");
                    }

                    // The loop above sees only the values that are present, so a decoration
                    // without a sprite has to be caught separately.
                    if (o.Find(LevelObjectTypes.SpriteProperty) == null) throw ctx.Fault(o.Label, LevelObjectTypes.SpriteProperty, "missing (the sprite's name)");
                    break;
                case LevelObjectKind.Prop:
                    // A prop without a component has nothing a value could be set on, so it may
                    // carry none.
                    if (entry.Component == null) NoValues(ctx, o);
                    else foreach (var value in o.Properties) CheckFigureValue(ctx, o, entry.Component, value);
                    break;
                case LevelObjectKind.SpawnPoint:
                    spawnPoints++;
                    CheckSpawnPoint(ctx, o, entry.Component!);
                    break;
                case LevelObjectKind.PlayerZone:
                    zones++;
                    if (o.Size.X <= 0 || o.Size.Y <= 0) throw ctx.Fault(o.Label, "width", "the player zone needs a box");
                    foreach (var value in o.Properties) CheckFigureValue(ctx, o, entry.Component!, value);
                    break;
                case LevelObjectKind.AirTacticCreatePos:
                    airPositions++;
                    NoValues(ctx, o);
                    break;
                case LevelObjectKind.Light:
                    foreach (var value in o.Properties)
                    {
                        // All three are optional, and whole numbers pass as well as fractions.
                        if (value.Name is LevelObjectTypes.RadiusProperty or LevelObjectTypes.IntensityProperty or LevelObjectTypes.AngleProperty) ExpectNumber(ctx, o.Label, value);
                        else throw ctx.Fault(o.Label, value.Name, "unknown light value (known: Radius, Intensity, Angle)");
                    }

                    break;
            }
        }

        if (muzzles != 1) throw ctx.Fault("the objects", "InfraredBeam", "the level needs exactly one muzzle point, found " + muzzles);
        if (escapes < 1) throw ctx.Fault("the objects", "EscapePlace", "the level needs an escape place");
        // Spawn points stand in for enemies: a special level may start with none placed.
        if (enemies < 1 && spawnPoints < 1) throw ctx.Fault("the objects", "Enemy", "the level needs at least one enemy or spawn point");
        // The zone and the air-tactic position are demanded only when there are spawn points;
        // their number is not checked in other levels.
        if (spawnPoints > 0 && zones != 1) throw ctx.Fault("the objects", "PlayerZone", "a level with spawn points needs exactly one player zone, found " + zones);
        if (spawnPoints > 0 && airPositions != 1)
            throw ctx.Fault("the objects", "AirTacticCreatePos", "a level with spawn points needs exactly one air-tactic position, found " + airPositions);
    }

    /// <summary>
    /// The template list is a value of the level file's own and is checked by hand; all other
    /// values go the way of a figure's.
    /// </summary>
    private static void CheckSpawnPoint(Context ctx, LevelObject o, Type component)
    {
        foreach (var value in o.Properties)
        {
            if (value.Name != LevelObjectTypes.EnemyTypesProperty)
            {
                CheckFigureValue(ctx, o, component, value);
                continue;
            }

            Expect(ctx, o.Label, value, "string");
            var names = SpecialEnemyTemplates.Split(value.Text);
            // Position 2 is the one the countdown forces, and the last is never drawn at random.
            if (names.Length < 3) throw ctx.Fault(o.Label, value.Name, "needs at least three templates, found " + names.Length);
            foreach (var name in names)
                if (!SpecialEnemyTemplates.IsKnown(name))
                    throw ctx.Fault(o.Label, value.Name, "unknown template \"" + name + "\" (known: " + string.Join(", ", SpecialEnemyTemplates.Names) + ")");
        }

        // Needed after the loop because a spawn point without the list never reaches the checks in
        // it.
        if (o.Find(LevelObjectTypes.EnemyTypesProperty) == null) throw ctx.Fault(o.Label, LevelObjectTypes.EnemyTypesProperty, "missing (the spawn point's templates)");
    }

    // Each place value names one choice of its kind; "Interior" and "Rooms" list one per storey. Night is the level's
    // rule, so the time of day must agree with it.
    private static LevelPlace ReadPlace(Context ctx, List<LevelValue> values, bool night)
    {
        // The starting time of day follows Night, so a map that sets no TimeOfDay always passes
        // the agreement check at the end.
        var place = new LevelPlace { TimeOfDay = night ? TimeOfDay.Night : TimeOfDay.Noon };
        foreach (var value in values)
        {
            Expect(ctx, "the map", value, "string");
            // ReadMap lets only names from LevelPlace.ValueNames through, and the last arm takes
            // whatever is not named above it. A new place value therefore needs its own arm, or it
            // would be read as a list of interior finishes.
            place = value.Name switch
            {
                LevelPlace.FacadeValue => place with { Facade = Choice<FacadeMaterial>(ctx, value, value.Text) },
                LevelPlace.WindowsValue => place with { Windows = Choice<WindowStyle>(ctx, value, value.Text) },
                LevelPlace.TimeOfDayValue => place with { TimeOfDay = Choice<TimeOfDay>(ctx, value, value.Text) },
                LevelPlace.SkylineValue => place with { Skyline = Choice<SkylineKind>(ctx, value, value.Text) },
                LevelPlace.StreetValue => place with { Street = Choice<StreetKind>(ctx, value, value.Text) },
                LevelPlace.RoofValue => place with { Roof = Choice<RoofKind>(ctx, value, value.Text) },
                LevelPlace.RoomsValue => place with { Rooms = Choices<RoomKind>(ctx, value) },
                _ => place with { Interiors = Choices<InteriorFinish>(ctx, value) },
            };
        }

        // Fails both ways round: Night true with a TimeOfDay of Dusk, and a TimeOfDay of Night
        // without Night, each with its own message.
        if (place.IsNight != night)
            throw ctx.Fault("the map", LevelPlace.TimeOfDayValue, night
                ? "a night level (Night true) plays at Night, found " + place.TimeOfDay
                : "Night needs the map value Night set to true");
        return place;
    }

    // A list with one choice per storey from the ground up.
    private static T[] Choices<T>(Context ctx, LevelValue value) where T : struct, Enum
    {
        // Spaces around the commas are dropped, but empty parts are kept. "Office, Flat" gives two
        // storeys, while a trailing comma adds an empty part that Choice refuses, so storeys
        // cannot shift unnoticed.
        var parts = value.Text.Split(',', StringSplitOptions.TrimEntries);
        var choices = new T[parts.Length];
        for (var i = 0; i < parts.Length; i++) choices[i] = Choice<T>(ctx, value, parts[i]);
        return choices;
    }

    private static T Choice<T>(Context ctx, LevelValue value, string text) where T : struct, Enum
    {
        // Compares names exactly, case included. Enum.TryParse would also accept a number such as
        // "1" and let it through as a choice.
        foreach (var choice in Enum.GetValues<T>())
            if (choice.ToString() == text) return choice;
        throw ctx.Fault("the map", value.Name, "unknown choice \"" + text + "\" (known: " + string.Join(", ", Enum.GetNames<T>()) + ")");
    }

    private static float Positive(Context ctx, LevelValue value)
    {
        ExpectNumber(ctx, "the map", value);
        if (value.Number <= 0) throw ctx.Fault("the map", value.Name, "must be greater than 0");
        return (float)value.Number;
    }

    /// <summary>
    /// Checks a value against the component it will be set on: the name must be a designer value
    /// there, and the file's type must suit that value's type.
    /// </summary>
    private static void CheckFigureValue(Context ctx, LevelObject o, Type component, LevelValue value)
    {
        // FaceLeft is accepted for every component, so it is settled before the component is
        // searched for the name.
        if (value.Name == LevelObjectTypes.FaceLeft)
        {
            Expect(ctx, o.Label, value, "bool");
            return;
        }

        var target = DesignerValues.TypeOf(component, value.Name)
            ?? throw ctx.Fault(o.Label, value.Name, "no such designer value on " + component.Name);
        // A float value takes whole numbers too, but an int value takes only an int, so no
        // fraction is ever cut off.
        if (target == typeof(bool)) Expect(ctx, o.Label, value, "bool");
        else if (target == typeof(int)) Expect(ctx, o.Label, value, "int");
        else if (target == typeof(float)) ExpectNumber(ctx, o.Label, value);
        else throw ctx.Fault(o.Label, value.Name, "is a " + target.Name + ", which a level file cannot set");
    }

    private static void NoValues(Context ctx, LevelObject o)
    {
        if (o.Properties.Count > 0) throw ctx.Fault(o.Label, o.Properties[0].Name, "this object takes no values");
    }

    /// <summary>
    /// Reads the custom values of the map or of an object. No list at all gives an empty result;
    /// whether a name is known is for the caller to judge.
    /// </summary>
    private static List<LevelValue> ReadProperties(Context ctx, JsonElement owner, string label)
    {
        var list = new List<LevelValue>();
        if (!owner.TryGetProperty("properties", out var array)) return list;
        if (array.ValueKind != JsonValueKind.Array) throw ctx.Fault(label, "properties", "not a list");
        foreach (var p in Objects(ctx, array, label, "properties"))
        {
            var name = Text(ctx, p, "name", label + " value")!;
            // A value that names no type is taken as a string.
            var type = Text(ctx, p, "type", label, required: false) ?? "string";
            if (!p.TryGetProperty("value", out var v)) throw ctx.Fault(label, name, "has no value");
            // With two values of one name it would be unclear which holds, so the second is
            // refused.
            if (list.Exists(l => l.Name == name)) throw ctx.Fault(label, name, "set twice");
            // The first four arms match only when the JSON value fits the stated type. A known
            // type that did not fit falls to the fifth arm, as an "int" of 2.5 does, and a type
            // outside the four to the last. The order of the arms must stay. Fields a type does
            // not use are filled with false, 0 or an empty text.
            list.Add(type switch
            {
                "bool" when v.ValueKind is JsonValueKind.True or JsonValueKind.False => new LevelValue(name, "bool", v.GetBoolean(), 0, ""),
                "int" when v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var i) => new LevelValue(name, "int", false, i, ""),
                "float" when v.ValueKind == JsonValueKind.Number && v.TryGetDouble(out var d) && double.IsFinite(d) => new LevelValue(name, "float", false, d, ""),
                "string" when v.ValueKind == JsonValueKind.String => new LevelValue(name, "string", false, 0, v.GetString()!),
                "bool" or "int" or "float" or "string" => throw ctx.Fault(label, name, "expected a " + type + ", found " + Shown(v)),
                _ => throw ctx.Fault(label, name, "unsupported value type \"" + type + "\""),
            });
        }

        return list;
    }

    private static void Expect(Context ctx, string label, LevelValue value, string type)
    {
        // The type must match to the letter, so a whole number does not pass for "float"; where
        // either will do, ExpectNumber is used.
        if (value.Type != type) throw ctx.Fault(label, value.Name, "expected a " + type + ", found a " + value.Type + " (" + value + ")");
    }

    private static void ExpectNumber(Context ctx, string label, LevelValue value)
    {
        if (value.Type is not ("float" or "int")) throw ctx.Fault(label, value.Name, "expected a number, found a " + value.Type + " (" + value + ")");
    }

    /// <summary>
    /// Null is treated like an absent field. With required left true the result is never null;
    /// otherwise null tells the caller to use its default or try another field.
    /// </summary>
    private static string? Text(Context ctx, JsonElement e, string field, string label, bool required = true)
    {
        if (!e.TryGetProperty(field, out var v) || v.ValueKind == JsonValueKind.Null)
        {
            if (required) throw ctx.Fault(label, field, "missing");
            return null;
        }

        if (v.ValueKind != JsonValueKind.String) throw ctx.Fault(label, field, "expected text, found " + Shown(v));
        return v.GetString();
    }

    private static int Int(Context ctx, JsonElement e, string field, string label)
    {
        if (!e.TryGetProperty(field, out var v)) throw ctx.Fault(label, field, "missing");
        // TryGetInt32 is false for fractions and for numbers past an int's range, so 2.5 and
        // 3000000000 both end here. The kind is tested first because it throws on anything but a
        // number.
        if (v.ValueKind != JsonValueKind.Number || !v.TryGetInt32(out var i)) throw ctx.Fault(label, field, "expected a whole number, found " + Shown(v));
        return i;
    }

    private static int PositiveInt(Context ctx, JsonElement e, string field, string label)
    {
        var i = Int(ctx, e, field, label);
        if (i <= 0) throw ctx.Fault(label, field, "must be above 0, found " + i.ToString(CultureInfo.InvariantCulture));
        return i;
    }

    private static double Number(Context ctx, JsonElement e, string field, string label)
    {
        if (!e.TryGetProperty(field, out var v)) throw ctx.Fault(label, field, "missing");
        // A number such as 1e999 reads as infinity and not as a failure, hence the test for a
        // finite value.
        if (v.ValueKind != JsonValueKind.Number || !v.TryGetDouble(out var d) || !double.IsFinite(d)) throw ctx.Fault(label, field, "expected a number, found " + Shown(v));
        return d;
    }

    // Every list whose items are read by key must hold objects: asking a text or a number for a key would throw past
    // the reader.
    private static List<JsonElement> Objects(Context ctx, JsonElement array, string label, string field)
    {
        var items = new List<JsonElement>(array.GetArrayLength());
        var index = 0;
        foreach (var item in array.EnumerateArray())
        {
            // The position in the message counts from 0.
            if (item.ValueKind != JsonValueKind.Object) throw ctx.Fault(label, field, "item " + index + " is not an object, found " + Shown(item));
            items.Add(item);
            index++;
        }

        return items;
    }

    // A value as the message shows it: short, so that a huge or deeply nested value does not fill the log.
    private static string Shown(JsonElement value)
    {
        var text = value.GetRawText();
        // Up to 40 characters are shown whole; longer text is cut to 40 and an ellipsis.
        return text.Length <= 40 ? text : text[..40] + "…";
    }

    /// <summary>
    /// For the faults that Read reports about the file as a whole, which have no object or field to
    /// name.
    /// </summary>
    private static LevelFileException Fault(string fileName, string message) => new("Level file '" + fileName + "': " + message + ".");

    /// <summary>
    /// Carries the file name through the readers, so that each can raise a complete message without
    /// a parameter for it.
    /// </summary>
    private sealed class Context(string fileName)
    {
        public string FileName { get; } = fileName;

        /// <summary>
        /// Only builds the exception; the caller throws it. That is what lets it stand after "??"
        /// and in switch arms, and shows the compiler that the path ends there.
        /// </summary>
        public LevelFileException Fault(string where, string field, string message) =>
            new("Level file '" + FileName + "': " + where + ": field '" + field + "': " + message + ".");
    }
}
