using System.Numerics;
using System.Runtime.CompilerServices;
using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace TacticStrike.Engine;

/// <summary>Conversions between the engine's vectors and Aether's, and the 2D pose of a 3D transform.</summary>
internal static class PhysicsMath
{
    public const float Deg2Rad = MathF.PI / 180f;
    public const float Rad2Deg = 180f / MathF.PI;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static AVec ToAether(Vector2 v) => new(v.X, v.Y);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector2 ToEngine(AVec v) => new(v.X, v.Y);

    /// <summary>
    /// The 2D pose of an object: world x-y position and the angle (radians) of its up axis from +y. A yaw of 180 degrees
    /// mirrors the object; <paramref name="mirrored"/> reports it so the angle can be written back the same way.
    /// </summary>
    public static void PoseOf(Transform transform, out AVec position, out float angle, out bool mirrored)
    {
        var m = transform.LocalToWorld;
        position = new AVec(m.M41, m.M42);
        var upX = m.M21;
        var upY = m.M22;
        var rightX = m.M11;
        var rightY = m.M12;
        mirrored = rightX * upY - rightY * upX < 0;
        angle = upX == 0 && upY == 0 ? MathF.Atan2(rightY, rightX) : MathF.Atan2(-upX, upY);
    }

    /// <summary>Lengths of the transform's x and y axes in the x-y plane.</summary>
    public static Vector2 ScaleOf(Transform transform)
    {
        var m = transform.LocalToWorld;
        return new Vector2(MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12), MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22));
    }

    /// <summary>Writes a body pose back into the transform, keeping z and a mirroring yaw.</summary>
    public static void WritePose(Transform transform, AVec position, float angle, bool mirrored)
    {
        var p = transform.Position;
        transform.Position = new Vector3(position.X, position.Y, p.Z);
        var degrees = angle * Rad2Deg;
        transform.Rotation = mirrored
            ? EulerMath.FromEuler(new Vector3(0, 180f, -degrees))
            : Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
    }

    /// <summary>A world point in the frame of a body at <paramref name="origin"/> turned by an angle given as its cosine and sine.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static AVec ToFrame(Vector2 world, AVec origin, float cos, float sin)
    {
        var dx = world.X - origin.X;
        var dy = world.Y - origin.Y;
        return new AVec(cos * dx + sin * dy, -sin * dx + cos * dy);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static AVec Min(AVec a, AVec b) => new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static AVec Max(AVec a, AVec b) => new(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
}
