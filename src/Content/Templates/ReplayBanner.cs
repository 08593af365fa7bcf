using System.Numerics;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>The notice over a watched replay: a pill under the top bar saying what plays and how to leave it. Built hidden.</summary>
public static class ReplayBanner
{
    /// <summary>Under the scene-change cover, so the cover hides it while a scene changes.</summary>
    public const int CanvasOrder = FadeOverlay.CanvasOrder - 10;

    public static SceneObject Build()
    {
        var root = Ui.Canvas("ReplayBanner", CanvasOrder);
        var rim = MenuStyle.Rounded("Pill", root.Transform, Ui.Top, new Vector2(0, -180), new Vector2(1000, 100), UiPalette.Accent.WithAlpha(0.85f));
        rim.RaycastTarget = false;
        var face = MenuStyle.Rounded("Face", rim.Transform, Ui.Center, Vector2.Zero, new Vector2(992, 92), MenuStyle.Panel);
        face.RaycastTarget = false;
        var label = Ui.Label("Text", rim.Transform, Ui.Center, Vector2.Zero, new Vector2(960, 90), GameTexts.ReplayPlaying, MenuStyle.BodySize, UiPalette.Text);
        label.Bold = true;
        label.Wrap = false;
        root.SetActive(false);
        return root;
    }
}
