using System.Numerics;

namespace TacticStrike.Content;

/// <summary>One object of a level file's object layer, in world units (y up): its box, or its point when it has no size.</summary>
public sealed class LevelObject
{
    public int Id { get; init; }
    public string Name { get; init; } = "";
    public string Type { get; init; } = "";

    /// <summary>Centre of the object's box (its point for a point object), in world units.</summary>
    public Vector2 Center { get; init; }

    /// <summary>Size in world units; zero for a point.</summary>
    public Vector2 Size { get; init; }

    public IReadOnlyList<LevelValue> Properties { get; init; } = Array.Empty<LevelValue>();

    /// <summary>The bottom middle of the box: where a figure's feet stand.</summary>
    public Vector2 Feet => new(Center.X, Center.Y - Size.Y / 2f);

    /// <summary>How messages name it: "object 'Guard' (id 4)".</summary>
    public string Label => "object '" + (Name.Length > 0 ? Name : Type) + "' (id " + Id + ")";

    public LevelValue? Find(string name)
    {
        foreach (var p in Properties)
            if (p.Name == name) return p;
        return null;
    }
}
