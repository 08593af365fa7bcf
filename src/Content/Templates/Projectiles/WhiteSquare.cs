using TacticStrike.Engine;

namespace TacticStrike.Content;

/// <summary>A plain white square one world unit across, for screens of colour (the flash bomb's white-out).</summary>
internal static class WhiteSquare
{
    private static readonly Lazy<Sprite> Shared = new(Make);

    public static Sprite Sprite => Shared.Value;

    private static Sprite Make()
    {
        var image = new SpriteImage("WhiteSquare", 4, 4);
        for (var i = 0; i < image.Rgba.Length; i++) image.Rgba[i] = 255;
        return new Sprite("WhiteSquare", image, 4f);
    }
}
