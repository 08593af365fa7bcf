using System.Numerics;
using TacticStrike.Content.Art;
using TacticStrike.Content.Art.Building;
using TacticStrike.Engine;

namespace TacticStrike.Content;

/// <summary>
/// The street the building stands on: a pavement with its kerb along the ground's top and the road below it, in place
/// of the ground's slab cells (which still collide). The building keeps its own base slab.
/// </summary>
internal static class StreetDressing
{
    public const float PavementHeight = 0.5f;
    private const float Margin = 6f;
    private const float RoadScale = 1.25f;

    public static void Build(Transform root, LevelFile level, BuildingOutline outline, HiddenCells structure, WorldRect view)
    {
        var top = outline.GroundTop;
        if (top <= 0) return;
        for (var y = 0; y < top; y++)
        for (var x = 0; x < level.Width; x++)
            if (y < top - 1 || !outline.InBuilding(x)) structure.Hide(LevelFile.StructureLayer, x, y);

        float w = level.Width;
        // The street runs past the map's edges as far as the camera shows.
        var left = MathF.Min(-Margin, view.X - 1f);
        var span = MathF.Max(w + Margin, view.XMax + 1f) - left;
        var low = MathF.Min(-Margin, view.Y - 1f);
        var street = level.Place.Street;
        DressingPieces.Tile(root, SpriteNames.PavementOf(street), new Vector2(left, top - PavementHeight), new Vector2(span, PavementHeight), 1f, DressingOrder.Street);
        // One lane of road under the kerb (its dashes once), plain ground further down.
        var lane = top - PavementHeight - RoadScale;
        DressingPieces.Tile(root, SpriteNames.RoadOf(street), new Vector2(left - 0.7f, lane), new Vector2(span + 0.7f, RoadScale), RoadScale, DressingOrder.Street);
        DressingPieces.Plain(root, GroundPainter.Below(street), new Vector2(left, low), new Vector2(span, lane - low + 0.02f), DressingOrder.Street);
        if (street == StreetKind.Harbour) Bollards(root, outline, w, top);
        StreetProps.Build(root, level, outline, view);
    }

    // Mooring bollards along the quay, where neither the building nor the nest's scaffold stands.
    private static void Bollards(Transform root, BuildingOutline outline, float w, int top)
    {
        for (var x = 1.2f; x < w; x += 3.5f)
        {
            if (outline.HasBuilding && x > outline.Left - 0.5f && x < outline.Right + 0.5f) continue;
            var underNest = false;
            foreach (var (min, size) in outline.Nests)
                if (x > min.X - 0.5f && x < min.X + size.X + 0.5f) underNest = true;
            if (underNest) continue;
            DressingPieces.Place(root, SpriteNames.Bollard, new Vector2(x, top - 0.12f), new Vector2(0.8f), DressingOrder.Street + 1);
        }
    }
}
