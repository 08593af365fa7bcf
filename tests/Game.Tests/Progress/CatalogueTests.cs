/*
 * Checks the progress data that a booted game keeps in CurrencyManager and LevelManager: the item
 * and level catalogues, unlocks, coins, save lists and the requests that lead to another scene. A
 * test boots a host from GameTestHost, takes the managers from their static Instance, calls them
 * and reads back the records, the save entries, the log or the save file. Boot fills the managers,
 * so tests that need special templates, assets or scenes call Create first, register them and then
 * call Boot. Hosts are disposed at the end of their scope because the managers are reached through
 * static state.
 */
using TacticStrike.Content;
using TacticStrike.Engine;

namespace TacticStrike.Game.Tests.Progress;

public class CatalogueTests
{
    [Fact]
    public void The_catalogue_holds_the_ten_items_sorted_by_id_and_shared_between_list_and_map()
    {
        using var host = GameTestHost.Boot();
        var currency = CurrencyManager.Instance!;
        Assert.Equal(new[] { 1000, 1001, 1002, 1003, 1004, 1005, 1006, 2000, 2001, 2002 }, currency.ItemDataList.ConvertAll(i => i.id));
        foreach (var item in currency.ItemDataList)
        {
            // Same, not Equal: list and map must hold one object per item, so that an unlock made
            // through the map is also seen by code that walks the list.
            Assert.Same(item, currency.itemsDataDic[item.id]);
            // The id range decides the kind: from 2000 up an item is single-use, below that it is
            // a weapon. The flag and the category must both agree with it.
            Assert.Equal(item.id >= 2000, item.ifDisposable);
            Assert.Equal(item.ifDisposable ? CategoriesType.DisposableItem : CategoriesType.TacticWeapon, item.categoriesType);
            Assert.False(string.IsNullOrWhiteSpace(item.weaponName));
            Assert.False(string.IsNullOrWhiteSpace(item.weaponDescription));
            Assert.True(item.takeCoins >= 0 && item.limitCost >= 0 && item.damage >= 0);
        }

        // A new game needs at least one weapon unlocked from the start, or there would be nothing
        // to build a first loadout from.
        Assert.Contains(currency.ItemDataList, i => !i.ifDisposable && i.if_Unlocked);
        // The sprite path is built from the folder and the weapon name, so renaming a weapon
        // without its picture breaks this lookup.
        foreach (var item in currency.ItemDataList)
            Assert.NotNull(Resources.Load<Sprite>(item.itemImagePath + "/" + item.weaponName));
    }

    [Fact]
    public void The_level_catalogue_starts_at_1_ends_each_group_with_its_special_level_and_each_level_has_its_scene()
    {
        using var host = GameTestHost.Boot();
        var levels = LevelManager.Instance!;
        Assert.Equal(1, levels.levelDataList[0].levelIndex);
        var specials = new[] { LevelGroups.FirstGroupEnd, LevelGroups.SecondGroupEnd, LevelGroups.ThirdGroupEnd };
        Assert.Equal(LevelGroups.ThirdGroupEnd, levels.levelDataList[^1].levelIndex);
        for (var i = 0; i < levels.levelDataList.Count; i++)
        {
            var record = levels.levelDataList[i];
            // Strictly greater rules out duplicates as well as wrong order, but gaps between level
            // numbers are allowed.
            if (i > 0) Assert.True(record.levelIndex > levels.levelDataList[i - 1].levelIndex, $"level {record.levelIndex}: out of order");
            Assert.True(SceneLoader.Exists(record.levelSceneName), $"level {record.levelIndex}: no scene '{record.levelSceneName}'");
            // The first-clear reward may equal the later one but not fall below it, and neither
            // may be negative.
            Assert.True(record.largeCoins >= record.secondCoins && record.secondCoins >= 0, $"level {record.levelIndex}: rewards");
            // Special levels take no loadout; every other level needs a budget for one.
            if (Array.IndexOf(specials, record.levelIndex) >= 0) Assert.Equal(0, record.limit_CostSum);
            else Assert.True(record.limit_CostSum > 0, $"level {record.levelIndex}: budget");
            Assert.False(string.IsNullOrWhiteSpace(record.story), $"level {record.levelIndex}: story");
        }

        // The loop above would not notice a missing first or second special level, as it looks
        // only at records that exist.
        foreach (var special in specials) Assert.True(levels.levelDataDictionary.ContainsKey(special), $"no special level {special}");
    }

