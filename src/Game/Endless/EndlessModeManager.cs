using System.Collections;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// Carries an endless run from mission to mission: the current mission's map size, obstacle density, enemy and
/// explosive counts, the weights of the enemy kinds, the tactic points, the kill counters and the run score, and the
/// best endless score that the save keeps. A cleared mission grows the values and loads the scene again.
/// Lives for the whole program; it is also the budget the weapon bar spends in endless scenes.
/// </summary>
public sealed class EndlessModeManager : Singleton<EndlessModeManager>, ITacticPointBudget
{
    /// <summary>Seconds of game time between the last enemy leaving play and the next mission's load.</summary>
    public const float NextMissionDelay = 2f;

    public const float NormalProbabilityStep = 0.1f;
    public const float BulletProofProbabilityStep = 0.08f;
    public const float BlastShieldProbabilityStep = 0.05f;

    private static readonly WaitSeconds NextMissionWait = new(NextMissionDelay);

    /// <summary>One enemy kind that missions draw from, with its weight and the weight's cap.</summary>
    public struct EnemyCreate
    {
        public int id;
        public Template? enemyPrefab;
        public float initialProbability;
        public float maxProbability;
        public float currentProbability;

        /// <summary>Setting stores the value capped at <see cref="maxProbability"/>.</summary>
        public float CurrentProbability
        {
            readonly get => currentProbability;
            set => currentProbability = MathF.Min(value, maxProbability);
        }
    }

    public int maxWidth;
    public int maxHeight;
    public int maxObstacleDensity;
    public float initialMapWidth;
    public float initialMapHeight;
    public float initialObstacleDensity;
    public int initialEnemyCount;
    public int initializeLimitNumber;
    public float linerWidthGrowNumber;
    public float linerHeightGrowNumber;
    public float linerDensityGrowNumber;
    public float linerEnemyCountGrowNumber;
    public int tacticRewardGrowNumber;
    public int tacticReward;
    public int normalEnemyScore;
    public int bulletproofEnemyScore;
    public int blastShieldEnemyScore;
    public float coinGetCountDivisor = 1f;
    public Template? explosivePrefab;
    public float initialExplosiveCreateCount;
    public float explosiveCreateCountGrowNumber;
    private int scoreSum;
    private float currentMapWidth;
    private float currentMapHeight;
    private float currentObstacleDensity;
    private float currentEnemyCount;
    private int missionNumber;
    private bool if_StartCreateMap;
    private int tacticLimitCost;
    private int killAmount;
    private float currentExplosiveCreateCount;
    public List<EnemyCreate> enemyCreatesList = new();
    private int normalEnemyKillAmount;
    private int bulletproofEnemyKillAmount;
    private int blastShieldEnemyKillAmount;
    public int normalEnemyKillReturnCostAmount;
    public int bulletproofEnemyKillReturnCostAmount;
    public int blastShieldEnemyKillReturnCostAmount;

    private int runSeed;
    private bool missionAdvancing;
    private bool runEnded;

    public int ScoreSum
    {
        get => scoreSum;
        set => scoreSum = value;
    }

    public float CurrentMapWidth => currentMapWidth;
    public float CurrentMapHeight => currentMapHeight;
    public float CurrentObstacleDensity => currentObstacleDensity;
    public float CurrentEnemyCount => currentEnemyCount;
    public float CurrentExplosiveCreateCount => currentExplosiveCreateCount;
    public int MissionNumber => missionNumber;

    public bool If_StartCreateMap
    {
        get => if_StartCreateMap;
        set => if_StartCreateMap = value;
    }

    public int TacticLimitCost
    {
        get => tacticLimitCost;
        set => tacticLimitCost = value;
    }

    public int KillAmount => killAmount;

    /// <summary>The seed of the run: every mission's map and draws follow from it and the mission number.</summary>
    public int RunSeed => runSeed;

    /// <summary>The next mission is waiting to load (from the last enemy leaving play to the scene change).</summary>
    public bool IsAdvancing => missionAdvancing;

