using System.Collections;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// Owns the level records, the player's progress on each level (the progress list is the master copy; every change
/// goes there first and is then copied into the record), the current level, its loadout and the score multipliers.
/// </summary>
public sealed class LevelManager : Singleton<LevelManager>
{
    public const string SelectCanvasTag = "SelectCanvas";
    public const int TesterCoins = 100000;

    private static readonly WaitSeconds BriefingDelay = new(0.8f);

    /// <summary>The saved progress of one level.</summary>
    public sealed class LevelDataSave
    {
        public int levelIndex;
        public bool if_UnLocked;
        public bool if_TakeLargeCoins;
        public float score;
        public int stars;
    }

    /// <summary>The level being played or briefed; -1 in endless mode.</summary>
    public int currentLevel;

    /// <summary>The chosen loadout: item id to pieces, in the order chosen.</summary>
    public Dictionary<int, int> currentItemSelectDic = new();

    public float hostageAliveScoreMultiplier;
    public float hostageDeadScoreMultiplier;
    public float enemyScoreMultiplier;

    /// <summary>The level records (content), levels 1 to N in order.</summary>
    public LevelData[] levelData = Array.Empty<LevelData>();

    public readonly List<LevelData> levelDataList = new();
    public List<LevelDataSave> levelDataSaveList = new();
    public readonly Dictionary<int, LevelData> levelDataDictionary = new();

    public float HostageAliveScoreMultiplier => hostageAliveScoreMultiplier;

    public float HostageDeadScoreMultiplier => hostageDeadScoreMultiplier;

    public float EnemyScoreMultiplier => enemyScoreMultiplier;

    public List<LevelDataSave> LevelDataSaveList
    {
        get => levelDataSaveList;
        set => levelDataSaveList = value;
    }

    /// <summary>The number of levels.</summary>
    public int LevelCount => levelData.Length;

    /// <summary>The record of the current level, or nothing when there is none (endless mode).</summary>
    public LevelData? CurrentLevelData => levelDataDictionary.GetValueOrDefault(currentLevel);

    public void InitDic()
    {
        foreach (var record in levelData)
        {
            if (!levelDataDictionary.TryAdd(record.levelIndex, record))
            {
                EngineLog.Write("Level catalogue holds level " + record.levelIndex + " twice; the second record is left out.");
                continue;
            }

            levelDataList.Add(record);
            levelDataSaveList.Add(new LevelDataSave { levelIndex = record.levelIndex, if_UnLocked = record.if_UnLocked });
        }

        levelDataList.Sort(static (a, b) => a.levelIndex.CompareTo(b.levelIndex));
        levelDataSaveList.Sort(static (a, b) => a.levelIndex.CompareTo(b.levelIndex));

        if (levelDataDictionary.TryGetValue(1, out var first) && !first.if_UnLocked)
        {
            first.if_UnLocked = true;
            levelDataSaveList[0].if_UnLocked = true;
        }
    }

    /// <summary>
    /// After the load replaced the progress list: lines it up with the catalogue (one entry per level, in level order),
    /// adding entries made from the records for levels the save does not know yet, then copies it into the records.
    /// </summary>
    public void AddLevelDataSaveList()
    {
        var stored = levelDataSaveList ?? new List<LevelDataSave>();
        var aligned = new List<LevelDataSave>(levelDataList.Count);
        LevelDataSave? previousStored = null;
        foreach (var record in levelDataList)
        {
            var entry = FindStored(stored, record.levelIndex);
            if (entry == null)
            {
                entry = new LevelDataSave
                {
                    levelIndex = record.levelIndex,
                    if_UnLocked = record.if_UnLocked,
                    if_TakeLargeCoins = record.if_TakeLargeCoins,
                };
                // A level added to the catalogue after the save was written: when the stored level before it was
                // finished, its end page would have unlocked this one, so the player keeps the way on.
                if (previousStored is { if_TakeLargeCoins: true } && !entry.if_UnLocked)
                {
                    EngineLog.Write("Level " + record.levelIndex + " is new since the save and follows the finished level " + previousStored.levelIndex + "; unlocked.");
                    entry.if_UnLocked = true;
                }

                previousStored = null;
            }
            else previousStored = entry;

            aligned.Add(entry);
        }

        foreach (var entry in stored)
            if (entry != null && !aligned.Contains(entry))
                EngineLog.Write("Saved level " + entry.levelIndex + " is not in the level catalogue (or listed twice); skipped.");

        // Level 1 is always playable, whatever the file says.
        if (aligned.Count > 0 && aligned[0].levelIndex == 1 && !aligned[0].if_UnLocked)
        {
            EngineLog.Write("Saved level 1 was locked; level 1 is always playable, so it is unlocked.");
            aligned[0].if_UnLocked = true;
        }

        levelDataSaveList = aligned;
        UpdateDic();
    }

    public void UpdateDic()
    {
        foreach (var entry in levelDataSaveList) CopyIntoRecord(entry);
    }

