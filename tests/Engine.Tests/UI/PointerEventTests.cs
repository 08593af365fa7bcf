/*
 * Drives the engine's pointer events from a simulated pointer and checks which object receives
 * them, in what order and with what positions. Each test boots a host with its own small scene,
 * queues pointer changes on `host.Pointer`, and calls `host.Step()` so that the running frame
 * turns them into events. Results are read back from listener counters, from the string log of
 * `Recorder`, or from the static `EventSystem.Current`. A step between two pointer changes
 * matters: the expected call lists assume that one move is seen per frame.
 */
using System.Numerics;

namespace TacticStrike.Engine.Tests.UI;

/// <summary>
/// Pointer positions and the boxes built by `UiScene` share one pixel space with the origin at the
/// top left and y growing downwards. A box at 100, 100 of 300 x 120 therefore takes a press at
/// (150, 150) and also one at (380, 200).
/// </summary>
public class PointerEventTests
{
    /// <summary>
    /// Turns each pointer callback into a line of text holding the object's name, so one list
    /// comparison checks calls, order and arguments together, and an unexpected extra call fails it
    /// too.
    /// </summary>
    private sealed class Recorder : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler,
        IPointerExitHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IDropHandler
    {
        /// <summary>
        /// Holds the calls of this component alone, so order is proven within one object but not
        /// between two recorders.
        /// </summary>
        public readonly List<string> Calls = new();

        public void OnPointerDown(PointerEventData e) => Calls.Add($"down {Name}");
        public void OnPointerUp(PointerEventData e) => Calls.Add($"up {Name}");
        public void OnPointerClick(PointerEventData e) => Calls.Add($"click {Name}");
        public void OnPointerEnter(PointerEventData e) => Calls.Add($"enter {Name}");
        public void OnPointerExit(PointerEventData e) => Calls.Add($"exit {Name}");
        /// <summary>
        /// Logs the press position before the current one, because a drag begins some way from
        /// where the button went down.
        /// </summary>
        public void OnBeginDrag(PointerEventData e) => Calls.Add($"begin {Name} {e.PressPosition.X},{e.PressPosition.Y} {e.Position.X},{e.Position.Y}");
        /// <summary>
        /// The part after `d` is the movement since the previous position, not since the press.
        /// </summary>
        public void OnDrag(PointerEventData e) => Calls.Add($"drag {Name} {e.Position.X},{e.Position.Y} d{e.Delta.X},{e.Delta.Y}");
        public void OnEndDrag(PointerEventData e) => Calls.Add($"end {Name} {e.Position.X},{e.Position.Y}");
        /// <summary>
        /// Runs on the drop target; the name after `from` is the dragged object's, and stays empty
        /// if there is none.
        /// </summary>
        public void OnDrop(PointerEventData e) => Calls.Add($"drop {Name} from {e.PointerDrag?.Name}");
    }

    /// <summary>
    /// Boots one button covering x 100 to 400 and y 100 to 220. The listener and the returned
    /// function capture the same local, so `clicks()` gives the live count, where a plain int would
    /// stay at its value from boot.
    /// </summary>
    private static GameHost ButtonScene(out Func<int> clicks)
    {
        var count = 0;
        var host = TestHost.Boot(() =>
        {
            var canvas = UiScene.Canvas();
            UiScene.Button(canvas, "Ok", 100, 100, 300, 120).OnClick.AddListener(() => count++);
        });
        clicks = () => count;
        return host;
    }

    /// <summary>
    /// The extra five steps show that a finished click isn't repeated by later frames. The last
    /// click travels 230 px before the release, yet both ends lie inside the button, so the count
    /// goes from 1 to 2.
    /// </summary>
    [Fact]
    public void A_click_on_a_button_calls_its_listener_once()
    {
        using var host = ButtonScene(out var clicks);
        UiScene.Click(host, new Vector2(150, 150));
        Assert.Equal(1, clicks());
        host.Step(5);
        Assert.Equal(1, clicks());
        // Moving within the button between down and up is still a click.
        UiScene.Click(host, new Vector2(150, 150), new Vector2(380, 200));
        Assert.Equal(2, clicks());
    }

