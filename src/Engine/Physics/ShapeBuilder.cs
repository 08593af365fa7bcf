/*
 * Turns one collider at a time into fixtures on its body. Begin captures the collider, the body
 * and both their placements, and must run before the Add methods or ReshapeBox, which all work
 * from that state. Boxes and capsules break down into polygons and circles, whose fixtures are
 * then made, configured and listed on the collider in Add. ReshapeBox edits an existing box
 * fixture instead of creating one, while CreateCell uses none of the captured state.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;
using ABody = nkast.Aether.Physics2D.Dynamics.Body;
using AFixture = nkast.Aether.Physics2D.Dynamics.Fixture;
using AVec = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace TacticStrike.Engine;

/// <summary>
/// Turns a collider's shapes, given in its object's local space, into fixtures on a body: through the object's world
/// matrix (scale, rotation, mirroring) into the body's frame.
/// </summary>
internal sealed class ShapeBuilder
{
    /// <summary>
    /// Floor for circle radii and box half extents, so a zero size still gives a solid shape; its
    /// square is the smallest polygon area accepted.
    /// </summary>
    private const float MinExtent = 0.001f;
    /// <summary>
    /// Scratch space reused by each AddBox; AddPolygon copies the points out, so the next box may
    /// overwrite them.
    /// </summary>
    private readonly Vector2[] _corners = new Vector2[4];
    private Collider _collider = null!;
    private ABody _body = null!;
    private Matrix4x4 _toWorld;
    private AVec _origin;
    private float _cos;
    private float _sin;

    /// <summary>
    /// Takes a snapshot: if the transform or body moves afterwards, call this again before adding
    /// shapes. The placement and versions stored on the collider describe the pose its shapes are
    /// built from.
    /// </summary>
    public void Begin(Collider collider, ABody body)
    {
        _collider = collider;
        _body = body;
        _toWorld = collider.Transform.LocalToWorld;
        _origin = body.Position;
        _cos = MathF.Cos(body.Rotation);
        _sin = MathF.Sin(body.Rotation);
        collider.Placement = ColliderPlacement.Of(collider.Transform, _origin, body.Rotation);
        collider.PlacementVersion = collider.Transform.Version;
        collider.PlacementLocalVersion = collider.Transform.LocalVersion;
    }

    public void AddCircle(Vector2 localCenter, float radius)
    {
        // A circle can't become an ellipse, so the larger axis scale wins: radius 0.5 under scale
        // (2, 3) becomes 1.5.
        var scale = MathF.Max(Length(_toWorld.M11, _toWorld.M12), Length(_toWorld.M21, _toWorld.M22));
        var shape = new CircleShape(MathF.Max(radius * scale, MinExtent), 1f) { Position = ToBody(localCenter) };
        Add(shape);
    }

    public void AddBox(Vector2 localCenter, Vector2 size)
    {
        var hx = MathF.Max(MathF.Abs(size.X) * 0.5f, MinExtent);
        var hy = MathF.Max(MathF.Abs(size.Y) * 0.5f, MinExtent);
        _corners[0] = localCenter + new Vector2(-hx, -hy);
        _corners[1] = localCenter + new Vector2(hx, -hy);
        _corners[2] = localCenter + new Vector2(hx, hy);
        _corners[3] = localCenter + new Vector2(-hx, hy);
        AddPolygon(_corners, Vector2.Zero);
    }

    /// <summary>
    /// Rewrites the collider's one box fixture in place (its vertices, normals, mass data and the core shape of exact
    /// queries). The body's broad-phase proxies still have to be refreshed afterwards.
    /// </summary>
    public bool ReshapeBox(Vector2 localCenter, Vector2 size)
    {
        // Each false return comes before the first write, so a refused reshape leaves the fixture
        // as it was.
        if (_collider.Fixtures.Count != 1) return false;
        var fixture = _collider.Fixtures[0];
        if (fixture.Shape is not PolygonShape polygon || polygon.Vertices.Count != 4 || fixture.Tag is not FixtureInfo info)
            return false;
        var hx = MathF.Max(MathF.Abs(size.X) * 0.5f, MinExtent);
        var hy = MathF.Max(MathF.Abs(size.Y) * 0.5f, MinExtent);
        Span<AVec> corners = stackalloc AVec[4];
        corners[0] = ToBody(localCenter + new Vector2(-hx, -hy));
        corners[1] = ToBody(localCenter + new Vector2(hx, -hy));
        corners[2] = ToBody(localCenter + new Vector2(hx, hy));
        corners[3] = ToBody(localCenter + new Vector2(-hx, hy));
        var area = TwiceArea(corners);
        // The sum is twice the area, hence the factor 2; the limit matches AddPolygon's. The
        // smallest box, 0.002 on a side, has area 0.000004 and passes at scale 1.
        if (MathF.Abs(area) < 2 * MinExtent * MinExtent) return false;
        // A mirrored object turns the corners clockwise; Aether keeps polygons counter-clockwise.
        if (area < 0) corners.Reverse();
        var vertices = polygon.Vertices;
        var normals = polygon.Normals;
        var core = ProxyAccess.Vertices(ref info.Proxy);
        if (normals.Count != 4 || core.Length != 4) return false;
        for (var i = 0; i < 4; i++)
        {
            // Turning a counter-clockwise edge clockwise by 90 degrees points it outwards: a
            // bottom edge (2, 0) gives (0, -2), normalised to (0, -1). The mask wraps corner 3
            // back to corner 0.
            var edge = corners[(i + 1) & 3] - corners[i];
            var normal = new AVec(edge.Y, -edge.X);
            normal.Normalize();
            vertices[i] = corners[i];
            normals[i] = normal;
            core[i] = corners[i];
        }

        // Must follow the loop, since mass, centre and inertia come from the new vertices.
        ShapeAccess.ComputeProperties(polygon);
        return true;
    }

    /// <summary>
    /// Shoelace sum, positive for counter-clockwise corners and negative for clockwise ones; a unit
    /// square gives 2 or -2.
    /// </summary>
    private static float TwiceArea(ReadOnlySpan<AVec> p)
    {
        var sum = 0f;
        for (var i = 0; i < p.Length; i++)
        {
            var a = p[i];
            var b = p[(i + 1) % p.Length];
            sum += a.X * b.Y - b.X * a.Y;
        }

        return sum;
    }

    /// <summary>
    /// Size is the full extent, caps included. A vertical 2 x 6 capsule has radius 1 and becomes a
    /// 2 x 4 box with circles 2 above and below its centre: three fixtures, which ReshapeBox
    /// declines. One no longer than it is wide becomes a single circle.
    /// </summary>
    public void AddCapsule(Vector2 localCenter, Vector2 size, CapsuleDirection direction)
    {
        var vertical = direction == CapsuleDirection.Vertical;
        var across = MathF.Abs(vertical ? size.X : size.Y);
        var along = MathF.Abs(vertical ? size.Y : size.X);
        var radius = across * 0.5f;
        if (along <= across)
        {
            AddCircle(localCenter, radius);
            return;
        }

        var half = (along - across) * 0.5f;
        var axis = vertical ? new Vector2(0, half) : new Vector2(half, 0);
        AddBox(localCenter, vertical ? new Vector2(across, along - across) : new Vector2(along - across, across));
        AddCircle(localCenter + axis, radius);
        AddCircle(localCenter - axis, radius);
    }

    /// <summary>
    /// Adds nothing for fewer than three points or a nearly flat outline, so a collider may end up
    /// without fixtures.
    /// </summary>
    public void AddPolygon(ReadOnlySpan<Vector2> localPoints, Vector2 offset)
    {
        if (localPoints.Length < 3) return;
        var vertices = new Vertices(localPoints.Length);
        foreach (var p in localPoints) vertices.Add(ToBody(p + offset));
        if (MathF.Abs(vertices.GetArea()) < MinExtent * MinExtent) return;
        if (vertices.Count <= nkast.Aether.Physics2D.Settings.MaxPolygonVertices && vertices.IsConvex())
        {
            vertices.ForceCounterClockWise();
            Add(new PolygonShape(vertices, 1f));
            return;
        }

        // Concave or oversized outlines are split into convex pieces, each its own fixture; the
        // partition expects counter-clockwise input.
        vertices.ForceCounterClockWise();
        var pieces = Triangulate.ConvexPartition(vertices, TriangulationAlgorithm.Bayazit, true, 0.001f, false);
        foreach (var piece in pieces)
        {
            // Splitting can leave slivers too thin to make a valid polygon.
            if (piece.Count < 3 || MathF.Abs(piece.GetArea()) < MinExtent * MinExtent) continue;
            piece.ForceCounterClockWise();
            Add(new PolygonShape(piece, 1f));
        }
    }

    private void Add(Shape shape)
    {
        var fixture = _body.CreateFixture(shape);
        fixture.IsSensor = _collider.IsTrigger;
        fixture.Restitution = _collider.Bounciness;
        fixture.Friction = _collider.Friction;
        // TriggerSweep reads the collider and exact shape from this tag, so the info is built from
        // the shape the fixture holds.
        fixture.Tag = new FixtureInfo(_collider, fixture.Shape);
        _collider.Fixtures.Add(fixture);
    }

    private AVec ToBody(Vector2 local)
    {
        var world = Vector2.Transform(local, _toWorld);
        return PhysicsMath.ToFrame(world, _origin, _cos, _sin);
    }

    private static float Length(float x, float y) => MathF.Sqrt(x * x + y * y);

    /// <summary>
    /// Makes a rectangle centred on the body's origin, in body units. Unlike Add, it leaves
    /// friction and restitution alone and doesn't list the fixture on the owner.
    /// </summary>
    internal static AFixture CreateCell(ABody body, Collider owner, float width, float height)
    {
        var fixture = body.CreateFixture(new PolygonShape(PolygonTools.CreateRectangle(width * 0.5f, height * 0.5f), 1f));
        fixture.IsSensor = owner.IsTrigger;
        fixture.Tag = new FixtureInfo(owner, fixture.Shape);
        return fixture;
    }
}
