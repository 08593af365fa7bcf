namespace TacticStrike.Game;

/// <summary>The enemy kinds of endless missions: the ids of their draw entries and of their kill markers.</summary>
public static class EndlessEnemyIds
{
    public const int Normal = 101;
    public const int BulletProof = 102;
    public const int BlastShield = 103;
}
