using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>
/// Sizes its object's rectangle to its content, per axis: the text of a <see cref="TextLabel"/> on the same object
/// (wrapped at the current width when only the height is fitted), or the children of a <see cref="LayoutGroup"/> on it.
/// Applied whenever the rectangle is worked out (before layout, pointer events and drawing).
/// </summary>
public sealed class ContentSizeFitter : Component
{
    public FitMode HorizontalFit { get; set; }
    public FitMode VerticalFit { get; set; }

    /// <summary>Changes the rectangle's size delta so its size is the preferred one; <paramref name="parentSize"/> is the size it is placed in.</summary>
    internal void Fit(RectTransform rt, Vector2 parentSize)
    {
        if (HorizontalFit == FitMode.Unconstrained && VerticalFit == FitMode.Unconstrained) return;
        var span = parentSize * (rt.AnchorMax - rt.AnchorMin);
        var size = span + rt.SizeDelta;
        if (GetComponent<LayoutGroup>() is { Enabled: true } group)
        {
            var preferred = group.PreferredSize(size.X);
            if (HorizontalFit == FitMode.PreferredSize) size.X = preferred.X;
            if (VerticalFit == FitMode.PreferredSize) size.Y = preferred.Y;
        }
        else if (GetComponent<TextLabel>() is { } label)
        {
            if (HorizontalFit == FitMode.PreferredSize) size.X = label.PreferredWidth;
            if (VerticalFit == FitMode.PreferredSize) size.Y = label.PreferredHeightFor(size.X);
        }
        else
        {
            return;
        }

        rt.SizeDelta = size - span;
    }

    protected internal override void OnCreate()
    {
        if (GetComponent<RectTransform>() == null) SceneObject.AddComponent<RectTransform>();
    }
}
