using System.Numerics;

namespace TacticStrike.Engine.Tests.UI;

/// <summary>Builders for UI test scenes: rectangles are given in screen pixels (top-left, size) and pinned to the canvas's top-left corner.</summary>
internal static class UiScene
{
    public static SceneObject Canvas(string name = "Canvas", int sortOrder = 0)
    {
        var obj = new SceneObject(name);
        obj.AddComponent<RectTransform>();
        obj.AddComponent<Canvas>().SortOrder = sortOrder;
        return obj;
    }

    /// <summary>An object whose rectangle covers the screen rectangle (x, y, w, h) when its parent is the canvas.</summary>
    public static SceneObject Box(SceneObject parent, string name, float x, float y, float w, float h)
    {
        var obj = SceneObject.Create(name, parent.Transform);
        var rt = obj.AddComponent<RectTransform>();
        rt.AnchorMin = rt.AnchorMax = new Vector2(0, 1);
        rt.Pivot = new Vector2(0, 1);
        rt.AnchoredPosition = new Vector2(x, -y);
        rt.SizeDelta = new Vector2(w, h);
        return obj;
    }

    public static Image ImageBox(SceneObject parent, string name, float x, float y, float w, float h)
    {
        var image = Box(parent, name, x, y, w, h).AddComponent<Image>();
        return image;
    }

    public static Button Button(SceneObject parent, string name, float x, float y, float w, float h)
    {
        var obj = Box(parent, name, x, y, w, h);
        obj.AddComponent<Image>();
        return obj.AddComponent<Button>();
    }

    /// <summary>The UI of the running engine described into a fresh frame, as it stands now (between steps).</summary>
    public static FrameDescription Describe()
    {
        var frame = new FrameDescription();
        UiComposer.Compose(EngineRuntime.Require(), frame);
        return frame;
    }

    /// <summary>The rectangle with every value rounded to 1/100 pixel, for comparing sums of floats.</summary>
    public static ScreenRect Rounded(ScreenRect r) =>
        new(MathF.Round(r.X, 2), MathF.Round(r.Y, 2), MathF.Round(r.Width, 2), MathF.Round(r.Height, 2));

    public static void Click(GameHost host, Vector2 at, Vector2? releaseAt = null)
    {
        host.Pointer.Down(at);
        host.Step();
        if (releaseAt is { } r)
        {
            host.Pointer.MoveTo(r);
            host.Step();
        }

        host.Pointer.Up();
        host.Step();
    }
}
