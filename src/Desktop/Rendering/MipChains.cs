using System.Collections.Concurrent;
using TacticStrike.Engine;

namespace TacticStrike.Desktop;

/// <summary>
/// The smaller copies of a smooth image, each half the one before down to a single texel, made on worker threads
/// while the program starts, so that the first frames' uploads need not have the GL driver make them: under a
/// software renderer that took 30 to 50 ms an atlas, on the main thread, inside the first drawn frame.
/// </summary>
internal static class MipChains
{
    private static readonly ConcurrentDictionary<SpriteImage, MipChain> Ready = new();

    /// <summary>Once <paramref name="painting"/> is done, makes the chains of <paramref name="images"/> side by side.</summary>
    public static Task PrepareAfter(Task painting, Func<IReadOnlyList<SpriteImage>> images) =>
        painting.ContinueWith(_ => Parallel.ForEach(images(), Prepare), TaskScheduler.Default);

    public static void Prepare(SpriteImage image)
    {
        if (image.Smooth) Ready[image] = Build(image);
    }

    /// <summary>Takes the chain made for the image as it is now (once), or false when there is none.</summary>
    public static bool TryTake(SpriteImage image, out MipChain chain)
    {
        if (Ready.TryRemove(image, out chain!) && chain.Version == image.Version && chain.Width == image.Width && chain.Height == image.Height) return true;
        chain = null!;
        return false;
    }

    /// <summary>
    /// Every level one after the other in one buffer, as a texture upload takes them: level i is the earlier one's
    /// size halved (rounded down, at least one texel), each texel the mean of the up to four it covers.
    /// </summary>
    public static MipChain Build(SpriteImage image)
    {
        var levels = 1 + (int)Math.Log2(Math.Max(image.Width, image.Height));
        long total = 0;
        for (int i = 0, w = image.Width, h = image.Height; i < levels; i++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2)) total += (long)w * h * 4;
        var data = new byte[total];
        Array.Copy(image.Rgba, data, image.Width * image.Height * 4);
        var from = 0;
        int fw = image.Width, fh = image.Height;
        var to = fw * fh * 4;
        for (var level = 1; level < levels; level++)
        {
            int tw = Math.Max(1, fw / 2), th = Math.Max(1, fh / 2);
            Halve(data, from, fw, fh, to, tw, th);
            from = to;
            to += tw * th * 4;
            fw = tw;
            fh = th;
        }

        return new MipChain(image.Version, image.Width, image.Height, levels, data);
    }

    private static void Halve(byte[] data, int from, int fw, int fh, int to, int tw, int th)
    {
        for (var y = 0; y < th; y++)
        {
            var y0 = Math.Min(2 * y, fh - 1);
            var y1 = Math.Min(2 * y + 1, fh - 1);
            for (var x = 0; x < tw; x++)
            {
                var x0 = Math.Min(2 * x, fw - 1);
                var x1 = Math.Min(2 * x + 1, fw - 1);
                int a = from + (y0 * fw + x0) * 4, b = from + (y0 * fw + x1) * 4, c = from + (y1 * fw + x0) * 4, d = from + (y1 * fw + x1) * 4;
                var o = to + (y * tw + x) * 4;
                for (var k = 0; k < 4; k++) data[o + k] = (byte)((data[a + k] + data[b + k] + data[c + k] + data[d + k] + 2) >> 2);
            }
        }
    }
}
