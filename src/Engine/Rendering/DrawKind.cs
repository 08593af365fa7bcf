namespace TacticStrike.Engine;

/// <summary>What a <see cref="DrawCommand"/> draws.</summary>
public enum DrawKind : byte
{
    /// <summary>A textured quad (four corners, image rectangle, tint). A null image is a solid quad.</summary>
    Quad,

    /// <summary>A polyline: <see cref="DrawCommand.First"/> and <see cref="DrawCommand.Count"/> index <see cref="FrameDescription.Points"/>; width in screen pixels.</summary>
    Line,

    /// <summary>Text in the rectangle P0 (top-left) to P2 (bottom-right).</summary>
    Text,

    /// <summary>The darkness of a night scene with the frame's lights cut out of it, over everything drawn so far.</summary>
    Lighting,

    /// <summary>Starts clipping to the rectangle P0 (top-left) to P2 (bottom-right); <see cref="EndClip"/> ends it.</summary>
    BeginClip,

    EndClip,
}
