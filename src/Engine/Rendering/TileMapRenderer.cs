using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>
/// Draws the <see cref="TileMap"/> on the same object: every cell's tile sprite with its pivot on the cell's centre
/// (animated tiles by the time since they were set), tinted by the map's and the tile's colours, in the map's
/// <see cref="TileMap.SortingOrder"/>. Cells outside the camera's view are skipped.
/// </summary>
public sealed class TileMapRenderer : Renderer
{
    private TileMap? _map;

    /// <summary>The map's sorting order; setting it sets the map's.</summary>
    public override int SortingOrder
    {
        get => Map?.SortingOrder ?? base.SortingOrder;
        set
        {
            if (Map is { } map) map.SortingOrder = value;
            else base.SortingOrder = value;
        }
    }

    private TileMap? Map => _map is { IsAlive: true } ? _map : _map = GetComponent<TileMap>();

    internal override void Describe(DrawContext context)
    {
        if (Map is not { } map) return;
        var world = DrawMatrix();
        var cell = map.CellSize;
        if (cell.X <= 0 || cell.Y <= 0) return;
        var (minCell, maxCell) = Matrix4x4.Invert(world, out var toLocal)
            ? VisibleCells(context.View, toLocal, cell)
            : (new Vector2Int(int.MinValue, int.MinValue), new Vector2Int(int.MaxValue, int.MaxValue));
        var now = context.Time;
        foreach (var pair in map)
        {
            var key = pair.Key;
            if (key.X < minCell.X || key.X > maxCell.X || key.Y < minCell.Y || key.Y > maxCell.Y) continue;
            var tile = pair.Value.Tile;
            if (tile.SpriteAt((float)(now - pair.Value.SetAt)) is not { } sprite) continue;
            var color = map.Color * tile.Color;
            if (color.A <= 0f) continue;
            var cx = (key.X + 0.5f) * cell.X;
            var cy = (key.Y + 0.5f) * cell.Y;
            var size = sprite.Size;
            var left = cx - sprite.Pivot.X * size.X;
            var bottom = cy - sprite.Pivot.Y * size.Y;
            context.AddQuad(world, left, bottom, left + size.X, bottom + size.Y, sprite.Image, sprite.Rect, color, false);
        }
    }

    // The view's corners in the map's local space give the range of cells that can show, with one cell to spare for
    // sprites larger than their cells.
    private static (Vector2Int Min, Vector2Int Max) VisibleCells(WorldRect view, in Matrix4x4 toLocal, Vector2 cell)
    {
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        for (var i = 0; i < 4; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? view.X : view.XMax, (i & 2) == 0 ? view.Y : view.YMax, 0f);
            var local = Vector3.Transform(corner, toLocal);
            minX = MathF.Min(minX, local.X);
            minY = MathF.Min(minY, local.Y);
            maxX = MathF.Max(maxX, local.X);
            maxY = MathF.Max(maxY, local.Y);
        }

        return (new Vector2Int(Floor(minX / cell.X) - 1, Floor(minY / cell.Y) - 1), new Vector2Int(Floor(maxX / cell.X) + 1, Floor(maxY / cell.Y) + 1));
    }

    private static int Floor(float v) => (int)Math.Clamp(MathF.Floor(v), int.MinValue / 2f, int.MaxValue / 2f);
}
