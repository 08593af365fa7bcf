using System.Numerics;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>
/// The scene "EndlessModeLevel", built anew for every mission at the size the run has grown to: a half-built
/// concrete storey on a street, seen from the side, with a brick wall at its far end and an exit door; the sniper
/// nest on its scaffold left of it with the muzzle; the tile maps the mission's generator fills (grey concrete blocks
/// that blasts break, windows on the back wall); the overlay, the prop panel, the pause page and the tactic bar.
/// </summary>
public static class EndlessModeScene
{
    public const string GroundTile = "GreyWall";
    public const string DecorationTile = "Window";
    public const string BackWallTile = "InteriorWall";
    public const string FarWallTile = "BrickWall";

    public const float TrayScale = 0.8f;

    private static readonly Color Sky = Color.Rgb(0x7F, 0xA8, 0xC9);

    public static void Register(SceneRegistry scenes) => scenes.Register(SceneNames.EndlessModeLevel, () => Build());

    /// <summary>Builds the mission scene; returns its map generator.</summary>
    public static MapCreate Build()
    {
        var layout = EndlessMapLayout.OfCurrentMission();
        BuildCamera(layout);
        var ground = TileMap("Ground", LevelSceneBuilder.WallOrder, solid: true);
        var structure = TileMap("Structure", LevelSceneBuilder.StructureOrder, solid: true);
        var decoration = TileMap("Decoration", LevelSceneBuilder.DecorationOrder, solid: false);
        var background = TileMap("Background", LevelSceneBuilder.BackgroundOrder, solid: false);
        BuildShell(layout, ground.Map, structure.Map, background.Map);
        EndlessBackdrop.Build(layout);

        new SceneObject("InfraredBeam") { Tag = Tags.InfraredBeam }.Transform.Position = new Vector3(layout.Muzzle, 0);
        new SceneObject("EscapePlace") { Tag = Tags.EscapePlace }.Transform.Position = new Vector3(layout.Escape, 0);

        var origin = new SceneObject("MapGeneratePos");
        origin.Transform.Position = new Vector3(EndlessMapLayout.Origin, 0);
        var generator = new SceneObject("MapCreate").AddComponent<MapCreate>();
        generator.mapGeneratePos = origin.Transform;
        generator.groundTilemap = ground.Map;
        generator.decorationTilemap = decoration.Map;
        generator.groundTile = Tile(GroundTile);
        generator.decorationTile = Tile(DecorationTile);
        // Created after the generator, so it starts after it and finds the map made.
        new SceneObject("MapDressing").AddComponent<EndlessMapDressing>().generator = generator;

        EndlessOverlay.Build(layout);
        var tactics = new SceneObject("TacticManager").AddComponent<TacticManager>();
        tactics.if_Endless = true;
        TacticHud.Build(tactics);
        // Every weapon is in the endless bar: the tray is drawn smaller (and smaller still where the screen needs it).
        tactics.tacticsItemParent!.SceneObject.GetComponent<FitLeftOf>()!.maxScale = TrayScale;
        return generator;
    }

    private static void BuildCamera(EndlessMapLayout layout)
    {
        var camera = new SceneObject("Main Camera") { Tag = Tags.MainCamera };
        camera.Transform.Position = new Vector3(layout.ViewCenter, -10f);
        var cam = camera.AddComponent<Camera>();
        cam.OrthographicSize = layout.ViewHalfHeight;
        cam.BackgroundColor = Sky;
    }

    private static (SceneObject Object, TileMap Map) TileMap(string name, int order, bool solid)
    {
        var obj = new SceneObject(name);
        if (solid)
        {
            obj.Tag = Tags.Wall;
            obj.Layer = Layers.Wall;
        }

        var map = obj.AddComponent<TileMap>();
        map.SortingOrder = order;
        obj.AddComponent<TileMapRenderer>();
        if (solid) obj.AddComponent<TileMapCollider>();
        return (obj, map);
    }

    /// <summary>
    /// The ground floor's slab across the whole view (in the generator's map, so spawn checks find the floor, but
    /// unbreakable: a blast must not open a hole to the street), the far brick wall and the back wall. The street
    /// under the slab is drawn by the backdrop.
    /// </summary>
    private static void BuildShell(EndlessMapLayout layout, TileMap ground, TileMap structure, TileMap background)
    {
        var slab = Resources.Load<Tile>(EndlessTiles.Footing);
        var far = Tile(FarWallTile);
        var back = Resources.Load<Tile>(EndlessTiles.BackWall);
        var x0 = (int)EndlessMapLayout.Origin.X;
        var y0 = (int)EndlessMapLayout.Origin.Y;
        for (var x = layout.StreetLeft; x <= layout.StreetRight; x++) ground.SetTile(new Vector2Int(x, layout.SlabRow), slab);

        for (var y = y0; y < layout.FarWallTop; y++) structure.SetTile(new Vector2Int(layout.FarWallColumn, y), far);
        for (var x = x0; x <= x0 + layout.Width; x++)
        for (var y = y0; y < y0 + layout.Height + 2; y++)
            background.SetTile(new Vector2Int(x, y), back);
    }

    private static Tile? Tile(string name) => Resources.Load<Tile>(LevelTiles.PathOf(name));
}
