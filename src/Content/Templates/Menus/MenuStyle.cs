using System.Numerics;
using TacticStrike.Content.Art;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>
/// The look of every menu page, matching the end page: dark translucent panels with a thin light edge, one amber
/// accent (primary buttons carry dark type on it), slate secondary buttons, light type. Buttons dim slightly at rest
/// and light up under the pointer; a press darkens them.
/// </summary>
public static class MenuStyle
{
    public static readonly Color Backdrop = UiPalette.Cover.WithAlpha(0.72f);
    public static readonly Color PanelEdge = Color.Rgb(0x4A, 0x52, 0x60, 0xF0);
    public static readonly Color Panel = Color.Rgb(0x16, 0x1A, 0x21, 0xF2);
    // Opaque, so the translucent panel art over it hides what lies beneath the panel.
    public static readonly Color PanelBacking = Color.Rgb(0x0E, 0x10, 0x15);
    public static readonly Color Inset = Color.Rgb(0x0C, 0x0F, 0x13, 0xE8);
    public static readonly Color TitleBar = Color.Rgb(0x3A, 0x2E, 0x14, 0xF0);
    public static readonly Color SecondaryFace = Color.Rgb(0x3C, 0x44, 0x53);
    public static readonly Color AccentShade = Color.Rgb(0x9A, 0x62, 0x14);
    public static readonly Color OnAccent = Color.Rgb(0x22, 0x19, 0x08);
    public static readonly Color Card = Color.Rgb(0x24, 0x29, 0x32, 0xF4);
    public static readonly Color CardChosen = Color.Rgb(0x5C, 0x45, 0x16, 0xF4);
    public static readonly Color Warning = Color.Rgb(0x9E, 0x2B, 0x25, 0xF0);
    public static readonly Color Lock = Color.Rgb(0x06, 0x07, 0x0A, 0xB8);

    public const float TitleSize = 96f;
    public const float HeadingSize = 60f;
    public const float ButtonTextSize = 60f;
    public const float BodySize = 46f;
    public const float SmallSize = 38f;

    /// <summary>The tints of every menu button: a little dim at rest, full under the pointer, darker when pressed.</summary>
    public static ColorBlock ButtonTints => new()
    {
        Normal = new Color(0.88f, 0.88f, 0.88f),
        Highlighted = Color.White,
        Pressed = new Color(0.66f, 0.66f, 0.66f),
        Disabled = new Color(0.55f, 0.55f, 0.55f),
    };

    /// <summary>
    /// The tints of the dark cards (levels, loadout): a tint of a dark face barely moves it, so the face lifts well
    /// above its own colour under the pointer and sinks clearly when pressed (channels are clamped when drawn).
    /// </summary>
    public static ColorBlock CardTints => new()
    {
        Normal = Color.White,
        Highlighted = new Color(1.6f, 1.6f, 1.6f),
        Pressed = new Color(0.6f, 0.6f, 0.6f),
        Disabled = new Color(0.55f, 0.55f, 0.55f),
    };

    /// <summary>A generated sprite, or nothing when the art has no sprite of that name.</summary>
    public static Sprite? SpriteOf(string name) => Resources.Load<Sprite>(SpriteNames.PathOf(name));

    /// <summary>
    /// A full-screen dimming layer that also takes the pointer, so the page under it cannot be pressed; the screen's
    /// content beside it (<see cref="ScreenContent"/>) hides while it is shown.
    /// </summary>
    public static SceneObject Page(string name, Transform? parent)
    {
        var page = Ui.Fill(name, parent);
        page.AddComponent<Image>().Color = Backdrop;
        page.AddComponent<CoveringPage>();
        return page;
    }

    /// <summary>The holder of a screen's own content (over its backdrop, under its pages), hidden while a page covers it.</summary>
    public static Transform ScreenContent(Transform parent)
    {
        var content = Ui.Fill("Content", parent);
        content.AddComponent<CoveredScreenContent>();
        return content.Transform;
    }

    /// <summary>
    /// A panel (the generated panel piece, or a plain dark rectangle without the art) over a dark rounded backing, so
    /// the page under it stays out of the way of the panel's text; children go on the returned panel.
    /// </summary>
    public static Transform Frame(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var backing = Rounded(name, parent, anchor, position, size - new Vector2(8, 8), PanelBacking);
        // A panel grows with the interface scale only as far as the screen holds it.
        backing.SceneObject.AddComponent<FitOnScreen>().size = size;
        var panel = Ui.Picture("Face", backing.Transform, Ui.Center, Vector2.Zero, size, SpriteNames.Panel, Panel);
        return panel.Transform;
    }

    /// <summary>A rounded rectangle of one colour (the white rounded piece tinted, or a plain rectangle without the art).</summary>
    public static Image Rounded(string name, Transform? parent, Vector2 anchor, Vector2 position, Vector2 size, Color color)
    {
        var image = Ui.Rect(name, parent, anchor, position, size).AddComponent<Image>();
        image.Color = color;
        if (SpriteOf(SpriteNames.WhiteRoundRect) is { } art)
        {
            image.Sprite = art;
            image.Type = ImageType.Sliced;
        }

        return image;
    }

