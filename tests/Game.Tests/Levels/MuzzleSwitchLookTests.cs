/*
 * Starts a level, steps one frame and searches its draw commands for the colour of the badge under
 * ChangeAttackPlace, to show that the switch really reaches the screen.
 */
namespace TacticStrike.Game.Tests.Levels;

public class MuzzleSwitchLookTests
{
    [Theory]
    [InlineData(8)]
    [InlineData(24)]
    public void The_muzzle_switch_the_briefing_names_is_drawn_by_day_and_by_night(int number)
    {
        using var level = LevelDriver.Start(number, (ItemIds.SniperRifle, 1));
        level.Host.Step();
        var badge = level.Host.Find<ChangeAttackPlace>()!.SceneObject.GetComponentInChildren<Engine.SpriteRenderer>()!;

        var drawn = false;
        var frame = level.Host.Frame;
        // Colours must be exactly equal, so a badge tinted on its way to the frame would not be
        // found.
        for (var i = 0; i < frame.CommandCount; i++)
            if (frame[i].Color.Equals(badge.Color)) drawn = true;
        Assert.True(drawn, "no part of the frame wears the switch's colour");
    }
}
