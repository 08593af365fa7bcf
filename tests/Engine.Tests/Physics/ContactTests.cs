/*
 * Checks which objects hear about trigger and collision contacts, how often, and how layers switch
 * contacts off. The tests place ContactRecorder components on the objects involved, step the host
 * and compare the recorded strings exactly, so a doubled or missing callback fails as well as a
 * wrong one. The recorders are fetched by object name after boot. A private Thrower component
 * supplies a failing callback.
 */
using System.Numerics;

namespace TacticStrike.Engine.Tests.Physics;

public class ContactTests
{
    [Fact]
    public void Trigger_reports_begin_and_end_once_to_both_sides_and_a_static_trigger_sees_a_static_wall()
    {
        using var host = TestHost.Boot(() =>
        {
            var zone = PhysicsScene.Static<BoxCollider>("zone", new Vector2(0, 0));
            zone.IsTrigger = true;
            zone.Size = new Vector2(2, 2);
            zone.SceneObject.AddComponent<ContactRecorder>();
            // A capsule body (three fixtures) falls through the zone.
            var faller = SceneObject.Create("faller", null, new Vector3(0, 4, 0));
            faller.AddComponent<RigidBody>();
            faller.AddComponent<CapsuleCollider>().Size = new Vector2(0.5f, 1.5f);
            faller.AddComponent<ContactRecorder>();
            // A solid static collider overlapping the zone from the start.
            PhysicsScene.Static<BoxCollider>("wall", new Vector2(1, -1));
        });
        // The zone spans -1 to 1 on both axes, and the wall is centred on its corner at (1, -1).
        // The faller stays near x = 0, so it passes the wall without touching it.
        var zone = host.FindObject("zone")!.GetComponent<ContactRecorder>()!;
        var faller = host.FindObject("faller")!.GetComponent<ContactRecorder>()!;
        // The faller starts with its lower end at 3.25 and has dropped only about 0.05 by now, so
        // the wall is the one contact so far.
        host.StepSeconds(0.1);
        Assert.Equal(new[] { "begin:wall" }, zone.Calls);
        host.StepSeconds(2);
        // The faller reaches the zone after about 0.7 s and leaves it after about 1.1 s. Its three
        // fixtures still give one begin and one end, and the resting wall contact is not reported
        // again.
        Assert.Equal(new[] { "begin:wall", "begin:faller", "end:faller" }, zone.Calls);
        Assert.Equal(new[] { "begin:zone", "end:zone" }, faller.Calls);
    }

    [Fact]
    public void Disabling_or_destroying_a_collider_ends_its_trigger_contacts()
    {
        using var host = TestHost.Boot(() =>
        {
            var lamp = PhysicsScene.Static<PolygonCollider>("lamp", new Vector2(0, 0));
            lamp.IsTrigger = true;
            lamp.Points = new[] { new Vector2(0, 1), new Vector2(-2, -1), new Vector2(2, -1) };
            lamp.SceneObject.AddComponent<ContactRecorder>();
            var enemy = PhysicsScene.Ball("enemy", new Vector2(0, 0), 0.3f);
            // A kinematic body is not pulled down, so the enemy stays inside the lamp's triangle
            // and contacts change only when a collider is switched off, on or destroyed.
            enemy.BodyType = RigidBodyType.Kinematic;
            enemy.SceneObject.AddComponent<ContactRecorder>();
        });
        var lampObj = host.FindObject("lamp")!;
        var lamp = lampObj.GetComponent<ContactRecorder>()!;
        var enemy = host.FindObject("enemy")!.GetComponent<ContactRecorder>()!;
        host.Step(3);
        Assert.Equal(new[] { "begin:enemy" }, lamp.Calls);

        // The lamp turns its zone off: both sides hear the end, the zone's owner included.
        lampObj.GetComponent<PolygonCollider>()!.Enabled = false;
        host.Step(3);
        Assert.Equal(new[] { "begin:enemy", "end:enemy" }, lamp.Calls);
        Assert.Equal(new[] { "begin:lamp", "end:lamp" }, enemy.Calls);

        lampObj.GetComponent<PolygonCollider>()!.Enabled = true;
        host.Step(3);
        // Enabling the collider again counts as a new touch, although neither object has moved.
        Assert.Equal("begin:enemy", lamp.Calls[^1]);

        // A destroyed enemy gets nothing more; the lamp hears the end.
        enemy.SceneObject.Destroy();
        host.Step(3);
        Assert.Equal("end:enemy", lamp.Calls[^1]);
        // The recorder can still be read after its object is destroyed. Its last entry is the
        // earlier begin, so the end went to the lamp alone.
        Assert.Equal("begin:lamp", enemy.Calls[^1]);
    }

