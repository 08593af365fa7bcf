namespace TacticStrike.Engine;

/// <summary>Whether a tile's cell collides.</summary>
public enum TileColliderKind
{
    None,

    /// <summary>The whole cell is solid.</summary>
    Grid,
}
