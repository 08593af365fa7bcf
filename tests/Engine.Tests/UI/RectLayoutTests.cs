/*
 * Checks the screen rectangles that anchors, pivots, layout groups, size fitters and animation
 * produce. Each test builds its scene in the boot callback and then measures objects by name
 * through `host.ScreenRectOf`, which gives top-left based pixels on a 2960 x 1440 screen. Anchors,
 * pivots and anchored positions instead count y upwards, so expected values have to be flipped by
 * hand. Several tests change a property and measure again without a step, which holds the layout
 * to being up to date on demand.
 */
using System.Numerics;

namespace TacticStrike.Engine.Tests.UI;

public class RectLayoutTests
{
    /// <summary>
    /// Bar: 2960 - 2 x 40 = 2880 wide and 0.2 x 1440 = 288 high, so its top is 1440 - 288 = 1152.
    /// Badge: its top-right corner is 10 px left of and above the bar's corner (2920, 1152), at
    /// (2910, 1142), which puts its left edge at 2710.
    /// </summary>
    [Fact]
    public void Stretched_anchors_with_offsets_and_a_pivot_give_the_expected_screen_rectangles()
    {
        using var host = TestHost.Boot(() =>
        {
            var canvas = UiScene.Canvas();
            // A bar across the bottom fifth of the screen, 40 px in from both sides.
            var bar = SceneObject.Create("Bar", canvas.Transform);
            var rt = bar.AddComponent<RectTransform>();
            rt.AnchorMin = new Vector2(0, 0);
            rt.AnchorMax = new Vector2(1, 0.2f);
            rt.OffsetMin = new Vector2(40, 0);
            rt.OffsetMax = new Vector2(-40, 0);
            // A 200 x 100 child pinned to the bar's top-right corner by its own top-right pivot, moved 10 px left and up.
            var badge = SceneObject.Create("Badge", bar.Transform);
            var b = badge.AddComponent<RectTransform>();
            b.AnchorMin = b.AnchorMax = new Vector2(1, 1);
            b.Pivot = new Vector2(1, 1);
            b.SizeDelta = new Vector2(200, 100);
            b.AnchoredPosition = new Vector2(-10, 10);
            // Scaled by its transform about the centre pivot.
            var scaled = SceneObject.Create("Scaled", canvas.Transform);
            var s = scaled.AddComponent<RectTransform>();
            s.SizeDelta = new Vector2(100, 50);
            scaled.Transform.LocalScale = new Vector3(2, 2, 1);
            // Moves the centre to x 1480 + 100 = 1580. Doubled in size to 200 x 100 about that
            // point, the rectangle starts at (1480, 670).
            scaled.Transform.LocalPosition = new Vector3(100, 0, 0);
            // Has no `RectTransform`, so it measures as the default, empty rectangle.
            SceneObject.Create("Plain", canvas.Transform);
        });

        Assert.Equal(new ScreenRect(40, 1152, 2880, 288), host.ScreenRectOf(host.FindObject("Bar")!));
        Assert.Equal(new ScreenRect(2710, 1142, 200, 100), host.ScreenRectOf(host.FindObject("Badge")!));
        Assert.Equal(new ScreenRect(1480 + 100 - 100, 720 - 50, 200, 100), host.ScreenRectOf(host.FindObject("Scaled")!));
        Assert.Equal(default, host.ScreenRectOf(host.FindObject("Plain")!));
        Assert.Equal(new ScreenRect(0, 0, 2960, 1440), host.ScreenRectOf(host.FindObject("Canvas")!));
    }

    /// <summary>
    /// The inner box sits at the panel's corner plus its own offset: 100 + 10 and 100 + 20. Both
    /// measurements are taken while the panel is inactive.
    /// </summary>
    [Fact]
    public void Hidden_objects_are_measured_and_changes_show_without_a_frame()
    {
        using var host = TestHost.Boot(() =>
        {
            var canvas = UiScene.Canvas();
            var panel = UiScene.Box(canvas, "Panel", 100, 100, 800, 600);
            UiScene.Box(panel, "Inner", 10, 20, 30, 40);
            panel.SetActive(false);
        });

        var inner = host.FindObject("Inner")!;
        Assert.Equal(new ScreenRect(110, 120, 30, 40), host.ScreenRectOf(inner));
        // Moves the hidden panel to the canvas corner, leaving just the inner box's own offset of
        // 10, 20; no step runs before it is measured.
        host.FindObject("Panel")!.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(0, 0);
        Assert.Equal(new ScreenRect(10, 20, 30, 40), host.ScreenRectOf(inner));
    }

