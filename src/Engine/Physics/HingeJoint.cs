using System.Numerics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace TacticStrike.Engine;

/// <summary>
/// Pins the <see cref="RigidBody"/> on this object to <see cref="ConnectedBody"/> (or to a fixed point of the world)
/// so that it can only turn about the anchor. Disabling the component frees the body; enabling it pins it again where
/// the body is then. Needs a rigid body on the same object.
/// </summary>
public sealed class HingeJoint : Component
{
    private RigidBody? _connectedBody;
    private Vector2 _anchor;
    private Vector2 _connectedAnchor;
    private bool _autoConfigure = true;
    private bool _useLimits;
    private float _lowerAngle;
    private float _upperAngle;

    /// <summary>The body this one hangs on; null pins it to the world.</summary>
    public RigidBody? ConnectedBody
    {
        get => _connectedBody;
        set { _connectedBody = value; Rebuild(); }
    }

    /// <summary>The hinge point in this object's local space.</summary>
    public Vector2 Anchor
    {
        get => _anchor;
        set { _anchor = value; Rebuild(); }
    }

    /// <summary>
    /// The hinge point in the connected body's local space (a world point when there is no connected body). Setting it
    /// turns <see cref="AutoConfigureConnectedAnchor"/> off.
    /// </summary>
    public Vector2 ConnectedAnchor
    {
        get => _connectedAnchor;
        set { _connectedAnchor = value; _autoConfigure = false; Rebuild(); }
    }

    /// <summary>True (default): the connected anchor is wherever <see cref="Anchor"/> lies when the joint is made.</summary>
    public bool AutoConfigureConnectedAnchor
    {
        get => _autoConfigure;
        set { _autoConfigure = value; Rebuild(); }
    }

    /// <summary>Whether the angle stays between <see cref="LowerAngle"/> and <see cref="UpperAngle"/>.</summary>
    public bool UseLimits
    {
        get => _useLimits;
        set { _useLimits = value; ApplyLimits(); }
    }

    /// <summary>Lowest angle in degrees, relative to the angle at which the joint was made.</summary>
    public float LowerAngle
    {
        get => _lowerAngle;
        set { _lowerAngle = value; ApplyLimits(); }
    }

    /// <summary>Highest angle in degrees, relative to the angle at which the joint was made.</summary>
    public float UpperAngle
    {
        get => _upperAngle;
        set { _upperAngle = value; ApplyLimits(); }
    }

    /// <summary>
    /// The current angle of this body relative to the connected body (or the world) in degrees, counter-clockwise
    /// positive, 0 where the joint was made (0 while it is not in the world).
    /// </summary>
    // Aether measures the connected body against this one (body A is ours), hence the sign.
    public float JointAngle => Joint == null ? 0f : -Joint.JointAngle * PhysicsMath.Rad2Deg;

    internal RevoluteJoint? Joint { get; set; }

    internal void ApplyLimits()
    {
        if (Joint == null) return;
        Joint.LimitEnabled = _useLimits;
        var lo = MathF.Min(_lowerAngle, _upperAngle) * PhysicsMath.Deg2Rad;
        var hi = MathF.Max(_lowerAngle, _upperAngle) * PhysicsMath.Deg2Rad;
        Joint.SetLimits(-hi, -lo);
    }

    private void Rebuild()
    {
        if (!IsActiveAndEnabled) return;
        var physics = SceneObject.Runtime.Physics;
        physics.RemoveHinge(this);
        physics.AddHinge(this);
    }

    protected internal override void OnEnable() => SceneObject.Runtime.Physics.AddHinge(this);

    protected internal override void OnDisable() => SceneObject.Runtime.Physics.RemoveHinge(this);
}
