/*
 * Caps a building's roof with a tiled parapet and then, where the roof is wide enough, adds the
 * fixtures its place's roof kind calls for. Build works out two anchor spots along the roof, and
 * the switch hangs every fixture on one of them, between them or in a row across them. Sorting
 * orders, not the order of calls, put the fixtures behind the parapet.
 */
using System.Numerics;
using TacticStrike.Content.Art;
using TacticStrike.Engine;

namespace TacticStrike.Content;

/// <summary>The top of the building: a parapet in the façade's material with its coping along the roof, and the place's roof fixtures behind it.</summary>
internal static class RoofDressing
{
    /// <summary>
    /// Keep this above the 0.3 at which fixtures are anchored, so that the parapet still overlaps
    /// their lower part.
    /// </summary>
    public const float ParapetHeight = 0.5f;

    public static void Build(Transform root, BuildingOutline outline, LevelPlace place, LevelFraming framing)
    {
        if (!outline.HasBuilding) return;
        float left = outline.Left, right = outline.Right, roof = outline.RoofTop;
        DressingPieces.Tile(root, SpriteNames.FacadeParapet(place.Facade), new Vector2(left - 0.1f, roof), new Vector2(right - left + 0.2f, ParapetHeight), 1f, DressingOrder.Parapet);
        // Roofs narrower than 6 units keep just the parapet.
        if (right - left < 6f) return;
        // Two spots: near the left end and left of the middle, where the level's counters leave the top of the screen free.
        var first = new Vector2(MathF.Max(left + 3.2f, framing.XAt(LevelFraming.MissionLabelFraction) + 0.6f), roof + 0.3f);
        // The 2-unit minimum gap decides on roofs up to about 12 wide: with left 0, right 10 and
        // first.X 3.2, 4.2 loses to 5.2. At right 20, 8.4 wins.
        var second = new Vector2(MathF.Max(left + (right - left) * 0.42f, first.X + 2f), roof + 0.3f);
        switch (place.Roof)
        {
            case RoofKind.Vents:
                Fixture(root, SpriteNames.RoofVent, first + new Vector2(-0.4f, 0f), 0.9f);
                Fixture(root, SpriteNames.RoofVent, first + new Vector2(1.0f, 0f), 0.9f);
                Fixture(root, SpriteNames.RoofVent, second, 1f);
                break;
            case RoofKind.Garden:
                Fixture(root, SpriteNames.RoofPlanter, first, 0.9f);
                Fixture(root, SpriteNames.RoofPlanter, second + new Vector2(0.6f, 0f), 0.8f);
                break;
            case RoofKind.Billboard:
                Fixture(root, SpriteNames.Billboard, new Vector2((first.X + second.X) / 2f, roof + 0.3f), 0.6f);
                break;
            case RoofKind.Helipad:
                Fixture(root, SpriteNames.Helipad, new Vector2((first.X + second.X) / 2f + 0.6f, roof + 0.3f), 1.15f);
                break;
            case RoofKind.Skylights:
                // The count follows the gap between the spots: a gap of 2 spans 4 units and gives
                // three skylights, a gap of 5.2 gives five.
                for (var x = first.X - 0.6f; x < second.X + 1.4f; x += 1.75f) Fixture(root, SpriteNames.Skylight, new Vector2(x, roof + 0.3f), 0.8f);
                break;
            case RoofKind.Dish:
                Fixture(root, SpriteNames.Chimney, first, 0.75f);
                Fixture(root, SpriteNames.SatelliteDish, second, 0.8f);
                break;
            // Any other roof kind lands here, so a new one needs its own case to look different.
            default:
                Fixture(root, SpriteNames.Antenna, first, 0.9f);
                Fixture(root, SpriteNames.WaterTank, second, 0.7f);
                break;
        }
    }

    private static void Fixture(Transform root, string sprite, Vector2 foot, float scale) =>
        DressingPieces.Place(root, sprite, foot, new Vector2(scale), DressingOrder.RoofFixtures);
}
