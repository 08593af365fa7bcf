/*
 * Plays small arenas made with EnemyArena to check how shields take damage, what enemy bullets hit
 * and how an enemy picks a hostage. Each test starts its arena before it fetches figures from it,
 * then moves time on with Seconds, Until or Host.Step, because timers and reactions need steps to
 * run. ShotFromTheRight only casts a ray and harms nothing, so the shield tests call Damage
 * themselves. FireBullet puts a real bullet into the running arena.
 */
using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game.Tests.Enemies;

public class ShieldAndBulletTests
{
    /// <summary>
    /// Colliders on the Tactic and Light layers are masked out, so they can't be reported as the
    /// first thing a shot meets.
    /// </summary>
    private static readonly int ShotMask = Layers.Everything & ~Layers.GetMask("Tactic", "Light");

    /// <summary>What a player's shot at chest height from the right meets first.</summary>
    private static Collider? ShotFromTheRight(float fromX, float height = 1.1f) =>
        Physics2D.Raycast(new Vector2(fromX, height), new Vector2(-1, 0), 20f, ShotMask).Collider;

    [Fact]
    public void TheShieldTakesShotsForItsBearerUntilItBreaks()
    {
        using var arena = new EnemyArena().Shield("S", 0f, s => s.IdleTime = 100f).Start();
        var bearer = arena.Get<RiotShieldEnemy>("S");
        var shield = bearer.riotShield;
        Assert.Equal(3f, shield.CurrentHealth);
        arena.Seconds(0.5);
        Assert.Same(bearer.IdleState, bearer.StateMachine.CurrentEnemyState);

        for (var shot = 1; shot <= 3; shot++)
        {
            // The ray starts at x = 4 and runs 20 units left at height 1.1, so it crosses the
            // bearer at x = 0 from the shield's side.
            var met = ShotFromTheRight(4f);
            Assert.NotNull(met);
            Assert.True(met!.SceneObject.CompareTag(Tags.RiotShield), "shot " + shot + " met " + met.SceneObject.Name);
            met.SceneObject.GetComponent<RiotShield>()!.Damage();
            arena.Host.Step();
            Assert.Equal(3f - shot, shield.CurrentHealth, 5);
            Assert.Equal(100f, bearer.CurrentHealth);
        }

        var broken = shield.SceneObject.Transform.Find("Broken")!.SceneObject;
        Assert.True(broken.ActiveSelf);
        Assert.False(shield.healthSlider!.SceneObject.ActiveSelf);
        // One more step passes after the break before the same ray is cast again; now it must
        // reach the bearer.
        arena.Host.Step();
        var behind = ShotFromTheRight(4f);
        Assert.NotNull(behind);
        // The collider that was hit may sit on a child object, so the bearer is recognised through
        // the attached rigid body.
        Assert.Same(bearer.SceneObject, behind!.AttachedRigidBody!.SceneObject);
        Assert.NotEqual(Tags.RiotShield, behind.SceneObject.Tag);
    }

    [Fact]
    public void TheFirstHitOnTheShieldAlarmsItsBearer()
    {
        using var arena = new EnemyArena().Shield("S", 0f, s => s.IdleTime = 100f).Start();
        var bearer = arena.Get<RiotShieldEnemy>("S");
        arena.Seconds(1);
        Assert.Same(bearer.IdleState, bearer.StateMachine.CurrentEnemyState);
        // After a full second the bearer still idles, thanks to the IdleTime of 100, so the change
        // to HurtState must come from this hit.
        bearer.riotShield.Damage();
        arena.Host.Step();
        Assert.Same(bearer.HurtState, bearer.StateMachine.CurrentEnemyState);
        Assert.Equal(100f, bearer.CurrentHealth);
    }

