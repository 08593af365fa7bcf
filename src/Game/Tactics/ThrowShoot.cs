using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// What the grenade and flash bomb launchers share: the body is thrown from the muzzle toward the middle of the curved
/// aim beam, with a velocity each launcher scales its own way, and a random spin.
/// </summary>
public abstract class ThrowShoot : WeaponShoot
{
    public const float MaxSpin = 360f;

    protected abstract string Clip { get; }

    /// <summary>The throw velocity for marker <paramref name="m"/>, muzzle <paramref name="q"/> and unit direction <paramref name="d"/> toward the arc's middle.</summary>
    protected abstract Vector2 ThrowVelocity(Vector3 m, Vector3 q, Vector3 d);

    /// <summary>Hands the damage to the thrown body's own component.</summary>
    protected abstract void SetDamage(SceneObject body);

    public override void UseWeaponInEachWeapon()
    {
        if (Muzzle is not { } muzzle || infraredBeam == null) return;
        var m = Transform.Position;
        var q = muzzle.Position;
        var toMiddle = infraredBeam.CalculateBezierPoint(0.5f) - q;
        var d = toMiddle.Length() > 1e-5f ? Vector3.Normalize(toMiddle) : Vector3.Zero;
        if (GetBulletPrefab() is { } template)
        {
            var body = template.Instantiate(q, Quaternion.Identity);
            SetDamage(body);
            if (body.GetComponent<RigidBody>() is { } rb)
            {
                rb.Velocity = ThrowVelocity(m, q, d);
                rb.AngularVelocity = GameRandom.Range(-MaxSpin, MaxSpin);
            }
        }

        UseWeaponAudio(Clip);
        SceneObject.Destroy();
    }
}
