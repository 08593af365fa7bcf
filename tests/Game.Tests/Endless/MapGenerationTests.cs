/*
 * Boots the real game for each test, starts a seeded endless run and checks what the map generator
 * placed: ground and decoration tiles, enemy spots and explosive spots. EndlessDriver.StartRun
 * takes a callback that sets the run's starting values before the map is looked up. The run is
 * reached through the static EndlessDriver.Run, while the map belongs to one mission, so a test
 * that moves on to mission 2 has to find MapCreate again.
 */
using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game.Tests.Endless;

/// <summary>The generated mission maps in the real "EndlessModeLevel" scene.</summary>
public class MapGenerationTests
{
    /// <summary>
    /// Flattens a tile map into a list sorted by column, then by row, so two maps can be compared
    /// whatever order the tile map enumerates its cells in. Cell (1,5) comes before (2,0), which
    /// comes before (2,3).
    /// </summary>
    private static List<(Vector2Int, string)> Cells(TileMap map)
    {
        var cells = new List<(Vector2Int, string)>();
        foreach (var (cell, c) in map) cells.Add((cell, c.Tile.Name));
        cells.Sort((a, b) => a.Item1.X != b.Item1.X ? a.Item1.X.CompareTo(b.Item1.X) : a.Item1.Y.CompareTo(b.Item1.Y));
        return cells;
    }

    [Fact]
    public void Enemies_stand_on_a_floor_with_room_above_while_the_draw_budget_lasts()
    {
        using var host = GameTestHost.Boot();
        EndlessDriver.StartRun(host, 424242, run => run.initialEnemyCount = 12);
        var map = host.Find<MapCreate>()!;
        Assert.Equal(12, map.enemyPositionDictionary.Count);
        // Staying below the budget is the precondition for the loop that follows: once the budget
        // is spent, a draw may end at an occupied spot.
        Assert.True(map.createTime < MapCreate.CreateBudget);
        foreach (var spot in map.enemyPositionDictionary.Keys)
        {
            Assert.False(map.IsTileOccupiedUseByEnemyCreate(spot), "enemy placed at an occupied spot " + spot);
            Assert.InRange(spot.X, 1f, 1f + map.mapWidth);
        }

        Assert.Equal(12, EndlessDriver.Enemies(host).Count);
        Assert.Equal(12, GameUIInEndlessMode.Instance!.EnemyAliveAmount());
        // Each enemy fell onto its floor and nobody is in a wall.
        host.StepSeconds(1.5);
        foreach (var enemy in EndlessDriver.Enemies(host))
        {
            // The position is the figure's centre, 0.9 above its feet. The lookup goes another 0.2
            // down so that it lands inside the floor tile and not on the edge between two cells.
            var feet = enemy.Transform.Position - new Vector3(0, 0.9f, 0);
            Assert.True(map.groundTilemap!.HasTile(map.groundTilemap.WorldToCell(feet - new Vector3(0, 0.2f, 0))), "enemy not on a floor at " + feet);
        }
    }

