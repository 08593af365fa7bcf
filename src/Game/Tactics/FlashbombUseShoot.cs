using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>The flash bomb throw: each velocity component scales with the distance and the factor of its own axis.</summary>
public sealed class FlashbombUseShoot : ThrowShoot
{
    public float xSpeed_Flashbomb;
    public float ySpeed_Flashbomb;

    protected override string Clip => ClipNames.FlashBombUseShoot;

    protected override void OnCreate()
    {
        if (WeaponAttributesManager.Instance is not { } tuning) return;
        xSpeed_Flashbomb = tuning.xSpeed_Flashbomb;
        ySpeed_Flashbomb = tuning.ySpeed_Flashbomb;
    }

    protected override Vector2 ThrowVelocity(Vector3 m, Vector3 q, Vector3 d) =>
        new(MathF.Abs(m.X - q.X) * d.X * xSpeed_Flashbomb, MathF.Abs(m.Y - q.Y) * d.Y * ySpeed_Flashbomb);

    protected override void SetDamage(SceneObject body)
    {
        if (body.GetComponent<FlashBomb>() is { } bomb) bomb.Damage = damage;
    }
}
