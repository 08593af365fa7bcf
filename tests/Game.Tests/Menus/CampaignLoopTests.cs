/*
 * Plays long stretches of the game by pointer on the real scenes: pick a loadout, place a marker,
 * run the tactic, reach the end page. The steps follow screen order, because each helper presses
 * something that the one before it brought up: level selection, briefing, loadout card, Start,
 * then PlaceMarker once the level scene is active. Results are read from the managers' static
 * instances as well as from the shown labels. To imitate a restart, a first host is disposed
 * before a second one is created on the same data folder, so what the second shows has to come
 * from what was saved there.
 */
using System.Numerics;
using TacticStrike.Engine;
using static TacticStrike.Game.Tests.Menus.MenuDriver;

namespace TacticStrike.Game.Tests.Menus;

/// <summary>The whole campaign loop as a new player plays it, by pointer on the real scenes, across a restart of the program.</summary>
public class CampaignLoopTests
{
    [Fact]
    public void A_new_player_wins_level_1_goes_on_to_level_2s_briefing_and_finds_the_progress_after_a_restart()
    {
        // Created outside both using blocks, because the folder is the link between the two runs:
        // the second host gets it as the first one left it.
        var folder = GameTestHost.NewDataFolder();
        using (var host = GameTestHost.Create(folder))
        {
            host.Boot();
            OpenLevelSelection(host);
            var briefing = OpenBriefing(host, 1);
            Assert.Equal("行动一", briefing.title!.Text);
            Click(host, LoadoutButton(host, ItemIds.SniperRifle));
            Click(host, briefing.SceneObject, "Start");
            WaitForScene(host, "Level1");

            var guard = host.FindAll<Enemy>().Find(e => e.SceneObject.Name == "Guard")!;
            PlaceMarker(host, ItemIds.SniperRifle, host.WorldToScreen(guard.HeadCollider!.Bounds.Center));
            Click(host, host.Find<StartActionButton>()!);

            var endPage = GameUIManager.Instance!.gameEndPage!;
            Assert.True(host.RunUntil(() => endPage.SceneObject.ActiveInHierarchy, 20), "level 1 was not won");
            // Holds each distinct text of the total once, so the count tells a running total from
            // a jump. Texts "0", "40", "90" make three entries and pass; "0" followed directly by
            // "90" makes two and fails.
            var counted = new HashSet<string>();
            host.RunUntil(() =>
            {
                counted.Add(endPage.allScoreText!.Text);
                return endPage.allScoreText.Text == endPage.allScore.ToString(System.Globalization.CultureInfo.InvariantCulture) && counted.Count > 2;
            }, 10);
            Assert.True(counted.Count > 2, "the total did not count up: " + string.Join(",", counted));
            Assert.True(endPage.allScore > 0);
            var coins = CurrencyManager.Instance!.OwnCoins;
            // The folder was new, so the balance is the payout of this one win; a reward paid
            // twice would already break the equality.
            Assert.Equal(LevelManager.Instance!.levelDataDictionary[1].largeCoins, coins);

            Click(host, endPage.nextLevelButton!);
            WaitForScene(host, SceneNames.SelectLevel);
            // Nothing is pressed here: the next-level button must both change the scene and get
            // the briefing opened afterwards, so the test polls for the page.
            Assert.True(host.RunUntil(() => host.Find<LevelDescriptionPage>() != null, 2), "level 2's briefing did not open");
            Assert.Equal("行动二", host.Find<LevelDescriptionPage>()!.title!.Text);
            Assert.Equal(2, LevelManager.Instance.currentLevel);
        }

        using (var again = GameTestHost.Create(folder))
        {
            again.Boot();
            OpenLevelSelection(again);
            // Winning level 1 opens just the level after it, so level 2 can be pressed while level
            // 3 is still locked.
            Assert.True(LevelButtonOf(again, 2).button!.Interactable);
            Assert.False(LevelButtonOf(again, 3).button!.Interactable);
            var stars = LevelButtonOf(again, 1).levelStarsGet!;
            Assert.Equal(new[] { true, true, true }, new[] { 0, 1, 2 }.Select(k => stars.GetChild(k).GetChild(0).SceneObject.ActiveSelf));
            Assert.Equal(LevelManager.Instance!.levelDataDictionary[1].largeCoins, CurrencyManager.Instance!.OwnCoins);
            Assert.Equal(CurrencyManager.Instance.OwnCoins.ToString(), again.Find<CoinsShowBox>()!.coinsAmountText!.Text);
        }
    }

