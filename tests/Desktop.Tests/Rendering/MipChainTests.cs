/*
 * Checks the mip chains MipChains makes from a SpriteImage, first by their bytes and then by how
 * they are handed over. Build is compared with means worked out by hand, while Prepare and TryTake
 * are called in turn to show when a prepared chain can be taken.
 */
using TacticStrike.Engine;

namespace TacticStrike.Desktop.Tests;

public class MipChainTests
{
    [Fact]
    public void Levels_halve_down_to_one_texel_each_the_mean_of_the_texels_it_covers()
    {
        // 5 x 3: levels 5 x 3, 2 x 1, 1 x 1; the odd last column and row are folded into their neighbours' texels.
        var image = new SpriteImage("odd", 5, 3);
        for (var i = 0; i < 15; i++) image.Rgba[i * 4] = (byte)(i * 10);
        var chain = MipChains.Build(image);

        Assert.Equal(3, chain.Levels);
        // Four bytes a texel, largest level first: level 0 fills bytes 0 to 59, level 1 starts at
        // 60 and level 2 at 68.
        Assert.Equal((15 + 2 + 1) * 4, chain.Data.Length);
        Assert.Equal(image.Rgba, chain.Data[..60]);
        // Level 1 texel (0, 0) covers (0..1, 0..1): 0, 10, 50, 60.
        Assert.Equal(30, chain.Data[60]);
        // Level 1 texel (1, 0) covers (2..3, 0..1): 20, 30, 70, 80.
        Assert.Equal(50, chain.Data[64]);
        // Level 2 is the mean of level 1's two texels: (30 + 50) / 2.
        Assert.Equal(40, chain.Data[68]);
    }

    [Fact]
    public void A_chain_is_taken_once_and_not_for_an_image_changed_since()
    {
        var image = new SpriteImage("changing", 4, 4);
        MipChains.Prepare(image);
        Assert.True(MipChains.TryTake(image, out _));
        Assert.False(MipChains.TryTake(image, out _));

        MipChains.Prepare(image);
        image.MarkChanged();
        Assert.False(MipChains.TryTake(image, out _));

        var crisp = new SpriteImage("crisp", 4, 4) { Smooth = false };
        MipChains.Prepare(crisp);
        Assert.False(MipChains.TryTake(crisp, out _));
    }
}
