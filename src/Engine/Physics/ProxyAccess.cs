using System.Runtime.CompilerServices;
using nkast.Aether.Physics2D.Collision;
using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace TacticStrike.Engine;

/// <summary>
/// Builds Aether distance proxies over arrays we own. Aether's own constructor copies the shape into a new array on
/// every call, which would make each exact overlap test allocate.
/// </summary>
internal static class ProxyAccess
{
    public static DistanceProxy Make(AVec[] vertices, float radius)
    {
        var proxy = default(DistanceProxy);
        Vertices(ref proxy) = vertices;
        Radius(ref proxy) = radius;
        return proxy;
    }

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "Vertices")]
    public static extern ref AVec[] Vertices(ref DistanceProxy proxy);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "Radius")]
    public static extern ref float Radius(ref DistanceProxy proxy);
}
