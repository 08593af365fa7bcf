/*
 * Builds frames command by command, draws them through the shared RaylibWindowFixture and reads
 * single pixels or counts of bright ones back. The game screen of 2960 x 1440 is shown at a
 * quarter of its size, 740 x 360, with a black bar of 20 rows above and below. The class shares
 * one window, so the font atlas and text images made by one test are still there in the next;
 * tests that count images therefore compare with a number taken beforehand. Without a display the
 * tests are skipped.
 */
using System.Numerics;
using TacticStrike.Engine;
using Xunit.Abstractions;

namespace TacticStrike.Desktop.Tests;

/// <summary>What the renderer puts in a real window for frames built by hand. Game pixel (x, y) lands on window pixel (x/4, 20 + y/4).</summary>
public class FrameRendererTests(RaylibWindowFixture window, ITestOutputHelper output) : IClassFixture<RaylibWindowFixture>
{
    /// <summary>
    /// Differs from the black bars, and is far too dark to be counted as text by BrightIn.
    /// </summary>
    private static readonly Color Background = Color.Rgb(40, 40, 40);

    [SkippableFact]
    public void ClearColourFillsTheGameScreenAndTheBarsStayBlack()
    {
        SkipWithoutWindow();
        var frame = NewFrame();
        var px = window.Draw(frame);
        // Rows 5 and 395 lie in the two bars; row 21 below is just inside the game screen.
        Assert.Equal(Rgb(0, 0, 0), At(px, 370, 5));
        Assert.Equal(Rgb(0, 0, 0), At(px, 370, 395));
        Assert.Equal(Rgb(40, 40, 40), At(px, 370, 200));
        Assert.Equal(Rgb(40, 40, 40), At(px, 1, 21));
    }

    [SkippableFact]
    public void QuadsDrawSolidTexturedAndMirrored()
    {
        SkipWithoutWindow();
        var frame = NewFrame();
        // Covers window pixels 100 to 200 across and 120 to 220 down, so (150, 170) is its middle
        // and (90, 170) lies outside.
        frame.AddQuad(null, default, 400, 400, 400, 400, Color.Red);
        // One blue and one yellow pixel; smoothing is off so that the two do not blend where the
        // quad is sampled.
        var image = new SpriteImage("two", 2, 1, [0, 0, 255, 255, 255, 255, 0, 255]) { Smooth = false };
        frame.AddQuad(image, new RectPx(1, 0, 1, 1), 1200, 400, 400, 400, Color.White); // the right (yellow) pixel only
        ref var mirrored = ref frame.Add(DrawKind.Quad); // P0 on the right: drawn mirrored, not culled
        // P0 takes the image's left edge and P1 its right. With P0 at x 2400 and P1 at 2000, blue
        // ends up on the right, near window x 590.
        mirrored.P0 = new Vector2(2400, 400);
        mirrored.P1 = new Vector2(2000, 400);
        mirrored.P2 = new Vector2(2000, 800);
        mirrored.P3 = new Vector2(2400, 800);
        mirrored.Image = image;
        mirrored.Source = new RectPx(0, 0, 2, 1);
        var px = window.Draw(frame);

        Assert.Equal(Rgb(255, 0, 0), At(px, 150, 170));
        Assert.Equal(Rgb(40, 40, 40), At(px, 90, 170));
        Assert.Equal(Rgb(255, 255, 0), At(px, 350, 170));
        Assert.Equal(Rgb(255, 255, 0), At(px, 510, 170)); // left half of the mirrored quad shows the image's right pixel
        Assert.Equal(Rgb(0, 0, 255), At(px, 590, 170));
    }

