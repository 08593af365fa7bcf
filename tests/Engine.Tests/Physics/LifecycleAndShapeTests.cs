/*
 * Checks that the physics world keeps up with objects as they are destroyed, hidden, shown, moved,
 * scaled or replaced by another scene, and that polygons and kinematic bodies act as expected. The
 * tests change an object, step the host where the change needs it and then look from two sides:
 * ContactRecorder lists show which begins and ends were reported, and Physics2D queries show what
 * is in the world and where. Steps of two or three frames are there to let physics run at least
 * once after a change.
 */
using System.Numerics;

namespace TacticStrike.Engine.Tests.Physics;

public class LifecycleAndShapeTests
{
    [Fact]
    public void A_kinematic_trigger_flying_into_a_static_wall_reports_the_wall()
    {
        using var host = TestHost.Boot(() =>
        {
            PhysicsScene.Floor(5, 6);
            var rocket = PhysicsScene.Ball("rocket", new Vector2(0, 0.5f), 0.2f);
            rocket.BodyType = RigidBodyType.Kinematic;
            rocket.Velocity = new Vector2(10, 0);
            rocket.SceneObject.GetComponent<CircleCollider>()!.IsTrigger = true;
            rocket.SceneObject.AddComponent<ContactRecorder>();
        });
        var rocket = host.FindObject("rocket")!;
        var calls = rocket.GetComponent<ContactRecorder>()!.Calls;
        // At speed 10 the rocket is at x = 3 after 0.3 s, still short of the tiles that start at x
        // = 5.
        host.StepSeconds(0.3);
        Assert.Empty(calls);
        host.StepSeconds(0.3);
        // After 0.6 s the rocket is at x = 6, inside the tiles. As a kinematic trigger it is not
        // stopped, so it flies on and the end follows.
        Assert.Equal(new[] { "begin:map" }, calls);
        host.StepSeconds(1);
        Assert.Equal(new[] { "begin:map", "end:map" }, calls);
        Assert.True(rocket.Transform.Position.X > 10f);
    }

    [Fact]
    public void A_destroyed_object_gets_no_more_contacts_and_leaves_the_world_at_the_end_of_the_frame()
    {
        using var host = TestHost.Boot(() =>
        {
            var zone = PhysicsScene.Static<BoxCollider>("zone", Vector2.Zero);
            zone.IsTrigger = true;
            zone.SceneObject.AddComponent<ContactRecorder>();
            var ball = PhysicsScene.Ball("ball", Vector2.Zero, 0.2f);
            ball.GravityScale = 0;
            ball.SceneObject.AddComponent<ContactRecorder>();
        });
        var zone = host.FindObject("zone")!.GetComponent<ContactRecorder>()!;
        var ball = host.FindObject("ball")!;
        var ballCalls = ball.GetComponent<ContactRecorder>()!.Calls;
        // Destroyed right after boot, before a physics step has reported the overlap. The steps
        // that follow must not report a begin to either side for an object that is already dead.
        ball.Destroy();
        host.Step(3);
        Assert.Empty(zone.Calls);
        Assert.Empty(ballCalls);
        Assert.Equal("zone", Physics2D.OverlapPoint(Vector2.Zero)!.Name);
        var found = new List<Collider>();
        // The call returns the number of colliders found, and the one left is the zone.
        Assert.Equal(1, Physics2D.OverlapCircleAll(Vector2.Zero, 0.1f, Layers.Everything, found));
    }

    [Fact]
    public void A_hidden_object_leaves_the_world_and_comes_back_when_shown()
    {
        using var host = TestHost.Boot(() =>
        {
            var zone = PhysicsScene.Static<BoxCollider>("zone", Vector2.Zero);
            zone.IsTrigger = true;
            var ball = PhysicsScene.Ball("ball", Vector2.Zero, 0.2f);
            ball.GravityScale = 0;
            ball.SceneObject.AddComponent<ContactRecorder>();
        });
        var zone = host.FindObject("zone")!;
        var calls = host.FindObject("ball")!.GetComponent<ContactRecorder>()!.Calls;
        host.Step(3);
        zone.SetActive(false);
        // Both colliders cover the origin, so finding the ball shows that the zone left the
        // queries as soon as it was hidden, without a step.
        Assert.Equal("ball", Physics2D.OverlapPoint(Vector2.Zero)!.Name);
        host.Step(3);
        zone.SetActive(true);
        host.Step(3);
        // Hiding ends the contact for the ball, and showing the zone again starts a new one though
        // the ball has not moved.
        Assert.Equal(new[] { "begin:zone", "end:zone", "begin:zone" }, calls);
    }

