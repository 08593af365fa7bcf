using System.Numerics;
using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace TacticStrike.Engine;

/// <summary>
/// Puts the object and the colliders on it and its children into the physics world as one body. After every
/// physics step a dynamic or kinematic body writes its pose into the object's transform (x, y and the rotation about
/// z; a mirroring yaw of 180 degrees is kept); when code moves the transform the body jumps there before the next step.
/// Values set before the body is in the world are kept and applied when it enters.
/// </summary>
public sealed class RigidBody : Component
{
    private RigidBodyType _bodyType = RigidBodyType.Dynamic;
    private Vector2 _velocity;
    private float _angularVelocity;
    private float _gravityScale = 1f;
    private float _mass = 1f;
    private float _linearDrag;
    private float _angularDrag = 0.05f;
    private bool _freezeRotation;
    private bool _isBullet;
    private bool _simulated = true;

    public RigidBodyType BodyType
    {
        get => _bodyType;
        set
        {
            if (_bodyType == value) return;
            CaptureState();
            _bodyType = value;
            if (Host != null) Apply();
        }
    }

    /// <summary>Linear velocity in metres per second.</summary>
    public Vector2 Velocity
    {
        get => Host != null ? PhysicsMath.ToEngine(Host.Body.LinearVelocity) : _velocity;
        set
        {
            _velocity = value;
            if (Host != null) Host.Body.LinearVelocity = PhysicsMath.ToAether(value);
        }
    }

    /// <summary>Angular velocity in degrees per second (counter-clockwise positive).</summary>
    public float AngularVelocity
    {
        get => Host != null ? Host.Body.AngularVelocity * PhysicsMath.Rad2Deg : _angularVelocity;
        set
        {
            _angularVelocity = value;
            if (Host != null) Host.Body.AngularVelocity = value * PhysicsMath.Deg2Rad;
        }
    }

    /// <summary>Multiplies the world's gravity for this body (0: no gravity).</summary>
    public float GravityScale
    {
        get => _gravityScale;
        set
        {
            _gravityScale = value;
            if (Host != null) Host.Body.IgnoreGravity = value != 1f;
        }
    }

    /// <summary>Mass in kilograms, whatever the shapes' areas (default 1).</summary>
    public float Mass
    {
        get => _mass;
        set
        {
            _mass = MathF.Max(value, 0.0001f);
            ApplyMass();
        }
    }

    /// <summary>Linear damping: velocity lost per second, as a fraction.</summary>
    public float LinearDrag
    {
        get => _linearDrag;
        set
        {
            _linearDrag = value;
            if (Host != null) Host.Body.LinearDamping = value;
        }
    }

    /// <summary>Angular damping: angular velocity lost per second, as a fraction.</summary>
    public float AngularDrag
    {
        get => _angularDrag;
        set
        {
            _angularDrag = value;
            if (Host != null) Host.Body.AngularDamping = value;
        }
    }

    /// <summary>Keeps the body from turning.</summary>
    public bool FreezeRotation
    {
        get => _freezeRotation;
        set
        {
            _freezeRotation = value;
            if (Host != null) Host.Body.FixedRotation = value;
        }
    }

    /// <summary>
    /// Continuous collision: the body does not tunnel through thin walls at high speed (costs more). Other bodies
    /// collide at the step's end positions only, which is safe below about 25 m/s against half-metre walls.
    /// </summary>
    public bool IsBullet
    {
        get => _isBullet;
        set
        {
            _isBullet = value;
            if (Host != null) Host.Body.IsBullet = value;
        }
    }

    /// <summary>False takes the body out of the simulation (no motion, contacts or queries) without removing it.</summary>
    public bool Simulated
    {
        get => _simulated;
        set
        {
            _simulated = value;
            if (Host != null) Host.Body.Enabled = value;
        }
    }

    /// <summary>World position of the body, in metres (after the last physics step).</summary>
    public Vector2 Position
    {
        get
        {
            if (Host != null) return PhysicsMath.ToEngine(Host.Body.Position);
            var p = Transform.Position;
            return new Vector2(p.X, p.Y);
        }
    }

    /// <summary>Rotation of the body about z, in degrees.</summary>
    public float Rotation
    {
        get
        {
            if (Host != null) return Host.Body.Rotation * PhysicsMath.Rad2Deg;
            PhysicsMath.PoseOf(Transform, out _, out var angle, out _);
            return angle * PhysicsMath.Rad2Deg;
        }
    }

    /// <summary>Position before the last physics step (for drawing between steps).</summary>
    public Vector2 PreviousPosition { get; internal set; }

    /// <summary>Rotation in degrees before the last physics step.</summary>
    public float PreviousRotation { get; internal set; }

