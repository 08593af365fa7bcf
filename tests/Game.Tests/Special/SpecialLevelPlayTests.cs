namespace TacticStrike.Game.Tests.Special;

/// <summary>Each chapter's special level held to the end of its countdown with the machine gun, through the host.</summary>
public class SpecialLevelPlayTests
{
    [Theory]
    [InlineData(LevelGroups.FirstGroupEnd)]
    [InlineData(LevelGroups.SecondGroupEnd)]
    [InlineData(LevelGroups.ThirdGroupEnd)]
    public void A_special_level_is_won_by_holding_out_until_the_countdown_ends(int number)
    {
        using var level = SpecialLevel.Enter(number);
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
        Assert.Equal(last ? CampaignCompleteEnd.Title : GameEndPage.CompletedTitle, page.titleText!.Text);
        Assert.Equal(!last, page.nextLevelButton!.SceneObject.ActiveSelf);
    }
}
