/*
 * Drives the planning phase of level 1 through pointer and keyboard: items are dragged out of the
 * bar, moved, dropped on the bin and then set off by the action. The tests compare the manager's
 * ordered weaponUseList with the numbers on the markers and the piece counts on the buttons, which
 * have to stay in step. DrawnWithin inspects the frame's draw commands for the bin's appearance,
 * and FiringTimes turns the marker order into measured times after the action press.
 */
using System.Numerics;
using TacticStrike.Engine;
using TacticStrike.Game.Tests.Levels;

namespace TacticStrike.Game.Tests.Tactics;

public class TacticPlanningTests
{
    // Open sky above the building of level 1: markers there aim at nothing.
    private static Vector2 Sky(LevelDriver level, float x) => level.ScreenOf(new Vector3(x, 14.6f, 0));

    [Fact]
    public void The_bar_shows_one_button_per_loadout_entry_in_its_order_and_counts_the_pieces_down()
    {
        using var level = LevelDriver.Start(1, (ItemIds.Rifle, 3), (ItemIds.SniperRifle, 1));
        var parent = level.Tactics.tacticsItemParent!;
        // The tray may hold children that are no item buttons, so just those with a TacticsItem
        // are collected, in child order.
        var ids = new List<int>();
        for (var i = 0; i < parent.ChildCount; i++)
            if (parent.GetChild(i).SceneObject.GetComponent<TacticsItem>() is { } button) ids.Add(button.id);
        Assert.Equal(new[] { ItemIds.Rifle, ItemIds.SniperRifle }, ids);
        Assert.True(level.ButtonOf(ItemIds.Rifle).X < level.ButtonOf(ItemIds.SniperRifle).X);
        var rifle = level.Tactics.tacticsItemDic[ItemIds.Rifle];
        Assert.Equal("3", rifle.amountText!.Text);

        // The markers go to x 14, 16 and 18, two units apart.
        for (var i = 0; i < 3; i++) level.Place(ItemIds.Rifle, Sky(level, 14 + 2 * i));
        Assert.Equal("0", rifle.amountText.Text);

        // With no pieces left, a fourth pull must add no marker, and the numbers stay 1 to 3.
        level.Drag(level.ButtonOf(ItemIds.Rifle), Sky(level, 22));
        Assert.Equal(3, level.Tactics.weaponUseList.Count);
        Assert.Equal(new[] { 1, 2, 3 }, level.Tactics.weaponUseList.ConvertAll(w => w.SequenceNumber));
        Assert.Equal("3", level.Tactics.weaponUseList[2].sequenceText!.Text);
    }

    [Fact]
    public void The_bins_place_shows_a_quiet_slot_before_any_drag_and_the_live_bin_over_it_while_a_marker_is_held()
    {
        using var level = LevelDriver.Start(1, (ItemIds.SniperRifle, 1));
        var host = level.Host;
        // The slot is the bin's parent, whose rectangle can be measured even while the bin itself
        // is inactive.
        var slot = host.ScreenRectOf(level.Tactics.garbage!.Transform.Parent!.SceneObject);
        host.Step();
        var atRest = DrawnWithin(host, slot);
        Assert.False(level.Tactics.garbage.ActiveSelf);
        Assert.True(atRest.Count >= 1 && atRest.Exists(c => c.A >= 0.3f), "nothing drawn at the bin's place before a drag");

        host.Pointer.MoveTo(level.ButtonOf(ItemIds.SniperRifle));
        // The press is held across the next steps because the live bin shows during a drag and
        // would be gone after the release.
        host.Pointer.Down(level.ButtonOf(ItemIds.SniperRifle));
        host.Step();
        host.Pointer.MoveTo(Sky(level, 16));
        host.Step(2);
        Assert.True(level.Tactics.garbage.ActiveSelf);
        // The live bin is the last thing drawn in its place, fully opaque, over the quiet slot.
        var held = DrawnWithin(host, slot);
        Assert.True(held.Count > atRest.Count);
        // Commands are collected in drawing order, so the last one lies on top.
        Assert.Equal(1f, held[^1].A, 2);
        // Lets go of the marker so that the drag is finished before the level is disposed.
        host.Pointer.Up();
        host.Step();
    }

    // The colours of the quads drawn wholly inside a screen rectangle (the tray behind it is larger, so it is left out).
    private static List<Color> DrawnWithin(GameHost host, ScreenRect r)
    {
        var colors = new List<Color>();
        foreach (var c in host.Frame.Commands)
        {
            // Skips whatever is not a quad, and quads too transparent to be seen.
            if (c.Kind != DrawKind.Quad || c.Color.A <= 0.01f) continue;
            if (Inside(c.P0) && Inside(c.P1) && Inside(c.P2) && Inside(c.P3)) colors.Add(c.Color);
        }

        return colors;

        // One pixel of slack on each side keeps quads that share the slot's edge from being lost
        // to rounding.
        bool Inside(Vector2 p) => p.X >= r.X - 1 && p.X <= r.X + r.Width + 1 && p.Y >= r.Y - 1 && p.Y <= r.Y + r.Height + 1;
    }

