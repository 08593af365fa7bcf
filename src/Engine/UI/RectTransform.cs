using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>
/// The rectangle of a UI object, placed in its parent's rectangle the way common engines do it. All values are in
/// reference pixels of the 2960 x 1440 game screen with <b>y up inside the UI</b>: anchor and pivot (0, 0) are the
/// bottom-left corner and (1, 1) the top-right one, and a positive <see cref="AnchoredPosition"/>.Y moves the object
/// up. (Screen rectangles, <see cref="ScreenRectOf"/> and the frame description use the screen's y down.)
/// <para>
/// The anchors mark two points of the parent's rectangle (equal anchors pin the object to a point, different ones
/// stretch it); <see cref="SizeDelta"/> is the size beyond the anchors' span and <see cref="AnchoredPosition"/> the
/// pivot's offset from its anchor point. The object's transform adds to that: its local position moves the rectangle
/// (x, y in reference pixels, y up), its local scale scales it about the pivot (children included), and a rotation about z
/// turns it. So an animation may move a UI object by its rectangle or by its transform.
/// </para>
/// </summary>
public sealed class RectTransform : Component, IAnimatableRect
{
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);

    /// <summary>The lower-left anchor, as fractions of the parent's rectangle (0..1, y up).</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => _anchorMin = value;
    }

    /// <summary>The upper-right anchor, as fractions of the parent's rectangle (0..1, y up).</summary>
    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => _anchorMax = value;
    }

    /// <summary>The point of this rectangle it is placed and scaled by, as fractions of its size (0..1, y up).</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => _pivot = value;
    }

    /// <summary>The pivot's offset from the anchors' reference point, in reference pixels (y up).</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>The size beyond the anchors' span, in reference pixels: the plain size when both anchors are equal.</summary>
    public Vector2 SizeDelta { get; set; }

    /// <summary>The lower-left corner's offset from the lower-left anchor (reference pixels); setting it keeps the other corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * _pivot;
        set
        {
            var offset = value - OffsetMin;
            SizeDelta -= offset;
            AnchoredPosition += offset * (Vector2.One - _pivot);
        }
    }

    /// <summary>The upper-right corner's offset from the upper-right anchor (reference pixels); setting it keeps the other corner.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - _pivot);
        set
        {
            var offset = value - OffsetMax;
            SizeDelta += offset;
            AnchoredPosition += offset * _pivot;
        }
    }

    /// <summary>
    /// The rectangle in this object's own space (reference pixels, y up, origin at the pivot), after the layout of the
    /// parents. Worked out on reading, so it is right also between frames and for hidden objects.
    /// </summary>
    public UiRect Rect
    {
        get
        {
            UiGeometry.ComputeChain(SceneObject);
            return LocalRect;
        }
    }

    /// <summary>The rectangle's size in reference pixels (before the transform's scale).</summary>
    public Vector2 Size => Rect.Size;

    /// <summary>The rectangle's bounds on the game screen (pixels, origin top-left, y down).</summary>
    public ScreenRect ScreenRect => ScreenRectOf(SceneObject);

    /// <summary>The pivot's position on the game screen (pixels, origin top-left, y down).</summary>
    public Vector2 ScreenPosition
    {
        get
        {
            UiGeometry.ComputeChain(SceneObject);
            return Vector2.Transform(Vector2.Zero, Matrix);
        }
    }

    /// <summary>Local to screen pixels (y down), as of the last layout pass.</summary>
    internal Matrix3x2 Matrix { get; set; } = Matrix3x2.Identity;

    /// <summary>The rectangle in own space, as of the last layout pass.</summary>
    internal UiRect LocalRect { get; set; }

    /// <summary>
    /// The rectangle of a UI object on the game screen in pixels (origin top-left, y down), after layout: the bounds of
    /// its four corners. Hidden objects are measured too; an object without a <see cref="RectTransform"/> gives a zero rectangle.
    /// </summary>
    public static ScreenRect ScreenRectOf(SceneObject uiObject)
    {
        var rt = uiObject.GetComponent<RectTransform>();
        if (rt == null) return default;
        UiGeometry.ComputeChain(uiObject);
        return UiGeometry.Bounds(rt.Matrix, rt.LocalRect);
    }

    /// <summary>Sets the size along the anchors' span so that the rectangle is <paramref name="size"/> wide or high.</summary>
    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        var parentSize = UiGeometry.ParentSize(SceneObject);
        var d = SizeDelta;
        if (axis == Axis.Horizontal) d.X = size - parentSize.X * (_anchorMax.X - _anchorMin.X);
        else d.Y = size - parentSize.Y * (_anchorMax.Y - _anchorMin.Y);
        SizeDelta = d;
    }

    /// <summary>Stretches the rectangle over its parent's rectangle (anchors 0..1, no offsets).</summary>
    public void StretchToParent()
    {
        _anchorMin = Vector2.Zero;
        _anchorMax = Vector2.One;
        AnchoredPosition = Vector2.Zero;
        SizeDelta = Vector2.Zero;
    }

    /// <summary>Converts a game-screen point (pixels, y down) into this rectangle's own space (y up, origin at the pivot).</summary>
    public bool ScreenToLocal(Vector2 screen, out Vector2 local)
    {
        UiGeometry.ComputeChain(SceneObject);
        return UiGeometry.ToLocal(Matrix, screen, out local);
    }

    protected internal override void OnCreate()
    {
    }

    /// <summary>An axis of a rectangle.</summary>
    public enum Axis
    {
        Horizontal,
        Vertical,
    }
}