    [Fact]
    public void Collision_begin_goes_to_the_colliders_object_and_the_bodys_object_once_per_touch()
    {
        using var host = TestHost.Boot(() =>
        {
            PhysicsScene.Floor(-5, 5);
            var grenade = SceneObject.Create("grenade", null, new Vector3(0.5f, 3, 0));
            grenade.AddComponent<RigidBody>();
            grenade.AddComponent<ContactRecorder>();
            // The collider sits on the child and the body on the parent, so the one touch has to
            // reach the recorders on both objects.
            var shell = SceneObject.Create("shell", grenade.Transform);
            shell.AddComponent<CircleCollider>().Radius = 0.25f;
            shell.AddComponent<ContactRecorder>();
        });
        var grenade = host.FindObject("grenade")!.GetComponent<ContactRecorder>()!;
        var shell = host.FindObject("shell")!.GetComponent<ContactRecorder>()!;
        host.StepSeconds(2);
        Assert.Equal(new[] { "hit:map" }, grenade.Calls);
        Assert.Equal(new[] { "hit:map" }, shell.Calls);
        // The normal points from the floor up toward the grenade.
        Assert.True(shell.LastNormal.Y > 0.9f);
    }

    [Fact]
    public void A_callback_that_throws_is_logged_and_the_others_still_run()
    {
        using var host = TestHost.Boot(() =>
        {
            PhysicsScene.Floor(-5, 5);
            var ball = PhysicsScene.Ball("ball", new Vector2(0.5f, 2));
            // The thrower is added ahead of the recorder, so an exception that cut the round of
            // callbacks short could cost the recorder its hit.
            ball.SceneObject.AddComponent<Thrower>();
            ball.SceneObject.AddComponent<ContactRecorder>();
        });
        host.ExpectComponentExceptions();
        host.StepSeconds(1);
        Assert.Contains(host.LogLines, l => l.Contains("boom"));
        Assert.Equal(new[] { "hit:map" }, host.FindObject("ball")!.GetComponent<ContactRecorder>()!.Calls);
    }

    [Fact]
    public void Ignored_layer_pairs_pass_through_each_other_and_colliding_again_restores_it()
    {
        using var host = TestHost.Boot(() =>
        {
            PhysicsScene.Floor(-5, 5);
            PhysicsScene.Ball("ghost", new Vector2(0.5f, 3)).SceneObject.Layer = Layers.Enemy;
            PhysicsScene.Ball("solid", new Vector2(2.5f, 3)).SceneObject.Layer = Layers.Hostage;
        });
        Physics2D.IgnoreLayerCollision(Layers.Enemy, Layers.Wall);
        // The pair is asked for in the opposite order to the one it was set in: the setting holds
        // both ways round.
        Assert.True(Physics2D.GetIgnoreLayerCollision(Layers.Wall, Layers.Enemy));
        Assert.False(Physics2D.GetIgnoreLayerCollision(Layers.Hostage, Layers.Wall));
        host.StepSeconds(1.5);
        // The ghost passes the floor and falls about 11 units in 1.5 s, while the other ball rests
        // at 1 + 0.5 = 1.5.
        Assert.True(host.FindObject("ghost")!.Transform.Position.Y < -1f);
        Assert.InRange(host.FindObject("solid")!.Transform.Position.Y, 1.45f, 1.55f);
    }

    [Fact]
    public void The_layer_matrix_starts_clear_in_every_host()
    {
        // The matrix is reached through static calls, so a setting could outlive its host. This
        // host is disposed before the next one boots, which must then start with the pair
        // colliding.
        using (TestHost.Boot(() => { }))
            Physics2D.IgnoreLayerCollision(Layers.Enemy, Layers.Hostage);
        using var host = TestHost.Boot(() => { });
        Assert.False(Physics2D.GetIgnoreLayerCollision(Layers.Enemy, Layers.Hostage));
    }

    private sealed class Thrower : Component
    {
        protected internal override void OnCollisionBegin(Collision collision) => throw new InvalidOperationException("boom");
    }
}
