using System.Numerics;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>
/// Lays the settings page's rows out in two columns, top to bottom, left column first; each row is a dark inset
/// strip with its caption on the left and its control on the right. The panel grows to the rows it holds.
/// </summary>
public sealed class SettingsRowStack
{
    public const float RowWidth = 1140;
    public const float RowHeight = 150;
    public const float RowGap = 24;
    public const float ColumnGap = 60;
    public const int RowsPerColumn = 6;

    /// <summary>Where a row's control is centred, from the row's centre.</summary>
    public static readonly Vector2 ControlPosition = new(300, 0);

    /// <summary>The size of a row's control.</summary>
    public static readonly Vector2 ControlSize = new(440, 110);

    private readonly Transform _rows;
    private int _count;

    public SettingsRowStack(Transform rows) => _rows = rows;

    public int Count => _count;

    public int Columns => _count > RowsPerColumn ? 2 : 1;

    /// <summary>The rows' area, as wide and as high as the rows placed so far.</summary>
    public Vector2 Size => new(Columns * RowWidth + (Columns - 1) * ColumnGap,
        Math.Min(_count, RowsPerColumn) * (RowHeight + RowGap) - RowGap);

    /// <summary>The next row, with its caption; put the control at <see cref="ControlPosition"/>.</summary>
    public Transform Next(string name, GameText caption, float captionSize = MenuStyle.HeadingSize)
    {
        var row = MenuStyle.InsetPanel(name, _rows, Ui.Top, Vector2.Zero, new Vector2(RowWidth, RowHeight));
        row.SceneObject.GetComponent<RectTransform>()!.AnchoredPosition = SlotPosition(_count);
        _count++;
        Ui.Label("Caption", row, Ui.Center, new Vector2(-300, 0), new Vector2(500, RowHeight - 20), caption, captionSize, UiPalette.Text, TextAnchor.MiddleLeft);
        return row;
    }

    /// <summary>Moves every row to its slot once all are placed (the column count is known only then).</summary>
    public void Finish()
    {
        var rt = _rows.SceneObject.GetComponent<RectTransform>()!;
        rt.SizeDelta = Size;
        for (var i = 0; i < _rows.ChildCount; i++)
            _rows.GetChild(i).SceneObject.GetComponent<RectTransform>()!.AnchoredPosition = SlotPosition(i);
    }

    private Vector2 SlotPosition(int index)
    {
        var column = index / RowsPerColumn;
        var line = index % RowsPerColumn;
        var x = Columns == 1 ? 0 : (column == 0 ? -1 : 1) * (RowWidth + ColumnGap) / 2;
        return new Vector2(x, -RowHeight / 2 - line * (RowHeight + RowGap));
    }
}
