using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>
/// A grid of tiles on the object's transform: cell (0, 0) has its lower-left corner at the object's position, cells
/// are <see cref="CellSize"/> world units wide and high and grow right and up. Setting and clearing cells raises
/// <see cref="CellChanged"/>, which a <c>TileMapCollider</c> follows cell by cell.
/// </summary>
public sealed class TileMap : Component
{
    private int _sortingOrder;

    private readonly Dictionary<Vector2Int, Cell> _cells = new();

    /// <summary>Size of one cell in world units (before the object's scale).</summary>
    public Vector2 CellSize { get; set; } = Vector2.One;

    /// <summary>Draw order among the scene's sprites.</summary>
    public int SortingOrder
    {
        get => _sortingOrder;
        set
        {
            if (_sortingOrder == value) return;
            _sortingOrder = value;
            SceneObject?.Runtime.Drawing.OrderChanged();
        }
    }

    public Color Color { get; set; } = Color.White;

    public int CellCount => _cells.Count;

    /// <summary>Raised after a cell's tile changed: the cell, the old tile, the new tile (either may be null).</summary>
    public event Action<Vector2Int, Tile?, Tile?>? CellChanged;

    public Tile? GetTile(Vector2Int cell) => _cells.TryGetValue(cell, out var c) ? c.Tile : null;

    public bool HasTile(Vector2Int cell) => _cells.ContainsKey(cell);

    /// <summary>Sets a cell's tile; null clears it.</summary>
    public void SetTile(Vector2Int cell, Tile? tile)
    {
        var old = GetTile(cell);
        if (ReferenceEquals(old, tile)) return;
        if (tile == null) _cells.Remove(cell);
        else _cells[cell] = new Cell(tile, SceneObject.Runtime.Clock.Time);
        CellChanged?.Invoke(cell, old, tile);
    }

    /// <summary>Seconds of game time since the cell's tile was set (for animated tiles).</summary>
    public float SecondsSinceSet(Vector2Int cell) =>
        _cells.TryGetValue(cell, out var c) ? (float)(SceneObject.Runtime.Clock.Time - c.SetAt) : 0f;

    public void ClearAll()
    {
        var cells = new List<Vector2Int>(_cells.Keys);
        foreach (var cell in cells) SetTile(cell, null);
    }

    /// <summary>The cell that holds a world point.</summary>
    public Vector2Int WorldToCell(Vector3 world)
    {
        var local = Transform.InverseTransformPoint(world);
        return new Vector2Int((int)MathF.Floor(local.X / CellSize.X), (int)MathF.Floor(local.Y / CellSize.Y));
    }

    /// <summary>World position of a cell's lower-left corner.</summary>
    public Vector3 CellToWorld(Vector2Int cell) => Transform.TransformPoint(new Vector3(cell.X * CellSize.X, cell.Y * CellSize.Y, 0));

    public Vector3 GetCellCenterWorld(Vector2Int cell) =>
        Transform.TransformPoint(new Vector3((cell.X + 0.5f) * CellSize.X, (cell.Y + 0.5f) * CellSize.Y, 0));

    /// <summary>Every occupied cell, into a caller-owned list.</summary>
    public void GetCells(List<Vector2Int> results)
    {
        foreach (var key in _cells.Keys) results.Add(key);
    }

    /// <summary>The occupied cells' extent (min inclusive, max exclusive); zero size when empty.</summary>
    public (Vector2Int Min, Vector2Int Max) CellBounds()
    {
        if (_cells.Count == 0) return (default, default);
        int minX = int.MaxValue, minY = int.MaxValue, maxX = int.MinValue, maxY = int.MinValue;
        foreach (var key in _cells.Keys)
        {
            minX = Math.Min(minX, key.X);
            minY = Math.Min(minY, key.Y);
            maxX = Math.Max(maxX, key.X);
            maxY = Math.Max(maxY, key.Y);
        }

        return (new Vector2Int(minX, minY), new Vector2Int(maxX + 1, maxY + 1));
    }

    /// <summary>Iterates the occupied cells without allocating.</summary>
    public Dictionary<Vector2Int, Cell>.Enumerator GetEnumerator() => _cells.GetEnumerator();

    /// <summary>A cell's tile and the game time it was set.</summary>
    public readonly record struct Cell(Tile Tile, double SetAt);
}
