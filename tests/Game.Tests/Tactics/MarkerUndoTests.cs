using System.Numerics;
using TacticStrike.Content;
using TacticStrike.Engine;
using TacticStrike.Game.Tests.Levels;

namespace TacticStrike.Game.Tests.Tactics;

/// <summary>Ctrl+Z and the bar's undo button take the last marker back as the bin does; Ctrl+Shift+Z puts it back.</summary>
public class MarkerUndoTests
{
    // Open sky above the building of level 1: markers there aim at nothing.
    private static Vector2 Sky(LevelDriver level, float x) => level.ScreenOf(new Vector3(x, 14.6f, 0));

    private static void Press(LevelDriver level, Key key)
    {
        level.Host.Keyboard.Press(key);
        level.Host.Step(2);
    }

    private static MarkerUndoControls Controls(LevelDriver level) => level.Host.Find<MarkerUndoControls>()!;

    [Fact]
    public void Undo_takes_the_last_marker_back_as_the_bin_does_and_redo_puts_it_back_where_it_lay()
    {
        using var level = LevelDriver.Start(1, (ItemIds.SniperRifle, 3));
        var button = level.Tactics.tacticsItemDic[ItemIds.SniperRifle];
        var first = level.Place(ItemIds.SniperRifle, Sky(level, 14));
        level.Place(ItemIds.SniperRifle, Sky(level, 17));
        var third = level.Place(ItemIds.SniperRifle, Sky(level, 20));
        var thirdAt = third.Transform.Position;
        Assert.Equal("0", button.amountText!.Text);

        Press(level, Key.Undo);
        Assert.False(third.IsAlive);
        Assert.Equal(2, level.Tactics.weaponUseList.Count);
        Assert.Equal("1", button.amountText.Text);

        // The button does the same; then the bin takes the first, and the one left closes up to number 1.
        level.Click(level.Host.ScreenRectOf(Controls(level).undoButton!.SceneObject).Center);
        Assert.Single(level.Tactics.weaponUseList);
        Assert.Equal("2", button.amountText.Text);

        Press(level, Key.Redo);
        Press(level, Key.Redo);
        Assert.Equal(3, level.Tactics.weaponUseList.Count);
        Assert.Equal(new[] { 1, 2, 3 }, level.Tactics.weaponUseList.ConvertAll(w => w.SequenceNumber));
        var back = level.Tactics.weaponUseList[2];
        Assert.Equal(thirdAt, back.Transform.Position);
        Assert.Equal("0", button.amountText.Text);

        // A redone marker lies still: it does not follow the pointer about.
        level.Host.Pointer.MoveTo(Sky(level, 30));
        level.Host.Step(3);
        Assert.Equal(thirdAt, back.Transform.Position);
        Assert.Same(first, level.Tactics.weaponUseList[0]);

        // Nothing left to put back, then nothing left to take back: neither does anything.
        Press(level, Key.Redo);
        Assert.Equal(3, level.Tactics.weaponUseList.Count);
        for (var i = 0; i < 4; i++) Press(level, Key.Undo);
        Assert.Empty(level.Tactics.weaponUseList);
        Assert.Equal("3", button.amountText.Text);
        Assert.False(Controls(level).undoButton!.Interactable);
    }

    [Fact]
    public void A_new_marker_ends_the_redo_and_after_the_action_undo_takes_nothing_back()
    {
        using var level = LevelDriver.Start(1, (ItemIds.SniperRifle, 3));
        level.Place(ItemIds.SniperRifle, Sky(level, 14));
        level.Place(ItemIds.SniperRifle, Sky(level, 17));
        Press(level, Key.Undo);
        level.Place(ItemIds.SniperRifle, Sky(level, 22));
        Press(level, Key.Redo);
        Assert.Equal(2, level.Tactics.weaponUseList.Count);

        var markers = new List<WeaponShoot>(level.Tactics.weaponUseList);
        level.PressAction();
        Press(level, Key.Undo);
        Assert.Equal(markers, level.Tactics.weaponUseList);
        Assert.False(Controls(level).undoButton!.Interactable);
        // Both fire in their turn: the undo took neither away.
        level.Host.StepSeconds(2.5);
        Assert.All(markers, m => Assert.False(m.IsAlive));
    }

    [Fact]
    public void In_an_endless_scene_undo_refunds_the_points_and_redo_spends_them_again_only_when_they_cover_it()
    {
        var budget = new Budget { TacticLimitCost = 1000 };
        using var level = LevelDriver.Start(1, new[] { (ItemIds.SniperRifle, 1), (ItemIds.Rifle, 1) }, host =>
        {
            var file = LevelFileReader.Read("Level1.tmj", LevelScenes.ReadEmbedded("Level1.tmj")!);
            host.Scenes.Register("Level1", () => LevelSceneBuilder.Build(file).if_Endless = true);
        });
        TacticPointBudget.Current = budget;
        var cost = level.Tactics.tacticsItemDic[ItemIds.Rifle].limitCost;

        level.Place(ItemIds.Rifle, Sky(level, 18));
        Assert.Equal(1000 - cost, budget.TacticLimitCost);
        Press(level, Key.Undo);
        Assert.Empty(level.Tactics.weaponUseList);
        Assert.Equal(1000, budget.TacticLimitCost);

        budget.TacticLimitCost = cost - 1;
        Press(level, Key.Redo);
        Assert.Empty(level.Tactics.weaponUseList);
        Assert.True(level.Tactics.limitNotEnoughTip!.ActiveSelf);
        budget.TacticLimitCost = cost;
        Press(level, Key.Redo);
        Assert.Single(level.Tactics.weaponUseList);
        Assert.Equal(0, budget.TacticLimitCost);
    }

    private sealed class Budget : ITacticPointBudget
    {
        public int TacticLimitCost { get; set; }
    }
}
