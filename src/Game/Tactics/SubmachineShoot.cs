/*
 * Feeds the submachine gun's shot count, stray offset, sound and wait to the burst logic inherited
 * from BurstShoot through property overrides. Firing starts the inherited BurstRoutine with the
 * marker's own transform, provided there is a muzzle.
 */
using System.Collections;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>The submachine gun: a burst of <see cref="submachineBulletAmount"/> shots 0.075 s apart, strays anywhere within the offset.</summary>
public sealed class SubmachineShoot : BurstShoot
{
    private static readonly WaitSeconds Wait = new(0.075f);

    public int submachineBulletAmount;
    public float submachineBulletOffset;

    protected override int BulletAmount => submachineBulletAmount;

    protected override float BulletOffset
    {
        get => submachineBulletOffset;
        // Writes through to the public field, so a change made by way of the base property shows
        // there too.
        set => submachineBulletOffset = value;
    }

    protected override float NearFraction => 0f;

    protected override string Clip => ClipNames.SubmachineShoot;

    protected override WaitSeconds ShotWait => Wait;

    protected override void OnCreate()
    {
        // Without the manager, both fields keep the values they already had.
        if (WeaponAttributesManager.Instance is not { } attributes) return;
        submachineBulletAmount = attributes.submachineBulletAmount;
        submachineBulletOffset = attributes.submachineBulletOffset;
    }

    public override void UseWeaponInEachWeapon()
    {
        if (Muzzle == null) return;
        StartRoutine(SubmachineShootIEnumerator(Transform));
    }

    public IEnumerator SubmachineShootIEnumerator(Transform marker) => BurstRoutine(marker);
}
