/*
 * Keys under which EndlessTemplates.Register stores its four template builders; a lookup has to
 * use the same string to reach the builder.
 */
namespace TacticStrike.Content;

/// <summary>Resource paths of the endless mode's templates.</summary>
public static class EndlessTemplatePaths
{
    public const string NormalEnemy = "Prefab/EndlessEnemy-Normal";
    public const string BulletProofEnemy = "Prefab/EndlessEnemy-BulletProof";
    public const string BlastShieldEnemy = "Prefab/EndlessEnemy-BlastShield";
    public const string Explosive = "Prefab/EndlessExplosive";
}
