namespace TacticStrike.Engine;

/// <summary>A rectangle in image pixels.</summary>
public readonly record struct RectPx(int X, int Y, int Width, int Height);
