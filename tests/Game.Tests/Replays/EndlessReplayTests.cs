using TacticStrike.Engine;
using TacticStrike.Game.Tests.Endless;

namespace TacticStrike.Game.Tests.Replays;

/// <summary>An endless mission is kept with the state the run carried into it, and replays on a fresh host.</summary>
public class EndlessReplayTests
{
    // Open storeys of normal enemies, as in the endless play test; the same on both hosts (the designer's values
    // are part of the replay's level hash).
    private static void Tune(EndlessModeManager run)
    {
        EndlessDriver.OnlyNormalEnemies(run);
        run.initialObstacleDensity = 100000f;
        run.maxObstacleDensity = 100000;
        run.initialExplosiveCreateCount = 0f;
        run.explosiveCreateCountGrowNumber = 0f;
        // Points for a sniper shot and a rifle burst and no more, so mission 2 ends on its end button if not cleared.
        var items = CurrencyManager.Instance!.itemsDataDic;
        run.initializeLimitNumber = items[ItemIds.SniperRifle].limitCost + items[ItemIds.Rifle].limitCost;
        run.tacticReward = 0;
        run.tacticRewardGrowNumber = 0;
        run.normalEnemyKillReturnCostAmount = 0;
    }

    [Fact]
    public void The_second_mission_of_a_run_is_kept_with_its_carried_state_and_replays_the_same_on_a_fresh_host()
    {
        string path;
        int missionOneKills;
        using (var host = GameTestHost.Boot())
        {
            EndlessDriver.StartRun(host, 777, Tune);
            // Mission 1 is cleared off the record (the enemies simply fall), so mission 2 starts with a run behind it.
            host.StepSeconds(1);
            EndlessDriver.KillAll(host);
            Assert.True(host.RunUntil(() => EndlessDriver.Run.MissionNumber == 2 && host.Find<FadePrefab>() == null, 10), "mission 2 never came");
            missionOneKills = EndlessDriver.Run.KillAmount;

            host.StepSeconds(1);
            var tactics = TacticManager.Instance!;
            var sniper = host.ScreenRectOf(tactics.tacticsItemDic[ItemIds.SniperRifle].SceneObject).Center;
            var rifle = host.ScreenRectOf(tactics.tacticsItemDic[ItemIds.Rifle].SceneObject).Center;
            var enemies = EndlessDriver.Enemies(host);
            PointerGestures.Drag(host, sniper, host.WorldToScreen(enemies[0].HeadCollider!.Bounds.Center));
            PointerGestures.Drag(host, rifle, host.WorldToScreen(enemies[^1].BodyCollider!.Bounds.Center));
            EndlessDriver.Click(host, host.ScreenRectOf(host.Find<StartActionButton>()!.SceneObject).Center);
            // The mission ends either cleared or, its points spent, through the end button and the run's end page.
            var kept = host.RunUntil(() =>
            {
                var done = ReplayManager.Instance!.LastRunPath?.Contains("endless-m2-", StringComparison.Ordinal) == true;
                if (!done && GameUIInEndlessMode.Instance?.endGameButton is { } end && end.SceneObject.ActiveInHierarchy)
                    EndlessDriver.Click(host, host.ScreenRectOf(end.SceneObject).Center);
                return done;
            }, 60);
            Assert.True(kept, "mission 2 was not kept");
            path = ReplayManager.Instance!.LastRunPath!;
        }

        var file = ReplayWatching.Read(path);
        Assert.Equal(-1, file.level);
        Assert.Equal(2, file.endless!.missionNumber);
        Assert.Equal(777, file.endless!.runSeed);
        Assert.Equal(missionOneKills, file.endless.killAmount);
        Assert.Equal(2, file.markers.Count);

        using var fresh = GameTestHost.Create(seed: 12);
        fresh.Boot();
        Tune(EndlessDriver.Run);
        var coins = CurrencyManager.Instance!.OwnCoins;
        var bestScore = EndlessDriver.Run.ScoreSum;
        var result = ReplayWatching.WatchToEnd(fresh, path);
        // Kills, points, score and every figure's end state as recorded, though mission 1 was played before it there.
        Assert.True(result.Matched, result.Line);
        Assert.True(result.StateMatched, "the replayed mission ended in another state than the recorded one");
        // A mission that ended on the run's end page paid nothing there; its menu button (or a cleared mission by
        // itself) leads back to the menu; nothing was paid or saved.
        if (fresh.Find<EndlessModeEndPage>() is { SceneObject.ActiveInHierarchy: true } endPage)
        {
            Assert.Equal(0, endPage.PaidCoins);
            EndlessDriver.Click(fresh, EndlessDriver.CenterOf(fresh, fresh.FindObject("Menu")!));
        }

        Assert.True(fresh.RunUntil(() => fresh.ActiveSceneName == SceneNames.Menu, 10), "the watched mission did not lead back to the menu");
        Assert.Equal(coins, CurrencyManager.Instance!.OwnCoins);
        Assert.Equal(bestScore, EndlessDriver.Run.ScoreSum);
        Assert.False(File.Exists(GameSaveManager.SavePath));
    }

