using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>An enemy's shot: flies straight along its up axis, hurts only hostages (as a body hit) and stops at walls.</summary>
public class EnemyBullet : Component
{
    public const float Lifetime = 10f;

    public float speed = 30f;
    public RigidBody? rb;
    public float damage = 1f;
    public float destroyCounter;
    public Template? blood;

    private static readonly int HitMask = Layers.Everything & ~Layers.MaskOf(Layers.Tactic);

    protected override void OnStart()
    {
        rb = GetComponent<RigidBody>();
        blood = Resources.Load<Template>(ProjectilePaths.Blood);
    }

    protected override void OnPhysicsStep() => FlyToTargetAndCheckCollision();

    protected override void OnFrame()
    {
        destroyCounter += GameTime.DeltaTime;
        FlyToTargetAndCheckCollision();
        if (destroyCounter > Lifetime) SceneObject.Destroy();
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (!IsAlive || other == null) return;
        HitObject(other.SceneObject, other);
        KeepFlying();
    }

    /// <summary>Casts this step's stretch of flight ahead; a hostage takes the hit, a wall stops the bullet, anything else is passed.</summary>
    public void FlyToTargetAndCheckCollision()
    {
        if (!IsAlive || rb == null) return;
        var position = Transform.Position;
        var velocity = rb.Velocity;
        var length = velocity.Length();
        var direction = length > 0.00001f ? velocity / length : Vector2.Zero;
        var hit = Physics2D.Raycast(new Vector2(position.X, position.Y), direction, length * GameTime.FixedDeltaTime, HitMask);
        if (hit.Collider != null) HitObject(BodyObjectOf(hit.Collider), hit.Collider);
        KeepFlying();
    }

    /// <summary>True when the bullet meets <paramref name="collision"/>'s object from its front: 90 degrees or more from its right axis.</summary>
    public bool JudgeOrientation(Collider collision) => rb != null && HitFacing.IsFromFront(rb.Velocity, collision.Transform);

    private void HitObject(SceneObject target, Collider collider)
    {
        if (!IsAlive) return;
        if (target.CompareTag(Tags.Enemy) && target.GetComponent<HostageEnemy>() is { } hostage)
        {
            hostage.Damage(damage, JudgeOrientation(collider), HitSpot.Body);
            blood?.Instantiate(Transform.Position, Transform.Rotation);
            SceneObject.Destroy();
        }
        else if (target.CompareTag(Tags.Wall))
        {
            SceneObject.Destroy();
        }
    }

    private void KeepFlying()
    {
        if (rb == null) return;
        var up = Transform.Up;
        rb.Velocity = new Vector2(up.X, up.Y) * speed;
    }

    private static SceneObject BodyObjectOf(Collider collider) => collider.AttachedRigidBody?.SceneObject ?? collider.SceneObject;
}
