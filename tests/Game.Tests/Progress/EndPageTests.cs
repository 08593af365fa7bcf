/*
 * Checks the page shown at the end of a level: its scores, stars, title and verdict, the rewards,
 * and what it stores and saves. LevelTestHost boots a game and enters a level, Report feeds the
 * tally of enemies and hostages, and RunEndPage runs on to the finished page. Where the tally does
 * not end the level by itself, a test calls CheckIfEnd or, for a special level, ParticularEndGame
 * before it. Tests of the counting animation step the time themselves, using the end delay, the
 * pauses and addScoreSpeed. Results are read from the page and from LevelManager's records.
 */
using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game.Tests.Progress;

public class EndPageTests
{
    // Multipliers of the content: a saved hostage 200, a lost one -100, an enemy 100.
    [Theory]
    [InlineData(3, 0, 0, 2, 2, 400f, 0f, 300f, 700f, 700f, 3)]     // everything done
    [InlineData(1, 1, 1, 1, 2, 200f, -100f, 100f, 700f, 200f, 0)]  // under a third of the bound
    [InlineData(2, 0, 1, 0, 1, 0f, -100f, 200f, 500f, 100f, 0)]    // the lost hostage drags the score down
    [InlineData(4, 0, 0, 1, 2, 200f, -100f, 400f, 800f, 500f, 1)]  // above a third, not above two thirds
    [InlineData(0, 0, 0, 0, 0, 0f, 0f, 0f, 0f, 0f, 3)]             // bound 0: stars 1 and 3 pass
    public void Scores_and_stored_stars_follow_the_tally(int killed, int escaped, int alive, int saved, int all,
        float hostageScore, float punish, float killScore, float bound, float total, int stars)
    {
        // The bound counts all hostages and enemies, whatever became of them: 200 for each hostage
        // plus 100 for each enemy killed, escaped or alive. In the fourth row that is 2 * 200 + 4
        // * 100 = 800, and the total is 200 - 100 + 400 = 500, which lies between a third (267)
        // and two thirds (533), so one star.
        using var host = LevelTestHost.Boot();
        var tally = LevelTestHost.Enter(host, 1);
        LevelTestHost.Report(tally, killed, escaped, alive, saved, all);
        // The all-zero row has no enemy whose end could finish the level, so it needs the explicit
        // call too.
        if (killed + escaped == 0 || alive > 0) tally.CheckIfEnd(); // enemies still alive: the end comes another way
        var page = LevelTestHost.RunEndPage(host);

        Assert.Equal((hostageScore, punish, killScore, bound, total),
            (page.hostageAliveScore, page.hostageDeadPunish, page.killScore, page.totalScoreCanGet, page.allScore));
        var record = LevelManager.Instance!.levelDataDictionary[1];
        Assert.Equal(stars, record.stars);
        // The record expects 0 for a total that is not positive, while the page text takes the
        // total as it is. The invariant culture keeps the expected text independent of the
        // machine's settings.
        Assert.Equal(total > 0 ? total : 0f, record.score);
        Assert.Equal(total.ToString(System.Globalization.CultureInfo.InvariantCulture), page.allScoreText!.Text);
    }

    // special: null for an ordinary end, else whether the special level was won.
    [Theory]
    [InlineData(3, 0, 0, 2, 2, null, "任务完成", "")]
    [InlineData(3, 0, 0, 1, 2, null, "任务失败", "1 名人质遇害")]               // one star, yet a hostage died
    [InlineData(1, 3, 0, 0, 0, null, "任务失败", "得分未达一星，3 名敌人逃脱")] // no hostage lost, no star
    [InlineData(1, 2, 0, 0, 0, null, "任务完成", "")]                          // one star is a completed mission
    [InlineData(1, 0, 3, 0, 0, false, "任务失败", "生命值耗尽")]
    [InlineData(1, 0, 3, 0, 0, true, "任务完成", "")]
    public void The_page_is_titled_by_the_outcome_and_says_why_a_mission_failed(int killed, int escaped, int alive, int saved, int all,
        bool? special, string title, string verdict)
    {
        // Two things fail an ordinary mission: a lost hostage, whatever the stars, or no star. One
        // killed and three escaped give 100 of 400, below a third. One killed and two escaped give
        // 100 of 300, exactly a third, and that already earns the star.
        using var host = LevelTestHost.Boot();
        var tally = LevelTestHost.Enter(host, 1);
        LevelTestHost.Report(tally, killed, escaped, alive, saved, all);
        // The last two rows share one tally and differ only in this flag, so the outcome of a
        // special level comes from the flag and not from the score.
        if (special is { } won) tally.ParticularEndGame(won);
        var page = LevelTestHost.RunEndPage(host);

        Assert.Equal((title, verdict, verdict.Length > 0), (page.titleText!.Text, page.verdictText!.Text, page.verdictText.SceneObject.ActiveSelf));
        Assert.Equal(verdict.Length > 0, page.IsFailed);
        // Checked for each row: even a failed mission unlocks the next level and pays a reward.
        Assert.True(LevelManager.Instance!.levelDataDictionary[2].if_UnLocked);
        Assert.True(page.RewardCoins > 0);
    }

