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

    private static readonly (int Id, int Pieces)[] AllWeapons =
    {
        (ItemIds.SniperRifle, 1), (ItemIds.Grenade, 1), (ItemIds.Rifle, 1), (ItemIds.SubmachineGun, 1),
        (ItemIds.FlashBomb, 1), (ItemIds.ShotGun, 1), (ItemIds.RocketLauncher, 1),
    };

    // The buttons sit in the tray, the tray ends left of the action button and below the top of the bar, which the
    // camera keeps the building above: nothing of them covers the map, however long the loadout, at any scale.
    private static void AssertInTheBar(Engine.GameHost host, string where)
    {
        var controls = host.Find<MarkerUndoControls>()!;
        var tray = host.ScreenRectOf(TacticManager.Instance!.tacticsItemParent!.SceneObject);
        var bar = host.ScreenRectOf(host.FindObject("TacticBar")!);
        var action = host.ScreenRectOf(host.Find<StartActionButton>()!.SceneObject);
        foreach (var button in new[] { controls.undoButton!, controls.redoButton! })
        {
            var r = host.ScreenRectOf(button.SceneObject);
            Assert.True(r.X >= tray.X && r.X + r.Width <= tray.X + tray.Width && r.Y >= bar.Y && r.Y + r.Height <= tray.Y + tray.Height,
                where + ": " + button.SceneObject.Name + " " + r + " is not inside the tray " + tray + " of the bar " + bar);
        }

        Assert.True(tray.X + tray.Width < action.X, where + ": the tray " + tray + " runs under the action button " + action);
        Assert.True(bar.Y >= 0 && bar.Y + bar.Height <= FrameDescription.ScreenHeight + 1, where + ": the bar " + bar + " left the screen");
    }

    [Theory]
    [InlineData(100)]
    [InlineData(125)]
    [InlineData(150)]
    public void With_every_weapon_in_the_bar_undo_and_redo_stay_in_the_tray_and_still_work(int scale)
    {
        using var level = LevelDriver.Start(2, AllWeapons);
        SettingsManager.Instance!.SetUiScale(scale);
        level.Host.Step(2);
        AssertInTheBar(level.Host, "level 2 at " + scale + " %");

        // The shrunk tray's buttons still take presses: a marker dragged from the last item, taken back and put back.
        level.Place(ItemIds.RocketLauncher, level.BodyOf("Patrol East"));
        level.Click(level.Host.ScreenRectOf(Controls(level).undoButton!.SceneObject).Center);
        Assert.Empty(level.Tactics.weaponUseList);
        level.Click(level.Host.ScreenRectOf(Controls(level).redoButton!.SceneObject).Center);
        Assert.Single(level.Tactics.weaponUseList);
    }

    [Theory]
    [InlineData(100)]
    [InlineData(150)]
    public void In_an_endless_mission_undo_and_redo_stay_in_the_tray(int scale)
    {
        using var host = GameTestHost.Boot();
        SettingsManager.Instance!.SetUiScale(scale);
        Endless.EndlessDriver.StartRun(host, 100122);
        host.Step(2);
        Assert.Equal(7, TacticManager.Instance!.tacticsItemDic.Count);
        AssertInTheBar(host, "endless mission 1 at " + scale + " %");
    }

    private sealed class Budget : ITacticPointBudget
    {
        public int TacticLimitCost { get; set; }
    }
}
