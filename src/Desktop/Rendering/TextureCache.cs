using Raylib_cs;
using TacticStrike.Engine;

namespace TacticStrike.Desktop;

/// <summary>
/// Uploads each <see cref="SpriteImage"/> once as a texture, kept in the image's <see cref="SpriteImage.DeviceHandle"/>,
/// and again when its <see cref="SpriteImage.Version"/> changes.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    private readonly List<Entry> _entries = new();

    public Texture2D Get(SpriteImage image)
    {
        if (image.DeviceHandle is Entry e && e.Owner == this)
        {
            if (e.Version != image.Version) Update(e, image);
            return e.Texture;
        }

        var entry = Upload(image);
        image.DeviceHandle = entry;
        _entries.Add(entry);
        return entry.Texture;
    }

    private unsafe Entry Upload(SpriteImage image)
    {
        Texture2D texture;
        // A chain made ahead on a worker thread is uploaded whole; otherwise the driver makes the levels (Smoothen).
        var chain = MipChains.TryTake(image, out var made) ? made : null;
        fixed (byte* p = chain != null ? chain.Data : image.Rgba)
        {
            var raw = new Raylib_cs.Image { Data = p, Width = image.Width, Height = image.Height, Mipmaps = chain?.Levels ?? 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            texture = Raylib.LoadTextureFromImage(raw);
        }

        Smoothen(ref texture, image.Smooth, levelsUploaded: chain != null);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return new Entry(this, texture, image.Version, image.Smooth);
    }

    private static unsafe void Update(Entry e, SpriteImage image)
    {
        fixed (byte* p = image.Rgba) Raylib.UpdateTexture(e.Texture, p);
        var texture = e.Texture;
        Smoothen(ref texture, image.Smooth);
        e.Texture = texture;
        e.Smooth = image.Smooth;
        e.Version = image.Version;
    }

    /// <summary>Smooth images get mipmaps and trilinear sampling, so they stay clean when a small window shrinks them; others are sampled as pixels.</summary>
    private static void Smoothen(ref Texture2D texture, bool smooth, bool levelsUploaded = false)
    {
        if (!smooth)
        {
            Raylib.SetTextureFilter(texture, TextureFilter.Point);
            return;
        }

        if (!levelsUploaded) Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, texture.Mipmaps > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
    }

    public void Dispose()
    {
        foreach (var e in _entries) Raylib.UnloadTexture(e.Texture);
        _entries.Clear();
    }

    private sealed class Entry(TextureCache owner, Texture2D texture, int version, bool smooth)
    {
        public TextureCache Owner { get; } = owner;
        public Texture2D Texture { get; set; } = texture;
        public int Version { get; set; } = version;
        public bool Smooth { get; set; } = smooth;
    }
}
