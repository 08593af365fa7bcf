using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// Finds the player's bullets and pellets that reached an area during the last physics step. They fly by their own
/// ray steps and carry no collider, so an overlap query cannot see them: each is taken as the segment it covered in
/// its last step (back from its position along its velocity) and tested against the area.
/// </summary>
public static class ShotSweep
{
    private static readonly List<SceneObject> Tagged = new();
    private static readonly List<SceneObject> Shots = new();

    /// <summary>Live bullets and pellets whose last step crossed the box of <paramref name="size"/> around <paramref name="center"/>.</summary>
    public static void InBox(Vector2 center, Vector2 size, List<SceneObject> results)
    {
        results.Clear();
        var half = size / 2f;
        foreach (var shot in CurrentShots())
        {
            if (!shot.IsAlive) continue;
            Segment(shot, out var from, out var to);
            if (SegmentHitsBox(from, to, center - half, center + half)) results.Add(shot);
        }
    }

    /// <summary>Live bullets and pellets whose last step came within <paramref name="radius"/> of <paramref name="center"/>.</summary>
    public static void InCircle(Vector2 center, float radius, List<SceneObject> results)
    {
        results.Clear();
        foreach (var shot in CurrentShots())
        {
            if (!shot.IsAlive) continue;
            Segment(shot, out var from, out var to);
            if (DistanceToSegment(center, from, to) <= radius) results.Add(shot);
        }
    }

    public static bool IsShot(SceneObject o) => o.GetComponent<Bullet>() != null || o.GetComponent<ShotGunBullet>() != null;

    private static List<SceneObject> CurrentShots()
    {
        Shots.Clear();
        SceneObject.FindAllWithTag(Tags.Tactic, Tagged);
        foreach (var o in Tagged)
            if (IsShot(o)) Shots.Add(o);
        Tagged.Clear();
        return Shots;
    }

    private static void Segment(SceneObject shot, out Vector2 from, out Vector2 to)
    {
        var p = shot.Transform.Position;
        to = new Vector2(p.X, p.Y);
        var v = shot.GetComponent<RigidBody>()?.Velocity ?? Vector2.Zero;
        from = to - v * GameTime.FixedDeltaTime;
    }

    private static bool SegmentHitsBox(Vector2 a, Vector2 b, Vector2 min, Vector2 max)
    {
        // Slab test of the segment a + t (b - a), t in [0, 1].
        var d = b - a;
        float t0 = 0f, t1 = 1f;
        return Clip(d.X, min.X - a.X, max.X - a.X, ref t0, ref t1) && Clip(d.Y, min.Y - a.Y, max.Y - a.Y, ref t0, ref t1);
    }

    private static bool Clip(float d, float lo, float hi, ref float t0, ref float t1)
    {
        if (MathF.Abs(d) < 1e-9f) return lo <= 0f && hi >= 0f;
        var a = lo / d;
        var b = hi / d;
        if (a > b) (a, b) = (b, a);
        t0 = MathF.Max(t0, a);
        t1 = MathF.Min(t1, b);
        return t0 <= t1;
    }

    private static float DistanceToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var len2 = ab.LengthSquared();
        var t = len2 > 0f ? Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0f, 1f) : 0f;
        return Vector2.Distance(p, a + ab * t);
    }
}
