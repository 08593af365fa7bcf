namespace TacticStrike.Engine;

/// <summary>
/// Where a collider's object sits in its body's frame (origin and the two axes, scale and mirroring included), so that
/// a collider on a child object that an animation moves can be placed anew on its body.
/// </summary>
internal readonly record struct ColliderPlacement(float Ox, float Oy, float Ax, float Ay, float Bx, float By)
{
    private const float Tolerance = 1e-4f;

    public static ColliderPlacement Of(Transform transform, nkast.Aether.Physics2D.Common.Vector2 origin, float angle)
    {
        var m = transform.LocalToWorld;
        var cos = MathF.Cos(angle);
        var sin = MathF.Sin(angle);
        var dx = m.M41 - origin.X;
        var dy = m.M42 - origin.Y;
        return new ColliderPlacement(
            cos * dx + sin * dy, -sin * dx + cos * dy,
            cos * m.M11 + sin * m.M12, -sin * m.M11 + cos * m.M12,
            cos * m.M21 + sin * m.M22, -sin * m.M21 + cos * m.M22);
    }

    public bool Near(ColliderPlacement other) =>
        MathF.Abs(Ox - other.Ox) < Tolerance && MathF.Abs(Oy - other.Oy) < Tolerance &&
        MathF.Abs(Ax - other.Ax) < Tolerance && MathF.Abs(Ay - other.Ay) < Tolerance &&
        MathF.Abs(Bx - other.Bx) < Tolerance && MathF.Abs(By - other.By) < Tolerance;
}
