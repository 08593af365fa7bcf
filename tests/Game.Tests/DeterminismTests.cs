using TacticStrike.Engine;
using TacticStrike.Game.Tests.Levels;

namespace TacticStrike.Game.Tests;

/// <summary>The same seed and the same input give the same run; another seed gives another.</summary>
public class DeterminismTests
{
    [Fact]
    public void A_played_level_hashes_the_same_for_the_same_seed_and_differently_for_another()
    {
        var first = PlayAndHash(seed: 7);
        var again = PlayAndHash(seed: 7);
        var other = PlayAndHash(seed: 8);

        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
    }

    // Level 2 played through the pointer: a sniper shot kills the west guard (a random death clip), a rifle burst
    // strays at random around the east guard, and the alarmed guard shoots the hostage (its own random fall).
    private static ulong PlayAndHash(int seed)
    {
        using var level = LevelDriver.Start(2, new[] { (ItemIds.SniperRifle, 1), (ItemIds.Rifle, 1) }, null, seed);
        level.Place(ItemIds.SniperRifle, level.HeadOf("Patrol West"));
        level.Place(ItemIds.Rifle, level.BodyOf("Patrol East"));
        level.PressAction();
        level.Host.StepSeconds(12);

        Assert.True(level.Figure("Patrol West").CurrentHealth <= 0, "the sniper shot missed");
        return Hash(level.Host);
    }

    private static ulong Hash(GameHost host)
    {
        var hash = 1469598103934665603UL;
        void Mix(float v)
        {
            hash ^= BitConverter.SingleToUInt32Bits(v);
            hash *= 1099511628211UL;
        }

        foreach (var enemy in host.FindAll<Enemy>())
        {
            Mix(enemy.CurrentHealth);
            Mix(enemy.Anim?.GetFloat(AnimatorParameterNames.Of(IEnemyAnimChangeable.AnimatorParameters.Blend)) ?? -1f);
        }

        // Every object's place and turn: figure parts follow their clips, bullets and effects their flights.
        foreach (var component in host.FindAll<Component>())
        {
            var t = component.Transform;
            Mix(t.Position.X);
            Mix(t.Position.Y);
            Mix(t.Rotation.Z);
        }

        Mix(host.FrameCount);
        return hash;
    }
}
