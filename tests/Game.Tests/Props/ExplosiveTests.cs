/*
 * Checks what sets an explosive barrel off and what doesn't. Objects with just a tag and a small
 * circle collider stand in for a moving entity or a shot, and are placed straight inside a
 * barrel's box so that contact happens without any flight. The tests then step the host and watch
 * whether the barrel is still alive, how the blasts follow one another, and what damage a nearby
 * enemy takes.
 */
using System.Numerics;
using TacticStrike.Engine;
using TacticStrike.Game.Tests.Projectiles;

namespace TacticStrike.Game.Tests.Props;

public class ExplosiveTests
{
    /// <summary>
    /// Neighbouring barrels are 1.5 units apart, and the test relies on one blast reaching the next
    /// barrel.
    /// </summary>
    private static readonly float[] Row = { 2f, 3.5f, 5f, 6.5f, 8f };

    [Fact]
    public void ChainOfExplosivesGoesOffAtTwoTenthSecondSteps()
    {
        var arena = new BlastArena();
        for (var i = 0; i < Row.Length; i++) arena.Place(PropPaths.ExplosiveBarrel, "Barrel" + i, new Vector3(Row[i], 0.5f, 0));
        using var _ = arena.Start();
        var barrels = Row.Select((_, i) => arena.Object("Barrel" + i)).ToArray();
        // Zero means the barrel has not gone off yet, so each time is written once, on the first
        // frame its barrel is found dead.
        var gone = new double[Row.Length];

        // An entity walks into the first barrel's box: it goes off at once, the others follow.
        var spark = new SceneObject("Spark") { Tag = Tags.Entity };
        spark.Transform.Position = new Vector3(Row[0], 0.5f, 0);
        spark.AddComponent<CircleCollider>().Radius = 0.1f;
        // The limit of 200 frames is about 2.2 s at 90 frames a second, while the four steps of
        // the chain take about 0.8 s. A broken chain therefore ends the loop and fails below
        // instead of hanging.
        for (var frames = 0; frames < 200 && gone.Any(t => t == 0); frames++)
        {
            arena.Host.Step();
            for (var i = 0; i < barrels.Length; i++)
                if (gone[i] == 0 && !barrels[i].IsAlive) gone[i] = arena.Now;
        }

        Assert.All(gone, t => Assert.NotEqual(0, t));
        Assert.False(spark.IsAlive);
        // The small allowance below 0.2 absorbs rounding in the clock. The one above it, a frame
        // and a half, covers a delay that ends between two frames.
        for (var i = 1; i < gone.Length; i++) Assert.InRange(gone[i] - gone[i - 1], 0.2 - 1e-6, 0.2 + 1.5 / 90.0);
        Assert.Equal(Row.Length, arena.Host.AudioLog.Count(e => e.Clip.Contains(ClipNames.RocketExplosion, StringComparison.Ordinal)));
    }

    [Fact]
    public void ShotIntoTheBoxBlowsTheBarrelInTheSameFrameWithDamageTen()
    {
        using var arena = new BlastArena().Place(PropPaths.ExplosiveBarrel, "Barrel", new Vector3(3f, 0.5f, 0))
            .Enemy("E", 4f, setup: GrenadeTests.Still).Start();
        var barrel = arena.Object("Barrel");
        var shot = new SceneObject("Shot") { Tag = Tags.Tactic };
        shot.Transform.Position = new Vector3(3.2f, 0.6f, 0);
        shot.AddComponent<CircleCollider>().Radius = 0.05f;
        // A single step must be enough: the barrel and the shot are both gone and the enemy is
        // hurt within it.
        arena.Host.Step();
        Assert.False(barrel.IsAlive);
        Assert.False(shot.IsAlive);
        Assert.Equal(100f - Explosive.BlastDamage * arena["E"].LegShotMul, arena["E"].CurrentHealth);
    }

    [Fact]
    public void FiguresWalkingIntoTheBoxDoNotSetItOff()
    {
        using var arena = new BlastArena().Place(PropPaths.ExplosiveBarrel, "Barrel", new Vector3(3f, 0.5f, 0))
            .Enemy("E", 3f, setup: GrenadeTests.Still).Figure(EnemyPaths.Hostage, "H", 3.2f).Start();
        // Both figures overlap the box for a whole second, so a barrel that reacted to figures
        // would have had many frames to go off.
        arena.Seconds(1);
        Assert.True(arena.Object("Barrel").IsAlive);
    }
}
