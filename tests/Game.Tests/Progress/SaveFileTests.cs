/*
 * Runs the game host on a new data folder and checks what goes into PlayerSave.data and how a boot
 * turns that file back into game state. The tests change state through the static Instance
 * managers or place a hand-written file in the folder, then read the managers, the log lines or
 * the file itself. Order matters: a file to be loaded must exist before Boot, and levels must be
 * added to a host between Create and Boot. ChangeCoins serves as the trigger for a save, because
 * it writes the whole file and not just the coins.
 */
using System.Text.Json.Nodes;
using TacticStrike.Content;
using TacticStrike.Engine;

namespace TacticStrike.Game.Tests.Progress;

public class SaveFileTests
{
    /// <summary>
    /// Plays two hosts one after the other on the same folder. The using block ends the first
    /// before the second is created, because both are reached through the same static Instance
    /// properties.
    /// </summary>
    [Fact]
    public void Progress_survives_a_restart_on_the_same_data_folder()
    {
        var folder = GameTestHost.NewDataFolder();
        using (var host = GameTestHost.Boot(folder, levels: 3))
        {
            // With no save in the folder yet, the boot logs the same message as for a file that
            // cannot be read.
            Assert.Contains(host.LogLines, l => l.StartsWith(SaveSystem.LoadFailedMessage, StringComparison.Ordinal));
            var levels = LevelManager.Instance!;
            // currentLevel picks the record that SetScore, SetStars and SetCoinsTrue write to;
            // UnlockedLevel is given its level number instead.
            levels.currentLevel = 1;
            levels.SetScore(1234.5f);
            levels.SetStars(2);
            levels.SetCoinsTrue();
            levels.UnlockedLevel(2);
            // The type of the second argument decides what changes: a bool goes to if_Unlocked, a
            // number to ownAmount.
            CurrencyManager.Instance!.ChangeInItemDataDic(1001, true);
            CurrencyManager.Instance!.ChangeInItemDataDic(2000, 3);
            TapManager.Instance!.askPermission = true;
            GameSaveManager.Instance!.EndlessScore = 77;
            // Comes last because this call writes the file: the flag and the endless score set
            // above must already be in place to be part of this save.
            CurrencyManager.Instance!.ChangeCoins(350);
            Assert.Contains(SaveSystem.SavedMessage + Path.Combine(folder, "PlayerSave.data"), host.LogLines);
        }

        using var again = GameTestHost.Create(folder);
        // The levels are added before Boot so that the load finds a catalogue entry for every
        // stored record.
        GameTestHost.AddTestLevels(again, 3);
        var coinsSet = new List<int>();
        again.Boot();

        Assert.Contains(SaveSystem.LoadedMessage, again.LogLines);
        var level1 = LevelManager.Instance!.levelDataDictionary[1];
        Assert.Equal((true, 2, 1234.5f, true), (level1.if_UnLocked, level1.stars, level1.score, level1.if_TakeLargeCoins));
        Assert.True(LevelManager.Instance!.levelDataDictionary[2].if_UnLocked);
        // Level 3 and item 1003 were left alone above, so they show that the load restores single
        // entries and does not simply unlock everything.
        Assert.False(LevelManager.Instance!.levelDataDictionary[3].if_UnLocked);
        var items = CurrencyManager.Instance!.itemsDataDic;
        Assert.True(items[1001].if_Unlocked);
        Assert.Equal(3, items[2000].ownAmount);
        Assert.False(items[1003].if_Unlocked);
        Assert.Equal(350, CurrencyManager.Instance!.OwnCoins);
        Assert.True(TapManager.Instance!.askPermission);
        // This flag was never set, so it has to come back as false beside askPermission, which
        // was.
        Assert.False(TapManager.Instance!.If_GetFirstRewardByAd);
        Assert.Equal(77, GameSaveManager.Instance!.EndlessScore);
    }