    /// <summary>
    /// Removing the second of three markers turns the third into number 2, so the two that are left
    /// fire at 1 s and 2 s with no gap where the removed one stood.
    /// </summary>
    [Fact]
    public void A_marker_dropped_on_the_bin_comes_back_and_the_later_markers_move_up_and_fire_one_interval_apart()
    {
        using var level = LevelDriver.Start(1, (ItemIds.SniperRifle, 3));
        var first = level.Place(ItemIds.SniperRifle, Sky(level, 14));
        var second = level.Place(ItemIds.SniperRifle, Sky(level, 17));
        var third = level.Place(ItemIds.SniperRifle, Sky(level, 20));
        var button = level.Tactics.tacticsItemDic[ItemIds.SniperRifle];
        Assert.Equal(0, button.weaponAmount);

        level.Drag(level.ScreenOf(second.Transform.Position), level.Bin);

        Assert.False(second.IsAlive);
        // The list keeps the remaining markers in placing order, and the numbers follow from it.
        Assert.Equal(new[] { first, third }, level.Tactics.weaponUseList);
        Assert.Equal(2, third.SequenceNumber);
        Assert.Equal("2", third.sequenceText!.Text);
        Assert.Equal("1", button.amountText!.Text);
        Assert.False(level.Tactics.garbage!.ActiveSelf);
        // The bin showed for each of the three pulls out of the bar and for the move onto it.
        Assert.Equal(4, GameTestHost.CountLines(level.Host, "垃圾桶出现"));
        Assert.Equal(4, GameTestHost.CountLines(level.Host, "垃圾桶消失"));

        var fired = FiringTimes(level, 2);
        // A marker's number gives its second of firing; the tolerance is one and a half frames at
        // 90 per second, about 0.017 s.
        Assert.Equal(1.0, fired[0], 1.5 / 90);
        Assert.Equal(2.0, fired[1], 1.5 / 90);
    }

    [Fact]
    public void A_marker_dropped_a_unit_or_more_from_the_bin_stays_where_it_was_dropped()
    {
        using var level = LevelDriver.Start(1, (ItemIds.SniperRifle, 1));
        var marker = level.Place(ItemIds.SniperRifle, Sky(level, 16));
        var bin = Camera.Main!.ScreenToWorld(level.Bin);
        // The bin takes markers within one world unit, so 1.05 to its right falls just outside
        // that reach.
        var nearBin = level.ScreenOf(bin + new Vector3(1.05f, 0, 0));

        level.Drag(level.ScreenOf(marker.Transform.Position), nearBin);

        Assert.True(marker.IsAlive);
        // Compared to one decimal, since the way through screen coordinates and back costs some
        // precision.
        Assert.Equal(bin.X + 1.05f, marker.Transform.Position.X, 1);
        Assert.Single(level.Tactics.weaponUseList);
    }

    [Fact]
    public void The_action_locks_every_marker_and_sends_the_bar_away_for_good_in_a_campaign_level()
    {
        using var level = LevelDriver.Start(1, (ItemIds.Rifle, 2));
        var marker = level.Place(ItemIds.Rifle, Sky(level, 16));
        var animator = level.Tactics.tacAnimator!;

        level.PressAction();
        Assert.True(marker.GetComponent<MoveWithFinger>()!.If_Locked);
        var before = marker.Transform.Position;
        // A drag that would have moved the marker before the action must now leave it exactly
        // where it is.
        level.Drag(level.ScreenOf(marker.Transform.Position), Sky(level, 24));
        Assert.Equal(before, marker.Transform.Position);

        // Four seconds outlast the run of a single marker; by then it has left the list, and the
        // bar is hidden instead of returning as it does in an endless scene.
        level.Host.StepSeconds(4);
        Assert.Empty(level.Tactics.weaponUseList);
        Assert.Equal("Hidden", animator.CurrentStateName);
    }

    [Fact]
    public void An_action_with_no_marker_runs_empty_and_space_presses_the_button()
    {
        using var level = LevelDriver.Start(1, (ItemIds.SniperRifle, 1));

        level.Host.Keyboard.Press(Key.Space);
        level.Host.Step(2);

        Assert.True(level.Tactics.IsRunning);
        // Even without markers the action counts as running at first, and it ends by itself within
        // 2.1 s.
        level.Host.StepSeconds(2.1);
        Assert.False(level.Tactics.IsRunning);
        Assert.Empty(level.Host.FindAll<Bullet>());
    }

    /// <summary>Presses the action button and returns the seconds after the press at which each of the first bullets appeared.</summary>
    private static List<double> FiringTimes(LevelDriver level, int count)
    {
        level.PressAction();
        // The clock is read once PressAction has returned, so any frames stepped inside it are not
        // counted.
        var pressed = level.Host.RealTime;
        var times = new List<double>();
        var seen = new HashSet<Bullet>();
        // The five-second limit ends the loop when too few bullets appear; the list is then
        // shorter than count, and the caller's index fails.
        while (times.Count < count && level.Host.RealTime - pressed < 5)
        {
            level.Host.Step();
            // Adding to the set succeeds just the first time a bullet is seen, so each bullet
            // gives one time, that of the frame it appeared in.
            foreach (var b in level.Host.FindAll<Bullet>())
                if (seen.Add(b)) times.Add(level.Host.RealTime - pressed);
        }

        return times;
    }
}
