using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// One pellet of a shotgun spread, flying along <see cref="direction"/>. Hit resolution as for <see cref="Bullet"/>,
/// except that its ray also meets the "Light" layer and an enemy hit plays no sound.
/// </summary>
public class ShotGunBullet : GunProjectile
{
    // "Ignore Raycast" holds hit zones and blasts: shots never stop on them.
    private static readonly int IgnoredLayers = Layers.MaskOf(Layers.Tactic) | Layers.MaskOf(Layers.IgnoreRaycast);

    public Vector3 direction;

    public ShotGunBullet() : base(IgnoredLayers, playsHitClip: false) { }

    public Vector3 Direction
    {
        get => direction;
        set => direction = value;
    }

    protected override void OnPhysicsStep() => FlyToTargetAndCheckCollision();

    public void FlyToTargetAndCheckCollision()
    {
        if (!IsAlive) return;
        // Up axis along the flight direction (a look rotation with forward (0, 0, 1) and up hint = direction).
        if (direction.X != 0f || direction.Y != 0f)
        {
            var angle = MathF.Atan2(direction.Y, direction.X) - MathF.PI / 2f;
            Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
        }

        StepAndResolve(new Vector2(direction.X, direction.Y));
    }
}
