/*
 * Checks that bodies are drawn smoothly although physics steps less often than frames are drawn.
 * Each test sets a body moving, steps the host frame by frame, and turns the single quad of the
 * frame back into a world position or angle to compare with the body. Bodies under physics must be
 * drawn between their last two steps, while moved and kinematic ones must appear exactly at their
 * transform.
 */
using System.Numerics;
using static TacticStrike.Engine.Tests.Rendering.RenderScene;

namespace TacticStrike.Engine.Tests.Rendering;

public class InterpolationTests
{
    private static SpriteRenderer AddSliding(RigidBodyType type)
    {
        var sprite = AddSprite("crate", new Vector3(-5, 0, 0));
        sprite.SceneObject.AddComponent<BoxCollider>().Size = Vector2.One;
        var body = sprite.SceneObject.AddComponent<RigidBody>();
        body.BodyType = type;
        // Without gravity the crate moves along x only, at a constant speed.
        body.GravityScale = 0f;
        return sprite;
    }

    private static float DrawnCenterX(GameHost host)
    {
        var q = Assert.Single(Commands(host, DrawKind.Quad));
        // P0 and P2 are opposite corners, so their midpoint is the centre of the quad, even when
        // it is turned.
        return Camera.Main!.ScreenToWorld((q.P0 + q.P2) / 2).X;
    }

    [Fact]
    public void Dynamic_body_moving_steadily_is_drawn_advancing_evenly_each_frame_between_its_steps()
    {
        using var host = TestHost.Boot(() =>
        {
            AddCamera();
            AddSliding(RigidBodyType.Dynamic);
        });
        var crate = host.FindObject("crate")!;
        crate.GetComponent<RigidBody>()!.Velocity = new Vector2(9, 0);
        // Gets the motion under way first, so that the frames compared below already lie between
        // two moving steps.
        host.Step(10);

        // 9 units a second at 90 frames a second: 0.1 a frame on screen, while the 50 Hz steps move the transform 0.18 or 0.
        var last = DrawnCenterX(host);
        var transformMoves = new HashSet<float>();
        for (var i = 0; i < 20; i++)
        {
            var before = crate.Transform.Position.X;
            host.Step();
            transformMoves.Add(MathF.Round(crate.Transform.Position.X - before, 2));
            var drawn = DrawnCenterX(host);
            Assert.Equal(0.1f, drawn - last, 3);
            // Interpolation lags behind the simulation; a position ahead of the transform would be
            // a guess at the next step.
            Assert.True(drawn <= crate.Transform.Position.X + 1e-4f, "drawn between the last two steps");
            last = drawn;
        }

        // Some frames must have passed without a physics step, or the even advance above would
        // prove nothing about interpolation.
        Assert.Contains(0f, transformMoves);
    }

    [Fact]
    public void Body_moved_by_code_is_drawn_where_it_was_put_and_kinematic_bodies_are_drawn_as_they_are()
    {
        using var host = TestHost.Boot(() =>
        {
            AddCamera();
            AddSliding(RigidBodyType.Dynamic).SceneObject.Name = "moved";
        });
        var moved = host.FindObject("moved")!;
        moved.GetComponent<RigidBody>()!.Velocity = new Vector2(9, 0);
        host.Step(7);
        // The jump must show at once and in full; blending it with the previous step would draw
        // the crate somewhere short of x = 3.
        moved.Transform.Position = new Vector3(3, 2, 0);
        host.Step(0);
        EngineRuntime.Current!.Drawing.Compose();
        Assert.Equal(3f, DrawnCenterX(host), 3);

        moved.GetComponent<RigidBody>()!.BodyType = RigidBodyType.Kinematic;
        host.Step(5);
        Assert.Equal(moved.Transform.Position.X, DrawnCenterX(host), 3);
    }

    [Fact]
    public void Child_of_a_spinning_body_is_drawn_turned_about_the_body_by_the_interpolated_angle()
    {
        using var host = TestHost.Boot(() =>
        {
            AddCamera();
            var wheel = new SceneObject("wheel");
            wheel.AddComponent<CircleCollider>();
            var body = wheel.AddComponent<RigidBody>();
            body.GravityScale = 0f;
            var spoke = SceneObject.Create("spoke", wheel.Transform, new Vector3(2, 0, 0));
            spoke.AddComponent<SpriteRenderer>().Sprite = MakeSprite("spoke", 20, 20);
        });
        var body = host.FindObject("wheel")!.GetComponent<RigidBody>()!;
        // 450 / 90 gives 5 degrees a frame, and 450 / 50 gives 9 a step. Over the 22 frames the
        // wheel turns about 110 degrees, short of the half turn where Atan2 changes sign.
        body.AngularVelocity = 450f; // about 5 degrees a frame at 90 frames a second
        host.Step(10);
        var last = DrawnAngle(host);
        for (var i = 0; i < 12; i++)
        {
            host.Step();
            var angle = DrawnAngle(host);
            // Angular drag slows it a little; without interpolation the steps would show 9 or 0.
            Assert.InRange(EulerMath.Wrap(angle - last), 4.6f, 5.05f);
            Assert.Equal(body.InterpolatedRotation, angle, 1);
            last = angle;
        }
    }

    private static float DrawnAngle(GameHost host)
    {
        var q = Assert.Single(Commands(host, DrawKind.Quad));
        var c = Camera.Main!.ScreenToWorld((q.P0 + q.P2) / 2);
        // The spoke must stay 2 units from the wheel's centre at the origin, which shows it is
        // carried around the body and not merely turned in place.
        Assert.Equal(2f, new Vector2(c.X, c.Y).Length(), 2);
        return EulerMath.Wrap(MathF.Atan2(c.Y, c.X) * 180f / MathF.PI);
    }
}
