/*
 * Checks how explosions open walls: which cells a blast picks, when they change, and whether
 * physics agrees with the tile map afterwards. The theory creates a grenade explosion over a solid
 * block and looks twice, first while the picked cells show the broken tile and still collide, then
 * once they are cleared. The second test casts the same ray before and after a rocket explosion to
 * show that the gap is really open.
 */
using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game.Tests.Projectiles;

public class WallBreakingTests
{
    /// <summary>
    /// A grenade blast (capsule box 2.2 across) over a wall block: the sample grid starts at the box's minimum corner,
    /// so a box that only grazes a cell beyond its last sample leaves that cell standing.
    /// </summary>
    [Theory]
    [InlineData(5.5f, 3.5f, 1f, 1f, 4, 6, 2, 4)]
    [InlineData(5.0f, 3.0f, 1f, 1f, 3, 5, 1, 3)]
    [InlineData(5.0f, 3.0f, 0.5f, 1f, 7, 11, 3, 7)]
    [InlineData(5.0f, 3.0f, 0.5f, 2f, 3, 5, 1, 3)]
    public void BlastBreaksExactlyTheVisitedCellsWhichThenStopColliding(float x, float y, float cell, float scale, int x0, int x1, int y0, int y1)
    {
        // For cell size 0.5 and x 5, the box spans 3.9 to 6.1. Samples half a unit apart run from
        // 3.9 to 5.9, which are cells 7 to 11; the edge at 6.1 touches cell 12, but that cell is
        // expected to stay.
        using var arena = new BlastArena { CellSize = new Vector2(cell, cell), MapScale = new Vector3(scale, scale, 1) }
            .Walls(0, 0, 24, 16).Start();
        var map = arena.Map;
        var broken = Resources.Load<Tile>(ProjectilePaths.GreyWallBreak)!;
        bool Inside(Vector2Int c) => c.X >= x0 && c.X <= x1 && c.Y >= y0 && c.Y <= y1;
        var cells = new List<Vector2Int>();
        // The cells are listed before the blast, so cleared ones can still be visited in the later
        // checks.
        map.GetCells(cells);
        var total = cells.Count;

        Resources.Instantiate(ProjectilePaths.GrenadeExplosion, new Vector3(x, y, 0), Quaternion.Identity);
        arena.Seconds(0.1);
        foreach (var c in cells)
        {
            Assert.Same(Inside(c) ? broken : BlastArena.WallTile, map.GetTile(c));
            Assert.True(arena.MapCollider.IsSolid(c), "a breaking cell still stops things until it is cleared");
        }

        arena.Seconds(0.3);
        // Both ends of the ranges are included, hence the + 1: cells 4 to 6 by 2 to 4 make 9, and
        // 7 to 11 by 3 to 7 make 25.
        var cleared = (x1 - x0 + 1) * (y1 - y0 + 1);
        Assert.Equal(total - cleared, map.CellCount);
        Assert.Equal(total - cleared, arena.MapCollider.SolidCellCount);
        foreach (var c in cells)
        {
            Assert.Equal(!Inside(c), map.GetTile(c) != null);
            var centre = map.GetCellCenterWorld(c);
            // Asking physics at the cell's centre as well catches a collider that was not updated
            // along with the map.
            var hit = Physics2D.OverlapPoint(new Vector2(centre.X, centre.Y), Layers.MaskOf(Layers.Wall));
            Assert.Equal(!Inside(c), hit != null);
        }
    }

    [Fact]
    public void ShotsPassThroughTheOpening()
    {
        using var arena = new BlastArena().Walls(10, 0, 10, 5).Start();
        var through = new Vector2(0, 3.5f);
        // The ray must hit the wall first, or finding nothing after the blast would prove nothing.
        Assert.NotNull(Physics2D.Raycast(through, Vector2.UnitX, 20f, Layers.MaskOf(Layers.Wall)).Collider);
        Resources.Instantiate(ProjectilePaths.RocketExplosion, new Vector3(10.5f, 3.5f, 0), Quaternion.Identity)
            .GetComponent<RocketExplosion>()!.SetAttributeAndStartExplosion(10f);
        arena.Seconds(0.5);
        Assert.Null(Physics2D.Raycast(through, Vector2.UnitX, 20f, Layers.MaskOf(Layers.Wall)).Collider);
    }
}