    [Fact]
    public void Bodies_and_colliders_taken_out_and_put_back_in_one_frame_stay_in_the_world_once()
    {
        using var host = TestHost.Boot(() =>
        {
            PhysicsScene.Static<BoxCollider>("zone", Vector2.Zero);
            var ball = PhysicsScene.Ball("ball", new Vector2(3, 0), 0.2f);
            ball.GravityScale = 0;
            ball.Velocity = new Vector2(1, 0);
        });
        var zone = host.FindObject("zone")!;
        var ball = host.FindObject("ball")!;
        host.Step(3);
        // Off and on with no step between, so removal and return fall into the same frame and must
        // leave one entry rather than none or two.
        zone.SetActive(false);
        zone.SetActive(true);
        ball.SetActive(false);
        ball.SetActive(true);
        host.Step(3);
        // A layer change reaches the collider's single entry: the zone leaves the default layer's queries.
        zone.Layer = Layers.Wall;
        host.Step(1);
        var found = new List<Collider>();
        Assert.Equal(0, Physics2D.OverlapCircleAll(Vector2.Zero, 0.1f, Layers.MaskOf(Layers.Default), found));
        // A stale second entry would show here as a count of 2, or as a hit in the default layer
        // above.
        Assert.Equal(1, Physics2D.OverlapCircleAll(Vector2.Zero, 0.1f, Layers.MaskOf(Layers.Wall), found));
        var x = ball.Transform.Position.X;
        host.StepSeconds(1);
        // The ball still moves at 1 unit per second, so hiding and showing it kept its velocity.
        Assert.InRange(ball.Transform.Position.X - x, 0.9f, 1.1f);
    }

    [Fact]
    public void Loading_another_scene_takes_the_old_scenes_colliders_out_of_the_world()
    {
        // Created without booting, so that both scenes can be registered first. Boot then starts
        // with scene A, as the first query shows.
        using var host = TestHost.Create();
        host.Scenes.Register("A", () => PhysicsScene.Static<BoxCollider>("old", Vector2.Zero));
        host.Scenes.Register("B", () => PhysicsScene.Static<CircleCollider>("new", new Vector2(5, 0)));
        host.Boot();
        Assert.NotNull(Physics2D.OverlapPoint(Vector2.Zero));
        SceneLoader.Load("B");
        // Load only asks for the change; the frames stepped here carry it out.
        host.Step(2);
        Assert.Equal("B", host.ActiveSceneName);
        Assert.Null(Physics2D.OverlapPoint(Vector2.Zero));
        Assert.Equal("new", Physics2D.OverlapPoint(new Vector2(5, 0))!.Name);
    }

    [Fact]
    public void Concave_and_many_cornered_polygons_are_split_into_pieces_that_cover_the_same_area()
    {
        PolygonCollider l = null!;
        PolygonCollider round = null!;
        using var host = TestHost.Boot(() =>
        {
            // An L: the square [0, 2] x [0, 2] without its upper-right quarter.
            l = PhysicsScene.Static<PolygonCollider>("l", Vector2.Zero);
            l.Points = new[] { new Vector2(0, 0), new Vector2(2, 0), new Vector2(2, 1), new Vector2(1, 1), new Vector2(1, 2), new Vector2(0, 2) };
            round = PhysicsScene.Static<PolygonCollider>("round", new Vector2(10, 0));
            var points = new Vector2[12];
            // Twelve corners on a circle of radius 1, 30 degrees apart, in counter-clockwise
            // order.
            for (var i = 0; i < points.Length; i++)
                points[i] = new Vector2(MathF.Cos(i * MathF.Tau / 12), MathF.Sin(i * MathF.Tau / 12));
            round.Points = points;
        });
        Assert.Same(l, Physics2D.OverlapPoint(new Vector2(0.5f, 1.5f)));
        // An L cannot be one convex piece, so it needs at least two. The round shape is convex but
        // has too many corners for a single piece.
        Assert.True(l.Fixtures.Count >= 2);
        Assert.True(round.Fixtures.Count >= 2);
        Assert.Same(l, Physics2D.OverlapPoint(new Vector2(1.5f, 0.5f)));
        // The point lies in the notch of the L, which a plain convex hull of the corners would
        // partly cover.
        Assert.Null(Physics2D.OverlapPoint(new Vector2(1.5f, 1.5f)));
        Assert.Same(round, Physics2D.OverlapPoint(new Vector2(10.9f, 0)));
        Assert.Equal(new Vector3(2, 2, 0), l.Bounds.Size);
        var hits = new List<RaycastHit>();
        // Two hits although both colliders consist of several pieces: the ray reports a collider
        // once, and the nearer one comes first.
        Assert.Equal(2, Physics2D.RaycastAll(new Vector2(-1, 0.5f), Vector2.UnitX, 20, Layers.Everything, hits));
        Assert.Same(l, hits[0].Collider);
        Assert.Same(round, hits[1].Collider);
    }