    /// <summary>
    /// Blocks the click in one way at a time and undoes each block before the next, so every zero
    /// has a single cause.
    /// </summary>
    [Fact]
    public void No_click_when_released_elsewhere_when_not_interactable_or_when_hidden()
    {
        using var host = ButtonScene(out var clicks);
        var ok = host.FindObject("Ok")!;
        // Pressed on the button but released at x 1500, far beyond its right edge at 400.
        UiScene.Click(host, new Vector2(150, 150), new Vector2(1500, 150));
        Assert.Equal(0, clicks());

        ok.GetComponent<Button>()!.Interactable = false;
        UiScene.Click(host, new Vector2(150, 150));
        Assert.Equal(0, clicks());

        // The button itself is enabled again, so the group's flag alone must stop this click.
        ok.GetComponent<Button>()!.Interactable = true;
        ok.AddComponent<CanvasGroup>().Interactable = false;
        UiScene.Click(host, new Vector2(150, 150));
        Assert.Equal(0, clicks());
        ok.GetComponent<CanvasGroup>()!.Interactable = true;

        ok.SetActive(false);
        UiScene.Click(host, new Vector2(150, 150));
        Assert.Equal(0, clicks());

        // Hidden between the press and the release: nothing either.
        ok.SetActive(true);
        // Press, hide, show and release are spread over separate steps so the hidden state lasts a
        // whole frame. The button is visible again under the pointer at the release, and still the
        // earlier press must not count.
        host.Pointer.Down(new Vector2(150, 150));
        host.Step();
        ok.SetActive(false);
        host.Step();
        ok.SetActive(true);
        host.Pointer.Up();
        host.Step();
        Assert.Equal(0, clicks());

        // An ordinary click must work again; without this check a button that had stopped
        // responding would pass the zeros above.
        UiScene.Click(host, new Vector2(150, 150));
        Assert.Equal(1, clicks());
    }

    /// <summary>
    /// Sort order decides between canvases first, then the later sibling wins within one canvas.
    /// </summary>
    [Fact]
    public void The_top_most_of_overlapping_buttons_wins_by_sibling_order_and_canvas_sort_order()
    {
        var calls = new List<string>();
        using var host = TestHost.Boot(() =>
        {
            // The front canvas is built first on purpose: if creation order decided, the back
            // canvas would win and the popup check would fail.
            var front = UiScene.Canvas("Front", sortOrder: 5);
            UiScene.Button(front, "Popup", 1000, 500, 200, 200).OnClick.AddListener(() => calls.Add("popup"));
            var back = UiScene.Canvas("Back");
            UiScene.Button(back, "Lower", 100, 100, 400, 400).OnClick.AddListener(() => calls.Add("lower"));
            UiScene.Button(back, "Upper", 300, 300, 400, 400).OnClick.AddListener(() => calls.Add("upper"));
            UiScene.Button(back, "Wide", 900, 400, 400, 400).OnClick.AddListener(() => calls.Add("wide"));
        });

        UiScene.Click(host, new Vector2(350, 350)); // both back buttons: the later sibling
        UiScene.Click(host, new Vector2(150, 150)); // only the lower one
        UiScene.Click(host, new Vector2(1100, 600)); // the wide button is later but on a lower canvas
        Assert.Equal(new[] { "upper", "lower", "popup" }, calls);

        // A label over the button without a handler of its own passes the click up to the button.
        var label = SceneObject.Create("Label", host.FindObject("Lower")!.Transform);
        // Stretched over the whole of Lower, so the press at (150, 150) meets the label before the
        // button.
        label.AddComponent<RectTransform>().StretchToParent();
        label.AddComponent<TextLabel>().Text = "Go";
        UiScene.Click(host, new Vector2(150, 150));
        Assert.Equal("lower", calls[^1]);
        Assert.True(EventSystem.Current!.IsPointerOverUI);
    }

