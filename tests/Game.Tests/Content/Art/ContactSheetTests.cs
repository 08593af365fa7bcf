/*
 * Writes the contact sheet and reads the file back as bytes, checking the PNG signature, the
 * stored size against the returned one, and that the sheet is taller than all atlases together.
 */
using TacticStrike.Content.Art;

namespace TacticStrike.Game.Tests.Content.Art;

public sealed class ContactSheetTests
{
    // Writes the sheet of every atlas for looking at the art: <temp>/tacticstrike-art/contact-sheet.png.
    [Fact]
    public void ContactSheetIsAValidPngHoldingEveryAtlas()
    {
        var folder = Path.Combine(Path.GetTempPath(), "tacticstrike-art");
        Directory.CreateDirectory(folder);
        var file = Path.Combine(folder, "contact-sheet.png");
        var (width, height) = ContactSheet.Write(file);

        var bytes = File.ReadAllBytes(file);
        Assert.Equal(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 }, bytes[..8]);
        // The 8-byte signature is followed by the header chunk's length and type, so the width
        // starts at byte 16 and the height at 20.
        Assert.Equal(width, ReadInt(bytes, 16));
        Assert.Equal(height, ReadInt(bytes, 20));
        var atlasHeights = ArtLibrary.Shared.Atlases().Sum(a => a.Height);
        Assert.True(height > atlasHeights, "every atlas is on the sheet");
    }

    private static int ReadInt(byte[] b, int at) => (b[at] << 24) | (b[at + 1] << 16) | (b[at + 2] << 8) | b[at + 3];
}