    [SkippableFact]
    public void AnImageShrunkFromTheLevelsMadeAheadLooksAsWhenTheDriverMakesThem()
    {
        SkipWithoutWindow();
        // Stripes one texel wide, drawn at a quarter of their size: only the smaller levels make them an even grey.
        var made = Stripes("made ahead");
        var driver = Stripes("made by the driver");
        // Only this image gets its smaller levels beforehand; the other leaves them to the driver,
        // and both have to look alike.
        MipChains.Prepare(made);
        var frame = NewFrame();
        frame.AddQuad(made, default, 400, 400, 256, 256, Color.White);
        frame.AddQuad(driver, default, 1200, 400, 256, 256, Color.White);
        var px = window.Draw(frame);
        // False means that no prepared chain is left waiting for this image after the draw.
        Assert.False(MipChains.TryTake(made, out _), "the chain was taken by the upload");
        // Two points in each quad. One window pixel covers four texels across, two white and two
        // black, so the average is about 127.
        foreach (var (x, y) in new[] { (115, 135), (130, 150), (315, 135), (330, 150) })
            Assert.InRange(Red(At(px, x, y)), 120, 136);
    }

    private static SpriteImage Stripes(string name)
    {
        var image = new SpriteImage(name, 256, 256);
        for (var i = 0; i < 256 * 256; i++)
        {
            // The width is even, so the parity of i is that of the column, and the stripes run
            // straight down.
            var white = i % 2 == 0 ? (byte)255 : (byte)0;
            image.Rgba[i * 4] = image.Rgba[i * 4 + 1] = image.Rgba[i * 4 + 2] = white;
            image.Rgba[i * 4 + 3] = 255;
        }

        return image;
    }

    [SkippableFact]
    public void ChangedImagesAreUploadedAgain()
    {
        SkipWithoutWindow();
        var image = new SpriteImage("changing", 1, 1, [255, 0, 0, 255]);
        var frame = NewFrame();
        frame.AddQuad(image, default, 400, 400, 400, 400, Color.White);
        // The first draw puts the red version on the graphics card, so the second has to replace a
        // texture that already exists.
        Assert.Equal(Rgb(255, 0, 0), At(window.Draw(frame), 150, 170));
        image.Rgba[0] = 0;
        image.Rgba[1] = 255;
        // Writing to Rgba changes only the bytes in memory; this call marks the image as changed
        // for the renderer.
        image.MarkChanged();
        Assert.Equal(Rgb(0, 255, 0), At(window.Draw(frame), 150, 170));
    }

    [SkippableFact]
    public void ThinLinesStayVisibleWhenTheScreenIsScaledDown()
    {
        SkipWithoutWindow();
        var frame = NewFrame();
        frame.AddText("A", 0, 0, 200, 200, 100, Color.White, TextAnchor.UpperLeft); // text first: the line must not inherit its state
        frame.Points.Add(new Vector2(100, 601));
        frame.Points.Add(new Vector2(1500, 601));
        frame.Points.Add(new Vector2(2900, 601));
        frame.AddLine(0, 3, 1f, 1f, Color.Red, Color.Red); // a quarter of a window pixel wide at this size
        var px = window.Draw(frame);

        // Counts columns rather than pixels: the line lies near window row 170, and the break
        // counts a column once however many rows it colours. Low green keeps white out.
        var redColumns = 0;
        for (var x = 30; x < 720; x++)
            for (var y = 165; y <= 175; y++)
                if (Red(At(px, x, y)) > 150 && Green(At(px, x, y)) < 80)
                {
                    redColumns++;
                    break;
                }

        // Ten of the 690 columns may miss; a line drawn at its true width of a quarter pixel could
        // break up or fade below the red limit.
        Assert.True(redColumns >= 680, $"only {redColumns} of 690 columns show the red line");
    }