    [Fact]
    public void Unlocking_a_weapon_in_the_shop_puts_it_on_the_loadout_panel_for_good()
    {
        var folder = GameTestHost.NewDataFolder();
        using (var host = GameTestHost.Create(folder))
        {
            host.Boot();
            var grenade = CurrencyManager.Instance!.itemsDataDic[ItemIds.Grenade];
            // Gives the new player exactly the price, so the purchase must bring the balance to
            // zero.
            CurrencyManager.Instance.ChangeCoins(grenade.takeCoins);

            Click(host, host.FindObject("MenuCanvas")!, "Shop");
            host.Step();
            Click(host, host.FindAll<ShopItem>().Find(c => c.id == ItemIds.Grenade)!.unLockedOrPurchaseButton!);
            Assert.Equal(0, CurrencyManager.Instance.OwnCoins);
            // The shop page takes the presses over the menu, so it has to close before the level
            // selection button can be reached.
            Click(host, ShoppingPage.Instance!.SceneObject, "Close");

            OpenLevelSelection(host);
            OpenBriefing(host, 1);
            var button = LoadoutButton(host, ItemIds.Grenade);
            Assert.True(button.button!.Interactable);
            Assert.False(button.lockImage!.SceneObject.ActiveSelf);
            Click(host, button);
            Assert.Equal(1, host.Find<TacticsItemSelectBeforeStart>()!.itemSelectDic[ItemIds.Grenade]);
        }

        using var again = GameTestHost.Create(folder);
        again.Boot();
        OpenLevelSelection(again);
        OpenBriefing(again, 1);
        // This host never buys anything, so the unlocked card can only come from the saved
        // progress.
        Assert.True(LoadoutButton(again, ItemIds.Grenade).button!.Interactable);
    }

    [Fact]
    public void Pausing_during_the_tactic_run_holds_everything_on_game_time_and_continuing_finishes_the_level()
    {
        using var host = GameTestHost.Boot();
        OpenLevelSelection(host);
        var briefing = OpenBriefing(host, 1);
        Click(host, LoadoutButton(host, ItemIds.SniperRifle));
        Click(host, briefing.SceneObject, "Start");
        WaitForScene(host, "Level1");

        var guard = host.FindAll<Enemy>().Find(e => e.SceneObject.Name == "Guard")!;
        // Health and position are taken before the run starts, so the comparison during the pause
        // also shows that the shot has not landed yet.
        var health = guard.CurrentHealth;
        var position = guard.Transform.Position;
        PlaceMarker(host, ItemIds.SniperRifle, host.WorldToScreen(guard.HeadCollider!.Bounds.Center));
        Click(host, host.Find<StartActionButton>()!);
        Assert.True(TacticManager.Instance!.IsRunning);

        Click(host, host.Find<PauseButton>()!);
        // Read after the click, whose own steps let the pause take effect; from here on even five
        // seconds of stepping must leave game time unchanged.
        var time = GameTime.Time;
        host.StepSeconds(5);
        Assert.Equal(0f, host.TimeScale);
        Assert.Equal(time, GameTime.Time);
        Assert.Equal((health, position), (guard.CurrentHealth, guard.Transform.Position));
        // The placed weapon is still listed, so the pause held the tactic itself and not only the
        // guard.
        Assert.Single(TacticManager.Instance.weaponUseList);
        Assert.False(GameUIManager.Instance!.gameEndPage!.SceneObject.ActiveSelf);

        Click(host, GameUIManager.Instance.pausePage!, "Continue");
        Assert.True(host.RunUntil(() => GameUIManager.Instance.gameEndPage.SceneObject.ActiveSelf, 20), "the level did not finish after continuing");
        // Zero health shows that the shot held back by the pause was still delivered, and the
        // level did not simply end.
        Assert.Equal(0f, guard.CurrentHealth);
    }

    /// <summary>Drags an item from the tactic bar onto a screen point, as the player places a marker.</summary>
    private static void PlaceMarker(GameHost host, int itemId, Vector2 to)
    {
        // The drag starts at the item's present place on the tactic bar, so TacticManager must
        // already hold that item, which means it was chosen in the loadout.
        var from = host.ScreenRectOf(TacticManager.Instance!.tacticsItemDic[itemId].SceneObject).Center;
        PointerGestures.Drag(host, from, to);
        // Stops the test at the drop if no marker was placed, instead of letting it time out later
        // waiting for the level to end.
        Assert.NotEmpty(TacticManager.Instance.weaponUseList);
    }
}
