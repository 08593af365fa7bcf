/*
 * Checks how rigid bodies, colliders, tile maps and hinges behave under simulated time. The tests
 * build a scene inside the boot callback, mostly through the PhysicsScene helpers, let the host
 * step for some seconds and compare positions or velocities with values worked out by hand. The
 * ranges leave room for the error of stepping in small intervals and for the give of contacts and
 * joints. Static Physics2D queries look into the world of the running host.
 */
using System.Numerics;

namespace TacticStrike.Engine.Tests.Physics;

public class BodyAndTileTests
{
    [Fact]
    public void A_ball_falls_and_comes_to_rest_on_the_tile_map()
    {
        using var host = TestHost.Boot(() =>
        {
            PhysicsScene.Floor(-5, 5);
            PhysicsScene.Ball("ball", new Vector2(0.5f, 5f));
        });
        var ball = host.FindObject("ball")!;
        // The drop of 3.5 units takes about 0.85 s, which leaves some two seconds for the ball to
        // settle.
        host.StepSeconds(3);
        // Floor cells span y in [0, 1]; the ball of radius 0.5 rests with its centre at 1.5.
        Assert.InRange(ball.Transform.Position.Y, 1.45f, 1.55f);
        Assert.InRange(ball.GetComponent<RigidBody>()!.Velocity.Length(), 0f, 0.05f);
    }

    [Fact]
    public void A_cleared_cell_opens_a_hole_the_ball_falls_through()
    {
        TileMap map = null!;
        using var host = TestHost.Boot(() =>
        {
            map = PhysicsScene.Floor(-5, 5);
            // With radius 0.3 at x = 0.5 the ball spans 0.2 to 0.8, so it fits through the hole
            // left by the single cell from 0 to 1.
            PhysicsScene.Ball("ball", new Vector2(0.5f, 3f), 0.3f);
        });
        var ball = host.FindObject("ball")!;
        host.StepSeconds(2);
        // Shows that the floor held the ball first; otherwise the fall checked below would prove
        // nothing about the cleared cell.
        Assert.True(ball.Transform.Position.Y > 1f);
        map.SetTile(new Vector2Int(0, 0), null);
        Assert.False(map.GetComponent<TileMapCollider>()!.IsSolid(new Vector2Int(0, 0)));
        host.StepSeconds(1);
        // One second of free fall covers about 4.9 units, taking the ball from 1.3 to well below
        // the floor.
        Assert.True(ball.Transform.Position.Y < -1f, $"ball at {ball.Transform.Position.Y}");

        // A cell set again is solid again.
        map.SetTile(new Vector2Int(0, 0), PhysicsScene.Wall);
        // No step runs after SetTile, so the refilled cell has to show up in queries straight
        // away.
        Assert.True(Physics2D.OverlapPoint(new Vector2(0.5f, 0.5f)) is TileMapCollider);
    }

