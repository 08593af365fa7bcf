/*
 * Paints simple shapes on a PixelCanvas and compares the result with areas and colours worked out
 * by hand. Coverage gives the painted area of the whole canvas, while PixelAt shows where the
 * paint lies. Several tests go on with the same canvas after Reset, so they also rely on Reset
 * leaving it empty at the new size. The last test follows the pixels into a SpriteImage.
 */
using System.Numerics;
using TacticStrike.Content.Art.Painting;
using TacticStrike.Engine;

namespace TacticStrike.Game.Tests.Content.Art;

public sealed class PixelCanvasTests
{
    [Fact]
    public void FilledShapesCoverTheirExactArea()
    {
        var c = new PixelCanvas(64, 64);
        c.Fill(Shape.Circle(32.3f, 31.7f, 20), Color.White);
        // The exact area is about 1256.6 pixels; half a percent leaves some 6 pixels of room for
        // the curved edge.
        Assert.InRange(Coverage(c), MathF.PI * 400 * 0.995f, MathF.PI * 400 * 1.005f);

        // A rectangle with fractional edges: edge pixels hold the covered fraction, inner pixels are full.
        c.Reset(32, 32);
        c.Fill(Shape.Rect(4.25f, 6.5f, 10.5f, 8), Color.White);
        Assert.Equal(10.5f * 8, Coverage(c), 2);
        // The rectangle runs from x 4.25 to 14.75 and from y 6.5 to 14.5. Pixel 4 is covered from
        // 4.25 to 5 and pixel 14 from 14 to 14.75, both 0.75; row 6 is half covered.
        Assert.Equal(0.75f, c.PixelAt(4, 10).A, 3);
        Assert.Equal(1f, c.PixelAt(8, 10).A, 3);
        Assert.Equal(0.75f, c.PixelAt(14, 10).A, 3);
        Assert.Equal(0.5f, c.PixelAt(8, 6).A, 3);
        Assert.Equal(0f, c.PixelAt(20, 20).A, 3);
    }

    [Fact]
    public void ShapesPartlyOutsideTheCanvasAreClippedExactly()
    {
        var c = new PixelCanvas(20, 20);
        // Of the span from x -30 to 10 and y -10 to 50, only 10 x 20 pixels lie on the canvas.
        c.Fill(Shape.Polygon(-30, -10, 10, -10, 10, 50, -30, 50), Color.White);
        Assert.Equal(10 * 20, Coverage(c), 2);
        Assert.Equal(1f, c.PixelAt(0, 0).A, 3);
        Assert.Equal(0f, c.PixelAt(10, 5).A, 3);
    }

    [Fact]
    public void HolesCutsAndClipsLeaveTheRightPixels()
    {
        var c = new PixelCanvas(64, 64);
        c.Fill(new Shape().AddCircle(32, 32, 24).AddCircle(32, 32, 10, hole: true), Color.White);
        Assert.Equal(0f, c.PixelAt(32, 32).A, 3);
        Assert.Equal(1f, c.PixelAt(32, 14).A, 3);
        Assert.InRange(Coverage(c), MathF.PI * (576 - 100) * 0.99f, MathF.PI * (576 - 100) * 1.01f);

        // Removes the left half of the ring. Both pixels checked next lay in the painted band, so
        // only the cut can have emptied the first.
        c.Cut(Shape.Rect(0, 0, 32, 64));
        Assert.Equal(0f, c.PixelAt(12, 32).A, 3);
        Assert.Equal(1f, c.PixelAt(50, 32).A, 3);

        c.Reset(32, 32);
        c.Save();
        c.ClipTo(Shape.Rect(0, 0, 16, 32));
        c.Fill(Shape.Rect(0, 0, 32, 32), Color.White);
        c.Restore();
        // This square lies outside the earlier clip, so its 16 pixels appear only if Restore has
        // lifted it: 512 + 16 in all.
        c.Fill(Shape.Rect(28, 0, 4, 4), Color.White);
        Assert.Equal(16 * 32 + 16, Coverage(c), 2);
    }

    [Fact]
    public void StrokesHaveTheirWidthAndRoundCaps()
    {
        var c = new PixelCanvas(64, 32);
        c.Stroke(Shape.Line(10, 16, 50, 16), 6, Color.White);
        // A 40 x 6 band and two half discs of radius 3.
        Assert.InRange(Coverage(c), (240 + MathF.PI * 9) * 0.97f, (240 + MathF.PI * 9) * 1.03f);
        Assert.Equal(1f, c.PixelAt(30, 14).A, 3);
        Assert.Equal(0f, c.PixelAt(30, 20).A, 3);

        // A transform scales the width with the shape.
        c.Reset(64, 32);
        c.Scale(2);
        // Doubled, the line runs from x 10 to 50 at y 16 with width 6, the same stroke as above,
        // so the same area is expected.
        c.Stroke(Shape.Line(5, 8, 25, 8), 3, Color.White);
        Assert.InRange(Coverage(c), (240 + MathF.PI * 9) * 0.97f, (240 + MathF.PI * 9) * 1.03f);
    }

    [Fact]
    public void GradientsAndBlendingMixColours()
    {
        var c = new PixelCanvas(101, 4);
        c.Fill(Shape.Rect(0, 0, 101, 4), Paint.Linear(new Vector2(0, 0), new Vector2(101, 0), Color.Black, Color.White));
        Assert.InRange(c.PixelAt(0, 1).R, 0f, 0.02f);
        // The centre of pixel 50 is at 50.5, exactly half of 101, which is why the canvas has an
        // odd width.
        Assert.InRange(c.PixelAt(50, 1).R, 0.48f, 0.52f);
        Assert.InRange(c.PixelAt(100, 1).R, 0.98f, 1f);

        c.Reset(8, 8);
        c.Fill(Shape.Rect(0, 0, 8, 8), Color.Red);
        c.Fill(Shape.Rect(0, 0, 8, 8), Color.Blue.WithAlpha(0.5f));
        var (r, g, b, a) = c.PixelAt(3, 3);
        Assert.Equal(0.5f, r, 3);
        Assert.Equal(0f, g, 3);
        Assert.Equal(0.5f, b, 3);
        Assert.Equal(1f, a, 3);

        // Written to an image as straight alpha; transparent pixels beside painted ones take their colour.
        c.Reset(4, 1);
        c.Fill(Shape.Rect(0, 0, 2, 1), Color.Rgb(200, 100, 50, 128));
        var image = new SpriteImage("t", 4, 1);
        c.CopyTo(image, 0, 0);
        Assert.Equal(new byte[] { 200, 100, 50, 128 }, image.Rgba[..4]);
        // Bytes 8 to 11 are pixel 2, the first one beside the paint: it has the neighbour's colour
        // but alpha 0, so smooth sampling does not darken the edge.
        Assert.Equal(new byte[] { 200, 100, 50, 0 }, image.Rgba[8..12]);
        Assert.Equal(0, image.Rgba[15]);
    }

    /// <summary>
    /// Opaque paint leaves each pixel's covered fraction in its alpha, so the sum is the area in
    /// pixels. Translucent paint would give less.
    /// </summary>
    private static float Coverage(PixelCanvas c)
    {
        var sum = 0f;
        for (var y = 0; y < c.Height; y++)
        for (var x = 0; x < c.Width; x++)
            sum += c.PixelAt(x, y).A;
        return sum;
    }
}
