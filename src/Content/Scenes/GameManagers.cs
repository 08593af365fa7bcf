/*
 * Creates one scene object per manager and sets its designer values right after AddComponent,
 * taking them from loaded templates, level records and constants. Build returns nothing: code
 * elsewhere reaches a manager through its static Instance, as the menu's start button does. The
 * menu scene calls it before building its screen.
 */
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>
/// Every game-wide manager, with its designer values. Built in the first scene; when that scene is entered again
/// the new copies find their type's slot taken and remove themselves.
/// </summary>
public static class GameManagers
{
    public static void Build()
    {
        var scenes = new SceneObject("SceneManageSystem").AddComponent<SceneManageSystem>();
        scenes.fadePrefab = Resources.RequireTemplate(FadeOverlay.Path);

        AudioManagerObject.Build();
        new SceneObject("SettingsManager").AddComponent<SettingsManager>();

        var currency = new SceneObject("CurrencyManager").AddComponent<CurrencyManager>();
        currency.allItemsDataPath = CurrencyManager.AllItemsDataFolder;
        currency.bulletPrefabsList = BulletEntries();

        var levels = new SceneObject("LevelManager").AddComponent<LevelManager>();
        levels.levelData = LevelRecords();
        levels.hostageAliveScoreMultiplier = ScoreMultipliers.HostageAlive;
        levels.hostageDeadScoreMultiplier = ScoreMultipliers.HostageDead;
        levels.enemyScoreMultiplier = ScoreMultipliers.Enemy;

        EndlessRunValues.Build();
        PlatformCanvas.Build(new SceneObject("TapManager").AddComponent<TapManager>());
        new SceneObject("ReplayManager").AddComponent<ReplayManager>().watchBanner = ReplayBanner.Build();
        WeaponTuning.Build();
        new SceneObject("GameSaveManager").AddComponent<GameSaveManager>();
        Resources.RequireTemplate(ToastTemplate.Path).Instantiate();
    }

    /// <summary>
    /// An entry whose path yields no Template is left out instead of being stored with a null
    /// prefab, so the list can be shorter than the table but keeps its order.
    /// </summary>
    private static List<CurrencyManager.BulletPrefab> BulletEntries()
    {
        var list = new List<CurrencyManager.BulletPrefab>();
        foreach (var (id, path) in BulletTable.Entries)
            if (Resources.Load<Template>(path) is { } template)
                list.Add(new CurrencyManager.BulletPrefab { bulletID = id, bulletPrefab = template });
        return list;
    }

    /// <summary>
    /// Sorting makes the array follow the level numbers and not the loading order. With gaps in the
    /// numbers, a record's position need not be levelIndex - 1.
    /// </summary>
    private static LevelData[] LevelRecords()
    {
        var records = Resources.LoadAll<LevelData>(LevelCatalogue.Folder);
        records.Sort(static (a, b) => a.levelIndex.CompareTo(b.levelIndex));
        return records.ToArray();
    }
}
