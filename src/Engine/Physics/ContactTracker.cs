/*
 * Counts touching fixture pairs per collider pair and turns the first touch and the last
 * separation into queued events. Aether reaches Begin and End through the two delegates; they call
 * Touch and Separate, which keep the counts in _pairs and queue trigger changes, while Begin
 * itself queues solid contacts. Dispatch later walks the queue and calls the components of both
 * objects and of their rigid bodies. A pair whose collider is being rebuilt waits in _lingering
 * until Touch resumes it or EndLingering ends it, so EndLingering belongs after the rebuilding
 * step and before the Dispatch that should carry those ends.
 */
using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using BeginContactDelegate = nkast.Aether.Physics2D.Dynamics.BeginContactDelegate;
using EndContactDelegate = nkast.Aether.Physics2D.Dynamics.EndContactDelegate;
using AVec = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace TacticStrike.Engine;

/// <summary>
/// Turns Aether's fixture contacts into collider contacts: a pair of colliders begins touching when its first
/// fixture pair does and ends when its last one does, so each begin and end is reported once. Events are only
/// collected inside Aether's callbacks (the world is locked there) and sent to the components after the step.
/// </summary>
internal sealed class ContactTracker
{
    private readonly EngineRuntime _runtime;
    /// <summary>
    /// A pair is present exactly while its count is at least 1; Separate removes it at zero.
    /// </summary>
    private readonly Dictionary<PairKey, PairState> _pairs = new();
    private readonly List<ContactEvent> _events = new();
    /// <summary>
    /// Pairs whose trigger begin went out to the components. Dispatch checks it so that no end is
    /// sent without its begin.
    /// </summary>
    private readonly HashSet<PairKey> _announced = new();
    private readonly Dictionary<PairKey, PairState> _lingering = new();
    private readonly Collision _collision = new();
    private bool _dispatching;

    public ContactTracker(EngineRuntime runtime)
    {
        _runtime = runtime;
        OnBegin = Begin;
        OnEnd = End;
    }

    public BeginContactDelegate OnBegin { get; }

    public EndContactDelegate OnEnd { get; }

    public int PairCount => _pairs.Count;

    private bool Begin(Contact contact)
    {
        // Returning true leaves the contact enabled in Aether; a fixture without collider info is
        // simply not tracked.
        if (contact.FixtureA.Tag is not FixtureInfo ia || contact.FixtureB.Tag is not FixtureInfo ib) return true;
        var a = ia.Collider;
        var b = ib.Collider;
        if (a == b) return true;
        var trigger = contact.FixtureA.IsSensor || contact.FixtureB.IsSensor;
        // Touch must run for triggers too, since it counts the pair and queues their begin. What
        // passes this line is a solid pair that just began touching.
        if (!Touch(a, b, trigger) || trigger) return true;

        contact.GetWorldManifold(out var normal, out FixedArray2<AVec> points);
        var bodyA = contact.FixtureA.Body;
        var bodyB = contact.FixtureB.Body;
        // Without manifold points there is no contact position to read, so the midpoint of the two
        // body positions stands in.
        var point = contact.Manifold.PointCount > 0 ? points[0] : (bodyA.Position + bodyB.Position) * 0.5f;
        // Velocities are copied now because the solver may change them before the event is
        // delivered after the step.
        _events.Add(new ContactEvent(ContactEventKind.CollisionBegin, a, b,
            PhysicsMath.ToEngine(point), PhysicsMath.ToEngine(normal),
            PhysicsMath.ToEngine(bodyA.LinearVelocity), PhysicsMath.ToEngine(bodyB.LinearVelocity)));
        return true;
    }

    private void End(Contact contact)
    {
        if (contact.FixtureA.Tag is not FixtureInfo ia || contact.FixtureB.Tag is not FixtureInfo ib) return;
        Separate(ia.Collider, ib.Collider);
    }

