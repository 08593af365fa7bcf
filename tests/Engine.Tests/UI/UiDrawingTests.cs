/*
 * Checks what the UI hands to the renderer: the draw commands for images, text, fades and clips,
 * and the text measurement behind them. Scenes are booted and their commands read either from the
 * last frame or from `UiScene.Describe`, and are compared by index, so drawing order is part of
 * what is tested. The mask test also asks the event system for hits, since clipping has to apply
 * to drawing and pointer alike.
 */
using System.Numerics;

namespace TacticStrike.Engine.Tests.UI;

public class UiDrawingTests
{
    /// <summary>
    /// Commands follow sibling order: bar at 0, rise at 1, the nine panel pieces at 2 to 10 and the
    /// text at 11. The fully transparent image adds none.
    /// </summary>
    [Fact]
    public void Filled_and_sliced_images_and_text_describe_the_right_rectangles()
    {
        var sheet = new SpriteImage("sheet", 64, 32);
        using var host = TestHost.Boot(() =>
        {
            var canvas = UiScene.Canvas();
            var bar = UiScene.ImageBox(canvas, "Bar", 100, 200, 400, 50);
            bar.Sprite = new Sprite("bar", sheet, rect: new RectPx(0, 0, 64, 32));
            bar.Type = ImageType.Filled;
            bar.FillMethod = FillMethod.Horizontal;
            bar.FillAmount = 0.25f;
            var rise = UiScene.ImageBox(canvas, "Rise", 600, 200, 100, 200);
            rise.Type = ImageType.Filled;
            rise.FillMethod = FillMethod.Vertical;
            rise.FillAmount = 0.5f;
            rise.Color = Color.Red;
            var panel = UiScene.ImageBox(canvas, "Panel", 800, 0, 300, 200);
            panel.Sprite = new Sprite("panel", sheet) { Border = new Vector4(8, 8, 8, 8) };
            panel.Type = ImageType.Sliced;
            var label = UiScene.Box(canvas, "Label", 100, 600, 500, 80).AddComponent<TextLabel>();
            label.Text = "得分 120";
            label.FontSize = 48;
            label.Alignment = TextAnchor.MiddleCenter;
            label.Color = Color.Yellow;
            UiScene.ImageBox(canvas, "Invisible", 0, 0, 10, 10).Color = Color.Clear;
        });

        var cmds = host.Frame.Commands;
        Assert.Equal(1 + 1 + 9 + 1, cmds.Length);
        var bar = cmds[0];
        Assert.Equal(DrawKind.Quad, bar.Kind);
        Assert.Same(sheet, bar.Image);
        // A quarter of 400 px ends at x 200. Corners run clockwise from the top left.
        Assert.Equal((new Vector2(100, 200), new Vector2(200, 200), new Vector2(200, 250), new Vector2(100, 250)), (bar.P0, bar.P1, bar.P2, bar.P3));
        // The source is cut by the same share as the quad, 64 x 0.25 = 16, so the picture is
        // cropped and not squeezed.
        Assert.Equal(new RectPx(0, 0, 16, 32), bar.Source);
        var rise = cmds[1];
        Assert.Null(rise.Image);
        Assert.Equal((new Vector2(600, 300), new Vector2(700, 400)), (rise.P0, rise.P2)); // the lower half
        Assert.Equal(Color.Red, rise.Color);
        var topLeft = cmds[2 + 6]; // rows run from the bottom: the top-left corner is the seventh piece
        Assert.Equal((new Vector2(800, 0), new Vector2(808, 8)), (topLeft.P0, topLeft.P2));
        Assert.Equal(new RectPx(0, 0, 8, 8), topLeft.Source);
        // Piece 4 is the middle of the middle row. Borders keep their 8 px on screen, and the
        // centre stretches from 48 x 16 source pixels to 284 x 184.
        var centre = cmds[2 + 4];
        Assert.Equal((new Vector2(808, 8), new Vector2(1092, 192)), (centre.P0, centre.P2));
        Assert.Equal(new RectPx(8, 8, 48, 16), centre.Source);
        var text = cmds[11];
        Assert.Equal(DrawKind.Text, text.Kind);
        Assert.Equal("得分 120", text.Text);
        Assert.Equal((new Vector2(100, 600), new Vector2(600, 680)), (text.P0, text.P2));
        Assert.Equal(48, text.Size);
        Assert.Equal(TextAnchor.MiddleCenter, text.Anchor);
        Assert.Equal(Color.Yellow, text.Color);
    }

    /// <summary>
    /// The page's own quad comes before the clip begins, so the mask limits its children and not
    /// itself. Card's alpha is its own 0.5 times the group's 0.5, giving 0.25.
    /// </summary>
    [Fact]
    public void Groups_fade_their_subtree_and_masks_clip_their_children()
    {
        using var host = TestHost.Boot(() =>
        {
            var canvas = UiScene.Canvas();
            var page = UiScene.ImageBox(canvas, "Page", 0, 0, 1000, 1000);
            page.SceneObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
            page.SceneObject.AddComponent<RectMask>();
            UiScene.ImageBox(page.SceneObject, "Card", 900, 900, 300, 300).Color = new Color(1, 1, 1, 0.5f);
        });

        var cmds = UiScene.Describe().Commands;
        Assert.Equal(new[] { DrawKind.Quad, DrawKind.BeginClip, DrawKind.Quad, DrawKind.EndClip }, cmds.ToArray().Select(c => c.Kind));
        Assert.Equal(0.5f, cmds[0].Color.A);
        Assert.Equal(0.25f, cmds[2].Color.A);
        Assert.Equal((Vector2.Zero, new Vector2(1000, 1000)), (cmds[1].P0, cmds[1].P2));

        // A hit outside the mask does not reach the clipped part of the card.
        Assert.False(EventSystem.Current!.RaycastAt(new Vector2(1100, 1100)).IsValid);
        // Here the page and the card overlap inside the mask, and the child wins over its parent.
        Assert.Equal("Card", EventSystem.Current.RaycastAt(new Vector2(950, 950)).Object?.Name);
    }

    /// <summary>
    /// A line is 1.2 times the font size: 48 at size 40 and 12 at size 10.
    /// </summary>
    [Fact]
    public void Text_measurement_counts_cjk_as_one_em_and_wraps_at_the_width()
    {
        Assert.Equal(200f, TextMetrics.Measure("五个汉字啊", 40).X, 3);
        Assert.Equal(48f, TextMetrics.Measure("五个汉字啊", 40).Y, 3);
        var wrapped = TextMetrics.Measure("aaaa aaaa aaaa", 10, 40);
        Assert.Equal(3 * 12f, wrapped.Y, 3);
        // Four letters measure 22 px, and two words would pass 40 px, so each line holds one word;
        // the space at a break adds no width.
        Assert.Equal(22f, wrapped.X, 3);
        // Three glyphs of 40 px fill the 120 px, so five need two lines, breaking without a space
        // between them.
        Assert.Equal(2 * 48f, TextMetrics.Measure("五个汉字啊", 40, 120).Y, 3);
    }
}