    [Fact]
    public void The_file_holds_pretty_printed_json_with_the_keys_in_order()
    {
        var folder = GameTestHost.NewDataFolder();
        using var host = GameTestHost.Boot(folder, levels: 2);
        // A fresh start owns 0 coins, so this both writes the file and makes the stored amount 10.
        CurrencyManager.Instance!.ChangeCoins(10);

        var text = File.ReadAllText(Path.Combine(folder, "PlayerSave.data"));
        // A line break inside the text is what tells indented JSON from the compact form.
        Assert.Contains("\n", text);
        var root = JsonNode.Parse(text)!.AsObject();
        // The array comparison is ordered, so a renamed, added, removed or moved key fails here
        // and in the two checks below.
        Assert.Equal(new[] { "levelDataSaveList", "itemDataSaveList", "coins", "endlessScore", "askPermission", "if_GetFirstRewardByAd" }, Keys(root));
        var level = root["levelDataSaveList"]!.AsArray()[0]!.AsObject();
        Assert.Equal(new[] { "levelIndex", "if_UnLocked", "if_TakeLargeCoins", "score", "stars" }, Keys(level));
        var item = root["itemDataSaveList"]!.AsArray()[0]!.AsObject();
        Assert.Equal(new[] { "id", "if_Unlocked", "ownAmount" }, Keys(item));
        Assert.Equal(2, root["levelDataSaveList"]!.AsArray().Count);
        // The level count follows from the two levels booted above, but the ten items and the
        // first id 1000 come from the game's own item list and change with it.
        Assert.Equal(10, root["itemDataSaveList"]!.AsArray().Count);
        Assert.Equal(1000, (int)root["itemDataSaveList"]!.AsArray()[0]!["id"]!);
        Assert.Equal(10, (int)root["coins"]!);
        // A finished save must leave no temporary file beside the real one.
        Assert.False(File.Exists(Path.Combine(folder, "PlayerSave.data.tmp")));
    }

