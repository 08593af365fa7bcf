using System.Numerics;
using TacticStrike.Content.Art;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>
/// Builds a level scene from its level file: the camera over the whole map, the tile maps (walls and structure tagged
/// "Wall" and solid; decoration and background drawn only), the muzzle anchor, the escape place, the figures with
/// their designer values, decorations and lamps, night lighting, and the level's HUD (tally frame, tactic bar).
/// </summary>
public static class LevelSceneBuilder
{
    public const int BackgroundOrder = -20;
    public const int DecorationOrder = -10;
    public const int WallOrder = 0;
    public const int StructureOrder = 1;
    public const float NightAmbient = 0.34f;

    private static readonly Color DaySky = Color.Rgb(0x7F, 0xA8, 0xC9);
    private static readonly Color NightSky = Color.Rgb(0x10, 0x16, 0x26);

    /// <summary>Builds the scene's objects; returns the level's tactic manager (designer values may still be set on it).</summary>
    public static TacticManager Build(LevelFile level)
    {
        new SceneObject("LevelEntry").AddComponent<LevelEntry>();
        BuildCamera(level);
        var floors = BuildingOutline.Measure(level).Floors;
        // The breakable walls' map comes first: explosions break the first map tagged "Wall".
        BuildTileMap(level, floors, LevelFile.WallsLayer, WallOrder, solid: true);
        BuildTileMap(level, floors, LevelFile.StructureLayer, StructureOrder, solid: true);
        BuildTileMap(level, floors, LevelFile.DecorationLayer, DecorationOrder, solid: false);
        BuildTileMap(level, floors, LevelFile.BackgroundLayer, BackgroundOrder, solid: false);
        LevelDressing.Build(level);
        SceneObject? muzzle = null;
        var special = new SpecialLevelParts();
        foreach (var o in level.Objects) muzzle = BuildObject(o, special, level.Place) ?? muzzle;
        LevelProps.Build(level, muzzle);
        if (level.Night) BuildNight();

        var frame = LevelFrame.Build(endGameInterval: level.EndDelay, ifNotEnd: level.IsSpecial);
        var manager = new SceneObject("TacticManager").AddComponent<TacticManager>();
        var hud = TacticHud.Build(manager);
        if (level.IsSpecial) SpecialLevelHud.Build(level, special, frame, manager, hud);
        return manager;
    }

    private static void BuildCamera(LevelFile level)
    {
        var framing = LevelFraming.Of(level);
        var camera = new SceneObject("Main Camera") { Tag = Tags.MainCamera };
        camera.Transform.Position = new Vector3(framing.Center, -10f);
        var cam = camera.AddComponent<Camera>();
        cam.OrthographicSize = framing.HalfHeight;
        cam.BackgroundColor = level.Night ? NightSky : SkyBackdrop.ClearColorOf(level.Place.TimeOfDay, DaySky);
    }

    private static void BuildTileMap(LevelFile level, IReadOnlyList<int> floors, string layerName, int order, bool solid)
    {
        if (level.Layer(layerName) is not { } layer) return;
        var obj = new SceneObject(layerName);
        if (solid)
        {
            obj.Tag = Tags.Wall;
            obj.Layer = Layers.Wall;
        }

        var map = obj.AddComponent<TileMap>();
        map.SortingOrder = order;
        map.Color = PlaceTint.Of(level.Place.TimeOfDay);
        obj.AddComponent<TileMapRenderer>();
        for (var y = 0; y < layer.Height; y++)
        {
            var storey = StoreyOf(floors, y);
            for (var x = 0; x < layer.Width; x++)
                if (layer[x, y] is { } name)
                    map.SetTile(new Vector2Int(x, y), Resources.Load<Tile>(LevelTiles.PathOf(name, level.Place, storey)));
        }
        if (solid) obj.AddComponent<TileMapCollider>();
    }

    // The storey a row belongs to: the last floor at or below it (0 for the ground floor and the street).
    private static int StoreyOf(IReadOnlyList<int> floors, int y)
    {
        var storey = 0;
        for (var i = 1; i < floors.Count; i++)
            if (floors[i] <= y) storey = i;
        return storey;
    }

    /// <summary>Builds one object; returns the muzzle anchor when it made one.</summary>
    private static SceneObject? BuildObject(LevelObject o, SpecialLevelParts special, LevelPlace place)
    {
        var entry = LevelObjectTypes.Find(o.Type)!;
        switch (entry.Kind)
        {
            case LevelObjectKind.Muzzle:
                var anchor = new SceneObject("InfraredBeam") { Tag = Tags.InfraredBeam };
                anchor.Transform.Position = new Vector3(o.Center, 0);
                return anchor;
            case LevelObjectKind.EscapePlace:
                new SceneObject("EscapePlace") { Tag = Tags.EscapePlace }.Transform.Position = new Vector3(o.Feet, 0);
                break;
            case LevelObjectKind.Figure:
                BuildFigure(o, entry);
                break;
            case LevelObjectKind.Decoration:
                BuildDecoration(o, place);
                break;
            case LevelObjectKind.Light:
                BuildLight(o);
                break;
            case LevelObjectKind.SpawnPoint:
                special.spawnPoints.Add(SpecialLevelObjects.BuildSpawnPoint(o));
                break;
            case LevelObjectKind.PlayerZone:
                special.playerZone = SpecialLevelObjects.BuildPlayerZone(o);
                break;
            case LevelObjectKind.AirTacticCreatePos:
                special.airTacticCreatePos = SpecialLevelObjects.BuildAirTacticCreatePos(o);
                break;
        }

        return null;
    }

