using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>
/// The world matrix an object is drawn with. This is the one place that decides how moving bodies are shown between
/// physics steps: an object on (or under) a dynamic rigid body is drawn at the body's pose interpolated between the
/// last two steps, so motion stays smooth at 90 frames a second over a 50 Hz step; everything else, and a body whose
/// transform code has moved since the last step, is drawn where its transform is.
/// </summary>
internal static class DrawPose
{
    private const float Deg2Rad = MathF.PI / 180f;

    /// <summary>The rigid body that carries an object, for <see cref="Of"/>; looked up when a renderer is enabled.</summary>
    public static RigidBody? BodyOf(Component component) => component.GetComponentInParent<RigidBody>();

    public static Matrix4x4 Of(Transform transform, RigidBody? body)
    {
        var world = transform.LocalToWorld;
        if (body == null || body.BodyType != RigidBodyType.Dynamic || body.Host is not { } host || !host.Body.Enabled || !body.IsActiveAndEnabled)
            return world;
        var current = body.Position;
        var bodyWorld = body.Transform.LocalToWorld;
        if (MathF.Abs(bodyWorld.M41 - current.X) > 1e-4f || MathF.Abs(bodyWorld.M42 - current.Y) > 1e-4f) return world;
        var drawn = body.InterpolatedPosition;
        var turn = (body.InterpolatedRotation - body.Rotation) * Deg2Rad;
        if (drawn == current && turn == 0f) return world;
        // Turn about the body's current position by what the interpolated pose lacks, then move it there.
        var correction = Matrix4x4.CreateTranslation(-current.X, -current.Y, 0f) * Matrix4x4.CreateRotationZ(turn) *
                         Matrix4x4.CreateTranslation(drawn.X, drawn.Y, 0f);
        return world * correction;
    }

    public static Vector3 PositionOf(Transform transform, RigidBody? body) => Of(transform, body).Translation;
}
