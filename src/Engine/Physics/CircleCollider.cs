namespace TacticStrike.Engine;

/// <summary>A circle around the object's position plus <see cref="Collider.Offset"/>.</summary>
public sealed class CircleCollider : Collider
{
    private float _radius = 0.5f;

    /// <summary>Radius in the object's local units; the larger of the x and y scales applies.</summary>
    public float Radius
    {
        get => _radius;
        set
        {
            if (_radius == value) return;
            _radius = value;
            Invalidate();
        }
    }

    internal override bool IsMirrorSymmetric => Offset.X == 0;

    internal override void BuildShapes(ShapeBuilder builder) => builder.AddCircle(Offset, _radius);
}
