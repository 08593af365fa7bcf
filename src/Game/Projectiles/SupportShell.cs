using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// What the air and tank shells share: their life span, and the blast they set off on the first thing they strike that
/// is not an enemy (<see cref="SupportShellImpact"/>). Each kind says how it flies and which explosion it loads.
/// </summary>
public abstract class SupportShell : Component
{
    public RigidBody? rb;
    public Template? explosionPrefab;
    public float damage;
    public float speed;
    private float _lifeCounter;
    private bool _exploded;

    protected SupportShell(float speed) => this.speed = speed;

    public float Damage
    {
        get => damage;
        set => damage = value;
    }

    /// <summary>The resource path of this kind's explosion template.</summary>
    protected abstract string ExplosionPath { get; }

    /// <summary>Sets the shell's velocity.</summary>
    public abstract void Fly();

    /// <summary>Turns the shell by its velocity's angle about the backward axis.</summary>
    public void Rotation() => SupportShellImpact.TurnByVelocity(Transform, rb);

    protected override void OnStart()
    {
        explosionPrefab = Resources.Load<Template>(ExplosionPath);
        rb = GetComponent<RigidBody>();
        Fly();
        OnLaunched();
    }

    /// <summary>Runs once the shell has its velocity.</summary>
    protected virtual void OnLaunched()
    {
    }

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
