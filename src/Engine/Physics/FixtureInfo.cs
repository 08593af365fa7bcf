using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace TacticStrike.Engine;

/// <summary>
/// What a fixture's tag holds: the collider it belongs to and its core shape as a distance proxy, built once so that
/// exact overlap tests allocate nothing (polygons without their collision skin, circles with their radius).
/// </summary>
internal sealed class FixtureInfo
{
    private static int _nextId;

    public FixtureInfo(Collider collider, Shape shape)
    {
        Collider = collider;
        Id = ++_nextId;
        AVec[] core;
        if (shape is CircleShape circle)
        {
            core = new[] { circle.Position };
            CoreRadius = circle.Radius;
        }
        else
        {
            var polygon = (PolygonShape)shape;
            core = new AVec[polygon.Vertices.Count];
            for (var i = 0; i < core.Length; i++) core[i] = polygon.Vertices[i];
            CoreRadius = 0;
        }

        Proxy = ProxyAccess.Make(core, 0);
    }

    public Collider Collider { get; }

    /// <summary>Orders fixture pairs.</summary>
    public int Id { get; }

    /// <summary>The radius the core shape stands for (a circle's radius; 0 for polygons).</summary>
    public float CoreRadius { get; }

    public DistanceProxy Proxy;
}
