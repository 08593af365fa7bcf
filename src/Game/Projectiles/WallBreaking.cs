using System.Collections;
using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// Breaks the wall cells under a blast: the sample grid starts at the minimum corner of the blast capsule's box and
/// steps one cell at a time; occupied cells show the breaking tile for <see cref="BreakSeconds"/>, then every visited
/// cell is emptied (and with it its collision). Unbreakable tiles stay as they are.
/// </summary>
public static class WallBreaking
{
    public const float BreakSeconds = 0.3f;
    public const string WallDebrisName = "Debris";
    public const int DebrisPerCell = 8;

    private static readonly WaitSeconds BreakWait = new(BreakSeconds);
    private static readonly List<SceneObject> Tagged = new();

    /// <summary>The tile map of the first live object tagged "Wall" that has one.</summary>
    public static TileMap? FindWallTileMap()
    {
        SceneObject.FindAllWithTag(Tags.Wall, Tagged);
        TileMap? map = null;
        for (var i = 0; i < Tagged.Count && map == null; i++) map = Tagged[i].GetComponent<TileMap>();
        Tagged.Clear();
        return map;
    }

    /// <summary>
    /// The routine body. <paramref name="debris"/> (optional) is moved to each broken cell and bursts there.
    /// </summary>
    public static IEnumerator DestroyWall(Collider? area, TileMap? tilemap, Tile? brokenWall, ParticleBurst? debris)
    {
        if (area == null || tilemap == null || !tilemap.IsAlive) yield break;
        var bounds = area.Bounds;
        var min = bounds.Min;
        var max = bounds.Max;
        var scale = tilemap.Transform.LossyScale;
        var stepX = tilemap.CellSize.X * scale.X;
        var stepY = tilemap.CellSize.Y * scale.Y;
        if (!(stepX > 0f) || !(stepY > 0f)) yield break;

        for (var x = min.X; x <= max.X; x += stepX)
        for (var y = min.Y; y <= max.Y; y += stepY)
        {
            var cell = tilemap.WorldToCell(new Vector3(x, y, 0));
            if (tilemap.GetTile(cell) is not { Breakable: true }) continue;
            tilemap.SetTile(cell, brokenWall);
            if (debris != null && debris.IsAlive)
            {
                debris.Transform.Position = tilemap.GetCellCenterWorld(cell);
                debris.Emit(DebrisPerCell);
            }
        }

        yield return BreakWait;
        if (!tilemap.IsAlive) yield break;

        for (var x = min.X; x <= max.X; x += stepX)
        for (var y = min.Y; y <= max.Y; y += stepY)
        {
            var cell = tilemap.WorldToCell(new Vector3(x, y, 0));
            if (tilemap.GetTile(cell) is { Breakable: false }) continue;
            tilemap.SetTile(cell, null);
        }
    }
}
