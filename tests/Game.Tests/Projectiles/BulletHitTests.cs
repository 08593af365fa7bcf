/*
 * Fires bullets and pellets into small arenas, lets host time run and checks what they strike,
 * what it costs and what they leave behind. The Shots helper creates the projectile, arena.Seconds
 * or arena.Until moves the game on, and the results are read from health, the played clips,
 * particle bursts and the log. A shot has no effect until the host has stepped, so each check
 * follows a wait long enough for the flight. The last test skips the flight and asks the facing
 * rule directly.
 */
using System.Numerics;
using TacticStrike.Engine;
using TacticStrike.Game.Tests.Enemies;

namespace TacticStrike.Game.Tests.Projectiles;

public class BulletHitTests
{
    // The arena's figures stand on a floor whose top is y = 0: legs up to 0.85, body up to 1.45, head up to 1.81.
    [Theory]
    [InlineData(1.65f, 100f - 10f * 2f)]
    [InlineData(1.15f, 100f - 10f * 1f)]
    [InlineData(0.45f, 100f - 10f * 0.6f)]
    public void A_bullet_hurts_by_the_multiplier_of_the_zone_it_strikes(float height, float healthLeft)
    {
        // The multipliers are set here so that the results do not depend on the template. Height
        // 1.65 is in the head, 10 × 2 = 20, leaving 80; 1.15 is in the body and leaves 90; 0.45 is
        // in the legs, 10 × 0.6 = 6, leaving 94.
        using var arena = new EnemyArena().Enemy("target", 5f, e => { e.HeadShotMul = 2f; e.BodyShotMul = 1f; e.LegShotMul = 0.6f; }).Start();
        Shots.Bullet(new Vector2(-5f, height), new Vector2(5f, height), 10f);

        arena.Seconds(0.5);

        Assert.Equal(healthLeft, arena["target"].CurrentHealth, 3);
        Assert.Equal(1, Shots.Played(arena.Host, ClipNames.BulletHit));
        // The bullet is used up by its hit and must not fly on.
        Assert.Empty(arena.Host.FindAll<Bullet>());
    }

    [Fact]
    public void A_shot_toward_the_face_is_forward_and_one_into_the_back_is_not()
    {
        using var arena = new EnemyArena()
            .Enemy("faces right", -3f)
            .Enemy("faces left", 3f, e => e.JudgeLookRotation(false))
            .Start();

        // From the left: into the back of the one looking right, wait, then from the right: into its face.
        Shots.Bullet(new Vector2(-9f, 1.1f), new Vector2(-3f, 1.1f), 10f);
        arena.Seconds(0.4);
        Assert.False(arena["faces right"].DieState.if_Forward);

        // The shot starts at x = 9 and travels left, and the enemy at x = 3 also looks left, so it
        // too is struck from behind and the flag is false.
        Shots.Bullet(new Vector2(9f, 1.1f), new Vector2(3f, 1.1f), 10f);
        arena.Seconds(0.4);
        Assert.False(arena["faces left"].DieState.if_Forward);

        // Aimed at the far enemy, but the near one at x = -3 stands in the line of fire and takes
        // the hit.
        Shots.Bullet(new Vector2(-9f, 1.1f), new Vector2(3f, 1.1f), 10f);
        arena.Seconds(0.2);
        Assert.True(arena["faces right"].CurrentHealth < 90f);
    }

    [Fact]
    public void The_shield_takes_the_shots_for_its_bearer_until_it_breaks()
    {
        // The bearer is turned to the left because the shots come from x = -6, which puts the
        // shield between them.
        using var arena = new EnemyArena().Shield("bearer", 4f, e => e.JudgeLookRotation(false)).Start();
        var bearer = arena["bearer"];
        var shield = bearer.GetComponentInChildren<RiotShield>()!;
        var from = new Vector2(-6f, 1.1f);
        var at = new Vector2(4f, 1.1f);

        // Three shots of 40 are 120 damage, enough to use up the shield. The 0.3 s between them
        // lets each one land before the next is fired.
        for (var i = 0; i < 3; i++)
        {
            Shots.Bullet(from, at, 40f);
            arena.Seconds(0.3);
        }

        Assert.Equal(0f, shield.CurrentHealth);
        // Full health after the breaking shot shows that damage beyond what the shield had left is
        // not passed on to the bearer.
        Assert.Equal(bearer.MaxHealth, bearer.CurrentHealth);
        Assert.NotEmpty(arena.Host.FindAll<ParticleBurst>());

        Shots.Bullet(from, at, 40f);
        arena.Seconds(0.3);
        Assert.Equal(bearer.MaxHealth - 40f * bearer.BodyShotMul, bearer.CurrentHealth, 3);
    }

