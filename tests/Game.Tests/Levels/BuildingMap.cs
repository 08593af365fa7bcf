/*
 * Builds the text of a level file by taking level 1 as a template and replacing its size, facade
 * and layers. Make paints tiles into one array per layer, with y counted up from the street, and
 * then turns the arrays into JSON; Object does the same flip for objects, in pixels. Callers must
 * pass at least one storey and keep left below right and both inside the map, since nothing here
 * checks them.
 */
using System.Text.Json.Nodes;
using TacticStrike.Content;

namespace TacticStrike.Game.Tests.Levels;

/// <summary>
/// A level file made for a test: a building of any width and storey count on a street, with level 1's tiles, a nest
/// on the left and one guard on the top storey. Storeys are <see cref="StoreyRows"/> rows each (three of room, one of
/// slab), as in the game's own files.
/// </summary>
internal static class BuildingMap
{
    public const int StoreyRows = 4;
    /// <summary>
    /// Rows 0 to 2 are solid slab across the whole map, so the lowest storey starts at row 3.
    /// </summary>
    public const int GroundRows = 3;

    /// <summary>
    /// Pixels per tile; objects are given in tiles and multiplied by this.
    /// </summary>
    private const int Cell = 128;
    /// <summary>
    /// Tile numbers from level 1's own tile set, which the template brings along.
    /// </summary>
    private const int Brick = 1, Slab = 4, Window = 5, Interior = 9;

    public static string Make(int mapWidth, int storeys, int left, int right, string facade = "Brick")
    {
        // Two spare rows stay above the roof: 2 storeys give 3 + 8 + 2 = 13 rows.
        var height = GroundRows + storeys * StoreyRows + 2;
        var map = JsonNode.Parse(LevelScenes.ReadEmbedded("Level1.tmj")!)!.AsObject();
        map["width"] = mapWidth;
        map["height"] = height;
        foreach (var p in (JsonArray)map["properties"]!)
            if ((string?)p!["name"] == LevelPlace.FacadeValue) p["value"] = facade;

        var layers = new Dictionary<string, int[]>();
        // Each layer gets a full array, even one that is never painted, so all of them are written
        // out; cells left at 0 are empty.
        foreach (var name in LevelFile.TileLayerNames) layers[name] = new int[mapWidth * height];
        // The file stores rows from the top, so y is flipped. In a map 20 wide and 13 high, (2, 0)
        // lands at 12 * 20 + 2 = 242.
        void Put(string layer, int x, int y, int tile) => layers[layer][(height - 1 - y) * mapWidth + x] = tile;

        for (var y = 0; y < GroundRows; y++)
        for (var x = 0; x < mapWidth; x++)
            Put(LevelFile.StructureLayer, x, y, Slab);
        for (var s = 0; s < storeys; s++)
        {
            var floor = GroundRows + s * StoreyRows;
            for (var y = floor; y < floor + StoreyRows - 1; y++)
            {
                for (var x = left + 1; x < right - 1; x++) Put(LevelFile.BackgroundLayer, x, y, Interior);
                Put(LevelFile.WallsLayer, right - 1, y, Brick);
                // On the left only the top row of the room is wall. The two rows below are windows
                // on the decoration layer, so the Walls layer stays open there.
                if (y == floor + 2) Put(LevelFile.WallsLayer, left, y, Brick);
                else Put(LevelFile.DecorationLayer, left, y, Window);
            }

            // The right edge is exclusive. The slab of one storey carries the next, and the last
            // one is the roof.
            for (var x = left; x < right; x++) Put(LevelFile.StructureLayer, x, floor + StoreyRows - 1, Slab);
        }

        var layerArray = new JsonArray();
        var id = 1;
        foreach (var name in LevelFile.TileLayerNames)
            layerArray.Add(new JsonObject
            {
                ["id"] = id++, ["name"] = name, ["type"] = "tilelayer", ["width"] = mapWidth, ["height"] = height,
                ["x"] = 0, ["y"] = 0, ["opacity"] = 1, ["visible"] = true, ["data"] = new JsonArray(Array.ConvertAll(layers[name], v => (JsonNode)v)),
            });

        var top = GroundRows + (storeys - 1) * StoreyRows;
        // The guard's x is the middle of the house less 0.25, half his width of 0.5, so he stands
        // centred.
        var objects = new JsonArray
        {
            Object(1, "SniperNest", "Decoration", 1, GroundRows + 3.2, 3, 2.5, height, Text("Sprite", "SniperNest"), Whole("Order", -4)),
            Object(2, "Muzzle", "InfraredBeam", 3.3, GroundRows + 4.6, 0, 0, height),
            Object(3, "Exit", "EscapePlace", right - 2, top, 0, 0, height),
            Object(4, "Guard", "Enemy", (left + right) / 2.0 - 0.25, top, 0.5, 1.8, height, new JsonObject { ["name"] = "FaceLeft", ["type"] = "bool", ["value"] = true }),
        };
        // After the loop id holds the next free number, so the object layer's id can't clash with
        // a tile layer's.
        layerArray.Add(new JsonObject { ["id"] = id, ["name"] = "Objects", ["type"] = "objectgroup", ["draworder"] = "topdown", ["x"] = 0, ["y"] = 0, ["objects"] = objects });
        map["layers"] = layerArray;
        return map.ToJsonString();
    }

    // An object given in world units (its box's left and bottom), written in the map's pixels from the top-left.
    private static JsonObject Object(int id, string name, string type, double x, double bottom, double width, double height, int mapHeight, params JsonObject[] properties)
    {
        // The file wants the top edge measured downwards: in a map 13 high, a box 1.8 tall
        // standing at 7 gets y = (13 - 7 - 1.8) * 128 = 537.6.
        var o = new JsonObject
        {
            ["id"] = id, ["name"] = name, ["type"] = type,
            ["x"] = x * Cell, ["y"] = (mapHeight - bottom - height) * Cell, ["width"] = width * Cell, ["height"] = height * Cell,
            ["rotation"] = 0, ["visible"] = true,
        };
        if (properties.Length > 0) o["properties"] = new JsonArray(properties);
        return o;
    }

    private static JsonObject Text(string name, string value) => new() { ["name"] = name, ["type"] = "string", ["value"] = value };

    private static JsonObject Whole(string name, int value) => new() { ["name"] = name, ["type"] = "int", ["value"] = value };
}
