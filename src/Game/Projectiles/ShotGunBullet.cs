using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// One pellet of a shotgun spread, flying along <see cref="direction"/>. Hit resolution as for <see cref="Bullet"/>,
/// except that its ray also meets the "Light" layer and an enemy hit plays no sound.
/// </summary>
public class ShotGunBullet : Component
{
    // "Ignore Raycast" holds hit zones and blasts: shots never stop on them.
    private static readonly int IgnoredLayers = Layers.MaskOf(Layers.Tactic) | Layers.MaskOf(Layers.IgnoreRaycast);

    public float speed;
    public float damage;
    public SceneObject? createTrans;
    public RigidBody? rb;
    public Template? blood;
    public Template? bulletHitWall;
    public Template? bulletHitRiotShield;
    public float destroyCounter;
    public Vector3 direction;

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

    public Vector3 Direction
    {
        get => direction;
        set => direction = value;
    }

    protected override void OnStart()
    {
        rb = GetComponent<RigidBody>();
        blood = Resources.Load<Template>(ProjectileHits.BloodPath);
        bulletHitWall = Resources.Load<Template>(ProjectileHits.BulletHitWallPath);
        bulletHitRiotShield = Resources.Load<Template>(ProjectileHits.BulletHitRiotShieldPath);
    }

    protected override void OnPhysicsStep() => FlyToTargetAndCheckCollision();

    protected override void OnFrame()
    {
        destroyCounter += GameTime.DeltaTime;
        if (destroyCounter > ProjectileHits.Lifetime) SceneObject.Destroy();
    }

    protected override void OnDestroyed() => EngineLog.Write(ProjectileHits.DestroyedLogLine);

    public bool JudgeOrientation(Collider collision) => ProjectileHits.IsForward(CurrentDirection(), collision);

    public void FlyToTargetAndCheckCollision()
    {
        if (!IsAlive) return;
        // Up axis along the flight direction (a look rotation with forward (0, 0, 1) and up hint = direction).
        if (direction.X != 0f || direction.Y != 0f)
        {
            var angle = MathF.Atan2(direction.Y, direction.X) - MathF.PI / 2f;
            Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
        }

        var position = Transform.Position;
        var step = GameTime.FixedDeltaTime;
        var next = position + Transform.Up * speed * step;
        var velocity = rb?.Velocity ?? Vector2.Zero;
        var hit = Physics2D.Raycast(new Vector2(position.X, position.Y), ProjectileHits.DirectionOf(velocity), velocity.Length() * step, Layers.Everything & ~IgnoredLayers);
        if (hit.Collider is { } collider && Resolve(hit, collider, next)) return;

        var newVelocity = new Vector2(direction.X, direction.Y) * speed;
        if (rb != null) rb.Velocity = newVelocity;
        Transform.Position = position + new Vector3(newVelocity * step, 0f);
    }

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
