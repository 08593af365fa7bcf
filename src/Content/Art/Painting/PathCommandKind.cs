namespace TacticStrike.Content.Art.Painting;

/// <summary>The kinds of <see cref="PathCommand"/>.</summary>
public enum PathCommandKind
{
    Move,
    Line,
    Cubic,
    Close,
}
