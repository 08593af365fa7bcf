/*
 * Loads a picture file into managed memory so tests can check its size and count its colours.
 * Instances come from Read, which copies the pixels out before freeing Raylib's native colour
 * array and image.
 */
using Raylib_cs;

namespace TacticStrike.Desktop.Tests;

/// <summary>A PNG's pixels, decoded by Raylib on the CPU (no window needed).</summary>
internal sealed class PngPicture
{
    private PngPicture(int width, int height, uint[] pixels)
    {
        Width = width;
        Height = height;
        Pixels = pixels;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>RGBA packed as 0xAABBGGRR, rows top to bottom.</summary>
    public uint[] Pixels { get; }

    public static unsafe PngPicture Read(string path)
    {
        var image = Raylib.LoadImage(path);
        // Raylib reports a failed load by null data instead of throwing; checked before the try,
        // as there is nothing to unload yet.
        if (image.Data == null) throw new InvalidDataException("not a readable picture: " + path);
        try
        {
            var colors = Raylib.LoadImageColors(image);
            var pixels = new uint[image.Width * image.Height];
            for (var i = 0; i < pixels.Length; i++)
            {
                var c = colors[i];
                // Red lands in the lowest byte: R 1, G 2, B 3, A 255 packs to 0xFF030201.
                pixels[i] = (uint)(c.R | c.G << 8 | c.B << 16 | c.A << 24);
            }

            Raylib.UnloadImageColors(colors);
            return new PngPicture(image.Width, image.Height, pixels);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    public int DistinctColours() => new HashSet<uint>(Pixels).Count;
}