    /// <summary>A dark inset area inside a panel.</summary>
    public static Transform InsetPanel(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var inset = Rounded(name, parent, anchor, position, size, Inset);
        inset.RaycastTarget = false;
        return inset.Transform;
    }

    /// <summary>The title bar of a panel: a dark amber strip with an accent rim and the bold caption; returns the caption.</summary>
    public static TextLabel TitleBarOf(Transform panel, string text, float width, float fromTop = 100)
    {
        var rim = Rounded("TitleBar", panel, Ui.Top, new Vector2(0, -fromTop), new Vector2(width, 150), UiPalette.Accent.WithAlpha(0.75f));
        rim.RaycastTarget = false;
        var bar = Rounded("Fill", rim.Transform, Ui.Center, Vector2.Zero, new Vector2(width - 8, 142), TitleBar);
        bar.RaycastTarget = false;
        var title = Ui.Label("Title", bar.Transform, Ui.Center, Vector2.Zero, new Vector2(width - 40, 140), text, TitleSize, UiPalette.Text);
        title.Bold = true;
        return title;
    }

    /// <summary>The title bar of a panel with a caption from <see cref="GameTexts"/>, kept in the language in force.</summary>
    public static TextLabel TitleBarOf(Transform panel, GameText text, float width, float fromTop = 100)
    {
        var title = TitleBarOf(panel, text.Text, width, fromTop);
        TranslatedText.Attach(title, text);
        return title;
    }

    public static Button Primary(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, GameText caption, float fontSize = ButtonTextSize) =>
        Ui.Translated(Primary(name, parent, anchor, position, size, caption.Text, fontSize), caption);

    public static Button Secondary(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, GameText caption, float fontSize = ButtonTextSize) =>
        Ui.Translated(Secondary(name, parent, anchor, position, size, caption.Text, fontSize), caption);

    /// <summary>The accent button (dark type on amber), for the one action a page leads to.</summary>
    public static Button Primary(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, string caption, float fontSize = ButtonTextSize) =>
        StyledButton(name, parent, anchor, position, size, caption, SpriteNames.ButtonAccent, UiPalette.Accent, OnAccent, fontSize);

    public static Button Secondary(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, string caption, float fontSize = ButtonTextSize) =>
        StyledButton(name, parent, anchor, position, size, caption, SpriteNames.Button, SecondaryFace, UiPalette.Text, fontSize);

    /// <summary>A button drawn with a generated button piece (its lip is part of the picture) and a centred bold caption.</summary>
    public static Button StyledButton(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, string caption,
        string sprite, Color fallback, Color text, float fontSize)
    {
        var image = Ui.Picture(name, parent, anchor, position, size, sprite, fallback);
        var button = image.SceneObject.AddComponent<Button>();
        button.TargetGraphic = image;
        button.Colors = ButtonTints;
        PressReaction(button);
        // The caption sits on the face, above the lip at the piece's bottom.
        var label = Ui.Label("Caption", image.Transform, Ui.Center, new Vector2(0, size.Y * 0.03f), size - new Vector2(24, 8), caption, fontSize, text);
        label.Bold = true;
        return button;
    }

    /// <summary>A square button showing an icon (the sprite, or a glyph when the art has none).</summary>
    public static Button IconButton(string name, Transform parent, Vector2 anchor, Vector2 position, float side, string sprite, string glyph)
    {
        var image = Ui.Picture(name, parent, anchor, position, new Vector2(side, side), SpriteNames.Button, SecondaryFace);
        var button = image.SceneObject.AddComponent<Button>();
        button.TargetGraphic = image;
        button.Colors = ButtonTints;
        PressReaction(button);
        Icon("Icon", image.Transform, Ui.Center, Vector2.Zero, new Vector2(side * 0.62f, side * 0.62f), sprite, glyph, UiPalette.Text);
        return button;
    }

    /// <summary>An icon: the generated sprite kept in aspect, or a glyph label of the same size when there is no sprite.</summary>
    public static SceneObject Icon(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, string sprite, string glyph, Color glyphColor)
    {
        if (SpriteOf(sprite) is { } s)
        {
            var image = Ui.Panel(name, parent, anchor, position, size, Color.White);
            image.Sprite = s;
            image.PreserveAspect = true;
            image.RaycastTarget = false;
            return image.SceneObject;
        }

        var label = Ui.Label(name, parent, anchor, position, size, glyph, size.Y * 0.8f, glyphColor);
        label.Bold = true;
        label.Wrap = false;
        return label.SceneObject;
    }

    /// <summary>The close control of a panel, in its top-right corner.</summary>
    public static Button CloseButton(Transform panel, float side = 120) =>
        IconButton("Close", panel, Ui.TopRight, new Vector2(-side / 2 - 24, -side / 2 - 24), side, SpriteNames.Close, "×");

    /// <summary>The press reaction of every styled button: it shrinks while held and clicks when let go.</summary>
    public static ButtonInteraction PressReaction(Button button)
    {
        var reaction = button.SceneObject.AddComponent<ButtonInteraction>();
        reaction.if_AniChange = true;
        reaction.image = button.SceneObject.GetComponent<Image>();
        return reaction;
    }
}
