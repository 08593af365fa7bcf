/*
 * Checks how bodies behave on a floor: how high a ball rebounds for its bounciness, and whether a
 * figure turned to face the other way keeps its collision shapes. Each test passes its objects to
 * Floor, which boots them together with the ground, then steps the host and reads the bodies.
 */
using System.Numerics;

namespace TacticStrike.Engine.Tests.Physics;

public class SurfaceAndTurnTests
{
    private static GameHost Floor(Action build) => TestHost.Boot(() =>
    {
        // Centred at -0.5 with a height of 1, the floor has its top at y = 0, so a resting ball's
        // centre sits at its radius.
        var floor = SceneObject.Create("floor", null, new Vector3(0, -0.5f, 0));
        floor.AddComponent<BoxCollider>().Size = new Vector2(40, 1);
        build();
    });

    [Fact]
    public void A_bouncy_ball_comes_back_up_and_a_dead_one_does_not()
    {
        float Peak(float bounciness)
        {
            using var host = Floor(() =>
            {
                var ball = SceneObject.Create("ball", null, new Vector3(0, 3, 0));
                ball.AddComponent<RigidBody>();
                ball.AddComponent<CircleCollider>().Radius = 0.2f;
                ball.GetComponent<CircleCollider>()!.Bounciness = bounciness;
            });
            var body = host.Find<RigidBody>()!;
            // Waits for the first landing, so that the starting height of 3 does not count as the
            // peak. The height test is needed for the dead ball, whose velocity may never turn
            // upward; 0.25 is just above its resting height of 0.2.
            host.RunUntil(() => body.Velocity.Y > 0 || body.Position.Y < 0.25f, 3);
            var peak = 0f;
            for (var i = 0; i < 90; i++)
            {
                host.Step();
                peak = MathF.Max(peak, body.Position.Y);
            }

            return peak;
        }

        Assert.True(Peak(0.6f) > 0.8f);
        Assert.True(Peak(0f) < 0.3f);
    }

    [Fact]
    public void A_figure_turning_round_keeps_its_symmetric_shapes_and_their_contacts()
    {
        using var host = Floor(() =>
        {
            var figure = SceneObject.Create("figure", null, new Vector3(0, 0.9f, 0));
            figure.AddComponent<RigidBody>().FreezeRotation = true;
            var capsule = figure.AddComponent<CapsuleCollider>();
            capsule.Size = new Vector2(0.5f, 1.8f);
            var head = SceneObject.Create("head", figure.Transform, new Vector3(0, 0.7f, 0));
            head.AddComponent<CircleCollider>().Radius = 0.15f;
        });
        host.StepSeconds(1);
        var figure = host.FindObject("figure")!.Transform;
        var capsule = host.Find<CapsuleCollider>()!;
        var before = capsule.Fixtures[0];
        // A half turn about y mirrors x. Capsule and head are both centred on x = 0, so their
        // mirrored shapes are identical and the fixture must remain the same object.
        figure.EulerAngles = new Vector3(0, 180, 0);
        host.Step(3);
        Assert.Same(before, capsule.Fixtures[0]);
        Assert.Equal(0f, host.Find<CircleCollider>()!.Bounds.Center.X, 3);
        Assert.InRange(figure.Position.Y, 0.85f, 0.95f); // still standing on the floor
    }
}
