/*
 * Constant resource keys, with the bullet's key taken from the enemy class itself so the two
 * cannot differ.
 */
namespace TacticStrike.Content;

/// <summary>Resource paths of the enemy and hostage templates.</summary>
public static class EnemyTemplatePaths
{
    public const string Enemy = "Prefab/Enemy";
    public const string AKGunEnemy = "Prefab/AKGunEnemy";
    public const string RiotShieldEnemy = "Prefab/RiotShieldEnemy";
    public const string Hostage = "Prefab/Hostage";
    /// <summary>
    /// Fully qualified because the constant Enemy above hides the class name here.
    /// </summary>
    public const string EnemyBullet = TacticStrike.Game.Enemy.BulletPrefabPath;
}
