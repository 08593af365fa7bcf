using TacticStrike.Engine;

namespace TacticStrike.Content;

/// <summary>
/// The game's font, embedded in this assembly (a subset of Noto Sans CJK SC, see its licence beside it): the desktop
/// draws with it, and the UI measures text with its advances everywhere, headless runs included.
/// </summary>
public static class GameFont
{
    public const string ResourceSuffix = "TacticStrikeSans.ttf";

    private static byte[]? _bytes;
    private static FontAdvances? _advances;

    public static byte[] Bytes => _bytes ??= Load();

    /// <summary>The font's advances, read once.</summary>
    public static FontAdvances Advances => _advances ??= FontAdvances.Read(Bytes);

    private static byte[] Load()
    {
        var assembly = typeof(GameFont).Assembly;
        foreach (var name in assembly.GetManifestResourceNames())
        {
            if (!name.EndsWith(ResourceSuffix, StringComparison.Ordinal)) continue;
            using var stream = assembly.GetManifestResourceStream(name)!;
            var bytes = new byte[stream.Length];
            stream.ReadExactly(bytes);
            return bytes;
        }

        throw new InvalidOperationException($"The font {ResourceSuffix} is not embedded in {assembly.GetName().Name}.");
    }
}