    /// <summary>Copies the progress entry of level <paramref name="index"/> into its record.</summary>
    public void UpdateDic(int index)
    {
        if (EntryOf(index) is not { } entry)
        {
            EngineLog.Write("No level " + index + " in the progress list.");
            return;
        }

        CopyIntoRecord(entry);
    }

    /// <summary>Unlocks level <paramref name="index"/>; a number past the last level does nothing.</summary>
    public void UnlockedLevel(int index)
    {
        if (levelDataList.Count > 0 && index > levelDataList[^1].levelIndex) return;
        if (EntryOf(index) is not { } entry || !levelDataDictionary.TryGetValue(index, out var record))
        {
            EngineLog.Write("No level " + index + " to unlock.");
            return;
        }

        record.if_UnLocked = true;
        entry.if_UnLocked = true;
    }

    /// <summary>
    /// The level that follows <paramref name="index"/> in the catalogue, or 0 after the last one. The campaign's
    /// numbers have gaps (each chapter ends in its special level), so this is not simply the next number.
    /// </summary>
    public int NextLevelAfter(int index)
    {
        foreach (var record in levelDataList)
            if (record.levelIndex > index) return record.levelIndex;
        return 0;
    }

    /// <summary>Marks the first-completion reward of the current level as paid.</summary>
    public void SetCoinsTrue()
    {
        if (CurrentEntry() is not { } entry) return;
        entry.if_TakeLargeCoins = true;
        UpdateDic(currentLevel);
    }

    /// <summary>Stores the current level's stars (the caller decides whether it is an improvement).</summary>
    public void SetStars(int amount)
    {
        if (CurrentEntry() is not { } entry) return;
        entry.stars = amount;
        UpdateDic(currentLevel);
    }

    /// <summary>Stores the current level's best score (the caller decides whether it is an improvement).</summary>
    public void SetScore(float amount)
    {
        if (CurrentEntry() is not { } entry) return;
        entry.score = amount;
        UpdateDic(currentLevel);
    }

    /// <summary>Changes to the current level's scene.</summary>
    public void StartGame()
    {
        if (CurrentLevelData is not { } record)
        {
            EngineLog.Write("No level " + currentLevel + " to start.");
            return;
        }

        SceneManageSystem.Instance?.GoToFigureScene(record.levelSceneName);
    }

    /// <summary>Opens the briefing of level <paramref name="index"/> 0.8 s from now, once the level selection is back.</summary>
    public void LetSelectCanvasOpenSelectPage(int index)
    {
        if (!levelDataDictionary.ContainsKey(index)) return;
        StartRoutine(OpenSelectPage(index));
    }

    /// <summary>The tester's shortcut (developer mode only): every level unlocked, 100000 coins, saved, back to the menu.</summary>
    public void TestorUse()
    {
        if (!RunOptions.DevMode)
        {
            EngineLog.Write("The tester's shortcut needs developer mode.");
            return;
        }

        foreach (var record in levelDataList) UnlockedLevel(record.levelIndex);
        CurrencyManager.Instance?.ChangeCoins(TesterCoins);
        GameSaveManager.Instance?.SaveGame();
        SceneManageSystem.Instance?.GoToFigureScene(SceneNames.Menu);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SceneObject.KeepAcrossSceneLoads();
        InitDic();
    }

    private IEnumerator OpenSelectPage(int index)
    {
        yield return BriefingDelay;
        var canvas = SceneObject.FindWithTag(SelectCanvasTag);
        if (canvas == null || canvas.Transform.ChildCount == 0)
        {
            EngineLog.Write("No level selection to open level " + index + " in.");
            yield break;
        }

        var page = canvas.Transform.GetChild(0).SceneObject.GetComponent<ILevelSelectPage>();
        if (page == null)
        {
            EngineLog.Write("No level selection to open level " + index + " in.");
            yield break;
        }

        page.OpenLevelDescription(index);
    }

    private LevelDataSave? CurrentEntry()
    {
        if (EntryOf(currentLevel) is { } entry) return entry;
        EngineLog.Write("No level " + currentLevel + " in the progress list; nothing changed.");
        return null;
    }

    /// <summary>The progress entry of level <paramref name="index"/>; the list is in level order, with the catalogue's gaps.</summary>
    private LevelDataSave? EntryOf(int index)
    {
        foreach (var entry in levelDataSaveList)
            if (entry.levelIndex == index) return entry;
        return null;
    }

    private void CopyIntoRecord(LevelDataSave entry)
    {
        if (!levelDataDictionary.TryGetValue(entry.levelIndex, out var record)) return;
        record.if_UnLocked = entry.if_UnLocked;
        record.stars = entry.stars;
        record.score = entry.score;
        record.if_TakeLargeCoins = entry.if_TakeLargeCoins;
    }

    private static LevelDataSave? FindStored(List<LevelDataSave> stored, int levelIndex)
    {
        foreach (var entry in stored)
            if (entry != null && entry.levelIndex == levelIndex) return entry;
        return null;
    }
}
