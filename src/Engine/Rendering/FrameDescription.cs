namespace TacticStrike.Engine;

/// <summary>What to draw this frame, in order; the desktop turns it into pixels.</summary>
public sealed class FrameDescription
{
}