    [Fact]
    public void Code_moving_a_static_collider_moves_its_body_and_dynamic_bodies_write_their_transform()
    {
        using var host = TestHost.Boot(() =>
        {
            PhysicsScene.Static<BoxCollider>("box", new Vector2(10, 0));
            var ball = PhysicsScene.Ball("ball", new Vector2(-10, 0));
            ball.GravityScale = 0;
            ball.Velocity = new Vector2(2, 0);
        });
        var box = host.FindObject("box")!;
        // The box has no rigid body of its own here. Writing its transform has to carry the
        // collider along, so the queries below find it at 20 and no longer at 10.
        box.Transform.Position = new Vector3(20, 0, 0);
        host.StepSeconds(1);
        Assert.NotNull(Physics2D.OverlapPoint(new Vector2(20, 0)));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(10, 0)));
        var ball = host.FindObject("ball")!;
        // Without gravity the ball covers 2 units in the second, from -10 to -8.
        Assert.InRange(ball.Transform.Position.X, -8.1f, -7.9f);
        var rb = ball.GetComponent<RigidBody>()!;
        // The ball moves right, so the previous position is the lower bound and the current one
        // the upper; the interpolated position must lie between them.
        Assert.InRange(rb.InterpolatedPosition.X, rb.PreviousPosition.X, rb.Position.X);
    }

    [Fact]
    public void Gravity_scale_and_settable_gravity_change_the_fall()
    {
        using var host = TestHost.Boot(() =>
        {
            PhysicsScene.Ball("normal", new Vector2(0, 0));
            PhysicsScene.Ball("double", new Vector2(5, 0)).GravityScale = 2f;
            PhysicsScene.Ball("none", new Vector2(10, 0)).GravityScale = 0f;
        });
        host.StepSeconds(1);
        var normal = host.FindObject("normal")!.Transform.Position.Y;
        var twice = host.FindObject("double")!.Transform.Position.Y;
        // Free fall over one second gives 9.81 / 2, about 4.9 units. Stepping in small intervals
        // shifts this slightly, hence the range.
        Assert.InRange(normal, -5.2f, -4.6f);
        Assert.InRange(twice / normal, 1.9f, 2.1f);
        Assert.Equal(0f, host.FindObject("none")!.Transform.Position.Y, 3);

        Physics2D.Gravity = new Vector2(0, 9.81f);
        var body = host.FindObject("normal")!.GetComponent<RigidBody>()!;
        var before = body.Velocity.Y;
        host.StepSeconds(1);
        // The body is still falling from the first second, so the change in velocity is measured:
        // one second of upward gravity adds about 9.81.
        Assert.InRange(body.Velocity.Y - before, 9.5f, 10.1f);
        Assert.Equal(0f, host.FindObject("none")!.Transform.Position.Y, 3);
    }

    [Fact]
    public void Hinge_holds_the_body_until_disabled_then_it_falls()
    {
        HingeJoint hinge = null!;
        using var host = TestHost.Boot(() =>
        {
            var lamp = PhysicsScene.Ball("lamp", new Vector2(0, 5), 0.3f);
            hinge = lamp.SceneObject.AddComponent<HingeJoint>();
            // The anchor is in the body's own space: (0, 1) on a body at (0, 5) pins it to the
            // world point (0, 6).
            hinge.Anchor = new Vector2(0, 1);
        });
        var lamp = host.FindObject("lamp")!;
        host.StepSeconds(2);
        // It hangs 1 below the fixed anchor at (0, 6).
        Assert.InRange(lamp.Transform.Position.Y, 4.9f, 5.1f);
        hinge.Enabled = false;
        host.StepSeconds(1);
        // Once released, the lamp falls about 4.9 units in the second, from 5 to near 0.
        Assert.True(lamp.Transform.Position.Y < 1f, $"lamp at {lamp.Transform.Position.Y}");
    }

    [Fact]
    public void Mass_sets_how_hard_an_impulse_pushes_and_how_fast_a_torque_turns()
    {
        RigidBody light = null!;
        RigidBody heavy = null!;
        using var host = TestHost.Boot(() =>
        {
            light = PhysicsScene.Ball("light", new Vector2(0, 0));
            heavy = PhysicsScene.Ball("heavy", new Vector2(5, 0));
            light.GravityScale = heavy.GravityScale = 0;
            heavy.Mass = 4;
        });
        light.AddForce(new Vector2(2, 0), ForceMode.Impulse);
        heavy.AddForce(new Vector2(2, 0), ForceMode.Impulse);
        light.AddTorque(1, ForceMode.Impulse);
        heavy.AddTorque(1, ForceMode.Impulse);
        // Impulses change the velocity at once, so no step is needed. An impulse of 2 gives 2 / 1
        // = 2 to the light ball and 2 / 4 = 0.5 to the heavy one.
        Assert.Equal(2f, light.Velocity.X, 3);
        Assert.Equal(0.5f, heavy.Velocity.X, 3);
        // Both balls have the same shape, so the moment of inertia grows with the mass and the
        // same torque turns the heavy one four times slower.
        Assert.Equal(4f, light.AngularVelocity / heavy.AngularVelocity, 2);
    }

    [Fact]
    public void Hinge_limits_keep_the_swing_between_its_angles()
    {
        HingeJoint hinge = null!;
        using var host = TestHost.Boot(() =>
        {
            // A bar pinned at its left end to the world, held out horizontally: gravity swings it down.
            var bar = SceneObject.Create("bar", null, new Vector3(1, 5, 0));
            bar.AddComponent<RigidBody>();
            bar.AddComponent<BoxCollider>().Size = new Vector2(2, 0.2f);
            hinge = bar.AddComponent<HingeJoint>();
            // The bar is 2 long and centred at (1, 5), so its left end, the pinned point, is at
            // (0, 5).
            hinge.Anchor = new Vector2(-1, 0);
            hinge.UseLimits = true;
            hinge.LowerAngle = -30;
            hinge.UpperAngle = 60;
        });
        var bar = host.FindObject("bar")!.GetComponent<RigidBody>()!;
        var lowest = 0f;
        for (var i = 0; i < 100; i++)
        {
            host.Step();
            // Keeps the deepest angle over the whole swing, so an overshoot past the limit shows
            // even if the bar has come back by the last frame.
            lowest = MathF.Min(lowest, hinge.JointAngle);
        }

        // Gravity turns the bar towards negative angles, so the lower limit of -30 stops it. The
        // range allows for a little give on impact.
        Assert.InRange(lowest, -35f, -27f);
        Assert.InRange(bar.Rotation, -35f, -27f);
        // The pinned end stays at the anchor.
        var end = bar.Transform.TransformPoint(new System.Numerics.Vector3(-1, 0, 0));
        Assert.Equal(0f, end.X, 1);
        Assert.Equal(5f, end.Y, 1);
    }

    [Fact]
    public void A_child_collider_joins_its_parents_body_and_a_mirrored_object_keeps_its_yaw()
    {
        using var host = TestHost.Boot(() =>
        {
            PhysicsScene.Floor(-5, 5);
            var root = SceneObject.Create("enemy", null, new Vector3(0.5f, 4, 0));
            root.Transform.EulerAngles = new Vector3(0, 180, 0);
            var rb = root.AddComponent<RigidBody>();
            // Keeps the narrow leg from tipping over, so the heights checked below depend on the
            // fall alone.
            rb.FreezeRotation = true;
            var leg = SceneObject.Create("leg", root.Transform, new Vector3(0, -0.5f, 0));
            leg.AddComponent<BoxCollider>().Size = new Vector2(0.4f, 1f);
        });
        var enemy = host.FindObject("enemy")!;
        var leg = host.FindObject("leg")!.GetComponent<BoxCollider>()!;
        host.StepSeconds(2);
        // The leg has no body of its own and attaches to the one on its parent.
        Assert.Same(enemy.GetComponent<RigidBody>(), leg.AttachedRigidBody);
        // The leg's bottom (1 below the body's origin... 0.5 + half its height) rests on the floor top at y = 1.
        Assert.InRange(leg.Bounds.Min.Y, 0.98f, 1.03f);
        Assert.InRange(enemy.Transform.Position.Y, 1.98f, 2.03f);
        // The body moves the object in the plane, and writing that motion back must not wipe out
        // the half turn that mirrors it.
        Assert.Equal(180f, enemy.Transform.EulerAngles.Y, 1);
    }
}
