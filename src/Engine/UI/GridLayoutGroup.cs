/*
 * Measures and places equal cells, leaving the children's own sizes out of account. Measure
 * returns the space the block and padding take, and Arrange hands each child its cell through
 * Place. Both get the column count from Columns, so they agree only when given the same width.
 */
using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>Lays its children out in cells of <see cref="CellSize"/>, row by row from the top left; the block sits by the child alignment.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    private int _constraintCount = 2;

    /// <summary>The size of every child, in reference pixels.</summary>
    public Vector2 CellSize { get; set; } = new(100, 100);

    /// <summary>Space between columns (x) and rows (y).</summary>
    public Vector2 Spacing { get; set; }

    public GridConstraint Constraint { get; set; } = GridConstraint.Flexible;

    /// <summary>The fixed number of columns or rows (at least 1).</summary>
    public int ConstraintCount
    {
        get => _constraintCount;
        // Columns divides by this count, so it must not reach zero.
        set => _constraintCount = Math.Max(1, value);
    }

    private protected override Vector2 Measure(float width, List<RectTransform> children)
    {
        var p = Padding;
        var n = children.Count;
        // Without this return, zero rows would subtract one row spacing and still count one
        // column's width.
        if (n == 0) return new Vector2(p.Left + p.Right, p.Top + p.Bottom);
        var columns = Columns(width - p.Left - p.Right, n);
        // Rounds up so a partial last row counts: 7 children in 3 columns make 3 rows.
        var rows = (n + columns - 1) / columns;
        return new Vector2(columns * CellSize.X + (columns - 1) * Spacing.X + p.Left + p.Right, rows * CellSize.Y + (rows - 1) * Spacing.Y + p.Top + p.Bottom);
    }

    private protected override void Arrange(in UiRect rect, List<RectTransform> children)
    {
        var p = Padding;
        var innerW = rect.Width - p.Left - p.Right;
        var innerH = rect.Height - p.Top - p.Bottom;
        var n = children.Count;
        var columns = Columns(innerW, n);
        var rows = (n + columns - 1) / columns;
        var blockW = columns * CellSize.X + (columns - 1) * Spacing.X;
        var blockH = rows * CellSize.Y + (rows - 1) * Spacing.Y;
        // The spare width is negative when the block is wider than the inner area, so a positive
        // factor then moves the start left of the padding.
        var startX = p.Left + (innerW - blockW) * AlignX(ChildAlignment);
        var startY = p.Top + (innerH - blockH) * AlignY(ChildAlignment);
        for (var i = 0; i < n; i++)
        {
            var col = i % columns;
            var row = i / columns;
            Place(children[i], startX + col * (CellSize.X + Spacing.X), startY + row * (CellSize.Y + Spacing.Y), CellSize.X, CellSize.Y);
        }
    }

    private int Columns(float innerWidth, int n)
    {
        // Flexible adds one spacing because the last column has none after it: width 320, cells
        // 100 and spacing 10 give 330 / 110 = 3. The 0.001 absorbs rounding, and the lower bound
        // on the divisor prevents division by zero.
        var columns = Constraint switch
        {
            GridConstraint.FixedColumnCount => _constraintCount,
            GridConstraint.FixedRowCount => (n + _constraintCount - 1) / _constraintCount,
            _ => (int)MathF.Floor((innerWidth + Spacing.X + 0.001f) / MathF.Max(CellSize.X + Spacing.X, 1e-3f)),
        };
        // At least one column keeps the callers' divisions valid; capping at the child count
        // aligns 3 children under a fixed 5 as a block of 3.
        return Math.Clamp(columns, 1, Math.Max(1, n));
    }
}
