using System.Numerics;

namespace TacticStrike.Engine.Tests.Physics;

public class WarmupTests
{
    /// <summary>
    /// A world made ready in the background at a program's start must be the world the host would have made: a replay
    /// played in it has to come out the same to the last bit.
    /// </summary>
    [Fact]
    public void The_world_made_in_the_background_plays_a_pile_exactly_as_one_made_in_place()
    {
        PhysicsWarmup.Begin();
        var warmed = Play();
        var inPlace = Play();
        Assert.Equal(inPlace, warmed);
    }

    private static List<Vector3> Play()
    {
        using var host = TestHost.Boot(() =>
        {
            PhysicsScene.Floor(-6, 6);
            for (var i = 0; i < 12; i++) PhysicsScene.Ball("ball" + i, new Vector2(-3f + (i % 4) * 0.9f + i * 0.05f, 2f + i * 0.8f), 0.4f);
        });
        host.StepSeconds(3);
        var positions = new List<Vector3>();
        for (var i = 0; i < 12; i++) positions.Add(host.FindObject("ball" + i)!.Transform.Position);
        return positions;
    }
}
