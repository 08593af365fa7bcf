using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// A shell fired by the tank: it flies straight along its up axis (which the tank turned by the shot's offset), passes
/// enemies and hostages and explodes on anything else (<see cref="SupportShellImpact"/>).
/// </summary>
public sealed class TankSupportShell : Component
{
    public float speed = 20f;
    public float damage;
    public RigidBody? rb;
    public Template? explosionPrefab;
    private float _lifeCounter;
    private bool _exploded;

    public float Damage
    {
        get => damage;
        set => damage = value;
    }

    protected override void OnStart()
    {
        explosionPrefab = Resources.Load<Template>(ProjectilePaths.TankSupportShellExplosion);
        rb = GetComponent<RigidBody>();
        Fly();
    }

    /// <summary>Sets the velocity to the up axis times <see cref="speed"/>.</summary>
    public void Fly()
    {
        if (rb == null) return;
        var up = Transform.Up;
        rb.Velocity = new Vector2(up.X, up.Y) * speed;
    }

    /// <summary>Turns the shell by its velocity's angle about the backward axis, as the air shell does.</summary>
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
