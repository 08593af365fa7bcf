using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// One shot flying from a start point toward a target point; its hits play "BulletHit". Its ray passes through the
/// "Light" layer.
/// </summary>
public class Bullet : GunProjectile
{
    // "Ignore Raycast" holds hit zones and blasts: shots never stop on them.
    private static readonly int IgnoredLayers = Layers.MaskOf(Layers.Tactic) | Layers.MaskOf(Layers.Light) | Layers.MaskOf(Layers.IgnoreRaycast);

    public SceneObject? targetTrans;

    public Bullet() : base(IgnoredLayers, playsHitClip: true) { }

    public SceneObject? TargetTrans
    {
        get => targetTrans;
        set => targetTrans = value;
    }

    protected override void OnStart()
    {
        base.OnStart();
        TurnToTarget();
    }

    protected override void OnPhysicsStep() => FlyToTargetAndCheckCollision();

    /// <summary>Turns the bullet so that its up axis points from the start point toward the target point.</summary>
    public void TurnToTarget()
    {
        if (createTrans == null || targetTrans == null) return;
        var from = createTrans.Transform.Position;
        var to = targetTrans.Transform.Position;
        var angle = MathF.Atan2(to.Y - from.Y, to.X - from.X) * 57.29578f - 90f;
        Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle * (MathF.PI / 180f));
    }

    public void ShootToTarget()
    {
        if (rb == null) return;
        var up = Transform.Up;
        rb.Velocity = new Vector2(up.X, up.Y) * speed;
    }

    /// <summary>The step's flight and hit resolution, then the move along the up axis.</summary>
    public void FlyToTargetAndCheckCollision()
    {
        if (!IsAlive) return;
        var up = Transform.Up;
        StepAndResolve(new Vector2(up.X, up.Y));
    }
}