    private static void BuildFigure(LevelObject o, LevelObjectTypes.Entry entry)
    {
        var figure = Resources.RequireTemplate(entry.TemplatePath!).Instantiate();
        if (o.Name.Length > 0) figure.Name = o.Name;
        // The template's root stands at the figure's middle; the level gives the feet.
        var feetBelowRoot = figure.GetComponent<FallenFigure>()?.feetBelowRoot ?? 0.9f;
        figure.Transform.Position = new Vector3(o.Feet.X, o.Feet.Y + feetBelowRoot, 0);
        var component = figure.GetComponent<Enemy>()!;
        foreach (var value in o.Properties)
        {
            if (value.Name == LevelObjectTypes.FaceLeft)
            {
                if (!value.Bool) continue;
                figure.Transform.Rotation = EulerMath.FromEuler(0f, 180f, 0f);
                component.IsFacingRight = true;
                continue;
            }

            DesignerValues.Set(component, value);
        }
    }

    private static void BuildDecoration(LevelObject o, LevelPlace place)
    {
        var name = o.Find(LevelObjectTypes.SpriteProperty)!.Value.Text;
        // A window the file places takes the place's window style.
        if (name == SpriteNames.WindowLarge || name == SpriteNames.WindowLargeNight) name = SpriteNames.WindowLargeOf(place.Windows, name == SpriteNames.WindowLargeNight);
        var obj = new SceneObject(o.Name.Length > 0 ? o.Name : name);
        obj.Transform.Position = new Vector3(o.Center, 0);
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.SortingOrder = o.Find(LevelObjectTypes.OrderProperty) is { } order ? (int)order.Number : DecorationOrder + 1;
        if (Resources.Load<Sprite>(SpriteNames.PathOf(name)) is { } sprite)
        {
            // The sprite fills the object's box: its pivot goes to the same fraction of the box.
            renderer.Sprite = sprite;
            if (PlaceTint.Lights(name)) renderer.Color = PlaceTint.Of(place.TimeOfDay);
            var size = sprite.Size;
            var min = o.Center - o.Size / 2f;
            obj.Transform.Position = new Vector3(min + sprite.Pivot * o.Size, 0);
            var mirror = o.Find(LevelObjectTypes.FlipXProperty) is { Bool: true };
            if (mirror) obj.Transform.Position = new Vector3(min.X + (1f - sprite.Pivot.X) * o.Size.X, obj.Transform.Position.Y, 0);
            if (size.X > 0 && size.Y > 0) obj.Transform.LocalScale = new Vector3((mirror ? -1f : 1f) * o.Size.X / size.X, o.Size.Y / size.Y, 1f);
        }
        else
        {
            // No art of that name yet: a plain box keeps the layout readable.
            renderer.Sprite = TacticSprites.Square;
            renderer.Color = Color.Rgb(0x4A, 0x52, 0x4C);
            obj.Transform.LocalScale = new Vector3(o.Size.X, o.Size.Y, 1f);
        }
    }

    private static void BuildLight(LevelObject o)
    {
        var obj = new SceneObject(o.Name.Length > 0 ? o.Name : "Light");
        obj.Transform.Position = new Vector3(o.Center, 0);
        var light = obj.AddComponent<Light2D>();
        light.LightType = LightType.Point;
        light.Color = Color.Rgb(0xFF, 0xD8, 0x9A);
        light.PointOuterRadius = (float)(o.Find(LevelObjectTypes.RadiusProperty)?.Number ?? 3.0);
        light.PointInnerRadius = light.PointOuterRadius * 0.3f;
        light.Intensity = (float)(o.Find(LevelObjectTypes.IntensityProperty)?.Number ?? 1.0);
        var angle = (float)(o.Find(LevelObjectTypes.AngleProperty)?.Number ?? 360.0);
        light.OuterAngle = angle;
        light.InnerAngle = angle * 0.6f;
        // A cone points down, like a hanging lamp's.
        if (angle < 360f) obj.Transform.Rotation = EulerMath.FromEuler(0f, 0f, 180f);
    }

    private static void BuildNight()
    {
        var night = new SceneObject(BulletColorChangeInNight.NightObjectName);
        var ambient = night.AddComponent<Light2D>();
        ambient.LightType = LightType.Global;
        ambient.Intensity = NightAmbient;
        ambient.Color = Color.Rgb(0x8A, 0x9C, 0xD8);
        night.AddComponent<BulletColorChangeInNight>();
    }
}
