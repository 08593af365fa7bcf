using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AFixture = nkast.Aether.Physics2D.Dynamics.Fixture;
using AWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace TacticStrike.Engine;

/// <summary>
/// Trigger contacts Aether never makes: a trigger on a kinematic or static rigid body against colliders on static or
/// kinematic bodies (Aether only pairs fixtures when one body is dynamic). After each step every such trigger
/// fixture is tested against its neighbours with the exact shapes, and the touching pairs are compared with the
/// previous step's to feed the contact tracker. Triggers without a rigid body need none of this: they get a dynamic
/// body of their own.
/// </summary>
internal sealed class TriggerSweep
{
    private AWorld _world;
    private readonly ContactTracker _tracker;
    private readonly QueryReportFixtureDelegate _candidate;
    // Sized for a busy level up front: growing them later is garbage in a frame that otherwise makes none.
    private HashSet<FixturePair> _previous = new(64);
    private HashSet<FixturePair> _current = new(64);
    private AFixture _probe = null!;
    private FixtureInfo _probeInfo = null!;

    public TriggerSweep(AWorld world, ContactTracker tracker)
    {
        _world = world;
        _tracker = tracker;
        _candidate = Candidate;
    }

    public void Run(List<PhysicsBody> rigidBodies)
    {
        _current.Clear();
        for (var i = 0; i < rigidBodies.Count; i++)
        {
            var host = rigidBodies[i];
            if (host.Body.BodyType == BodyType.Dynamic || !host.Body.Enabled) continue;
            for (var c = 0; c < host.Colliders.Count; c++)
            {
                var collider = host.Colliders[c];
                if (!collider.IsTrigger) continue;
                foreach (var fixture in collider.Fixtures) Probe(fixture);
            }
        }

        if (_previous.Count == 0 && _current.Count == 0) return;
        foreach (var pair in _previous)
            if (!_current.Contains(pair)) _tracker.Separate(pair.A.Collider, pair.B.Collider);
        foreach (var pair in _current)
            if (!_previous.Contains(pair)) _tracker.Touch(pair.A.Collider, pair.B.Collider, true);
        (_previous, _current) = (_current, _previous);
    }

    public void Clear()
    {
        _previous.Clear();
        _current.Clear();
    }

    /// <summary>Sweeps <paramref name="world"/> from now on, keeping the sets grown so far.</summary>
    public void Use(AWorld world) => _world = world;

    private void Probe(AFixture fixture)
    {
        _probe = fixture;
        _probeInfo = (FixtureInfo)fixture.Tag;
        var xf = fixture.Body.GetTransform();
        fixture.Shape.ComputeAABB(out AABB box, ref xf, 0);
        _world.QueryAABB(_candidate, ref box);
    }

    private bool Candidate(AFixture other)
    {
        var body = other.Body;
        if (body == _probe.Body || body.BodyType == BodyType.Dynamic || other.Tag is not FixtureInfo info) return true;
        if (info.Collider == _probeInfo.Collider) return true;
        if ((_probe.CollisionCategories & other.CollidesWith) == 0 || (other.CollisionCategories & _probe.CollidesWith) == 0) return true;
        var input = new DistanceInput
        {
            ProxyA = _probeInfo.Proxy,
            ProxyB = info.Proxy,
            TransformA = _probe.Body.GetTransform(),
            TransformB = body.GetTransform(),
            UseRadii = false,
        };
        Distance.ComputeDistance(out var output, out _, input);
        if (output.Distance <= _probeInfo.CoreRadius + info.CoreRadius) _current.Add(new FixturePair(_probeInfo, info));
        return true;
    }

    private readonly struct FixturePair : IEquatable<FixturePair>
    {
        public FixturePair(FixtureInfo a, FixtureInfo b)
        {
            A = a.Id <= b.Id ? a : b;
            B = a.Id <= b.Id ? b : a;
        }

        public FixtureInfo A { get; }

        public FixtureInfo B { get; }

        public bool Equals(FixturePair other) => A == other.A && B == other.B;

        public override bool Equals(object? obj) => obj is FixturePair other && Equals(other);

        public override int GetHashCode() => A.Id * 486187739 ^ B.Id;
    }
}
