/*
 * Checks the item supply of the air levels: when the creator makes items and which ones, and how a
 * supplied item becomes a marker that fires. The first test lets the creator run and logs the
 * arrivals frame by frame; the other two silence it through SniperSupply and place one item by
 * hand. Times are differences of the host's RealTime, compared with a tolerance of a few frames.
 */
using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game.Tests.Special;

public class ItemSupplyTests
{
    /// <summary>
    /// Unit of tolerance for the timing checks, in seconds; two of them are about 0.022 s.
    /// </summary>
    private const double Frame = 1.0 / 90;

    /// <summary>
    /// With 5, items 5, 10 and 15 have to be rocket launchers; 0 turns the rule off, and all ids
    /// come from the drawn range.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(0)]
    public void The_creator_speeds_up_geometrically_then_holds_and_makes_every_nth_item_a_rocket_launcher(int rocketTimeInit)
    {
        using var arena = new AirArena().Supply(c =>
        {
            // Two speed-ups, ten seconds apart, each multiply the interval by 0.5: 4 s becomes 2 s
            // and then 1 s.
            c.createTimeScope = 4f;
            c.speedUpMul = 0.5f;
            c.speedUpTime = 2;
            c.speedUpTimeScope = 10f;
            c.rocketTimeInit = rocketTimeInit;
            c.startCreateNumber = ItemIds.SniperRifle;
            c.endCreateNumber = ItemIds.Rifle;
        }).Start();
        // The clock starts now, not when the scene did behind the fade.
        arena.Creator.createTimeCounter = 0f;
        arena.Creator.speedUpTimeCounter = 0f;
        var start = arena.Host.RealTime;
        var times = new List<double>();
        var ids = new List<int>();
        while (arena.Host.RealTime - start < 30)
        {
            arena.Host.Step();
            var items = arena.Items();
            // Nothing is used during the run, so the list just grows and the entries from
            // ids.Count on are the new ones.
            for (var i = ids.Count; i < items.Count; i++)
            {
                times.Add(arena.Host.RealTime - start);
                ids.Add(items[i].id);
            }
        }

        // 4 s apart until 10 s, 2 s apart until 20 s, then 1 s apart for good.
        Assert.Equal(new[] { 4.0, 8.0 }, times.GetRange(0, 2).ConvertAll(t => Math.Round(t)));
        // The limits 9.9 and 19.9 sit a little under the speed-ups, so an item made a frame early
        // at 10 s or 20 s still counts towards the faster pace.
        for (var i = 1; i < times.Count; i++)
        {
            var expected = times[i - 1] < 9.9 ? 4.0 : times[i - 1] < 19.9 ? 2.0 : 1.0;
            if (i == 2) expected = 2.0; // the first interval after the speed-up counts from the item at 8 s
            Assert.InRange(times[i] - times[i - 1], expected - 2 * Frame, expected + 2 * Frame);
        }

        Assert.Equal(1f, arena.Creator.createTimeScope, 4);
        // The count of speed-ups left has run down to zero, which is why the interval holds at 1
        // s.
        Assert.Equal(0, arena.Creator.speedUpTime);
        // Items come at 4 and 8 s, then at 10, 12 and so on to 20 s, then once a second: 17 by 29
        // s, with an eighteenth possible right at the end.
        Assert.InRange(times.Count, 16, 18);
        for (var n = 1; n <= ids.Count; n++)
        {
            // The first condition also keeps the remainder from dividing by zero. In the other
            // branch the end id is exclusive, hence the minus one.
            if (rocketTimeInit > 0 && n % rocketTimeInit == 0) Assert.Equal(ItemIds.RocketLauncher, ids[n - 1]);
            else Assert.InRange(ids[n - 1], ItemIds.SniperRifle, ItemIds.Rifle - 1);
        }

        Assert.Contains(ItemIds.Grenade, ids);

        // Seven fit in the bar; the badge counts the rest.
        var overflow = arena.Host.Find<ItemBarOverflow>()!;
        Assert.True(overflow.badge!.ActiveSelf);
        // With 17 items the label reads "+10".
        Assert.Equal("+" + (ids.Count - 7), overflow.label!.Text);
    }