    /// <summary>
    /// The pose to draw this frame: between the last two physics steps by <see cref="Physics2D.InterpolationAlpha"/>.
    /// </summary>
    public Vector2 InterpolatedPosition => Vector2.Lerp(PreviousPosition, Position, Physics2D.InterpolationAlpha);

    /// <summary>The rotation in degrees to draw this frame (shortest way between the last two steps).</summary>
    public float InterpolatedRotation
    {
        get
        {
            var from = PreviousRotation;
            var delta = Rotation - from;
            delta -= 360f * MathF.Round(delta / 360f);
            return from + delta * Physics2D.InterpolationAlpha;
        }
    }

    internal PhysicsBody? Host { get; set; }

    internal bool HasMoveTarget { get; set; }

    internal Vector2 MoveTarget { get; set; }

    /// <summary>The velocity to restore after a step that <see cref="MovePosition"/> drove.</summary>
    internal AVec RestoreVelocity { get; set; }

    internal bool HasRestoreVelocity { get; set; }

    /// <summary>Adds a force (for one step) or an impulse at the centre of mass.</summary>
    public void AddForce(Vector2 force, ForceMode mode = ForceMode.Force)
    {
        if (Host == null) return;
        // Colliders that joined since the last step set the mass an impulse acts on.
        SceneObject.Runtime.Physics.SyncPending();
        var f = PhysicsMath.ToAether(force);
        if (mode == ForceMode.Impulse) Host.Body.ApplyLinearImpulse(ref f);
        else Host.Body.ApplyForce(ref f);
    }

    /// <summary>Adds a torque (for one step) or an angular impulse.</summary>
    public void AddTorque(float torque, ForceMode mode = ForceMode.Force)
    {
        if (Host == null) return;
        SceneObject.Runtime.Physics.SyncPending();
        if (mode == ForceMode.Impulse) Host.Body.ApplyAngularImpulse(torque);
        else Host.Body.ApplyTorque(torque);
    }

    /// <summary>
    /// Moves the body to a world position over the next physics step, pushing what is in the way; its velocity is
    /// kept. Moves longer than 2 m (the most Aether moves a body in one step) are jumps.
    /// </summary>
    public void MovePosition(Vector2 position)
    {
        MoveTarget = position;
        HasMoveTarget = true;
    }

    /// <summary>Wakes the body, so that it simulates again after coming to rest.</summary>
    public void WakeUp()
    {
        if (Host != null) Host.Body.Awake = true;
    }

    /// <summary>Applies every setting to the Aether body (on entering the world or when the body type changes).</summary>
    internal void Apply()
    {
        var body = Host!.Body;
        body.BodyType = _bodyType switch
        {
            RigidBodyType.Kinematic => nkast.Aether.Physics2D.Dynamics.BodyType.Kinematic,
            RigidBodyType.Static => nkast.Aether.Physics2D.Dynamics.BodyType.Static,
            _ => nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic,
        };
        body.IgnoreGravity = _gravityScale != 1f;
        body.LinearDamping = _linearDrag;
        body.AngularDamping = _angularDrag;
        body.FixedRotation = _freezeRotation;
        body.IsBullet = _isBullet;
        // Continuous collision runs for bullets only (see IsBullet); Aether's time-of-impact pass allocates per pair.
        body.IgnoreCCD = _bodyType != RigidBodyType.Dynamic;
        if (_bodyType != RigidBodyType.Static)
        {
            body.LinearVelocity = PhysicsMath.ToAether(_velocity);
            body.AngularVelocity = _angularVelocity * PhysicsMath.Deg2Rad;
        }

        ApplyMass();
        body.Enabled = _simulated;
    }

    internal void ApplyMass()
    {
        if (Host == null || _bodyType != RigidBodyType.Dynamic || Host.Body.FixtureList.Count == 0) return;
        var body = Host.Body;
        var mass = body.Mass;
        var inertia = body.Inertia;
        body.Mass = _mass;
        // Aether's mass setter leaves the inertia of the old mass: scale it so the body turns like a body of this mass.
        if (mass > 0 && inertia > 0 && !body.FixedRotation) body.Inertia = inertia * _mass / mass;
    }

    /// <summary>Keeps the shadow values in step with the body, for when it leaves the world.</summary>
    internal void CaptureState()
    {
        if (Host == null) return;
        _velocity = PhysicsMath.ToEngine(Host.Body.LinearVelocity);
        _angularVelocity = Host.Body.AngularVelocity * PhysicsMath.Rad2Deg;
    }

    internal void ResetInterpolation(AVec position, float angle)
    {
        PreviousPosition = PhysicsMath.ToEngine(position);
        PreviousRotation = angle * PhysicsMath.Rad2Deg;
    }

    protected internal override void OnEnable() => SceneObject.Runtime.Physics.AddRigidBody(this);

    protected internal override void OnDisable() => SceneObject.Runtime.Physics.RemoveRigidBody(this);
}
