/*
 * Starts endless missions with a chosen obstacle density and inspects the ground tilemap of the
 * generated map: which tiles the obstacles end up with, and which tiles an explosion removes. Both
 * tests go through EndlessDriver.StartRun, whose tune callback sets the density before the mission
 * scene loads. Obstacles stand from row 0 upwards, on the slab in row -1.
 */
using System.Numerics;
using TacticStrike.Content;
using TacticStrike.Engine;

namespace TacticStrike.Game.Tests.Endless;

/// <summary>How a generated mission map is dressed, and what blasts may break of it.</summary>
public class EndlessMapLookTests
{
    [Fact]
    public void Obstacles_keep_their_tile_under_their_looks_and_pieces_over_nothing_become_floor_ledges()
    {
        using var host = GameTestHost.Boot();
        EndlessDriver.StartRun(host, 2024, run => run.initialObstacleDensity = 3f);
        var map = host.Find<MapCreate>()!;
        var ground = map.groundTilemap!;
        var ledge = Resources.Load<Tile>(EndlessTiles.Ledge);
        var obstacles = 0;
        var ledges = 0;
        for (var x = 0; x < map.mapWidth; x++)
        for (var y = 0; y < map.mapHeight; y++)
        {
            if (ground.GetTile(new Vector2Int(x, y)) is not { } tile) continue;
            obstacles++;
            Assert.Equal(map.groundTile!.Name, tile.Name);
            Assert.Equal(TileColliderKind.Grid, tile.Collider);
            var overNothing = !ground.HasTile(new Vector2Int(x, y - 1));
            Assert.Equal(overNothing, tile == ledge);
            if (overNothing) ledges++;
        }

        Assert.True(obstacles > 10 && ledges > 0 && ledges < obstacles, $"{obstacles} obstacles, {ledges} ledges");
    }

    [Fact]
    public void A_blast_on_the_ground_floor_breaks_the_obstacle_it_reaches_but_not_the_slab()
    {
        using var host = GameTestHost.Boot();
        // The high value leaves the storeys open, so the test puts its own obstacle at (5, 0).
        EndlessDriver.StartRun(host, 5, run => run.initialObstacleDensity = 1000f);
        var map = host.Find<MapCreate>()!;
        var ground = map.groundTilemap!;
        var obstacle = new Vector2Int(5, 0);
        ground.SetTile(obstacle, map.groundTile);

        // The point (5.5, 0) is the middle of the border between the obstacle's cell and the slab
        // cell below it, so the blast touches both and only the rule for the slab can spare it.
        Resources.Instantiate(ProjectilePaths.RocketExplosion, new Vector3(5.5f, 0f, 0), Quaternion.Identity)
            .GetComponent<RocketExplosion>()!.SetAttributeAndStartExplosion(10f);
        host.StepSeconds(0.6);

        Assert.False(ground.HasTile(obstacle), "the obstacle next to the blast stands");
        for (var x = 2; x <= 9; x++)
            Assert.True(ground.HasTile(new Vector2Int(x, -1)), "the blast broke the ground floor's slab at " + x);
    }
}
