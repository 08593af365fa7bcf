using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>
/// Works out UI rectangles: each object's own rectangle and its matrix from own space (y up, reference pixels) to the
/// game screen (pixels, y down), parents first, laying out children of layout groups on the way.
/// </summary>
internal static class UiGeometry
{
    /// <summary>The screen as the parent of every root canvas: origin bottom-left, y up.</summary>
    public static readonly UiRect ScreenLocal = new(0, 0, FrameDescription.ScreenWidth, FrameDescription.ScreenHeight);

    /// <summary>From the y-up UI space of the screen to screen pixels (y down).</summary>
    public static readonly Matrix3x2 ScreenMatrix = new(1, 0, 0, -1, 0, FrameDescription.ScreenHeight);

    private static readonly List<SceneObject> Chain = new();

    /// <summary>Computes the rectangles along the parent chain of <paramref name="obj"/>, from the top down, into their <see cref="RectTransform"/>s.</summary>
    public static void ComputeChain(SceneObject obj)
    {
        ComputeChain(obj, out _, out _);
    }

    /// <summary>As <see cref="ComputeChain(SceneObject)"/>, giving the object's own matrix and rectangle (also for objects without a rectangle).</summary>
    public static void ComputeChain(SceneObject obj, out Matrix3x2 matrix, out UiRect rect)
    {
        Chain.Clear();
        for (var t = obj.Transform; t != null; t = t.Parent) Chain.Add(t.SceneObject);
        matrix = ScreenMatrix;
        rect = ScreenLocal;
        for (var i = Chain.Count - 1; i >= 0; i--)
        {
            var node = Chain[i];
            var canvas = node.GetComponent<Canvas>();
            var parentMatrix = matrix;
            var parentRect = rect;
            Place(node, parentMatrix, parentRect, canvas != null && IsTopCanvas(i), out matrix, out rect);
            if (i > 0 && node.GetComponent<LayoutGroup>() is { } group && group.Enabled && !group.DestroyRequested) group.Arrange(rect);
        }

        Chain.Clear();
    }

    /// <summary>The size of the rectangle <paramref name="obj"/> is placed in.</summary>
    public static Vector2 ParentSize(SceneObject obj)
    {
        var parent = obj.Transform.Parent;
        if (parent == null || obj.GetComponent<Canvas>() != null && IsTopCanvasOf(obj)) return ScreenLocal.Size / ScaleOf(obj);
        ComputeChain(parent.SceneObject, out _, out var rect);
        return rect.Size;
    }

    /// <summary>Places one object in its parent's space and stores the result in its rectangle component, if any.</summary>
    public static void Place(SceneObject node, in Matrix3x2 parentMatrix, in UiRect parentRect, bool fullScreen, out Matrix3x2 matrix, out UiRect rect)
    {
        var rt = node.GetComponent<RectTransform>();
        if (fullScreen)
        {
            // A scaled canvas lays out on a screen smaller by its factor, then grows to fill the real one.
            var factor = ScaleOf(node);
            matrix = factor == 1f ? ScreenMatrix : Matrix3x2.CreateScale(factor) * ScreenMatrix;
            rect = factor == 1f ? ScreenLocal : new UiRect(0, 0, ScreenLocal.Width / factor, ScreenLocal.Height / factor);
        }
        else
        {
            var t = node.Transform;
            var lp = t.LocalPosition;
            Vector2 origin;
            if (rt == null)
            {
                origin = Vector2.Zero;
                rect = parentRect;
            }
            else
            {
                var parentMin = new Vector2(parentRect.XMin, parentRect.YMin);
                var parentSize = new Vector2(parentRect.Width, parentRect.Height);
                if (node.GetComponent<ContentSizeFitter>() is { Enabled: true } fitter) fitter.Fit(rt, parentSize);
                var aMin = parentMin + parentSize * rt.AnchorMin;
                var aMax = parentMin + parentSize * rt.AnchorMax;
                var size = aMax - aMin + rt.SizeDelta;
                origin = aMin + (aMax - aMin) * rt.Pivot + rt.AnchoredPosition;
                rect = new UiRect(-rt.Pivot.X * size.X, -rt.Pivot.Y * size.Y, size.X, size.Y);
            }

            matrix = LocalMatrix(t, origin + new Vector2(lp.X, lp.Y)) * parentMatrix;
        }

        if (rt != null)
        {
            rt.Matrix = matrix;
            rt.LocalRect = rect;
        }
    }

    /// <summary>The screen bounds of a rectangle under a matrix.</summary>
    public static ScreenRect Bounds(in Matrix3x2 m, in UiRect r)
    {
        var a = Vector2.Transform(new Vector2(r.XMin, r.YMin), m);
        var b = Vector2.Transform(new Vector2(r.XMax, r.YMin), m);
        var c = Vector2.Transform(new Vector2(r.XMax, r.YMax), m);
        var d = Vector2.Transform(new Vector2(r.XMin, r.YMax), m);
        var minX = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X));
        var maxX = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
        var minY = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y));
        var maxY = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
        return new ScreenRect(minX, minY, maxX - minX, maxY - minY);
    }

    /// <summary>A screen point in the space of <paramref name="m"/>; false when the matrix cannot be inverted (zero scale).</summary>
    public static bool ToLocal(in Matrix3x2 m, Vector2 screen, out Vector2 local)
    {
        if (!Matrix3x2.Invert(m, out var inverse))
        {
            local = default;
            return false;
        }

        local = Vector2.Transform(screen, inverse);
        return true;
    }

    /// <summary>The vertical scale of a matrix (text sizes follow it).</summary>
    public static float VerticalScale(in Matrix3x2 m) => MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22);

    private static Matrix3x2 LocalMatrix(Transform t, Vector2 translation)
    {
        var s = t.LocalScale;
        var q = t.LocalRotation;
        if (q == Quaternion.Identity) return new Matrix3x2(s.X, 0, 0, s.Y, translation.X, translation.Y);
        var ex = Vector3.Transform(Vector3.UnitX, q);
        var ey = Vector3.Transform(Vector3.UnitY, q);
        return new Matrix3x2(ex.X * s.X, ex.Y * s.X, ey.X * s.Y, ey.Y * s.Y, translation.X, translation.Y);
    }

    private static bool IsTopCanvas(int chainIndex)
    {
        for (var j = chainIndex + 1; j < Chain.Count; j++)
            if (Chain[j].GetComponent<Canvas>() != null) return false;
        return true;
    }

    private static float ScaleOf(SceneObject canvas) => canvas.GetComponent<Canvas>()?.ScaleFactor ?? 1f;

    private static bool IsTopCanvasOf(SceneObject obj)
    {
        for (var t = obj.Transform.Parent; t != null; t = t.Parent)
            if (t.SceneObject.GetComponent<Canvas>() != null) return false;
        return true;
    }
}
