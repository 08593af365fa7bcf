using TacticStrike.Content.Art.Painting;
using TacticStrike.Engine;

namespace TacticStrike.Content.Art;

/// <summary>
/// A debugging aid: writes every atlas of the <see cref="ArtLibrary"/> as one PNG over a mid-dark backdrop (so dark
/// outlines and light glows both show), for looking at the generated art.
/// </summary>
public static class ContactSheet
{
    /// <summary>Writes the sheet to <paramref name="file"/> and returns its size in pixels.</summary>
    public static (int Width, int Height) Write(string file)
    {
        var atlases = ArtLibrary.Shared.Atlases();
        const int margin = 16;
        var width = 0;
        var height = margin;
        foreach (var a in atlases)
        {
            width = Math.Max(width, a.Width + margin * 2);
            height += a.Height + margin;
        }

        var sheet = new SpriteImage("ContactSheet", width, height);
        Fill(sheet, 0, 0, width, height, 0x30, 0x36, 0x42);
        var y = margin;
        foreach (var a in atlases)
        {
            Checker(sheet, margin, y, a.Width, a.Height);
            Blit(a, sheet, margin, y);
            y += a.Height + margin;
        }

        File.WriteAllBytes(file, PngEncoder.Encode(sheet.Width, sheet.Height, sheet.Rgba));
        return (width, height);
    }

    /// <summary>Draws an image over another at a pixel offset (source-over, no scaling).</summary>
    public static void Blit(SpriteImage src, SpriteImage dst, int dx, int dy)
    {
        for (var y = 0; y < src.Height; y++)
        for (var x = 0; x < src.Width; x++)
        {
            var tx = x + dx;
            var ty = y + dy;
            if (tx < 0 || ty < 0 || tx >= dst.Width || ty >= dst.Height) continue;
            var s = (y * src.Width + x) * 4;
            var d = (ty * dst.Width + tx) * 4;
            var a = src.Rgba[s + 3] / 255f;
            for (var k = 0; k < 3; k++) dst.Rgba[d + k] = (byte)(src.Rgba[s + k] * a + dst.Rgba[d + k] * (1 - a) + 0.5f);
            dst.Rgba[d + 3] = 255;
        }
    }

    private static void Checker(SpriteImage img, int x0, int y0, int w, int h)
    {
        for (var y = 0; y < h; y++)
        for (var x = 0; x < w; x++)
        {
            var light = ((x >> 4) + (y >> 4)) % 2 == 0;
            var v = (byte)(light ? 0x5A : 0x4C);
            var d = ((y0 + y) * img.Width + x0 + x) * 4;
            img.Rgba[d] = v;
            img.Rgba[d + 1] = v;
            img.Rgba[d + 2] = (byte)(v + 8);
            img.Rgba[d + 3] = 255;
        }
    }

    private static void Fill(SpriteImage img, int x0, int y0, int w, int h, byte r, byte g, byte b)
    {
        for (var y = y0; y < y0 + h; y++)
        for (var x = x0; x < x0 + w; x++)
        {
            var d = (y * img.Width + x) * 4;
            img.Rgba[d] = r;
            img.Rgba[d + 1] = g;
            img.Rgba[d + 2] = b;
            img.Rgba[d + 3] = 255;
        }
    }
}