    /// <summary>
    /// Run for both body types, since moving a child collider must not depend on how its body is
    /// simulated. Gravity is off, so the dynamic body stays where it is too.
    /// </summary>
    [Theory]
    [InlineData(RigidBodyType.Dynamic)]
    [InlineData(RigidBodyType.Kinematic)]
    public void A_child_collider_moved_on_its_body_follows_and_keeps_its_contacts(RigidBodyType type)
    {
        using var host = TestHost.Boot(() =>
        {
            PhysicsScene.Static<BoxCollider>("box", Vector2.Zero);
            var figure = SceneObject.Create("figure");
            var body = figure.AddComponent<RigidBody>();
            body.BodyType = type;
            body.GravityScale = 0;
            var arm = SceneObject.Create("arm", figure.Transform);
            // As a trigger the arm overlaps the box without being pushed out, so only the moves
            // made below change the contact.
            arm.AddComponent<BoxCollider>().IsTrigger = true;
            arm.AddComponent<ContactRecorder>();
        });
        var arm = host.FindObject("arm")!;
        var calls = arm.GetComponent<ContactRecorder>()!.Calls;
        host.Step(3);
        Assert.Equal(new[] { "begin:box" }, calls);

        // An animation nudges the arm: still touching, no new begin or end.
        arm.Transform.LocalPosition = new Vector3(0.3f, 0.1f, 0);
        host.Step(3);
        Assert.Equal(new[] { "begin:box" }, calls);
        Assert.Equal(0.3f, arm.GetComponent<BoxCollider>()!.Bounds.Center.X, 3);

        // Moved clear of the box: the contact ends and the arm is found where it went.
        arm.Transform.LocalPosition = new Vector3(5, 0, 0);
        host.Step(3);
        Assert.Equal(new[] { "begin:box", "end:box" }, calls);
        Assert.Equal("arm", Physics2D.OverlapPoint(new Vector2(5, 0))!.Name);
    }

    [Fact]
    public void A_collider_deeper_down_follows_a_joint_above_it_and_one_on_the_body_stays_put_while_the_body_flies()
    {
        using var host = TestHost.Boot(() =>
        {
            var figure = SceneObject.Create("figure");
            var body = figure.AddComponent<RigidBody>();
            body.BodyType = RigidBodyType.Kinematic;
            // The body keeps flying upwards, so the test reads its height after the last step and
            // queries at that height.
            body.Velocity = new Vector2(0, 5);
            var elbow = SceneObject.Create("elbow", figure.Transform);
            SceneObject.Create("hand", elbow.Transform).AddComponent<BoxCollider>().IsTrigger = true;
            SceneObject.Create("zone", figure.Transform, new Vector3(-2, 0, 0)).AddComponent<BoxCollider>().IsTrigger = true;
        });
        host.StepSeconds(1);
        // The elbow is moved, not the hand that carries the collider, so a change further up the
        // chain has to be noticed.
        host.FindObject("elbow")!.Transform.LocalPosition = new Vector3(2, 0, 0);
        host.Step(3);
        var y = host.FindObject("figure")!.Transform.Position.Y;
        Assert.Equal("hand", Physics2D.OverlapPoint(new Vector2(2, y))?.Name);
        Assert.Equal("zone", Physics2D.OverlapPoint(new Vector2(-2, y))?.Name);
        // The hand started on the body's own x, so an empty result there shows that its old place
        // was given up.
        Assert.Null(Physics2D.OverlapPoint(new Vector2(0, y)));
    }

