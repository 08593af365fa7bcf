/*
 * Gathers prop template paths as compile-time constants, each "Prefab/" plus a name without
 * extension, so code using one needs recompiling when it changes.
 */
namespace TacticStrike.Game;

/// <summary>Resource paths of the level props' templates.</summary>
public static class PropPaths
{
    public const string ExplosiveBarrel = "Prefab/ExplosiveBarrel";
    public const string HangingLamp = "Prefab/HangingLamp";
    public const string HangingSign = "Prefab/HangingSign";
    public const string BlinkingLamp = "Prefab/BlinkingLamp";
    public const string MuzzleSwitch = "Prefab/MuzzleSwitch";
}
