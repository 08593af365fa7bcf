using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>
/// Base of the layout groups: places the shown children of its object (those with a <see cref="RectTransform"/> and no
/// ignoring <see cref="LayoutElement"/>) inside its rectangle less <see cref="Padding"/>. It runs before pointer events,
/// before drawing and before <see cref="RectTransform.ScreenRectOf"/> answers; children are pinned to the group's
/// top-left corner with their size and position set by the group.
/// </summary>
public abstract class LayoutGroup : Component
{
    private readonly List<RectTransform> _children = new();

    public Padding Padding { get; set; }

    /// <summary>Where the children sit when they do not fill the space.</summary>
    public TextAnchor ChildAlignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>Arranges the children in the group's own rectangle (own space, y up).</summary>
    internal void Arrange(in UiRect rect)
    {
        CollectChildren();
        if (_children.Count > 0) Arrange(rect, _children);
        _children.Clear();
    }

    private void CollectChildren()
    {
        _children.Clear();
        var t = Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i).SceneObject;
            if (!child.ActiveSelf || !child.IsAlive) continue;
            var rt = child.GetComponent<RectTransform>();
            if (rt == null) continue;
            if (child.GetComponent<LayoutElement>() is { IgnoreLayout: true }) continue;
            _children.Add(rt);
        }
    }

    /// <summary>The size the shown children need with padding and spacing, for a group <paramref name="width"/> wide.</summary>
    internal Vector2 PreferredSize(float width)
    {
        CollectChildren();
        var size = Measure(width, _children);
        _children.Clear();
        return size;
    }

    /// <summary>The size the children need (see <see cref="PreferredSize"/>).</summary>
    private protected abstract Vector2 Measure(float width, List<RectTransform> children);

    /// <summary>Places the children; <paramref name="rect"/> is the group's own rectangle.</summary>
    private protected abstract void Arrange(in UiRect rect, List<RectTransform> children);

    /// <summary>
    /// The size a child takes: along an axis the group controls, its layout element's preferred size, else a label's
    /// text size, else its current size; along other axes its current size.
    /// </summary>
    private protected static Vector2 ChildSize(RectTransform child, bool controlWidth, bool controlHeight)
    {
        // A child sized by its own content is fitted first, so nested groups are right in one pass.
        if (child.GetComponent<ContentSizeFitter>() is { Enabled: true } fitter && child.AnchorMin == child.AnchorMax) fitter.Fit(child, Vector2.Zero);
        var current = child.AnchorMin == child.AnchorMax ? child.SizeDelta : child.LocalRect.Size;
        var w = current.X;
        var h = current.Y;
        if (!controlWidth && !controlHeight) return current;
        if (child.GetComponent<TextLabel>() is { } label)
        {
            if (controlWidth) w = label.PreferredWidth;
            if (controlHeight) h = label.PreferredHeightFor(controlWidth ? float.PositiveInfinity : w);
        }

        if (child.GetComponent<LayoutElement>() is { } e)
        {
            if (controlWidth && e.PreferredWidth >= 0) w = e.PreferredWidth;
            if (controlHeight && e.PreferredHeight >= 0) h = e.PreferredHeight;
        }

        return new Vector2(w, h);
    }

    /// <summary>Puts a child at (left, top) from the group rectangle's top-left corner (y down from there) with a size.</summary>
    private protected static void Place(RectTransform child, float left, float top, float width, float height)
    {
        child.AnchorMin = new Vector2(0, 1);
        child.AnchorMax = new Vector2(0, 1);
        child.SizeDelta = new Vector2(width, height);
        child.AnchoredPosition = new Vector2(left + width * child.Pivot.X, -(top + height * (1 - child.Pivot.Y)));
    }

    /// <summary>0, 0.5 or 1 for the alignment's column (left, centre, right).</summary>
    private protected static float AlignX(TextAnchor a) => a switch
    {
        TextAnchor.UpperCenter or TextAnchor.MiddleCenter or TextAnchor.LowerCenter => 0.5f,
        TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight => 1f,
        _ => 0f,
    };

    /// <summary>0, 0.5 or 1 for the alignment's row (top, middle, bottom).</summary>
    private protected static float AlignY(TextAnchor a) => a switch
    {
        TextAnchor.MiddleLeft or TextAnchor.MiddleCenter or TextAnchor.MiddleRight => 0.5f,
        TextAnchor.LowerLeft or TextAnchor.LowerCenter or TextAnchor.LowerRight => 1f,
        _ => 0f,
    };

    protected internal override void OnCreate()
    {
        if (GetComponent<RectTransform>() == null) SceneObject.AddComponent<RectTransform>();
    }
}