    [Fact]
    public void A_later_outcome_puts_the_look_back_and_a_negative_hostage_line_reads_as_a_loss()
    {
        using var host = LevelTestHost.Boot();
        var tally = LevelTestHost.Enter(host, 1);
        // The only hostage is lost, so the hostage line is -100 and the mission fails. That gives
        // the failed look which the rest of the test has to undo.
        LevelTestHost.Report(tally, killed: 1, hostagesAll: 1);
        var page = LevelTestHost.RunEndPage(host);
        var look = page.GetComponent<EndPageLook>()!;
        Assert.Equal(look.lossColor, page.hostageScoreText!.Color);
        var restartAt = page.restartButton!.SceneObject.GetComponent<RectTransform>()!.AnchoredPosition;
        var nextAt = page.nextLevelButton!.SceneObject.GetComponent<RectTransform>()!.AnchoredPosition;
        // On a failed page restart takes the left place and next level the right one. Both
        // positions are kept for the comparison after the change.
        Assert.True(restartAt.X < nextAt.X);

        // As a level with an end of its own would: its own title and line, read as a success.
        page.ShowOutcome(CampaignCompleteEnd.Title, "", failed: false);
        // Called twice with the same outcome: if each call simply swapped the buttons, the second
        // would put them back in the failed order.
        page.ShowOutcome(CampaignCompleteEnd.Title, "", failed: false);
        Assert.Equal(("战役完成", false), (page.titleText!.Text, page.verdictText!.SceneObject.ActiveSelf));
        // After a success the buttons have traded places: next level stands where restart was, and
        // the other way round.
        Assert.Equal(restartAt, page.nextLevelButton.SceneObject.GetComponent<RectTransform>()!.AnchoredPosition);
        Assert.Equal(nextAt, page.restartButton.SceneObject.GetComponent<RectTransform>()!.AnchoredPosition);
        Assert.NotEqual(look.failedFill, look.bannerFill!.Color);
    }

    [Fact]
    public void Bound_zero_lights_the_first_and_third_star_only()
    {
        using var host = LevelTestHost.Boot();
        var tally = LevelTestHost.Enter(host, 1);
        // Nothing was reported, so the end has to be asked for by hand.
        tally.CheckIfEnd();
        var page = LevelTestHost.RunEndPage(host);

        // A third and two thirds of 0 are both 0, so the result depends on how each star's test
        // treats equality. The record stores 3 for this case although only two stars are lit.
        Assert.Equal(new[] { true, false, true }, LevelTestHost.LitStars(page));
        Assert.Equal("0", page.killScoreText!.Text);
    }

