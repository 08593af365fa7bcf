namespace TacticStrike.Content;

/// <summary>Points of the end-of-level score: a saved hostage is worth two kills, a lost one costs one.</summary>
public static class ScoreMultipliers
{
    public const float HostageAlive = 200f;
    public const float HostageDead = -100f;
    public const float Enemy = 100f;
}
