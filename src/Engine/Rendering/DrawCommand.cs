using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>
/// One thing to draw, already in game-screen pixels (2960 x 1440, origin top-left, y down). Quads carry their four
/// corners (P0 top-left, P1 top-right, P2 bottom-right, P3 bottom-left of the image), so mirrored and rotated figures
/// need no special case.
/// </summary>
public struct DrawCommand
{
    public DrawKind Kind;
    public SpriteImage? Image;
    public Vector2 P0, P1, P2, P3;

    /// <summary>The image rectangle in pixels (origin top-left).</summary>
    public RectPx Source;

    /// <summary>The colour of a quad or text; a line's colour at its first point.</summary>
    public Color Color;

    /// <summary>A line's colour at its last point; the colour changes evenly from point to point in between.</summary>
    public Color Color2;

    /// <summary>Line width in screen pixels (at the first point); text size in screen pixels.</summary>
    public float Size;

    /// <summary>Line width at the last point in screen pixels, changing evenly from point to point; 0 keeps <see cref="Size"/> all along.</summary>
    public float EndSize;

    /// <summary>Line points or other ranges in <see cref="FrameDescription.Points"/>.</summary>
    public int First, Count;

    public string? Text;
    public TextAnchor Anchor;
    public bool Wrap;

    /// <summary>Bold text.</summary>
    public bool Bold;

    /// <summary>Additive blending (glows, flashes).</summary>
    public bool Additive;
}
