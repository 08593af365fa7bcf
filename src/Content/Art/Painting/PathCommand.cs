using System.Numerics;

namespace TacticStrike.Content.Art.Painting;

/// <summary>One step of a <see cref="Shape"/>: move, line or cubic curve to <see cref="P"/>, or close the contour.</summary>
public readonly record struct PathCommand(PathCommandKind Kind, Vector2 C1, Vector2 C2, Vector2 P);
