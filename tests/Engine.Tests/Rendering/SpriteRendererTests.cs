/*
 * Checks the Quad commands that SpriteRenderer describes: their corners, source rectangles, order
 * and culling. Expected corners are worked out in world units and sent through the main camera's
 * WorldToScreen, so no test depends on fixed pixel positions. The corners P0 to P3 run top-left,
 * top-right, bottom-right, bottom-left of the image, and they keep those roles when the sprite is
 * turned or mirrored. Source rectangles are x, y, width and height in image pixels, with y counted
 * from the top.
 */
using System.Numerics;
using static TacticStrike.Engine.Tests.Rendering.RenderScene;

namespace TacticStrike.Engine.Tests.Rendering;

public class SpriteRendererTests
{
    [Fact]
    public void Unrotated_sprite_quad_has_its_pivot_at_the_object_and_P0_top_left()
    {
        // 200 x 100 pixels at 100 per unit = 2 x 1 units, pivot at the bottom centre.
        using var host = TestHost.Boot(() =>
        {
            AddCamera();
            // With the pivot at the bottom centre, the object at (1, 1) gives a quad from x = 0 to
            // 2 and y = 1 to 2.
            AddSprite("s", new Vector3(1, 1, 0), sprite: MakeSprite("s", 200, 100, new Vector2(0.5f, 0f)));
        });
        var q = Assert.Single(Commands(host, DrawKind.Quad));
        var cam = Camera.Main!;
        Near(cam.WorldToScreen(new Vector3(0, 2, 0)), q.P0);
        Near(cam.WorldToScreen(new Vector3(2, 2, 0)), q.P1);
        Near(cam.WorldToScreen(new Vector3(2, 1, 0)), q.P2);
        Near(cam.WorldToScreen(new Vector3(0, 1, 0)), q.P3);
        Assert.Equal(new RectPx(0, 0, 200, 100), q.Source);
    }

    [Fact]
    public void Rotation_and_scale_turn_the_corners_and_a_yaw_of_180_mirrors_them()
    {
        using var host = TestHost.Boot(() =>
        {
            AddCamera();
            var turned = AddSprite("turned", Vector3.Zero, sprite: MakeSprite("t", 200, 100));
            turned.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
            turned.Transform.LocalScale = new Vector3(2, 2, 1);
            // Order 1 puts this sprite after the turned one, so quads[0] and quads[1] can be told
            // apart by index.
            var mirrored = AddSprite("mirrored", new Vector3(5, 0, 0), order: 1, sprite: MakeSprite("m", 200, 100));
            mirrored.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        });
        var quads = Commands(host, DrawKind.Quad);
        var cam = Camera.Main!;

        // Turned a quarter counter-clockwise and doubled: the image's top-left (-2, 1) goes to (-1, -2).
        Near(cam.WorldToScreen(new Vector3(-1, -2, 0)), quads[0].P0);
        // The other corners turn the same way, (x, y) to (-y, x): top-right (2, 1) goes to (-1, 2)
        // and bottom-right (2, -1) to (1, 2).
        Near(cam.WorldToScreen(new Vector3(-1, 2, 0)), quads[0].P1);
        Near(cam.WorldToScreen(new Vector3(1, 2, 0)), quads[0].P2);

        // Mirrored: the image's top-left corner lies on the right.
        Near(cam.WorldToScreen(new Vector3(6, 0.5f, 0)), quads[1].P0);
        Near(cam.WorldToScreen(new Vector3(4, 0.5f, 0)), quads[1].P1);
        Assert.True(quads[1].P0.X > quads[1].P1.X);
    }

    [Fact]
    public void FlipX_mirrors_about_the_pivot_like_a_yaw_of_180()
    {
        using var host = TestHost.Boot(() =>
        {
            AddCamera();
            // The pivot at the lower-left corner makes the mirror axis visible: the sprite would
            // cover x = 0 to 1 and now covers -1 to 0. With a centred pivot the covered area would
            // not move.
            AddSprite("flip", Vector3.Zero, sprite: MakeSprite("f", 100, 100, new Vector2(0, 0))).FlipX = true;
        });
        var q = Assert.Single(Commands(host, DrawKind.Quad));
        Near(Camera.Main!.WorldToScreen(new Vector3(0, 1, 0)), q.P0);
        Near(Camera.Main!.WorldToScreen(new Vector3(-1, 1, 0)), q.P1);
    }

