using System.Numerics;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>The game-wide short notice: a canvas above the scene-change cover with one hidden pill of text near the bottom.</summary>
public static class ToastTemplate
{
    public const string Path = "Prefab/ToastNotice";

    /// <summary>Above the scene-change cover, so a notice raised as a scene changes stays readable.</summary>
    public const int CanvasOrder = FadeOverlay.CanvasOrder + 10;

    private static readonly Color Face = Color.Rgb(0x10, 0x13, 0x19, 0xF0);

    public static void Register(ResourceRegistry resources) => resources.RegisterTemplate(Path, Build);

    private static SceneObject Build()
    {
        var root = Ui.Canvas("ToastNotice", CanvasOrder);
        var notice = root.AddComponent<ToastNotice>();

        var rim = MenuStyle.Rounded("Pill", root.Transform, new Vector2(0.5f, 0f), new Vector2(0, 96), new Vector2(900, 112), UiPalette.Accent.WithAlpha(0.85f));
        rim.RaycastTarget = false;
        var group = rim.SceneObject.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
        group.Interactable = false;
        var face = MenuStyle.Rounded("Face", rim.Transform, Ui.Center, Vector2.Zero, Vector2.Zero, Face);
        face.RaycastTarget = false;
        face.RectTransform.AnchorMin = Vector2.Zero;
        face.RectTransform.AnchorMax = Vector2.One;
        face.RectTransform.SizeDelta = new Vector2(-8, -8);
        var label = Ui.Label("Text", rim.Transform, Ui.Center, Vector2.Zero, new Vector2(760, 100), "", MenuStyle.BodySize + 2, UiPalette.Text);
        label.Bold = true;
        label.Wrap = false;

        notice.pill = rim.RectTransform;
        notice.group = group;
        notice.label = label;
        return root;
    }
}
