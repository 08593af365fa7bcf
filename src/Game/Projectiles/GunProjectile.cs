using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// What a rifle bullet and a shotgun pellet share: the effect templates, the lifetime, and the physics step that casts
/// one ray over the distance of the coming step and resolves the first collider met. A riot shield takes the shot, then
/// an enemy or hostage (hit spot, forward flag, blood), then a wall; anything else lets it fly on. It moves by its own
/// ray steps, never by the physics engine, so any speed is exact.
/// </summary>
public abstract class GunProjectile : Component
{
    public float speed;
    public float damage;
    public SceneObject? createTrans;
    public RigidBody? rb;
    public Template? blood;
    public Template? bulletHitWall;
    public Template? bulletHitRiotShield;
    public float destroyCounter;

    private readonly int _rayMask;
    private readonly bool _playsHitClip;

    /// <param name="ignoredLayers">Layers the ray passes through.</param>
    /// <param name="playsHitClip">Whether an enemy hit plays "BulletHit".</param>
    protected GunProjectile(int ignoredLayers, bool playsHitClip)
    {
        _rayMask = Layers.Everything & ~ignoredLayers;
        _playsHitClip = playsHitClip;
    }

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

    protected override void OnStart()
    {
        rb = GetComponent<RigidBody>();
        blood = Resources.Load<Template>(ProjectilePaths.Blood);
        bulletHitWall = Resources.Load<Template>(ProjectilePaths.BulletHitWall);
        bulletHitRiotShield = Resources.Load<Template>(ProjectilePaths.BulletHitRiotShield);
    }

    protected override void OnFrame()
    {
        destroyCounter += GameTime.DeltaTime;
        if (destroyCounter > ProjectileHits.Lifetime) SceneObject.Destroy();
    }

    protected override void OnDestroyed() => EngineLog.Write(ProjectileHits.DestroyedLogLine);

    public bool JudgeOrientation(Collider collision) => HitFacing.IsFromFront(CurrentDirection(), collision.Transform);

    /// <summary>
    /// One physics step: the ray over the distance the current velocity covers, its hit resolved, then (unless the
    /// shot is spent) the velocity set to <paramref name="heading"/> times <see cref="speed"/> and the move over the step.
    /// </summary>
    protected void StepAndResolve(Vector2 heading)
    {
        var position = Transform.Position;
        var step = GameTime.FixedDeltaTime;
        var next = position + Transform.Up * speed * step;
        var velocity = rb?.Velocity ?? Vector2.Zero;
        var hit = Physics2D.Raycast(new Vector2(position.X, position.Y), ProjectileHits.DirectionOf(velocity), velocity.Length() * step, _rayMask);
        if (hit.Collider is { } collider && Resolve(hit, collider, next)) return;

        var newVelocity = heading * speed;
        if (rb != null) rb.Velocity = newVelocity;
        Transform.Position = position + new Vector3(newVelocity * step, 0f);
    }

    /// <summary>Handles what the ray met; true when the shot is spent.</summary>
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
            if (_playsHitClip) AudioManager.Instance?.PlayEffectAudioClip(ClipNames.BulletHit);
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
