using System.Numerics;
using TacticStrike.Content;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Bench;

/// <summary>
/// The blast-chain scene: a solid 60 x 20 wall map with two corridors cut through it, 40 explosive barrels in a chain
/// along the lower one (one cell high, so every blast breaks the walls above and below) and 60 enemies in the upper
/// one, on the floor the blasts break.
/// </summary>
internal static class BlastChainLevel
{
    public const string SceneName = "BlastChain";
    public const int Width = 60;
    public const int Height = 20;
    public const int BarrelCount = 40;
    public const int EnemyCount = 60;
    public const float BarrelSpacing = 1.45f;
    public const int BarrelRowY = 5;
    public const int EnemyRowY = 7;

    public static readonly Tile Wall = new("BenchWall") { Sprite = DefaultSprites.SoftDisc, Collider = TileColliderKind.Grid };

    public static void Build()
    {
        LevelFrame.Build(ifNotEnd: true);
        var walls = new SceneObject("Walls") { Tag = Tags.Wall, Layer = Layers.Wall };
        var map = walls.AddComponent<TileMap>();
        walls.AddComponent<TileMapRenderer>();
        for (var x = 0; x < Width; x++)
        for (var y = 0; y < Height; y++)
        {
            var corridor = y == BarrelRowY || y == EnemyRowY || y == EnemyRowY + 1;
            if (!corridor) map.SetTile(new Vector2Int(x, y), Wall);
        }

        walls.AddComponent<TileMapCollider>();
        for (var i = 0; i < BarrelCount; i++)
        {
            var barrel = Resources.Instantiate(PropPaths.ExplosiveBarrel, new Vector3(1f + i * BarrelSpacing, BarrelRowY + 0.5f, 0), Quaternion.Identity);
            barrel.Name = "Barrel" + i;
        }

        for (var i = 0; i < EnemyCount; i++)
        {
            var enemy = Resources.Instantiate(EnemyPaths.Enemy, new Vector3(0.5f + i * (Width - 1f) / EnemyCount, EnemyRowY + FigureParts.HalfHeight, 0), Quaternion.Identity);
            enemy.Name = "Enemy" + i;
        }
    }
}
