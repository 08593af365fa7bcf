namespace TacticStrike.Engine;

/// <summary>A contact between two solid colliders, as the receiving side sees it.</summary>
public sealed class Collision
{
    /// <summary>The other side's collider.</summary>
    public Collider Collider { get; internal set; } = null!;
}
