/*
 * Converts engine colours to bytes, channel by channel.
 */
using TacticStrike.Engine;
using RlColor = Raylib_cs.Color;

namespace TacticStrike.Desktop;

/// <summary>Engine colours (0-1 floats) as Raylib's bytes.</summary>
internal static class ColorBytes
{
    /// <summary>
    /// Clamped first, then rounded by the added 0.5: 0.5 becomes 128, and 1.7 becomes 255.
    /// </summary>
    public static byte Channel(float v) => (byte)(Math.Clamp(v, 0f, 1f) * 255f + 0.5f);

    public static RlColor ToRaylib(Color c) => new(Channel(c.R), Channel(c.G), Channel(c.B), Channel(c.A));
}
