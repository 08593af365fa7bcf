using System.Numerics;
using TacticStrike.Content.Art;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>
/// Small builders for UI trees in reference pixels of the 2960 x 1440 screen (y up inside the UI, as rectangles are).
/// Positions are offsets of the object's centre from an anchor point of its parent.
/// </summary>
public static class Ui
{
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);

    public static SceneObject Canvas(string name, int sortOrder)
    {
        var root = new SceneObject(name);
        root.AddComponent<RectTransform>();
        root.AddComponent<Engine.Canvas>().SortOrder = sortOrder;
        return root;
    }

    /// <summary>An empty rectangle pinned to <paramref name="anchor"/> of the parent.</summary>
    public static SceneObject Rect(string name, Transform? parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var obj = SceneObject.Create(name, parent);
        var rt = obj.AddComponent<RectTransform>();
        rt.AnchorMin = anchor;
        rt.AnchorMax = anchor;
        rt.AnchoredPosition = position;
        rt.SizeDelta = size;
        return obj;
    }

    /// <summary>An empty rectangle covering the parent.</summary>
    public static SceneObject Fill(string name, Transform? parent)
    {
        var obj = SceneObject.Create(name, parent);
        var rt = obj.AddComponent<RectTransform>();
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = Vector2.One;
        rt.SizeDelta = Vector2.Zero;
        return obj;
    }

    public static Image Panel(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Color color)
    {
        var image = Rect(name, parent, anchor, position, size).AddComponent<Image>();
        image.Color = color;
        return image;
    }

    /// <summary>An image of a generated sprite (sliced when it has a border); a plain <paramref name="fallback"/> rectangle without the art.</summary>
    public static Image Picture(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, string sprite, Color fallback)
    {
        var image = Panel(name, parent, anchor, position, size, fallback);
        if (Resources.Load<Sprite>(SpriteNames.PathOf(sprite)) is not { } art) return image;
        image.Sprite = art;
        image.Color = Color.White;
        if (art.Border != Vector4.Zero) image.Type = ImageType.Sliced;
        else image.PreserveAspect = true;
        return image;
    }

    public static TextLabel Label(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, string text,
        float fontSize, Color color, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var label = Rect(name, parent, anchor, position, size).AddComponent<TextLabel>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Color = color;
        label.Alignment = alignment;
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>A label of a text from <see cref="GameTexts"/>, kept in the language in force.</summary>
    public static TextLabel Label(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, GameText text,
        float fontSize, Color color, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var label = Label(name, parent, anchor, position, size, text.Text, fontSize, color, alignment);
        TranslatedText.Attach(label, text);
        return label;
    }

    /// <summary>A button with a centred caption on a plain rectangle of <paramref name="color"/>.</summary>
    public static Button Button(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, string caption,
        Color color, float fontSize = 64f)
    {
        var image = Panel(name, parent, anchor, position, size, color);
        return MakeButton(image, size, caption, fontSize);
    }

    /// <summary>A button with a centred caption, drawn with the accent piece or the plain one.</summary>
    public static Button Button(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, string caption,
        bool accent = false, float fontSize = 64f)
    {
        var image = Picture(name, parent, anchor, position, size, accent ? SpriteNames.ButtonAccent : SpriteNames.Button,
            accent ? UiPalette.Accent : UiPalette.PanelLight);
        return MakeButton(image, size, caption, fontSize);
    }

    /// <summary>A button with a caption from <see cref="GameTexts"/>, drawn with the accent piece or the plain one.</summary>
    public static Button Button(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, GameText caption,
        bool accent = false, float fontSize = 64f) =>
        Translated(Button(name, parent, anchor, position, size, caption.Text, accent, fontSize), caption);

    /// <summary>Ties the caption of a button just built (its first label) to <paramref name="caption"/>.</summary>
    public static Button Translated(Button button, GameText caption)
    {
        if (button.SceneObject.GetComponentInChildren<TextLabel>(includeInactive: true) is { } label) TranslatedText.Attach(label, caption);
        return button;
    }

    private static Button MakeButton(Image image, Vector2 size, string caption, float fontSize)
    {
        var button = image.SceneObject.AddComponent<Engine.Button>();
        button.TargetGraphic = image;
        var label = Label("Caption", image.Transform, Center, Vector2.Zero, size, caption, fontSize, UiPalette.Text);
        label.Bold = true;
        return button;
    }
}
