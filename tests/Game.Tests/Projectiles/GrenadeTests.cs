/*
 * Checks grenades and flash bombs in a BlastArena: the fuse that starts on first contact, the
 * bounce and its fading knock, and whom the explosion reaches. Setup callbacks run while the scene
 * is built, so speeds and enemy settings are in place before the first frame. The tests of thrown
 * bodies let physics bring about the contact, while the blast tests create the explosion object
 * directly, set its values and then step the host so that it acts with them. Distances matter in
 * those, so their enemies are held in place by Still.
 */
using System.Numerics;
using TacticStrike.Content;
using TacticStrike.Engine;

namespace TacticStrike.Game.Tests.Projectiles;

public class GrenadeTests
{
    /// <summary>
    /// Serves both as the step length and as the unit of tolerance for times read at frame ends.
    /// </summary>
    private const double Frame = 1.0 / 90.0;

    [Fact]
    public void RollingGrenadeExplodesItsFuseTimeAfterTheFirstContactNotTheLast()
    {
        using var arena = new BlastArena().Place(ProjectilePaths.Grenade, "G", new Vector3(0, 0.6f, 0), o =>
        {
            o.GetComponent<RigidBody>()!.Velocity = new Vector2(5f, 0f);
            o.GetComponent<Grenade>()!.Damage = 40f;
        }).Start();
        var grenade = arena.Object("G").GetComponent<Grenade>()!;
        // if_ToExplosion turns true at the first contact, and the fuse is measured from there.
        var lit = arena.Until(() => grenade.if_ToExplosion, 2, "the grenade never touched the floor");
        var xAtContact = grenade.Transform.Position.X;
        var gone = arena.Until(() => !grenade.IsAlive, 5, "the grenade never exploded");

        // Two frames of slack either way. Since the grenade keeps rolling on the floor, a fuse
        // restarted by later contacts would end well outside this range.
        Assert.InRange(gone - lit, grenade.explosionTime - 2 * Frame, grenade.explosionTime + 2 * Frame);
        var explosion = arena.Host.Find<GrenadeExplosion>();
        Assert.NotNull(explosion);
        Assert.Equal(40f, explosion!.Damage);
        // The explosion appears where the grenade ended, which shows that it really moved on after
        // the contact.
        Assert.True(explosion.Transform.Position.X > xAtContact + 1f, "the grenade rolled on after its first contact");
        Assert.Contains(arena.Host.AudioLog, e => e.Clip.Contains(ClipNames.GrenadeExplosion, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(ProjectilePaths.Grenade, Grenade.HitVolumeStep)]
    [InlineData(ProjectilePaths.FlashBomb, FlashBomb.HitVolumeStep)]
    public void ThrownBodyBouncesOffTheFloorAndSettlesBeforeItsFuseEnds(string path, float knockStep)
    {
        using var arena = new BlastArena().Place(path, "Body", new Vector3(0, 2f, 0), o =>
        {
            o.GetComponent<RigidBody>()!.Velocity = new Vector2(3f, 0f);
            // A 30 s fuse keeps the body alive while its bounce is watched.
            o.GetComponent<ThrownExplosive>()!.explosionTime = 30f;
        }).Start();
        var thrown = arena.Object("Body").GetComponent<ThrownExplosive>()!;
        var body = thrown.GetComponent<RigidBody>()!;
        arena.Until(() => thrown.if_ToExplosion, 2, "the body never reached the floor");

        var peak = 0f;
        for (var frame = 0; frame < 90; frame++)
        {
            arena.Seconds(Frame);
            // Subtracting the radius gives the height of the body's underside, with the floor's
            // top at y = 0.
            peak = MathF.Max(peak, thrown.Transform.Position.Y - ThrownBodyTemplates.BodyRadius);
        }

        Assert.True(peak > 0.1f, "the body did not bounce clear of the floor: " + peak);
        // Each contact takes one step off the volume, which starts at 1, so two steps gone means
        // at least two landings. The 1e-4 allows for float rounding.
        Assert.True(thrown.hitVolume <= 1f - 2 * knockStep + 1e-4f, "the body landed only once");
        Assert.True(body.Velocity.Length() < 0.05f, "the body was still moving a second after it landed: " + body.Velocity);
    }

    [Fact]
    public void EveryContactKnocksFainterUntilSilence()
    {
        // Six landings on the floor: lifted and dropped again after each.
        using var arena = new BlastArena().Place(ProjectilePaths.Grenade, "G", new Vector3(0, 1.5f, 0)).Start();
        var grenade = arena.Object("G").GetComponent<Grenade>()!;
        // The six drops take 4.8 s together, so the fuse is made longer than that.
        grenade.explosionTime = 30f;
        var body = grenade.GetComponent<RigidBody>()!;
        for (var drop = 0; drop < 6; drop++)
        {
            // The wait must hold exactly one landing: long enough for the fall from 1.5, and over
            // before the bounce comes down again, or the count of six below would not hold.
            arena.Seconds(0.8);
            grenade.Transform.Position = new Vector3(0, 1.5f, 0);
            // Without this the leftover bounce speed would change the time of the next fall.
            body.Velocity = Vector2.Zero;
        }

        var volumes = arena.Host.AudioLog.Where(e => e.Clip.Contains(ClipNames.GrenadeHit, StringComparison.Ordinal)).Select(e => e.VolumeScale).ToList();
        Assert.Equal(6, volumes.Count);
        var expected = new[] { 1f, 0.7f, 0.4f, 0.1f };
        // The volumes run 1, 0.7, 0.4, 0.1, 0, 0: the drop stops at zero and does not go on to
        // -0.2, and a silent knock still appears in the log.
        for (var i = 0; i < volumes.Count; i++) Assert.Equal(i < expected.Length ? expected[i] : 0f, volumes[i], 3);
    }

    [Fact]
    public void GrenadeThatTouchesNothingNeverExplodes()
    {
        // Without gravity it hangs at height 30 and meets nothing, so the fuse never starts.
        using var arena = new BlastArena().Place(ProjectilePaths.Grenade, "G", new Vector3(0, 30f, 0), o =>
            o.GetComponent<RigidBody>()!.GravityScale = 0f).Start();
        arena.Seconds(5);
        // Object throws when the name is not found, so this line also proves that the grenade
        // still exists.
        var grenade = arena.Object("G").GetComponent<Grenade>()!;
        Assert.False(grenade.if_ToExplosion);
        Assert.Null(arena.Host.Find<GrenadeExplosion>());
    }

    [Fact]
    public void BlastHurtsEveryEnemyInItsRadiusFullyAsALegHitAndBleedsOnlyTheLiving()
    {
        using var arena = new BlastArena()
            .Enemy("Near", 1f, setup: Still).Enemy("Edge", 3f, setup: Still).Enemy("Far", 6f, setup: Still).Enemy("Dying", -1f, setup: Still)
            .Start();
        var dying = arena["Dying"];
        // Damage equal to the full health brings this enemy to 0 before the blast.
        dying.Damage(dying.MaxHealth, true, HitSpot.Body);
        arena.Seconds(0.1);
        // Counted beforehand, because the killing hit may have left blood of its own; only the
        // increase is compared.
        var blood = arena.Host.FindAll<ParticleBurst>().Count(b => b.Name == "ExplosionBlood");

        // The circle around x = 0.5 with radius 2.6 reaches from -2.1 to 3.1 at the blast's
        // height. That takes in Near at 1, Edge at 3 and Dying at -1, but not Far at 6.
        var explosion = Resources.Instantiate(ProjectilePaths.GrenadeExplosion, new Vector3(0.5f, 0.9f, 0), Quaternion.Identity)
            .GetComponentInChildren<GrenadeExplosion>()!;
        // Damage and radius are set before the host steps again, so the blast uses them and not
        // the template's values.
        explosion.Damage = 30f;
        explosion.radius = 2.6f;
        arena.Seconds(0.05);

        var leg = arena["Near"].LegShotMul;
        Assert.Equal(100f - 30f * leg, arena["Near"].CurrentHealth);
        // Edge, 2.5 away, loses as much as Near, 0.5 away: damage does not fall with distance.
        Assert.Equal(100f - 30f * leg, arena["Edge"].CurrentHealth);
        Assert.Equal(100f, arena["Far"].CurrentHealth);
        // Dying is inside the circle too, yet its health stays at 0 and does not go below.
        Assert.Equal(0f, dying.CurrentHealth);
        Assert.Equal(arena["Near"].HurtState, arena["Near"].StateMachine.CurrentEnemyState);
        // Blood for the two living enemies in the circle, none for the dying one.
        Assert.Equal(blood + 2, arena.Host.FindAll<ParticleBurst>().Count(b => b.Name == "ExplosionBlood"));
    }

    [Theory]
    [InlineData(0.9f, true)]
    [InlineData(3.9f, false)]
    public void FlashStunsAndHurtsOnlyInsideItsThreeUnitBand(float enemyCentreY, bool caught)
    {
        // The wall row's top is at y = 3 and carries the upper enemy. The half height is
        // subtracted because Enemy places the feet while the test data gives the centre.
        using var arena = new BlastArena().Walls(3, 2, 8, 2)
            .Enemy("E", 5f, enemyCentreY - FigureParts.HalfHeight, Still).Start();
        var flash = Resources.Instantiate(ProjectilePaths.FlashBombExplosion, new Vector3(4f, 0.9f, 0), Quaternion.Identity)
            .GetComponent<FlashBombExplosion>()!;
        flash.Damage = 10f;
        flash.DizzyTime = 3f;
        // The enemy is 1 unit away sideways, so a distance of 20 leaves the height to decide:
        // centre 0.9 is level with the flash, 3.9 is 3 units above it.
        flash.Distance = 20f;
        arena.Seconds(0.05);

        var e = arena["E"];
        Assert.Equal(caught ? 100f - 10f * e.LegShotMul : 100f, e.CurrentHealth);
        // Compared with caught in both directions, so an enemy outside the band must also not be
        // dizzy.
        Assert.Equal(caught, e.StateMachine.CurrentEnemyState == e.DizzyState);
    }

    [Fact]
    public void BlastOnTheEnemyItselfIsNotForwardAndFromItsFacingSideIs()
    {
        using var arena = new BlastArena().Enemy("E", 2f, setup: Still).Start();
        var e = arena["E"];
        var at = e.Transform.Position;
        // With the blast at the enemy's own position there is no direction to judge, and the
        // answer is false.
        Assert.False(BlastOrientation.Judge(at, e));
        // The figure looks toward +x: a blast in front of it comes toward its face.
        Assert.True(BlastOrientation.Judge(at + new Vector3(1f, 0, 0), e));
        Assert.False(BlastOrientation.Judge(at - new Vector3(1f, 0, 0), e));
    }

    /// <summary>
    /// Holds an enemy where it was placed: no walking speed, and an idle time far longer than a
    /// test runs. Meant as a setup callback, so it acts before the first frame; the object must
    /// have an Enemy component.
    /// </summary>
    internal static void Still(SceneObject o)
    {
        var enemy = o.GetComponent<Enemy>()!;
        enemy.WalkSpeed = 0f;
        enemy.IdleTime = 1000f;
    }
}
