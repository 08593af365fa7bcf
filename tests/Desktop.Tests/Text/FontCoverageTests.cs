/*
 * Guards the bundled font against text it has no glyphs for. One character map, read once from the
 * font's bytes, is asked for the code points of the game's own strings and of a fixed basic set.
 * The strings come from AssemblyTexts, so a separate test proves that scan on a literal known to
 * be present.
 */
using System.Text;

namespace TacticStrike.Desktop.Tests;

public class FontCoverageTests
{
    private static readonly FontCmap Cmap = FontCmap.Read(BundledFont.Bytes);

    [Fact]
    public void EveryTextOfContentAndGameIsCoveredByTheBundledFont()
    {
        var texts = AssemblyTexts.ReadGameTexts();
        Assert.NotEmpty(texts);
        var missing = new SortedSet<string>();
        // Runes join surrogate pairs, so a character beyond U+FFFF is looked up whole; control
        // characters and U+FEFF need no glyph and are passed over.
        foreach (var text in texts)
            foreach (var rune in text.EnumerateRunes())
                if (!Rune.IsControl(rune) && rune.Value != 0xFEFF && !Cmap.Contains(rune.Value))
                    missing.Add($"U+{rune.Value:X4} '{rune}' in \"{Shorten(text)}\"");
        Assert.True(missing.Count == 0, "The bundled font lacks:\n" + string.Join("\n", missing));
    }

    [Fact]
    public void CoversAsciiPunctuationFullWidthFormsAndTheCommonHanzi()
    {
        var common = File.ReadAllText(Path.Combine(RepoRoot(), "tools", "common-hanzi.txt")).Replace("\n", "");
        // A shortened list fails here instead of passing with fewer characters checked.
        Assert.Equal(3500, common.Length);
        var lacking = new StringBuilder();
        foreach (var c in common)
            if (!Cmap.Contains(c)) lacking.Append(c);
        for (var c = 0x20; c < 0x7F; c++)
            if (!Cmap.Contains(c)) lacking.Append((char)c);
        foreach (var c in "，。、；：？！“”‘’（）《》【】…—·～％＋－＝：")
            if (!Cmap.Contains(c)) lacking.Append(c);
        Assert.Equal("", lacking.ToString());
        Assert.False(Cmap.Contains(0x0E01), "a Thai letter should not be in the subset"); // the cmap reader reads, not guesses
    }

    [Fact]
    public void TextScanFindsStringLiteralsOfTheCode()
    {
        // this test's own literal, read back from its compiled assembly
        const string probe = "探针 probe 7f3a";
        Assert.Contains(probe, AssemblyTexts.Read(typeof(FontCoverageTests).Assembly));
    }

    private static string Shorten(string s) => s.Length <= 40 ? s : s[..40] + "...";

    /// <summary>
    /// Climbs from the test binaries' folder to the nearest one holding the solution file; above
    /// the file system's root Parent is null, and it throws.
    /// </summary>
    internal static string RepoRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "TacticStrike.slnx"))) dir = dir.Parent;
        return dir?.FullName ?? throw new InvalidOperationException("The repository root was not found above " + AppContext.BaseDirectory);
    }
}
