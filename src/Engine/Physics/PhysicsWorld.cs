using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics.Joints;
using ABody = nkast.Aether.Physics2D.Dynamics.Body;
using ABodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using ACategory = nkast.Aether.Physics2D.Dynamics.Category;
using AFixture = nkast.Aether.Physics2D.Dynamics.Fixture;
using AVec = nkast.Aether.Physics2D.Common.Vector2;
using AWorld = nkast.Aether.Physics2D.Dynamics.World;
using Vector2 = System.Numerics.Vector2;

namespace TacticStrike.Engine;

/// <summary>
/// The run's physics world over Aether.Physics2D. Colliders and bodies join when they are enabled and leave when
/// they are disabled (never inside a world step); changed colliders are rebuilt before the next step or query.
/// Each <see cref="Step"/>: bodies follow transforms moved by code, one world step, the trigger contacts Aether does
/// not make (see <see cref="TriggerSweep"/>), dynamic and kinematic bodies write their transforms, then the contacts
/// collected during the step go to the components.
/// </summary>
internal sealed class PhysicsWorld : IDisposable
{
    private readonly EngineRuntime _runtime;
    private AWorld _world;
    private ABody _ground;
    private readonly ShapeBuilder _builder = new();
    private readonly TriggerSweep _sweep;
    private readonly WorldPrimer _primer = new();
    private readonly List<Collider> _colliders = new();
    private readonly List<Collider> _dirty = new();
    private readonly List<Collider> _refiltered = new();
    private readonly List<PhysicsBody> _rigidBodies = new();
    private readonly List<PhysicsBody> _ownBodies = new();
    private readonly List<HingeJoint> _hinges = new();
    private readonly List<Collider> _scratch = new();
    private readonly List<Collider> _relocated = new();
    private int _nextColliderId;
    // The most bodies a step of this run has seen: what a renewed world is readied for.
    private int _peakBodyCount;
    private bool _hingesPending;
    // Removals only flag: a list search per removal made a frame that ended thousands of bullets quadratic.
    private bool _collidersRemoved;
    private bool _bodiesRemoved;
    private bool _disposed;

    public PhysicsWorld(EngineRuntime runtime)
    {
        _runtime = runtime;
        Contacts = new ContactTracker(runtime);
        _world = NewWorld(PhysicsWarmup.Gravity, WorldPrimer.MinBodies);
        Queries = new PhysicsQueries(_world);
        _sweep = new TriggerSweep(_world, Contacts);
        _ground = _world.CreateBody(AVec.Zero, 0f, ABodyType.Static);
    }

    /// <summary>
    /// Replaces the world by a new one when nothing is left in it (between scenes), and says whether it did. Aether's
    /// broad phase keeps the traces of earlier bodies (its tree's free nodes, and with them the proxy ids that order
    /// its pairs), which change the order contacts are made and solved in: a figure landing in a later endless
    /// mission slid a little further than in the same mission played first. A new world makes a scene step the same
    /// whatever was played before it. It is readied for as many bodies as the old one held at most, so the scene's
    /// first steps do not grow its buffers in frames that otherwise allocate nothing.
    /// </summary>
    public bool RenewIfEmpty()
    {
        if (_disposed || _world.IsLocked) return false;
        DropRemoved();
        // Colliders changed and then taken out wait here for a rebuild they will never get.
        _dirty.RemoveAll(static c =>
        {
            if (c.Registered) return false;
            c.Dirty = false;
            return true;
        });
        if (_world.BodyList.Count != 1 || _world.JointList.Count > 0 || _colliders.Count > 0 || _rigidBodies.Count > 0
            || _ownBodies.Count > 0 || _hinges.Count > 0 || _dirty.Count > 0)
            return false;
        _world.ContactManager.BeginContact = null;
        _world.ContactManager.EndContact = null;
        // The trackers' sets are cleared too: a cleared set iterates in insertion order again, not in the old one's.
        Contacts.Clear();
        _sweep.Clear();
        _world = NewWorld(_world.Gravity, _peakBodyCount);
        Queries.Use(_world);
        _sweep.Use(_world);
        _ground = _world.CreateBody(AVec.Zero, 0f, ABodyType.Static);
        return true;
    }

