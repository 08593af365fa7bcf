/*
 * Decodes a font's cmap into one dictionary that all accepted subtables fill together. Read finds
 * the table through the file's directory and hands the slice starting there to ReadTable, which a
 * caller that already has the offset, such as FontAdvances, uses directly. ReadCmap then walks the
 * subtables in file order and picks a reader by format. Numbers are big-endian, and truncated data
 * surfaces as an out-of-range exception from the span reads.
 */
using System.Buffers.Binary;

namespace TacticStrike.Engine;

/// <summary>
/// The glyph of every character a TrueType or OpenType font maps, read from its cmap table (Unicode subtables of
/// formats 4 and 12). The UI's advances and the desktop's coverage both read a font through it.
/// </summary>
public static class FontCharacterMap
{
    /// <summary>Glyph index by code point, from the whole font file.</summary>
    public static Dictionary<int, int> Read(ReadOnlySpan<byte> font)
    {
        var cmap = TableOffset(font, "cmap"u8);
        if (cmap < 0) throw new InvalidDataException("The font has no cmap table.");
        return ReadTable(font[cmap..]);
    }

    /// <summary>The offset of the table tagged <paramref name="tag"/> in the font file, or -1.</summary>
    public static int TableOffset(ReadOnlySpan<byte> font, ReadOnlySpan<byte> tag)
    {
        var tables = BinaryPrimitives.ReadUInt16BigEndian(font[4..]);
        for (var i = 0; i < tables; i++)
        {
            // Records of 16 bytes follow a 12-byte header, so record 2 starts at byte 44; the tag
            // is at 0 and the offset from the file's start at 8.
            var record = font.Slice(12 + 16 * i, 16);
            if (record[..4].SequenceEqual(tag)) return (int)BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
        }

        return -1;
    }

    /// <summary>Glyph index by code point, from the cmap table itself.</summary>
    public static Dictionary<int, int> ReadTable(ReadOnlySpan<byte> cmap)
    {
        var glyphs = new Dictionary<int, int>();
        ReadCmap(cmap, glyphs);
        return glyphs;
    }

    private static void ReadCmap(ReadOnlySpan<byte> cmap, Dictionary<int, int> glyphs)
    {
        var count = BinaryPrimitives.ReadUInt16BigEndian(cmap[2..]);
        for (var i = 0; i < count; i++)
        {
            var rec = cmap.Slice(4 + 8 * i, 8);
            var platform = BinaryPrimitives.ReadUInt16BigEndian(rec);
            var encoding = BinaryPrimitives.ReadUInt16BigEndian(rec[2..]);
            // Platform 0 is Unicode in any encoding, platform 3 only in encodings 1 and 10; codes
            // from other subtables are not code points.
            if (!(platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10)))) continue;
            var sub = cmap[(int)BinaryPrimitives.ReadUInt32BigEndian(rec[4..])..];
            switch (BinaryPrimitives.ReadUInt16BigEndian(sub))
            {
                case 4:
                    ReadFormat4(sub, glyphs);
                    break;
                case 12:
                    ReadFormat12(sub, glyphs);
                    break;
            }
        }
    }

    private static void ReadFormat4(ReadOnlySpan<byte> sub, Dictionary<int, int> glyphs)
    {
        // Twice the segment count, which is the byte length of each parallel array. The starts
        // begin at 16 + segX2, not 14, because two padding bytes follow the ends: with 3 segments,
        // ends are at 14, starts at 22, deltas at 28 and range offsets at 34.
        var segX2 = BinaryPrimitives.ReadUInt16BigEndian(sub[6..]);
        var ends = sub[14..];
        var starts = sub[(16 + segX2)..];
        var deltas = sub[(16 + 2 * segX2)..];
        var rangeOffsets = sub[(16 + 3 * segX2)..];
        for (var s = 0; s < segX2 / 2; s++)
        {
            int end = BinaryPrimitives.ReadUInt16BigEndian(ends[(2 * s)..]);
            int start = BinaryPrimitives.ReadUInt16BigEndian(starts[(2 * s)..]);
            var delta = BinaryPrimitives.ReadInt16BigEndian(deltas[(2 * s)..]);
            int rangeOffset = BinaryPrimitives.ReadUInt16BigEndian(rangeOffsets[(2 * s)..]);
            for (var c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                // The sum wraps at 65536, so a negative delta works: 65 with delta -36 gives glyph
                // 29.
                if (rangeOffset == 0) glyph = (c + delta) & 0xFFFF;
                else
                {
                    // The range offset counts bytes from its own entry, hence the 2 * s. A zero
                    // read here means no glyph and must not be shifted by the delta.
                    glyph = BinaryPrimitives.ReadUInt16BigEndian(rangeOffsets[(2 * s + rangeOffset + 2 * (c - start))..]);
                    if (glyph != 0) glyph = (glyph + delta) & 0xFFFF;
                }

                // TryAdd keeps an existing entry while format 12 overwrites, so format 12 wins in
                // either subtable order.
                if (glyph != 0) glyphs.TryAdd(c, glyph);
            }
        }
    }

    private static void ReadFormat12(ReadOnlySpan<byte> sub, Dictionary<int, int> glyphs)
    {
        var groups = BinaryPrimitives.ReadUInt32BigEndian(sub[12..]);
        for (var g = 0; g < groups; g++)
        {
            var grp = sub.Slice(16 + 12 * g, 12);
            var start = BinaryPrimitives.ReadUInt32BigEndian(grp);
            var end = BinaryPrimitives.ReadUInt32BigEndian(grp[4..]);
            var glyph = BinaryPrimitives.ReadUInt32BigEndian(grp[8..]);
            // A group maps consecutive codes to consecutive glyphs: start 100 with glyph 500 gives
            // 502 for code 102.
            for (var c = start; c <= end; c++)
                if (glyph + (c - start) != 0) glyphs[(int)c] = (int)(glyph + (c - start));
        }
    }
}
