using TacticStrike.Engine;

namespace TacticStrike.Content.Art.Painting;

/// <summary>A colour at a position along a gradient (0 start, 1 end).</summary>
public readonly record struct GradientStop(float Offset, Color Color);
