namespace TacticStrike.Desktop.Tests;

/// <summary>The inked rectangle a text's image is cut down to: every texel with any alpha stays, and nothing else.</summary>
public class TextImageCropTests
{
    [Theory]
    [InlineData(new[] { 3, 2 }, 3, 2, 1, 1)]
    [InlineData(new[] { 0, 0, 7, 4 }, 0, 0, 8, 5)]
    [InlineData(new[] { 5, 1, 2, 3, 6, 3 }, 2, 1, 5, 3)]
    [InlineData(new int[0], 0, 0, 1, 1)] // nothing inked: one texel, so the image still has a place
    public unsafe void The_crop_holds_every_inked_texel(int[] inkedXY, int x, int y, int w, int h)
    {
        var rgba = new byte[8 * 5 * 4];
        for (var i = 0; i < inkedXY.Length; i += 2) rgba[(inkedXY[i + 1] * 8 + inkedXY[i]) * 4 + 3] = 1;
        fixed (byte* p = rgba) Assert.Equal(new PackedRect(x, y, w, h), TextImageCrop.Find(p, 8, 5));
    }

    [Fact]
    public unsafe void The_copy_is_the_part_row_by_row()
    {
        var rgba = new byte[4 * 3 * 4];
        for (var i = 0; i < rgba.Length; i++) rgba[i] = (byte)i;
        byte[] copy;
        fixed (byte* p = rgba) copy = new TextImageCrop().Copy(p, 4, new PackedRect(1, 1, 2, 2));
        Assert.Equal(rgba[20..28], copy[..8]); // row 1, texels 1 and 2
        Assert.Equal(rgba[36..44], copy[8..16]); // row 2
    }
}
