using TacticStrike.Content.Art;
using TacticStrike.Engine;

namespace TacticStrike.Content;

/// <summary>
/// "Tile/GreyWallBreak": the wall cell a blast has hit, cracking to rubble over the 0.3 seconds before it is cleared.
/// It still stops shots and bodies until then; the clearing takes its collision away.
/// </summary>
public static class BrokenWallTile
{
    public static Tile Build(ResourceRegistry resources)
    {
        var frames = new List<Sprite>();
        for (var i = 0; i < SpriteNames.GreyWallBreakFrames; i++)
            if (resources.Load<Sprite>(SpriteNames.PathOf(SpriteNames.GreyWallBreakFrame(i))) is { } frame) frames.Add(frame);
        if (frames.Count == 0) frames.Add(Cracked());
        return new Tile(SpriteNames.GreyWallBreak)
        {
            Sprite = frames[0],
            Frames = frames,
            FramesPerSecond = frames.Count / TacticStrike.Game.WallBreaking.BreakSeconds,
            HoldLastFrame = true,
            Collider = TileColliderKind.Grid,
        };
    }

    // While the art has no breaking frames: a grey cell with a dark crack across it.
    private static Sprite Cracked()
    {
        const int n = 16;
        var image = new SpriteImage("GreyWallBreakPlain", n, n);
        for (var y = 0; y < n; y++)
        for (var x = 0; x < n; x++)
        {
            var i = (y * n + x) * 4;
            var crack = Math.Abs(x - y) <= 1 || Math.Abs(x + y - n) <= 0;
            var v = (byte)(crack ? 0x30 : 0x7A);
            image.Rgba[i] = v;
            image.Rgba[i + 1] = v;
            image.Rgba[i + 2] = (byte)(v + 6);
            image.Rgba[i + 3] = 255;
        }

        return new Sprite("GreyWallBreakPlain", image, n);
    }
}
