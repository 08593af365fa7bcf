using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// A shell dropped by the plane: it falls down and to the left at 45 degrees, passes enemies and hostages and
/// explodes on anything else (<see cref="SupportShellImpact"/>).
/// </summary>
public sealed class AirSupportShell : Component
{
    public RigidBody? rb;
    public Template? explosionPrefab;
    public float damage;
    public float speed = 9f;
    private float _lifeCounter;
    private bool _exploded;

    public float Damage
    {
        get => damage;
        set => damage = value;
    }

    protected override void OnStart()
    {
        explosionPrefab = Resources.Load<Template>(ProjectilePaths.AirSupportShellExplosion);
        rb = GetComponent<RigidBody>();
        Fly();
        Rotation();
    }

    /// <summary>Sets the velocity to (-speed, -speed).</summary>
    public void Fly()
    {
        if (rb != null) rb.Velocity = new Vector2(-speed, -speed);
    }

    /// <summary>Turns the shell by its velocity's angle about the backward axis.</summary>
    public void Rotation() => SupportShellImpact.TurnByVelocity(Transform, rb);

    protected override void OnFrame()
    {
        _lifeCounter += GameTime.DeltaTime;
        if (_lifeCounter > ProjectileHits.Lifetime) SceneObject.Destroy();
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (_exploded || !IsAlive || other.SceneObject.CompareTag(Tags.Enemy)) return;
        _exploded = true;
        SupportShellImpact.Explode(explosionPrefab, Transform.Position, damage);
        SceneObject.Destroy();
    }
}