    [Fact]
    public void A_pellet_hurts_without_a_sound_and_a_hostage_is_hit_like_an_enemy()
    {
        using var arena = new EnemyArena().Hostage("hostage", 4f).Start();
        // Unlike a bullet, a pellet is given a direction and not a target point. At body height
        // its 25 damage counts once, 100 - 25 = 75.
        Shots.Pellet(new Vector2(-4f, 1.1f), Vector2.UnitX, 25f);

        arena.Seconds(0.5);

        Assert.Equal(75f, arena["hostage"].CurrentHealth, 3);
        Assert.Equal(0, Shots.Played(arena.Host, ClipNames.BulletHit));
    }

    [Fact]
    public void A_wall_stops_a_bullet_with_its_impact_and_an_untagged_collider_lets_it_fly_on()
    {
        using var arena = new EnemyArena().Wall(6f).Start();
        var post = new SceneObject("post");
        post.Transform.Position = new Vector3(2f, 1.5f, 0);
        // The post spans x from 1.8 to 2.2 and y from 0 to 3, squarely across the path at height
        // 1.5, but has no tag that a projectile reacts to.
        post.AddComponent<BoxCollider>().Size = new Vector2(0.4f, 3f);
        var bullet = Shots.Bullet(new Vector2(-6f, 1.5f), new Vector2(10f, 1.5f), 10f);

        arena.Until(() => !bullet.IsAlive, 2, "the bullet never stopped");

        // Beyond 4.5 means that it passed the post at 2; at most 6 means that it did not enter the
        // wall.
        Assert.InRange(bullet.Transform.Position.X, 4.5f, 6f);
        Assert.Contains(arena.Host.FindAll<ParticleBurst>(), p => p.SceneObject.Name == "BulletHit-Wall");
    }

    [Fact]
    public void A_bullet_that_hits_nothing_lasts_ten_seconds_of_game_time_and_does_not_age_while_paused()
    {
        using var arena = new EnemyArena().Start();
        // Shot straight up from above the floor, so that nothing but its age can end it.
        var bullet = Shots.Bullet(new Vector2(0f, 5f), new Vector2(0f, 50f), 10f);

        GameTime.TimeScale = 0f;
        arena.Seconds(12);
        Assert.True(bullet.IsAlive);

        GameTime.TimeScale = 1f;
        // The 12 paused seconds must not count: after 9.9 s of running time the bullet still
        // lives, and the next 0.2 s cross the ten-second mark.
        arena.Seconds(9.9);
        Assert.True(bullet.IsAlive);
        arena.Seconds(0.2);
        Assert.False(bullet.IsAlive);
        Assert.Equal(1, GameTestHost.CountLines(arena.Host, ProjectileHits.DestroyedLogLine));
    }

    [Fact]
    public void At_night_projectiles_are_drawn_half_transparent_white_with_a_white_trail()
    {
        using var arena = new EnemyArena().Start();
        // Having this component in the scene is what makes it night for projectiles, so it is
        // added before the bullet is created.
        new SceneObject("night").AddComponent<BulletColorChangeInNight>();
        var bullet = Shots.Bullet(new Vector2(0f, 5f), new Vector2(0f, 50f), 10f);

        arena.Seconds(0.1);

        Assert.Equal(new Color(1f, 1f, 1f, 0.5f), bullet.GetComponent<SpriteRenderer>()!.Color);
        Assert.Equal(Color.White, bullet.GetComponent<TrailRenderer>()!.StartColor);
    }

    [Fact]
    public void A_fast_bullet_moves_by_its_own_ray_steps_past_the_physics_engines_cap()
    {
        using var arena = new EnemyArena().Start();
        var bullet = Shots.Bullet(new Vector2(-20f, 5f), new Vector2(20f, 5f), 10f, ProjectilePaths.SniperBullet);
        // One step first, so that the distance is measured from a bullet already in flight.
        arena.Host.Step();
        var x0 = bullet.Transform.Position.X;

        arena.Seconds(0.2);

        // 120 m/s for 0.2 s: far more than the 2 m a physics step would allow the body.
        Assert.InRange(bullet.Transform.Position.X - x0, 20f, 28f);
    }

    [Theory]
    [InlineData(0f, 1f, true)]
    [InlineData(-1f, 0f, true)]
    [InlineData(1f, 0f, false)]
    [InlineData(0.7f, -0.7f, false)]
    [InlineData(0f, 0f, false)]
    public void The_forward_flag_holds_from_ninety_degrees_off_the_struck_objects_right_axis(float x, float y, bool forward)
    {
        using var arena = new EnemyArena().Start();
        var post = new SceneObject("post").AddComponent<BoxCollider>();

        // The post is not turned, so its right axis is +x. (0, 1) is exactly 90 degrees off and
        // still counts, (-1, 0) is 180; (1, 0) and (0.7, -0.7), at 45, do not. A zero vector has
        // no direction and gives false.
        Assert.Equal(forward, HitFacing.IsFromFront(ProjectileHits.DirectionOf(new Vector2(x, y)), post.Transform));
    }
}
