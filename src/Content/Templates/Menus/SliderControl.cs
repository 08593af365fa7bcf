using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Content;

/// <summary>A horizontal slider from 0 to 1: a dark track, an accent fill up to the value and a round handle.</summary>
public static class SliderControl
{
    public static Slider Build(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var track = MenuStyle.Rounded(name, parent, anchor, position, new Vector2(size.X, size.Y * 0.36f), MenuStyle.SecondaryFace);
        // The whole control's height takes the pointer, not only the thin track.
        var hit = Ui.Panel("HitArea", track.Transform, Ui.Center, Vector2.Zero, size, Color.Rgb(0, 0, 0, 0));
        hit.RaycastTarget = true;
        var slider = track.SceneObject.AddComponent<Slider>();
        slider.TargetGraphic = track;

        var fillArea = Ui.Fill("FillArea", track.Transform);
        var fill = MenuStyle.Rounded("Fill", fillArea.Transform, Vector2.Zero, Vector2.Zero, Vector2.Zero, UiPalette.Accent);
        fill.RaycastTarget = false;
        slider.FillRect = fill.SceneObject.GetComponent<RectTransform>();

        var handleArea = Ui.Fill("HandleArea", track.Transform);
        var side = size.Y * 0.8f;
        var handle = MenuStyle.Rounded("Handle", handleArea.Transform, Vector2.Zero, Vector2.Zero, new Vector2(side, 0), UiPalette.Text);
        handle.RaycastTarget = false;
        slider.HandleRect = handle.SceneObject.GetComponent<RectTransform>();
        slider.HandleRect!.SizeDelta = new Vector2(side, side - size.Y * 0.36f);
        slider.MinValue = 0f;
        slider.MaxValue = 1f;
        return slider;
    }
}