    /// <summary>
    /// The file knows only level 1 while the catalogue has three, so records 2 and 3 have to be
    /// made during the load.
    /// </summary>
    [Fact]
    public void A_short_level_list_grows_to_the_catalogue_from_the_records()
    {
        var folder = GameTestHost.NewDataFolder();
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "PlayerSave.data"), """
            { "levelDataSaveList": [ { "levelIndex": 1, "if_UnLocked": true, "if_TakeLargeCoins": true, "score": 900, "stars": 3 } ],
              "coins": 42 }
            """);

        using var host = GameTestHost.Create(folder);
        GameTestHost.AddTestLevels(host, 3);
        // Must run after the levels are added and before Boot. It gives level 3 a value that
        // differs from the default false, so that the check below can tell a copy of the catalogue
        // record from an empty one.
        LevelCatalogueWithTakenReward(host, 3);
        host.Boot();

        var levels = LevelManager.Instance!;
        Assert.Equal(new[] { 1, 2, 3 }, levels.levelDataSaveList.ConvertAll(e => e.levelIndex));
        Assert.Equal((3, 900f), (levels.levelDataDictionary[1].stars, levels.levelDataDictionary[1].score));
        var third = levels.levelDataSaveList[2];
        // The true can only come from the catalogue record. The level stays locked because level
        // 2, the one before it, has no stored result.
        Assert.Equal((false, true, 0f, 0), (third.if_UnLocked, third.if_TakeLargeCoins, third.score, third.stars));
        Assert.Equal(42, CurrencyManager.Instance!.OwnCoins);
    }

    // A save from before levels 10 and 19 existed: level 9 was finished (its end page unlocked 18, then the next
    // level), so the level added after it opens; one added after a level never finished stays locked.
    [Fact]
    public void A_level_new_since_the_save_opens_when_the_stored_level_before_it_was_finished()
    {
        var folder = GameTestHost.NewDataFolder();
        Directory.CreateDirectory(folder);
        // Level 2 is missing between two stored levels, and level 4 is missing at the end. Level 1
        // has stars and a score; level 3 is open but has neither.
        File.WriteAllText(Path.Combine(folder, "PlayerSave.data"), """
            { "levelDataSaveList": [
                { "levelIndex": 1, "if_UnLocked": true, "if_TakeLargeCoins": true, "score": 900, "stars": 3 },
                { "levelIndex": 3, "if_UnLocked": true, "if_TakeLargeCoins": false } ] }
            """);

        using var host = GameTestHost.Boot(folder, levels: 4);

        var levels = LevelManager.Instance!;
        // Level 2 opens because level 1 was finished; level 4 stays locked because level 3 was
        // only unlocked. The list must also come out in level order although the gap was in its
        // middle.
        Assert.Equal(new[] { true, true, true, false }, levels.levelDataSaveList.ConvertAll(e => e.if_UnLocked));
        // The dictionary is checked as well as the list, since other code looks levels up by
        // number and both must agree.
        Assert.True(levels.levelDataDictionary[2].if_UnLocked);
        Assert.Contains(host.LogLines, line => line.Contains("Level 2 is new since the save"));
    }

    [Fact]
    public void Missing_keys_keep_their_defaults_and_unknown_entries_are_skipped_with_a_log_line()
    {
        var folder = GameTestHost.NewDataFolder();
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "PlayerSave.data"), """
            { "levelDataSaveList": [ { "levelIndex": 1, "if_UnLocked": true, "stars": 1 }, { "levelIndex": 9, "if_UnLocked": true } ],
              "itemDataSaveList": [ { "id": 1003, "if_Unlocked": true }, { "id": 4242, "if_Unlocked": true } ],
              "coins": 5, "somethingNew": [1, 2] }
            """);

        using var host = GameTestHost.Boot(folder, levels: 2);

        // The unknown key somethingNew must not turn the load into a failure.
        Assert.Contains(SaveSystem.LoadedMessage, host.LogLines);
        // A save without the flag has not asked yet: the start asks once and stores it.
        Assert.True(TapManager.Instance!.askPermission);
        Assert.Equal(0, GameSaveManager.Instance!.EndlessScore);
        Assert.Equal(5, CurrencyManager.Instance!.OwnCoins);
        // The entry for level 9 must not enlarge the list: two catalogue levels give two records.
        Assert.Equal(2, LevelManager.Instance!.levelDataSaveList.Count);
        Assert.Equal(1, LevelManager.Instance!.levelDataDictionary[1].stars);
        Assert.True(CurrencyManager.Instance!.itemsDataDic[1003].if_Unlocked);
        // Each skipped entry is reported exactly once, by its own number.
        Assert.Equal(1, GameTestHost.CountLines(host, "Saved level 9"));
        Assert.Equal(1, GameTestHost.CountLines(host, "Saved item 4242"));
    }

    [Fact]
    public void A_hand_edited_file_has_its_values_brought_into_range_each_with_a_log_line()
    {
        var folder = GameTestHost.NewDataFolder();
        Directory.CreateDirectory(folder);
        // JSON has no literal for NaN or Infinity, so they are written as strings. The reader has
        // to accept them as numbers, or the load would fail before any value could be corrected.
        File.WriteAllText(Path.Combine(folder, "PlayerSave.data"), """
            { "levelDataSaveList": [
                { "levelIndex": 1, "if_UnLocked": false, "stars": -1, "score": -5 },
                { "levelIndex": 2, "if_UnLocked": true, "stars": 7, "score": "NaN" },
                { "levelIndex": 3, "if_UnLocked": true, "stars": 3, "score": "Infinity" },
                { "levelIndex": 99, "if_UnLocked": true, "stars": 3 } ],
              "itemDataSaveList": [ { "id": 2000, "ownAmount": -4 } ],
              "coins": -50, "endlessScore": -3 }
            """);

        using var host = GameTestHost.Boot(folder, levels: 3);

        var records = LevelManager.Instance!.levelDataDictionary;
        // Level 1 is opened even though the file says locked, since a player with no open level
        // could not start. Its negative stars and score rise to 0.
        Assert.Equal((true, 0, 0f), (records[1].if_UnLocked, records[1].stars, records[1].score));
        // Too many stars fall to the upper limit, 7 to 3, while a score that is not a number
        // becomes 0.
        Assert.Equal((3, 0f), (records[2].stars, records[2].score));
        // An infinite score also becomes 0 and is not cut to some largest value; the valid 3 stars
        // beside it are kept.
        Assert.Equal((3, 0f), (records[3].stars, records[3].score));
        Assert.Equal(0, CurrencyManager.Instance!.itemsDataDic[2000].ownAmount);
        Assert.Equal(0, CurrencyManager.Instance!.OwnCoins);
        Assert.Equal(0, GameSaveManager.Instance!.EndlessScore);
        // coins, best score, level 1's stars and score, level 2's stars and score, level 3's score, the item's pieces
        Assert.Equal(8, GameTestHost.CountLines(host, "out of its range"));
        // The lock on level 1 and the unknown level 99 have messages of their own and are not
        // among the eight range lines.
        Assert.Equal(1, GameTestHost.CountLines(host, "Saved level 1 was locked"));
        Assert.Equal(1, GameTestHost.CountLines(host, "Saved level 99"));
        Assert.Contains("Saved coins was -50, out of its range; 0 is used.", host.LogLines);
    }

    [Fact]
    public void A_damaged_file_is_kept_aside_and_the_next_save_writes_a_valid_one()
    {
        var folder = GameTestHost.NewDataFolder();
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, "PlayerSave.data");
        // The text breaks off after a readable coins value, so a partial load would show up as 12
        // coins.
        File.WriteAllText(path, "{ \"coins\": 12, \"levelDataSaveList\": [ oops");

        using var host = GameTestHost.Boot(folder, levels: 1);

        Assert.Contains(host.LogLines, l => l.StartsWith(SaveSystem.LoadFailedMessage, StringComparison.Ordinal));
        // Nothing is taken from a damaged file: coins start at 0 and level 1 is open, as in a new
        // game.
        Assert.Equal(0, CurrencyManager.Instance!.OwnCoins);
        Assert.True(LevelManager.Instance!.levelDataDictionary[1].if_UnLocked);
        Assert.Equal("{ \"coins\": 12, \"levelDataSaveList\": [ oops", File.ReadAllText(path + ".damaged"));

        // 0 + 30 gives 30 in the new file; 42 would mean that the damaged file's 12 had leaked in.
        CurrencyManager.Instance!.ChangeCoins(30);
        Assert.Equal(30, (int)JsonNode.Parse(File.ReadAllText(path))!["coins"]!);
        Assert.True(File.Exists(path + ".damaged"));
    }

    /// <summary>
    /// The name ending in .damaged is already taken, so the newer file has to go to .damaged2 and
    /// both texts survive.
    /// </summary>
    [Fact]
    public void A_second_damaged_file_does_not_replace_the_first_one_kept_aside()
    {
        var folder = GameTestHost.NewDataFolder();
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, "PlayerSave.data");
        File.WriteAllText(path + ".damaged", "first");
        File.WriteAllText(path, "second");

        using var host = GameTestHost.Boot(folder);

        Assert.Equal("first", File.ReadAllText(path + ".damaged"));
        Assert.Equal("second", File.ReadAllText(path + ".damaged2"));
    }

    /// <summary>
    /// Changes the coins in its first frame by 0, so a different amount afterwards can only mean
    /// that it ran before the save was loaded.
    /// </summary>
    private sealed class CoinsOnStart : Component
    {
        protected override void OnStart() => CurrencyManager.Instance!.ChangeCoins(0);
    }

    [Fact]
    public void The_save_is_read_before_any_other_first_frame_can_write_it()
    {
        var folder = GameTestHost.NewDataFolder();
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "PlayerSave.data"), "{ \"coins\": 500 }");

        using var host = GameTestHost.Create(folder);
        // The scene is registered before Boot, which builds it; the early component is created
        // ahead of the whole normal menu.
        host.Scenes.Register(SceneNames.Menu, () =>
        {
            // Created before every manager, so without the save manager's order its first frame would come first.
            new SceneObject("early saver").AddComponent<CoinsOnStart>();
            TacticStrike.Content.MenuScene.Build();
        });
        host.Boot();

        // 500 + 0 stays 500 in memory and in the file. Had the component run first, it would have
        // started from 0 and written that over the stored amount.
        Assert.Equal(500, CurrencyManager.Instance!.OwnCoins);
        Assert.Equal(500, (int)JsonNode.Parse(File.ReadAllText(Path.Combine(folder, "PlayerSave.data")))!["coins"]!);
    }

    [Fact]
    public void A_failed_write_is_logged_and_shown_on_one_line_play_goes_on_and_the_next_save_tries_again()
    {
        var folder = GameTestHost.NewDataFolder();
        using var host = GameTestHost.Boot(folder);
        // A folder where the file should be makes every write fail.
        var file = Path.Combine(folder, "PlayerSave.data");
        // Done after the boot, so that only the write is disturbed and not the load.
        // CreateDirectory throws if a file of that name exists, so this also relies on the boot
        // having written no save of its own.
        Directory.CreateDirectory(file);

        CurrencyManager.Instance!.ChangeCoins(5);

        Assert.Contains(host.LogLines, l => l.StartsWith(SaveSystem.SaveFailedMessage, StringComparison.Ordinal));
        // The change itself stands in memory although it could not be stored.
        Assert.Equal(5, CurrencyManager.Instance!.OwnCoins);
        var notice = ToastNotice.Instance!;
        Assert.StartsWith(GameSaveManager.SaveFailedCaption.Chinese + "：", notice.CurrentText);
        // The 3 covers the colon and two more characters, so a caption with an almost empty reason
        // fails too.
        Assert.True(notice.CurrentText!.Length > GameSaveManager.SaveFailedCaption.Chinese.Length + 3, "the notice gives no reason");
        Assert.DoesNotContain('\n', notice.CurrentText);

        // The notice goes by itself, also on a paused game, and scene changes do not take it away.
        GameTestHost.ChangeScene(host, SceneNames.SelectLevel);
        GameTime.TimeScale = 0;
        // Time scale is 0 here, so the notice has to count host time; 0.1 s is added to its
        // showing and fading times to be past the end.
        host.StepSeconds(notice.seconds + notice.fadeSeconds + 0.1);
        Assert.Null(notice.CurrentText);
        Assert.Same(notice, ToastNotice.Instance);
        GameTime.TimeScale = 1;

        // Delete without the recursive flag accepts only an empty folder, so it would throw if a
        // failed save had left something inside.
        Directory.Delete(file);
        CurrencyManager.Instance!.ChangeCoins(7);
        // 5 + 7 = 12: the amount that could not be written earlier reaches the file with the next
        // save.
        Assert.Equal(12, (int)JsonNode.Parse(File.ReadAllText(file))!["coins"]!);
        Assert.Null(notice.CurrentText);
    }

    /// <summary>
    /// A line break in the reason becomes a space, and an empty reason drops the colon as well,
    /// leaving the bare caption.
    /// </summary>
    [Theory]
    [InlineData("disk full", "保存失败：disk full")]
    [InlineData("first line\nsecond line", "保存失败：first line second line")]
    [InlineData("", "保存失败")]
    public void The_failed_save_notice_is_one_line(string reason, string notice) =>
        Assert.Equal(notice, GameSaveManager.SaveFailedNotice(reason));

    /// <summary>
    /// The length is the caption, 1 for the colon and 72 for the reason; any mark of the cut has to
    /// fit within the 72.
    /// </summary>
    [Fact]
    public void A_long_reason_is_cut_short() =>
        Assert.Equal(GameSaveManager.SaveFailedCaption.Chinese.Length + 1 + 72, GameSaveManager.SaveFailedNotice(new string('x', 300)).Length);

    /// <summary>
    /// Changes the loaded record in place. This works only because a later load of the same path
    /// gives the game this same object.
    /// </summary>
    private static void LevelCatalogueWithTakenReward(GameHost host, int level)
    {
        var record = host.Resources.Load<LevelData>(LevelCatalogue.PathOf(level))!;
        record.if_TakeLargeCoins = true;
    }

    /// <summary>
    /// Enumerating a JsonObject follows the order of the text, which is what lets the callers check
    /// key order.
    /// </summary>
    private static string[] Keys(JsonObject o)
    {
        var keys = new List<string>();
        foreach (var pair in o) keys.Add(pair.Key);
        return keys.ToArray();
    }
}
