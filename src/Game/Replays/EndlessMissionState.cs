namespace TacticStrike.Game;

/// <summary>What an endless run carries into a mission: everything the mission's map, draws, budget and score depend on.</summary>
public sealed class EndlessMissionState
{
    public int runSeed;
    public int missionNumber;
    public int tacticLimitCost;
    public int killAmount;
    public int tacticReward;
    public float currentMapWidth;
    public float currentMapHeight;
    public float currentObstacleDensity;
    public float currentEnemyCount;
    public float currentExplosiveCreateCount;
    public int normalEnemyKillAmount;
    public int bulletproofEnemyKillAmount;
    public int blastShieldEnemyKillAmount;

    /// <summary>The enemy kinds' weights, by kind id.</summary>
    public List<EndlessKindWeight> weights = new();

    /// <summary>The single-use props' pieces (supply, air and tank support), which the mission's prop buttons start from.</summary>
    public List<ReplayLoadoutEntry> props = new();

    /// <summary>The run was over (kept only while a replay is watched, to be put back after it).</summary>
    public bool runEnded;
}
