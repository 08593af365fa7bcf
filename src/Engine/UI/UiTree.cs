using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>
/// The live canvases and, after each <see cref="Refresh"/>, the drawing order of every visible graphic with its clip,
/// group alpha and raycast flags. The pointer hits graphics in the reverse of this order (top-most first).
/// </summary>
internal sealed class UiTree
{
    private readonly List<Canvas> _canvases = new();
    private readonly List<Canvas> _roots = new();
    // Sized for a full game screen up front: growing it as the screen fills up is garbage in an otherwise quiet frame.
    private readonly List<UiEntry> _entries = new(256);
    private long _registrations;
    private bool _orderDirty = true;

    /// <summary>Graphics and clip marks in drawing order, as of the last refresh.</summary>
    public List<UiEntry> Entries => _entries;

    public void Register(Canvas canvas)
    {
        if (_canvases.Contains(canvas)) return;
        if (canvas.Registration == 0) canvas.Registration = ++_registrations;
        _canvases.Add(canvas);
        _orderDirty = true;
    }

    public void Unregister(Canvas canvas)
    {
        if (_canvases.Remove(canvas)) _orderDirty = true;
    }

    public void MarkOrderChanged() => _orderDirty = true;

    /// <summary>Lays out every visible canvas, works out every rectangle, and lists the graphics in drawing order.</summary>
    public void Refresh()
    {
        // Parents can change without the canvases noticing; the root check is cheap enough to run each time.
        _roots.Clear();
        foreach (var c in _canvases)
            if (c.IsActiveAndEnabled && c.IsRootCanvas) _roots.Add(c);
        if (_orderDirty || !SortedAlready()) SortRoots();
        _entries.Clear();
        foreach (var canvas in _roots)
            Visit(canvas.SceneObject, UiGeometry.ScreenMatrix, UiGeometry.ScreenLocal, true, default, false, 1f, true, true);
    }

    private void Visit(SceneObject obj, in Matrix3x2 parentMatrix, in UiRect parentRect, bool rootCanvas, ScreenRect clip, bool hasClip,
        float alpha, bool interactable, bool blocks)
    {
        if (!obj.ActiveInHierarchy) return;
        if (!rootCanvas && obj.GetComponent<Canvas>() is { Enabled: false }) return;
        UiGeometry.Place(obj, parentMatrix, parentRect, rootCanvas, out var matrix, out var rect);

        if (obj.GetComponent<CanvasGroup>() is { Enabled: true } group)
        {
            if (group.IgnoreParentGroups)
            {
                alpha = group.Alpha;
                interactable = group.Interactable;
                blocks = group.BlocksRaycasts;
            }
            else
            {
                alpha *= group.Alpha;
                interactable &= group.Interactable;
                blocks &= group.BlocksRaycasts;
            }
        }

        var graphic = obj.GetComponent<Graphic>();
        if (graphic != null && graphic.Enabled)
        {
            graphic.Matrix = matrix;
            graphic.LocalRect = rect;
            _entries.Add(new UiEntry(UiEntryKind.Graphic, graphic, clip, hasClip, alpha, interactable, blocks));
        }

        if (obj.Transform.ChildCount == 0) return;
        if (obj.GetComponent<LayoutGroup>() is { Enabled: true } layout) layout.Arrange(rect);

        var outerClip = clip;
        var outerHasClip = hasClip;
        var masked = obj.GetComponent<RectMask>() is { Enabled: true };
        if (masked)
        {
            var own = UiGeometry.Bounds(matrix, rect);
            clip = hasClip ? Intersect(clip, own) : own;
            hasClip = true;
            _entries.Add(new UiEntry(UiEntryKind.BeginClip, null, clip, true, alpha, interactable, blocks));
        }

        for (var i = 0; i < obj.Transform.ChildCount; i++)
            Visit(obj.Transform.GetChild(i).SceneObject, matrix, rect, false, clip, hasClip, alpha, interactable, blocks);

        if (masked) _entries.Add(new UiEntry(UiEntryKind.EndClip, null, outerClip, outerHasClip, alpha, interactable, blocks));
    }

    private static ScreenRect Intersect(ScreenRect a, ScreenRect b)
    {
        var x0 = MathF.Max(a.X, b.X);
        var y0 = MathF.Max(a.Y, b.Y);
        var x1 = MathF.Min(a.X + a.Width, b.X + b.Width);
        var y1 = MathF.Min(a.Y + a.Height, b.Y + b.Height);
        return new ScreenRect(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
    }

    private bool SortedAlready()
    {
        for (var i = 1; i < _roots.Count; i++)
            if (Compare(_roots[i - 1], _roots[i]) > 0) return false;
        return true;
    }

    private void SortRoots()
    {
        // Insertion sort: stable, allocation free, and the list is short and nearly sorted.
        for (var i = 1; i < _roots.Count; i++)
        {
            var c = _roots[i];
            var j = i - 1;
            while (j >= 0 && Compare(_roots[j], c) > 0)
            {
                _roots[j + 1] = _roots[j];
                j--;
            }

            _roots[j + 1] = c;
        }

        _orderDirty = false;
    }

    private static int Compare(Canvas a, Canvas b) =>
        a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder) : a.Registration.CompareTo(b.Registration);
}
