namespace TacticStrike.Desktop;

/// <summary>
/// The inked part of a text's image: a block made with room to spare around the glyphs keeps only the rectangle of
/// texels that are not fully transparent. Texels left out would blend as nothing, so the picture stays the same while
/// every frame blends fewer pixels.
/// </summary>
internal sealed class TextImageCrop
{
    private byte[] _buffer = [];

    /// <summary>The rectangle of texels with alpha above zero, in the block's rows as stored; one texel when there are none.</summary>
    public static unsafe PackedRect Find(byte* rgba, int width, int height)
    {
        int minX = width, minY = height, maxX = -1, maxY = -1;
        for (var y = 0; y < height; y++)
        {
            var row = rgba + (long)y * width * 4;
            for (var x = 0; x < width; x++)
            {
                if (row[x * 4 + 3] == 0) continue;
                if (x < minX) minX = x;
                if (x > maxX) maxX = x;
                if (y < minY) minY = y;
                maxY = y;
            }
        }

        return maxX < 0 ? new PackedRect(0, 0, 1, 1) : new PackedRect(minX, minY, maxX - minX + 1, maxY - minY + 1);
    }

    /// <summary>The texels of <paramref name="part"/> as rows of their own, in a buffer reused until the next call.</summary>
    public unsafe byte[] Copy(byte* rgba, int width, in PackedRect part)
    {
        var rowBytes = part.Width * 4;
        if (_buffer.Length < rowBytes * part.Height) _buffer = new byte[rowBytes * part.Height];
        fixed (byte* to = _buffer)
            for (var y = 0; y < part.Height; y++)
                Buffer.MemoryCopy(rgba + ((long)(part.Y + y) * width + part.X) * 4, to + (long)y * rowBytes, rowBytes, rowBytes);
        return _buffer;
    }
}
