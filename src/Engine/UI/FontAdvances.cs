using System.Buffers.Binary;

namespace TacticStrike.Engine;

/// <summary>
/// The horizontal advance of every character of a TrueType or OpenType font, in ems, read from its cmap (through
/// <see cref="FontCharacterMap"/>), hmtx, hhea and head tables. The UI measures text with it, and the desktop lays its glyphs out with the same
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
        var cmap = FontCharacterMap.TableOffset(font, "cmap"u8);
        var hmtx = FontCharacterMap.TableOffset(font, "hmtx"u8);
        var hhea = FontCharacterMap.TableOffset(font, "hhea"u8);
        var head = FontCharacterMap.TableOffset(font, "head"u8);
        if (cmap < 0 || hmtx < 0 || hhea < 0 || head < 0) throw new InvalidDataException("The font lacks a cmap, hmtx, hhea or head table.");
        var unitsPerEm = (float)BinaryPrimitives.ReadUInt16BigEndian(font[(head + 18)..]);
        int metrics = BinaryPrimitives.ReadUInt16BigEndian(font[(hhea + 34)..]);
        if (unitsPerEm <= 0 || metrics == 0) throw new InvalidDataException("The font has no em or no horizontal metrics.");
        var glyphs = FontCharacterMap.ReadTable(font[cmap..]);
        var ems = new Dictionary<int, float>(glyphs.Count);
        foreach (var (codepoint, glyph) in glyphs)
        {
            // Glyphs past the last full metric share its advance.
            var index = Math.Min(glyph, metrics - 1);
            ems[codepoint] = BinaryPrimitives.ReadUInt16BigEndian(font[(hmtx + 4 * index)..]) / unitsPerEm;
        }

        return new FontAdvances(ems);
    }
}