    /// <summary>The run was scored on its end page; no further mission follows until a new run starts.</summary>
    public bool IsRunEnded => runEnded;

    /// <summary>Called by the end page: the run is over, so a last enemy dying behind the page starts no new mission (which could be scored and paid again).</summary>
    public void EndRun() => runEnded = true;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsRegistered) return;
        SceneObject.KeepAcrossSceneLoads();
        TacticPointBudget.Current = this;
    }

    protected override void OnStart()
    {
        if (IsRegistered) InitializeAll();
    }

    /// <summary>Starts a run: mission 1 with the designer's first values and the start points; the best score and the mission reward stay.</summary>
    public void InitializeAll()
    {
        missionNumber = 1;
        tacticLimitCost = initializeLimitNumber;
        killAmount = 0;
        currentMapWidth = initialMapWidth;
        currentMapHeight = initialMapHeight;
        currentObstacleDensity = initialObstacleDensity;
        currentEnemyCount = initialEnemyCount;
        currentExplosiveCreateCount = initialExplosiveCreateCount;
        InitializeEnemyCreateList();
        InitializeKillAmount();
        missionAdvancing = false;
        runEnded = false;
    }

    /// <summary>Starts a run from <paramref name="seed"/>; the same seed gives the same maps and draws.</summary>
    public void StartRun(int seed)
    {
        InitializeAll();
        runSeed = seed;
    }

    /// <summary>A fresh seed for the next run, drawn from the game's generator (shown before the run starts).</summary>
    public static int NewSeed() => GameRandom.Range(EndlessSeed.Min, EndlessSeed.Max);

    public void InitializeEnemyCreateList()
    {
        for (var i = 0; i < enemyCreatesList.Count; i++)
        {
            var entry = enemyCreatesList[i];
            entry.currentProbability = MathF.Min(entry.initialProbability, entry.maxProbability);
            enemyCreatesList[i] = entry;
        }
    }

    public void InitializeKillAmount()
    {
        normalEnemyKillAmount = 0;
        bulletproofEnemyKillAmount = 0;
        blastShieldEnemyKillAmount = 0;
    }

    public void KillEnemy() => killAmount++;

    public void NormalEnemyKill()
    {
        normalEnemyKillAmount++;
        tacticLimitCost += normalEnemyKillReturnCostAmount;
    }

    public void BulletProofEnemyKill()
    {
        bulletproofEnemyKillAmount++;
        tacticLimitCost += bulletproofEnemyKillReturnCostAmount;
    }

    public void BlastShieldEnemyKill()
    {
        blastShieldEnemyKillAmount++;
        tacticLimitCost += blastShieldEnemyKillReturnCostAmount;
    }

    public int NormalEnemyAmount() => normalEnemyKillAmount;

    public int BulletProofEnemyAmount() => bulletproofEnemyKillAmount;

    public int BlastShieldEnemyAmount() => blastShieldEnemyKillAmount;

    public int NormalEnemyScore() => normalEnemyScore * normalEnemyKillAmount;

    public int BulletProofEnemyScore() => bulletproofEnemyScore * bulletproofEnemyKillAmount;

    public int BlastShieldEnemyScore() => blastShieldEnemyScore * blastShieldEnemyKillAmount;

    /// <summary>The run score; raises the best score to it.</summary>
    public int CalculateScore()
    {
        var score = NormalEnemyScore() + BulletProofEnemyScore() + BlastShieldEnemyScore();
        scoreSum = Math.Max(scoreSum, score);
        return score;
    }

    /// <summary>The run score so far, leaving the best score alone.</summary>
    public int RunScore() => NormalEnemyScore() + BulletProofEnemyScore() + BlastShieldEnemyScore();

    /// <summary>How the mission ended, for its replay: the run's kills, points left and score.</summary>
    public ReplayOutcome MissionOutcome(bool cleared) =>
        new() { score = RunScore(), kills = killAmount, tacticPoints = tacticLimitCost, cleared = cleared };

    /// <summary>Spends <paramref name="number"/> points when they cover it.</summary>
    public bool SetTacticLimitCost(int number)
    {
        if (tacticLimitCost - number < 0) return false;
        tacticLimitCost -= number;
        return true;
    }

    /// <summary>
    /// Draws an enemy kind with chances in proportion to the weights. A draw that picks nothing (it fell on the exact
    /// total, or every weight is 0) takes the last entry of the sorted list; an empty list gives nothing.
    /// </summary>
    public Template? GetEnemyPrefab()
    {
        if (enemyCreatesList.Count == 0) return null;
        var r = GameRandom.Range(0f, CalculateAllProbability());
        EnemyCreateListSort();
        for (var i = 0; i < enemyCreatesList.Count; i++)
        {
            var p = enemyCreatesList[i].currentProbability;
            if (r < p) return enemyCreatesList[i].enemyPrefab;
            r -= p;
        }

        return enemyCreatesList[^1].enemyPrefab;
    }

    public float CalculateAllProbability()
    {
        var total = 0f;
        for (var i = 0; i < enemyCreatesList.Count; i++) total += enemyCreatesList[i].currentProbability;
        return total;
    }

    /// <summary>Sorts the entries by weight, smallest first (a stable sort, so equal weights keep their order).</summary>
    public void EnemyCreateListSort()
    {
        for (var i = 1; i < enemyCreatesList.Count; i++)
        {
            var entry = enemyCreatesList[i];
            var j = i - 1;
            while (j >= 0 && enemyCreatesList[j].currentProbability > entry.currentProbability)
            {
                enemyCreatesList[j + 1] = enemyCreatesList[j];
                j--;
            }

            enemyCreatesList[j + 1] = entry;
        }
    }

    /// <summary>Raises the weight of kind <paramref name="id"/> by <paramref name="addProb"/>, up to its cap; an unknown id changes nothing.</summary>
    public void ModifiedProbability(int id, float addProb)
    {
        for (var i = 0; i < enemyCreatesList.Count; i++)
        {
            if (enemyCreatesList[i].id != id) continue;
            var entry = enemyCreatesList[i];
            entry.CurrentProbability = entry.currentProbability + addProb;
            enemyCreatesList[i] = entry;
            return;
        }

        EngineLog.Write("No endless enemy kind " + id + " to make more likely.");
    }

    /// <summary>What the run carries into the mission about to start, for its replay.</summary>
    public EndlessMissionState CaptureMission()
    {
        var state = new EndlessMissionState
        {
            runSeed = runSeed,
            missionNumber = missionNumber,
            tacticLimitCost = tacticLimitCost,
            killAmount = killAmount,
            tacticReward = tacticReward,
            currentMapWidth = currentMapWidth,
            currentMapHeight = currentMapHeight,
            currentObstacleDensity = currentObstacleDensity,
            currentEnemyCount = currentEnemyCount,
            currentExplosiveCreateCount = currentExplosiveCreateCount,
            normalEnemyKillAmount = normalEnemyKillAmount,
            bulletproofEnemyKillAmount = bulletproofEnemyKillAmount,
            blastShieldEnemyKillAmount = blastShieldEnemyKillAmount,
            runEnded = runEnded,
        };
        foreach (var entry in enemyCreatesList) state.weights.Add(new EndlessKindWeight { id = entry.id, probability = entry.currentProbability });
        if (CurrencyManager.Instance is { } currency)
            foreach (var id in PropIds)
                if (currency.itemsDataDic.TryGetValue(id, out var record)) state.props.Add(new ReplayLoadoutEntry { id = id, pieces = record.ownAmount });
        return state;
    }

    /// <summary>Puts the run into the state <paramref name="state"/> holds (a replayed mission, or the run as it was before one was watched).</summary>
    public void RestoreMission(EndlessMissionState state)
    {
        runSeed = state.runSeed;
        missionNumber = state.missionNumber;
        tacticLimitCost = state.tacticLimitCost;
        killAmount = state.killAmount;
        tacticReward = state.tacticReward;
        currentMapWidth = state.currentMapWidth;
        currentMapHeight = state.currentMapHeight;
        currentObstacleDensity = state.currentObstacleDensity;
        currentEnemyCount = state.currentEnemyCount;
        currentExplosiveCreateCount = state.currentExplosiveCreateCount;
        normalEnemyKillAmount = state.normalEnemyKillAmount;
        bulletproofEnemyKillAmount = state.bulletproofEnemyKillAmount;
        blastShieldEnemyKillAmount = state.blastShieldEnemyKillAmount;
        runEnded = state.runEnded;
        missionAdvancing = false;
        // In the captured order too: a draw sorts the list in place, and equal weights keep the order they had.
        var ordered = new List<EnemyCreate>(enemyCreatesList.Count);
        foreach (var weight in state.weights)
            for (var i = 0; i < enemyCreatesList.Count; i++)
            {
                if (enemyCreatesList[i].id != weight.id) continue;
                var entry = enemyCreatesList[i];
                entry.currentProbability = weight.probability;
                ordered.Add(entry);
                enemyCreatesList.RemoveAt(i);
                break;
            }

        ordered.AddRange(enemyCreatesList);
        enemyCreatesList.Clear();
        enemyCreatesList.AddRange(ordered);

        if (CurrencyManager.Instance is { } currency)
            foreach (var prop in state.props)
                if (currency.itemsDataDic.TryGetValue(prop.id, out var record)) record.ownAmount = prop.pieces;
    }

    private static readonly int[] PropIds = { ItemIds.Supply, ItemIds.AirSupport, ItemIds.TankSupport };

    /// <summary>The mission is cleared: the next, harder one loads after <see cref="NextMissionDelay"/> seconds.</summary>
    public void NextMission()
    {
        if (missionAdvancing || runEnded) return;
        missionAdvancing = true;
        ReplayManager.Instance?.RunEnded(MissionOutcome(cleared: true));
        // A watched mission ends with its replay: no mission of the player's follows it.
        if (ReplayManager.IsWatching)
        {
            StartRoutine(LeaveWatchedMission());
            return;
        }

        StartRoutine(NextMissionRoutine());
    }

    private static IEnumerator LeaveWatchedMission()
    {
        yield return NextMissionWait;
        SceneManageSystem.Instance?.GoToFigureScene(SceneNames.Menu);
    }

    private IEnumerator NextMissionRoutine()
    {
        yield return NextMissionWait;
        // The run may have been ended on its end page during the wait.
        if (runEnded)
        {
            missionAdvancing = false;
            yield break;
        }

        MissionAttributesSet();
        missionAdvancing = false;
        SceneManageSystem.Instance?.GoToFigureScene(SceneNames.EndlessModeLevel);
    }

    /// <summary>Grows the run's values by one mission's steps (the density, width and height up to their caps).</summary>
    public void MissionAttributesSet()
    {
        currentEnemyCount += linerEnemyCountGrowNumber;
        tacticLimitCost += tacticReward;
        missionNumber += 1;
        currentObstacleDensity = MathF.Min(currentObstacleDensity + linerDensityGrowNumber, maxObstacleDensity);
        tacticReward += tacticRewardGrowNumber;
        currentMapWidth = MathF.Min(currentMapWidth + linerWidthGrowNumber, maxWidth);
        currentMapHeight = MathF.Min(currentMapHeight + linerHeightGrowNumber, maxHeight);
        currentExplosiveCreateCount += explosiveCreateCountGrowNumber;
        ModifiedProbability(EndlessEnemyIds.Normal, NormalProbabilityStep);
        ModifiedProbability(EndlessEnemyIds.BulletProof, BulletProofProbabilityStep);
        ModifiedProbability(EndlessEnemyIds.BlastShield, BlastShieldProbabilityStep);
    }
}