    /// <summary>
    /// The hint is a later sibling and covers the toggle completely, so clicks arrive only because
    /// its group doesn't block raycasts.
    /// </summary>
    [Fact]
    public void A_group_that_lets_the_pointer_through_passes_a_click_to_the_toggle_below()
    {
        var states = new List<bool>();
        using var host = TestHost.Boot(() =>
        {
            var canvas = UiScene.Canvas();
            var obj = UiScene.Box(canvas, "Sound", 100, 100, 200, 200);
            obj.AddComponent<Image>();
            var toggle = obj.AddComponent<Toggle>();
            var check = UiScene.ImageBox(obj, "Check", 50, 50, 100, 100);
            toggle.Graphic = check;
            toggle.OnValueChanged.AddListener(states.Add);
            var hint = UiScene.ImageBox(canvas, "Hint", 0, 0, 1000, 1000);
            hint.SceneObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        });

        UiScene.Click(host, new Vector2(150, 150));
        UiScene.Click(host, new Vector2(150, 150));
        UiScene.Click(host, new Vector2(150, 150));
        // The first reported value is true, so the toggle starts off; three clicks leave it on,
        // which is why its check graphic must be enabled afterwards.
        Assert.Equal(new[] { true, false, true }, states);
        Assert.True(host.FindObject("Check")!.GetComponent<Image>()!.Enabled);
    }

    /// <summary>
    /// Item covers x 100 to 300 and Bin x 1000 to 1200, both at y 1200 to 1400. The pointer leaves
    /// Item, crosses Bin, passes beyond it and returns to release there.
    /// </summary>
    [Fact]
    public void A_drag_from_a_ui_element_reports_begin_drag_end_and_enter_exit_of_what_it_passes()
    {
        using var host = TestHost.Boot(() =>
        {
            var canvas = UiScene.Canvas();
            UiScene.ImageBox(canvas, "Item", 100, 1200, 200, 200).SceneObject.AddComponent<Recorder>();
            UiScene.ImageBox(canvas, "Bin", 1000, 1200, 200, 200).SceneObject.AddComponent<Recorder>();
        });
        var item = host.FindObject("Item")!.GetComponent<Recorder>()!;
        var bin = host.FindObject("Bin")!.GetComponent<Recorder>()!;

        host.Pointer.MoveTo(new Vector2(150, 1300));
        host.Step();
        host.Pointer.Down(new Vector2(150, 1300));
        host.Step();
        host.Pointer.MoveTo(new Vector2(153, 1300)); // under the threshold
        host.Step();
        host.Pointer.MoveTo(new Vector2(400, 1300));
        host.Step();
        host.Pointer.MoveTo(new Vector2(1100, 1300));
        host.Step();
        host.Step(); // no move, no drag call
        host.Pointer.MoveTo(new Vector2(1500, 1300));
        host.Step();
        host.Pointer.MoveTo(new Vector2(1100, 1250));
        host.Step();
        host.Pointer.Up();
        host.Step();

        // At x 400 the pointer is already off Item, so the exit precedes the begin. The first
        // delta is 400 - 153 = 247, counted from the small move that started no drag. Item keeps
        // getting drag, up and end calls after the pointer has left it, and no click follows.
        Assert.Equal(new[]
        {
            "enter Item", "down Item", "exit Item",
            "begin Item 150,1300 400,1300", "drag Item 400,1300 d247,0",
            "drag Item 1100,1300 d700,0", "drag Item 1500,1300 d400,0", "drag Item 1100,1250 d-400,-50",
            "up Item", "end Item 1100,1250",
        }, item.Calls);
        // Hover is still tracked during a drag started elsewhere, so Bin sees enter and exit as
        // well as the drop.
        Assert.Equal(new[] { "enter Bin", "exit Bin", "enter Bin", "drop Bin from Item" }, bin.Calls);
    }

