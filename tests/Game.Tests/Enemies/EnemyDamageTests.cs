/*
 * Checks how a hit becomes damage, a reaction clip and, when lethal, a death. JudgeHitPoint turns
 * a world position into a HitSpot, and Damage takes that spot with a direction flag, scales the
 * amount, and moves the state machine to hurt or die. Each test builds its own EnemyArena, because
 * deaths change the counts in GameUIManager. Checks on the animator need a host step after Damage,
 * whereas health and state can be read at once.
 */
using System.Numerics;
using TacticStrike.Content;
using TacticStrike.Engine;
using static TacticStrike.Game.IEnemyAnimChangeable;

namespace TacticStrike.Game.Tests.Enemies;

public class EnemyDamageTests
{
    /// <summary>
    /// The rows probe both sides of each border: 0.8 is still leg and 0.9 is body, 1.4 is body and
    /// 1.5 is head. A point outside the three zones, above the head at 2.1 or 1.5 units to the
    /// side, counts as body.
    /// </summary>
    [Theory]
    [InlineData(0.0f, 0.3f, HitSpot.Leg)]
    [InlineData(0.1f, 0.8f, HitSpot.Leg)]
    [InlineData(0.0f, 0.9f, HitSpot.Body)]
    [InlineData(-0.2f, 1.4f, HitSpot.Body)]
    [InlineData(0.05f, 1.5f, HitSpot.Head)]
    [InlineData(0.1f, 1.78f, HitSpot.Head)]
    [InlineData(0.0f, 2.1f, HitSpot.Body)]
    [InlineData(1.5f, 1.0f, HitSpot.Body)]
    public void HitPointPicksTheZoneDrawnAtThatHeight(float x, float heightAboveFeet, HitSpot expected)
    {
        using var arena = new EnemyArena().Enemy("E", 2f).Start();
        // The figure stands at x = 2 and the method takes a world position, so the row's offset is
        // added to 2.
        var spot = arena["E"].JudgeHitPoint(new Vector3(2f + x, heightAboveFeet, 0));
        Assert.Equal(expected, spot);
    }

    /// <summary>
    /// Each zone must begin where the one below it ends, to two decimals, from the floor at 0 up to
    /// the top of the head.
    /// </summary>
    [Fact]
    public void HitZonesCoverTheFigureWithoutGaps()
    {
        using var arena = new EnemyArena().Enemy("E", 0f).Start();
        var e = arena["E"];
        var head = e.HeadCollider!.Bounds;
        var body = e.BodyCollider!.Bounds;
        var leg = e.LegCollider!.Bounds;
        Assert.Equal(0f, leg.Min.Y, 2);
        Assert.Equal(leg.Max.Y, body.Min.Y, 2);
        Assert.Equal(body.Max.Y, head.Min.Y, 2);
        Assert.Equal(FigureParts.HeadTop, head.Max.Y, 2);
    }

    /// <summary>
    /// From 100 health, a hit of 10 costs 20 on the head, 10 on the body and 6 on the leg, which
    /// makes the multipliers 2, 1 and 0.6. Applying the head multiplier twice would leave 60.
    /// </summary>
    [Theory]
    [InlineData(HitSpot.Head, 80f)]
    [InlineData(HitSpot.Body, 90f)]
    [InlineData(HitSpot.Leg, 94f)]
    public void EachHitIsScaledOnceByItsSpotMultiplier(HitSpot spot, float expectedHealth)
    {
        using var arena = new EnemyArena().Enemy("E", 0f).Start();
        var e = arena["E"];
        Assert.Equal(100f, e.CurrentHealth);
        e.Damage(10f, true, spot);
        Assert.Equal(expectedHealth, e.CurrentHealth, 3);
    }

    [Fact]
    public void LethalHitFloorsHealthDiesOnceAndLaterHitsChangeNothing()
    {
        using var arena = new EnemyArena().Enemy("E", 0f).Enemy("Other", 10f).Start();
        var e = arena["E"];
        e.Damage(500f, false, HitSpot.Body);
        Assert.Equal(0f, e.CurrentHealth);
        Assert.Same(e.DieState, e.StateMachine.CurrentEnemyState);
        Assert.False(e.DieState.if_Forward);
        Assert.Equal(1, GameUIManager.Instance!.KillAmount());
        Assert.Equal(1, GameUIManager.Instance!.EnemyAliveAmount());

        // This hit comes from the other direction, so if_Forward would turn true if a dead enemy
        // still handled hits. The kill count must stay at 1 for the same reason.
        e.Damage(500f, true, HitSpot.Head);
        e.DizzyEnemy(3f);
        arena.Seconds(2);
        Assert.Equal(0f, e.CurrentHealth);
        Assert.False(e.DieState.if_Forward);
        Assert.Same(e.DieState, e.StateMachine.CurrentEnemyState);
        Assert.Equal(1, GameUIManager.Instance!.KillAmount());
    }

