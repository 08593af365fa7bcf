using System.Numerics;
using TacticStrike.Content;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Bench;

/// <summary>
/// The combat-stress scene: a level scene (tally frame, tactic bar, camera) over a five-storey building 64 cells wide
/// whose storeys hold 100 patrolling enemies and 20 hostages, 24 figures to a storey, and open sky above it where the
/// player's bullets fly. At scale k the building is k times as wide and holds k times the figures and the bullets, so
/// the crowd grows without packing any denser.
/// </summary>
internal sealed class CombatStressLevel(int scale)
{
    public const string SceneName = "CombatStress";
    public const int Storeys = 5;
    public const int StoreyHeight = 4;
    private const int BaseWidth = 64;
    private const int BaseEnemies = 100;
    private const int BaseHostages = 20;
    private const int BulletsPerEnemy = 4;
    private const int BulletRows = 40;

    /// <summary>Bullets fly in the sky band above the roof, far from every collider.</summary>
    public const float SkyBottom = Storeys * StoreyHeight + 4f;

    public int Scale { get; } = scale;

    public int Width => BaseWidth * Scale;

    public int EnemyCount => BaseEnemies * Scale;

    public int HostageCount => BaseHostages * Scale;

    public int BulletCount => BulletsPerEnemy * EnemyCount;

    public void Build()
    {
        var camera = new SceneObject("Main Camera") { Tag = Tags.MainCamera };
        camera.Transform.Position = new Vector3(BaseWidth / 2f, 12f, -10f);
        camera.AddComponent<Camera>().OrthographicSize = 16f;

        var walls = new SceneObject(LevelFile.WallsLayer) { Tag = Tags.Wall, Layer = Layers.Wall };
        var map = walls.AddComponent<TileMap>();
        walls.AddComponent<TileMapRenderer>();
        var slab = Resources.Load<Tile>(LevelTiles.PathOf("FloorSlab"))!;
        var brick = Resources.Load<Tile>(LevelTiles.PathOf("BrickWall"))!;
        for (var s = 0; s <= Storeys; s++)
        for (var x = 0; x < Width; x++)
            map.SetTile(new Vector2Int(x, s * StoreyHeight), slab);
        for (var y = 0; y < Storeys * StoreyHeight; y++)
        {
            map.SetTile(new Vector2Int(0, y), brick);
            map.SetTile(new Vector2Int(Width - 1, y), brick);
        }

        walls.AddComponent<TileMapCollider>();
        new SceneObject("EscapePlace") { Tag = Tags.EscapePlace }.Transform.Position = new Vector3(Width - 2, 1, 0);
        new SceneObject("InfraredBeam") { Tag = Tags.InfraredBeam }.Transform.Position = new Vector3(-2, SkyBottom, 0);

        var perStorey = (EnemyCount + HostageCount) / Storeys;
        var made = 0;
        for (var s = 0; s < Storeys; s++)
        for (var i = 0; i < perStorey; i++, made++)
        {
            var hostage = i % 6 == 3;
            var x = 2.5f + i * (Width - 5f) / perStorey;
            var feet = s * StoreyHeight + 1f;
            var figure = Resources.Instantiate(hostage ? EnemyPaths.Hostage : EnemyPaths.Enemy, new Vector3(x, feet + 0.9f, 0), Quaternion.Identity);
            figure.Name = (hostage ? "Hostage" : "Enemy") + made;
            var enemy = figure.GetComponent<Enemy>()!;
            enemy.IdleTime = 0.6f + (made % 5) * 0.3f;
            enemy.WalkTime = 0.8f + (made % 3) * 0.4f;
            enemy.IsWalkLeftFirst = made % 2 == 0;
        }

        LevelFrame.Build(ifNotEnd: true);
        TacticHud.Build(new SceneObject("TacticManager").AddComponent<TacticManager>());
    }

    /// <summary>
    /// A bullet of the rifle's template fired along the sky band from a spot of its own: 40 rows, one column of them
    /// every 6 units back from the building for each 40 bullets, so a bigger crowd's bullets spread as wide as its map.
    /// </summary>
    public static Bullet Fire(int index, Template template, SceneObject start, SceneObject target)
    {
        var row = index % BulletRows;
        var column = index / BulletRows;
        start.Transform.Position = new Vector3(-20f - column * 6f, SkyBottom + row * 0.5f, 0);
        target.Transform.Position = start.Transform.Position + new Vector3(100f, (row % 3 - 1) * 0.5f, 0);
        var bullet = template.Instantiate(start.Transform.Position, Quaternion.Identity).GetComponent<Bullet>()!;
        bullet.Damage = 10f;
        bullet.TargetTrans = target;
        bullet.CreateTrans = start;
        return bullet;
    }
}
