using System.Runtime.CompilerServices;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace TacticStrike.Engine;

/// <summary>
/// Reaches Aether's mass-data computation of a polygon whose vertices were rewritten in place; the public setters
/// copy the vertex lists into new ones on every call.
/// </summary>
internal static class ShapeAccess
{
    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "ComputeProperties")]
    public static extern void ComputeProperties(PolygonShape shape);
}
