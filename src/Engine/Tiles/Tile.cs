namespace TacticStrike.Engine;

/// <summary>
/// What a tile map cell shows: a sprite (or, for an animated tile, frames played at a speed), a tint and whether the
/// cell collides. Tiles are shared resources ("Tile/GreyWallBreak"); cells hold references to them.
/// </summary>
public sealed class Tile(string name)
{
    public string Name { get; } = name;

    public Sprite? Sprite { get; init; }

    public Color Color { get; init; } = Color.White;

    public TileColliderKind Collider { get; init; } = TileColliderKind.Grid;

    /// <summary>Whether a blast may break the cell (a footing that holds the scene up may not).</summary>
    public bool Breakable { get; init; } = true;

    /// <summary>Frames of an animated tile, played from the moment the tile is set; empty for a still tile.</summary>
    public IReadOnlyList<Sprite> Frames { get; init; } = Array.Empty<Sprite>();

    /// <summary>Frames per second of an animated tile.</summary>
    public float FramesPerSecond { get; init; } = 10f;

    /// <summary>Whether an animated tile stops on its last frame instead of looping.</summary>
    public bool HoldLastFrame { get; init; } = true;

    public bool IsAnimated => Frames.Count > 0;

    /// <summary>The sprite to show <paramref name="secondsSinceSet"/> after the tile was set.</summary>
    public Sprite? SpriteAt(float secondsSinceSet)
    {
        if (Frames.Count == 0) return Sprite;
        var index = (int)(secondsSinceSet * FramesPerSecond);
        index = HoldLastFrame ? Math.Min(index, Frames.Count - 1) : index % Frames.Count;
        return Frames[Math.Max(index, 0)];
    }

    public override string ToString() => $"Tile '{Name}'";
}
