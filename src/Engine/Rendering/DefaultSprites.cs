namespace TacticStrike.Engine;

/// <summary>Small images the engine itself draws with when content gives none.</summary>
public static class DefaultSprites
{
    private static Sprite? _softDisc;

    /// <summary>A white disc that fades out towards its rim, one world unit across: the default particle.</summary>
    public static Sprite SoftDisc => _softDisc ??= MakeSoftDisc(64);

    private static Sprite MakeSoftDisc(int size)
    {
        var image = new SpriteImage("SoftDisc", size, size);
        var half = size / 2f;
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
        {
            var dx = (x + 0.5f - half) / half;
            var dy = (y + 0.5f - half) / half;
            var r = MathF.Sqrt(dx * dx + dy * dy);
            var t = Math.Clamp(1f - r, 0f, 1f);
            var alpha = t * t * (3f - 2f * t);
            var i = (y * size + x) * 4;
            image.Rgba[i] = image.Rgba[i + 1] = image.Rgba[i + 2] = 255;
            image.Rgba[i + 3] = (byte)(alpha * 255f + 0.5f);
        }

        return new Sprite("SoftDisc", image, size);
    }
}
