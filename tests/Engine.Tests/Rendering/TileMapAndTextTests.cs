/*
 * Checks two other kinds of world drawing: tile maps, which add a Quad command for a visible cell,
 * and WorldText, which adds a Text command. Both tests place objects away from the origin and
 * compare the result with the main camera's projection. The tile map test also changes the map
 * after booting, to show that a new sorting order and new tiles reach later frames.
 */
using System.Numerics;
using static TacticStrike.Engine.Tests.Rendering.RenderScene;

namespace TacticStrike.Engine.Tests.Rendering;

public class TileMapAndTextTests
{
    [Fact]
    public void Tile_map_draws_visible_cells_in_its_order_and_tint_and_plays_animated_tiles()
    {
        var wall = new Tile("Wall") { Sprite = MakeSprite("wall"), Color = new Color(1, 1, 1, 0.5f) };
        var frames = new[] { MakeSprite("break0"), MakeSprite("break1"), MakeSprite("break2") };
        var breaking = new Tile("Break") { Frames = frames, FramesPerSecond = 10f };
        TileMap map = null!;
        using var host = TestHost.Boot(() =>
        {
            AddCamera();
            AddSprite("front", Vector3.Zero, order: 3);
            var obj = new SceneObject("Walls");
            obj.Transform.Position = new Vector3(-2, -1, 0);
            map = obj.AddComponent<TileMap>();
            obj.AddComponent<TileMapRenderer>();
            // Order 2 puts the cells before the "front" sprite at 3; the change to 5 below puts
            // them after it.
            map.SortingOrder = 2;
            map.Color = Color.Red;
            map.SetTile(new Vector2Int(0, 0), wall);
            map.SetTile(new Vector2Int(3, 1), wall);
            map.SetTile(new Vector2Int(500, 0), wall); // far outside the view
        });
        var quads = Commands(host, DrawKind.Quad);
        Assert.Equal(new[] { "wall", "wall", "front" }, ImageNames(quads));
        // The map's tint multiplies the tile's own colour: (1, 0, 0, 1) times (1, 1, 1, 0.5).
        Assert.Equal(new Color(1, 0, 0, 0.5f), quads[0].Color);
        var cam = Camera.Main!;
        // Cell (0, 0) of a map at (-2, -1): its image's top-left corner is (-2, 0).
        Assert.Contains(quads, q => Vector2.Distance(q.P0, cam.WorldToScreen(new Vector3(-2, 0, 0))) < 0.05f);

        map.SortingOrder = 5;
        map.SetTile(new Vector2Int(1, 0), breaking);
        // At 10 frames a second, 0.15 s falls in the second image, "break1". One second later the
        // animation is 11 images on, and 11 mod 3 = 2 gives "break2".
        host.StepSeconds(0.15);
        quads = Commands(host, DrawKind.Quad);
        Assert.Equal("front", quads[0].Image!.Name);
        Assert.Contains("break1", ImageNames(quads));
        host.StepSeconds(1);
        Assert.Contains("break2", ImageNames(Commands(host, DrawKind.Quad)));
    }

    [Fact]
    public void World_text_is_placed_at_its_object_by_its_anchor_with_a_size_in_screen_pixels()
    {
        using var host = TestHost.Boot(() =>
        {
            AddCamera();
            var label = new SceneObject("Number");
            label.Transform.Position = new Vector3(3, -1, 0);
            label.Transform.LocalScale = new Vector3(2, 2, 1);
            var text = label.AddComponent<WorldText>();
            text.Text = "3";
            text.FontSize = 0.4f;
            text.SortingOrder = 9;
            // A text component that was given no text must add no command, or the Single check
            // below would fail.
            new SceneObject("Empty").AddComponent<WorldText>();
        });
        var t = Assert.Single(Commands(host, DrawKind.Text));
        Assert.Equal("3", t.Text);
        Near(Camera.Main!.WorldToScreen(new Vector3(3, -1, 0)), t.P0);
        // The text box has no extent: both corners are the anchor point, so the anchor alone
        // places the text.
        Assert.Equal(t.P0, t.P2);
        // The object's scale counts as well: 0.4 x 2 = 0.8 units, about 78.9 pixels.
        Assert.Equal(0.8f * Ppu, t.Size, 2);
        Assert.Equal(TextAnchor.MiddleCenter, t.Anchor);
        Assert.False(t.Wrap);
    }

    private static List<string> ImageNames(List<DrawCommand> quads)
    {
        var names = new List<string>();
        foreach (var q in quads) names.Add(q.Image!.Name);
        return names;
    }
}
