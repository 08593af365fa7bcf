/*
 * Builds a page of cards, tabs, a slider and a filled image in a headless host, then steps it with
 * scripted pointer input and reports time and allocation. Run registers the scene, boots the host,
 * warms it up and measures; Frame supplies the input for one step. The click counter is shared by
 * the tab and card buttons, and it proves that input really reached the page.
 */
using System.Diagnostics;
using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Bench;

/// <summary>
/// Steady-state cost of the UI: a shop-like page (a masked grid of cards with icons, labels and buttons, a tab row,
/// a slider, a radial reload image) while the pointer hovers, clicks and drags. Fails (exit code 1) when a steady
/// frame allocates.
/// </summary>
internal static class UiBench
{
    private const int Cards = 120;
    private const int Frames = 3000;

    public static int Run()
    {
        using var host = new GameHost(new HostOptions { DataFolder = Path.Combine(Path.GetTempPath(), "tactic-strike-bench"), Seed = 1 });
        var clicks = 0;
        host.Scenes.Register("Bench", () => Build(() => clicks++));
        host.Boot();
        // Warm-up outside the measurement, so that one-time costs such as JIT compilation and
        // first layouts are not counted as steady-state work.
        for (var i = 0; i < 300; i++) Frame(host, i);

        var watch = new Stopwatch();
        // Counts this thread only, and is read after the Stopwatch is created so that object stays
        // out of the figure.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        watch.Start();
        for (var i = 0; i < Frames; i++) Frame(host, i);
        watch.Stop();
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        // Milliseconds to microseconds per frame: 1500 ms over 3000 frames gives 500 us.
        var perFrame = watch.Elapsed.TotalMilliseconds * 1000.0 / Frames;
        Console.WriteLine($"ui: {Cards} cards, {Frames} frames, {perFrame:F1} us per frame (events, layout, drawing), {host.Frame.CommandCount} commands, {clicks} clicks, {allocated} bytes allocated");
        // A run without clicks also fails, because zero bytes would prove little if no button had
        // reacted. Clicks from the warm-up count too.
        return allocated == 0 && clicks > 0 ? 0 : 1;
    }

    private static void Frame(GameHost host, int i)
    {
        // A cycle of 12 frames: hover, press and release over the cards, then press, drag and
        // release on the slider, with idle steps between. The remainder binds before the product,
        // so frame 12 hovers at x = 300 + 5 * 40 = 500 and frame 7 drags to 2300 + 2 * 50 = 2400,
        // inside the slider's 2000 to 2800.
        switch (i % 12)
        {
            case 0: host.Pointer.MoveTo(new Vector2(300 + i % 7 * 40, 400)); break;
            case 2: host.Pointer.Down(new Vector2(300, 400)); break;
            case 4: host.Pointer.Up(); break;
            case 6: host.Pointer.Down(new Vector2(2100, 1300)); break;
            case 7: host.Pointer.MoveTo(new Vector2(2300 + i % 5 * 50, 1300)); break;
            case 9: host.Pointer.Up(); break;
        }

        host.Step();
    }

    private static void Build(Action onClick)
    {
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        var tabs = Box(canvas, "Tabs", 0, 0, 2960, 160);
        var row = tabs.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = 20;
        row.ChildControlWidth = true;
        row.ChildForceExpandWidth = true;
        for (var i = 0; i < 4; i++) Card(tabs, "Tab", onClick);

        var view = Box(canvas, "View", 100, 200, 2760, 1000);
        view.AddComponent<Image>().Color = new Color(0, 0, 0, 0.6f);
        view.AddComponent<RectMask>();
        view.AddComponent<CanvasGroup>().Alpha = 0.9f;
        var grid = Box(view, "Grid", 0, 0, 2760, 3000);
        var g = grid.AddComponent<GridLayoutGroup>();
        // Six columns take 6 * 420 + 5 * 20 = 2620 of the 2760 width; 120 cards make 20 rows, 6380
        // high, so most lie outside the 1000 high masked view.
        g.CellSize = new Vector2(420, 300);
        g.Spacing = new Vector2(20, 20);
        g.Constraint = GridConstraint.FixedColumnCount;
        g.ConstraintCount = 6;
        for (var i = 0; i < Cards; i++) Card(grid, "Card", onClick);

        var slider = Box(canvas, "Volume", 2000, 1280, 800, 40).AddComponent<Slider>();
        slider.SceneObject.AddComponent<Image>();
        var fill = SceneObject.Create("Fill", slider.Transform).AddComponent<RectTransform>();
        fill.SceneObject.AddComponent<Image>();
        slider.FillRect = fill;
        slider.OnValueChanged.AddListener(static _ => { });

        var reload = Box(canvas, "Reload", 100, 1250, 160, 160).AddComponent<Image>();
        reload.Type = ImageType.Filled;
        reload.FillMethod = FillMethod.Radial360;
        reload.FillAmount = 0.4f;
    }

    private static void Card(SceneObject parent, string name, Action onClick)
    {
        var card = SceneObject.Create(name, parent.Transform);
        card.AddComponent<RectTransform>();
        card.AddComponent<Image>();
        card.AddComponent<Button>().OnClick.AddListener(onClick);
        var icon = SceneObject.Create("Icon", card.Transform).AddComponent<RectTransform>();
        // Anchors are fractions of the card: the icon spans 0.4 to 0.9 of its height and the label
        // the lowest 0.35, so the two do not overlap.
        icon.AnchorMin = new Vector2(0.1f, 0.4f);
        icon.AnchorMax = new Vector2(0.9f, 0.9f);
        icon.SceneObject.AddComponent<Image>().PreserveAspect = true;
        var label = SceneObject.Create("Label", card.Transform).AddComponent<RectTransform>();
        label.AnchorMin = Vector2.Zero;
        label.AnchorMax = new Vector2(1, 0.35f);
        var text = label.SceneObject.AddComponent<TextLabel>();
        text.Text = "狙击枪 1000";
        text.Alignment = TextAnchor.MiddleCenter;
    }

    private static SceneObject Box(SceneObject parent, string name, float x, float y, float w, float h)
    {
        var obj = SceneObject.Create(name, parent.Transform);
        var rt = obj.AddComponent<RectTransform>();
        // Anchor and pivot sit at the parent's top left corner, and y is negated, so callers give
        // distances right and down: y = 200 is stored as -200.
        rt.AnchorMin = rt.AnchorMax = new Vector2(0, 1);
        rt.Pivot = new Vector2(0, 1);
        rt.AnchoredPosition = new Vector2(x, -y);
        rt.SizeDelta = new Vector2(w, h);
        return obj;
    }
}