    [Fact]
    public void A_solid_box_moved_on_its_body_is_found_at_its_new_place_without_garbage()
    {
        using var host = TestHost.Boot(() =>
        {
            var figure = SceneObject.Create("figure");
            var body = figure.AddComponent<RigidBody>();
            body.BodyType = RigidBodyType.Kinematic;
            var shield = SceneObject.Create("shield", figure.Transform);
            shield.AddComponent<BoxCollider>().Size = new Vector2(0.2f, 1f);
            var probe = PhysicsScene.Ball("probe", new Vector2(0.6f, 0), 0.5f);
            probe.GravityScale = 0;
            probe.SceneObject.GetComponent<CircleCollider>()!.IsTrigger = true;
            probe.SceneObject.AddComponent<ContactRecorder>();
        });
        var shield = host.FindObject("shield")!;
        var calls = host.FindObject("probe")!.GetComponent<ContactRecorder>()!.Calls;
        host.Step(3);
        Assert.Equal(new[] { "begin:shield" }, calls);

        // Still overlapping the probe after the move: the contact goes on untouched.
        shield.Transform.LocalPosition = new Vector3(0.2f, 0, 0);
        host.Step(3);
        Assert.Equal(new[] { "begin:shield" }, calls);
        var hit = Physics2D.Raycast(new Vector2(-2, 0.3f), Vector2.UnitX, 5);
        Assert.Equal("shield", hit.Collider?.Name);
        // The shield is 0.2 wide and now centred at x = 0.2, so its left side is at 0.1. At y =
        // 0.3 the probe begins only at x = 0.2, so the ray meets the shield first.
        Assert.Equal(0.1f, hit.Point.X, 2);
        // Near the shield's lower end, about 0.64 from the probe's centre and so outside its
        // radius of 0.5: only the shield can be found here.
        Assert.Equal("shield", Physics2D.OverlapPoint(new Vector2(0.15f, -0.45f))?.Name);
        // This point was inside the shield before the move, when it spanned -0.1 to 0.1.
        Assert.Null(Physics2D.OverlapPoint(new Vector2(-0.05f, 0)));

        shield.Transform.LocalPosition = new Vector3(-3, 0, 0);
        host.Step(3);
        Assert.Equal(new[] { "begin:shield", "end:shield" }, calls);
        Assert.Equal("shield", Physics2D.Raycast(new Vector2(-5, 0), Vector2.UnitX, 5).Collider?.Name);

        // An animation swinging the shield to and fro, frame after frame, rebuilds nothing.
        for (var i = 0; i < 60; i++)
        {
            shield.Transform.LocalPosition = new Vector3(-3 + (i & 1) * 0.1f, 0, 0);
            host.Step();
        }

        // Counts the bytes allocated on this thread only, so the work of other threads does not
        // disturb the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 60; i++)
        {
            shield.Transform.LocalPosition = new Vector3(-3 + (i & 1) * 0.1f, 0, 0);
            host.Step();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Scaling_an_object_rescales_its_collider_at_the_next_step()
    {
        CircleCollider blast = null!;
        using var host = TestHost.Boot(() =>
        {
            blast = PhysicsScene.Static<CircleCollider>("blast", Vector2.Zero);
            blast.Radius = 1f;
        });
        Assert.Null(Physics2D.OverlapPoint(new Vector2(1.5f, 0)));
        blast.Transform.LocalScale = new Vector3(2, 2, 1);
        host.Step(3);
        Assert.Same(blast, Physics2D.OverlapPoint(new Vector2(1.5f, 0)));
        // The radius of 1 doubles to 2 with the scale, giving bounds 4 wide and 4 high.
        Assert.Equal(new Vector3(4, 4, 0), blast.Bounds.Size);
    }

    [Fact]
    public void Kinematic_move_position_and_switching_simulation_off()
    {
        RigidBody mover = null!;
        RigidBody paused = null!;
        using var host = TestHost.Boot(() =>
        {
            mover = PhysicsScene.Ball("mover", Vector2.Zero, 0.2f);
            mover.BodyType = RigidBodyType.Kinematic;
            paused = PhysicsScene.Ball("paused", new Vector2(5, 0), 0.2f);
        });
        // The move is only requested here and carried out by the physics step in the frames that
        // follow.
        mover.MovePosition(new Vector2(1, 2));
        host.Step(2);
        Assert.Equal(1f, mover.Position.X, 3);
        Assert.Equal(2f, mover.Position.Y, 3);
        // Arriving must leave no velocity behind. The five further frames confirm that the mover
        // stays at its target.
        Assert.Equal(Vector2.Zero, mover.Velocity);
        host.Step(5);
        Assert.Equal(2f, mover.Transform.Position.Y, 3);

        paused.Simulated = false;
        // The ball has been falling during the frames above, so its height is read now rather than
        // taken as 0.
        var y = paused.Transform.Position.Y;
        host.StepSeconds(1);
        Assert.Equal(y, paused.Transform.Position.Y, 4);
        // Switching simulation off also takes the collider out of queries, besides stopping the
        // fall.
        Assert.Null(Physics2D.OverlapPoint(new Vector2(5, y)));
        paused.Simulated = true;
        host.StepSeconds(0.5);
        // Half a second of fall from rest covers about 1.2 units, so a drop of more than 0.5 shows
        // that the body is simulated again.
        Assert.True(paused.Transform.Position.Y < y - 0.5f);
    }
}
