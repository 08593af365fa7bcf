using TacticStrike.Content.Art;
using TacticStrike.Engine;

namespace TacticStrike.Content;

/// <summary>
/// The sprites of the markers, projectiles and effects: the generated art by name ("Sprite/..."), or a plain stand-in
/// painted here when the art library has no sprite of that name.
/// </summary>
internal static class TacticSprites
{
    public static readonly string CrossHair = SpriteNames.PathOf(SpriteNames.CrossHair);
    public static readonly string CrossHairSafe = SpriteNames.PathOf(SpriteNames.CrossHairSafe);
    public static readonly string NumberDisc = SpriteNames.PathOf(SpriteNames.NumberDisc);
    public static readonly string GarbageBin = SpriteNames.PathOf(SpriteNames.GarbageBin);
    public static readonly string BulletTracer = SpriteNames.PathOf(SpriteNames.BulletTracer);
    public static readonly string Pellet = SpriteNames.PathOf(SpriteNames.Pellet);
    public static readonly string BloodDrop = SpriteNames.PathOf(SpriteNames.BloodDrop);
    public static readonly string WallHit = SpriteNames.PathOf(SpriteNames.WallHit);
    public static readonly string ShieldSpark = SpriteNames.PathOf(SpriteNames.ShieldSpark);
    public static readonly string ButtonAction = SpriteNames.PathOf(SpriteNames.ButtonAction);

    /// <summary>
    /// 96 pixels at 96 per world unit make this one unit wide; the disc below comes to 64 / 128 =
    /// 0.5, the tracer to 0.05 by 0.4 and the pellet to 0.1.
    /// </summary>
    private static readonly Lazy<Sprite> PlainCrossHair = new(() => Paint("CrossHairPlain", 96, 96, 96f, CrossHairPixel));
    private static readonly Lazy<Sprite> PlainDisc = new(() => Paint("NumberDiscPlain", 64, 64, 128f, DiscPixel));
    private static readonly Lazy<Sprite> PlainTracer = new(() => Paint("TracerPlain", 6, 48, 120f, TracerPixel));
    private static readonly Lazy<Sprite> PlainPellet = new(() => Paint("PelletPlain", 12, 12, 120f, DiscPixel));
    /// <summary>
    /// The 4 is pixels per unit, so it must match the pixel width of SpriteImage.White to keep the
    /// square one unit wide.
    /// </summary>
    private static readonly Lazy<Sprite> PlainSquare = new(() => new Sprite("Square", SpriteImage.White, 4f));

    public static Sprite MarkerCrossHair => Load(CrossHair) ?? PlainCrossHair.Value;

    /// <summary>The cross-hair of the colour-blind-safe palette, or nothing without the art.</summary>
    public static Sprite? MarkerCrossHairSafe => Load(CrossHairSafe);

    public static Sprite MarkerDisc => Load(NumberDisc) ?? PlainDisc.Value;

    public static Sprite Tracer => Load(BulletTracer) ?? PlainTracer.Value;

    public static Sprite PelletSprite => Load(Pellet) ?? PlainPellet.Value;

    /// <summary>A white square one world unit wide.</summary>
    public static Sprite Square => PlainSquare.Value;

    public static Sprite? Load(string path) => Resources.Load<Sprite>(path);

    private static Sprite Paint(string name, int width, int height, float pixelsPerUnit, Func<float, float, Color> pixel)
    {
        var image = new SpriteImage(name, width, height);
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            // Samples at the pixel's centre, so the range is symmetric: at width 96, x = 0 gives
            // about -0.99 and x = 95 about 0.99.
            var c = pixel((x + 0.5f) / width * 2f - 1f, (y + 0.5f) / height * 2f - 1f);
            var i = (y * width + x) * 4;
            image.Rgba[i] = (byte)(c.R * 255f);
            image.Rgba[i + 1] = (byte)(c.G * 255f);
            image.Rgba[i + 2] = (byte)(c.B * 255f);
            image.Rgba[i + 3] = (byte)(c.A * 255f);
        }

        return new Sprite(name, image, pixelsPerUnit);
    }

    // A red ring with four ticks and a centre dot, outlined dark so it reads on light walls.
    private static Color CrossHairPixel(float x, float y)
    {
        var r = MathF.Sqrt(x * x + y * y);
        var red = new Color(1f, 0.16f, 0.12f, 1f);
        var dark = new Color(0.1f, 0.05f, 0.05f, 0.9f);
        // The red band spans 0.55 to 0.69 and the dark test 0.51 to 0.73, so red must be tried
        // first or the outline would swallow the ring.
        if (MathF.Abs(r - 0.62f) < 0.07f) return red;
        if (MathF.Abs(r - 0.62f) < 0.11f) return dark;
        var onAxis = MathF.Abs(x) < 0.05f || MathF.Abs(y) < 0.05f;
        if (onAxis && r > 0.38f && r < 0.98f) return red;
        if (r < 0.09f) return red;
        return new Color(0, 0, 0, 0);
    }

    private static Color DiscPixel(float x, float y)
    {
        var r = MathF.Sqrt(x * x + y * y);
        if (r < 0.82f) return new Color(0.09f, 0.1f, 0.12f, 0.95f);
        if (r < 1f) return new Color(1f, 0.2f, 0.15f, 1f);
        return new Color(0, 0, 0, 0);
    }

    private static Color TracerPixel(float x, float y)
    {
        // Goes from 0 at y = -1 to 1 at y = 1, so the streak fades towards one end as well as both
        // sides; at x = 0, y = 0 the alpha is 1 * 0.5 * 1.4 = 0.7.
        var along = (y + 1f) / 2f;
        var edge = 1f - MathF.Abs(x);
        return new Color(1f, 0.92f, 0.6f, Math.Clamp(edge * along * 1.4f, 0f, 1f));
    }
}