    /// <summary>One more fixture pair of the two colliders touches; returns whether the colliders just began touching (a trigger begin is queued).</summary>
    public bool Touch(Collider a, Collider b, bool trigger)
    {
        if (a == b) return false;
        var key = new PairKey(a, b);
        // The ref points into the dictionary's own storage, so writing state updates the entry
        // without a second lookup. It holds only while _pairs gains or loses no entry; the removal
        // below touches _lingering instead.
        ref var state = ref CollectionsMarshal.GetValueRefOrAddDefault(_pairs, key, out var exists);
        if (exists)
        {
            state.Count++;
            return false;
        }

        if (_lingering.Remove(key, out var kept))
        {
            // A relocated collider touches the same collider again: the contact simply goes on.
            state = new PairState { Count = 1, Trigger = kept.Trigger };
            return false;
        }

        state = new PairState { Count = 1, Trigger = trigger };
        if (trigger) _events.Add(new ContactEvent(ContactEventKind.TriggerBegin, a, b, default, default, default, default));
        return true;
    }

    /// <summary>One fixture pair of the two colliders stopped touching; the last one queues a trigger end.</summary>
    public void Separate(Collider a, Collider b)
    {
        if (a == b) return;
        var key = new PairKey(a, b);
        ref var state = ref CollectionsMarshal.GetValueRefOrNullRef(_pairs, key);
        if (System.Runtime.CompilerServices.Unsafe.IsNullRef(ref state)) return;
        // With two fixture pairs touching, the first separation lowers the count from 2 to 1 and
        // stops here; the second reaches 0 and ends the contact.
        if (--state.Count > 0) return;
        var trigger = state.Trigger;
        // The state has to be copied before the removal below, after which the ref no longer
        // stands for a live entry.
        if (a.Relocating || b.Relocating) _lingering[key] = state;
        _pairs.Remove(key);
        if (a.Relocating || b.Relocating) return;
        // A solid pair ends silently, as there is no event kind for it.
        if (trigger) _events.Add(new ContactEvent(ContactEventKind.TriggerEnd, a, b, default, default, default, default));
    }

    /// <summary>Sends the collected events to both sides; events raised meanwhile (a collider disabled by a callback) follow in the same pass.</summary>
    public void Dispatch()
    {
        if (_dispatching || _events.Count == 0) return;
        _dispatching = true;
        try
        {
            // Count is read again on every turn because callbacks can append events, which a
            // foreach would not survive. A nested Dispatch returns at once and leaves them to this
            // loop.
            for (var i = 0; i < _events.Count; i++)
            {
                var e = _events[i];
                if (e.Kind == ContactEventKind.CollisionBegin)
                {
                    // Normals must point toward the receiver. With A at x 0, B at x 2 and normal
                    // (1, 0), A gets (-1, 0) and B gets (1, 0). If A moves at (3, 0) and B rests,
                    // A gets relative velocity (3, 0) and B (-3, 0).
                    DeliverCollision(e.A, e.B, e.Point, -e.NormalAToB, e.VelocityA - e.VelocityB);
                    DeliverCollision(e.B, e.A, e.Point, e.NormalAToB, e.VelocityB - e.VelocityA);
                }
                else
                {
                    var begin = e.Kind == ContactEventKind.TriggerBegin;
                    var key = new PairKey(e.A, e.B);
                    if (begin)
                    {
                        // A begin with a side destroyed meanwhile is dropped, and so is its end later.
                        if (!e.A.SceneObject.IsAlive || !e.B.SceneObject.IsAlive) continue;
                        _announced.Add(key);
                    }
                    else if (!_announced.Remove(key))
                    {
                        continue;
                    }

                    DeliverTrigger(e.A, e.B, begin);
                    DeliverTrigger(e.B, e.A, begin);
                }
            }
        }
        finally
        {
            _events.Clear();
            _dispatching = false;
        }
    }

