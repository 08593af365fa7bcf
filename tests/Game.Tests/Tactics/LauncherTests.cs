/*
 * Fires placed markers directly through UseWeapon, without the action button, and checks what
 * their launchers make of it. The burst tests set amounts and offsets on the shared
 * WeaponAttributesManager, let FireAndCollect step the host, and compare each bullet's target
 * height and time of appearance with allowed ranges. The shotgun test measures pellet angles in
 * the frame of the shot. The remaining tests cover how the factory attaches launchers and what a
 * marker does without its beam.
 */
using System.Numerics;
using TacticStrike.Engine;
using TacticStrike.Game.Tests.Levels;

namespace TacticStrike.Game.Tests.Tactics;

public class LauncherTests
{
    /// <summary>
    /// Height 14.6 is above the building of level 1, so the markers have nothing to hit there.
    /// </summary>
    private static Vector2 Sky(LevelDriver level, float x) => level.ScreenOf(new Vector3(x, 14.6f, 0));

    /// <summary>Fires the marker now and collects every bullet it makes with the host time it appeared.</summary>
    private static List<(Bullet Bullet, double At)> FireAndCollect(LevelDriver level, WeaponShoot marker, double seconds)
    {
        var start = level.Host.RealTime;
        var seen = new List<(Bullet, double)>();
        marker.UseWeapon();
        // The search runs before each step, so a bullet made inside UseWeapon itself is recorded
        // at time 0, and one that is gone a few frames later is still caught.
        while (level.Host.RealTime - start < seconds)
        {
            foreach (var b in level.Host.FindAll<Bullet>())
                if (!seen.Exists(s => s.Item1 == b)) seen.Add((b, level.Host.RealTime - start));
            level.Host.Step();
        }

        return seen;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_rifle_burst_strays_below_on_odd_shots_and_above_on_even_shots_never_nearer_than_half_the_offset(bool endless)
    {
        using var level = LevelDriver.Start(1, (ItemIds.Rifle, 1));
        // Amount and offset have to be set before UseWeapon, which starts the burst that is
        // measured.
        WeaponAttributesManager.Instance!.rifleBulletAmount = 7;
        WeaponAttributesManager.Instance.rifleBulletOffset = 0.8f;
        level.Tactics.if_Endless = endless;
        var marker = level.Place(ItemIds.Rifle, Sky(level, 18));
        var y = marker.Transform.Position.Y;
        // An endless scene halves the stray: an offset of 0.8 becomes 0.4, so shot 1 then lands
        // between 0.4 and 0.2 below the marker.
        var b = endless ? 0.4f : 0.8f;

        var shots = FireAndCollect(level, marker, 1.2);

        Assert.Equal(7, shots.Count);
        for (var i = 0; i < shots.Count; i++)
        {
            // The stray is read from the bullet's target, not its position, so it does not depend
            // on how far the bullet has flown.
            var r = shots[i].Bullet.TargetTrans!.Transform.Position.Y - y;
            // The index counts from 0: the first shot is exact, index 1 strays below and index 2
            // above, each by at least half of b.
            if (i == 0) Assert.Equal(0f, r, 4);
            else if (i % 2 == 1) Assert.InRange(r, -b - 1e-4f, -b / 2 + 1e-4f);
            else Assert.InRange(r, b / 2 - 1e-4f, b + 1e-4f);
            // Each wait ends in the first frame at or after it.
            if (i > 0) Assert.InRange(shots[i].At - shots[i - 1].At, 0.15 - 1e-6, 0.15 + 1.0 / 90 + 1e-6);
        }

        Assert.False(marker.IsAlive);
        Assert.Equal(7, Projectiles.Shots.Played(level.Host, ClipNames.RifleShoot));
    }

    [Fact]
    public void A_submachine_burst_strays_anywhere_within_the_offset_at_its_faster_pace()
    {
        using var level = LevelDriver.Start(1, (ItemIds.SubmachineGun, 1));
        WeaponAttributesManager.Instance!.submachineBulletAmount = 9;
        WeaponAttributesManager.Instance.submachineBulletOffset = 0.6f;
        var marker = level.Place(ItemIds.SubmachineGun, Sky(level, 18));
        var y = marker.Transform.Position.Y;

        var shots = FireAndCollect(level, marker, 1.0);

        Assert.Equal(9, shots.Count);
        for (var i = 1; i < shots.Count; i++)
        {
            // Unlike the rifle's, this stray has no least distance: index 1 may lie from 0.6 below
            // up to the marker's own height, index 2 from there to 0.6 above.
            var r = shots[i].Bullet.TargetTrans!.Transform.Position.Y - y;
            if (i % 2 == 1) Assert.InRange(r, -0.6001f, 0.0001f);
            else Assert.InRange(r, -0.0001f, 0.6001f);
            // Shots come at half the rifle's interval, and a wait may overrun by one frame of 1/90
            // s, which allows 0.075 to about 0.086 s.
            Assert.InRange(shots[i].At - shots[i - 1].At, 0.075 - 1e-6, 0.075 + 1.0 / 90 + 1e-6);
        }
    }

    [Fact]
    public void A_shotgun_fans_its_pellets_evenly_about_the_line_from_the_muzzle_to_the_marker()
    {
        using var level = LevelDriver.Start(1, (ItemIds.ShotGun, 1));
        WeaponAttributesManager.Instance!.shotGunBulletsAmount = 5;
        WeaponAttributesManager.Instance.shotGunBulletAngle = 40f;
        var marker = level.Place(ItemIds.ShotGun, Sky(level, 18));
        var muzzle = marker.infraredBeam!.infraredPos!.Position;
        // The fan is measured from the muzzle's line to the marker, so the expected angles hold
        // wherever the muzzle happens to be.
        var line = Vector2.Normalize(new Vector2(marker.Transform.Position.X - muzzle.X, marker.Transform.Position.Y - muzzle.Y));

        marker.UseWeapon();
        var pellets = level.Host.FindAll<ShotGunBullet>();

        Assert.Equal(5, pellets.Count);
        var angles = pellets.ConvertAll(p =>
        {
            var d = new Vector2(p.Direction.X, p.Direction.Y);
            // The cross product over the dot product gives a signed angle from the line, so
            // pellets on either side of it get opposite signs.
            return MathF.Atan2(line.X * d.Y - line.Y * d.X, Vector2.Dot(line, d)) * 180f / MathF.PI;
        });
        angles.Sort();
        // Five pellets over 40 degrees leave four gaps of 10. Sorting removes the dependence on
        // creation order, and rounding absorbs float error.
        Assert.Equal(new[] { -20f, -10f, 0f, 10f, 20f }, angles.ConvertAll(a => MathF.Round(a, 2)));
        Assert.All(pellets, p => Assert.Equal(level.Tactics.tacticsItemDic[ItemIds.ShotGun].damage, p.Damage));
        // The marker outlives its shot for a moment; it is gone 0.45 s later, with the loading
        // sound played once.
        Assert.True(marker.IsAlive);
        level.Host.StepSeconds(0.45);
        Assert.False(marker.IsAlive);
        Assert.Equal(1, Projectiles.Shots.Played(level.Host, ClipNames.ShotGunLoad));
    }

    [Fact]
    public void The_factory_adds_the_launcher_of_the_id_to_the_marker_and_nothing_for_an_item_without_one()
    {
        using var level = LevelDriver.Start(1, (ItemIds.ShotGun, 1));
        var marker = level.Place(ItemIds.ShotGun, Sky(level, 18));

        Assert.Null(WeaponFactory.CreateWeapon(ItemIds.AirSupport, marker.SceneObject));
        // The marker already carries one WeaponShoot, its own, so a single one here shows that the
        // factory added none for air support.
        Assert.Single(CountOf<WeaponShoot>(marker.SceneObject));

        marker.UseWeapon();
        var launchers = CountOf<WeaponShoot>(marker.SceneObject);
        Assert.Equal(2, launchers.Count);
        // Index 0 is the marker's own component and index 1 the launcher that UseWeapon added,
        // which takes over the marker's damage and the same beam object.
        var shotgun = Assert.IsType<ShotGunShoot>(launchers[1]);
        Assert.Equal(marker.damage, shotgun.damage);
        Assert.Same(marker.infraredBeam, shotgun.infraredBeam);
    }

    [Fact]
    public void A_marker_without_its_aim_beam_fires_nothing_and_stays()
    {
        using var level = LevelDriver.Start(1, (ItemIds.SniperRifle, 1));
        var marker = level.Place(ItemIds.SniperRifle, Sky(level, 18));
        marker.infraredBeam = null;

        marker.UseWeapon();
        // Stepping on for half a second would also reveal a delayed shot or removal.
        level.Host.StepSeconds(0.5);

        Assert.True(marker.IsAlive);
        Assert.Empty(level.Host.FindAll<Bullet>());
    }

    /// <summary>
    /// Returns the components themselves, so callers can check their number and also reach one by
    /// its index.
    /// </summary>
    private static List<T> CountOf<T>(SceneObject o) where T : class
    {
        var list = new List<T>();
        o.GetComponents(list);
        return list;
    }
}
