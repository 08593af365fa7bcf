namespace TacticStrike.Game.Tests.Levels;

public class LevelPlayTests
{
    [Fact]
    public void Level_1_is_won_with_three_stars_by_one_sniper_shot_to_the_head()
    {
        using var level = LevelDriver.Start(1, (ItemIds.SniperRifle, 1));
        var guard = level.Figure("Guard");

        level.Place(ItemIds.SniperRifle, level.HeadOf("Guard"));
        level.PressAction();

        Assert.True(level.RunToEndPage(), "the end page never opened");
        Assert.Equal(0f, guard.CurrentHealth);
        Assert.Equal(1, level.Tally.KillAmount());
        Assert.Equal(3, level.Stars);
    }
}