    private AWorld NewWorld(AVec gravity, int bodies)
    {
        var world = (bodies == WorldPrimer.MinBodies ? PhysicsWarmup.Take(gravity) : null) ?? MakeWorld(gravity, bodies, _primer);
        world.ContactManager.BeginContact = Contacts.OnBegin;
        world.ContactManager.EndContact = Contacts.OnEnd;
        return world;
    }

    /// <summary>A new world readied for <paramref name="bodies"/> bodies, without contact callbacks yet.</summary>
    internal static AWorld MakeWorld(AVec gravity, int bodies, WorldPrimer primer)
    {
        var world = new AWorld(gravity);
        // Aether's multithreaded solver paths allocate per step; our worlds are small enough to stay on one thread.
        world.ContactManager.VelocityConstraintsMultithreadThreshold = int.MaxValue;
        world.ContactManager.PositionConstraintsMultithreadThreshold = int.MaxValue;
        world.ContactManager.CollideMultithreadThreshold = int.MaxValue;
        primer.Prime(world, bodies);
        return world;
    }

    public AWorld World => _world;

    public ContactTracker Contacts { get; }

    public PhysicsQueries Queries { get; }

    public Vector2 Gravity
    {
        get => PhysicsMath.ToEngine(_world.Gravity);
        set => _world.Gravity = PhysicsMath.ToAether(value);
    }

    /// <summary>How far drawing is between the last physics step and the next (0 to 1).</summary>
    public float InterpolationAlpha => (float)Math.Clamp(_runtime.Clock.PhysicsAccumulator / FrameClock.FixedStep, 0.0, 1.0);

    public int BodyCount => _world.BodyList.Count;

    /// <summary>One world step, then the contact callbacks collected during it.</summary>
    public void Step(float dt)
    {
        if (_disposed) return;
        Sync();
        BeforeStep(dt);
        _world.Step(dt);
        if (_world.BodyList.Count > _peakBodyCount) _peakBodyCount = _world.BodyList.Count;
        _sweep.Run(_rigidBodies);
        if (_relocated.Count > 0) EndRelocations();
        AfterStep();
        Contacts.Dispatch();
    }

    /// <summary>Before a step: pending changes.</summary>
    public void Sync()
    {
        DropRemoved();
        SyncPending();
        if (_hingesPending) BuildHinges();
    }