    /// <summary>
    /// Sizes flow from the inside out: the label's fitter takes the text size, the group adds its
    /// padding, and the toast's fitter adopts the sum. The toast hangs from the top centre of the
    /// screen, so it grows evenly to both sides.
    /// </summary>
    [Fact]
    public void Content_size_fitters_size_a_toast_to_its_text_through_a_nested_group()
    {
        using var host = TestHost.Boot(() =>
        {
            var canvas = UiScene.Canvas();
            var toast = SceneObject.Create("Toast", canvas.Transform);
            var rt = toast.AddComponent<RectTransform>();
            // Anchor and pivot are both at the top centre, which keeps the top at 0 and the middle
            // at x 1480 for any width.
            rt.AnchorMin = rt.AnchorMax = new Vector2(0.5f, 1);
            rt.Pivot = new Vector2(0.5f, 1);
            var row = toast.AddComponent<HorizontalLayoutGroup>();
            row.Padding = new Padding(30, 30, 10, 10);
            var fit = toast.AddComponent<ContentSizeFitter>();
            fit.HorizontalFit = fit.VerticalFit = FitMode.PreferredSize;
            var text = SceneObject.Create("Text", toast.Transform);
            var label = text.AddComponent<TextLabel>();
            label.Text = "成就达成";
            label.FontSize = 50;
            var textFit = text.AddComponent<ContentSizeFitter>();
            textFit.HorizontalFit = textFit.VerticalFit = FitMode.PreferredSize;
        });

        // Four CJK glyphs of 50 px: 200 x 60, plus the padding.
        Assert.Equal(new ScreenRect(1480 - 130, 0, 260, 80), UiScene.Rounded(host.ScreenRectOf(host.FindObject("Toast")!)));
        Assert.Equal(new ScreenRect(1480 - 100, 10, 200, 60), UiScene.Rounded(host.ScreenRectOf(host.FindObject("Text")!)));
        // Two glyphs make 100 px, plus 60 px of side padding gives 160, again without a step.
        host.FindObject("Text")!.GetComponent<TextLabel>()!.Text = "成就";
        Assert.Equal(160, host.ScreenRectOf(host.FindObject("Toast")!).Width);
    }

    /// <summary>
    /// The bar is 200 px high at the bottom edge, so its top starts at 1440 - 200 = 1240. An
    /// anchored y of -300 moves it down to 1540, below the screen.
    /// </summary>
    [Fact]
    public void An_animator_slides_a_bar_by_its_rectangle_and_fades_its_image()
    {
        var clip = new AnimationClip("Back", 1f);
        // The path names the bar relative to the canvas, which is the object that carries the
        // animator.
        clip.AddAnchoredPosition("Bar", (0f, new Vector2(0, 0)), (1f, new Vector2(0, -300)));
        clip.AddCurve("Bar", AnimatedProperty.ColorA, (0f, 1f), (1f, 0f));
        var controller = new AnimatorController();
        controller.AddState("Back", clip);
        using var host = TestHost.Boot(() =>
        {
            var canvas = UiScene.Canvas();
            var bar = SceneObject.Create("Bar", canvas.Transform);
            var rt = bar.AddComponent<RectTransform>();
            rt.AnchorMin = new Vector2(0, 0);
            rt.AnchorMax = new Vector2(1, 0);
            rt.Pivot = new Vector2(0.5f, 0);
            rt.SizeDelta = new Vector2(0, 200);
            bar.AddComponent<Image>();
            canvas.AddComponent<Animator>().Controller = controller;
        });

        host.StepSeconds(0.5);
        var half = host.ScreenRectOf(host.FindObject("Bar")!);
        // Halfway the bar has moved about 150 px; the range of 10 px to either side leaves room
        // for where the frames fall.
        Assert.InRange(half.Y, 1240 + 140, 1240 + 160);
        // Brings the total to 1.5 s, past the end of the one-second clip, where the last key's
        // values must hold.
        host.StepSeconds(1);
        Assert.Equal(new ScreenRect(0, 1540, 2960, 200), UiScene.Rounded(host.ScreenRectOf(host.FindObject("Bar")!)));
        Assert.Equal(0f, host.FindObject("Bar")!.GetComponent<Image>()!.Color.A);
        Assert.Equal(0, host.Frame.CommandCount); // transparent: nothing drawn
    }

