using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>
/// A capsule (a rectangle with round ends) that fills <see cref="Size"/>: along <see cref="Direction"/> it is
/// <c>Size</c>'s long side, across it the other; when the long side is not longer than the cross side it is a circle.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    private Vector2 _size = new(0.5f, 1f);
    private CapsuleDirection _direction = CapsuleDirection.Vertical;

    /// <summary>Width and height in the object's local units.</summary>
    public Vector2 Size
    {
        get => _size;
        set
        {
            if (_size == value) return;
            _size = value;
            Invalidate();
        }
    }

    public CapsuleDirection Direction
    {
        get => _direction;
        set
        {
            if (_direction == value) return;
            _direction = value;
            Invalidate();
        }
    }

    internal override bool IsMirrorSymmetric => Offset.X == 0;

    internal override void BuildShapes(ShapeBuilder builder) => builder.AddCapsule(Offset, _size, _direction);
}
