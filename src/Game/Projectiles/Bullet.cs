using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// One shot flying from a start point toward a target point. Every physics step it casts one ray over the distance of
/// the coming step and resolves the first collider met: a riot shield takes the shot, then an enemy or hostage (hit
/// spot, forward flag, blood, "BulletHit"), then a wall; anything else lets it fly on. It moves by its own ray steps,
/// never by the physics engine, so any speed is exact.
/// </summary>
public class Bullet : Component
{
    // "Ignore Raycast" holds hit zones and blasts: shots never stop on them.
    private static readonly int IgnoredLayers = Layers.MaskOf(Layers.Tactic) | Layers.MaskOf(Layers.Light) | Layers.MaskOf(Layers.IgnoreRaycast);

    public float speed;
    public float damage;
    public SceneObject? createTrans;
    public SceneObject? targetTrans;
    public RigidBody? rb;
    public Template? blood;
    public Template? bulletHitWall;
    public Template? bulletHitRiotShield;
    public float destroyCounter;

    public float Damage
    {
        get => damage;
        set => damage = value;
    }

    public SceneObject? CreateTrans
    {
        get => createTrans;
        set => createTrans = value;
    }

    public SceneObject? TargetTrans
    {
        get => targetTrans;
        set => targetTrans = value;
    }

    protected override void OnStart()
    {
        rb = GetComponent<RigidBody>();
        blood = Resources.Load<Template>(ProjectileHits.BloodPath);
        bulletHitWall = Resources.Load<Template>(ProjectileHits.BulletHitWallPath);
        bulletHitRiotShield = Resources.Load<Template>(ProjectileHits.BulletHitRiotShieldPath);
        TurnToTarget();
    }

    protected override void OnPhysicsStep() => FlyToTargetAndCheckCollision();

    protected override void OnFrame()
    {
        destroyCounter += GameTime.DeltaTime;
        if (destroyCounter > ProjectileHits.Lifetime) SceneObject.Destroy();
    }

    protected override void OnDestroyed() => EngineLog.Write(ProjectileHits.DestroyedLogLine);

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

    public bool JudgeOrientation(Collider collision) => ProjectileHits.IsForward(CurrentDirection(), collision);

    /// <summary>The step's flight and hit resolution, then the move over the step.</summary>
    public void FlyToTargetAndCheckCollision()
    {
        if (!IsAlive) return;
        var position = Transform.Position;
        var up = Transform.Up;
        var step = GameTime.FixedDeltaTime;
        var next = position + up * speed * step;
        var velocity = rb?.Velocity ?? Vector2.Zero;
        var hit = Physics2D.Raycast(new Vector2(position.X, position.Y), ProjectileHits.DirectionOf(velocity), velocity.Length() * step, Layers.Everything & ~IgnoredLayers);
        if (hit.Collider is { } collider && Resolve(hit, collider, next)) return;

        var newVelocity = new Vector2(up.X, up.Y) * speed;
        if (rb != null) rb.Velocity = newVelocity;
        Transform.Position = position + new Vector3(newVelocity * step, 0f);
    }

    /// <summary>Handles what the ray met; true when the bullet is spent.</summary>
    private bool Resolve(RaycastHit hit, Collider collider, Vector3 next)
    {
        if (collider.SceneObject.CompareTag(Tags.RiotShield))
        {
            ProjectileHits.Spawn(bulletHitRiotShield, Transform.Position, Transform.Rotation);
            collider.SceneObject.GetComponent<RiotShield>()?.Damage();
            SceneObject.Destroy();
            return true;
        }

        var body = hit.SceneObject!;
        if (body.CompareTag(Tags.Enemy))
        {
            var forward = JudgeOrientation(collider);
            var enemy = body.GetComponent<Enemy>();
            if (enemy != null)
            {
                var spot = enemy.JudgeHitPoint(new Vector3(hit.Point, 0f));
                if (spot == HitSpot.Head) Transform.Position = next;
                enemy.Damage(damage, forward, spot);
            }

            ProjectileHits.Spawn(blood, Transform.Position, Transform.Rotation);
            AudioManager.Instance?.PlayEffectAudioClip(ProjectileHits.BulletHitClip);
            SceneObject.Destroy();
            return true;
        }

        if (body.CompareTag(Tags.Wall))
        {
            ProjectileHits.Spawn(bulletHitWall, Transform.Position, Transform.Rotation);
            SceneObject.Destroy();
            return true;
        }

        return false;
    }

    private Vector2 CurrentDirection() => ProjectileHits.DirectionOf(rb?.Velocity ?? Vector2.Zero);
}