    /// <summary>
    /// One scene holds a row, a column and a grid that don't depend on each other. Children are
    /// created at 0, 0, so the positions measured below come from the groups.
    /// </summary>
    [Fact]
    public void Layout_groups_place_shown_children_in_rows_columns_and_grids()
    {
        using var host = TestHost.Boot(() =>
        {
            var canvas = UiScene.Canvas();
            var row = UiScene.Box(canvas, "Row", 0, 0, 1000, 200);
            var h = row.AddComponent<HorizontalLayoutGroup>();
            h.Spacing = 10;
            h.Padding = new Padding(20, 20, 30, 30);
            // The row's inner height is 200 - 60 = 140, so a 50 px child is centred at y 30 + 45 =
            // 75.
            h.ChildAlignment = TextAnchor.MiddleLeft;
            for (var i = 0; i < 3; i++) UiScene.Box(row, "R" + i, 0, 0, 100, 50);
            UiScene.Box(row, "Hidden", 0, 0, 100, 50).SetActive(false);
            UiScene.Box(row, "R3", 0, 0, 100, 50);

            var column = UiScene.Box(canvas, "Column", 0, 300, 400, 900);
            var v = column.AddComponent<VerticalLayoutGroup>();
            v.Spacing = 20;
            // Together with the forced expansion this widens the 10 px children to the column's
            // 400, while their height stays 100.
            v.ChildControlWidth = true;
            v.ChildForceExpandWidth = true;
            for (var i = 0; i < 2; i++) UiScene.Box(column, "C" + i, 0, 0, 10, 100);

            var grid = UiScene.Box(canvas, "Grid", 1000, 0, 1000, 1000);
            var g = grid.AddComponent<GridLayoutGroup>();
            g.CellSize = new Vector2(200, 100);
            g.Spacing = new Vector2(10, 20);
            g.Constraint = GridConstraint.FixedColumnCount;
            // Four columns would need 830 px and fit the 1000 px box, so it is this count that
            // sends G3 to a second row.
            g.ConstraintCount = 3;
            for (var i = 0; i < 5; i++) UiScene.Box(grid, "G" + i, 0, 0, 1, 1);
        });

        Assert.Equal(new ScreenRect(20, 75, 100, 50), host.ScreenRectOf(host.FindObject("R0")!));
        Assert.Equal(new ScreenRect(130, 75, 100, 50), host.ScreenRectOf(host.FindObject("R1")!));
        // R3 is the fourth shown child: 20 + 3 x (100 + 10) = 350.
        Assert.Equal(new ScreenRect(350, 75, 100, 50), host.ScreenRectOf(host.FindObject("R3")!)); // the hidden one takes no place
        // C1 follows C0 and the spacing: 300 + 100 + 20 = 420.
        Assert.Equal(new ScreenRect(0, 420, 400, 100), host.ScreenRectOf(host.FindObject("C1")!));
        Assert.Equal(new ScreenRect(1210, 0, 200, 100), host.ScreenRectOf(host.FindObject("G1")!));
        Assert.Equal(new ScreenRect(1000, 120, 200, 100), host.ScreenRectOf(host.FindObject("G3")!));
        // Column 1, row 1: 1000 + 200 + 10 = 1210 and 100 + 20 = 120. The cell size replaces the
        // child's own 1 x 1.
        Assert.Equal(new ScreenRect(1210, 120, 200, 100), host.ScreenRectOf(host.FindObject("G4")!));
    }
}
