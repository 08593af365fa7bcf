/*
 * Plans markers in an endless scene, where placing an item spends points instead of pieces.
 * StartEndless builds level 1 with its endless flag set and installs a test budget as the static
 * current one, and the first test reads that same object after each drag to see what was spent. It
 * follows the points through a refused placement, a paid one and a refund at the bin. The second
 * test carries a plan through the action and watches the bar's animator bring the bar back.
 */
using System.Numerics;
using TacticStrike.Content;
using TacticStrike.Game.Tests.Levels;

namespace TacticStrike.Game.Tests.Tactics;

public class EndlessPlanningTests
{
    private sealed class Budget : ITacticPointBudget
    {
        public int TacticLimitCost { get; set; }
    }

    /// <summary>Level 1's map as an endless scene: points instead of pieces, the bar comes back after a run.</summary>
    private static (LevelDriver Level, Budget Budget) StartEndless(int points)
    {
        var budget = new Budget { TacticLimitCost = points };
        var level = LevelDriver.Start(1, new[] { (ItemIds.SniperRifle, 1), (ItemIds.Rifle, 1) }, host =>
        {
            var file = LevelFileReader.Read("Level1.tmj", LevelScenes.ReadEmbedded("Level1.tmj")!);
            host.Scenes.Register("Level1", () => LevelSceneBuilder.Build(file).if_Endless = true);
        });
        TacticPointBudget.Current = budget;
        return (level, budget);
    }

    [Fact]
    public void Placing_costs_the_items_points_and_the_tip_shows_when_they_do_not_cover_it()
    {
        var (level, budget) = StartEndless(250);
        using var _ = level;
        var sniper = level.Tactics.tacticsItemDic[ItemIds.SniperRifle];
        var rifle = level.Tactics.tacticsItemDic[ItemIds.Rifle];
        Assert.Equal(sniper.limitCost.ToString(), sniper.amountText!.Text);
        // The 250 points must lie between the two costs, so that one budget refuses the sniper and
        // still covers the rifle.
        Assert.True(sniper.limitCost > 250 && rifle.limitCost <= 250);

        level.Drag(level.ButtonOf(ItemIds.SniperRifle), level.ScreenOf(new Vector3(16, 14.6f, 0)));
        Assert.Empty(level.Tactics.weaponUseList);
        Assert.True(level.Tactics.limitNotEnoughTip!.ActiveSelf);
        Assert.Equal(250, budget.TacticLimitCost);

        var marker = level.Place(ItemIds.Rifle, level.ScreenOf(new Vector3(18, 14.6f, 0)));
        Assert.Equal(250 - rifle.limitCost, budget.TacticLimitCost);
        Assert.Equal(rifle.limitCost.ToString(), rifle.amountText!.Text);

        // The bin pays the full cost back, and the label goes on showing the price, since no
        // pieces are counted here.
        level.Drag(level.ScreenOf(marker.Transform.Position), level.Bin);
        Assert.Equal(250, budget.TacticLimitCost);
        Assert.Equal(rifle.limitCost.ToString(), rifle.amountText.Text);
    }

    [Fact]
    public void After_a_run_in_an_endless_scene_the_bar_returns_for_the_next_plan()
    {
        var (level, _) = StartEndless(1000);
        using var __ = level;
        level.Place(ItemIds.Rifle, level.ScreenOf(new Vector3(18, 14.6f, 0)));

        level.PressAction();
        level.Host.StepSeconds(3.2);

        Assert.False(level.Tactics.IsRunning);
        Assert.Equal(TacticHud.ReturnState, level.Tactics.tacAnimator!.CurrentStateName);
        // Half a second more lets the return animation finish and settle in the shown state.
        level.Host.StepSeconds(0.5);
        Assert.Equal(TacticHud.ShownState, level.Tactics.tacAnimator.CurrentStateName);
    }
}