    [Fact]
    public void Unlocking_reports_all_weapons_only_once_every_weapon_is_unlocked_and_again_on_every_later_call()
    {
        using var host = GameTestHost.Boot();
        var currency = CurrencyManager.Instance!;
        const string report = TapManager.AchievementLogPrefix + "AllWeapon";

        currency.ChangeInItemDataDic(2001, true);
        Assert.False(currency.itemsDataDic[2001].if_Unlocked); // a single-use item keeps its flag
        // 1006 is left out so that one weapon stays locked; the report count must still be 0 after
        // the other weapons are unlocked.
        foreach (var item in currency.ItemDataList)
            if (!item.ifDisposable && item.id != 1006) currency.ChangeInItemDataDic(item.id, true);
        Assert.Equal(0, GameTestHost.CountLines(host, report));

        // The first call completes the set and reports once. The second names a single-use item
        // and unlocks no weapon, yet the check runs again and reports a second time, which makes
        // 2.
        currency.ChangeInItemDataDic(1006, true);
        currency.ChangeInItemDataDic(2000, true);
        Assert.Equal(2, GameTestHost.CountLines(host, report));
    }

    [Fact]
    public void Coin_changes_raise_their_events_and_only_relative_changes_save()
    {
        var folder = GameTestHost.NewDataFolder();
        using var host = GameTestHost.Boot(folder);
        var currency = CurrencyManager.Instance!;
        var changed = new List<int>();
        var set = new List<int>();
        currency.OnCoinsChanged += changed.Add;
        currency.OnCoinsSet += set.Add;
        var path = Path.Combine(folder, GameSaveManager.PLAYERDATA_FILENAME);

        // Setting the balance raises OnCoinsSet and writes no file, so the path must still be free
        // here.
        currency.SetCoins(100);
        Assert.False(File.Exists(path));

        // A change of 0 is still a change: it raises the event and creates the save file.
        currency.ChangeCoins(0);
        Assert.True(File.Exists(path));
        // The balance has no floor at 0: 100 + 0 - 250 gives -150.
        currency.ChangeCoins(-250);

        Assert.Equal(new[] { 0, -250 }, changed);
        Assert.Equal(new[] { 100 }, set);
        Assert.Equal(-150, currency.OwnCoins);
    }

    [Fact]
    public void The_save_list_is_rebuilt_not_doubled_and_unknown_ids_change_nothing()
    {
        using var host = GameTestHost.Boot();
        var currency = CurrencyManager.Instance!;
        currency.ChangeInItemDataDic(2002, 4);
        // The first result is dropped on purpose. If the list were appended to instead of rebuilt,
        // the second call would return 20 entries rather than 10.
        currency.GetItemDataSaveList();
        var list = currency.GetItemDataSaveList();

        Assert.Equal(10, list.Count);
        Assert.Equal(4, list.Find(e => e.id == 2002)!.ownAmount);

        // Both overloads, the unlock flag and the amount, must log the unknown id and return
        // without throwing, hence two lines.
        currency.ChangeInItemDataDic(777, true);
        currency.ChangeInItemDataDic(777, 3);
        Assert.Equal(2, GameTestHost.CountLines(host, "No catalogue item with id 777"));
    }

    [Fact]
    public void The_bullet_table_holds_the_ids_whose_templates_are_registered()
    {
        using var host = GameTestHost.Create();
        // The template has to be registered between Create and Boot, because the bullet table is
        // filled during Boot.
        host.Resources.RegisterTemplate(BulletTable.Entries[2].TemplatePath, () => new SceneObject("rifle bullet"));
        host.Boot();

        var table = CurrencyManager.Instance!.bulletPrefabsDic;
        // The expected ids come from what the host really holds, so the test stays right when more
        // templates are registered. Both sides are sorted because a dictionary promises no order.
        var registered = BulletTable.Entries.Where(e => host.Resources.Contains(e.TemplatePath)).Select(e => e.Id);
        Assert.Contains(BulletTable.Entries[2].Id, table.Keys);
        Assert.Equal(registered.OrderBy(id => id), table.Keys.OrderBy(id => id));
    }

    [Fact]
    public void Level_one_is_always_playable_and_unlocks_beyond_the_last_level_do_nothing()
    {
        using var host = GameTestHost.Create();
        GameTestHost.AddTestLevels(host, 2);
        // Locks level 1 before boot, so the checks below pass only if booting itself unlocks it,
        // in the record and in the save entry.
        host.Resources.Load<LevelData>(LevelCatalogue.PathOf(1))!.if_UnLocked = false;
        host.Boot();
        var levels = LevelManager.Instance!;

        Assert.True(levels.levelDataDictionary[1].if_UnLocked);
        Assert.True(levels.levelDataSaveList[0].if_UnLocked);
        Assert.False(levels.levelDataDictionary[2].if_UnLocked);

        // Only two levels exist, so 3 must be ignored without an exception, and the unlock of 2
        // after it must still work.
        levels.UnlockedLevel(3);
        levels.UnlockedLevel(2);
        Assert.True(levels.levelDataDictionary[2].if_UnLocked && levels.levelDataSaveList[1].if_UnLocked);
    }

