/*
 * Plays level 2 at different run speeds and checks that speed changes the pace but not the result.
 * Play carries out one fixed plan with a fixed random seed, presses the speed keys after the
 * action has begun, and condenses the end page and the figures' health into an EndState for
 * comparison. The second test follows GameTime.TimeScale and the on-screen control from planning
 * through pause and resume to the end page, where the scale is back at 1.
 */
using TacticStrike.Engine;
using TacticStrike.Game.Tests.Levels;

namespace TacticStrike.Game.Tests.Tactics;

/// <summary>'[' and ']' (and the control beside the pause button) slow the tactic run down or speed it up.</summary>
public class RunSpeedTests
{
    /// <summary>
    /// Record equality compares by value; health is a joined string because a list would be
    /// compared by reference.
    /// </summary>
    private readonly record struct EndState(int Kills, int Escaped, int HostagesAlive, float Score, int Stars, string Health);

    // Level 2 with a sniper shot at the west guard's head and a rifle burst at the east guard: random strays, an
    // alarm, a guard who shoots the hostage; every speed step pressed once the action is under way.
    private static EndState Play(int speedSteps)
    {
        // The seed makes the rifle's random strays repeat, without which two plays could differ
        // for reasons other than speed.
        using var level = LevelDriver.Start(2, new[] { (ItemIds.SniperRifle, 1), (ItemIds.Rifle, 1) }, null, seed: 7);
        level.Place(ItemIds.SniperRifle, level.HeadOf("Patrol West"));
        level.Place(ItemIds.Rifle, level.BodyOf("Patrol East"));
        level.PressAction();
        for (var i = 0; i < Math.Abs(speedSteps); i++)
        {
            // Each press moves one step, so -2 presses the slower key twice and ends two entries
            // below the normal one.
            level.Host.Keyboard.Press(speedSteps > 0 ? Key.RunFaster : Key.RunSlower);
            level.Host.Step(2);
        }

        Assert.Equal(RunSpeed.Steps[RunSpeed.NormalStep + speedSteps], GameTime.TimeScale);
        Assert.True(level.RunToEndPage(200), "the end page never opened");
        Assert.Equal(1f, GameTime.TimeScale);
        var page = level.Tally.gameEndPage!;
        // The round-trip format keeps the full float value, so even a tiny difference in damage
        // breaks the equality.
        var health = string.Join(",", level.Host.FindAll<Enemy>().ConvertAll(e => e.CurrentHealth.ToString("R")));
        return new EndState(level.Tally.KillAmount(), level.Tally.EnemyEscapeAmount(), level.Tally.HostageAliveAmount(),
            page.allScore, GameEndPage.StarsFor(page.allScore, page.totalScoreCanGet), health);
    }

    [Fact]
    public void One_plan_ends_the_same_at_every_speed()
    {
        var normal = Play(0);
        foreach (var steps in new[] { -2, -1, 1 }) Assert.Equal(normal, Play(steps));
    }

    [Fact]
    public void The_control_shows_only_while_the_run_is_under_way_and_pausing_keeps_the_chosen_speed()
    {
        using var level = LevelDriver.Start(2, (ItemIds.SniperRifle, 2));
        var control = level.Host.Find<RunSpeedControl>()!;
        // Before the action the key must leave both the panel and the time scale alone.
        level.Host.Keyboard.Press(Key.RunFaster);
        level.Host.Step(2);
        Assert.False(control.panel!.ActiveSelf);
        Assert.Equal(1f, GameTime.TimeScale);

        level.Place(ItemIds.SniperRifle, level.HeadOf("Patrol West"));
        level.Place(ItemIds.SniperRifle, level.HeadOf("Patrol East"));
        level.PressAction();
        Assert.True(control.panel.ActiveSelf);
        level.Click(level.Host.ScreenRectOf(control.slowerButton!.SceneObject).Center);
        Assert.Equal(0.5f, GameTime.TimeScale);
        Assert.Equal("0.5x", control.speedText!.Text);

        // Pausing sets the scale to 0, and the second Escape has to restore the chosen 0.5 rather
        // than 1.
        level.Host.Keyboard.Press(Key.Escape);
        level.Host.Step(2);
        Assert.Equal(0f, GameTime.TimeScale);
        // Paused, the speed keys change nothing.
        level.Host.Keyboard.Press(Key.RunFaster);
        level.Host.Step(2);
        level.Host.Keyboard.Press(Key.Escape);
        level.Host.Step(2);
        Assert.Equal(0.5f, GameTime.TimeScale);

        // One click takes 0.5 to 0.25, the lowest step; the other three must change nothing, as
        // the button is then disabled.
        for (var i = 0; i < 4; i++) level.Click(level.Host.ScreenRectOf(control.slowerButton.SceneObject).Center);
        Assert.Equal(0.25f, GameTime.TimeScale);
        Assert.False(control.slowerButton.Interactable);

        level.AssertEnds(stars: 3, kills: 2, hostagesAlive: 1, seconds: 60);
        Assert.Equal(1f, GameTime.TimeScale);
        // The panel is checked a frame after the end page, when the control has had a step to hide
        // it.
        level.Host.Step();
        Assert.False(control.panel.ActiveSelf);
    }
}
