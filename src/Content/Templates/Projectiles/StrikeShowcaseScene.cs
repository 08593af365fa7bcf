using System.Numerics;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>
/// "StrikeShowcase", a scene for looking at the support strikes (<c>--scene StrikeShowcase</c>): the strike area's
/// ground with a few grey blocks and enemies on it; the plane comes in at once and the tank drives up beside it.
/// </summary>
public static class StrikeShowcaseScene
{
    public const string SceneName = "StrikeShowcase";
    public const float ShowDamage = 120f;

    private const string GroundTile = "FloorSlab";
    private const string BlockTile = "GreyWall";
    private static readonly Color Sky = Color.Rgb(0x7F, 0xA8, 0xC9);

    public static void Register(SceneRegistry scenes) => scenes.Register(SceneName, Build);

    private static void Build()
    {
        const float left = StrikeArea.Left - 12f;
        const float right = StrikeArea.Right + 10f;
        var camera = new SceneObject("Main Camera") { Tag = Tags.MainCamera };
        var halfHeight = MathF.Max((StrikeArea.PlaneAltitude + 4f) / 2f, (right - left) / (2f * Camera.Aspect));
        camera.Transform.Position = new Vector3((left + right) / 2f, StrikeArea.Ground - 2f + halfHeight, -10f);
        var cam = camera.AddComponent<Camera>();
        cam.OrthographicSize = halfHeight;
        cam.BackgroundColor = Sky;

        var walls = new SceneObject("Walls") { Tag = Tags.Wall, Layer = Layers.Wall };
        var map = walls.AddComponent<TileMap>();
        walls.AddComponent<TileMapRenderer>();
        var ground = Resources.Load<Tile>(LevelTiles.PathOf(GroundTile));
        var block = Resources.Load<Tile>(LevelTiles.PathOf(BlockTile));
        for (var x = (int)left; x < (int)right; x++)
        for (var y = -2; y < 0; y++)
            map.SetTile(new Vector2Int(x, y), ground);
        foreach (var (x, w, h) in Blocks)
            for (var i = 0; i < w; i++)
            for (var j = 0; j < h; j++)
                map.SetTile(new Vector2Int(x + i, j), block);
        walls.AddComponent<TileMapCollider>();

        foreach (var x in EnemyFeet)
        {
            var enemy = Resources.RequireTemplate(EnemyPaths.Enemy).Instantiate();
            var feetBelowRoot = enemy.GetComponent<FallenFigure>()?.feetBelowRoot ?? 0.9f;
            enemy.Transform.Position = new Vector3(x, StrikeArea.Ground + feetBelowRoot, 0);
        }

        Resources.RequireTemplate(ProjectilePaths.AirSupport).Instantiate(StrikeArea.AirSupportPos, Quaternion.Identity)
            .GetComponent<AirSupport>()!.Damage = ShowDamage;
        Resources.RequireTemplate(ProjectilePaths.TankSupport).Instantiate(StrikeArea.TankSupportPos, Quaternion.Identity)
            .GetComponent<TankSupport>()!.Damage = ShowDamage;
    }

    private static readonly (int X, int Width, int Height)[] Blocks = [(6, 2, 3), (17, 3, 2), (27, 2, 4), (35, 3, 2)];

    private static readonly float[] EnemyFeet = [3f, 12f, 22f, 31f, 39f];
}
