/*
 * Turns font bytes and a list of codepoints into one atlas image plus a glyph record for each
 * codepoint. Make splits the list into parts, rasterises them in parallel through Raylib, joins
 * the results in list order and packs them. Codepoints[i] and Glyphs[i] therefore describe the
 * same character, which SdfFontAtlas relies on for its index. The instance owns the native atlas
 * image until Dispose.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace TacticStrike.Desktop;

/// <summary>
/// The CPU half of making the SDF atlas: distance fields of the glyphs (in parallel: stb_truetype's are slow) packed
/// into one image. Needs no window and may run on any thread; <see cref="SdfFontAtlas"/> uploads the result.
/// </summary>
internal sealed unsafe class SdfGlyphBuild : IDisposable
{
    private Image _atlas;

    private SdfGlyphBuild(int[] codepoints, SdfFontAtlas.Glyph[] glyphs, Image atlas)
    {
        Codepoints = codepoints;
        Glyphs = glyphs;
        _atlas = atlas;
    }

    public int[] Codepoints { get; }
    public SdfFontAtlas.Glyph[] Glyphs { get; }
    public Image Atlas => _atlas;

    public static SdfGlyphBuild Make(byte[] font, int[] codepoints, int baseSize, int padding)
    {
        var n = codepoints.Length;
        var parts = n < 64 ? 1 : Math.Clamp(Environment.ProcessorCount, 1, 8);
        // Rounded up so the parts cover every codepoint: 100 in 8 parts gives 13 each, and the
        // last starts at 91 with 9.
        var size = (n + parts - 1) / parts;
        var infos = new nint[parts];
        // Native code reads both arrays through raw pointers on several threads, so the collector
        // must not move them before the finally block.
        var fontPin = GCHandle.Alloc(font, GCHandleType.Pinned);
        var cpPin = GCHandle.Alloc(codepoints, GCHandleType.Pinned);
        GlyphInfo* all = null;
        try
        {
            var fontData = (byte*)fontPin.AddrOfPinnedObject();
            var cps = (int*)cpPin.AddrOfPinnedObject();
            Parallel.For(0, parts, k =>
            {
                var start = k * size;
                var count = Math.Min(size, n - start);
                if (count > 0) infos[k] = (nint)Raylib.LoadFontData(fontData, font.Length, baseSize, cps + start, count, FontType.Sdf);
            });

            all = (GlyphInfo*)NativeMemory.Alloc((nuint)Math.Max(n, 1), (nuint)sizeof(GlyphInfo));
            for (var k = 0; k < parts; k++)
            {
                var start = k * size;
                var count = Math.Min(size, n - start);
                if (count <= 0) continue;
                if (infos[k] == 0) throw new InvalidOperationException("The bundled font could not be read.");
                // Copies only the structs; their glyph image pointers still belong to the parts,
                // which must outlive the packing below.
                Buffer.MemoryCopy((void*)infos[k], all + start, (long)count * sizeof(GlyphInfo), (long)count * sizeof(GlyphInfo));
            }

            Rectangle* recs = null;
            var atlas = Raylib.GenImageFontAtlas(all, &recs, n, baseSize, padding, 1);
            var glyphs = new SdfFontAtlas.Glyph[n];
            for (var i = 0; i < n; i++)
            {
                var info = all[i];
                glyphs[i] = new SdfFontAtlas.Glyph(recs[i], info.OffsetX, info.OffsetY, info.AdvanceX > 0 ? info.AdvanceX : recs[i].Width);
            }

            Raylib.MemFree(recs);
            return new SdfGlyphBuild(codepoints, glyphs, atlas);
        }
        finally
        {
            for (var k = 0; k < parts; k++)
            {
                var count = Math.Min(size, n - k * size);
                // Frees the glyph images too, so the joined array is released only as plain
                // memory.
                if (infos[k] != 0) Raylib.UnloadFontData((GlyphInfo*)infos[k], count);
            }

            if (all != null) NativeMemory.Free(all);
            fontPin.Free();
            cpPin.Free();
        }
    }

    public void Dispose()
    {
        if (_atlas.Data != null) Raylib.UnloadImage(_atlas);
        // Clears the pointer so a second Dispose does not unload the image again.
        _atlas = default;
    }
}
