using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>The grenade throw: both velocity components scale with the horizontal distance to the marker and one factor.</summary>
public sealed class GrenadeUseShoot : ThrowShoot
{
    public float xSpeed_Grenade;

    protected override string Clip => ClipNames.GrenadeUseShoot;

    protected override void OnCreate()
    {
        if (WeaponAttributesManager.Instance is { } tuning) xSpeed_Grenade = tuning.xSpeed_Grenade;
    }

    protected override Vector2 ThrowVelocity(Vector3 m, Vector3 q, Vector3 d)
    {
        var k = MathF.Abs(m.X - q.X);
        return new Vector2(k * d.X * xSpeed_Grenade, k * d.Y * xSpeed_Grenade);
    }

    protected override void SetDamage(SceneObject body)
    {
        if (body.GetComponent<Grenade>() is { } grenade) grenade.Damage = damage;
    }
}
