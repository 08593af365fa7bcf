namespace TacticStrike.Game.Tests.Special;

/// <summary>
/// Each chapter's special level held to the end of its countdown with the machine gun, through the host, under a few
/// seeds: the spawn intervals and run times are drawn at random, and a level must not be won only on a lucky sequence.
/// </summary>
public class SpecialLevelPlayTests
{
    [Theory]
    [InlineData(LevelGroups.FirstGroupEnd, 1)]
    [InlineData(LevelGroups.FirstGroupEnd, 2)]
    [InlineData(LevelGroups.FirstGroupEnd, 3)]
    [InlineData(LevelGroups.SecondGroupEnd, 1)]
    [InlineData(LevelGroups.SecondGroupEnd, 2)]
    [InlineData(LevelGroups.SecondGroupEnd, 3)]
    [InlineData(LevelGroups.ThirdGroupEnd, 1)]
    [InlineData(LevelGroups.ThirdGroupEnd, 2)]
    [InlineData(LevelGroups.ThirdGroupEnd, 3)]
    public void A_special_level_is_won_by_holding_out_until_the_countdown_ends(int number, int seed)
    {
        using var level = SpecialLevel.Enter(number, seed);
        var countdown = level.Panel.endTime;

        Assert.True(level.Defend(countdown + 5), "the level never ended");

        Assert.True(level.Panel.PlayerCurrentHealth > 0, "lost with " + level.Panel.PlayerCurrentHealth + " health");
        Assert.Equal(GameEndPage.WonSpecialLevelScore, level.Record.score);
        Assert.Equal(3, level.Stars);
        Assert.True(level.Driver.Tally.KillAmount() > 0);

        // The campaign's last level says the campaign is complete and offers no next level; the others lead on.
        level.Host.Step();
        var page = level.Driver.Tally.gameEndPage!;
        var last = number == LevelGroups.ThirdGroupEnd;
        Assert.Equal((last ? CampaignCompleteEnd.Title : GameEndPage.CompletedTitle).Chinese, page.titleText!.Text);
        Assert.Equal(!last, page.nextLevelButton!.SceneObject.ActiveSelf);
        if (last) AssertTwoButtonsEvenlyPlaced(level, page);
    }

    [Fact]
    public void The_last_levels_lost_end_page_also_offers_its_two_buttons_evenly()
    {
        using var level = SpecialLevel.Enter(LevelGroups.ThirdGroupEnd).Quiet();
        level.Panel.playerCurrentHealth = 0f;

        Assert.True(level.Driver.RunToEndPage(3), "the end page never opened");
        level.Host.Step();
        var page = level.Driver.Tally.gameEndPage!;
        Assert.True(page.IsFailed);
        Assert.False(page.nextLevelButton!.SceneObject.ActiveSelf);
        AssertTwoButtonsEvenlyPlaced(level, page);
    }

    /// <summary>The two buttons left stand evenly about the middle of the page, with no gap where the third was.</summary>
    private static void AssertTwoButtonsEvenlyPlaced(SpecialLevel level, GameEndPage page)
    {
        var row = level.Host.ScreenRectOf(page.restartButton!.Transform.Parent!.SceneObject).Center.X;
        var restart = level.Host.ScreenRectOf(page.restartButton.SceneObject).Center.X;
        var back = level.Host.ScreenRectOf(page.backToMenuButton!.SceneObject).Center.X;
        var left = MathF.Min(restart, back);
        var right = MathF.Max(restart, back);
        Assert.Equal(row - left, right - row, 1f);
        Assert.InRange(right - left, 300f, 500f);
    }
}
