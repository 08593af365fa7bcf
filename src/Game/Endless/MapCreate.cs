using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// Builds an endless mission's map at the scene's first frame from the run's current values: scatters obstacle and
/// decoration tiles over the mission's rectangle, then places the enemies and explosives at random free spots. Both
/// spot searches share one budget of draws; once it is spent, a placement takes its draw unchecked, except that one
/// landing inside a wall is skipped.
/// </summary>
public sealed class MapCreate : Component
{
    public const int CreateBudget = 5000;

    /// <summary>Enemies may stand up to this far above the rectangle's top row (on the top obstacles).</summary>
    public const float EnemyHeadroom = 3f;

    public const float ExplosiveHeadroom = 2f;

    public Transform? mapGeneratePos;
    public TileMap? groundTilemap;
    public TileMap? decorationTilemap;
    public Tile? groundTile;
    public Tile? decorationTile;
    public float mapWidth;
    public float mapHeight;
    public int obstacleDensity;
    public int enemyCount;
    public int explosiveCreateCount;
    public int createTime;
    public readonly Dictionary<Vector3, int> enemyPositionDictionary = new();
    public readonly Dictionary<Vector3, int> explosivePositionDictionary = new();

    /// <summary>Placements skipped because their unchecked spot lay inside a wall (after the budget was spent).</summary>
    public int SkippedInWall { get; private set; }

    private Vector2 Origin => mapGeneratePos != null ? new Vector2(mapGeneratePos.Position.X, mapGeneratePos.Position.Y) : Vector2.Zero;

    protected override void OnStart()
    {
        if (EndlessModeManager.Instance is not { } manager) return;
        if (manager.RunSeed != 0) GameRandom.Seed(EndlessSeed.ForMission(manager.RunSeed, manager.MissionNumber));
        mapWidth = manager.CurrentMapWidth;
        mapHeight = manager.CurrentMapHeight;
        obstacleDensity = (int)manager.CurrentObstacleDensity;
        enemyCount = (int)manager.CurrentEnemyCount;
        explosiveCreateCount = (int)manager.CurrentExplosiveCreateCount;
        GenerateRandomMap();
        SpawnRandomEnemies();
        SpawnExplosive();
    }

    /// <summary>Each cell of the rectangle gets an obstacle with chance 1 / density and, independently, a decoration.</summary>
    public void GenerateRandomMap()
    {
        var origin = Origin;
        var x0 = (int)origin.X;
        var y0 = (int)origin.Y;
        for (var i = x0; i < x0 + mapWidth; i++)
        for (var j = y0; j < y0 + mapHeight; j++)
        {
            if (GameRandom.Range(0, obstacleDensity) == 0) groundTilemap?.SetTile(new Vector2Int(i, j), groundTile);
            if (GameRandom.Range(0, obstacleDensity) == 0) decorationTilemap?.SetTile(new Vector2Int(i, j), decorationTile);
        }
    }

    public void SpawnRandomEnemies()
    {
        enemyPositionDictionary.Clear();
        var origin = Origin;
        Func<Vector3, bool> occupied = IsTileOccupiedUseByEnemyCreate;
        for (var n = 0; n < enemyCount; n++)
        {
            var spot = DrawSpot(origin, EnemyHeadroom, occupied, out var free);
            if (!free && IsInsideWallForEnemy(spot))
            {
                SkippedInWall++;
                continue;
            }

            if (enemyPositionDictionary.ContainsKey(spot)) continue;
            // A draw that yields no template is skipped: nothing to place.
            if (EndlessModeManager.Instance?.GetEnemyPrefab() is not { } template) continue;
            template.Instantiate(spot, Quaternion.Identity);
            enemyPositionDictionary[spot] = 1;
        }
    }

    public void SpawnExplosive()
    {
        explosivePositionDictionary.Clear();
        var origin = Origin;
        Func<Vector3, bool> occupied = IsTileOccupiedUseByExplosiveCreate;
        for (var n = 0; n < explosiveCreateCount; n++)
        {
            var spot = DrawSpot(origin, ExplosiveHeadroom, occupied, out var free);
            if (!free)
            {
                // The explosive test looks only at the cells the explosive fills: an unfree spot is inside a wall.
                SkippedInWall++;
                continue;
            }

            if (explosivePositionDictionary.ContainsKey(spot)) continue;
            if (EndlessModeManager.Instance?.explosivePrefab is not { } template) continue;
            template.Instantiate(spot, Quaternion.Identity);
            explosivePositionDictionary[spot] = 1;
        }
    }

    /// <summary>
    /// Draws spots over the rectangle (and <paramref name="headroom"/> above it) until one is free or the shared budget
    /// is spent; the last draw is returned either way.
    /// </summary>
    private Vector3 DrawSpot(Vector2 origin, float headroom, Func<Vector3, bool> occupied, out bool free)
    {
        Vector3 spot;
        do
        {
            spot = new Vector3(GameRandom.Range(origin.X + 1, origin.X + mapWidth), GameRandom.Range(origin.Y, origin.Y + mapHeight + headroom), 0);
            createTime++;
            free = !occupied(spot);
        } while (!free && createTime < CreateBudget);

        return spot;
    }

    /// <summary>Occupied unless the spot's cell and the cells one unit above and below are empty and the cell two units below is solid.</summary>
    public bool IsTileOccupiedUseByEnemyCreate(Vector3 spot)
    {
        if (IsInsideWallForEnemy(spot)) return true;
        return !Solid(spot + new Vector3(0, -2, 0));
    }

    /// <summary>Occupied when the spot's cell or the cell one unit below holds a tile.</summary>
    public bool IsTileOccupiedUseByExplosiveCreate(Vector3 spot) => Solid(spot) || Solid(spot + new Vector3(0, -1, 0));

    /// <summary>The figure standing at the spot would overlap a solid cell.</summary>
    private bool IsInsideWallForEnemy(Vector3 spot) =>
        Solid(spot) || Solid(spot + new Vector3(0, -1, 0)) || Solid(spot + new Vector3(0, 1, 0));

    private bool Solid(Vector3 world) => groundTilemap != null && groundTilemap.HasTile(groundTilemap.WorldToCell(world));
}
