using System.Collections;
using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// A prop that blows up when a projectile, an entity or a blast enters its box: a projectile or entity sets it off at
/// once (and is used up), a blast after <see cref="ChainDelay"/>, so rows of explosives go off one after another.
/// </summary>
public sealed class Explosive : Component
{
    public const float ChainDelay = 0.2f;
    public const float BlastDamage = 10f;

    private static readonly WaitSeconds ChainWait = new(ChainDelay);
    // Sized up front: a list that grows when a crowd walks into the box would allocate in a steady frame.
    private const int QueryCapacity = 64;

    private readonly List<Collider> _found = new(QueryCapacity);
    private readonly List<SceneObject> _shots = new(QueryCapacity);

    public Vector3 searchSizeCube = new(1f, 1.2f, 1f);
    public Template? explosion;

    protected override void OnStart() => explosion = Resources.Load<Template>(ProjectilePaths.RocketExplosion);

    protected override void OnFrame() => JudgeExplosion();

    public void JudgeExplosion()
    {
        var p = Transform.Position;
        Physics2D.OverlapBoxAll(new Vector2(p.X, p.Y), new Vector2(searchSizeCube.X, searchSizeCube.Y), 0f, Layers.Everything, _found);
        for (var i = 0; i < _found.Count; i++)
        {
            var other = _found[i].SceneObject;
            if (!Counts(other)) continue;
            if (other.CompareTag(Tags.Explosion))
            {
                StartRoutine(DelayExplosion());
            }
            else
            {
                NotDelayExplosion();
                other.Destroy();
                SceneObject.Destroy();
            }
        }

        _found.Clear();

        // Bullets and pellets carry no collider: the ones whose last step crossed the box count as in it.
        ShotSweep.InBox(new Vector2(p.X, p.Y), new Vector2(searchSizeCube.X, searchSizeCube.Y), _shots);
        for (var i = 0; i < _shots.Count; i++)
        {
            NotDelayExplosion();
            _shots[i].Destroy();
            SceneObject.Destroy();
        }

        _shots.Clear();
    }

    /// <summary>A blast of damage <see cref="BlastDamage"/> here, at once.</summary>
    public void NotDelayExplosion()
    {
        if (explosion == null) return;
        var blast = explosion.Instantiate(Transform.Position, Quaternion.Identity).GetComponent<RocketExplosion>();
        if (blast == null) return;
        blast.Damage = BlastDamage;
        blast.ExplosionSound();
        blast.Explosion();
        blast.ExplosionWall();
    }

    public IEnumerator DelayExplosion()
    {
        yield return ChainWait;
        // Several waits may run at once; the first one to end takes the explosive with it.
        if (!IsAlive) yield break;
        NotDelayExplosion();
        SceneObject.Destroy();
    }

    private static bool Counts(SceneObject o) =>
        o.IsAlive && (o.CompareTag(Tags.Entity) || o.CompareTag(Tags.Tactic) || o.CompareTag(Tags.Explosion) || ShotSweep.IsShot(o) ||
        o.GetComponent<Grenade>() != null || o.GetComponent<RocketProjectile>() != null || o.GetComponent<FlashBomb>() != null);
}
