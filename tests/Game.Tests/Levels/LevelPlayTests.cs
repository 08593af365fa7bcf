/*
 * Plays levels 1 to 3 from loadout to result through LevelDriver. Each test starts a level with
 * the items it may use, places markers on the heads or bodies of named figures, and only then
 * presses the action button. AssertEnds then checks the stars, kills and surviving hostages, and
 * two of the level 2 tests go on to read the end page that follows. Those two share AssertLeads
 * for the order and look of the buttons.
 */
namespace TacticStrike.Game.Tests.Levels;

public class LevelPlayTests
{
    [Fact]
    public void Level_1_is_won_with_three_stars_by_one_sniper_shot_to_the_head()
    {
        using var level = LevelDriver.Start(1, (ItemIds.SniperRifle, 1));
        // The guard is looked up before the run, so its health can still be read through this
        // reference after the shot.
        var guard = level.Figure("Guard");

        level.Place(ItemIds.SniperRifle, level.HeadOf("Guard"));
        level.PressAction();

        level.AssertEnds(stars: 3, kills: 1);
        Assert.Equal(0f, guard.CurrentHealth);
    }

    [Fact]
    public void Level_2_is_won_with_three_stars_by_two_sniper_shots_one_second_apart()
    {
        using var level = LevelDriver.Start(2, (ItemIds.SniperRifle, 2));

        level.Place(ItemIds.SniperRifle, level.HeadOf("Patrol West"));
        level.Place(ItemIds.SniperRifle, level.HeadOf("Patrol East"));
        level.PressAction();

        level.AssertEnds(stars: 3, kills: 2, hostagesAlive: 1);
    }

    [Fact]
    public void Level_2_lets_the_alarm_chain_kill_the_hostage_when_one_guard_is_left_standing()
    {
        using var level = LevelDriver.Start(2, (ItemIds.SniperRifle, 2));
        var hostage = level.Figure("Hostage");

        level.Place(ItemIds.SniperRifle, level.HeadOf("Patrol West"));
        level.PressAction();

        // RunUntil returns false when its limit of 6 runs out first, and the message then says
        // what did not happen.
        Assert.True(level.Host.RunUntil(() => hostage.CurrentHealth <= 0, 6), "the other guard never shot the hostage");
        Assert.Equal(0, level.Tally.HostageAliveAmount());
    }

    [Fact]
    public void Level_2_ends_as_a_failed_mission_when_the_hostage_dies_and_the_guard_escapes_yet_pays_and_unlocks()
    {
        using var level = LevelDriver.Start(2, (ItemIds.SniperRifle, 2));
        var levels = LevelManager.Instance!;
        // The balance has to be read before the run, because the reward is checked further down as
        // the difference from it.
        var coins = CurrencyManager.Instance!.OwnCoins;

        level.Place(ItemIds.SniperRifle, level.HeadOf("Patrol West"));
        level.PressAction();

        // One guard is killed and the other gets away, which takes time: both tests here that wait
        // for an escape pass 40 seconds.
        level.AssertEnds(stars: 0, kills: 1, hostagesAlive: 0, seconds: 40);
        Assert.Equal(1, level.Tally.EnemyEscapeAmount());
        // The level has ended by now; these further 8 seconds let the end page run on before its
        // texts, stars and buttons are read.
        level.Host.StepSeconds(8);
        var page = level.Tally.gameEndPage!;
        Assert.True(page.IsFailed);
        // The verdict says that 1 hostage was killed and 1 enemy escaped. Comparing tuples checks
        // the title and the verdict in one assertion.
        Assert.Equal((GameEndPage.FailedTitle.Chinese, "1 名人质遇害，1 名敌人逃脱"), (page.titleText!.Text, page.verdictText!.Text));
        Assert.True(page.verdictText.SceneObject.ActiveInHierarchy);
        // The details read "rescued 0/1" and "killed 1/2, escaped 1". The clean run below has no
        // escape, and there the second text stops after the kills.
        Assert.Equal(("获救 0/1", "击杀 1/2，逃脱 1"), (page.hostageDetailText!.Text, page.killDetailText!.Text));
        Assert.Equal(new[] { false, false, false }, LitStarsOf(page));
        AssertLeads(level.Host, page, page.restartButton!, page.nextLevelButton!);

        // Every end pays and unlocks, failed or not.
        Assert.Equal(coins + page.RewardCoins, CurrencyManager.Instance!.OwnCoins);
        Assert.True(page.RewardCoins > 0);
        // Key 3 is the level after the one just played, open although this run earned no star.
        Assert.True(levels.levelDataDictionary[3].if_UnLocked);

        // The restart the page leads with plays the level again.
        level.Click(level.Host.ScreenRectOf(page.restartButton!.SceneObject).Center);
        // Either sign proves the restart: another GameUIManager has become the current one, or the
        // old page is gone. A null Instance, as may occur between scenes, does not count as a new
        // manager.
        Assert.True(level.Host.RunUntil(() => GameUIManager.Instance is { } ui && ui != level.Tally || !page.IsAlive, 5));
    }