    /// <summary>
    /// Rows are health, fixed damage and health left. 1.0000005 - 1 leaves about 0.0000005, which
    /// must come out as exactly 0, since the comparison has no tolerance.
    /// </summary>
    [Theory]
    [InlineData(3f, 3f, 0f)]
    [InlineData(1.0000005f, 1f, 0f)]
    [InlineData(3f, 1f, 2f)]
    public void AShieldHitCostsItsFixedDamageAndTinyRemaindersCountAsNothing(float health, float fixedDamage, float expected)
    {
        using var arena = new EnemyArena().Shield("S", 0f).Start();
        var shield = arena.Get<RiotShieldEnemy>("S").riotShield;
        shield.CurrentHealth = health;
        shield.fixedDamage = fixedDamage;
        shield.Damage();
        Assert.Equal(expected, shield.CurrentHealth);
        // The health is checked straight after Damage, but the slider only after a step. It must
        // be hidden when health is 0 and still shown at 2.
        arena.Host.Step();
        Assert.Equal(expected == 0f, !shield.healthSlider!.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// A yaw of 0 sends the bullet right and 180 sends it left, at height 1.2.
    /// </summary>
    private static SceneObject FireBullet(float x, bool towardRight) =>
        Resources.Instantiate(EnemyPaths.EnemyBullet, new Vector3(x, 1.2f, 0), EulerMath.FromEuler(0, towardRight ? 0 : 180, -90));

    [Fact]
    public void AnEnemyBulletPassesEnemiesAndHurtsTheHostageBehindThemAsABodyHit()
    {
        // The bullet flies right from x = -2, so it crosses the enemy at 0 before the hostage at
        // 3. MaxHealth is raised to 250 so that the hostage survives and the damage can be read:
        // 250 - 100 = 150.
        using var arena = new EnemyArena().Enemy("E", 0f, e => e.IdleTime = 100f).Hostage("H", 3f, h => h.MaxHealth = 250f).Start();
        var hostage = arena.Get<HostageEnemy>("H");
        var bullet = FireBullet(-2f, towardRight: true);
        arena.Until(() => !bullet.IsAlive, 1, "the bullet never stopped");
        Assert.Equal(100f, arena["E"].CurrentHealth);
        Assert.Equal(150f, hostage.CurrentHealth);
        Assert.Same(hostage.IdleState, hostage.StateMachine.CurrentEnemyState);
    }

    [Fact]
    public void AWallStopsAnEnemyBullet()
    {
        using var arena = new EnemyArena().Wall(1.5f).Hostage("H", 3f).Start();
        var bullet = FireBullet(-1f, towardRight: true);
        arena.Until(() => !bullet.IsAlive, 1, "the bullet never stopped");
        // The extra half second gives any late damage time to show before the hostage's health is
        // read.
        arena.Seconds(0.5);
        Assert.Equal(100f, arena.Get<HostageEnemy>("H").CurrentHealth);
    }

    [Fact]
    public void AnEnemyBulletThatHitsNothingIsGoneAfterTenSeconds()
    {
        using var arena = new EnemyArena().EscapeAt(null).Start();
        var bullet = FireBullet(0f, towardRight: false);
        bullet.Transform.Position = new Vector3(0, 5f, 0);
        // 9.9 seconds and then 0.2 more bracket the lifetime: alive just before ten seconds, gone
        // by 10.1.
        arena.Seconds(9.9);
        Assert.True(bullet.IsAlive);
        arena.Seconds(0.2);
        Assert.False(bullet.IsAlive);
    }

    /// <summary>
    /// The bullet's Z is the muzzle angle less 90: 90 gives 0, and 0 gives -90, read back as 270.
    /// Turning the enemy changes only the yaw, to 180.
    /// </summary>
    [Theory]
    [InlineData(false, 90f, 0f, 0f)]
    [InlineData(true, 90f, 180f, 0f)]
    [InlineData(false, 0f, 0f, 270f)]
    public void EnemyBulletsLeaveAlongTheMuzzle(bool turned, float muzzleAngle, float expectedYaw, float expectedZ)
    {
        using var arena = new EnemyArena().Enemy("E", 0f, e => e.IdleTime = 100f).Start();
        var e = arena["E"];
        e.JudgeLookRotation(!turned);
        e.BulletShootStartTrans!.Transform.LocalRotation = EulerMath.FromZ(muzzleAngle);
        e.AttackHostage();
        // Single throws unless exactly one bullet exists, so a double shot would fail here too.
        var bullet = arena.Host.FindAll<EnemyBullet>().Single();
        var euler = bullet.Transform.EulerAngles;
        Assert.Equal(0f, euler.X, 2);
        Assert.Equal(expectedYaw, euler.Y, 2);
        Assert.Equal(expectedZ, euler.Z, 2);
    }

    [Fact]
    public void TheHostageSearchTakesTheNearestLivingHostageAtLeastOneAndAHalfAway()
    {
        using var arena = new EnemyArena()
            .Enemy("E", 0f, e => e.IdleTime = 100f)
            .Hostage("Near", 1.49f)
            .Hostage("Left", -2f)
            .Hostage("Right", 3f)
            .Start();
        var e = arena["E"];
        Assert.True(e.SearchHostage());
        // Near, at 1.49, is under the 1.5 limit and is passed over, so Left at distance 2 beats
        // Right at 3. A Y other than 0 in the rotation shows the turn to the left.
        Assert.NotEqual(0f, e.Transform.Rotation.Y);

        arena.Get<HostageEnemy>("Left").Damage(1000f, true, HitSpot.Body);
        Assert.True(e.SearchHostage());
        Assert.Equal(0f, e.Transform.Rotation.Y);

        // With Left and Right dead only Near still lives, and it is too close to count, so the
        // search must fail.
        arena.Get<HostageEnemy>("Right").Damage(1000f, true, HitSpot.Body);
        Assert.False(e.SearchHostage());
    }
}