    [SkippableFact]
    public void LightingDarkensTheWorldExceptWhereLightsShineAndLeavesTheUi()
    {
        SkipWithoutWindow();
        var frame = NewFrame();
        frame.AddQuad(null, default, 0, 0, 2960, 1440, Color.Rgb(200, 200, 200));
        frame.AmbientLight = 0.2f;
        // In window pixels the light is centred at (150, 195) and reaches 100 pixels, so the point
        // tested at (500, 100) is well out of it.
        frame.Lights.Add(new LightDescription { Center = new Vector2(600, 700), Radius = 400, Color = Color.White, Intensity = 1, HalfAngle = 180 });
        // The position of this command matters: it darkens what was drawn before it, and the quad
        // added after it keeps its full 200.
        frame.Add(DrawKind.Lighting);
        frame.AddQuad(null, default, 2400, 1000, 400, 300, Color.Rgb(200, 200, 200)); // UI after the pass
        var px = window.Draw(frame);

        Assert.InRange(Red(At(px, 150, 195)), 170, 210); // under the light
        Assert.InRange(Red(At(px, 500, 100)), 30, 50); // 200 x 0.2 in the dark
        Assert.InRange(Red(At(px, 650, 300)), 195, 205); // the UI is not darkened
    }

    [SkippableFact]
    public void ClipRectanglesCutWhatIsDrawnInside()
    {
        SkipWithoutWindow();
        var frame = NewFrame();
        ref var clip = ref frame.Add(DrawKind.BeginClip);
        // P0 and P2 are opposite corners; in the window the clip runs from (100, 120) to (200,
        // 220).
        clip.P0 = new Vector2(400, 400);
        clip.P2 = new Vector2(800, 800);
        // Covers the whole game screen, so any green outside the clip would show at the two points
        // tested right of it and below it.
        frame.AddQuad(null, default, 0, 0, 2960, 1440, Color.Green);
        frame.Add(DrawKind.EndClip);
        frame.AddQuad(null, default, 2000, 400, 400, 400, Color.Blue);
        var px = window.Draw(frame);

        Assert.Equal(Rgb(0, 255, 0), At(px, 150, 170));
        Assert.Equal(Rgb(40, 40, 40), At(px, 250, 170));
        Assert.Equal(Rgb(40, 40, 40), At(px, 150, 260));
        Assert.Equal(Rgb(0, 0, 255), At(px, 550, 170)); // drawing after the clip is whole again
    }

    /// <summary>
    /// The two fractions bound the third of the rectangle that the text must stay in; the rectangle
    /// is 400 window pixels wide and starts at x 100.
    /// </summary>
    [SkippableTheory]
    [InlineData(TextAnchor.MiddleLeft, 0, 1f / 3)]
    [InlineData(TextAnchor.MiddleCenter, 1f / 3, 2f / 3)]
    [InlineData(TextAnchor.MiddleRight, 2f / 3, 1)]
    public void TextSitsInItsRectangleByItsAnchor(TextAnchor anchor, float from, float to)
    {
        SkipWithoutWindow();
        var frame = NewFrame();
        frame.AddText("OK", 400, 400, 1600, 400, 120, Color.White, anchor);
        var px = window.Draw(frame);

        var (count, minX, maxX) = BrightIn(px, 0, 0, 740, 400);
        // Needed before the comparison below, which would also hold with no text drawn, as 0
        // equals 0.
        Assert.True(count > 100, $"only {count} text pixels");
        var (inside, _, _) = BrightIn(px, 100 + (int)(from * 400), 120, 100 + (int)(to * 400), 220);
        // Equal counts mean that no bright pixel lies outside the expected third anywhere in the
        // window.
        Assert.Equal(count, inside);
        output.WriteLine($"{anchor}: x {minX}..{maxX}");
    }

    [SkippableFact]
    public void LongTextWrapsInsideItsWidth()
    {
        SkipWithoutWindow();
        var frame = NewFrame();
        // Thirty full-width characters of 60 make 1800 game pixels against a width of 800, so at
        // least three lines are needed.
        frame.AddText("敌人已经全部被消灭了，人质获救，任务完成，返回基地领取奖励吧", 400, 400, 800, 800, 60, Color.White, TextAnchor.UpperLeft);
        var px = window.Draw(frame);

        var (count, minX, maxX) = BrightIn(px, 0, 0, 740, 400);
        Assert.True(count > 200);
        Assert.InRange(minX, 100, 110);
        Assert.InRange(maxX, 150, 300);
        var (lines, _, _) = BrightIn(px, 100, 140, 300, 320); // below the first line
        Assert.True(lines > 100, "the text did not wrap onto further lines");
    }

