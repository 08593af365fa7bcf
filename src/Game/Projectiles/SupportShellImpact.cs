using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>What the air and tank shells share: the blast they set off where they strike, and the turn toward their flight.</summary>
public static class SupportShellImpact
{
    private const float RadToDeg = 57.29578f;

    /// <summary>
    /// Creates the explosion at the impact point and runs, in this order, its sound (the shell kind's own), its damage
    /// and its wall breaking.
    /// </summary>
    public static void Explode(Template? explosionPrefab, Vector3 position, float damage)
    {
        if (explosionPrefab == null) return;
        var explosion = explosionPrefab.Instantiate(position, Quaternion.Identity).GetComponent<RocketExplosion>();
        if (explosion == null) return;
        explosion.Damage = damage;
        explosion.ExplosionSound();
        explosion.Explosion();
        explosion.ExplosionWall();
    }

    /// <summary>Turns by atan2(v.y, v.x) degrees about (0, 0, -1), on top of the present rotation.</summary>
    public static void TurnByVelocity(Transform transform, RigidBody? rb)
    {
        if (rb == null) return;
        var v = rb.Velocity;
        var angle = MathF.Atan2(v.Y, v.X) * RadToDeg;
        transform.Rotation *= Quaternion.CreateFromAxisAngle(-Vector3.UnitZ, angle / RadToDeg);
    }
}
