using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>
/// The endless mode manager with its designer values. Mission 1 is a 16 x 6 storey with 3 enemies and 1 explosive;
/// each mission adds 0.8 columns, 0.3 rows, half an enemy and a quarter of an explosive, so the map reaches its cap of
/// 40 x 14 around mission 30 and mission 40 holds 22 enemies and 10 explosives. The run starts with 1,500 points
/// (five or so sniper shots); kills refund their kind's points and a cleared mission pays 400, 50 more each mission.
/// </summary>
public static class EndlessRunValues
{
    public static EndlessModeManager Build()
    {
        var m = new SceneObject("EndlessModeManager").AddComponent<EndlessModeManager>();
        m.maxWidth = 40;
        m.maxHeight = 14;
        m.maxObstacleDensity = 9;
        m.initialMapWidth = 16f;
        m.initialMapHeight = 6f;
        m.initialObstacleDensity = 5f;
        m.initialEnemyCount = 3;
        m.initializeLimitNumber = 1500;
        m.linerWidthGrowNumber = 0.8f;
        m.linerHeightGrowNumber = 0.3f;
        m.linerDensityGrowNumber = 0.12f;
        m.linerEnemyCountGrowNumber = 0.5f;
        m.tacticRewardGrowNumber = 50;
        m.tacticReward = 400;
        m.normalEnemyScore = 100;
        m.bulletproofEnemyScore = 200;
        m.blastShieldEnemyScore = 150;
        m.coinGetCountDivisor = 10f;
        m.explosivePrefab = Resources.Load<Template>(EndlessTemplatePaths.Explosive);
        m.initialExplosiveCreateCount = 1f;
        m.explosiveCreateCountGrowNumber = 0.25f;
        m.normalEnemyKillReturnCostAmount = 100;
        m.bulletproofEnemyKillReturnCostAmount = 200;
        m.blastShieldEnemyKillReturnCostAmount = 150;
        m.enemyCreatesList = new List<EndlessModeManager.EnemyCreate>
        {
            Kind(EndlessEnemyIds.Normal, EndlessTemplatePaths.NormalEnemy, 1f, 3f),
            Kind(EndlessEnemyIds.BulletProof, EndlessTemplatePaths.BulletProofEnemy, 0.2f, 1.5f),
            Kind(EndlessEnemyIds.BlastShield, EndlessTemplatePaths.BlastShieldEnemy, 0.2f, 1.2f),
        };
        return m;
    }

    private static EndlessModeManager.EnemyCreate Kind(int id, string path, float initial, float max) => new()
    {
        id = id,
        enemyPrefab = Resources.Load<Template>(path),
        initialProbability = initial,
        maxProbability = max,
        currentProbability = initial,
    };
}