    [Fact]
    public void Progress_setters_write_the_entry_first_and_copy_it_into_the_record_without_judging_it()
    {
        using var host = GameTestHost.Boot(levels: 2);
        var levels = LevelManager.Instance!;
        // The setters act on currentLevel. Save entries are counted from 0 and levels from 1, so
        // level 2 is entry 1.
        levels.currentLevel = 2;
        levels.SetStars(3);
        // A lower value after a higher one must overwrite it: keeping the best result is left to
        // the caller.
        levels.SetStars(1);
        levels.SetScore(50);

        Assert.Equal((1, 50f), (levels.levelDataSaveList[1].stars, levels.levelDataSaveList[1].score));
        Assert.Equal((1, 50f), (levels.levelDataDictionary[2].stars, levels.levelDataDictionary[2].score));
        Assert.Equal(0, levels.levelDataDictionary[1].stars);
    }

    private sealed class FakeSelectPage : Component, ILevelSelectPage
    {
        /// <summary>
        /// Keeps the indices in order of arrival, so a test can tell both which requests came
        /// through and whether one came early.
        /// </summary>
        public readonly List<int> Opened = new();

        public void OpenLevelDescription(int index) => Opened.Add(index);
    }

    [Fact]
    public void A_briefing_is_opened_on_the_level_selection_0_8_seconds_after_the_request()
    {
        using var host = GameTestHost.Create();
        GameTestHost.AddTestLevels(host, 2);
        host.Scenes.Register(SceneNames.SelectLevel, () =>
        {
            // The request finds its target through this tag, with the page component on a child of
            // the tagged object.
            var canvas = new SceneObject("SelectCanvas") { Tag = LevelManager.SelectCanvasTag };
            SceneObject.Create("page", canvas.Transform).AddComponent<FakeSelectPage>();
        });
        host.Boot();
        GameTestHost.ChangeScene(host, SceneNames.SelectLevel);
        var page = host.Find<FakeSelectPage>()!;

        LevelManager.Instance!.LetSelectCanvasOpenSelectPage(3); // beyond the last level
        LevelManager.Instance!.LetSelectCanvasOpenSelectPage(2);
        // 0.7 seconds lies just before the 0.8 second delay, and 0.2 more makes 0.9, just past it.
        // Only 2 may arrive; the request for 3 is dropped.
        host.StepSeconds(0.7);
        Assert.Empty(page.Opened);
        host.StepSeconds(0.2);
        Assert.Equal(new[] { 2 }, page.Opened);
    }

    [Fact]
    public void The_testers_shortcut_works_only_in_developer_mode()
    {
        // The block disposes this host before the developer-mode one boots, so both halves read
        // Instance from their own game.
        using (var host = GameTestHost.Boot(levels: 3))
        {
            LevelManager.Instance!.TestorUse();
            Assert.False(LevelManager.Instance!.levelDataDictionary[3].if_UnLocked);
            Assert.Equal(0, CurrencyManager.Instance!.OwnCoins);
        }

        using var dev = GameTestHost.Boot(levels: 3, devMode: true);
        LevelManager.Instance!.TestorUse();
        Assert.True(LevelManager.Instance!.levelDataDictionary[3].if_UnLocked);
        Assert.Equal(LevelManager.TesterCoins, CurrencyManager.Instance!.OwnCoins);
        // The frame count keeps the wait from ending at once, in the first frames, when no fade
        // may exist yet.
        Assert.True(dev.RunUntil(() => dev.Find<FadePrefab>() == null && dev.FrameCount > 60, 3));
        Assert.Equal(SceneNames.Menu, dev.ActiveSceneName);
    }

    [Fact]
    public void Starting_a_level_changes_to_its_scene()
    {
        using var host = GameTestHost.Boot(levels: 2);
        var levels = LevelManager.Instance!;
        levels.currentLevel = 2;
        // The loadout is set before the start, and the last check makes sure that it survives the
        // scene change for the level to use.
        levels.currentItemSelectDic = DefaultLoadout.For(levels.levelDataDictionary[2], CurrencyManager.Instance!.ItemDataList);

        levels.StartGame();

        Assert.True(host.RunUntil(() => host.ActiveSceneName == "TestLevel2", 3));
        Assert.NotEmpty(LevelManager.Instance!.currentItemSelectDic);
    }
}
