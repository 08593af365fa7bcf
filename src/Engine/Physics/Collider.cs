using System.Numerics;
using AFixture = nkast.Aether.Physics2D.Dynamics.Fixture;

namespace TacticStrike.Engine;

/// <summary>
/// Base of the colliders: a shape of the object that takes part in the physics world while the component is enabled
/// and its object active. The collider's fixtures go onto the nearest enabled <see cref="RigidBody"/> on the object
/// or its parents; a collider without one gets a body of its own that follows the transform (static for a solid
/// collider; for a trigger a gravity-free dynamic body with no collision response, so that it also notices static
/// colliders). Disabling or destroying the collider ends its contacts: both sides then get
/// <see cref="Component.OnTriggerEnd"/> after the next physics step (destroyed objects get nothing).
/// The object's scale and rotation apply; the layer is the object's <see cref="SceneObject.Layer"/>. A collider on a
/// child object of its body follows that object when it moves on the body (an animated part): it is placed anew
/// before the next step, keeping its contacts.
/// </summary>
public abstract class Collider : Component
{
    private bool _isTrigger;
    private Vector2 _offset;
    private float _bounciness;
    private float _friction = 0.2f;

    /// <summary>A trigger reports contacts (<see cref="Component.OnTriggerBegin"/>) but does not push anything.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger == value) return;
            _isTrigger = value;
            Invalidate();
        }
    }

    /// <summary>Shift of the shape in the object's local space (before scale), in metres.</summary>
    public Vector2 Offset
    {
        get => _offset;
        set
        {
            if (_offset == value) return;
            _offset = value;
            Invalidate();
        }
    }

    /// <summary>How much of the speed into a contact comes back out of it: 0 (a dead stop) to 1 (a perfect bounce).</summary>
    public float Bounciness
    {
        get => _bounciness;
        set
        {
            if (_bounciness == value) return;
            _bounciness = Math.Clamp(value, 0f, 1f);
            Invalidate();
        }
    }

    /// <summary>Friction coefficient of the surface (0 slides freely); two touching surfaces combine theirs.</summary>
    public float Friction
    {
        get => _friction;
        set
        {
            if (_friction == value) return;
            _friction = Math.Max(0f, value);
            Invalidate();
        }
    }

    /// <summary>The rigid body on this object or its parents that carries the collider, or null.</summary>
    public RigidBody? AttachedRigidBody => Host?.Rigid ?? SceneObject.GetComponentInParent<RigidBody>();

    /// <summary>The object's layer (see <see cref="Layers"/>).</summary>
    public int Layer => SceneObject.Layer;

    /// <summary>
    /// World axis-aligned box of the exact shape (not the enlarged box the broad phase keeps), at the body's current
    /// pose. A collider outside the world reports an empty box at its object's position.
    /// </summary>
    public Bounds Bounds => SceneObject.Runtime.Physics.BoundsOf(this);

    /// <summary>The body the fixtures are on while the collider is in the world.</summary>
    internal PhysicsBody? Host { get; set; }

    internal List<AFixture> Fixtures { get; } = new();

    internal bool Registered { get; set; }

    /// <summary>Whether the physics world's list still holds this collider (it drops unregistered ones lazily).</summary>
    internal bool Listed { get; set; }

    internal bool Dirty { get; set; }

    /// <summary>Unique per run, orders contact pairs.</summary>
    internal int PhysicsId { get; set; }

    /// <summary>Marks the collider as already reported by the running query.</summary>
    internal int QueryStamp { get; set; }

    /// <summary>Where the object sat on its body when the shapes were built.</summary>
    internal ColliderPlacement Placement { get; set; }

    /// <summary>The transform version at the last placement check.</summary>
    internal int PlacementVersion { get; set; }

    /// <summary>The collider transform's <see cref="Transform.LocalVersion"/> when <see cref="Placement"/> was taken.</summary>
    internal int PlacementLocalVersion { get; set; }

    /// <summary>Being rebuilt in place: its contacts are kept unless the new shapes no longer touch.</summary>
    internal bool Relocating { get; set; }

    /// <summary>The layer the fixtures' filters were last set for.</summary>
    internal int AppliedLayer { get; set; } = -1;

    /// <summary>Whether the shape is its own mirror image about the object's vertical axis.</summary>
    internal virtual bool IsMirrorSymmetric => false;

    /// <summary>Adds the shape in the object's local space.</summary>
    internal abstract void BuildShapes(ShapeBuilder builder);

    /// <summary>
    /// Moves the existing shapes to where <see cref="BuildShapes"/> would put them now, without new fixtures; false
    /// when this collider cannot, and is to be rebuilt instead.
    /// </summary>
    internal virtual bool TryReshape(ShapeBuilder builder) => false;

    /// <summary>Rebuilds the fixtures before the next step or query.</summary>
    internal void Invalidate()
    {
        if (Registered) SceneObject.Runtime.Physics.MarkDirty(this);
    }

    internal virtual void AttachToWorld(PhysicsWorld world) => world.AttachShapes(this);

    internal virtual void DetachFromWorld(PhysicsWorld world) => world.DetachShapes(this);

    internal virtual void ApplyFilter(PhysicsWorld world) => world.ApplyFilter(this, Fixtures);

    protected internal override void OnEnable() => SceneObject.Runtime.Physics.Register(this);

    protected internal override void OnDisable() => SceneObject.Runtime.Physics.Unregister(this);
}
