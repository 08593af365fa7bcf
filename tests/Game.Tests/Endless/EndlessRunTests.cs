/*
 * Calls the endless run manager directly, mostly without loading a mission, to check its numbers.
 * InitializeAll sets a run to its starting values and MissionAttributesSet advances it by one
 * mission, so the tests repeat the second call to reach later missions. The enemy draw, the
 * spending and refunding of points and the best score are then read from the same manager. The
 * last test uses the menu instead, to see when the endless page opens.
 */
using TacticStrike.Engine;

namespace TacticStrike.Game.Tests.Endless;

/// <summary>The run's values, their growth, the enemy draw and the points, on the manager the game boots with.</summary>
public class EndlessRunTests
{
    [Fact]
    public void Missions_grow_up_to_the_caps_and_a_second_run_keeps_the_grown_reward()
    {
        using var host = GameTestHost.Boot();
        var run = EndlessDriver.Run;
        run.InitializeAll();
        Assert.Equal((1, 16f, 6f, 5f, 3f, 1500), (run.MissionNumber, run.CurrentMapWidth, run.CurrentMapHeight, run.CurrentObstacleDensity, run.CurrentEnemyCount, run.TacticLimitCost));

        var reward = run.tacticReward;
        var points = run.TacticLimitCost;
        for (var i = 0; i < 60; i++)
        {
            // The reward is added before the call, because the advance pays the current reward and
            // only then raises it.
            points += run.tacticReward;
            run.MissionAttributesSet();
        }

        Assert.Equal(61, run.MissionNumber);
        Assert.Equal(points, run.TacticLimitCost);
        // Sixty missions are enough for width, height and density to reach their caps and stay
        // there.
        Assert.Equal((40f, 14f, 9f), (run.CurrentMapWidth, run.CurrentMapHeight, run.CurrentObstacleDensity));
        // Counts have no cap.
        Assert.Equal(3f + 60 * 0.5f, run.CurrentEnemyCount, 3);
        // 3 + 60 * 0.5 = 33 enemies and 1 + 60 * 0.25 = 16 explosives, compared to three decimals
        // as they are floats.
        Assert.Equal(1f + 60 * 0.25f, run.CurrentExplosiveCreateCount, 3);
        foreach (var kind in run.enemyCreatesList) Assert.Equal(kind.maxProbability, kind.currentProbability);
        Assert.Equal(reward + 60 * run.tacticRewardGrowNumber, run.tacticReward);

        run.InitializeAll();
        Assert.Equal((1, 16f, 1500), (run.MissionNumber, run.CurrentMapWidth, run.TacticLimitCost));
        // InitializeAll resets the points and sizes but leaves tacticReward as the first run grew
        // it.
        Assert.Equal(reward + 60 * run.tacticRewardGrowNumber, run.tacticReward);
        foreach (var kind in run.enemyCreatesList) Assert.Equal(kind.initialProbability, kind.currentProbability);
    }

    [Fact]
    public void The_draw_picks_each_kind_as_often_as_its_weight_and_falls_back_to_the_last_entry()
    {
        using var host = GameTestHost.Boot();
        var run = EndlessDriver.Run;
        run.InitializeAll();
        // Twelve advances move the weights away from their starting values, so the draw has to use
        // the current ones.
        for (var i = 0; i < 12; i++) run.MissionAttributesSet();
        // Keyed by template, so the kinds in the list need templates of their own to be counted
        // apart.
        var weights = new Dictionary<Template, float>();
        var total = 0f;
        foreach (var kind in run.enemyCreatesList)
        {
            weights[kind.enemyPrefab!] = kind.currentProbability;
            total += kind.currentProbability;
        }

        var counts = new Dictionary<Template, int>();
        const int draws = 20000;
        for (var i = 0; i < draws; i++)
        {
            var t = run.GetEnemyPrefab()!;
            counts[t] = counts.GetValueOrDefault(t) + 1;
        }

        // With 20000 draws the standard deviation of a share is at most sqrt(0.25 / 20000), about
        // 0.0035, so the margin of 0.015 is over four times that.
        foreach (var (template, weight) in weights) Assert.InRange(counts.GetValueOrDefault(template) / (double)draws, weight / total - 0.015, weight / total + 0.015);

        // Every weight 0: no kind is picked, the last entry of the sorted list stands in.
        for (var i = 0; i < run.enemyCreatesList.Count; i++)
        {
            var kind = run.enemyCreatesList[i];
            kind.currentProbability = 0f;
            run.enemyCreatesList[i] = kind;
        }

        Assert.Same(run.enemyCreatesList[^1].enemyPrefab, run.GetEnemyPrefab());
        run.enemyCreatesList.Clear();
        // An empty list has no last entry to fall back on, so the draw gives null instead of
        // failing on an index.
        Assert.Null(run.GetEnemyPrefab());
    }

