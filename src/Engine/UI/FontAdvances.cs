using System.Buffers.Binary;

namespace TacticStrike.Engine;

/// <summary>
/// The horizontal advance of every character of a TrueType or OpenType font, in ems, read from its cmap (formats 4
/// and 12), hmtx, hhea and head tables. The UI measures text with it, and the desktop lays its glyphs out with the same
/// advances, so what the layout measures is what is drawn.
/// </summary>
public sealed class FontAdvances
{
    private readonly Dictionary<int, float> _ems;

    private FontAdvances(Dictionary<int, float> ems) => _ems = ems;

    /// <summary>The characters the font has.</summary>
    public int Count => _ems.Count;

    /// <summary>The advance of <paramref name="codepoint"/> in ems; false when the font lacks it.</summary>
    public bool TryGet(int codepoint, out float em) => _ems.TryGetValue(codepoint, out em);

    public static FontAdvances Read(ReadOnlySpan<byte> font)
    {
        int cmap = -1, hmtx = -1, hhea = -1, head = -1;
        var tables = BinaryPrimitives.ReadUInt16BigEndian(font[4..]);
        for (var i = 0; i < tables; i++)
        {
            var record = font.Slice(12 + 16 * i, 16);
            var offset = (int)BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            if (record[..4].SequenceEqual("cmap"u8)) cmap = offset;
            else if (record[..4].SequenceEqual("hmtx"u8)) hmtx = offset;
            else if (record[..4].SequenceEqual("hhea"u8)) hhea = offset;
            else if (record[..4].SequenceEqual("head"u8)) head = offset;
        }

        if (cmap < 0 || hmtx < 0 || hhea < 0 || head < 0) throw new InvalidDataException("The font lacks a cmap, hmtx, hhea or head table.");
        var unitsPerEm = (float)BinaryPrimitives.ReadUInt16BigEndian(font[(head + 18)..]);
        int metrics = BinaryPrimitives.ReadUInt16BigEndian(font[(hhea + 34)..]);
        if (unitsPerEm <= 0 || metrics == 0) throw new InvalidDataException("The font has no em or no horizontal metrics.");
        var glyphs = new Dictionary<int, int>();
        ReadCmap(font[cmap..], glyphs);
        var ems = new Dictionary<int, float>(glyphs.Count);
        foreach (var (codepoint, glyph) in glyphs)
        {
            // Glyphs past the last full metric share its advance.
            var index = Math.Min(glyph, metrics - 1);
            ems[codepoint] = BinaryPrimitives.ReadUInt16BigEndian(font[(hmtx + 4 * index)..]) / unitsPerEm;
        }

        return new FontAdvances(ems);
    }

    private static void ReadCmap(ReadOnlySpan<byte> cmap, Dictionary<int, int> glyphs)
    {
        var count = BinaryPrimitives.ReadUInt16BigEndian(cmap[2..]);
        for (var i = 0; i < count; i++)
        {
            var rec = cmap.Slice(4 + 8 * i, 8);
            var platform = BinaryPrimitives.ReadUInt16BigEndian(rec);
            var encoding = BinaryPrimitives.ReadUInt16BigEndian(rec[2..]);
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
                if (rangeOffset == 0) glyph = (c + delta) & 0xFFFF;
                else
                {
                    glyph = BinaryPrimitives.ReadUInt16BigEndian(rangeOffsets[(2 * s + rangeOffset + 2 * (c - start))..]);
                    if (glyph != 0) glyph = (glyph + delta) & 0xFFFF;
                }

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
            for (var c = start; c <= end; c++)
                if (glyph + (c - start) != 0) glyphs[(int)c] = (int)(glyph + (c - start));
        }
    }
}
