/*
 * Plays missions of an endless run in the real scene and checks the points, kills, props, end
 * button and end page around them. Each test boots a host, lets EndlessDriver.StartRun load the
 * mission, then acts through clicks or direct calls on enemies and on the run manager. The manager
 * outlives the mission scene, so its totals can be compared before and after an advance, while
 * objects such as MapCreate are replaced. Timed rules are tested by stepping to just before and
 * just after their limit.
 */
using TacticStrike.Content;

namespace TacticStrike.Game.Tests.Endless;

/// <summary>Missions of a run in the real scene: their advance, the props, the end button and the end page.</summary>
public class EndlessMissionTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_next_mission_loads_once_two_seconds_after_the_last_enemy_dies_or_escapes(bool escape)
    {
        using var host = GameTestHost.Boot();
        // With one kind of enemy the expected refund is simply three times the normal kind's
        // amount.
        EndlessDriver.StartRun(host, 31337, EndlessDriver.OnlyNormalEnemies);
        var run = EndlessDriver.Run;
        var points = run.TacticLimitCost;
        // Read before the advance, because the advance pays this value and then raises
        // tacticReward for the next mission.
        var reward = run.tacticReward;
        var enemies = EndlessDriver.Enemies(host);
        Assert.Equal(3, enemies.Count);
        var scene = host.Find<MapCreate>()!;

        // Two leave play, then the last; nothing advances before it.
        for (var i = 0; i < 2; i++)
            if (escape) enemies[i].Escape();
            else enemies[i].Damage(1000f, true, HitSpot.Head);
        host.StepSeconds(3);
        Assert.Same(scene, host.Find<MapCreate>());
        Assert.False(run.IsAdvancing);

        if (escape) enemies[2].Escape();
        else enemies[2].Damage(1000f, true, HitSpot.Head);
        // The flag rises in the same call that removes the last enemy; the mission number follows
        // two seconds later, so it is still 1 after 1.9 s and 2 by 2.2 s.
        Assert.True(run.IsAdvancing);
        host.StepSeconds(1.9);
        Assert.Equal(1, run.MissionNumber);
        Assert.True(host.RunUntil(() => run.MissionNumber == 2, 0.3));
        // The number changes before the new scene is up. The wait therefore asks for a different
        // MapCreate, and for a createTime above 0 as the sign that it has built its map.
        Assert.True(host.RunUntil(() => host.Find<MapCreate>() is { } m && m != scene && m.createTime > 0, 3));
        // Four seconds are longer than the delay of two, so a second advance from the same deaths
        // would show here as mission 3.
        host.StepSeconds(4);
        Assert.Equal(2, run.MissionNumber);
        Assert.Equal("MISSION 2", GameUIInEndlessMode.Instance!.missionNumberText!.Text);

        // Kills refund and count across missions; escapes do neither.
        var refunds = escape ? 0 : 3 * run.normalEnemyKillReturnCostAmount;
        // Three kills give points + 3 refunds + reward; three escapes give points + reward, as the
        // mission is still paid for.
        Assert.Equal(points + refunds + reward, run.TacticLimitCost);
        Assert.Equal(escape ? 0 : 3, run.KillAmount);
        Assert.Equal(escape ? 0 : 3, run.NormalEnemyAmount());
        Assert.Equal(escape ? "0" : "3", GameUIInEndlessMode.Instance.killAmountUI!.killedAmountText!.Text);
    }

    [Fact]
    public void An_endless_button_shows_its_cost_in_points_without_the_times_sign_that_a_campaign_count_carries()
    {
        // The block disposes the endless host before LevelDriver starts a campaign level, since
        // both use the same static manager instances.
        using (var host = GameTestHost.Boot())
        {
            EndlessDriver.StartRun(host, 31337);
            host.Step();
            Assert.NotEmpty(TacticManager.Instance!.tacticsItemDic);
            foreach (var item in TacticManager.Instance.tacticsItemDic.Values)
            {
                Assert.Equal(item.limitCost.ToString(System.Globalization.CultureInfo.InvariantCulture), item.amountText!.Text);
                Assert.False(Shown(item, "×"), item.weaponName + "'s cost reads as a count");
                Assert.True(Shown(item, "点"), item.weaponName + "'s cost has no unit");
            }
        }

        using var level = Levels.LevelDriver.Start(1, (ItemIds.SniperRifle, 2));
        var sniper = level.Tactics.tacticsItemDic[ItemIds.SniperRifle];
        Assert.Equal("2", sniper.amountText!.Text);
        Assert.True(Shown(sniper, "×"));
        Assert.False(Shown(sniper, "点"));
    }

    /// <summary>
    /// Compares whole label texts, so the sign must be a label of its own. Labels on inactive
    /// objects are searched too but do not count, which lets a button carry both signs and show
    /// one.
    /// </summary>
    private static bool Shown(TacticsItem item, string text)
    {
        foreach (var label in item.SceneObject.GetComponentsInChildren<Engine.TextLabel>(includeInactive: true))
            if (label.Text == text && label.SceneObject.ActiveInHierarchy) return true;
        return false;
    }

    [Fact]
    public void An_enemy_dying_twice_is_counted_once()
    {
        using var host = GameTestHost.Boot();
        EndlessDriver.StartRun(host, 5, EndlessDriver.OnlyNormalEnemies);
        var enemy = EndlessDriver.Enemies(host)[0];
        enemy.Damage(1000f, true, HitSpot.Body);
        host.Step();
        // Enters the death state a second time without going through Damage, so the count itself
        // has to hold against a repeat.
        enemy.StateMachine.ChangeState(enemy.DieState);
        host.Step(3);
        Assert.Equal(1, EndlessDriver.Run.NormalEnemyAmount());
    }

    [Fact]
    public void Props_spend_their_pieces_the_supply_adds_points_and_strikes_come_in()
    {
        using var host = GameTestHost.Boot();
        var items = CurrencyManager.Instance!.itemsDataDic;
        // The stocks are set before the run starts, so that the props come up with 1, 2 and 0
        // pieces.
        items[ItemIds.Supply].ownAmount = 1;
        items[ItemIds.AirSupport].ownAmount = 2;
        items[ItemIds.TankSupport].ownAmount = 0;
        EndlessDriver.StartRun(host, 11);
        var run = EndlessDriver.Run;
        var props = host.FindAll<EndlessProp>();
        EndlessProp Prop(int id) => props.Find(p => p.id == id)!;
        Assert.Equal(("1", "2", "0"), (Prop(ItemIds.Supply).amountText!.Text, Prop(ItemIds.AirSupport).amountText!.Text, Prop(ItemIds.TankSupport).amountText!.Text));

        var points = run.TacticLimitCost;
        EndlessDriver.Click(host, EndlessDriver.CenterOf(host, Prop(ItemIds.Supply).SceneObject));
        Assert.Equal(points + EndlessProp.SupplyPoints, run.TacticLimitCost);
        Assert.Equal(0, items[ItemIds.Supply].ownAmount);
        // The second click finds a stock of 0: it must add no points and must not take the count
        // to -1.
        EndlessDriver.Click(host, EndlessDriver.CenterOf(host, Prop(ItemIds.Supply).SceneObject));
        Assert.Equal(points + EndlessProp.SupplyPoints, run.TacticLimitCost);
        Assert.Equal("0", Prop(ItemIds.Supply).amountText!.Text);

        EndlessDriver.Click(host, EndlessDriver.CenterOf(host, Prop(ItemIds.AirSupport).SceneObject));
        var plane = host.Find<AirSupport>();
        Assert.NotNull(plane);
        Assert.Equal(items[ItemIds.AirSupport].damage, plane!.Damage);
        // One of the two pieces is spent, 2 - 1 = 1.
        Assert.Equal(1, Prop(ItemIds.AirSupport).amount);

        EndlessDriver.Click(host, EndlessDriver.CenterOf(host, Prop(ItemIds.TankSupport).SceneObject));
        // With no piece left the click brings in no tank.
        Assert.Null(host.Find<TankSupport>());
        items[ItemIds.TankSupport].ownAmount = 1;
        // The prop holds an amount of its own beside the owned stock, so both are raised once the
        // scene is running.
        Prop(ItemIds.TankSupport).amount = 1;
        EndlessDriver.Click(host, EndlessDriver.CenterOf(host, Prop(ItemIds.TankSupport).SceneObject));
        Assert.Equal(items[ItemIds.TankSupport].damage, host.Find<TankSupport>()!.Damage);

        // The fold button hides and shows the panel.
        var fold = host.Find<PropShowButton>()!;
        EndlessDriver.Click(host, EndlessDriver.CenterOf(host, fold.SceneObject));
        Assert.False(fold.propShow!.ActiveSelf);
        EndlessDriver.Click(host, EndlessDriver.CenterOf(host, fold.SceneObject));
        Assert.True(fold.propShow.ActiveSelf);
    }

    [Fact]
    public void The_end_button_shows_after_two_and_a_half_seconds_low_on_points_and_the_end_page_pays_and_saves()
    {
        // Both hosts of this test share the folder. The first must be disposed before the second
        // boots and reads what was saved.
        var data = GameTestHost.NewDataFolder();
        using (var host = GameTestHost.Boot(data))
        {
            EndlessDriver.StartRun(host, 2024);
            var run = EndlessDriver.Run;
            var overlay = GameUIInEndlessMode.Instance!;
            var button = overlay.endGameButton!.SceneObject;
            host.StepSeconds(3);
            Assert.False(button.ActiveSelf);

            // One point under the limit of 50. The steps of 2.4 s and then 0.2 s put the delay of
            // 2.5 s between a hidden and a shown button.
            run.TacticLimitCost = 49;
            host.StepSeconds(2.4);
            Assert.False(button.ActiveSelf);
            host.StepSeconds(0.2);
            Assert.True(button.ActiveSelf);
            var cheapest = int.MaxValue;
            foreach (var item in TacticManager.Instance!.tacticsItemDic.Values) cheapest = Math.Min(cheapest, item.limitCost);
            // As soon as one weapon can be paid for, the button has to go within a frame.
            run.TacticLimitCost = cheapest;
            host.Step();
            Assert.False(button.ActiveSelf);
            // Enough for the end rule's 50 but for no weapon: the run can only end.
            run.TacticLimitCost = cheapest - 1;
            host.StepSeconds(2.6);
            Assert.True(button.ActiveSelf);
            // A placed weapon keeps it hidden, even with no points left.
            run.TacticLimitCost = 0;
            // A null entry is enough to make the list non-empty, so no real weapon has to be
            // placed.
            TacticManager.Instance.weaponUseList.Add(null!);
            host.Step();
            Assert.False(button.ActiveSelf);
            TacticManager.Instance.weaponUseList.Clear();
            host.StepSeconds(2.6);
            Assert.True(button.ActiveSelf);

            // 1 normal, 1 bullet-proof kill: 100 + 200 = 300 points, 30 coins at a divisor of 10.
            run.NormalEnemyKill();
            run.BulletProofEnemyKill();
            // The two kills have just refunded points, which could hide the button again, so they
            // are taken away before the click.
            run.TacticLimitCost = 0;
            host.Step();
            var coins = CurrencyManager.Instance!.OwnCoins;
            // ScoreSum holds the best score. 120 is below the 300 of this run, so the page has to
            // show the new best.
            run.ScoreSum = 120;
            EndlessDriver.Click(host, EndlessDriver.CenterOf(host, button));
            var page = overlay.endPage!;
            Assert.True(page.SceneObject.ActiveSelf);
            Assert.Equal(("1", "1", "0"), (page.normalEnemyKillAmountText!.Text, page.bulletproofEnemyKillAmountText!.Text, page.blastShieldEnemyKillAmountText!.Text));
            Assert.Equal(("100", "200", "0"), (page.normalEnemyScoreText!.Text, page.bulletproofEnemyScoreText!.Text, page.blastShieldEnemyScoreText!.Text));
            Assert.Equal(("300", "30", "300", "2024"), (page.scoreSumText!.Text, page.getCoinsMountText!.Text, page.bestScoreText!.Text, page.seedText!.Text));
            Assert.Equal(coins + 30, CurrencyManager.Instance.OwnCoins);
            // The run ended in mission 1, too early for this achievement; the coin test below
            // reaches mission 21 and expects the line once.
            Assert.Equal(0, GameTestHost.CountLines(host, TapManager.AchievementLogPrefix + "TacticGoodCommander"));

            // The run is over: a last enemy falling behind the page starts no mission that could be paid again.
            EndlessDriver.KillAll(host);
            // In a running mission the last death would bring the next one after two seconds, so
            // three are enough to show that none comes.
            host.StepSeconds(3);
            Assert.Equal(1, run.MissionNumber);
            Assert.True(page.SceneObject.ActiveSelf);
            Assert.Equal(coins + 30, CurrencyManager.Instance.OwnCoins);

            // The way back goes to the menu.
            EndlessDriver.Click(host, EndlessDriver.CenterOf(host, host.FindObject("Menu")!));
            Assert.True(host.RunUntil(() => host.ActiveSceneName == SceneNames.Menu, 3));
        }

        using var again = GameTestHost.Boot(data);
        // The best score comes back from the data folder, not from memory, as this is a new host.
        Assert.Equal(300, EndlessDriver.Run.ScoreSum);
    }

    /// <summary>
    /// 250 / 100 = 2.5 pays 2 coins and 99 / 100 = 0.99 pays none; rounding to nearest would pay 1
    /// for the second.
    /// </summary>
    [Theory]
    [InlineData(250, 100f, 2)]
    [InlineData(99, 100f, 0)]
    public void Coins_are_the_score_over_the_divisor_truncated(int score, float divisor, int coins)
    {
        using var host = GameTestHost.Boot();
        EndlessDriver.StartRun(host, 3);
        var run = EndlessDriver.Run;
        run.coinGetCountDivisor = divisor;
        // A single kill worth the whole score makes the run's total equal to the case's number.
        run.normalEnemyScore = score;
        run.NormalEnemyKill();
        // Twenty advances, for m from 1 to 20, take the run from mission 1 to mission 21.
        for (var m = 1; m < 21; m++) run.MissionAttributesSet();
        GameUIInEndlessMode.Instance!.ShowEndPage();
        host.Step();
        Assert.Equal(coins, GameUIInEndlessMode.Instance.endPage!.PaidCoins);
        Assert.Equal(1, GameTestHost.CountLines(host, TapManager.AchievementLogPrefix + "TacticGoodCommander"));
    }

    [Fact]
    public void Shots_are_halved_once_and_still_set_off_the_missions_explosives()
    {
        using var host = GameTestHost.Boot();
        EndlessDriver.StartRun(host, 8, run =>
        {
            run.initialObstacleDensity = 100000f;
            // The current density is held at this cap, so the cap has to rise with the starting
            // value for the storeys to stay open.
            run.maxObstacleDensity = 100000;
            run.initialExplosiveCreateCount = 1f;
            // Without enemies nothing else can stop the bullet or set off the barrel.
            run.initialEnemyCount = 0;
        });
        // Gives the barrel time to fall and settle before its position is read as the target.
        host.StepSeconds(1.5);
        var barrel = host.Find<Explosive>()!;
        var at = barrel.Transform.Position;
        // Placed anywhere over the open storey, it has come to rest on the ground floor's slab (top at 0).
        Assert.InRange(at.Y - PropTemplates.BarrelSize.Y / 2f, -0.05f, 0.05f);
        // The shot starts 6 units to the left at the barrel's own height and flies level towards
        // it.
        var bullet = Projectiles.Shots.Bullet(new System.Numerics.Vector2(at.X - 6f, at.Y), new System.Numerics.Vector2(at.X, at.Y), 10f);
        var scale = bullet.Transform.LocalScale.X;
        host.Step();
        Assert.Equal(scale / 2f, bullet.Transform.LocalScale.X, 4);
        host.Step(3);
        // A bullet halved on each frame would be at 1/16 of its scale after these four steps. It
        // may also have hit already, in which case there is no scale left to compare.
        Assert.True(!bullet.IsAlive || bullet.Transform.LocalScale.X == scale / 2f);
        Assert.True(host.RunUntil(() => !barrel.IsAlive, 2), "the shot did not set off the barrel");
    }
}