    /// <summary>After the step that rebuilt relocated colliders: the contacts they did not take up again end.</summary>
    public void EndLingering()
    {
        if (_lingering.Count == 0) return;
        // Solid pairs are dropped without an event, as in Separate.
        foreach (var pair in _lingering)
            if (pair.Value.Trigger) _events.Add(new ContactEvent(ContactEventKind.TriggerEnd, pair.Key.Low, pair.Key.High, default, default, default, default));
        _lingering.Clear();
    }

    /// <summary>
    /// Forgets all contacts without sending ends; called from a callback, it also stops the running
    /// Dispatch loop, whose count falls to zero.
    /// </summary>
    public void Clear()
    {
        _lingering.Clear();
        _pairs.Clear();
        _events.Clear();
        _announced.Clear();
    }

    private void DeliverTrigger(Collider own, Collider other, bool begin)
    {
        var obj = own.SceneObject;
        // Just the receiving side is checked, so a live object still hears the end of its contact
        // with a destroyed one.
        if (!obj.IsAlive) return;
        SendTrigger(obj, other, begin);
        // When the host yields no rigid body, as after the collider has left the world, the
        // parents are searched so that the body's object can still be told.
        var body = own.Host?.Rigid?.SceneObject ?? own.SceneObject.GetComponentInParent<RigidBody>()?.SceneObject;
        if (body != null && body != obj && body.IsAlive) SendTrigger(body, other, begin);
    }

    private void SendTrigger(SceneObject target, Collider other, bool begin)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled) continue;
            // Caught per component, so one failing callback does not keep the event from the
            // remaining receivers.
            try
            {
                if (begin) c.OnTriggerBegin(other);
                else c.OnTriggerEnd(other);
            }
            catch (Exception ex)
            {
                _runtime.Log.Exception(ex, c);
            }
        }
    }

    private void DeliverCollision(Collider own, Collider other, Vector2 point, Vector2 normal, Vector2 relativeVelocity)
    {
        var obj = own.SceneObject;
        if (!obj.IsAlive || !other.SceneObject.IsAlive) return;
        SendCollision(obj, own, other, point, normal, relativeVelocity);
        // Unlike triggers, there is no search of the parents here: without a hosting rigid body,
        // the collider's own object is the sole receiver.
        var body = own.Host?.Rigid?.SceneObject;
        if (body != null && body != obj && body.IsAlive) SendCollision(body, own, other, point, normal, relativeVelocity);
    }

    private void SendCollision(SceneObject target, Collider own, Collider other, Vector2 point, Vector2 normal, Vector2 relativeVelocity)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled) continue;
            // Refilled for every receiver, since a callback may have read it as its own.
            _collision.Collider = other;
            _collision.OtherCollider = own;
            _collision.RigidBody = other.Host?.Rigid;
            _collision.Point = point;
            _collision.Normal = normal;
            _collision.RelativeVelocity = relativeVelocity;
            try
            {
                c.OnCollisionBegin(_collision);
            }
            catch (Exception ex)
            {
                _runtime.Log.Exception(ex, c);
            }
        }
    }

    private readonly struct PairKey : IEquatable<PairKey>
    {
        private readonly Collider _low;
        private readonly Collider _high;

        public PairKey(Collider a, Collider b)
        {
            // Ordering by id makes both argument orders give the same key: ids 7 and 3 become low
            // 3 and high 7 either way.
            if (a.PhysicsId <= b.PhysicsId)
            {
                _low = a;
                _high = b;
            }
            else
            {
                _low = b;
                _high = a;
            }
        }

        public Collider Low => _low;

        public Collider High => _high;

        public bool Equals(PairKey other) => ReferenceEquals(_low, other._low) && ReferenceEquals(_high, other._high);

        public override bool Equals(object? obj) => obj is PairKey other && Equals(other);

        /// <summary>
        /// Built from the ids, so a collider's PhysicsId must not change while a key holding it is
        /// stored, or lookups would miss the entry.
        /// </summary>
        public override int GetHashCode() => _low.PhysicsId * 486187739 ^ _high.PhysicsId;
    }

    private struct PairState
    {
        public int Count;
        public bool Trigger;
    }
}