    // Each mission pays for one sniper shot and one rifle burst; barrels stand in the storeys, so blasts, falls and
    // broken walls leave their traces in the physics of the missions before the replayed one.
    private static void TuneForThree(EndlessModeManager run)
    {
        EndlessDriver.OnlyNormalEnemies(run);
        run.initialObstacleDensity = 100000f;
        run.maxObstacleDensity = 100000;
        var items = CurrencyManager.Instance!.itemsDataDic;
        run.initializeLimitNumber = items[ItemIds.SniperRifle].limitCost + items[ItemIds.Rifle].limitCost;
        run.tacticReward = run.initializeLimitNumber;
        run.tacticRewardGrowNumber = 0;
        run.normalEnemyKillReturnCostAmount = 0;
    }

    // A sniper shot at the first enemy's head and a rifle burst at the last one's body, then the action button.
    private static void Shoot(Engine.GameHost host)
    {
        host.StepSeconds(1);
        var tactics = TacticManager.Instance!;
        var enemies = EndlessDriver.Enemies(host);
        PointerGestures.Drag(host, host.ScreenRectOf(tactics.tacticsItemDic[ItemIds.SniperRifle].SceneObject).Center,
            host.WorldToScreen(enemies[0].HeadCollider!.Bounds.Center));
        PointerGestures.Drag(host, host.ScreenRectOf(tactics.tacticsItemDic[ItemIds.Rifle].SceneObject).Center,
            host.WorldToScreen(enemies[^1].BodyCollider!.Bounds.Center));
        EndlessDriver.Click(host, host.ScreenRectOf(host.Find<StartActionButton>()!.SceneObject).Center);
    }

    // Runs whose third mission ended a figure's walk elsewhere when the physics world carried the earlier missions.
    [Theory]
    [InlineData(2)]
    [InlineData(100122)]
    public void The_third_mission_after_two_played_ones_replays_to_the_same_state_hash_on_a_fresh_host(int seed)
    {
        string path;
        using (var host = GameTestHost.Boot())
        {
            EndlessDriver.StartRun(host, seed, TuneForThree);
            for (var mission = 1; mission <= 2; mission++)
            {
                Shoot(host);
                host.StepSeconds(4);
                // Whoever the shots left standing falls off the record, so the next mission comes.
                EndlessDriver.KillAll(host);
                var next = mission + 1;
                Assert.True(host.RunUntil(() => EndlessDriver.Run.MissionNumber == next && host.Find<FadePrefab>() == null, 15), "mission " + next + " never came");
            }

            Shoot(host);
            Assert.True(host.RunUntil(() =>
            {
                var done = ReplayManager.Instance!.LastRunPath?.Contains("endless-m3-", StringComparison.Ordinal) == true;
                if (!done && GameUIInEndlessMode.Instance?.endGameButton is { } end && end.SceneObject.ActiveInHierarchy)
                    EndlessDriver.Click(host, host.ScreenRectOf(end.SceneObject).Center);
                return done;
            }, 60), "mission 3 was not kept");
            path = ReplayManager.Instance!.LastRunPath!;
        }

        Assert.Equal(3, ReplayWatching.Read(path).endless!.missionNumber);
        using var fresh = GameTestHost.Create(seed: 31);
        fresh.Boot();
        TuneForThree(EndlessDriver.Run);
        var result = ReplayWatching.WatchToEnd(fresh, path);
        Assert.True(result.Matched, result.Line);
        Assert.True(result.StateMatched, "the replayed mission ended in another state than the recorded one");
    }
}
