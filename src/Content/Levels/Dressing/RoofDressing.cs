using System.Numerics;
using TacticStrike.Content.Art;
using TacticStrike.Engine;

namespace TacticStrike.Content;

/// <summary>The top of the building: a brick parapet with its coping along the roof, an antenna and a water tank behind it.</summary>
internal static class RoofDressing
{
    public const float ParapetHeight = 0.5f;

    public static void Build(Transform root, BuildingOutline outline)
    {
        if (!outline.HasBuilding) return;
        float left = outline.Left, right = outline.Right, roof = outline.RoofTop;
        DressingPieces.Tile(root, SpriteNames.Parapet, new Vector2(left - 0.1f, roof), new Vector2(right - left + 0.2f, ParapetHeight), 1f, DressingOrder.Parapet);
        if (right - left < 6f) return;
        DressingPieces.Place(root, SpriteNames.Antenna, new Vector2(left + 3.2f, roof + 0.3f), new Vector2(0.9f), DressingOrder.RoofFixtures);
        // Left of the middle, where the level's counters leave the top of the screen free.
        DressingPieces.Place(root, SpriteNames.WaterTank, new Vector2(left + (right - left) * 0.42f, roof + 0.3f), new Vector2(0.7f), DressingOrder.RoofFixtures);
    }
}
