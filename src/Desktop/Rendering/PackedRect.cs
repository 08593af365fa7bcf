namespace TacticStrike.Desktop;

/// <summary>A place in a <see cref="ShelfPacker"/>'s area, in texels from its top-left corner.</summary>
internal readonly record struct PackedRect(int X, int Y, int Width, int Height);
