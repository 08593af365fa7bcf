/*
 * Checks when components get their lifecycle callbacks as objects are built, added to, hidden,
 * shown and destroyed. A private Recorder writes label and callback name into one static list, and
 * the tests compare that list with the expected sequence. Because the list is shared by all
 * recorders and outlives a host, each test clears it before booting. Some tests clear it again
 * after boot, so that only the calls caused by the step under test remain.
 */
namespace TacticStrike.Engine.Tests.Objects;

public class LifecycleTests
{
    private sealed class Recorder : Component
    {
        /// <summary>
        /// Static, so the calls of several recorders land in one list and their relative order can
        /// be checked.
        /// </summary>
        public static readonly List<string> Calls = new();
        public string Label = "";

        protected internal override void OnCreate() => Calls.Add(Label + ".create");
        protected internal override void OnEnable() => Calls.Add(Label + ".enable");
        protected internal override void OnStart() => Calls.Add(Label + ".start");
        protected internal override void OnFrame() => Calls.Add(Label + ".frame");
        protected internal override void OnPhysicsStep() => Calls.Add(Label + ".physics");
        protected internal override void OnLateFrame() => Calls.Add(Label + ".late");
        protected internal override void OnDisable() => Calls.Add(Label + ".disable");
        protected internal override void OnDestroyed() => Calls.Add(Label + ".destroyed");
    }

    [Fact]
    public void Scene_objects_get_create_enable_start_then_physics_frame_late_in_order()
    {
        Recorder.Calls.Clear();
        using var host = TestHost.Boot(() =>
        {
            var o = new SceneObject("a");
            o.AddComponent<Recorder>().Label = "a";
            Assert.Empty(Recorder.Calls); // dormant until the scene is built
        });

        // The boot frame of 1/90 s owes no physics step yet.
        Assert.Equal(new[] { "a.create", "a.enable", "a.start", "a.frame", "a.late" }, Recorder.Calls);
        Recorder.Calls.Clear();
        // By this second frame enough time has built up for one physics step, which runs ahead of
        // the frame callback. Create, enable and start must not appear again.
        host.Step();
        Assert.Equal(new[] { "a.physics", "a.frame", "a.late" }, Recorder.Calls);
    }

    [Fact]
    public void Component_added_at_run_time_is_created_and_enabled_at_once_and_started_next_frame()
    {
        Recorder.Calls.Clear();
        using var host = TestHost.Boot(() => new SceneObject("a"));
        var obj = host.FindObject("a")!;
        obj.AddComponent<Recorder>(); // runs before any field could be set: the label is empty
        Assert.Equal(new[] { ".create", ".enable" }, Recorder.Calls);
        host.Step();
        // Indexes 0 and 1 hold the create and enable calls from AddComponent, so index 2 is the
        // first call the step made.
        Assert.Equal(".start", Recorder.Calls[2]);
    }

    [Fact]
    public void Destroyed_object_is_dead_at_once_and_removed_at_the_end_of_the_frame_with_its_children()
    {
        Recorder.Calls.Clear();
        using var host = TestHost.Boot(() =>
        {
            var parent = new SceneObject("p");
            parent.AddComponent<Recorder>().Label = "p";
            var child = SceneObject.Create("c", parent.Transform);
            child.AddComponent<Recorder>().Label = "c";
        });
        var p = host.FindObject("p")!;
        var c = host.FindObject("c")!;
        // Drops the boot calls, so the empty list below proves that Destroy itself runs no
        // callback: the objects are already dead, but their teardown waits for the step.
        Recorder.Calls.Clear();
        p.Destroy();
        Assert.False(p.IsAlive);
        Assert.False(c.IsAlive);
        Assert.Empty(Recorder.Calls);
        host.Step();
        Assert.Contains("p.disable", Recorder.Calls);
        Assert.Contains("c.destroyed", Recorder.Calls);
        // The object was dead before this step began, so it must not get one last frame between
        // Destroy and its removal.
        Assert.DoesNotContain("p.frame", Recorder.Calls);
        Assert.Null(host.FindObject("c"));
    }

    [Fact]
    public void Hiding_runs_disable_and_showing_runs_enable_without_a_second_creation()
    {
        Recorder.Calls.Clear();
        using var host = TestHost.Boot(() =>
        {
            var o = new SceneObject("a");
            o.AddComponent<Recorder>().Label = "a";
        });
        var a = host.FindObject("a")!;
        Recorder.Calls.Clear();
        a.SetActive(false);
        host.Step();
        a.SetActive(true);
        // The exact match also rules out a frame call during the hidden step and a second create
        // or start. No step follows SetActive(true), so enable runs inside that call.
        Assert.Equal(new[] { "a.disable", "a.enable" }, Recorder.Calls);
    }

    [Fact]
    public void Inactive_object_is_created_only_when_first_shown()
    {
        Recorder.Calls.Clear();
        using var host = TestHost.Boot(() =>
        {
            var o = new SceneObject("a");
            o.AddComponent<Recorder>().Label = "a";
            // Hidden while the scene is still being built, so boot passes the object over and
            // create is put off until the first SetActive(true).
            o.SetActive(false);
        });
        Assert.Empty(Recorder.Calls);
        host.FindObject("a")!.SetActive(true);
        Assert.Equal(new[] { "a.create", "a.enable" }, Recorder.Calls);
    }
}
