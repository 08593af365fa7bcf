/*
 * Pins the arithmetic that fits the 2960 x 1440 game screen into a window or monitor of another
 * shape: scale and bars, point mapping both ways, and the default window size.
 */
using System.Numerics;

namespace TacticStrike.Desktop.Tests;

public class LetterboxTests
{
    /// <summary>
    /// The smaller ratio wins: 1920 x 720 gives 0.649 across and 0.5 down, so the game is 1480 wide
    /// and the spare 440 columns split into 220 a side.
    /// </summary>
    [Theory]
    [InlineData(1480, 720, 0.5f, 0f, 0f)]
    [InlineData(2960, 1440, 1f, 0f, 0f)]
    [InlineData(1000, 700, 1000f / 2960f, 0f, (700 - 1440 * (1000f / 2960f)) / 2)] // bars above and below
    [InlineData(1920, 720, 0.5f, 220f, 0f)] // bars left and right
    public void FitsTheGameScreenCentred(int w, int h, float scale, float ox, float oy)
    {
        var box = Letterbox.For(w, h);
        Assert.Equal(scale, box.Scale, 4);
        Assert.Equal(ox, box.OffsetX, 3);
        Assert.Equal(oy, box.OffsetY, 3);
    }

    [Fact]
    public void WindowPointsMapToGamePixelsAndBack()
    {
        var box = Letterbox.For(1920, 720);
        Assert.Equal(new Vector2(0, 0), box.WindowToGame(new Vector2(220, 0)));
        Assert.Equal(new Vector2(2960, 1440), box.WindowToGame(new Vector2(1700, 720)));
        var p = new Vector2(1234.5f, 321f);
        var back = box.WindowToGame(box.GameToWindow(p));
        Assert.Equal(p.X, back.X, 3);
        Assert.Equal(p.Y, back.Y, 3);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1920, 1080)]
    [InlineData(3840, 2160)]
    [InlineData(1366, 768)]
    [InlineData(1080, 1920)]
    public void DefaultWindowIsTheLargestAtTheGameAspectThatFitsTheMonitor(int mw, int mh)
    {
        var (w, h) = Letterbox.DefaultWindowSize(mw, mh);
        if (mw == 0)
        {
            // A monitor size of 0 x 0 gives a fixed window, half the game screen each way.
            Assert.Equal((1480, 720), (w, h));
            return;
        }

        Assert.Equal(2960.0 / 1440.0, w / (double)h, 2);
        Assert.True(w <= mw && h <= mh, $"{w}x{h} does not fit {mw}x{mh}");
        // One side near its limit is enough, as the aspect fixes the other: on 1080 x 1920 a width
        // of 972 will do.
        Assert.True(w >= mw * 0.9 || h >= mh * 0.85, $"{w}x{h} is smaller than it need be on {mw}x{mh}");
    }
}
