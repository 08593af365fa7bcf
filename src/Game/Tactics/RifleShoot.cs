/*
 * Copies the burst's size and stray from the weapon tuning on creation; the inherited burst
 * routine reads them back through the overrides.
 */
using System.Collections;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>The rifle: a burst of <see cref="rifleBulletAmount"/> shots 0.15 s apart, strays at least half the offset away.</summary>
public sealed class RifleShoot : BurstShoot
{
    private static readonly WaitSeconds Wait = new(0.15f);

    public int rifleBulletAmount;
    public float rifleBulletOffset;

    protected override int BulletAmount => rifleBulletAmount;

    protected override float BulletOffset
    {
        get => rifleBulletOffset;
        // Endless mode halves the offset here as a burst starts, changing only this rifle's copy.
        set => rifleBulletOffset = value;
    }

    /// <summary>
    /// With offset 0.4, odd shots stray -0.4 to -0.2, later even ones 0.2 to 0.4.
    /// </summary>
    protected override float NearFraction => 0.5f;

    protected override string Clip => ClipNames.RifleShoot;

    protected override WaitSeconds ShotWait => Wait;

    protected override void OnCreate()
    {
        if (WeaponAttributesManager.Instance is not { } attributes) return;
        rifleBulletAmount = attributes.rifleBulletAmount;
        rifleBulletOffset = attributes.rifleBulletOffset;
    }

    public override void UseWeaponInEachWeapon()
    {
        // Without a muzzle the burst would fire nothing yet still remove the marker.
        if (Muzzle == null) return;
        StartRoutine(RifleShootIEnumerator(Transform));
    }

    public IEnumerator RifleShootIEnumerator(Transform marker) => BurstRoutine(marker);
}
