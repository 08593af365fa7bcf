/*
 * Turns a list of children into sizes and positions along one main axis, with one code path for
 * rows and columns chosen by the horizontal flag. MeasureLine adds up the space the children need,
 * while ArrangeLine measures them, shares out free space and then places them. Both take sizes
 * from ChildSize, so an axis without control keeps the child's current size.
 */
using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>
/// Base of <see cref="HorizontalLayoutGroup"/> and <see cref="VerticalLayoutGroup"/>: children in a row or column,
/// <see cref="Spacing"/> apart. With <c>ChildControl…</c> the group sets that size of each child to its preferred size
/// (and with <c>ChildForceExpand…</c> shares out the free space as well; across the row it fills the row).
/// </summary>
public abstract class LinearLayoutGroup : LayoutGroup
{
    /// <summary>Space between neighbours, in reference pixels.</summary>
    public float Spacing { get; set; }

    public bool ChildControlWidth { get; set; }
    public bool ChildControlHeight { get; set; }
    public bool ChildForceExpandWidth { get; set; }
    public bool ChildForceExpandHeight { get; set; }

    private protected Vector2 MeasureLine(List<RectTransform> children, bool horizontal)
    {
        var p = Padding;
        // An empty list counts as zero here; otherwise the n - 1 gaps would give a negative
        // spacing.
        var main = children.Count > 0 ? Spacing * (children.Count - 1) : 0;
        var cross = 0f;
        foreach (var c in children)
        {
            var s = ChildSize(c, ChildControlWidth, ChildControlHeight);
            main += horizontal ? s.X : s.Y;
            cross = MathF.Max(cross, horizontal ? s.Y : s.X);
        }

        return horizontal ? new Vector2(main + p.Left + p.Right, cross + p.Top + p.Bottom) : new Vector2(cross + p.Left + p.Right, main + p.Top + p.Bottom);
    }

    /// <summary>
    /// Needs at least one child, because the free space is divided by the count; the base Arrange
    /// skips empty lists.
    /// </summary>
    private protected void ArrangeLine(in UiRect rect, List<RectTransform> children, bool horizontal)
    {
        var p = Padding;
        var innerW = rect.Width - p.Left - p.Right;
        var innerH = rect.Height - p.Top - p.Bottom;
        var mainAvail = horizontal ? innerW : innerH;
        var crossAvail = horizontal ? innerH : innerW;
        var controlMain = horizontal ? ChildControlWidth : ChildControlHeight;
        var controlCross = horizontal ? ChildControlHeight : ChildControlWidth;
        var expandMain = horizontal ? ChildForceExpandWidth : ChildForceExpandHeight;
        var expandCross = horizontal ? ChildForceExpandHeight : ChildForceExpandWidth;
        var n = children.Count;

        var total = Spacing * (n - 1);
        foreach (var c in children)
        {
            var s = ChildSize(c, ChildControlWidth, ChildControlHeight);
            total += horizontal ? s.X : s.Y;
        }

        // Never negative, so children that overflow are not shrunk. Three children of 60 with
        // spacing 10 total 200; in 290 each gets 30 extra, a cell of 90.
        var extra = expandMain ? MathF.Max(0, mainAvail - total) / n : 0;
        var used = total + extra * n;
        var alignMain = horizontal ? AlignX(ChildAlignment) : AlignY(ChildAlignment);
        var alignCross = horizontal ? AlignY(ChildAlignment) : AlignX(ChildAlignment);
        var pos = (mainAvail - used) * alignMain;
        // Expanded cells start at the leading edge even on overflow, where a centred line would
        // start at a negative position.
        if (expandMain) pos = 0;

        foreach (var c in children)
        {
            var s = ChildSize(c, ChildControlWidth, ChildControlHeight);
            var main = horizontal ? s.X : s.Y;
            var cross = horizontal ? s.Y : s.X;
            var cell = main + extra;
            var size = controlMain ? cell : main;
            // Nonzero only when the size is not controlled: the child keeps its size and is
            // aligned inside its larger cell.
            var offset = pos + (cell - size) * alignMain;
            // Expanding across the line has no effect without control of that axis.
            if (controlCross && expandCross) cross = crossAvail;
            var crossPos = (crossAvail - cross) * alignCross;
            if (horizontal) Place(c, p.Left + offset, p.Top + crossPos, size, cross);
            else Place(c, p.Left + crossPos, p.Top + offset, cross, size);
            pos += cell + Spacing;
        }
    }
}