    [Fact]
    public void An_item_is_used_by_one_placement_and_vanishes_and_its_marker_fires_a_second_after_release()
    {
        using var arena = SniperSupply();
        var item = arena.Items()[0];
        // Measured before the drag, because the second drag has to start from the same spot while
        // the item is already vanishing.
        var from = arena.Host.ScreenRectOf(item.SceneObject).Center;
        PointerGestures.Drag(arena.Host, from, arena.ScreenAt(-6f, 9f));
        var released = arena.Host.RealTime;

        var marker = Assert.Single(arena.Host.FindAll<MoveWithFingerParticular>());
        Assert.True(item.animator!.GetBool(TacticsItemParticular.DestroyParameter));
        // While it vanishes nothing more comes out of it.
        PointerGestures.Drag(arena.Host, from, arena.ScreenAt(-3f, 9f));
        Assert.Single(arena.Host.FindAll<MoveWithFingerParticular>());
        Assert.True(arena.Host.RunUntil(() => !item.IsAlive, 1));
        // It was spent when the drag left it, a few frames before the release.
        Assert.InRange(arena.Host.RealTime - released, 0.5 - 6 * Frame, 0.5);
        Assert.Empty(arena.Items());

        Assert.True(arena.Host.RunUntil(() => !marker.IsAlive, 2), "the marker never fired");
        Assert.InRange(arena.Host.RealTime - released, 1 - Frame, 1 + 2 * Frame);
        Assert.Equal(1, arena.Sounds(ClipNames.SniperShoot));
        // Dragging items and markers never fires the air weapon.
        Assert.Equal(arena.Button(0).bulletAmount, arena.Button(0).CurrentBulletAmount);
        Assert.Empty(TacticManager.Instance!.weaponUseList);
    }

    /// <summary>
    /// The first release would fire the marker at 1 s. It is grabbed again at about 0.4 s, so a
    /// hold of 0.3 s ends before that moment and a hold of 0.9 s spans it; neither may let the old
    /// countdown go off.
    /// </summary>
    [Theory]
    [InlineData(0.3)]
    [InlineData(0.9)]
    public void A_marker_picked_up_again_within_the_second_fires_only_a_second_after_its_last_release(double heldAgain)
    {
        using var arena = SniperSupply();
        PointerGestures.Drag(arena.Host, arena.Host.ScreenRectOf(arena.Items()[0].SceneObject).Center, arena.ScreenAt(-6f, 9f));
        var firstRelease = arena.Host.RealTime;
        var marker = Assert.Single(arena.Host.FindAll<MoveWithFingerParticular>());

        arena.Host.StepSeconds(0.4);
        // Taken from the marker itself, since the press has to land on it to pick it up.
        var at = arena.Host.WorldToScreen(marker.Transform.Position);
        arena.Press(at);
        arena.Host.Step();
        arena.Host.Pointer.MoveTo(at + new Vector2(-40f, 0f));
        arena.Host.StepSeconds(heldAgain);
        arena.Release();
        arena.Host.Step();
        var lastRelease = arena.Host.RealTime;

        // Runs to 1.2 s after the first release, past the moment the old countdown would have
        // fired. In the 0.3 s case the last release was at about 0.7 s, so the marker is due at
        // about 1.7 s.
        arena.Host.StepSeconds(firstRelease + 1.2 - arena.Host.RealTime);
        Assert.True(marker.IsAlive, "the marker fired from the release it was picked up after");
        Assert.True(arena.Host.RunUntil(() => !marker.IsAlive, 2), "the marker never fired");
        Assert.InRange(arena.Host.RealTime - lastRelease, 1 - Frame, 1 + 2 * Frame);
        Assert.Equal(1, arena.Sounds(ClipNames.SniperShoot));
    }

    /// <summary>The arena with one sniper rifle in the bar, settled, and no more coming.</summary>
    private static AirArena SniperSupply()
    {
        // An interval of 1000 s keeps the creator from adding items of its own during a test, so
        // the rifle made by hand below stays alone.
        var arena = new AirArena().Supply(c =>
        {
            c.createTimeScope = 1000f;
            c.rocketTimeInit = 0;
        }).Start();
        arena.Creator.CreateItem(ItemIds.SniperRifle);
        arena.Host.Step();
        Assert.Single(arena.Items());
        // The item must have finished arriving, or the screen position the tests read for their
        // drag would be out of date. The caller disposes the returned arena.
        arena.Host.StepSeconds(TacticStrike.Content.SpecialItemTemplates.ArriveSeconds);
        return arena;
    }
}
