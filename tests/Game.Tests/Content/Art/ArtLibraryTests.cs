/*
 * Checks the painted sprites from several sides: geometry and pixels, repeatable painting, names
 * and figure proportions. Every test reads ArtLibrary.Shared; the determinism test paints a
 * separate library to compare with it, and the first test also loads each sprite through a host's
 * resources. The private helpers read an atlas's Rgba bytes directly, four per pixel with alpha
 * last and row 0 at the top. The pivot's Y counts from the bottom instead, so the two height
 * helpers turn it round before measuring.
 */
using TacticStrike.Content;
using TacticStrike.Content.Art;
using TacticStrike.Engine;

namespace TacticStrike.Game.Tests.Content.Art;

public sealed class ArtLibraryTests
{
    [Fact]
    public void EverySpriteIsRegisteredUnderItsPathAndHasPaintedPixels()
    {
        // Loading goes through the host's resources, so a sprite that is painted but not
        // registered under SpriteNames.PathOf fails here too.
        using var host = GameSetup.CreateHost(new HostOptions());
        var library = ArtLibrary.Shared;
        // With no names the loop below would pass without checking anything.
        Assert.NotEmpty(library.Names);
        foreach (var name in library.Names)
        {
            var sprite = host.Resources.Load<Sprite>(SpriteNames.PathOf(name));
            Assert.NotNull(sprite);
            Assert.Equal(name, sprite.Name);
            Assert.Equal(ArtLibrary.PixelsPerUnit, sprite.PixelsPerUnit);
            var r = sprite.Rect;
            Assert.True(r.Width >= 4 && r.Height >= 4 && r.Width <= 2048 && r.Height <= 2048, $"{name}: {r}");
            // The right and bottom edges are exclusive, so a sprite may end flush with its atlas:
            // X 60 and width 4 fit an image 64 wide.
            Assert.True(r.X >= 0 && r.Y >= 0 && r.X + r.Width <= sprite.Image.Width && r.Y + r.Height <= sprite.Image.Height, name);
            // The pivot is a fraction of the sprite's size and may lie outside it by up to half
            // that size.
            Assert.InRange(sprite.Pivot.X, -0.5f, 1.5f);
            Assert.InRange(sprite.Pivot.Y, -0.5f, 1.5f);
            Assert.True(CoveredFraction(sprite) > 0.02f, $"{name} is (nearly) empty");
            // X and Z are taken from the width, Y and W from the height. The comparison is strict:
            // borders of 10 and 10 fail on a width of 20, while 9 and 10 leave one pixel to
            // stretch.
            var b = sprite.Border;
            Assert.True(b.X + b.Z < r.Width && b.Y + b.W < r.Height, $"{name}: nine-slice borders {b} leave no middle in {r}");
        }
    }

    [Fact]
    public void PaintingIsDeterministicAndAtlasesDoNotOverlap()
    {
        var a = ArtLibrary.CreateSeparate();
        var b = ArtLibrary.Shared;
        foreach (var name in a.Names)
        {
            var sa = a.Get(name);
            var sb = b.Get(name);
            // Equal rectangles mean the packing repeats as well as the painting, and they give the
            // two pixel arrays below the same size.
            Assert.Equal(sb.Rect, sa.Rect);
            Assert.Equal(Pixels(sb), Pixels(sa));
        }

        // Sprites of one atlas never share pixels (smooth sampling would bleed between them otherwise).
        var byImage = new Dictionary<SpriteImage, List<RectPx>>();
        foreach (var name in b.Names)
        {
            var s = b.Get(name);
            // Rectangles are grouped by image, because the same coordinates in two atlases are no
            // conflict.
            if (!byImage.TryGetValue(s.Image, out var rects)) byImage[s.Image] = rects = new List<RectPx>();
            foreach (var other in rects)
            {
                // Two rectangles are apart when at least one empty pixel lies between them on
                // either axis. Beside one with X 0 and width 10, the next may start at 11;
                // starting at 10 counts as touching.
                var apart = s.Rect.X >= other.X + other.Width + 1 || other.X >= s.Rect.X + s.Rect.Width + 1 ||
                            s.Rect.Y >= other.Y + other.Height + 1 || other.Y >= s.Rect.Y + s.Rect.Height + 1;
                Assert.True(apart, $"{name} {s.Rect} touches {other}");
            }

            rects.Add(s.Rect);
        }
    }

    [Fact]
    public void EveryNamedConstantHasASprite()
    {
        var library = ArtLibrary.Shared;
        foreach (var field in typeof(SpriteNames).GetFields())
        {
            // Only constants can be read with GetRawConstantValue, so other fields are passed
            // over, and Folder is left out by name.
            if (field.FieldType != typeof(string) || !field.IsLiteral || field.Name == nameof(SpriteNames.Folder)) continue;
            var name = (string)field.GetRawConstantValue()!;
            // These constants are not looked up alone: figure and part names are joined by
            // FigurePart, and the wall break is checked frame by frame below. A new constant that
            // is only a piece of a name must join this list, or the test fails.
            if (name is SpriteNames.Enemy or SpriteNames.ShieldEnemy or SpriteNames.AkEnemy or SpriteNames.Hostage
                or SpriteNames.Head or SpriteNames.Torso or SpriteNames.UpperArm or SpriteNames.LowerArm
                or SpriteNames.LegFront or SpriteNames.LegBack or SpriteNames.GreyWallBreak) continue;
            Assert.True(library.Contains(name), $"no sprite '{name}'");
        }

        for (var i = 0; i < SpriteNames.GreyWallBreakFrames; i++) Assert.True(library.Contains(SpriteNames.GreyWallBreakFrame(i)));
        foreach (var id in ItemIds.All) Assert.True(library.Contains(SpriteNames.ItemIcon(id)!), $"no icon for {id}");
        Assert.Null(SpriteNames.ItemIcon(999));
    }

