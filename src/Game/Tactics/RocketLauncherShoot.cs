/*
 * Spawns one rocket at the muzzle, gives it its damage, target and origin, then plays the shot and
 * destroys the marker.
 */
using System.Numerics;

namespace TacticStrike.Game;

/// <summary>The rocket launcher: one rocket from the muzzle toward the marker.</summary>
public sealed class RocketLauncherShoot : WeaponShoot
{
    public override void UseWeaponInEachWeapon()
    {
        if (Muzzle is not { } muzzle) return;
        if (GetBulletPrefab() is { } template && template.Instantiate(muzzle.Position, Quaternion.Identity).GetComponent<RocketProjectile>() is { } rocket)
        {
            rocket.Damage = damage;
            rocket.TargetTrans = SceneObject;
            rocket.CreateTrans = muzzle.SceneObject;
        }

        // Reached even when no rocket was spawned, so the marker still goes away.
        UseWeaponAudio(ClipNames.RocketLauncherShoot);
        SceneObject.Destroy();
    }
}