    [SkippableFact]
    public void TextSizeIsTheEmAndBoldIsHeavier()
    {
        SkipWithoutWindow();
        var frame = NewFrame();
        frame.AddText("行动行动", 400, 400, 2000, 300, 200, Color.White, TextAnchor.MiddleLeft); // four ems: 800 game px
        var (regular, minX, maxX) = BrightIn(window.Draw(frame), 0, 0, 740, 400);
        Assert.InRange(maxX - minX, 180, 205); // 800 x 0.25, less the side bearings

        // The text is the frame's only command, so index 0 is the text; the same frame is then
        // drawn again with nothing else changed.
        frame[0].Bold = true;
        var (bold, _, _) = BrightIn(window.Draw(frame), 0, 0, 740, 400);
        Assert.True(bold > regular * 1.1, $"bold {bold} vs regular {regular}");
    }

    [SkippableFact]
    public void PunctuationDoesNotStartALine()
    {
        SkipWithoutWindow();
        // four ems fit on a line; the full stop after them takes the fourth character along to the second line
        var frame = NewFrame();
        // Five characters of 100 need 500 and the width is 450, so the full stop cannot stay on
        // the first line.
        frame.AddText("一二三四。", 400, 400, 450, 600, 100, Color.White, TextAnchor.UpperLeft);
        var px = window.Draw(frame);
        var (count, minX, maxX) = BrightIn(px, 0, 20 + 520 / 4, 740, 20 + 640 / 4); // the second line, 1.2 ems down
        Assert.True(count > 0, "nothing is on the second line");
        // One em is 25 window pixels, so a wider line must hold more than the full stop.
        Assert.True(maxX - minX > 25, $"the second line is {maxX - minX} px wide: the full stop stands alone");
    }

    [SkippableFact]
    public void A_text_that_stays_is_drawn_from_its_image_as_its_glyphs_drew_it()
    {
        SkipWithoutWindow();
        var frame = NewFrame();
        // A coloured ground under the half-transparent text, so that a difference in blending
        // between the two ways of drawing would show.
        frame.AddQuad(null, default, 300, 300, 2400, 900, Color.Rgb(20, 90, 160));
        frame.AddText("行动 Level 3", 300, 300, 2400, 300, 160, Color.Rgb(255, 200, 40, 180), TextAnchor.MiddleCenter);
        frame.AddText("敌人已经全部被消灭了，人质获救 Mission complete", 300, 650, 1200, 500, 90, Color.White, TextAnchor.UpperRight);
        frame[frame.CommandCount - 1].Bold = true;
        window.Font!.Require("行动敌人已经全部被消灭了，人质获救"); // the atlas grown first: a rebuild drops every image
        window.Font.RebuildIfNeeded();
        AssertDrawnFromImagesAsByGlyphs(frame, 2);
    }

    [SkippableFact]
    public void A_text_larger_than_an_atlas_page_is_drawn_from_an_image_of_its_own()
    {
        SkipWithoutWindow();
        var frame = NewFrame();
        // The text starts left of the screen and runs past its right edge, so only a part of it
        // can be compared.
        frame.AddText("行动行动 OK", -200, 300, 7000, 900, 900, Color.Rgb(200, 255, 220), TextAnchor.MiddleLeft, wrap: false); // some 1,450 window pixels wide
        AssertDrawnFromImagesAsByGlyphs(frame, 1);
    }

