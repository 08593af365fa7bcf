using TacticStrike.Engine;

namespace TacticStrike.Content;

/// <summary>
/// Takes the look off the cells the dressing draws itself (the street's ground, the posts under a nest, the window and
/// stair cells it draws as whole fixtures) while they keep colliding as before: when the scene starts, their tile becomes
/// one without a sprite of the same collider kind.
/// (While the scene is being built its objects cannot be looked up by name yet.)
/// </summary>
public sealed class HiddenCells : Component
{
    private readonly List<(string Layer, Vector2Int Cell)> _cells = new();
    private readonly Dictionary<TileColliderKind, Tile> _hidden = new();

    /// <summary>The cells to hide: the tile layer's name and the cell.</summary>
    public IReadOnlyList<(string Layer, Vector2Int Cell)> Cells => _cells;

    public void Hide(string layer, int x, int y) => _cells.Add((layer, new Vector2Int(x, y)));

    protected override void OnStart()
    {
        TileMap? map = null;
        foreach (var (layer, cell) in _cells)
        {
            if (map == null || map.SceneObject.Name != layer) map = SceneObject.Find(layer)?.GetComponent<TileMap>();
            if (map == null) continue;
            if (map.GetTile(cell) is not { } tile || tile.Sprite == null && !tile.IsAnimated) continue;
            if (!_hidden.TryGetValue(tile.Collider, out var hidden))
                _hidden[tile.Collider] = hidden = new Tile("Hidden" + tile.Collider) { Collider = tile.Collider };
            map.SetTile(cell, hidden);
        }
    }
}
