/*
 * Answers ray casts and overlap tests by handing the world a stored callback and gathering what it
 * reports in fields. Ray casts pass through Prepare, then ClosestRay or AllRay; overlap queries
 * reduce their shape to one, two or four vertices plus a radius, and Run passes the candidates to
 * Overlap. Accepts applies the layer mask for both kinds. Since the mask, query shape, results and
 * counters are shared fields, one query must finish before the next starts on the same instance.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AFixture = nkast.Aether.Physics2D.Dynamics.Fixture;
using ATransform = nkast.Aether.Physics2D.Common.Transform;
using AVec = nkast.Aether.Physics2D.Common.Vector2;
using AWorld = nkast.Aether.Physics2D.Dynamics.World;
using Vector2 = System.Numerics.Vector2;

namespace TacticStrike.Engine;

/// <summary>
/// Ray casts and exact-shape overlap queries over the world. Candidates come from Aether's broad phase (enlarged
/// boxes) and are narrowed by a GJK distance between the query shape and each fixture's core shape, so that neither
/// the enlarged boxes nor the polygons' 0.01 collision skin make a shape "overlap" that does not. Trigger colliders
/// are included. Delegates, shapes and buffers are made once: a query allocates nothing.
/// </summary>
internal sealed class PhysicsQueries
{
    /// <summary>
    /// Caps the ray so that even an infinite distance gives a finite end point.
    /// </summary>
    private const float MaxRayLength = 100_000f;
    private AWorld _world;
    private readonly RayCastReportFixtureDelegate _closestRay;
    private readonly RayCastReportFixtureDelegate _allRay;
    private readonly QueryReportFixtureDelegate _overlap;
    private readonly AVec[] _point = new AVec[1];
    private readonly AVec[] _segment = new AVec[2];
    private readonly AVec[] _box = new AVec[4];
    private readonly List<RaycastHit> _hits = new();
    private readonly List<Collider> _scratch = new();
    private DistanceProxy _query;
    private float _queryRadius;
    private int _mask;
    /// <summary>
    /// Number of the current overlap query. A collider carrying the same number has already been
    /// counted, so one with several fixtures is reported once without searching the results.
    /// </summary>
    private int _stamp;
    private List<Collider>? _results;
    private int _limit;
    private int _found;
    private AFixture? _bestFixture;
    private AVec _bestPoint;
    private AVec _bestNormal;
    private float _bestFraction;

    public PhysicsQueries(AWorld world)
    {
        _world = world;
        _closestRay = ClosestRay;
        _allRay = AllRay;
        _overlap = Overlap;
    }

    /// <summary>Queries <paramref name="world"/> from now on, keeping the buffers grown so far.</summary>
    public void Use(AWorld world) => _world = world;

    public RaycastHit Raycast(Vector2 origin, Vector2 direction, float distance, int layerMask)
    {
        if (!Prepare(origin, direction, distance, out var from, out var to, out var length)) return default;
        _mask = layerMask;
        _bestFixture = null;
        // Fraction 1 is the far end of the ray; ClosestRay lowers it with each accepted hit.
        _bestFraction = 1f;
        _world.RayCast(_closestRay, from, to);
        if (_bestFixture == null) return default;
        var collider = ((FixtureInfo)_bestFixture.Tag).Collider;
        // Cleared so that this object does not keep a reference to the fixture between queries.
        _bestFixture = null;
        return new RaycastHit(collider, PhysicsMath.ToEngine(_bestPoint), PhysicsMath.ToEngine(_bestNormal), _bestFraction * length, _bestFraction);
    }

    /// <summary>Every collider on the ray, nearest first, each once (at its nearest point), into <paramref name="results"/>.</summary>
    public int RaycastAll(Vector2 origin, Vector2 direction, float distance, int layerMask, List<RaycastHit> results)
    {
        results.Clear();
        if (!Prepare(origin, direction, distance, out var from, out var to, out var length)) return 0;
        _mask = layerMask;
        _hits.Clear();
        _world.RayCast(_allRay, from, to);
        foreach (var raw in _hits)
        {
            // AllRay stores a distance of 0 because it does not know the ray's length; the real
            // distance is filled in here.
            var hit = new RaycastHit(raw.Collider!, raw.Point, raw.Normal, raw.Fraction * length, raw.Fraction);
            var existing = -1;
            for (var i = 0; i < results.Count; i++)
                if (results[i].Collider == hit.Collider) { existing = i; break; }
            if (existing >= 0)
            {
                // A collider with several fixtures can be hit more than once, and only its
                // smallest fraction stays. With raw hits A 0.6, B 0.2, A 0.4, the first A is
                // removed and the list ends as B 0.2, A 0.4.
                if (results[existing].Fraction <= hit.Fraction) continue;
                results.RemoveAt(existing);
            }

            // Insertion from the back keeps the list sorted by fraction; equal fractions stay in
            // the order they were reported.
            var at = results.Count;
            while (at > 0 && results[at - 1].Fraction > hit.Fraction) at--;
            results.Insert(at, hit);
        }

        _hits.Clear();
        return results.Count;
    }

    public int OverlapCircle(Vector2 center, float radius, int layerMask, List<Collider>? results, int limit = int.MaxValue)
    {
        _point[0] = PhysicsMath.ToAether(center);
        // A negative radius counts as 0, which turns the circle into a point test.
        return Run(_point, 1, MathF.Max(radius, 0f), layerMask, results, limit);
    }

    public int OverlapPoint(Vector2 point, int layerMask, List<Collider>? results, int limit = int.MaxValue)
    {
        _point[0] = PhysicsMath.ToAether(point);
        return Run(_point, 1, 0f, layerMask, results, limit);
    }

    public int OverlapBox(Vector2 center, Vector2 size, float angleDegrees, int layerMask, List<Collider>? results, int limit = int.MaxValue)
    {
        var hx = MathF.Abs(size.X) * 0.5f;
        var hy = MathF.Abs(size.Y) * 0.5f;
        var a = angleDegrees * PhysicsMath.Deg2Rad;
        var cos = MathF.Cos(a);
        var sin = MathF.Sin(a);
        var ax = new AVec(cos * hx, sin * hx);
        var ay = new AVec(-sin * hy, cos * hy);
        var c = PhysicsMath.ToAether(center);
        // Corners run counter-clockwise from the box's own lower left. A size of (2, 1) turned by
        // 90 degrees gives offsets (0.5, -1), (0.5, 1), (-0.5, 1) and (-0.5, -1).
        _box[0] = c - ax - ay;
        _box[1] = c + ax - ay;
        _box[2] = c + ax + ay;
        _box[3] = c - ax + ay;
        return Run(_box, 4, 0f, layerMask, results, limit);
    }

    public int OverlapCapsule(Vector2 center, Vector2 size, CapsuleDirection direction, float angleDegrees, int layerMask, List<Collider>? results, int limit = int.MaxValue)
    {
        var vertical = direction == CapsuleDirection.Vertical;
        var across = MathF.Abs(vertical ? size.X : size.Y);
        var along = MathF.Abs(vertical ? size.Y : size.X);
        var radius = across * 0.5f;
        // With no straight part left the capsule is a circle of the across width, so a length
        // shorter than the width is in effect raised to it.
        if (along <= across) return OverlapCircle(center, radius, layerMask, results, limit);
        // Half the distance between the two cap centres. A vertical size of (1, 3) gives radius
        // 0.5 and half 1: a segment 2 long plus two caps of 0.5 fills the 3.
        var half = (along - across) * 0.5f;
        var a = angleDegrees * PhysicsMath.Deg2Rad;
        var cos = MathF.Cos(a);
        var sin = MathF.Sin(a);
        var axis = vertical ? new AVec(-sin * half, cos * half) : new AVec(cos * half, sin * half);
        var c = PhysicsMath.ToAether(center);
        _segment[0] = c - axis;
        _segment[1] = c + axis;
        return Run(_segment, 2, radius, layerMask, results, limit);
    }

    /// <summary>The first collider found overlapping the circle, or null.</summary>
    public Collider? FirstInCircle(Vector2 center, float radius, int layerMask)
    {
        _scratch.Clear();
        // A limit of 1 ends the search at the first match, which is whichever the broad phase
        // reports first and not necessarily the nearest.
        OverlapCircle(center, radius, layerMask, _scratch, 1);
        var first = _scratch.Count > 0 ? _scratch[0] : null;
        _scratch.Clear();
        return first;
    }

    /// <summary>The first collider found under the point, or null.</summary>
    public Collider? FirstAtPoint(Vector2 point, int layerMask)
    {
        _scratch.Clear();
        OverlapPoint(point, layerMask, _scratch, 1);
        var first = _scratch.Count > 0 ? _scratch[0] : null;
        _scratch.Clear();
        return first;
    }

    private static bool Prepare(Vector2 origin, Vector2 direction, float distance, out AVec from, out AVec to, out float length)
    {
        from = PhysicsMath.ToAether(origin);
        to = from;
        length = 0;
        var dirLength = direction.Length();
        // A direction too short to normalise is refused, and the negated comparison also refuses a
        // NaN distance along with zero and negative ones.
        if (dirLength < 1e-9f || !(distance > 0f)) return false;
        length = MathF.Min(distance, MaxRayLength);
        var d = direction / dirLength * length;
        to = new AVec(from.X + d.X, from.Y + d.Y);
        return true;
    }

    private bool Accepts(AFixture fixture, out Collider collider)
    {
        // The fixture's category is its object's layer bit (kept in step by the world before every query); testing it
        // first turns away the many candidates of other layers without reaching their colliders and objects.
        if ((_mask & (int)fixture.CollisionCategories) != 0 && fixture.Tag is FixtureInfo info)
        {
            collider = info.Collider;
            return true;
        }

        collider = null!;
        return false;
    }

    private float ClosestRay(AFixture fixture, AVec point, AVec normal, float fraction)
    {
        // Returning -1 tells Aether to ignore this fixture and carry on with the ray unchanged.
        if (!Accepts(fixture, out _)) return -1f;
        _bestFixture = fixture;
        _bestPoint = point;
        _bestNormal = normal;
        _bestFraction = fraction;
        // Returning the fraction clips the ray at this hit, so later reports can't lie farther
        // away and the last one stored is the nearest.
        return fraction;
    }

    private float AllRay(AFixture fixture, AVec point, AVec normal, float fraction)
    {
        if (!Accepts(fixture, out var collider)) return -1f;
        _hits.Add(new RaycastHit(collider, PhysicsMath.ToEngine(point), PhysicsMath.ToEngine(normal), 0f, fraction));
        // Returning 1 leaves the ray at full length, so farther fixtures are still reported, in no
        // guaranteed order.
        return 1f;
    }

    // The proxy's vertex count is its array's length: each query shape has an array of its own size.
    private int Run(AVec[] vertices, int count, float radius, int layerMask, List<Collider>? results, int limit)
    {
        results?.Clear();
        var lower = vertices[0];
        var upper = vertices[0];
        for (var i = 1; i < count; i++)
        {
            lower = PhysicsMath.Min(lower, vertices[i]);
            upper = PhysicsMath.Max(upper, vertices[i]);
        }

        // The box around the vertices grows by the radius, since the broad phase would otherwise
        // miss colliders touched only by the rounded part.
        var r = new AVec(radius, radius);
        var aabb = new AABB(lower - r, upper + r);
        _query = ProxyAccess.Make(vertices, radius);
        _queryRadius = radius;
        _mask = layerMask;
        _results = results;
        _limit = limit;
        _found = 0;
        // Only equality with the stamp matters, so wrapping past the largest int is allowed.
        unchecked { _stamp++; }
        _world.QueryAABB(_overlap, ref aabb);
        // Drops the reference to the caller's list once the query is over.
        _results = null;
        return _found;
    }

    private bool Overlap(AFixture fixture)
    {
        // True means continue with the next candidate. The stamp is set only after a fixture
        // passes the distance test, so a collider whose first fixture misses can still match with
        // another.
        if (!Accepts(fixture, out var collider) || collider.QueryStamp == _stamp) return true;
        var info = (FixtureInfo)fixture.Tag;
        var input = new DistanceInput
        {
            ProxyA = _query,
            ProxyB = info.Proxy,
            TransformA = ATransform.Identity,
            TransformB = fixture.Body.GetTransform(),
            UseRadii = false,
        };
        Distance.ComputeDistance(out var output, out _, input);
        // The distance is between bare core shapes because UseRadii is off, so both radii are
        // added here. A query circle of 0.5 and a collider circle of 1 overlap up to a centre
        // distance of 1.5, touching included.
        if (output.Distance > _queryRadius + info.CoreRadius) return true;
        collider.QueryStamp = _stamp;
        _found++;
        _results?.Add(collider);
        // False stops the broad phase as soon as the limit is reached.
        return _found < _limit;
    }
}
