using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Content;

/// <summary>
/// The shapes figures are assembled from, made once: a rounded block with a dark outline and soft top-lit shading
/// (drawn nine-sliced, so the outline keeps its width at any size, and tinted per part) and a round disc.
/// </summary>
public static class FigureSprites
{
    private const int BlockSize = 24;
    private const int Border = 6;

    /// <summary>Image pixels per world unit: the outline is 2 pixels, 0.015 units wide.</summary>
    private const float PixelsPerUnit = 130f;

    private static Sprite? _block;
    private static Sprite? _disc;
    private static Sprite? _solid;

    public static Sprite Block => _block ??= MakeBlock();

    public static Sprite Disc => _disc ??= MakeDisc(48);

    /// <summary>A plain white square one unit wide (bars, tracers).</summary>
    public static Sprite Solid => _solid ??= new Sprite("FigureSolid", SpriteImage.White, SpriteImage.White.Width);

    private static Sprite MakeBlock()
    {
        var image = new SpriteImage("FigureBlock", BlockSize, BlockSize);
        const float radius = 5f;
        for (var y = 0; y < BlockSize; y++)
        for (var x = 0; x < BlockSize; x++)
        {
            var distance = RoundedBoxDistance(x + 0.5f, y + 0.5f, BlockSize, radius);
            var alpha = Math.Clamp(0.5f - distance, 0f, 1f);
            // Inside, 2 pixels of outline, then the fill; the fill is lighter at the top (y grows downward).
            var outline = Math.Clamp(distance + 2.5f, 0f, 1f);
            var shade = 1f - 0.2f * (y / (float)(BlockSize - 1));
            var value = shade * (1f - outline) + 0.28f * outline;
            Put(image, x, y, value, alpha);
        }

        return new Sprite("FigureBlock", image, PixelsPerUnit) { Border = new Vector4(Border, Border, Border, Border) };
    }

    private static Sprite MakeDisc(int size)
    {
        var image = new SpriteImage("FigureDisc", size, size);
        var half = size / 2f;
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
        {
            var r = MathF.Sqrt((x + 0.5f - half) * (x + 0.5f - half) + (y + 0.5f - half) * (y + 0.5f - half));
            var alpha = Math.Clamp(half - r, 0f, 1f);
            var outline = Math.Clamp(r - (half - 3.5f), 0f, 1f);
            var value = (1f - 0.15f * (y / (float)size)) * (1f - outline) + 0.28f * outline;
            Put(image, x, y, value, alpha);
        }

        return new Sprite("FigureDisc", image, size);
    }

    private static float RoundedBoxDistance(float x, float y, int size, float radius)
    {
        var half = size / 2f;
        var qx = MathF.Abs(x - half) - (half - radius);
        var qy = MathF.Abs(y - half) - (half - radius);
        var outside = MathF.Sqrt(MathF.Max(qx, 0) * MathF.Max(qx, 0) + MathF.Max(qy, 0) * MathF.Max(qy, 0));
        return outside + MathF.Min(MathF.Max(qx, qy), 0) - radius;
    }

    private static void Put(SpriteImage image, int x, int y, float value, float alpha)
    {
        var i = (y * image.Width + x) * 4;
        var v = (byte)(Math.Clamp(value, 0f, 1f) * 255f + 0.5f);
        image.Rgba[i] = image.Rgba[i + 1] = image.Rgba[i + 2] = v;
        image.Rgba[i + 3] = (byte)(alpha * 255f + 0.5f);
    }
}
