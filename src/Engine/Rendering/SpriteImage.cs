namespace TacticStrike.Engine;

/// <summary>
/// Pixels made by code (RGBA, 4 bytes a pixel, rows top to bottom). Made once and shared by every sprite cut from it;
/// the desktop uploads it as one texture the first time it is drawn, and again when <see cref="Version"/> changes.
/// </summary>
public sealed class SpriteImage(string name, int width, int height, byte[] rgba)
{
    public SpriteImage(string name, int width, int height) : this(name, width, height, new byte[width * height * 4])
    {
    }

    public string Name { get; } = name;
    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Rgba { get; } = rgba;

    /// <summary>Counts changes of the pixels after creation.</summary>
    public int Version { get; private set; }

    /// <summary>Smooth (bilinear) sampling; off for crisp pixel art.</summary>
    public bool Smooth { get; set; } = true;

    /// <summary>A slot the desktop keeps its texture handle in.</summary>
    public object? DeviceHandle { get; set; }

    public void MarkChanged() => Version++;

    /// <summary>A plain white 4 x 4 image, the texture of solid rectangles.</summary>
    public static readonly SpriteImage White = MakeWhite();

    private static SpriteImage MakeWhite()
    {
        var img = new SpriteImage("White", 4, 4);
        Array.Fill(img.Rgba, (byte)255);
        return img;
    }
}