    /// <summary>
    /// At 100 pixels a unit, x = 5 lands at 1480 + 500 = 1980 and x = -5 at 980, both at y 720. The
    /// one-unit colliders are thus 100 px squares around those points.
    /// </summary>
    [Fact]
    public void World_objects_under_the_pointer_get_events_unless_ui_covers_them_and_take_drops_from_ui_drags()
    {
        using var host = TestHost.Boot(() =>
        {
            var cam = new SceneObject("Camera") { Tag = Tags.MainCamera };
            cam.AddComponent<Camera>().OrthographicSize = 7.2f; // 100 pixels a unit, world origin at the screen's centre
            foreach (var (name, x) in new[] { ("Marker", 5f), ("Covered", -5f) })
            {
                var obj = new SceneObject(name);
                obj.Transform.Position = new Vector3(x, 0, 0);
                obj.AddComponent<BoxCollider>().Size = Vector2.One;
                obj.AddComponent<Recorder>();
            }

            var wall = new SceneObject("Wall"); // scenery over the marker: no handlers, so the marker still wins
            wall.AddComponent<BoxCollider>().Size = new Vector2(20, 4);
            var canvas = UiScene.Canvas();
            UiScene.ImageBox(canvas, "Item", 100, 1200, 200, 200).SceneObject.AddComponent<Recorder>();
            // Spans x 900 to 1100 and y 600 to 800, hiding the collider at (980, 720). It has no
            // handlers, but still keeps the click from the world object behind it.
            UiScene.ImageBox(canvas, "Cover", 900, 600, 200, 200);
        });
        var marker = host.FindObject("Marker")!.GetComponent<Recorder>()!;
        var covered = host.FindObject("Covered")!.GetComponent<Recorder>()!;

        UiScene.Click(host, new Vector2(1980, 720));
        Assert.Equal(new[] { "enter Marker", "down Marker", "up Marker", "click Marker" }, marker.Calls);
        Assert.False(EventSystem.Current!.IsPointerOverUI);
        // The screen point (1980, 720) converted back through the camera gives the marker's own
        // position.
        Assert.Equal(new Vector2(5, 0), EventSystem.Current.PointerData.WorldPosition);

        UiScene.Click(host, new Vector2(980, 720));
        Assert.Empty(covered.Calls);
        Assert.True(EventSystem.Current.IsPointerOverUI);

        // Forgets the click, and whatever moving away from the marker added, so the list below
        // holds the drag alone.
        marker.Calls.Clear();
        host.Pointer.Down(new Vector2(200, 1300));
        host.Step();
        // An empty spot outside both boxes and the wall, where the drag from Item gets under way
        // before it reaches the marker.
        host.Pointer.MoveTo(new Vector2(1000, 1000));
        host.Step();
        host.Pointer.MoveTo(new Vector2(1990, 730));
        host.Step();
        host.Pointer.Up();
        host.Step();
        // The marker gets no down, up or click, since the press belonged to Item.
        Assert.Equal(new[] { "enter Marker", "drop Marker from Item" }, marker.Calls);
        Assert.Equal("end Item 1990,730", host.FindObject("Item")!.GetComponent<Recorder>()!.Calls[^1]);
    }

    /// <summary>
    /// Hiding the hovered element sends an exit and showing it again sends a new enter, without any
    /// pointer movement. Destroying it while hovered adds nothing.
    /// </summary>
    [Fact]
    public void Hover_exit_comes_when_the_hovered_element_is_hidden_and_nothing_reaches_a_destroyed_one()
    {
        using var host = TestHost.Boot(() =>
        {
            var canvas = UiScene.Canvas();
            UiScene.ImageBox(canvas, "A", 0, 0, 500, 500).SceneObject.AddComponent<Recorder>();
        });
        var a = host.FindObject("A")!;
        // Fetched before the destroy, so the log can still be read once the object is gone.
        var rec = a.GetComponent<Recorder>()!;
        host.Pointer.MoveTo(new Vector2(100, 100));
        host.Step();
        a.SetActive(false);
        host.Step();
        a.SetActive(true);
        host.Step();
        a.Destroy();
        host.Step(2);
        Assert.Equal(new[] { "enter A", "exit A", "enter A" }, rec.Calls);
    }