    [Fact]
    public void A_density_of_one_fills_the_rectangle_and_enemies_that_would_land_in_a_wall_are_skipped()
    {
        using var host = GameTestHost.Boot();
        EndlessDriver.StartRun(host, 7, run =>
        {
            run.initialMapWidth = 10.5f;
            run.initialMapHeight = 6f;
            run.initialObstacleDensity = 1f;
            run.initialEnemyCount = 3;
        });
        var map = host.Find<MapCreate>()!;
        // A width of 10.5 covers columns 0 to 10, so the fraction adds an eleventh column, while a
        // height of 6 covers rows 0 to 5. The cells (0,6) and (11,0) checked afterwards are the
        // first ones outside.
        for (var i = 0; i < 11; i++)
        for (var j = 0; j < 6; j++)
        {
            Assert.True(map.groundTilemap!.HasTile(new Vector2Int(i, j)), "no obstacle at " + i + "," + j);
            Assert.True(map.decorationTilemap!.HasTile(new Vector2Int(i, j)), "no decoration at " + i + "," + j);
        }

        Assert.False(map.groundTilemap!.HasTile(new Vector2Int(0, 6)));
        Assert.False(map.groundTilemap.HasTile(new Vector2Int(11, 0)));
        // The only free spots are on top of the filled block.
        foreach (var spot in map.enemyPositionDictionary.Keys) Assert.InRange(spot.Y, 7f, 8f);

        // With no free spot left anywhere, the budget runs out and every draw lands in a wall: nobody is placed.
        var enemiesBefore = EndlessDriver.Enemies(host).Count;
        // Columns -1 to 12 and rows 0 to 9 reach past the 11 by 6 block on both sides and above
        // it, which also closes the spots on top of it.
        for (var i = -1; i < 13; i++)
        for (var j = 0; j < 10; j++)
            map.groundTilemap.SetTile(new Vector2Int(i, j), map.groundTile);
        map.createTime = 0;
        var skipped = map.SkippedInWall;
        map.SpawnRandomEnemies();
        host.Step();
        // The first placement spends the budget; each later one takes a single draw.
        Assert.Equal(MapCreate.CreateBudget + 2, map.createTime);
        // Any spot recorded by the first spawn must be gone as well, not only the three new ones
        // missing.
        Assert.Empty(map.enemyPositionDictionary);
        Assert.Equal(skipped + 3, map.SkippedInWall);
        Assert.Equal(enemiesBefore, EndlessDriver.Enemies(host).Count);
    }

    [Fact]
    public void Fractional_counts_are_truncated()
    {
        using var host = GameTestHost.Boot();
        EndlessDriver.StartRun(host, 99, run =>
        {
            run.initialEnemyCount = 3;
            run.initialExplosiveCreateCount = 2.9f;
        });
        var map = host.Find<MapCreate>()!;
        // 2.9 becomes 2, where rounding would give 3.
        Assert.Equal(2, map.explosiveCreateCount);

        // A mission value of 3.9 enemies (3 + 0.9 growth) places 3.
        EndlessDriver.Run.linerEnemyCountGrowNumber = 0.9f;
        EndlessDriver.KillAll(host);
        // The mission number alone is not enough: the search must return a different MapCreate
        // from the one of mission 1, with its enemy count already set.
        Assert.True(host.RunUntil(() => EndlessDriver.Run.MissionNumber == 2 && host.Find<MapCreate>() is { } m && m != map && m.enemyCount > 0, 6));
        host.Step();
        Assert.Equal(3.9f, EndlessDriver.Run.CurrentEnemyCount, 3);
        Assert.Equal(3, host.Find<MapCreate>()!.enemyPositionDictionary.Count);
    }

    [Fact]
    public void The_same_seed_gives_the_same_map_enemies_and_explosives()
    {
        (List<(Vector2Int, string)> Ground, List<(Vector2Int, string)> Decor, List<string> Enemies) Play(int seed)
        {
            using var host = GameTestHost.Boot();
            EndlessDriver.StartRun(host, seed);
            // Play differently before the map of mission 2 is made: it must not matter.
            host.StepSeconds(seed % 2 == 0 ? 0.3 : 1.7);
            EndlessDriver.KillAll(host);
            // A createTime above zero shows that the new map has begun drawing spots.
            Assert.True(host.RunUntil(() => EndlessDriver.Run.MissionNumber == 2 && host.Find<MapCreate>() is { createTime: > 0 }, 6));
            var map = host.Find<MapCreate>()!;
            var enemies = new List<string>();
            // Spots are kept in enumeration order, unlike the sorted cells, so a change in the
            // order of placement also fails the comparison. The "X" prefix keeps an explosive from
            // matching an enemy on the same spot.
            foreach (var (spot, _) in map.enemyPositionDictionary) enemies.Add(spot.ToString());
            foreach (var (spot, _) in map.explosivePositionDictionary) enemies.Add("X" + spot);
            foreach (var e in host.FindAll<EnemyInEndlessMode>()) enemies.Add(e.id + "@" + e.Transform.Position.X);
            return (Cells(map.groundTilemap!), Cells(map.decorationTilemap!), enemies);
        }

        var first = Play(123456);
        var again = Play(123456);
        var other = Play(654321);
        Assert.Equal(first.Ground, again.Ground);
        Assert.Equal(first.Decor, again.Decor);
        Assert.Equal(first.Enemies, again.Enemies);
        Assert.NotEqual(first.Ground, other.Ground);
    }
}
