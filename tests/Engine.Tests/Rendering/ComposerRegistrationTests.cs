/*
 * Checks that the composer's set of renderers follows the scene as objects are destroyed,
 * unloaded, reordered and switched on or off, and that a child is drawn through its parent's
 * mirroring. The tests change a booted scene, step the host so that a new frame is composed, and
 * read the quads back in drawing order. Sprites are told apart by the name of their image.
 */
using System.Numerics;
using static TacticStrike.Engine.Tests.Rendering.RenderScene;

namespace TacticStrike.Engine.Tests.Rendering;

public class ComposerRegistrationTests
{
    [Fact]
    public void Destroyed_and_unloaded_renderers_leave_the_frame_and_the_kept_camera_draws_the_next_scene()
    {
        using var host = TestHost.Create();
        host.Scenes.Register("First", () =>
        {
            // The second scene adds no camera, so its sprite can appear only if this one survives
            // the load.
            AddCamera().SceneObject.KeepAcrossSceneLoads();
            AddSprite("a", Vector3.Zero);
            AddSprite("b", Vector3.Zero);
        });
        host.Scenes.Register("Second", () => AddSprite("c", Vector3.Zero));
        host.Boot();
        Assert.Equal(2, Commands(host, DrawKind.Quad).Count);

        host.FindObject("a")!.Destroy();
        host.Step();
        Assert.Equal("b", Assert.Single(Commands(host, DrawKind.Quad)).Image!.Name);

        SceneLoader.Load("Second");
        host.Step(3);
        Assert.Equal("Second", host.ActiveSceneName);
        Assert.Equal("c", Assert.Single(Commands(host, DrawKind.Quad)).Image!.Name);
        // The frame alone would not show a renderer that stays registered but undrawn, so the
        // composer's own list is counted as well.
        Assert.Single(EngineRuntime.Current!.Drawing.Renderers);
    }

    [Fact]
    public void A_sorting_order_or_darkness_pass_changed_after_a_composition_reorders_the_next_one()
    {
        using var host = TestHost.Boot(() =>
        {
            AddCamera();
            for (var i = 0; i < 4; i++) AddSprite("s" + i, Vector3.Zero, order: i);
        });
        // Order 0 becomes 9, which moves s0 from first to last, behind the 3 of s3.
        host.FindObject("s0")!.GetComponent<SpriteRenderer>()!.SortingOrder = 9;
        host.Step();
        Assert.Equal(["s1", "s2", "s3", "s0"], Names(Commands(host, DrawKind.Quad)));

        // A lit frame has no pass over the darkness, so a renderer moved there is not drawn until it comes back.
        var s2 = host.FindObject("s2")!.GetComponent<SpriteRenderer>()!;
        s2.DrawnOverDarkness = true;
        host.Step();
        Assert.Equal(["s1", "s3", "s0"], Names(Commands(host, DrawKind.Quad)));
        s2.DrawnOverDarkness = false;
        host.Step();
        Assert.Equal(["s1", "s2", "s3", "s0"], Names(Commands(host, DrawKind.Quad)));
    }

    [Fact]
    public void Renderers_switched_off_and_on_between_compositions_draw_once_in_their_order()
    {
        using var host = TestHost.Boot(() =>
        {
            AddCamera();
            for (var i = 0; i < 5; i++) AddSprite("s" + i, Vector3.Zero, order: i);
        });
        var composer = EngineRuntime.Current!.Drawing;
        var s1 = host.FindObject("s1")!.GetComponent<SpriteRenderer>()!;
        var s3 = host.FindObject("s3")!.GetComponent<SpriteRenderer>()!;

        // The changes come in pairs with no composition between them, so only the final state may
        // count: s1 ends on and must not be listed twice, s3 ends off, and s0 is gone. That leaves
        // three renderers.
        s1.Enabled = false;
        s1.Enabled = true;
        s3.Enabled = false;
        host.FindObject("s0")!.Destroy();
        host.Step();
        Assert.Equal(["s1", "s2", "s4"], Names(Commands(host, DrawKind.Quad)));
        Assert.Equal(3, composer.Renderers.Count);

        // Ends switched on, so s3 must return once, in its place between s2 and s4 and not at the
        // end.
        s3.Enabled = true;
        s3.Enabled = false;
        s3.Enabled = true;
        host.Step();
        Assert.Equal(["s1", "s2", "s3", "s4"], Names(Commands(host, DrawKind.Quad)));
        Assert.Equal(4, composer.Renderers.Count);
    }

    /// <summary>
    /// Keeps the order of the commands, so comparing the result also checks the drawing order.
    /// </summary>
    private static List<string> Names(List<DrawCommand> quads)
    {
        var names = new List<string>();
        foreach (var q in quads) names.Add(q.Image!.Name);
        return names;
    }

    [Fact]
    public void Child_sprite_follows_a_mirrored_parent()
    {
        using var host = TestHost.Boot(() =>
        {
            AddCamera();
            var enemy = new SceneObject("Enemy");
            enemy.Transform.Position = new Vector3(2, 0, 0);
            // A half turn about y flips the child's local +x to world -x: the gun's origin lands
            // at 2 - 1 = 1.
            enemy.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
            var gun = SceneObject.Create("Gun", enemy.Transform, new Vector3(1, 0, 0));
            // The pivot is the middle of the left edge, so the image, 1 unit long and 0.2 high,
            // runs from x = 1 to x = 0 with its top at y = 0.1.
            gun.AddComponent<SpriteRenderer>().Sprite = MakeSprite("gun", 100, 20, new Vector2(0, 0.5f));
        });
        var q = Assert.Single(Commands(host, DrawKind.Quad));
        var cam = Camera.Main!;
        // The gun sits 1 unit in front of a figure facing left and points left: its image's left edge is at x = 1.
        Near(cam.WorldToScreen(new Vector3(1, 0.1f, 0)), q.P0);
        Near(cam.WorldToScreen(new Vector3(0, 0.1f, 0)), q.P1);
    }
}
