using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>
/// Queries of the running engine's physics world and its settings. Queries may be made from any phase; they see the
/// colliders as of the last step (plus colliders enabled since), include trigger colliders, test exact shapes and
/// allocate nothing: results go into caller-owned lists (cleared first). Angles are degrees, lengths metres.
/// </summary>
public static class Physics2D
{
    /// <summary>Gravity in metres per second squared; (0, -9.81) by default.</summary>
    public static Vector2 Gravity
    {
        get => World.Gravity;
        set => World.Gravity = value;
    }

    /// <summary>Where drawing stands between the last physics step and the next, from 0 to 1.</summary>
    public static float InterpolationAlpha => EngineRuntime.Current?.Physics.InterpolationAlpha ?? 1f;

    private static PhysicsWorld World => EngineRuntime.Require().Physics;

    /// <summary>The nearest collider on the ray from <paramref name="origin"/> along <paramref name="direction"/> within <paramref name="distance"/>; shapes that contain the origin are not hit.</summary>
    public static RaycastHit Raycast(Vector2 origin, Vector2 direction, float distance, int layerMask = Layers.Everything)
    {
        var w = World;
        w.SyncPending();
        return w.Queries.Raycast(origin, direction, distance, layerMask);
    }

    /// <summary>Every collider on the ray, nearest first, each once; returns the count.</summary>
    public static int RaycastAll(Vector2 origin, Vector2 direction, float distance, int layerMask, List<RaycastHit> results)
    {
        var w = World;
        w.SyncPending();
        return w.Queries.RaycastAll(origin, direction, distance, layerMask, results);
    }

    /// <summary>Every collider overlapping the circle (touching counts); returns the count.</summary>
    public static int OverlapCircleAll(Vector2 center, float radius, int layerMask, List<Collider> results)
    {
        var w = World;
        w.SyncPending();
        return w.Queries.OverlapCircle(center, radius, layerMask, results);
    }

    /// <summary>The first collider found overlapping the circle, or null.</summary>
    public static Collider? OverlapCircle(Vector2 center, float radius, int layerMask = Layers.Everything)
    {
        var w = World;
        w.SyncPending();
        return w.Queries.FirstInCircle(center, radius, layerMask);
    }

    /// <summary>Every collider overlapping the box of <paramref name="size"/> centred on <paramref name="center"/> and turned by <paramref name="angleDegrees"/>.</summary>
    public static int OverlapBoxAll(Vector2 center, Vector2 size, float angleDegrees, int layerMask, List<Collider> results)
    {
        var w = World;
        w.SyncPending();
        return w.Queries.OverlapBox(center, size, angleDegrees, layerMask, results);
    }

    /// <summary>Every collider overlapping the capsule that fills <paramref name="size"/> along <paramref name="direction"/>, turned by <paramref name="angleDegrees"/>.</summary>
    public static int OverlapCapsuleAll(Vector2 center, Vector2 size, CapsuleDirection direction, float angleDegrees, int layerMask, List<Collider> results)
    {
        var w = World;
        w.SyncPending();
        return w.Queries.OverlapCapsule(center, size, direction, angleDegrees, layerMask, results);
    }

    /// <summary>Every collider containing the world point; returns the count.</summary>
    public static int OverlapPoint(Vector2 point, int layerMask, List<Collider> results)
    {
        var w = World;
        w.SyncPending();
        return w.Queries.OverlapPoint(point, layerMask, results);
    }

    /// <summary>The first collider found containing the world point, or null.</summary>
    public static Collider? OverlapPoint(Vector2 point, int layerMask = Layers.Everything)
    {
        var w = World;
        w.SyncPending();
        return w.Queries.FirstAtPoint(point, layerMask);
    }

    /// <summary>Makes colliders on layers <paramref name="a"/> and <paramref name="b"/> pass through each other (or collide again). Queries are not affected.</summary>
    public static void IgnoreLayerCollision(int a, int b, bool ignore = true)
    {
        LayerMatrix.Set(a, b, ignore);
        EngineRuntime.Current?.Physics.RefreshFilters();
    }

    /// <summary>Whether colliders on the two layers pass through each other.</summary>
    public static bool GetIgnoreLayerCollision(int a, int b) => LayerMatrix.Get(a, b);
}