    [Theory]
    [InlineData(SpriteNames.Enemy)]
    [InlineData(SpriteNames.ShieldEnemy)]
    [InlineData(SpriteNames.AkEnemy)]
    [InlineData(SpriteNames.Hostage)]
    public void FiguresHaveSeparatePartsThatAddUpToAFigureHeight(string figure)
    {
        var library = ArtLibrary.Shared;
        var head = library.Get(SpriteNames.FigurePart(figure, SpriteNames.Head));
        var torso = library.Get(SpriteNames.FigurePart(figure, SpriteNames.Torso));
        var leg = library.Get(SpriteNames.FigurePart(figure, SpriteNames.LegFront));
        Assert.True(library.Contains(SpriteNames.FigurePart(figure, SpriteNames.LegBack)));
        Assert.True(library.Contains(SpriteNames.FigurePart(figure, SpriteNames.UpperArm)));
        Assert.True(library.Contains(SpriteNames.FigurePart(figure, SpriteNames.LowerArm)));
        // Painted height above and below each joint, in units: legs below the hip, torso up to the neck, head above it.
        var legDown = PaintedBelowPivot(leg);
        var torsoUp = PaintedAbovePivot(torso);
        var headUp = PaintedAbovePivot(head);
        // The three lengths are stacked as if the joints met: legs of 0.9, a torso of 0.6 and a
        // head of 0.35 give 1.85, which is in range.
        Assert.InRange(legDown + torsoUp + headUp, 1.65f, 1.95f);
        Assert.InRange(legDown, 0.8f, 0.95f);
        Assert.InRange(headUp, 0.25f, 0.45f);
        // The parts of one figure share one atlas image, so they draw from one texture.
        Assert.Same(head.Image, leg.Image);
    }

    /// <summary>
    /// Copies row by row, since a sprite's rows lie a whole atlas width apart. For a sprite at X 2,
    /// Y 3 in an atlas 10 wide, row 1 starts at byte ((3 + 1) * 10 + 2) * 4 = 168.
    /// </summary>
    private static byte[] Pixels(Sprite s)
    {
        var bytes = new byte[s.Rect.Width * s.Rect.Height * 4];
        for (var y = 0; y < s.Rect.Height; y++)
            Array.Copy(s.Image.Rgba, ((s.Rect.Y + y) * s.Image.Width + s.Rect.X) * 4, bytes, y * s.Rect.Width * 4, s.Rect.Width * 4);
        return bytes;
    }

    /// <summary>
    /// Counts pixels with alpha above 16, so a faint haze does not pass as painting. In a 10 x 10
    /// sprite, 3 such pixels give 0.03.
    /// </summary>
    private static float CoveredFraction(Sprite s)
    {
        var covered = 0;
        for (var y = s.Rect.Y; y < s.Rect.Y + s.Rect.Height; y++)
        for (var x = s.Rect.X; x < s.Rect.X + s.Rect.Width; x++)
            if (s.Image.Rgba[(y * s.Image.Width + x) * 4 + 3] > 16) covered++;
        return covered / (float)(s.Rect.Width * s.Rect.Height);
    }

    // Rows of painted pixels from the pivot up (or down), in world units.
    private static float PaintedAbovePivot(Sprite s)
    {
        // Turns the pivot into a row counted from the top: height 40 and pivot 0.25 give row 30.
        // If row 2 is the first painted one, 28 pixels lie above the pivot.
        var pivotRow = s.Rect.Height * (1 - s.Pivot.Y);
        for (var y = 0; y < s.Rect.Height; y++)
            if (RowPainted(s, y)) return (pivotRow - y) / s.PixelsPerUnit;
        return 0;
    }

    private static float PaintedBelowPivot(Sprite s)
    {
        var pivotRow = s.Rect.Height * (1 - s.Pivot.Y);
        // Searches from the bottom; y + 1 is the lower edge of the last painted row, so that row
        // counts in full. Height 40, pivot 1 and last row 39 give 40 pixels.
        for (var y = s.Rect.Height - 1; y >= 0; y--)
            if (RowPainted(s, y)) return (y + 1 - pivotRow) / s.PixelsPerUnit;
        return 0;
    }

    /// <summary>
    /// The row counts from the sprite's top, not the atlas's. Alpha must exceed 64, so soft edge
    /// rows do not lengthen a measured part.
    /// </summary>
    private static bool RowPainted(Sprite s, int row)
    {
        for (var x = 0; x < s.Rect.Width; x++)
            if (s.Image.Rgba[((s.Rect.Y + row) * s.Image.Width + s.Rect.X + x) * 4 + 3] > 64) return true;
        return false;
    }
}