    /// <summary>Draws the frame's texts glyph by glyph, then from the images made of them, and compares the two.</summary>
    private void AssertDrawnFromImagesAsByGlyphs(FrameDescription frame, int images)
    {
        window.DrawOnce(NewFrame()); // what earlier tests asked for is made now
        var before = window.Renderer!.TextImageCount;
        var glyphs = window.Draw(frame); // drawn glyph by glyph in two frames running: the images are asked for
        // Same frame, unchanged: the texts have now stood long enough to be replaced by images.
        var imaged = window.Draw(frame); // made before this frame and drawn from
        Assert.Equal(before + images, window.Renderer.TextImageCount);

        // Counts only pixels bright in all three channels, so that the limits below are measured
        // against visible text and an empty picture fails.
        var (count, _, _) = BrightIn(glyphs, 0, 0, RaylibWindowFixture.Width, RaylibWindowFixture.Height);
        Assert.True(count > 300, $"only {count} text pixels");
        var differing = 0;
        var worst = 0;
        for (var i = 0; i < glyphs.Length; i++)
        {
            var d = 0;
            // The largest difference among red, green and blue; the shift stops before 24, which
            // leaves alpha out.
            for (var shift = 0; shift < 24; shift += 8) d = Math.Max(d, Math.Abs((int)(glyphs[i] >> shift & 0xFF) - (int)(imaged[i] >> shift & 0xFF)));
            worst = Math.Max(worst, d);
            if (d > 2) differing++;
        }

        output.WriteLine($"{count} text pixels, {differing} differ by more than 2, worst by {worst}");
        // Fewer than one in fifty may differ: with 301 text pixels, 6 pass and 7 do not.
        Assert.True(differing * 50 < count, $"{differing} of {count} text pixels differ");
        Assert.True(worst <= 48, $"a pixel differs by {worst}");
    }

    [SkippableFact]
    public void A_text_that_changes_every_frame_gets_no_image()
    {
        SkipWithoutWindow();
        window.DrawOnce(NewFrame()); // what earlier tests asked for is made now
        var before = window.Renderer!.TextImageCount;
        for (var n = 0; n < 12; n++)
        {
            var frame = NewFrame();
            // The number makes each of the twelve texts new, so none is drawn in two frames
            // running, which is what leads to an image.
            frame.AddText("t = " + n, 300, 300, 1200, 300, 120, Color.White, TextAnchor.MiddleLeft);
            window.DrawOnce(frame);
        }

        Assert.Equal(before, window.Renderer.TextImageCount);
    }

    /// <summary>
    /// Called first in each test, because what follows uses the window, which cannot draw without a
    /// renderer.
    /// </summary>
    private void SkipWithoutWindow() => Skip.If(window.Renderer == null, $"no display can be had: {window.SkipReason}");

    private static FrameDescription NewFrame()
    {
        var frame = new FrameDescription { ClearColor = Background };
        // Clear leaves ClearColor as set: the tests find this grey wherever nothing is drawn.
        frame.Clear();
        return frame;
    }

    /// <summary>
    /// Red sits in the lowest byte and alpha in the highest, as in the pixels read back: pure red
    /// is 0xFF0000FF.
    /// </summary>
    private static uint Rgb(int r, int g, int b) => (uint)(r | g << 8 | b << 16 | 255 << 24);

    /// <summary>
    /// Rows follow each other from the top, Width pixels each. Alpha is forced to 255, so
    /// comparisons with Rgb depend on colour alone.
    /// </summary>
    private static uint At(uint[] px, int x, int y) => px[y * RaylibWindowFixture.Width + x] | 0xFF000000u;

    private static int Red(uint p) => (int)(p & 0xFF);

    private static int Green(uint p) => (int)((p >> 8) & 0xFF);

    /// <summary>
    /// Counts near-white pixels from (x0, y0) up to but not including (x1, y1), with their leftmost
    /// and rightmost column. With none found it returns 0, int.MaxValue and -1, so check the count
    /// before trusting the columns.
    /// </summary>
    private static (int Count, int MinX, int MaxX) BrightIn(uint[] px, int x0, int y0, int x1, int y1)
    {
        int n = 0, min = int.MaxValue, max = -1;
        for (var y = y0; y < y1; y++)
        for (var x = x0; x < x1; x++)
        {
            var p = At(px, x, y);
            if (Red(p) > 160 && Green(p) > 160 && ((p >> 16) & 0xFF) > 160)
            {
                n++;
                min = Math.Min(min, x);
                max = Math.Max(max, x);
            }
        }

        return (n, min, max);
    }
}