    /// <summary>
    /// The drawn colour is the image's own colour multiplied by the tint of the current state,
    /// while the image's `Color` property keeps its value.
    /// </summary>
    [Fact]
    public void Button_tint_shows_hover_and_press_without_changing_its_colour()
    {
        using var host = TestHost.Boot(() =>
        {
            var canvas = UiScene.Canvas();
            var button = UiScene.Button(canvas, "Ok", 100, 100, 300, 120);
            button.Colors = new ColorBlock { Normal = Color.White, Highlighted = new Color(0.5f, 0.5f, 0.5f), Pressed = new Color(0.25f, 0.25f, 0.25f), Disabled = Color.Clear };
            button.GetComponent<Image>()!.Color = new Color(1, 0.8f, 0.6f);
        });
        var button = host.FindObject("Ok")!.GetComponent<Button>()!;
        // The button is the sole thing drawn in this scene, so its quad is command 0.
        Color Drawn() => host.Frame.Commands[0].Color; // the last step's frame

        Assert.Equal(new Color(1, 0.8f, 0.6f), Drawn());
        host.Pointer.MoveTo(new Vector2(200, 150));
        host.Step();
        Assert.True(button.IsHovered);
        // (1, 0.8, 0.6) x 0.5 = (0.5, 0.4, 0.3). The tints 0.5 and 0.25 are powers of two, so the
        // float products are exact and plain equality works.
        Assert.Equal(new Color(0.5f, 0.4f, 0.3f), Drawn());
        host.Pointer.Down(new Vector2(200, 150));
        host.Step();
        Assert.True(button.IsPressed);
        Assert.Equal(new Color(0.25f, 0.2f, 0.15f), Drawn());
        host.Pointer.Up();
        host.Step();
        Assert.False(button.IsPressed);
        // Releasing goes back to the hover tint, not the normal one, because the pointer is still
        // over the button.
        Assert.Equal(new Color(0.5f, 0.4f, 0.3f), Drawn());
        Assert.Equal(new Color(1, 0.8f, 0.6f), button.GetComponent<Image>()!.Color);
        Assert.Equal(host.FindObject("Ok"), EventSystem.Current!.CurrentSelected);
    }

    /// <summary>
    /// The track runs from x 1000 to 2000 for values 0 to 10, so a value is (x - 1000) / 100,
    /// rounded to a whole number and clamped at the ends.
    /// </summary>
    [Fact]
    public void Slider_follows_a_press_and_a_drag_along_its_width_and_reports_changes()
    {
        var values = new List<float>();
        using var host = TestHost.Boot(() =>
        {
            var canvas = UiScene.Canvas();
            var obj = UiScene.Box(canvas, "Volume", 1000, 700, 1000, 40);
            obj.AddComponent<Image>();
            var slider = obj.AddComponent<Slider>();
            // Gets no size here; the slider sets this rectangle from its value.
            var fill = SceneObject.Create("Fill", obj.Transform).AddComponent<RectTransform>();
            fill.SceneObject.AddComponent<Image>();
            slider.FillRect = fill;
            slider.MaxValue = 10;
            slider.WholeNumbers = true;
            slider.OnValueChanged.AddListener(values.Add);
        });

        host.Pointer.Down(new Vector2(1300, 720));
        host.Step();
        // Gives 3.02, which rounds to the 3 already set, so no change is reported.
        host.Pointer.MoveTo(new Vector2(1302, 720));
        host.Step();
        host.Pointer.MoveTo(new Vector2(1720, 720));
        host.Step();
        host.Pointer.MoveTo(new Vector2(2500, 720));
        host.Step();
        host.Pointer.Up();
        host.Step();

        // 1300 gives 3, 1720 gives 7.2 and so 7, and 2500 lies past the end and is clamped to 10.
        Assert.Equal(new[] { 3f, 7f, 10f }, values);
        Assert.Equal(10f, host.FindObject("Volume")!.GetComponent<Slider>()!.Value);
        Assert.Equal(new ScreenRect(1000, 700, 1000, 40), host.ScreenRectOf(host.FindObject("Fill")!));
        host.FindObject("Volume")!.GetComponent<Slider>()!.Value = 25;
        Assert.Equal(10f, values[^1]);
        // Clamped to 0 and reported from code as well as from the pointer; the fill's width
        // follows without another step.
        host.FindObject("Volume")!.GetComponent<Slider>()!.Value = -2;
        Assert.Equal(0f, values[^1]);
        Assert.Equal(0f, host.ScreenRectOf(host.FindObject("Fill")!).Width);
    }
}
