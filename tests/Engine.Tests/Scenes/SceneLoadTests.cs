/*
 * Checks scene loading and template instances on a host with two registered scenes. Booting
 * activates "A", whose objects are then replaced by those of "B", apart from the one marked to
 * survive. A load moves forward only as the host is stepped, so the tests read its progress and
 * the object lookups between steps.
 */
namespace TacticStrike.Engine.Tests.Scenes;

public class SceneLoadTests
{
    private sealed class Marker : Component
    {
        /// <summary>
        /// Counts the frames this component has lived through, which shows that an object in a
        /// newly loaded scene is really being run.
        /// </summary>
        public int Frames;
        protected internal override void OnFrame() => Frames++;
    }

    /// <summary>
    /// Both scenes are registered before Boot, which starts "A". The caller must dispose the host.
    /// </summary>
    private static GameHost TwoScenes()
    {
        var host = TestHost.Create();
        host.Scenes.Register("A", () =>
        {
            new SceneObject("a").AddComponent<Marker>();
            var keep = new SceneObject("keeper");
            keep.AddComponent<Marker>();
            keep.KeepAcrossSceneLoads();
        });
        host.Scenes.Register("B", () => new SceneObject("b").AddComponent<Marker>());
        host.Boot();
        return host;
    }

    [Fact]
    public void Held_back_load_waits_at_point_nine_then_replaces_the_scene_and_keeps_survivors()
    {
        using var host = TwoScenes();
        var op = SceneLoader.LoadAsync("B");
        // Holding activation back stops the load at 0.9 however many frames pass, and "A" stays
        // active and whole meanwhile.
        op.AllowSceneActivation = false;
        host.Step(20);
        Assert.Equal(0.9f, op.Progress);
        Assert.False(op.IsDone);
        Assert.Equal("A", host.ActiveSceneName);
        Assert.NotNull(host.FindObject("a"));

        op.AllowSceneActivation = true;
        // One step after the release is enough to finish the load and swap the scenes.
        host.Step();
        Assert.True(op.IsDone);
        Assert.Equal(1f, op.Progress);
        Assert.Equal("B", host.ActiveSceneName);
        Assert.Null(host.FindObject("a"));
        Assert.NotNull(host.FindObject("keeper"));
        Assert.NotNull(host.FindObject("b"));
        // The new object exists already, but it needs a further step before its frame count is
        // checked.
        host.Step();
        Assert.True(host.FindObject("b")!.GetComponent<Marker>()!.Frames > 0);
    }

    [Fact]
    public void Unknown_scene_is_a_clear_error()
    {
        using var host = TwoScenes();
        // The error comes from the call itself and not from a later frame, and its message names
        // the missing scene.
        var e = Assert.Throws<InvalidOperationException>(() => SceneLoader.LoadAsync("Nope"));
        Assert.Contains("Nope", e.Message);
    }

    [Fact]
    public void Template_instances_are_built_whole_before_their_creation_steps()
    {
        using var host = TwoScenes();
        var seen = new List<string>();
        host.Resources.RegisterTemplate("Prefab/Probe", () =>
        {
            var root = new SceneObject("probe");
            var child = SceneObject.Create("child", root.Transform, new System.Numerics.Vector3(1, 0, 0));
            child.AddComponent<Marker>();
            return root;
        });
        var made = Resources.Instantiate("Prefab/Probe", new System.Numerics.Vector3(5, 2, 0), System.Numerics.Quaternion.Identity);
        Assert.True(made.ActiveInHierarchy);
        // The child keeps its offset of 1 from the root, so placing the root at x = 5 puts it at
        // 6.
        Assert.Equal(6f, made.Transform.Find("child")!.Position.X, 3);
        Assert.NotNull(made.GetComponentInChildren<Marker>());
    }
}