    [Fact]
    public void A_clean_run_of_level_2_ends_on_a_completed_mission_led_by_the_next_level()
    {
        using var level = LevelDriver.Start(2, (ItemIds.SniperRifle, 2));
        level.Place(ItemIds.SniperRifle, level.HeadOf("Patrol West"));
        level.Place(ItemIds.SniperRifle, level.HeadOf("Patrol East"));
        level.PressAction();

        level.AssertEnds(stars: 3, kills: 2, hostagesAlive: 1);
        var page = level.Tally.gameEndPage!;
        Assert.False(page.IsFailed);
        Assert.Equal((GameEndPage.CompletedTitle.Chinese, "MISSION2"), (page.titleText!.Text, page.missionText!.Text));
        // With nothing to report the verdict line is hidden, whereas the failed run above needs it
        // active.
        Assert.False(page.verdictText!.SceneObject.ActiveInHierarchy);
        Assert.Equal(("获救 1/1", "击杀 2/2"), (page.hostageDetailText!.Text, page.killDetailText!.Text));
        AssertLeads(level.Host, page, page.nextLevelButton!, page.restartButton!);
    }

    /// <summary>The leading button is the leftmost of the row and wears the accent face, the other one does not.</summary>
    private static void AssertLeads(Engine.GameHost host, GameEndPage page, Engine.Button lead, Engine.Button other)
    {
        // A smaller X is further left on the screen. The lead is compared with both the other
        // button and the menu button, so it comes first of the three.
        Assert.True(host.ScreenRectOf(lead.SceneObject).Center.X < host.ScreenRectOf(other.SceneObject).Center.X);
        Assert.True(host.ScreenRectOf(lead.SceneObject).Center.X < host.ScreenRectOf(page.backToMenuButton!.SceneObject).Center.X);
        var accent = host.Resources.Load<Engine.Sprite>(TacticStrike.Content.Art.SpriteNames.PathOf(TacticStrike.Content.Art.SpriteNames.ButtonAccent));
        Assert.NotNull(accent);
        // The sprites are compared by reference, so this depends on Load handing back the same
        // instance that the button's Image holds.
        Assert.Same(accent, lead.GetComponent<Engine.Image>()!.Sprite);
        Assert.NotSame(accent, other.GetComponent<Engine.Image>()!.Sprite);
    }

    private static bool[] LitStarsOf(GameEndPage page)
    {
        var lit = new bool[3];
        // The lit part of a star is the first child of that star's object, and its own active flag
        // tells whether it was earned. The page must have at least three stars as children in this
        // order.
        for (var i = 0; i < 3; i++) lit[i] = page.stars!.GetChild(i).GetChild(0).SceneObject.ActiveSelf;
        return lit;
    }

    [Fact]
    public void Level_3_is_won_with_three_stars_by_breaking_the_shield_with_a_burst_then_a_sniper_shot()
    {
        using var level = LevelDriver.Start(3, (ItemIds.Rifle, 1), (ItemIds.SniperRifle, 1));

        // Both markers sit on the body. The next test fires the rifle alone and gets no kill, so
        // the kill counted here comes from the sniper shot once the burst has dealt with the
        // shield.
        level.Place(ItemIds.Rifle, level.BodyOf("Shield Guard"));
        level.Place(ItemIds.SniperRifle, level.BodyOf("Shield Guard"));
        level.PressAction();

        level.AssertEnds(stars: 3, kills: 1, hostagesAlive: 1);
    }

    [Fact]
    public void Level_3_earns_only_one_star_when_the_shield_guard_only_loses_its_shield_and_escapes()
    {
        using var level = LevelDriver.Start(3, (ItemIds.Rifle, 1));

        level.Place(ItemIds.Rifle, level.BodyOf("Shield Guard"));
        level.PressAction();

        // No kill and one escape still leave one star because the hostage lives; level 2 above
        // gives none when the hostage dies.
        level.AssertEnds(stars: 1, kills: 0, hostagesAlive: 1, seconds: 40);
        Assert.Equal(1, level.Tally.EnemyEscapeAmount());
    }
}