    [Fact]
    public void Points_are_spent_only_when_they_cover_the_cost_and_kills_refund_their_kind()
    {
        using var host = GameTestHost.Boot();
        var run = EndlessDriver.Run;
        run.TacticLimitCost = 300;
        // 301 against 300 points is refused and takes nothing; a cost equal to the points is
        // accepted and leaves 0.
        Assert.False(run.SetTacticLimitCost(301));
        Assert.Equal(300, run.TacticLimitCost);
        Assert.True(run.SetTacticLimitCost(300));
        Assert.Equal(0, run.TacticLimitCost);

        run.NormalEnemyKill();
        run.BulletProofEnemyKill();
        run.BulletProofEnemyKill();
        run.BlastShieldEnemyKill();
        // The points were at 0 before the kills, so the total is made of refunds alone.
        Assert.Equal(run.normalEnemyKillReturnCostAmount + 2 * run.bulletproofEnemyKillReturnCostAmount + run.blastShieldEnemyKillReturnCostAmount, run.TacticLimitCost);
        Assert.Equal((1, 2, 1), (run.NormalEnemyAmount(), run.BulletProofEnemyAmount(), run.BlastShieldEnemyAmount()));

        // CalculateScore returns the run's score and raises ScoreSum only when that score is
        // higher: 10000 stays, 0 is replaced.
        run.ScoreSum = 10000;
        var score = run.CalculateScore();
        Assert.Equal(run.normalEnemyScore + 2 * run.bulletproofEnemyScore + run.blastShieldEnemyScore, score);
        Assert.Equal(10000, run.ScoreSum);
        run.ScoreSum = 0;
        run.CalculateScore();
        Assert.Equal(score, run.ScoreSum);
    }

    [Fact]
    public void The_endless_entry_opens_only_once_its_level_is_reached_and_says_what_that_is()
    {
        using var host = GameTestHost.Boot();
        var levels = LevelManager.Instance!;
        EndlessDriver.Run.ScoreSum = 5000;
        var button = host.Find<EndlessModeButton>()!;
        var locked = host.FindObject("EndlessNotUnlockedPage")!;
        var page = host.FindObject("EndlessModePage")!;
        var text = locked.GetComponentInChildren<TextLabel>(true)!;
        // The page has several labels, so the one on the object named "Text" is picked; the first
        // label found serves if there is none.
        foreach (var label in locked.GetComponentsInChildren<TextLabel>(true))
            if (label.SceneObject.Name == "Text") text = label;

        EndlessDriver.Click(host, EndlessDriver.CenterOf(host, button.SceneObject));
        Assert.True(locked.ActiveSelf);
        Assert.False(page.ActiveSelf);
        // Closed by hand, so it does not lie over the button at the next click.
        locked.SetActive(false);

        // The page names level 10; clearing level 9 unlocks it and opens the mode.
        Assert.Equal("解锁行动十后开放", text.Text);
        Assert.False(levels.levelDataDictionary[EndlessUnlock.OpeningLevel].If_UnLocked);
        levels.currentLevel = LevelGroups.FirstGroupEnd;
        levels.UnlockedLevel(levels.currentLevel + 1);

        EndlessDriver.Click(host, EndlessDriver.CenterOf(host, button.SceneObject));
        Assert.True(page.ActiveSelf);
        Assert.Equal("5000", host.FindObject("MaxScore")!.GetComponent<TextLabel>()!.Text);
    }
}
