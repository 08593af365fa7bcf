using System.Numerics;
using TacticStrike.Content.Art;
using TacticStrike.Engine;

namespace TacticStrike.Content;

/// <summary>The menus' backdrop: a dusk sky over a low skyline of dark blocks with a few warm windows.</summary>
public static class MenuBackdrop
{
    private static readonly Color SkyTop = Color.Rgb(0x14, 0x19, 0x23);
    private static readonly Color SkyLow = Color.Rgb(0x3A, 0x33, 0x3D);
    private const int SkyBands = 24;

    private static readonly Color Far = Color.Rgb(0x1C, 0x21, 0x2B);
    private static readonly Color Near = Color.Rgb(0x12, 0x15, 0x1B);
    private static readonly Color Window = Color.Rgb(0xE8, 0xA3, 0x3C, 0xB0);
    private static readonly Color Street = Color.Rgb(0x0C, 0x0E, 0x12);

    // Widths and heights of the skyline blocks, left to right, in reference pixels.
    private static readonly (int Width, int Height)[] FarBlocks =
        { (260, 360), (180, 470), (320, 320), (220, 520), (280, 390), (200, 440), (340, 350), (240, 500), (300, 370), (260, 430), (180, 330), (300, 480) };

    private static readonly (int Width, int Height)[] NearBlocks =
        { (380, 230), (300, 300), (420, 200), (260, 340), (360, 260), (440, 220), (300, 310), (380, 240), (320, 280) };

    public static void Build(Transform canvas)
    {
        var root = Ui.Fill("Backdrop", canvas);
        if (MenuStyle.SpriteOf(SpriteNames.SkyNight) is { } sky && MenuStyle.SpriteOf(SpriteNames.SkylineNight) is { } skyline)
        {
            Painted(root.Transform, sky, skyline);
            return;
        }

        var bandHeight = GameScreen.ReferenceHeight / (float)SkyBands;
        for (var i = 0; i < SkyBands; i++)
        {
            var color = Color.Lerp(SkyTop, SkyLow, i / (SkyBands - 1f));
            Solid("Sky" + i, root.Transform, new Vector2(0, GameScreen.ReferenceHeight - (i + 1) * bandHeight), new Vector2(GameScreen.ReferenceWidth, bandHeight + 1), color);
        }

        Skyline(root.Transform, "Far", FarBlocks, Far, 120, windows: false);
        Skyline(root.Transform, "Near", NearBlocks, Near, 90, windows: true);
        Solid("Street", root.Transform, Vector2.Zero, new Vector2(GameScreen.ReferenceWidth, 90), Street);
    }

    /// <summary>The generated night sky, moon, clouds and two rows of skyline (the far one larger and dimmer).</summary>
    private static void Painted(Transform root, Sprite sky, Sprite skyline)
    {
        var w = GameScreen.ReferenceWidth;
        Art(root, "Sky", sky, new Vector2(0, 0), new Vector2(w, GameScreen.ReferenceHeight), Color.White);
        if (MenuStyle.SpriteOf(SpriteNames.Moon) is { } moon) Art(root, "Moon", moon, new Vector2(2380, 1060), new Vector2(220, 220), Color.White);
        if (MenuStyle.SpriteOf(SpriteNames.Cloud) is { } cloud)
        {
            Art(root, "Cloud1", cloud, new Vector2(260, 1040), new Vector2(520, 260), Color.White.WithAlpha(0.35f));
            Art(root, "Cloud2", cloud, new Vector2(1900, 900), new Vector2(440, 220), Color.White.WithAlpha(0.25f));
        }

        // The skyline stands on the screen's bottom edge: a dark street strip under it read as a bar cut off the page.
        var far = new Color(0.55f, 0.6f, 0.7f);
        Art(root, "SkylineFar1", skyline, new Vector2(-300, 20), new Vector2(1900, 475), far);
        Art(root, "SkylineFar2", skyline, new Vector2(1600, 20), new Vector2(1900, 475), far);
        Art(root, "SkylineNear1", skyline, new Vector2(0, 0), new Vector2(w / 2f + 2, 370), Color.White);
        Art(root, "SkylineNear2", skyline, new Vector2(w / 2f, 0), new Vector2(w / 2f, 370), Color.White);
    }

    private static void Art(Transform parent, string name, Sprite sprite, Vector2 corner, Vector2 size, Color tint)
    {
        var image = Solid(name, parent, corner, size, tint);
        image.Sprite = sprite;
    }

    private static void Skyline(Transform parent, string name, (int Width, int Height)[] blocks, Color color, float ground, bool windows)
    {
        var x = -40f;
        var i = 0;
        while (x < GameScreen.ReferenceWidth)
        {
            var (w, h) = blocks[i % blocks.Length];
            var block = Solid(name + i, parent, new Vector2(x, ground), new Vector2(w, h), color).Transform;
            if (windows) Windows(block, w, h, i);
            x += w + 30;
            i++;
        }
    }

    /// <summary>A sparse, fixed pattern of lit windows (no randomness: the same skyline every time).</summary>
    private static void Windows(Transform block, int width, int height, int seed)
    {
        var n = 0;
        for (var y = height - 50; y > 30; y -= 60)
        for (var x = 30; x + 30 < width; x += 56)
        {
            n++;
            if ((n * 7 + seed * 3) % 5 != 0) continue;
            var w = Ui.Panel("Window", block, Vector2.Zero, new Vector2(x + 12, y), new Vector2(24, 30), Window);
            w.RaycastTarget = false;
        }
    }

    /// <summary>A solid rectangle with its lower-left corner at <paramref name="corner"/> of the parent.</summary>
    private static Image Solid(string name, Transform parent, Vector2 corner, Vector2 size, Color color)
    {
        var image = Ui.Panel(name, parent, Vector2.Zero, corner + size / 2, size, color);
        image.RaycastTarget = false;
        return image;
    }
}
