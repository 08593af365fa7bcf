using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// A rocket flying straight from <see cref="CreateTrans"/> toward <see cref="TargetTrans"/>: it passes through enemies,
/// hostages and everything tagged "Tactic", explodes on the first other thing its trigger touches, and vanishes
/// unexploded after <see cref="LifeSeconds"/>.
/// </summary>
public class RocketProjectile : Component
{
    public const float LifeSeconds = 10f;
    private const float RadToDeg = 57.29578f;

    public float speed = 18f;
    public Template? explosionPrefab;
    public float damage;
    public SceneObject? createTrans;
    public SceneObject? targetTrans;
    public RigidBody? rb;
    public float destroyCounter;
    private bool _exploded;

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

    /// <summary>Looks up the body, loads the explosion, turns toward the target and launches. Subclasses call it first.</summary>
    protected override void OnStart()
    {
        rb = GetComponent<RigidBody>();
        explosionPrefab = Resources.Load<Template>(ProjectilePaths.RocketExplosion);
        TurnToTarget();
        ShootToTarget();
    }

    /// <summary>Turns the rocket so that its up axis points from the start point to the target point.</summary>
    public void TurnToTarget()
    {
        if (createTrans == null || targetTrans == null) return;
        var start = createTrans.Transform.Position;
        var target = targetTrans.Transform.Position;
        var angle = MathF.Atan2(target.Y - start.Y, target.X - start.X) * RadToDeg - 90f;
        Transform.Rotation = EulerMath.FromZ(angle);
    }

    /// <summary>Sets the velocity along the up axis at <see cref="speed"/>.</summary>
    public void ShootToTarget()
    {
        if (rb == null) return;
        var up = Transform.Up;
        rb.Velocity = new Vector2(up.X, up.Y) * speed;
    }

    protected override void OnFrame()
    {
        destroyCounter += GameTime.DeltaTime;
        if (destroyCounter > LifeSeconds) SceneObject.Destroy();
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (_exploded || !IsAlive) return;
        var o = other.SceneObject;
        if (o.CompareTag(Tags.Enemy) || o.CompareTag(Tags.Tactic)) return;
        // A second contact in the same step must not make a second blast.
        _exploded = true;
        if (explosionPrefab != null)
        {
            var explosion = explosionPrefab.Instantiate(Transform.Position, Quaternion.Identity).GetComponent<RocketExplosion>();
            if (explosion != null)
            {
                explosion.Damage = damage;
                explosion.ExplosionSound();
                explosion.Explosion();
                explosion.ExplosionWall();
            }
        }

        SceneObject.Destroy();
    }
}
