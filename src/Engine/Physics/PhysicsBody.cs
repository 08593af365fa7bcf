using ABody = nkast.Aether.Physics2D.Dynamics.Body;

namespace TacticStrike.Engine;

/// <summary>An Aether body and what it stands for: a <see cref="RigidBody"/>, or one collider's own body.</summary>
internal sealed class PhysicsBody
{
    public PhysicsBody(ABody body, SceneObject frame, RigidBody? rigid)
    {
        Body = body;
        Frame = frame;
        Rigid = rigid;
        body.Tag = this;
    }

    public ABody Body { get; }

    /// <summary>The object whose transform is the body's pose.</summary>
    public SceneObject Frame { get; }

    public RigidBody? Rigid { get; }

    /// <summary>The colliders whose fixtures are on this body.</summary>
    public List<Collider> Colliders { get; } = new();

    /// <summary>The transform version the body last matched; another value means code moved the object.</summary>
    public int SeenVersion { get; set; }

    public bool Mirrored { get; set; }

    /// <summary>Lengths of the frame's x and y axes when the shapes were built; another scale rebuilds them.</summary>
    public System.Numerics.Vector2 Scale { get; set; }

    /// <summary>The pose last read from or written to the transform: the body writes back only when it moved.</summary>
    public nkast.Aether.Physics2D.Common.Vector2 SyncedPosition { get; set; }

    public float SyncedAngle { get; set; }

    /// <summary>Taken out of the world; the world's lists drop it at their next compaction.</summary>
    public bool Removed { get; set; }
}
