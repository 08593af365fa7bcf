using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// A hanging lamp or sign that shots push: each bullet or pellet that reaches it is used up and pushes it along its
/// flight; one on a hinge (<see cref="if_Hint"/>) is cut loose by the first and falls, one without only swings.
/// </summary>
public sealed class HangingItem : Component
{
    private readonly List<Collider> _found = new();
    private readonly List<SceneObject> _shots = new();

    public RigidBody? rb;
    public HingeJoint? joint;
    public bool if_Hint;
    public Vector3 searchSizeCapsule = new(0.6f, 1.2f, 1f);
    public float force = 300f;
    public float radius = 0.6f;
    public Template? bulletHitWall;

    protected override void OnStart()
    {
        rb = GetComponent<RigidBody>();
        joint = GetComponent<HingeJoint>();
        bulletHitWall = Resources.Load<Template>(ProjectilePaths.BulletHitWall);
    }

    protected override void OnFrame() => JudgeBullet();

    public void JudgeBullet()
    {
        var p = Transform.Position;
        var centre = new Vector2(p.X, p.Y);
        if (if_Hint)
            Physics2D.OverlapCapsuleAll(centre, new Vector2(searchSizeCapsule.X, searchSizeCapsule.Y), CapsuleDirection.Vertical, 0f, Layers.Everything, _found);
        else
            Physics2D.OverlapCircleAll(centre, radius, Layers.Everything, _found);

        for (var i = 0; i < _found.Count; i++) Hit(_found[i].SceneObject);
        _found.Clear();

        // Bullets and pellets carry no collider: the ones whose last step crossed the area count as in it.
        if (if_Hint) ShotSweep.InBox(centre, new Vector2(searchSizeCapsule.X, searchSizeCapsule.Y), _shots);
        else ShotSweep.InCircle(centre, radius, _shots);
        for (var i = 0; i < _shots.Count; i++) Hit(_shots[i]);
        _shots.Clear();
    }

    private void Hit(SceneObject shot)
    {
        if (!shot.IsAlive || !shot.CompareTag(Tags.Tactic) || !ShotSweep.IsShot(shot)) return;
        var up = shot.Transform.Up;
        var u = up.Length() > 0.00001f ? Vector3.Normalize(up) : Vector3.Zero;
        rb?.AddForce(new Vector2(u.X * force, u.Y * force));
        bulletHitWall?.Instantiate(shot.Transform.Position, shot.Transform.Rotation);
        shot.Destroy();
        JudgeHintDisconnected();
    }

    public void JudgeHintDisconnected()
    {
        if (if_Hint && joint != null) joint.Enabled = false;
    }
}