    [Fact]
    public void The_first_clear_pays_the_first_reward_and_later_clears_the_second_while_best_results_only_rise()
    {
        using var host = LevelTestHost.Boot();
        var tally = LevelTestHost.Enter(host, 1);
        LevelTestHost.Report(tally, killed: 3, hostagesSaved: 2, hostagesAll: 2);
        var page = LevelTestHost.RunEndPage(host);
        // All enemies killed and both hostages saved give 700, and the first clear pays 500.
        Assert.Equal("+500", page.addCoinsText!.Text);
        Assert.Equal(500, CurrencyManager.Instance!.OwnCoins);
        var record = LevelManager.Instance!.levelDataDictionary[1];
        Assert.Equal((true, 3, 700f), (record.if_TakeLargeCoins, record.stars, record.score));
        Assert.True(LevelManager.Instance!.levelDataDictionary[2].if_UnLocked);

        page.RestartGame();
        // The restart loads the scene again. Until Instance is neither null nor the old tally, a
        // report could go to the tally of the finished run.
        Assert.True(host.RunUntil(() => GameUIManager.Instance != null && GameUIManager.Instance != tally, 3));
        tally = GameUIManager.Instance!;
        host.Step();
        // One killed and two alive score 100, one star. The page shows that 100, while the record
        // keeps 3 stars and 700, and the coins grow by the second reward to 600.
        LevelTestHost.Report(tally, killed: 1, alive: 2);
        tally.CheckIfEnd();
        page = LevelTestHost.RunEndPage(host);

        Assert.Equal("+100", page.addCoinsText!.Text);
        Assert.Equal(600, CurrencyManager.Instance!.OwnCoins);
        Assert.Equal((3, 700f), (record.stars, record.score));
        Assert.Equal(100f, page.allScore);
    }

    [Fact]
    public void A_won_special_level_scores_999999_with_three_stars_and_pays_like_a_level()
    {
        using var host = LevelTestHost.Boot();
        var tally = LevelTestHost.Enter(host, 1);
        // Two kills would score 200, and five enemies are still alive. The won flag ends the level
        // anyway and replaces the computed score with 999999.
        LevelTestHost.Report(tally, killed: 2, alive: 5);
        tally.ParticularEndGame(true);
        var page = LevelTestHost.RunEndPage(host);

        Assert.Equal("999999", page.allScoreText!.Text);
        Assert.Equal(new[] { true, true, true }, LevelTestHost.LitStars(page));
        var record = LevelManager.Instance!.levelDataDictionary[1];
        Assert.Equal((3, 999999f), (record.stars, record.score));
        Assert.Equal(500, CurrencyManager.Instance!.OwnCoins);
        Assert.True(LevelManager.Instance!.levelDataDictionary[2].if_UnLocked);
    }

