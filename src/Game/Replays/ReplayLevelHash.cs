using System.Globalization;

namespace TacticStrike.Game;

/// <summary>
/// The hash of everything a run's replay depends on besides its input: the level's data file (or, for an endless
/// mission, the designer's values the generator grows), and the item catalogue's damages and costs.
/// </summary>
public static class ReplayLevelHash
{
    public static string Of(string sceneName)
    {
        var hash = new StableHash();
        hash.Add(LevelDataHashes.Of(sceneName));
        if (sceneName == SceneNames.EndlessModeLevel && EndlessModeManager.Instance is { } endless) AddEndlessValues(ref hash, endless);
        if (CurrencyManager.Instance is { } currency)
            foreach (var item in currency.itemDataList)
            {
                hash.Add(item.id);
                hash.Add(item.damage);
                hash.Add(item.limitCost);
            }

        return hash.Hex;
    }

    private static void AddEndlessValues(ref StableHash hash, EndlessModeManager m)
    {
        hash.Add(m.maxWidth);
        hash.Add(m.maxHeight);
        hash.Add(m.maxObstacleDensity);
        hash.Add(m.normalEnemyScore);
        hash.Add(m.bulletproofEnemyScore);
        hash.Add(m.blastShieldEnemyScore);
        hash.Add(m.normalEnemyKillReturnCostAmount);
        hash.Add(m.bulletproofEnemyKillReturnCostAmount);
        hash.Add(m.blastShieldEnemyKillReturnCostAmount);
        // By id: drawing an enemy sorts the list by weight in place.
        var kinds = new List<EndlessModeManager.EnemyCreate>(m.enemyCreatesList);
        kinds.Sort(static (a, b) => a.id.CompareTo(b.id));
        foreach (var kind in kinds)
        {
            hash.Add(kind.id);
            hash.Add(kind.maxProbability);
            hash.Add(kind.enemyPrefab?.Path ?? "");
        }

        hash.Add(m.explosivePrefab?.Path ?? "");
        hash.Add(m.coinGetCountDivisor.ToString(CultureInfo.InvariantCulture));
    }
}
