using System.Numerics;
using TacticStrike.Content.Art;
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
    private static readonly Color Asphalt = Color.Rgb(0x3A, 0x3D, 0x44);

    public static void Build(Transform root, LevelFile level, BuildingOutline outline, HiddenCells structure)
    {
        var top = outline.GroundTop;
        if (top <= 0) return;
        for (var y = 0; y < top; y++)
        for (var x = 0; x < level.Width; x++)
            if (y < top - 1 || !outline.InBuilding(x)) structure.Hide(LevelFile.StructureLayer, x, y);

        float w = level.Width;
        DressingPieces.Tile(root, SpriteNames.Pavement, new Vector2(-Margin, top - PavementHeight), new Vector2(w + 2 * Margin, PavementHeight), 1f, DressingOrder.Street);
        // One lane of road under the kerb (its dashes once), plain asphalt further down.
        var lane = top - PavementHeight - RoadScale;
        DressingPieces.Tile(root, SpriteNames.Road, new Vector2(-Margin - 0.7f, lane), new Vector2(w + 2 * Margin + 0.7f, RoadScale), RoadScale, DressingOrder.Street);
        DressingPieces.Plain(root, Asphalt, new Vector2(-Margin, -Margin), new Vector2(w + 2 * Margin, lane + Margin + 0.02f), DressingOrder.Street);
    }
}
