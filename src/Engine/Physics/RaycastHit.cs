using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>The result of a ray cast: <see cref="Collider"/> is null when nothing was hit. Converts to bool (hit or not).</summary>
public readonly struct RaycastHit
{
    internal RaycastHit(Collider collider, Vector2 point, Vector2 normal, float distance, float fraction)
    {
        Collider = collider;
        Point = point;
        Normal = normal;
        Distance = distance;
        Fraction = fraction;
    }

    /// <summary>The collider that was hit, or null.</summary>
    public Collider? Collider { get; }

    public bool Hit => Collider != null;

    /// <summary>World point where the ray met the collider's surface.</summary>
    public Vector2 Point { get; }

    /// <summary>Surface normal at <see cref="Point"/>.</summary>
    public Vector2 Normal { get; }

    /// <summary>Distance from the ray's origin to <see cref="Point"/>, in metres.</summary>
    public float Distance { get; }

    /// <summary><see cref="Distance"/> as a fraction of the cast's length.</summary>
    public float Fraction { get; }

    /// <summary>The rigid body the collider belongs to, or null.</summary>
    public RigidBody? RigidBody => Collider?.AttachedRigidBody;

    /// <summary>The object of the hit body: the rigid body's object, or the collider's own object when it has none.</summary>
    public SceneObject? SceneObject => Collider == null ? null : (RigidBody?.SceneObject ?? Collider.SceneObject);

    /// <summary>The transform of <see cref="SceneObject"/>.</summary>
    public Transform? Transform => SceneObject?.Transform;

    public static implicit operator bool(RaycastHit hit) => hit.Collider != null;
}
