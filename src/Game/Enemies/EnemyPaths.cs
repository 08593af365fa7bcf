namespace TacticStrike.Game;

/// <summary>Resource paths of the enemy and hostage templates and the enemies' bullet.</summary>
public static class EnemyPaths
{
    public const string Enemy = "Prefab/Enemy";
    public const string AKGunEnemy = "Prefab/AKGunEnemy";
    public const string RiotShieldEnemy = "Prefab/RiotShieldEnemy";
    public const string Hostage = "Prefab/Hostage";
    public const string EnemyBullet = "Prefab/EnemyBullet";
}
