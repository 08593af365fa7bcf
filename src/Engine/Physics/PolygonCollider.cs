using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>
/// A polygon given by its corner points in the object's local space (either winding). Convex polygons of up to 8
/// points become one shape; larger or concave ones are split into convex pieces.
/// </summary>
public sealed class PolygonCollider : Collider
{
    private Vector2[] _points = { new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f) };

    /// <summary>The corners; setting a new array rebuilds the shape (changing the array in place does not).</summary>
    public Vector2[] Points
    {
        get => _points;
        set
        {
            _points = value ?? throw new ArgumentNullException(nameof(value));
            Invalidate();
        }
    }

    internal override void BuildShapes(ShapeBuilder builder) => builder.AddPolygon(_points, Offset);
}
