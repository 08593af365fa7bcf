/*
 * Checks the rocket and the explosion it turns into, in an arena of wall cells and enemies. Two
 * tests go through Fire, which adds the rocket's setup to the arena before Start, then advance
 * time until the rocket is gone or its time is up. The last test creates the explosion directly
 * and calls its sound, damage and wall steps by hand, comparing the audio log, the enemy's health
 * and the tile map between the calls.
 */
using System.Numerics;
using TacticStrike.Content;
using TacticStrike.Engine;

namespace TacticStrike.Game.Tests.Projectiles;

public class RocketTests
{
    /// <summary>
    /// The rocket takes its path from two marker objects, not from raw points, so both are created
    /// in the scene first. The name set here is the one the tests look up with arena.Object, and
    /// the arena is returned so that Start can be chained.
    /// </summary>
    private static BlastArena Fire(BlastArena arena, Vector3 from, Vector3 to, float damage = 60f) => arena.With(() =>
    {
        var start = SceneObject.Create("Start", null, from);
        var target = SceneObject.Create("Target", null, to);
        var rocket = Resources.Instantiate(ProjectilePaths.Rocket, from, Quaternion.Identity);
        rocket.Name = "Rocket";
        var projectile = rocket.GetComponent<RocketProjectile>()!;
        projectile.Damage = damage;
        projectile.CreateTrans = start;
        projectile.TargetTrans = target;
    });

    [Fact]
    public void RocketPassesACrowdAndExplodesOnTheWallBehind()
    {
        var arena = new BlastArena().Walls(14, 0, 15, 5);
        foreach (var x in new[] { 3f, 4f, 5f, 6f, 7f }) arena.Enemy("Crowd" + x, x, setup: GrenadeTests.Still);
        arena.Enemy("Near", 12f, setup: GrenadeTests.Still);
        // A marker planned further along the same line is no obstacle either.
        arena.Place(MarkerTemplate.Path, "Later marker", new Vector3(9.5f, 1.2f, 0));
        using var _ = Fire(arena, new Vector3(0, 1.2f, 0), new Vector3(20, 1.2f, 0)).Start();

        var rocket = arena.Object("Rocket");
        arena.Until(() => !rocket.IsAlive, 3, "the rocket never hit anything");
        var explosion = arena.Host.Find<RocketExplosion>()!;
        // The wall's face is at x 14, so a blast between 13 and 14.8 proves that the rocket got
        // past the enemy at 12 before going off.
        Assert.InRange(explosion.Transform.Position.X, 13f, 14.8f);
        Assert.Equal(60f, explosion.Damage);
        foreach (var x in new[] { 3f, 4f, 5f, 6f, 7f }) Assert.Equal(100f, arena["Crowd" + x].CurrentHealth);
        // Blast damage is scaled by the enemy's leg multiplier. The crowd, at x 7 or less, stands
        // at least 6 units from the blast and keeps its full 100.
        Assert.Equal(100f - 60f * arena["Near"].LegShotMul, arena["Near"].CurrentHealth);
        Assert.Contains(arena.Host.AudioLog, e => e.Clip.Contains(ClipNames.RocketExplosion, StringComparison.Ordinal));

        // Struck cells are cleared with a delay, so the map is read only after a wait. The cell at
        // the height of the hit is gone while the one at column 15, row 4 remains.
        arena.Seconds(0.4);
        Assert.Null(arena.Map.GetTile(arena.CellAt(14.5f, 1.5f)));
        Assert.NotNull(arena.Map.GetTile(arena.CellAt(15.5f, 4.5f)));
    }

    [Fact]
    public void RocketThatMeetsOnlyEnemiesAndTacticsVanishesAfterTenSecondsUnexploded()
    {
        var arena = new BlastArena().Enemy("E", 0f, setup: GrenadeTests.Still);
        arena.With(() => new SceneObject("Other shot") { Tag = Tags.Tactic }.AddComponent<BoxCollider>().Size = new Vector2(1, 40));
        using var _ = Fire(arena, new Vector3(-6, 1.2f, 0), new Vector3(-6 + 0.05f, 60f, 0)).Start();
        var rocket = arena.Object("Rocket");
        rocket.Transform.Position = new Vector3(-3f, 1.2f, 0);
        rocket.GetComponent<RocketProjectile>()!.TargetTrans!.Transform.Position = new Vector3(-2.9f, 120f, 0);

        // Samples at 9.8 s and 10.2 s bracket the ten-second lifetime from both sides.
        arena.Seconds(9.8);
        Assert.True(rocket.IsAlive);
        arena.Seconds(0.4);
        Assert.False(rocket.IsAlive);
        Assert.Null(arena.Host.Find<RocketExplosion>());
    }

    [Fact]
    public void ExplosionPlaysItsSoundThenHurtsThenBreaksWalls()
    {
        using var arena = new BlastArena().Walls(2, 0, 2, 2).Enemy("E", 1f, setup: GrenadeTests.Still).Start();
        var order = new List<string>();
        var explosion = Resources.Instantiate(ProjectilePaths.RocketExplosion, new Vector3(2f, 1f, 0), Quaternion.Identity)
            .GetComponent<RocketExplosion>()!;
        var sounds = arena.Host.AudioLog.Count;
        var cells = arena.Map.CellCount;
        var health = arena["E"].CurrentHealth;
        explosion.ExplosionSound();
        Assert.True(arena.Host.AudioLog.Count > sounds);
        Assert.Equal(health, arena["E"].CurrentHealth);
        explosion.Damage = 10f;
        explosion.Explosion();
        Assert.Equal(health - 10f * arena["E"].LegShotMul, arena["E"].CurrentHealth);
        Assert.Same(BlastArena.WallTile, arena.Map.GetTile(new Vector2Int(2, 1)));
        explosion.ExplosionWall();
        Assert.NotSame(BlastArena.WallTile, arena.Map.GetTile(new Vector2Int(2, 1)));
        // Breaking swaps the tile in place, so the cell count has not dropped yet at this moment.
        Assert.Equal(cells, arena.Map.CellCount);
    }
}
