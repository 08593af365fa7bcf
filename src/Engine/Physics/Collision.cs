using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>
/// A contact between two solid colliders, as the receiving side sees it. The engine reuses the instance: read what you
/// need during <see cref="Component.OnCollisionBegin"/> and do not keep it.
/// </summary>
public sealed class Collision
{
    /// <summary>The other side's collider.</summary>
    public Collider Collider { get; internal set; } = null!;

    /// <summary>The receiving side's own collider.</summary>
    public Collider OtherCollider { get; internal set; } = null!;

    /// <summary>The other side's rigid body, or nothing for a collider without one.</summary>
    public RigidBody? RigidBody { get; internal set; }

    /// <summary>The other side's object.</summary>
    public SceneObject SceneObject => Collider.SceneObject;

    /// <summary>The other side's transform.</summary>
    public Transform Transform => Collider.Transform;

    /// <summary>A world point of the contact, in metres.</summary>
    public Vector2 Point { get; internal set; }

    /// <summary>Unit contact normal pointing from the other collider toward the receiving one.</summary>
    public Vector2 Normal { get; internal set; }

    /// <summary>Own velocity minus the other's velocity when the contact began, in metres per second.</summary>
    public Vector2 RelativeVelocity { get; internal set; }
}
