using System.Numerics;
using ABody = nkast.Aether.Physics2D.Dynamics.Body;
using ACategory = nkast.Aether.Physics2D.Dynamics.Category;
using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace TacticStrike.Engine;

/// <summary>
/// Makes every cell of the <see cref="TileMap"/> on the same object whose tile has <see cref="TileColliderKind.Grid"/>
/// a solid box (one static body per cell, so that breaking a wall costs one small removal). Cells follow
/// <see cref="TileMap.CellChanged"/> one by one; contacts and queries report this collider for every cell. The map's
/// transform is read when the collider is enabled: moving a map afterwards is not followed.
/// </summary>
public sealed class TileMapCollider : Collider
{
    private readonly Dictionary<Vector2Int, ABody> _cells = new();
    private readonly List<Vector2Int> _pending = new();
    private readonly Action<Vector2Int, Tile?, Tile?> _onCellChanged;
    private TileMap? _map;
    private PhysicsWorld? _world;

    public TileMapCollider() => _onCellChanged = OnCellChanged;

    /// <summary>Number of solid cells in the world.</summary>
    public int SolidCellCount => _cells.Count;

    /// <summary>Whether the cell is solid in the world now.</summary>
    public bool IsSolid(Vector2Int cell) => _cells.ContainsKey(cell);

    internal override void BuildShapes(ShapeBuilder builder)
    {
    }

    internal override void AttachToWorld(PhysicsWorld world)
    {
        _world = world;
        _map = SceneObject.GetComponent<TileMap>();
        if (_map == null) return;
        _map.CellChanged -= _onCellChanged;
        _map.CellChanged += _onCellChanged;
        foreach (var pair in _map)
            if (pair.Value.Tile.Collider == TileColliderKind.Grid) AddCell(pair.Key);
        AppliedLayer = SceneObject.Layer;
    }

    internal override void DetachFromWorld(PhysicsWorld world)
    {
        if (_map != null) _map.CellChanged -= _onCellChanged;
        foreach (var body in _cells.Values) world.RemoveBody(body);
        _cells.Clear();
        _pending.Clear();
        _map = null;
        _world = null;
    }

    internal override void ApplyFilter(PhysicsWorld world)
    {
        var layer = LayerMatrix.Clamp(SceneObject.Layer);
        AppliedLayer = SceneObject.Layer;
        var category = (ACategory)(1 << layer);
        var mask = (ACategory)LayerMatrix.CollidesWith(layer);
        foreach (var body in _cells.Values)
            foreach (var f in body.FixtureList) PhysicsWorld.SetFilter(f, category, mask);
    }

    /// <summary>The box around the solid cells.</summary>
    internal Bounds ComputeBounds()
    {
        if (_cells.Count == 0)
        {
            var p = Transform.Position;
            return new Bounds(new Vector3(p.X, p.Y, 0), Vector3.Zero);
        }

        var lower = new AVec(float.MaxValue, float.MaxValue);
        var upper = new AVec(float.MinValue, float.MinValue);
        foreach (var body in _cells.Values)
            foreach (var f in body.FixtureList) PhysicsWorld.AddExactBounds(f, ref lower, ref upper);
        return Bounds.FromMinMax(new Vector3(lower.X, lower.Y, 0), new Vector3(upper.X, upper.Y, 0));
    }

    private void OnCellChanged(Vector2Int cell, Tile? oldTile, Tile? newTile)
    {
        if (_world == null) return;
        if (_world.World.IsLocked)
        {
            // Never inside a world step; kept for safety and applied at the next change outside it.
            _pending.Add(cell);
            return;
        }

        if (_pending.Count > 0) ApplyPending();
        Refresh(cell);
    }

    private void ApplyPending()
    {
        foreach (var cell in _pending) Refresh(cell);
        _pending.Clear();
    }

    private void Refresh(Vector2Int cell)
    {
        var solid = _map!.GetTile(cell)?.Collider == TileColliderKind.Grid;
        var present = _cells.TryGetValue(cell, out var body);
        if (solid == present) return;
        if (present)
        {
            _cells.Remove(cell);
            _world!.RemoveBody(body!);
        }
        else
        {
            AddCell(cell);
        }
    }

    private void AddCell(Vector2Int cell)
    {
        var center = _map!.GetCellCenterWorld(cell) + new Vector3(Offset, 0);
        PhysicsMath.PoseOf(Transform, out _, out var angle, out _);
        var scale = Transform.LossyScale;
        var body = _world!.CreateStaticBody(new AVec(center.X, center.Y), angle);
        var fixture = ShapeBuilder.CreateCell(body, this, MathF.Abs(_map.CellSize.X * scale.X), MathF.Abs(_map.CellSize.Y * scale.Y));
        var layer = LayerMatrix.Clamp(SceneObject.Layer);
        PhysicsWorld.SetFilter(fixture, (ACategory)(1 << layer), (ACategory)LayerMatrix.CollidesWith(layer));
        _cells[cell] = body;
    }
}
