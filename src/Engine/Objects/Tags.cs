/*
 * Holds tag names as compile-time constants, so code that sets or compares a tag shares one
 * spelling; every value equals its constant's name, and renaming one means changing both together.
 */
namespace TacticStrike.Engine;

/// <summary>The tags the game gives its objects.</summary>
public static class Tags
{
    public const string Untagged = "Untagged";
    public const string Enemy = "Enemy";
    public const string Tactic = "Tactic";
    public const string Explosion = "Explosion";
    public const string Wall = "Wall";
    public const string RiotShield = "RiotShield";
    public const string Entity = "Entity";
    public const string EscapePlace = "EscapePlace";
    public const string InfraredBeam = "InfraredBeam";
    public const string SelectCanvas = "SelectCanvas";
    public const string MainCamera = "MainCamera";
}