    /// <summary>An object changed layer: its colliders take the new layer's filter at the next query or step.</summary>
    internal void OnLayerChanged(SceneObject o)
    {
        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Collider { Registered: true } c) _refiltered.Add(c);
    }

    /// <summary>Applies pending collider, body and joint changes and layer changes (before a step or a query).</summary>
    public void SyncPending()
    {
        if (_refiltered.Count > 0)
        {
            for (var i = 0; i < _refiltered.Count; i++)
            {
                var c = _refiltered[i];
                if (c.Registered && c.AppliedLayer != c.SceneObject.Layer) c.ApplyFilter(this);
            }

            _refiltered.Clear();
        }

        if (_dirty.Count > 0)
        {
            for (var i = 0; i < _dirty.Count; i++)
            {
                var c = _dirty[i];
                c.Dirty = false;
                if (!c.Registered) continue;
                c.DetachFromWorld(this);
                c.AttachToWorld(this);
            }

            _dirty.Clear();
        }
    }

    public void Register(Collider collider)
    {
        if (_disposed || collider.Registered) return;
        if (collider.PhysicsId == 0) collider.PhysicsId = ++_nextColliderId;
        collider.Registered = true;
        if (!collider.Listed)
        {
            collider.Listed = true;
            _colliders.Add(collider);
        }

        MarkDirty(collider);
    }

    public void Unregister(Collider collider)
    {
        if (_disposed || !collider.Registered) return;
        collider.Registered = false;
        _collidersRemoved = true;
        collider.DetachFromWorld(this);
    }

    public void MarkDirty(Collider collider)
    {
        if (collider.Dirty) return;
        collider.Dirty = true;
        _dirty.Add(collider);
    }

    /// <summary>Puts a collider's shapes on the nearest enabled rigid body above it, or on a body of its own.</summary>
    internal void AttachShapes(Collider collider)
    {
        var rigid = NearestRigidBody(collider.SceneObject);
        PhysicsBody host;
        if (rigid?.Host != null)
        {
            host = rigid.Host;
        }
        else
        {
            PhysicsMath.PoseOf(collider.Transform, out var position, out var angle, out var mirrored);
            // A trigger gets a dynamic body without gravity: Aether only reports contacts where one side is dynamic.
            var type = collider.IsTrigger ? ABodyType.Dynamic : ABodyType.Static;
            var body = _world.CreateBody(position, angle, type);
            body.IgnoreGravity = true;
            body.IgnoreCCD = true;
            if (type == ABodyType.Dynamic) body.SleepingAllowed = false;
            host = new PhysicsBody(body, collider.SceneObject, null)
            {
                SeenVersion = collider.Transform.Version,
                Mirrored = mirrored,
                Scale = PhysicsMath.ScaleOf(collider.Transform),
            };
            _ownBodies.Add(host);
        }

        _builder.Begin(collider, host.Body);
        try
        {
            collider.BuildShapes(_builder);
        }
        catch (Exception e)
        {
            // A degenerate or self-crossing polygon: keep the pieces that were built and say which collider failed.
            _runtime.Log.Write($"{collider}: its shape could not be built ({e.Message}).");
        }

        collider.Host = host;
        host.Colliders.Add(collider);
        ApplyFilter(collider, collider.Fixtures);
        host.Rigid?.ApplyMass();
    }

    internal void DetachShapes(Collider collider)
    {
        var host = collider.Host;
        if (host == null) return;
        collider.Host = null;
        host.Colliders.Remove(collider);
        if (host.Rigid == null)
        {
            host.Removed = true;
            _bodiesRemoved = true;
            _world.Remove(host.Body);
        }
        else
        {
            foreach (var f in collider.Fixtures) host.Body.Remove(f);
            host.Rigid.ApplyMass();
        }

        collider.Fixtures.Clear();
    }

    internal void ApplyFilter(Collider collider, List<AFixture> fixtures)
    {
        var layer = LayerMatrix.Clamp(collider.SceneObject.Layer);
        collider.AppliedLayer = collider.SceneObject.Layer;
        var category = (ACategory)(1 << layer);
        var mask = (ACategory)LayerMatrix.CollidesWith(layer);
        foreach (var f in fixtures) SetFilter(f, category, mask);
    }

    internal static void SetFilter(AFixture f, ACategory category, ACategory mask)
    {
        if (f.CollisionCategories != category) f.CollisionCategories = category;
        if (f.CollidesWith != mask) f.CollidesWith = mask;
    }

    /// <summary>After the layer matrix changed: every collider's filter again.</summary>
    public void RefreshFilters()
    {
        DropRemoved();
        foreach (var c in _colliders) c.ApplyFilter(this);
    }

    public void AddRigidBody(RigidBody rigid)
    {
        if (_disposed || rigid.Host != null) return;
        PhysicsMath.PoseOf(rigid.Transform, out var position, out var angle, out var mirrored);
        var body = _world.CreateBody(position, angle, ABodyType.Dynamic);
        var host = new PhysicsBody(body, rigid.SceneObject, rigid)
        {
            SeenVersion = rigid.Transform.Version,
            Mirrored = mirrored,
            SyncedPosition = position,
            SyncedAngle = angle,
            Scale = PhysicsMath.ScaleOf(rigid.Transform),
        };
        rigid.Host = host;
        rigid.Apply();
        rigid.ResetInterpolation(position, angle);
        _rigidBodies.Add(host);
        RehostColliders(rigid.SceneObject);
        _hingesPending = true;
    }

    public void RemoveRigidBody(RigidBody rigid)
    {
        var host = rigid.Host;
        if (_disposed || host == null) return;
        rigid.CaptureState();
        foreach (var hinge in _hinges)
        {
            if (hinge.Joint == null || (hinge.Joint.BodyA != host.Body && hinge.Joint.BodyB != host.Body)) continue;
            _world.Remove(hinge.Joint);
            hinge.Joint = null;
        }

        // The colliders lose their fixtures with the body and find a new host at the next sync.
        for (var i = host.Colliders.Count - 1; i >= 0; i--)
        {
            var c = host.Colliders[i];
            c.Host = null;
            c.Fixtures.Clear();
            if (c.Registered) MarkDirty(c);
        }

        host.Colliders.Clear();
        host.Removed = true;
        _bodiesRemoved = true;
        rigid.Host = null;
        _world.Remove(host.Body);
        _hingesPending = true;
    }

    public void AddHinge(HingeJoint hinge)
    {
        if (_disposed || _hinges.Contains(hinge)) return;
        _hinges.Add(hinge);
        _hingesPending = true;
    }

    public void RemoveHinge(HingeJoint hinge)
    {
        if (_disposed) return;
        _hinges.Remove(hinge);
        if (hinge.Joint != null)
        {
            if (_world.JointList.Contains(hinge.Joint)) _world.Remove(hinge.Joint);
            hinge.Joint = null;
        }
    }

    public Bounds BoundsOf(Collider collider)
    {
        SyncPending();
        if (collider is TileMapCollider tiles) return tiles.ComputeBounds();
        var any = false;
        var lower = new AVec(float.MaxValue, float.MaxValue);
        var upper = new AVec(float.MinValue, float.MinValue);
        foreach (var f in collider.Fixtures)
        {
            AddExactBounds(f, ref lower, ref upper);
            any = true;
        }

        if (!any)
        {
            var p = collider.Transform.Position;
            return new Bounds(new Vector3(p.X, p.Y, 0), Vector3.Zero);
        }

        return Bounds.FromMinMax(new Vector3(lower.X, lower.Y, 0), new Vector3(upper.X, upper.Y, 0));
    }

    internal static void AddExactBounds(AFixture f, ref AVec lower, ref AVec upper)
    {
        var xf = f.Body.GetTransform();
        f.Shape.ComputeAABB(out AABB box, ref xf, 0);
        // Polygon boxes include the collision skin; circles' radius is their real size.
        var skin = f.Shape is nkast.Aether.Physics2D.Collision.Shapes.PolygonShape ? f.Shape.Radius : 0f;
        var s = new AVec(skin, skin);
        lower = PhysicsMath.Min(lower, box.LowerBound + s);
        upper = PhysicsMath.Max(upper, box.UpperBound - s);
    }

    internal ABody CreateStaticBody(AVec position, float angle)
    {
        var body = _world.CreateBody(position, angle, ABodyType.Static);
        body.IgnoreCCD = true;
        return body;
    }

    internal void RemoveBody(ABody body)
    {
        if (!_disposed) _world.Remove(body);
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _world.ContactManager.BeginContact = null;
        _world.ContactManager.EndContact = null;
        Contacts.Clear();
        _sweep.Clear();
    }

    /// <summary>Drops the colliders and bodies taken out since the last step, keeping the others' order.</summary>
    private void DropRemoved()
    {
        if (_collidersRemoved)
        {
            _collidersRemoved = false;
            _colliders.RemoveAll(static c =>
            {
                if (c.Registered) return false;
                c.Listed = false;
                return true;
            });
        }

        if (_bodiesRemoved)
        {
            _bodiesRemoved = false;
            _rigidBodies.RemoveAll(static h => h.Removed);
            _ownBodies.RemoveAll(static h => h.Removed);
        }
    }

    private void BeforeStep(float dt)
    {
        var gravity = _world.Gravity;
        for (var i = 0; i < _rigidBodies.Count; i++)
        {
            var host = _rigidBodies[i];
            var rigid = host.Rigid!;
            var body = host.Body;
            if (host.Frame.Transform.Version != host.SeenVersion) FollowTransform(host);
            rigid.PreviousPosition = PhysicsMath.ToEngine(body.Position);
            rigid.PreviousRotation = body.Rotation * PhysicsMath.Rad2Deg;
            if (rigid.HasMoveTarget)
            {
                rigid.HasMoveTarget = false;
                var target = PhysicsMath.ToAether(rigid.MoveTarget);
                var delta = target - body.Position;
                // Aether moves a body at most MaxTranslation per step: a longer move is a jump.
                if (rigid.BodyType == RigidBodyType.Static || delta.LengthSquared() >= nkast.Aether.Physics2D.Settings.MaxTranslationSquared * 0.98f)
                {
                    body.SetTransform(ref target, body.Rotation);
                    rigid.ResetInterpolation(target, body.Rotation);
                }
                else
                {
                    rigid.RestoreVelocity = body.LinearVelocity;
                    rigid.HasRestoreVelocity = true;
                    body.LinearVelocity = delta / dt;
                }
            }

            CheckPlacements(host);
            var scale = rigid.GravityScale;
            if (scale != 1f && scale != 0f && body.Awake && rigid.BodyType == RigidBodyType.Dynamic)
            {
                var force = gravity * (scale * body.Mass);
                body.ApplyForce(ref force);
            }
        }

        for (var i = 0; i < _ownBodies.Count; i++)
        {
            var host = _ownBodies[i];
            if (host.Frame.Transform.Version != host.SeenVersion) FollowTransform(host);
        }

        // Mirrored objects rebuild their shapes before the step.
        if (_dirty.Count > 0) SyncPending();
    }

    private void FollowTransform(PhysicsBody host)
    {
        PhysicsMath.PoseOf(host.Frame.Transform, out var position, out var angle, out var mirrored);
        host.SeenVersion = host.Frame.Transform.Version;
        var scale = PhysicsMath.ScaleOf(host.Frame.Transform);
        var rescaled = Vector2.DistanceSquared(scale, host.Scale) > 1e-10f;
        var turned = mirrored != host.Mirrored;
        if (rescaled || turned)
        {
            // A mirrored or rescaled shape is another shape: rebuild the fixtures in the new frame. A figure that only
            // turns round usually has shapes that are their own mirror image; those keep their fixtures.
            host.Mirrored = mirrored;
            host.Scale = scale;
            foreach (var c in host.Colliders)
                if (rescaled || !c.IsMirrorSymmetric || !IsCentredOnBodyAxis(c.Placement)) Relocate(c);
        }

        host.Body.SetTransform(ref position, angle);
        host.SyncedPosition = position;
        host.SyncedAngle = angle;
        host.Rigid?.ResetInterpolation(position, angle);
        if (turned && !rescaled) KeepSymmetricPlacements(host);
    }

    /// <summary>A shape placed on the body's vertical axis with its axes along the body's is unchanged by a mirror.</summary>
    private static bool IsCentredOnBodyAxis(ColliderPlacement p) =>
        MathF.Abs(p.Ox) < 1e-4f && MathF.Abs(p.Ay) < 1e-4f && MathF.Abs(p.Bx) < 1e-4f;

    private static void KeepSymmetricPlacements(PhysicsBody host)
    {
        var body = host.Body;
        foreach (var c in host.Colliders)
        {
            if (c.Dirty) continue;
            c.Placement = ColliderPlacement.Of(c.Transform, body.Position, body.Rotation);
            c.PlacementVersion = c.Transform.Version;
            c.PlacementLocalVersion = c.Transform.LocalVersion;
        }
    }

    /// <summary>Colliders on child objects that moved on their body are placed anew.</summary>
    private void CheckPlacements(PhysicsBody host)
    {
        var colliders = host.Colliders;
        var frame = host.Frame.Transform;
        var reshaped = false;
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (c.SceneObject == host.Frame || c.Dirty) continue;
            var t = c.Transform;
            // On a direct child of the body's object only the child's own values can move it on its body: the body's
            // own moves, turns and rescales are followed before this. A figure's zones are not placed anew every step.
            if (t.Parent == frame ? t.LocalVersion == c.PlacementLocalVersion : t.Version == c.PlacementVersion) continue;
            c.PlacementVersion = t.Version;
            c.PlacementLocalVersion = t.LocalVersion;
            var placement = ColliderPlacement.Of(c.Transform, host.Body.Position, host.Body.Rotation);
            if (placement.Near(c.Placement)) continue;
            // Moving the shapes in place keeps the fixtures and their contacts as they are, and costs no garbage.
            _builder.Begin(c, host.Body);
            if (c.TryReshape(_builder)) reshaped = true;
            else Relocate(c);
        }

        if (reshaped) AfterReshape(host);
    }

    /// <summary>Shapes changed under their fixtures: the broad phase and the mass learn where they are now.</summary>
    private static void AfterReshape(PhysicsBody host)
    {
        var body = host.Body;
        var position = body.Position;
        // Setting the same pose re-synchronises the fixtures' broad-phase boxes with their shapes.
        body.SetTransform(ref position, body.Rotation);
        body.ResetMassData();
        host.Rigid?.ApplyMass();
    }

    private void Relocate(Collider c)
    {
        if (c.Dirty) return;
        c.Relocating = true;
        _relocated.Add(c);
        MarkDirty(c);
    }

    private void EndRelocations()
    {
        Contacts.EndLingering();
        foreach (var c in _relocated) c.Relocating = false;
        _relocated.Clear();
    }

    private void AfterStep()
    {
        for (var i = 0; i < _rigidBodies.Count; i++)
        {
            var host = _rigidBodies[i];
            var rigid = host.Rigid!;
            if (rigid.HasRestoreVelocity)
            {
                rigid.HasRestoreVelocity = false;
                host.Body.LinearVelocity = rigid.RestoreVelocity;
            }

            if (rigid.BodyType == RigidBodyType.Static || !host.Body.Enabled) continue;
            var body = host.Body;
            var position = body.Position;
            var angle = body.Rotation;
            if (host.SyncedPosition == position && host.SyncedAngle == angle) continue;
            PhysicsMath.WritePose(host.Frame.Transform, position, angle, host.Mirrored);
            host.SeenVersion = host.Frame.Transform.Version;
            host.SyncedPosition = position;
            host.SyncedAngle = angle;
        }
    }

    private void BuildHinges()
    {
        _hingesPending = false;
        foreach (var hinge in _hinges)
        {
            if (hinge.Joint != null) continue;
            var own = hinge.SceneObject.GetComponent<RigidBody>();
            if (own?.Host == null)
            {
                _hingesPending = true;
                continue;
            }

            var connected = hinge.ConnectedBody;
            if (connected != null && connected.Host == null)
            {
                _hingesPending = true;
                continue;
            }

            var bodyA = own.Host.Body;
            var bodyB = connected?.Host!.Body ?? _ground;
            var anchor = hinge.Transform.TransformPoint(new Vector3(hinge.Anchor, 0));
            var worldAnchor = new AVec(anchor.X, anchor.Y);
            RevoluteJoint joint;
            if (hinge.AutoConfigureConnectedAnchor)
            {
                joint = new RevoluteJoint(bodyA, bodyB, worldAnchor, true);
            }
            else
            {
                var connectedWorld = connected == null
                    ? PhysicsMath.ToAether(hinge.ConnectedAnchor)
                    : ToWorld(connected, hinge.ConnectedAnchor);
                joint = new RevoluteJoint(bodyA, bodyB, bodyA.GetLocalPoint(worldAnchor), bodyB.GetLocalPoint(connectedWorld), false);
            }

            _world.Add(joint);
            hinge.Joint = joint;
            hinge.ApplyLimits();
        }
    }

    private static AVec ToWorld(RigidBody rigid, Vector2 local)
    {
        var p = rigid.Transform.TransformPoint(new Vector3(local, 0));
        return new AVec(p.X, p.Y);
    }

    private static RigidBody? NearestRigidBody(SceneObject obj)
    {
        for (var t = obj.Transform; t != null; t = t.Parent)
        {
            var rigid = t.SceneObject.GetComponent<RigidBody>();
            if (rigid != null && rigid.Host != null) return rigid;
        }

        return null;
    }

    private void RehostColliders(SceneObject root)
    {
        _scratch.Clear();
        root.GetComponentsInChildren(_scratch, true);
        foreach (var c in _scratch)
            if (c.Registered) MarkDirty(c);
        _scratch.Clear();
    }
}