    [Fact]
    public void A_lost_hostage_line_stops_at_once_after_saved_points_and_counts_down_without_them()
    {
        using (var host = LevelTestHost.Boot())
        {
            var saved = LevelTestHost.Enter(host, 1);
            LevelTestHost.Report(saved, killed: 1, hostagesSaved: 1, hostagesAll: 2);
            var first = host.Find<GameEndPage>()!;
            // The time covers the end delay, the first pause, the count of the saved points and
            // the pause after it, plus a moment for the penalty to be applied.
            host.StepSeconds(LevelTestHost.EndDelay + 1 + first.addScoreSpeed + 0.5 + 0.02);
            Assert.Equal("100", first.hostageScoreText!.Text); // 200 - 100 at once
        }

        using var other = LevelTestHost.Boot();
        var tally = LevelTestHost.Enter(other, 1);
        LevelTestHost.Report(tally, killed: 1, hostagesAll: 1);
        var page = other.Find<GameEndPage>()!;
        // Nobody was saved, so the line counts from 0 down to -100. Halfway it must lie strictly
        // between the two.
        other.StepSeconds(LevelTestHost.EndDelay + 1 + page.addScoreSpeed / 2);
        var shown = float.Parse(page.hostageScoreText!.Text, System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(shown, -99f, -1f);
    }

    [Fact]
    public void A_press_shows_the_line_at_once_and_the_next_line_counts_normally()
    {
        using var host = LevelTestHost.Boot();
        var tally = LevelTestHost.Enter(host, 1);
        LevelTestHost.Report(tally, killed: 3, hostagesSaved: 2, hostagesAll: 2);
        var page = host.Find<GameEndPage>()!;
        // A quarter into the first count the line is still short of its final 400, which gives the
        // press something to skip.
        host.StepSeconds(LevelTestHost.EndDelay + 1 + page.addScoreSpeed / 4);
        Assert.NotEqual("400", page.hostageScoreText!.Text);

        host.Pointer.Down(new Vector2(100, 100));
        host.Step();
        // The pointer is released after one frame, so what follows shows the effect of a single
        // press.
        host.Pointer.Up();
        Assert.Equal("400", page.hostageScoreText.Text);

        // After the pause and half a count the kill line must be between its ends: at 300 already,
        // the press would have skipped this line too.
        host.StepSeconds(0.5 + page.addScoreSpeed / 2);
        var kill = float.Parse(page.killScoreText!.Text, System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(kill, 2f, 299f);
        host.StepSeconds(page.addScoreSpeed);
        Assert.Equal("300", page.killScoreText.Text);
    }

    [Fact]
    public void The_total_lights_the_stars_as_it_counts()
    {
        using var host = LevelTestHost.Boot();
        var tally = LevelTestHost.Enter(host, 1);
        LevelTestHost.Report(tally, killed: 3, hostagesSaved: 2, hostagesAll: 2);
        var page = host.Find<GameEndPage>()!;
        // end delay, first pause, two lines with their pauses, then half of the total's count
        host.StepSeconds(LevelTestHost.EndDelay + 1 + 2 * (page.addScoreSpeed + 0.5) + page.addScoreSpeed * 0.5);
        // Halfway the total is about 350 of 700: above a third (233), so the first star is lit,
        // but below two thirds (467).
        Assert.Equal(new[] { true, false, false }, LevelTestHost.LitStars(page));
        host.StepSeconds(page.addScoreSpeed);
        Assert.Equal(new[] { true, true, true }, LevelTestHost.LitStars(page));
        Assert.Equal("700", page.allScoreText!.Text);
    }

    [Theory]
    [InlineData(10, "PassMissionTen")]
    [InlineData(19, "PassMissionNineteen")]
    [InlineData(27, "PassMissionTwentySeven")]
    public void Milestone_levels_report_their_achievement_even_with_hostages_lost(int level, string achievement)
    {
        // The milestones go up to level 27, so that many test levels are needed.
        using var host = LevelTestHost.Boot(levels: 27);
        var tally = LevelTestHost.Enter(host, level);
        LevelTestHost.Report(tally, killed: 1, hostagesAll: 2);
        LevelTestHost.RunEndPage(host);
        Assert.Equal(1, GameTestHost.CountLines(host, TapManager.AchievementLogPrefix + achievement));
        // Counting the bare prefix shows that no other achievement was reported along with the
        // expected one.
        Assert.Equal(1, GameTestHost.CountLines(host, TapManager.AchievementLogPrefix));
    }

    [Fact]
    public void The_buttons_save_and_leave_and_the_last_level_unlocks_nothing()
    {
        var folder = GameTestHost.NewDataFolder();
        using var host = LevelTestHost.Boot(levels: 2, dataFolder: folder);
        LevelManager.Instance!.UnlockedLevel(2);
        var tally = LevelTestHost.Enter(host, 2);
        LevelTestHost.Report(tally, killed: 1);
        var page = LevelTestHost.RunEndPage(host);
        // After the last level there is nothing to unlock, and the page must not even try, as a
        // try would leave this line in the log.
        Assert.DoesNotContain(host.LogLines, l => l.Contains("No level 3", StringComparison.Ordinal));

        // Counted just before the press, because finishing the level may already have saved. The
        // button must add exactly one save.
        var saves = GameTestHost.CountLines(host, SaveSystem.SavedMessage);
        host.Pointer.Down(host.ScreenRectOf(page.nextLevelButton!.SceneObject).Center);
        host.Step();
        host.Pointer.Up();
        host.Step();
        Assert.Equal(saves + 1, GameTestHost.CountLines(host, SaveSystem.SavedMessage));
        Assert.True(host.RunUntil(() => host.ActiveSceneName == SceneNames.SelectLevel, 3));

        // currentLevel has to be set before the scene is entered, so that the result is stored for
        // level 1.
        LevelManager.Instance!.currentLevel = 1;
        GameTestHost.ChangeScene(host, "TestLevel1");
        LevelTestHost.Report(GameUIManager.Instance!, killed: 1);
        page = LevelTestHost.RunEndPage(host);
        page.BackToMenu();
        Assert.True(host.RunUntil(() => host.ActiveSceneName == SceneNames.Menu, 3));
        var saved = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(Path.Combine(folder, GameSaveManager.PLAYERDATA_FILENAME)))!;
        Assert.Equal(100f, (float)saved["levelDataSaveList"]![0]!["score"]!);
        Assert.Equal(100f, (float)saved["levelDataSaveList"]![1]!["score"]!);
        // Two levels cleared for the first time pay 500 each. One kill in each gives both entries
        // a score of 100.
        Assert.Equal(1000, (int)saved["coins"]!);
    }
}
