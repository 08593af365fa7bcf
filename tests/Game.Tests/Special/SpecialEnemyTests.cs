/*
 * Checks the enemies of the special levels from spawning to death: the order in which a spawn
 * point hands out templates, the run that turns into standing fire, and the reaction to hits. The
 * first test wakes a single spawn point after Quiet; the others place one enemy on the street and
 * set its run time before stepping. Time ranges whose bounds differ by one always draw the lower
 * bound, which makes the random timings exact.
 */
using TacticStrike.Engine;

namespace TacticStrike.Game.Tests.Special;

public class SpecialEnemyTests
{
    /// <summary>
    /// In the pattern S is a shield-bearer and a dot one of the two rifle templates. With 4, spawns
    /// 4 and 8 carry the shield; with 1, all of them do.
    /// </summary>
    [Theory]
    [InlineData(4, "...S...S")]
    [InlineData(3, "..S..S.")]
    [InlineData(1, "SSSSSSS")]
    public void A_spawn_point_draws_from_all_but_its_last_template_and_every_nth_spawn_is_the_shield_bearer(int every, string pattern)
    {
        using var level = SpecialLevel.Enter(LevelGroups.FirstGroupEnd).Quiet();
        var place = level.SpawnPoints.Find(p => p.Name == "Stairwell 2")!;
        place.Enabled = true;
        // Templates: rifle, AK rifle, shield; one spawn a second after a 0.5 s delay.
        place.ifStart = false;
        place.timeCounter = 0;
        place.startCreateTime = 0.5f;
        place.createTimeScopeStart = 1;
        place.createTimeScopeEnd = 2;
        place.createTimeRandom = 1;
        // The running count gets the same value as its starting value, so the first shield-bearer
        // also falls on the nth spawn.
        place.riotEnemyReduceInitialize = every;
        place.riotEnemyReduce = every;

        // The first spawn is due at 0.5 + 1 = 1.5 s, so just before it there are no children yet.
        level.Host.StepSeconds(1.45);
        Assert.Equal(0, place.Transform.ChildCount);
        // For eight spawns this reaches 8.65 s, between the eighth at 8.5 s and the ninth at 9.5
        // s.
        level.Host.StepSeconds(pattern.Length - 1 + 0.2);

        Assert.Equal(pattern.Length, place.Transform.ChildCount);
        // Spawned enemies are children of the spawn point, in the order they appeared, so the
        // child index is the spawn number less one.
        for (var i = 0; i < pattern.Length; i++)
        {
            var name = place.Transform.GetChild(i).SceneObject.Name;
            if (pattern[i] == 'S')
            {
                Assert.Equal("ParticularRiotShieldEnemy", name);
                Assert.NotNull(place.Transform.GetChild(i).SceneObject.GetComponent<EnemyInParticularLevel>()!.riotShield);
            }
            else
            {
                Assert.Contains(name, new[] { "ParticularEnemy", "ParticularAKGunEnemy" });
            }
        }
    }

    [Fact]
    public void An_enemy_runs_toward_the_player_for_its_run_time_then_stands_and_fires_on_arrival_and_every_3_seconds()
    {
        using var level = SpecialLevel.Enter(LevelGroups.FirstGroupEnd).Quiet();
        var enemy = level.EnemyOnStreetAt(SpecialPaths.ParticularEnemy, 8f);
        enemy.runTimeScopeStart = 2;
        enemy.runTimeScopeEnd = 3;
        var shots = new List<(float Time, EnemyBullet Bullet)>();
        // A bullet lives for many frames; the set lets it be logged once, at the frame it is first
        // seen.
        var seen = new HashSet<EnemyBullet>();
        var startX = 8f;
        var start = GameTime.Time;

        level.Host.StepSeconds(1.5);
        Assert.Same(enemy.TheParticularRunState, enemy.StateMachine.CurrentEnemyState);
        Assert.True(enemy.Transform.Position.X > startX + 3f, "the enemy did not run toward +x");
        // The condition also serves as a recorder that runs while the host steps. It stops after
        // 9.5 s, when the third shot, due by 8.45 s, is out and a fourth at about 11.3 s is not.
        Assert.True(level.Host.RunUntil(() =>
        {
            foreach (var bullet in level.Host.FindAll<EnemyBullet>())
                if (seen.Add(bullet)) shots.Add((GameTime.Time - start, bullet));
            return GameTime.Time - start > 9.5f;
        }, 9));

        Assert.Same(enemy.TheParticularShootState, enemy.StateMachine.CurrentEnemyState);
        Assert.Equal(0f, enemy.RB!.Velocity.X);
        Assert.Equal(3, shots.Count);
        // Run time 2 s (a frame more, the test is strict), the shot on the clip's fire frame, then every 3 s.
        for (var i = 0; i < 3; i++) Assert.InRange(shots[i].Time, 2.3f + 3f * i, 2.45f + 3f * i);
        Assert.All(shots, s => Assert.Equal(Tags.Tactic, s.Bullet.SceneObject.Tag));
        Assert.True(level.Panel.PlayerCurrentHealth < level.Panel.playerInitialHealth, "no shot reached the player");
    }

    [Fact]
    public void A_hit_makes_a_running_enemy_flinch_but_not_stop_and_a_kill_counts_and_removes_the_body_3_seconds_later()
    {
        using var level = SpecialLevel.Enter(LevelGroups.FirstGroupEnd).Quiet();
        var enemy = level.EnemyOnStreetAt(SpecialPaths.ParticularAKGunEnemy, 6f);
        // A run of 8 s outlasts the hit and the check after it, so leaving the run state could
        // only come from the hit.
        enemy.runTimeScopeStart = 8;
        enemy.runTimeScopeEnd = 9;
        level.Host.StepSeconds(0.5);

        enemy.Damage(10f, true, HitSpot.Body);
        // The flinch stops the enemy inside the Damage call, before any frame is stepped; 0.1 s
        // later it has its full speed again.
        Assert.Equal(0f, enemy.RB!.Velocity.X);
        level.Host.StepSeconds(0.1);
        Assert.Same(enemy.TheParticularRunState, enemy.StateMachine.CurrentEnemyState);
        Assert.Equal(enemy.RunSpeed, enemy.RB.Velocity.X);

        enemy.Damage(1000f, false, HitSpot.Head);
        Assert.Equal(1, level.Driver.Tally.KillAmount());
        // The kill counts at once, but the body stays: it is still there at 2.9 s and gone at 3.1
        // s.
        level.Host.StepSeconds(2.9);
        Assert.True(enemy.IsAlive);
        level.Host.StepSeconds(0.2);
        Assert.False(enemy.IsAlive);
    }
}