    [Fact]
    public void World_is_drawn_by_sorting_order_then_creation_order_and_follows_order_changes()
    {
        using var host = TestHost.Boot(() =>
        {
            AddCamera();
            // "a" and "c" share order 5, so only their creation order can decide between them.
            AddSprite("a", Vector3.Zero, order: 5);
            AddSprite("b", Vector3.Zero, order: -1);
            AddSprite("c", Vector3.Zero, order: 5);
            AddSprite("d", Vector3.Zero, order: 0);
        });
        Assert.Equal(new[] { "b", "d", "a", "c" }, Names(host));
        host.FindObject("a")!.GetComponent<SpriteRenderer>()!.SortingOrder = 10;
        host.FindObject("b")!.SetActive(false);
        host.Step();
        // "b" is inactive and gone, and "a" has moved from 5 to 10, so it now follows "c".
        Assert.Equal(new[] { "d", "c", "a" }, Names(host));
    }

    [Fact]
    public void Sprites_outside_the_view_and_transparent_ones_are_not_described()
    {
        using var host = TestHost.Boot(() =>
        {
            AddCamera();
            AddSprite("in", new Vector3(14.9f, 0, 0));  // its left half still shows
            // This sprite starts at x = 15.6 and the one above at 14.4, so the edge of the view
            // must fall between the two.
            AddSprite("out", new Vector3(16.1f, 0, 0));
            // Its top edge is at -7.5, just under the lower edge of the view at -7.3.
            AddSprite("below", new Vector3(0, -8, 0));
            AddSprite("clear", Vector3.Zero).Color = Color.Clear;
        });
        Assert.Equal(new[] { "in" }, Names(host));
    }

    [Fact]
    public void Sliced_sprite_keeps_its_borders_and_stretches_the_middle()
    {
        using var host = TestHost.Boot(() =>
        {
            AddCamera();
            // 30 pixels at 10 per unit make a panel of 3 x 3 units, with borders of 10 pixels, or
            // 1 unit.
            var sprite = new Sprite("panel", new SpriteImage("panel", 30, 30), 10f) { Border = new Vector4(10, 10, 10, 10) };
            var r = AddSprite("panel", Vector3.Zero, sprite: sprite);
            r.DrawMode = SpriteDrawMode.Sliced;
            // A size of 6 x 4 around the centre covers (-3, -2) to (3, 2). Less 1 unit of border
            // on either side, the middle has 4 x 2 left.
            r.Size = new Vector2(6, 4);
        });
        var quads = Commands(host, DrawKind.Quad);
        // Three columns by three rows, starting at the lower left, which makes index 4 the centre.
        Assert.Equal(9, quads.Count);
        var cam = Camera.Main!;
        // The first quad is the lower-left corner: 1 x 1 unit from (-3, -2), from the image's bottom-left 10 x 10 pixels.
        Near(cam.WorldToScreen(new Vector3(-3, -1, 0)), quads[0].P0);
        Near(cam.WorldToScreen(new Vector3(-2, -2, 0)), quads[0].P2);
        // The bottom 10 rows of a 30-pixel image start at y = 20, because y counts from the top.
        Assert.Equal(new RectPx(0, 20, 10, 10), quads[0].Source);
        // The centre stretches 4 x 2 units over the middle 10 x 10 pixels.
        Near(cam.WorldToScreen(new Vector3(-2, 1, 0)), quads[4].P0);
        Near(cam.WorldToScreen(new Vector3(2, -1, 0)), quads[4].P2);
        Assert.Equal(new RectPx(10, 10, 10, 10), quads[4].Source);
    }

    [Fact]
    public void Tiled_sprite_repeats_and_cuts_the_last_column()
    {
        using var host = TestHost.Boot(() =>
        {
            AddCamera();
            var r = AddSprite("floor", Vector3.Zero, sprite: MakeSprite("floor", 100, 100, Vector2.Zero));
            r.DrawMode = SpriteDrawMode.Tiled;
            // Tiles of 1 unit over 2.5 units give two whole columns and a half one.
            r.Size = new Vector2(2.5f, 1);
        });
        var quads = Commands(host, DrawKind.Quad);
        Assert.Equal(3, quads.Count);
        Near(Camera.Main!.WorldToScreen(new Vector3(2.5f, 0, 0)), quads[2].P2);
        // The half column shows 50 of the 100 pixels; it is cut and not squeezed.
        Assert.Equal(new RectPx(0, 0, 50, 100), quads[2].Source);
    }

    /// <summary>
    /// Returns the image names in drawing order, so that a test can check order and culling with
    /// one comparison.
    /// </summary>
    private static List<string> Names(GameHost host)
    {
        // Each test sprite has its own image, named like its object.
        var names = new List<string>();
        foreach (var c in Commands(host, DrawKind.Quad)) names.Add(c.Image!.Name);
        return names;
    }
}
