using System.Collections;
using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// A gun that fires a burst: each shot aims at a temporary point ("NewTarget") straying up and down from the marker,
/// one wait apart; after the wait that follows the last shot the marker is removed. Halved strays in endless mode.
/// </summary>
public abstract class BurstShoot : WeaponShoot
{
    public const string TemporaryTargetName = "NewTarget";

    protected abstract int BulletAmount { get; }

    protected abstract float BulletOffset { get; set; }

    /// <summary>How close to the marker a stray may come, as a fraction of the offset.</summary>
    protected abstract float NearFraction { get; }

    protected abstract string Clip { get; }

    protected abstract WaitSeconds ShotWait { get; }

    protected IEnumerator BurstRoutine(Transform marker)
    {
        if (TacticManager.Instance is { if_Endless: true }) BulletOffset /= 2f;
        var muzzle = Muzzle;
        for (var i = 0; i < BulletAmount; i++)
        {
            if (muzzle == null || !marker.SceneObject.IsAlive) break;
            var at = marker.Position;
            var target = SceneObject.Create(TemporaryTargetName);
            target.Transform.Position = new Vector3(at.X, at.Y + BurstPattern.Stray(i, BulletOffset, NearFraction), at.Z);
            CreateBullet(muzzle, target.Transform);
            UseWeaponAudio(Clip);
            target.Destroy();
            yield return ShotWait;
        }

        SceneObject.Destroy();
    }
}
