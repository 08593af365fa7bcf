/*
 * Fires a fan of pellets and removes the marker once the sounds are done. OnCreate copies the
 * tuning values from WeaponAttributesManager, and firing reads them. The pellets are all spawned
 * within the firing call, while a routine spaces out the two sounds and then destroys the marker.
 */
using System.Collections;
using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>The shotgun: a fan of pellets spread evenly over <see cref="shotGunBulletAngle"/> degrees around the muzzle-to-marker line.</summary>
public sealed class ShotGunShoot : WeaponShoot
{
    private static readonly WaitSeconds LoadWait = new(0.4f);

    public int shotGunBulletsAmount;
    public float shotGunBulletAngle;
    public float shotGunBulletDistance;

    protected override void OnCreate()
    {
        if (WeaponAttributesManager.Instance is not { } attributes) return;
        shotGunBulletsAmount = attributes.shotGunBulletsAmount;
        shotGunBulletAngle = attributes.shotGunBulletAngle;
        shotGunBulletDistance = attributes.shotGunBulletDistance;
    }

    public override void UseWeaponInEachWeapon()
    {
        if (Muzzle is not { } muzzle) return;
        CreateShotGunBullets(muzzle);
        StartRoutine(ShotGunAudio());
    }

    /// <summary>The angle of pellet <paramref name="index"/> of <paramref name="count"/> over a spread of <paramref name="spread"/> degrees.</summary>
    public static float PelletAngle(int index, int count, float spread) =>
        count < 2 ? 0f : spread / (count - 1) * index - spread / 2f;

    public void CreateShotGunBullets(Transform instantiatePos)
    {
        if (GetBulletPrefab() is not { } template)
        {
            EngineLog.Write("No bullet template for item " + id + ".");
            return;
        }

        var muzzle = instantiatePos.Position;
        var toMuzzle = muzzle - Transform.Position;
        var length = toMuzzle.Length();
        // A muzzle almost on top of the marker gives a zero direction instead of a division by
        // nearly zero; the pellets then get no velocity.
        var d = length > 1e-5f ? toMuzzle / length : Vector3.Zero;
        for (var i = 0; i < shotGunBulletsAmount; i++)
        {
            // With 5 pellets over 40 degrees the step is 10, so the angles are -20, -10, 0, 10 and
            // 20. A single pellet gets 0, which avoids dividing by zero.
            var angle = PelletAngle(i, shotGunBulletsAmount, shotGunBulletAngle);
            var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle * MathF.PI / 180f);
            // The vector d runs from marker to muzzle, so it is negated to send the pellets back
            // toward the marker.
            var v = Vector3.Transform(-d, rotation);
            var pellet = template.Instantiate(muzzle, rotation);
            if (pellet.GetComponent<ShotGunBullet>() is not { } shot) continue;
            shot.Direction = v;
            if (pellet.GetComponent<RigidBody>() is { } body) body.Velocity = new Vector2(v.X, v.Y) * shot.speed;
            shot.Damage = damage;
        }
    }

    public IEnumerator ShotGunAudio()
    {
        UseWeaponAudio(ClipNames.ShotGunShoot);
        yield return LoadWait;
        UseWeaponAudio(ClipNames.ShotGunLoad);
        // Comes after the wait, so the marker outlives the shot by 0.4 s.
        SceneObject.Destroy();
    }
}
