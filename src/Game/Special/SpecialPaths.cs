namespace TacticStrike.Game;

/// <summary>Resource paths of the special levels' templates.</summary>
public static class SpecialPaths
{
    public const string ParticularEnemy = "Prefab/ParticularEnemy";
    public const string ParticularAKGunEnemy = "Prefab/ParticularAKGunEnemy";
    public const string ParticularRiotShieldEnemy = "Prefab/ParticularRiotShieldEnemy";

    /// <summary>The charger: it never stops to shoot and runs into the player's zone.</summary>
    public const string ParticularRunnerEnemy = "Prefab/ParticularRunnerEnemy";
}
