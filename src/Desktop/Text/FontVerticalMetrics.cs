using System.Buffers.Binary;

namespace TacticStrike.Desktop;

/// <summary>
/// The ratio of a font's line box (hhea ascender minus descender) to its em. Raylib sizes glyphs so that the line
/// box is the requested size; the game's text sizes are em sizes (as its layout estimates assume), so glyphs are
/// drawn this much larger than Raylib's size would make them.
/// </summary>
public static class FontVerticalMetrics
{
    public static float LineBoxPerEm(ReadOnlySpan<byte> font)
    {
        int unitsPerEm = 0, ascender = 0, descender = 0;
        var tables = BinaryPrimitives.ReadUInt16BigEndian(font[4..]);
        for (var i = 0; i < tables; i++)
        {
            var record = font.Slice(12 + 16 * i, 16);
            var offset = (int)BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            if (record[..4].SequenceEqual("head"u8)) unitsPerEm = BinaryPrimitives.ReadUInt16BigEndian(font[(offset + 18)..]);
            else if (record[..4].SequenceEqual("hhea"u8))
            {
                ascender = BinaryPrimitives.ReadInt16BigEndian(font[(offset + 4)..]);
                descender = BinaryPrimitives.ReadInt16BigEndian(font[(offset + 6)..]);
            }
        }

        if (unitsPerEm <= 0 || ascender - descender <= 0) throw new InvalidDataException("The font has no head or hhea table.");
        return (ascender - descender) / (float)unitsPerEm;
    }
}