    [Theory]
    [InlineData(HitSpot.Head, true, false, "HeadShotHurtForward")]
    [InlineData(HitSpot.Head, false, false, "HeadShotHurtBackward")]
    [InlineData(HitSpot.Body, true, false, "BodyShotHurtForward")]
    [InlineData(HitSpot.Body, false, false, "BodyShotHurtBackward")]
    [InlineData(HitSpot.Leg, true, false, "LegShotHurtForward")]
    [InlineData(HitSpot.Leg, false, false, "LegShotHurtBackward")]
    [InlineData(HitSpot.Head, true, true, "HeadShotDieForward")]
    [InlineData(HitSpot.Head, false, true, "HeadShotDieBackward")]
    [InlineData(HitSpot.Body, true, true, "BodyShotDieForward")]
    [InlineData(HitSpot.Body, false, true, "BodyShotDieBackward")]
    [InlineData(HitSpot.Leg, true, true, "LegShotDieForward")]
    [InlineData(HitSpot.Leg, false, true, "LegShotDieBackward")]
    public void HitSpotAndDirectionPickTheReactionClip(HitSpot spot, bool forward, bool lethal, string expectedState)
    {
        using var arena = new EnemyArena().Enemy("E", 0f).Start();
        var e = arena["E"];
        // 1000 kills even through the leg multiplier, which leaves 600 against 100 health, while 1
        // never does.
        e.Damage(lethal ? 1000f : 1f, forward, spot);
        arena.Host.Step();
        Assert.Equal(expectedState, e.Anim!.CurrentStateName);
        Assert.Equal(lethal ? e.DieState : e.HurtState, e.StateMachine.CurrentEnemyState);
        Assert.Equal(lethal, e.Anim.GetBool(nameof(AnimatorParameters.Die)));
        var blend = e.Anim.GetFloat(nameof(AnimatorParameters.Blend));
        // A death sets Blend to 0 or 1 to choose between two clips, and a hurt leaves it at 0.
        if (lethal) Assert.True(blend is 0f or 1f);
        else Assert.Equal(0f, blend);
    }

    [Fact]
    public void DeathsPlayBothVariantsAndEndWithTheDieFlagCleared()
    {
        var blends = new HashSet<float>();
        // Tries up to 8 seeds and stops once both variants have been seen. If a single variant
        // came up throughout, the set comparison at the end fails.
        for (var seed = 0; seed < 8 && blends.Count < 2; seed++)
        {
            using var arena = new EnemyArena().Enemy("E", 0f).Start();
            // Seeding comes after the arena has started, so random draws made during the start
            // cannot shift the one that picks the variant.
            GameRandom.Seed(seed);
            var e = arena["E"];
            e.Damage(1000f, true, HitSpot.Head);
            arena.Host.Step();
            blends.Add(e.Anim!.GetFloat(nameof(AnimatorParameters.Blend)));
            arena.Seconds(1.5);
            Assert.False(e.Anim.GetBool(nameof(AnimatorParameters.Die)));
            Assert.Equal("HeadShotDieForward", e.Anim.CurrentStateName);
        }

        Assert.Equal(new HashSet<float> { 0f, 1f }, blends);
    }

    [Fact]
    public void ABodyOnTheFloorLetsShotsPassOverItButStillAlarmsItsNeighbours()
    {
        using var arena = new EnemyArena().Enemy("Dead", 0f, e => e.IdleTime = 100f).Enemy("Behind", -3f, e => e.IdleTime = 100f).Start();
        // Tactic and Light objects are left out of the ray so that neither is hit before a figure.
        var mask = Layers.Everything & ~Layers.GetMask("Tactic", "Light");
        // The ray starts at x = 3 at chest height and runs 10 units left, meeting the enemy at 0
        // before the one at -3.
        var chest = Physics2D.Raycast(new Vector2(3f, 1.1f), new Vector2(-1, 0), 10f, mask);
        Assert.Same(arena["Dead"].SceneObject, chest.SceneObject);

        arena["Dead"].Damage(1000f, true, HitSpot.Body);
        arena.Seconds(1.2);
        chest = Physics2D.Raycast(new Vector2(3f, 1.1f), new Vector2(-1, 0), 10f, mask);
        Assert.Same(arena["Behind"].SceneObject, chest.SceneObject);
        Assert.Equal(0f, arena["Dead"].Transform.Position.Y - FigureParts.HalfHeight, 1);
        // 1.2 seconds outlasts the 1 second hurt state, so the alarmed neighbour has already moved
        // on to vigilant.
        Assert.Same(arena["Behind"].VigilantState, arena["Behind"].StateMachine.CurrentEnemyState);
    }

    [Fact]
    public void TheHeadZoneKnowsItsEnemy()
    {
        using var arena = new EnemyArena().Enemy("E", 0f).Start();
        var head = arena["E"].HeadCollider!.GetComponent<EnemyHead>()!;
        Assert.Same(arena["E"], head.IEnemy);
    }
}
