/*
 * Checks what the zone in front of the player charges for bullets and for enemies. Bullets cost
 * health one by one, while enemies share a cooldown that swallows an arrival too close behind
 * another. The tests set this up purely by distance: objects start a measured way before the
 * zone's left edge and travel toward +x.
 */
namespace TacticStrike.Game.Tests.Special;

public class PlayerZoneTests
{
    [Fact]
    public void Two_enemy_bullets_arriving_together_both_cost_health_with_no_cooldown_between_them()
    {
        using var level = SpecialLevel.Enter(LevelGroups.FirstGroupEnd).Quiet();
        var start = level.Panel.PlayerCurrentHealth;
        var x = level.ZoneBounds.Min.X - 1.5f;
        // Side by side, they reach the zone within one physics step of each other: inside the enemies' cooldown.
        var first = level.EnemyBulletAt(x, SpecialLevel.StreetTop + 1.3f);
        var second = level.EnemyBulletAt(x, SpecialLevel.StreetTop + 5.3f);

        Assert.True(level.Host.RunUntil(() => !first.IsAlive && !second.IsAlive, 2), "a bullet never reached the zone");

        // Had the bullets shared the enemies' cooldown, the second would have been free and just
        // one damage would be missing.
        Assert.Equal(start - 2 * level.Zone.damage, level.Panel.PlayerCurrentHealth);
    }

    [Fact]
    public void Two_enemies_reaching_the_zone_within_its_cooldown_cost_health_once_and_only_the_first_leaves_play()
    {
        using var level = SpecialLevel.Enter(LevelGroups.FirstGroupEnd).Quiet();
        var start = level.Panel.PlayerCurrentHealth;
        var edge = level.ZoneBounds.Min.X;
        // Chargers 0.1 apart at 4.2 units a second arrive about 0.024 s apart.
        var leader = level.EnemyOnStreetAt(SpecialPaths.ParticularRunnerEnemy, edge - 2f);
        var follower = level.EnemyOnStreetAt(SpecialPaths.ParticularRunnerEnemy, edge - 2.1f);

        Assert.True(level.Host.RunUntil(() => !leader.IsAlive, 3), "the first enemy never reached the zone");
        // The follower is due some 0.024 s after the leader, so by now it has touched the zone and
        // its survival means something.
        level.Host.StepSeconds(0.2);

        Assert.Equal(start - level.Zone.enemyDamage, level.Panel.PlayerCurrentHealth);
        Assert.True(follower.IsAlive);
        // Leaving through the zone is no kill.
        Assert.Equal(0, level.Driver.Tally.KillAmount());
    }

    [Fact]
    public void An_enemy_arriving_after_the_cooldown_costs_health_again()
    {
        using var level = SpecialLevel.Enter(LevelGroups.FirstGroupEnd).Quiet();
        var start = level.Panel.PlayerCurrentHealth;
        var edge = level.ZoneBounds.Min.X;
        var leader = level.EnemyOnStreetAt(SpecialPaths.ParticularRunnerEnemy, edge - 2f);
        // One unit behind at 4.2 units a second means about 0.24 s later, ten times the gap of the
        // test above and long enough for the cooldown to have run out.
        var follower = level.EnemyOnStreetAt(SpecialPaths.ParticularRunnerEnemy, edge - 3f);

        Assert.True(level.Host.RunUntil(() => !leader.IsAlive && !follower.IsAlive, 3), "the enemies never reached the zone");

        Assert.Equal(start - 2 * level.Zone.enemyDamage, level.Panel.PlayerCurrentHealth);
    }
}
