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

        level.AssertEnds(stars: 3, kills: 1);
        Assert.Equal(0f, guard.CurrentHealth);
    }

    [Fact]
    public void Level_2_is_won_with_three_stars_by_two_sniper_shots_one_second_apart()
    {
        using var level = LevelDriver.Start(2, (ItemIds.SniperRifle, 2));

        level.Place(ItemIds.SniperRifle, level.HeadOf("Patrol West"));
        level.Place(ItemIds.SniperRifle, level.HeadOf("Patrol East"));
        level.PressAction();

        level.AssertEnds(stars: 3, kills: 2, hostagesAlive: 1);
    }

    [Fact]
    public void Level_2_lets_the_alarm_chain_kill_the_hostage_when_one_guard_is_left_standing()
    {
        using var level = LevelDriver.Start(2, (ItemIds.SniperRifle, 2));
        var hostage = level.Figure("Hostage");

        level.Place(ItemIds.SniperRifle, level.HeadOf("Patrol West"));
        level.PressAction();

        Assert.True(level.Host.RunUntil(() => hostage.CurrentHealth <= 0, 6), "the other guard never shot the hostage");
        Assert.Equal(0, level.Tally.HostageAliveAmount());
    }

    [Fact]
    public void Level_3_is_won_with_three_stars_by_breaking_the_shield_with_a_burst_then_a_sniper_shot()
    {
        using var level = LevelDriver.Start(3, (ItemIds.Rifle, 1), (ItemIds.SniperRifle, 1));

        level.Place(ItemIds.Rifle, level.BodyOf("Shield Guard"));
        level.Place(ItemIds.SniperRifle, level.BodyOf("Shield Guard"));
        level.PressAction();

        level.AssertEnds(stars: 3, kills: 1, hostagesAlive: 1);
    }

    [Fact]
    public void Level_3_earns_only_one_star_when_the_shield_guard_only_loses_its_shield_and_escapes()
    {
        using var level = LevelDriver.Start(3, (ItemIds.Rifle, 1));

        level.Place(ItemIds.Rifle, level.BodyOf("Shield Guard"));
        level.PressAction();

        level.AssertEnds(stars: 1, kills: 0, hostagesAlive: 1, seconds: 40);
        Assert.Equal(1, level.Tally.EnemyEscapeAmount());
    }
}
