namespace TacticStrike.Content;

/// <summary>One tile layer: tile names per cell (null for empty), row 0 at the bottom.</summary>
public sealed class LevelTileLayer(string name, int width, int height)
{
    private readonly string?[] _cells = new string?[width * height];

    public string Name { get; } = name;
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>The tile name at column <paramref name="x"/>, row <paramref name="y"/> counted from the bottom.</summary>
    public string? this[int x, int y]
    {
        get => _cells[y * Width + x];
        internal set => _cells[y * Width + x] = value;
    }
}
