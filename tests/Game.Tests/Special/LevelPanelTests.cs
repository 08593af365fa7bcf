/*
 * Checks how a special level ends, by its countdown or by the player's health. Both tests quiet
 * the spawn points, write short values straight into the panel and run to the end page, then
 * compare the panel's texts with the stored score and stars.
 */
namespace TacticStrike.Game.Tests.Special;

public class LevelPanelTests
{
    [Fact]
    public void The_countdown_shows_rounded_whole_seconds_and_its_end_wins_with_999999_and_three_stars_stored()
    {
        using var level = SpecialLevel.Enter(LevelGroups.FirstGroupEnd).Quiet();
        var panel = level.Panel;
        // After one frame a little under 2.6 s is left; rounding shows 3 where cutting off would
        // show 2.
        panel.endTime = 2.6f;
        level.Host.Step();
        Assert.Equal("3", panel.timeCounterText!.Text);
        Assert.Equal("100", panel.playerHealthText!.Text);

        Assert.True(level.Driver.RunToEndPage(4), "the end page never opened");

        Assert.Equal("0", panel.timeCounterText.Text);
        Assert.Equal(GameEndPage.WonSpecialLevelScore, level.Record.score);
        Assert.Equal(3, level.Stars);
    }

    [Fact]
    public void Health_running_out_loses_with_the_computed_score_shows_below_zero_and_the_later_countdown_end_changes_nothing()
    {
        using var level = SpecialLevel.Enter(LevelGroups.FirstGroupEnd).Quiet();
        var panel = level.Panel;
        var x = level.ZoneBounds.Min.X - 6f;
        var killed = level.EnemyOnStreetAt(SpecialPaths.ParticularEnemy, x);
        level.EnemyOnStreetAt(SpecialPaths.ParticularEnemy, x - 1f);
        level.Host.Step();
        killed.Damage(1000f, true, HitSpot.Head);
        // One bullet takes 5, so 3 becomes -2, and the text must show that without stopping at
        // zero.
        panel.playerCurrentHealth = 3f;
        // Long enough for the bullet to land first, yet over within the 4 s stepped after the end
        // page, when a late win could overwrite the lost result.
        panel.endTime = 3f;
        level.EnemyBulletAt(level.ZoneBounds.Min.X - 1f, SpecialLevel.StreetTop + 2f);

        Assert.True(level.Driver.RunToEndPage(2), "the end page never opened");
        Assert.Equal("-2", panel.playerHealthText!.Text);
        level.Host.StepSeconds(4);

        // One kill of two enemies seen: the ordinary score, worth one star.
        var multiplier = LevelManager.Instance!.EnemyScoreMultiplier;
        Assert.Equal(multiplier, level.Record.score);
        Assert.Equal(1, level.Stars);
    }
}
