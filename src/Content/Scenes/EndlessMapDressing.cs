using System.Numerics;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>
/// Gives a freshly generated endless map the look of a gutted storey, once, right after the generator has filled it:
/// obstacles on a floor become crates, concrete blocks or brick piers, obstacles over nothing become pieces of the
/// floor above left standing, and the back wall's decorations mix posters, pipes and lamps among the windows (those behind an obstacle are
/// not drawn). Only
/// looks change: every cell keeps its tile's name and collider, and the run's random generator is not touched (the
/// choice hashes the cell), so the same seed still gives the same map.
/// </summary>
public sealed class EndlessMapDressing : Component
{
    public MapCreate? generator;

    protected override void OnStart()
    {
        if (generator is not { groundTilemap: { } ground, mapGeneratePos: { } origin }) return;
        var x0 = (int)origin.Position.X;
        var y0 = (int)origin.Position.Y;
        var crate = Load(EndlessTiles.Crate);
        var ledge = Load(EndlessTiles.Ledge);
        var pier = Load(EndlessTiles.Pier);
        for (var x = x0; x < x0 + generator.mapWidth; x++)
        for (var y = y0; y < y0 + generator.mapHeight; y++)
        {
            var cell = new Vector2Int(x, y);
            if (ground.GetTile(cell) is not { } tile || tile != generator.groundTile) continue;
            var below = new Vector2Int(x, y - 1);
            Tile? look;
            if (!ground.HasTile(below))
            {
                look = ledge;
                // A run of floor pieces rests on a prop at each end.
                if (!IsObstacle(ground, new Vector2Int(x - 1, y)) || !IsObstacle(ground, new Vector2Int(x + 1, y))) Prop(ground, cell);
            }
            else if (IsObstacle(ground, below) || IsObstacle(ground, new Vector2Int(x, y + 1))) look = Hash(x, 0) % 2 == 0 ? pier : crate;
            else look = Hash(x, y) % 2 == 0 ? crate : null;
            if (look != null) ground.SetTile(cell, look);
        }

        if (generator.decorationTilemap is { } decoration) DressWall(decoration, ground, x0, y0);
    }

    private void DressWall(TileMap decoration, TileMap ground, int x0, int y0)
    {
        var poster = Load(EndlessTiles.Poster);
        var pipe = Load(EndlessTiles.Pipe);
        var lamp = Load(EndlessTiles.Lamp);
        var covered = Load(EndlessTiles.Covered);
        for (var x = x0; x < x0 + generator!.mapWidth; x++)
        for (var y = y0; y < y0 + generator.mapHeight; y++)
        {
            var cell = new Vector2Int(x, y);
            if (decoration.GetTile(cell) is not { } tile || tile != generator.decorationTile) continue;
            var look = ground.HasTile(cell) ? covered : ((Hash(x, y) / 2) % 6) switch
            {
                0 => poster,
                1 => pipe,
                2 => lamp,
                _ => null,
            };
            if (look != null) decoration.SetTile(cell, look);
        }
    }

    // A steel prop from under the piece down to the next solid cell, standing back against the wall (it stops nothing).
    private void Prop(TileMap ground, Vector2Int cell)
    {
        var floor = cell.Y - 1;
        while (floor > SlabSearchLimit && !ground.HasTile(new Vector2Int(cell.X, floor))) floor--;
        var x = cell.X + 0.5f;
        var top = (float)cell.Y;
        var bottom = floor + 1f;
        if (top - bottom < 0.1f) return;
        _props ??= new SceneObject("LedgeProps").Transform;
        DressingPieces.Plain(_props, Art.Palette.Ink.WithAlpha(0.45f), new Vector2(x - PropWidth / 2 - 0.02f, bottom), new Vector2(PropWidth + 0.04f, top - bottom), PropOrder);
        DressingPieces.Plain(_props, Art.Palette.SteelLight.WithAlpha(0.8f), new Vector2(x - PropWidth / 2 + 0.01f, bottom), new Vector2(PropWidth - 0.02f, top - bottom), PropOrder + 1);
        DressingPieces.Plain(_props, Art.Palette.SteelDark, new Vector2(x - 0.16f, bottom), new Vector2(0.32f, 0.06f), PropOrder + 2);
        DressingPieces.Plain(_props, Art.Palette.SteelDark, new Vector2(x - 0.16f, top - 0.06f), new Vector2(0.32f, 0.06f), PropOrder + 2);
    }

    private const float PropWidth = 0.08f;
    private const int PropOrder = LevelSceneBuilder.DecorationOrder + 1;
    private const int SlabSearchLimit = -2;
    private Transform? _props;

    // An obstacle the generator placed (whatever look it has been given), not the floor under the map.
    private bool IsObstacle(TileMap ground, Vector2Int cell) =>
        ground.GetTile(cell) is { } tile && tile.Name == generator!.groundTile?.Name;

    private static Tile? Load(string path) => Resources.Load<Tile>(path);

    private static int Hash(int x, int y) => (int)(((uint)(x * 73856093) ^ (uint)(y * 19349663)) * 2654435761u >> 8);
}
