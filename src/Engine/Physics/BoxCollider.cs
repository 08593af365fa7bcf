using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>A rectangle of <see cref="Size"/> around the object's position plus <see cref="Collider.Offset"/>, turned with the object.</summary>
public sealed class BoxCollider : Collider
{
    private Vector2 _size = Vector2.One;

    /// <summary>Width and height in the object's local units (the object's scale applies).</summary>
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

    internal override bool IsMirrorSymmetric => Offset.X == 0;

    internal override void BuildShapes(ShapeBuilder builder) => builder.AddBox(Offset, _size);

    internal override bool TryReshape(ShapeBuilder builder) => builder.ReshapeBox(Offset, _size);
}
