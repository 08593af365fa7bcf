using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game.Tests;

/// <summary>The same seed and the same input give the same run.</summary>
public class DeterminismTests
{
    [Fact]
    public void Same_seed_and_input_give_the_same_state_hash()
    {
        var first = PlayAndHash(seed: 7);
        var second = PlayAndHash(seed: 7);
        Assert.Equal(first, second);
    }

    private static ulong PlayAndHash(int seed)
    {
        using var host = TacticStrike.Content.GameSetup.CreateHost(new HostOptions { DataFolder = GameTestHost.NewDataFolder(), Seed = seed });
        host.Boot();
        GameTestHost.ChangeScene(host, "Level2");
        // Some pointer traffic over the map and the bar, then the enemies' patrols run on.
        host.Pointer.Down(new Vector2(1500, 700));
        host.Pointer.MoveTo(new Vector2(1700, 650));
        host.Pointer.Up();
        host.StepSeconds(12);
        return Hash(host);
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
            var p = enemy.Transform.Position;
            Mix(p.X);
            Mix(p.Y);
            Mix(enemy.Transform.Rotation.Y);
            Mix(enemy.CurrentHealth);
        }

        foreach (var body in host.FindAll<RigidBody>())
        {
            Mix(body.Position.X);
            Mix(body.Position.Y);
            Mix(body.Velocity.X);
        }

        Mix(host.FrameCount);
        return hash;
    }
}
