/*
 * Feeds a level's tally with enemies and hostages and watches the counters, the end delay and the
 * end page. LevelTestHost boots a host, enters a level and returns its tally; the tests then
 * report events to it directly. Game time moves only when the host is stepped, so each test
 * decides on which side of the delay it looks.
 */
namespace TacticStrike.Game.Tests.Core;

public class LevelTallyTests
{
    [Fact]
    public void The_mission_label_shows_the_level_number_without_a_space_and_the_counters_show_the_tally()
    {
        // Twelve levels are set up so that level 12 can be entered.
        using var host = LevelTestHost.Boot(levels: 12);
        var tally = LevelTestHost.Enter(host, 12);
        Assert.Equal("MISSION12", tally.missionNumber!.Text);

        tally.AddEnemy();
        tally.AddEnemy();
        tally.AddHostage();
        tally.KillEnemy();
        var ui = tally.killAmountUI!;
        // Two enemies added and one killed leave one killed and one remaining, beside one hostage.
        Assert.Equal(("1", "1", "1"), (ui.killedAmountText!.Text, ui.enemyLeaveAmountText!.Text, ui.hostageLeaveAmountText!.Text));
    }

    [Fact]
    public void The_last_enemy_escaping_ends_the_level_after_the_same_delay_as_a_kill()
    {
        using var host = LevelTestHost.Boot();
        var tally = LevelTestHost.Enter(host, 1);
        tally.AddEnemy();
        tally.AddEnemy();
        tally.KillEnemy();
        Assert.False(tally.If_EndGame);

        // One kill and one escape bring the two enemies to zero, so an escape ends the level just
        // as a kill does.
        tally.EnemyEscape();
        Assert.True(tally.If_EndGame);
        // Looks 0.05 seconds before the delay is over and then 0.05 seconds after it.
        host.StepSeconds(LevelTestHost.EndDelay - 0.05);
        Assert.False(tally.gameEndPage!.SceneObject.ActiveSelf);
        host.StepSeconds(0.1);
        Assert.True(tally.gameEndPage.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_end_delay_stops_while_the_game_is_paused()
    {
        using var host = LevelTestHost.Boot();
        var tally = LevelTestHost.Enter(host, 1);
        LevelTestHost.Report(tally, killed: 1);
        Engine.GameTime.TimeScale = 0;
        host.StepSeconds(3);
        Assert.False(tally.gameEndPage!.SceneObject.ActiveSelf);

        Engine.GameTime.TimeScale = 1;
        // The steps made at time scale 0 did not count, so the whole delay is stepped again here.
        host.StepSeconds(LevelTestHost.EndDelay + 0.05);
        Assert.True(tally.gameEndPage.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Hostages_lost_during_the_delay_count_and_the_end_starts_once()
    {
        using var host = LevelTestHost.Boot();
        var tally = LevelTestHost.Enter(host, 1);
        LevelTestHost.Report(tally, killed: 1, hostagesSaved: 2, hostagesAll: 2);
        // The delay is already running, but the page has not yet been worked out: of two hostages
        // one is left, which gives 200 points, and the dead one costs 100.
        tally.KillHostage();
        tally.KillEnemy(); // a late report below zero starts nothing more

        var page = LevelTestHost.RunEndPage(host);
        Assert.Equal(1, tally.HostageAliveAmount());
        Assert.Equal(200f, page.hostageAliveScore);
        Assert.Equal(-100f, page.hostageDeadPunish);
        Assert.Equal(1, GameTestHost.CountLines(host, TapManager.AchievementLogPrefix + "StartTheGame"));
    }

    [Fact]
    public void A_level_that_never_ends_by_counters_ends_at_once_through_the_special_end_and_only_once()
    {
        using var host = LevelTestHost.Boot(ifNotEnd: true);
        var tally = LevelTestHost.Enter(host, 1);
        LevelTestHost.Report(tally, killed: 2);
        host.StepSeconds(3);
        // The counters have reached zero, yet with ifNotEnd set that does not end the level.
        Assert.False(tally.If_EndGame);

        tally.ParticularEndGame(false);
        // No step lies between the call and this check, so the page must open without the delay.
        Assert.True(tally.gameEndPage!.SceneObject.ActiveSelf);
        var coins = CurrencyManager.Instance!.OwnCoins;
        // The second call asks for the opposite result; unchanged coins and a score other than the
        // special win show that it had no effect.
        tally.ParticularEndGame(true);
        Assert.Equal(coins, CurrencyManager.Instance!.OwnCoins);
        Assert.NotEqual(GameEndPage.WonSpecialLevelScore, tally.gameEndPage.GetComponent<GameEndPage>()!.allScore);
    }
}
