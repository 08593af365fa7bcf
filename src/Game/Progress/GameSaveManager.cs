using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// Writes all of the player's progress to "PlayerSave.data" and reads it back on its first frame, which comes before
/// any other manager's first frame so nothing can write the fresh state over the stored one. A file that cannot be
/// read is kept aside under a new name before a new save replaces it.
/// </summary>
[ExecutionOrder(-100)]
public sealed class GameSaveManager : Singleton<GameSaveManager>
{
    public const string PLAYERDATA_FILENAME = "PlayerSave.data";

    /// <summary>What the player reads when the progress could not be written; play goes on and the next save tries again.</summary>
    public static readonly GameText SaveFailedCaption = GameTexts.SaveFailed;

    private const int NoticeReasonLength = 72;

    /// <summary>The save file's root object.</summary>
    public sealed class PlayerSaveData
    {
        public List<LevelManager.LevelDataSave> levelDataSaveList = new();
        public List<CurrencyManager.ItemDataSave> itemDataSaveList = new();
        public int coins;
        public int endlessScore;
        public bool askPermission;

        /// <summary>The first rewarded video has paid its items; a save from before this key reads false.</summary>
        public bool if_GetFirstRewardByAd;
    }

    private int endlessScore;
    private bool savingBlocked;

    /// <summary>The best endless score: the endless mode manager's when it runs, else the one the save last read.</summary>
    public int EndlessScore
    {
        get => EndlessModeManager.Instance?.ScoreSum ?? endlessScore;
        set
        {
            endlessScore = value;
            if (EndlessModeManager.Instance is { } endless) endless.ScoreSum = value;
        }
    }

    /// <summary>The save file's full path.</summary>
    public static string SavePath => PersistentData.Combine(PLAYERDATA_FILENAME);

    public void SaveGame()
    {
        // Watching a replay plays a run again; what it pays or unlocks is not the player's.
        if (ReplayManager.IsWatching)
        {
            EngineLog.Write("Watching a replay: nothing is saved.");
            return;
        }

        if (savingBlocked)
        {
            const string reason = "the unreadable save file could not be kept aside, so it is not replaced.";
            EngineLog.Write(SaveSystem.SaveFailedMessage + reason);
            ShowSaveFailed(reason);
            return;
        }

        var data = Collect();
        if (!SaveSystem.SaveByJason(PLAYERDATA_FILENAME, data, PersistentData.Folder, out var failure)) ShowSaveFailed(failure);
    }

    /// <summary>The notice of a failed save: "保存失败：" (in English "Saving failed: ") and the reason on one line, cut short when long.</summary>
    public static string SaveFailedNotice(string? reason)
    {
        var line = (reason ?? "").ReplaceLineEndings(" ").Trim();
        if (line.Length > NoticeReasonLength) line = line[..(NoticeReasonLength - 1)] + "…";
        return line.Length == 0 ? SaveFailedCaption.Text : SaveFailedCaption.Text + GameTexts.ReasonSeparator.Text + line;
    }

    public void LoadGame()
    {
        var path = SavePath;
        var existed = File.Exists(path);
        var data = SaveSystem.LoadByJason<PlayerSaveData>(PLAYERDATA_FILENAME, PersistentData.Folder);
        if (data == null)
        {
            if (existed) KeepDamagedFileAside(path);
            return;
        }

        SaveDataRepair.Apply(data);

        Apply(data);
    }

    /// <summary>All of the player's progress as it stands, as the save file would hold it (a copy: later play does not change it).</summary>
    public string CaptureProgress() => JsonRecords.Serialize(Collect(), pretty: false);

    /// <summary>Puts back the progress <see cref="CaptureProgress"/> took, as reading the save file would.</summary>
    public void RestoreProgress(string captured)
    {
        try
        {
            Apply(JsonRecords.Deserialize<PlayerSaveData>(captured));
        }
        catch (System.Text.Json.JsonException e)
        {
            EngineLog.Write("The progress taken before a replay could not be put back: " + e.Message);
        }
    }

    private PlayerSaveData Collect()
    {
        var data = new PlayerSaveData();
        var levels = LevelManager.Instance;
        var currency = CurrencyManager.Instance;
        if (levels != null) data.levelDataSaveList = levels.levelDataSaveList;
        if (currency != null)
        {
            data.itemDataSaveList = currency.GetItemDataSaveList();
            currency.UpdateItemDataListByDataDic();
            data.coins = currency.OwnCoins;
        }

        data.endlessScore = EndlessScore;
        data.askPermission = TapManager.Instance?.askPermission ?? false;
        data.if_GetFirstRewardByAd = TapManager.Instance?.if_GetFirstRewardByAd ?? false;
        return data;
    }

    private void Apply(PlayerSaveData data)
    {
        var levels = LevelManager.Instance;
        if (levels != null)
        {
            levels.levelDataSaveList = data.levelDataSaveList ?? new List<LevelManager.LevelDataSave>();
            levels.AddLevelDataSaveList();
        }

        var currency = CurrencyManager.Instance;
        if (currency != null)
        {
            currency.itemDataSaveList = data.itemDataSaveList ?? new List<CurrencyManager.ItemDataSave>();
            currency.UpdateItemDataDicByLoadGame();
            currency.SetCoins(data.coins);
        }

        EndlessScore = data.endlessScore;
        if (TapManager.Instance is { } platform)
        {
            platform.askPermission = data.askPermission;
            platform.if_GetFirstRewardByAd = data.if_GetFirstRewardByAd;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SceneObject.KeepAcrossSceneLoads();
    }

    protected override void OnStart()
    {
        if (IsRegistered) LoadGame();
    }

    private static void ShowSaveFailed(string? reason) => ToastNotice.Show(SaveFailedNotice(reason));

    private void KeepDamagedFileAside(string path)
    {
        if (!DamagedFileKeeper.KeepAside(path, "save file")) savingBlocked = true;
    }
}
