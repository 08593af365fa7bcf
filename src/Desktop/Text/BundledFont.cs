namespace TacticStrike.Desktop;

/// <summary>The game's font, embedded in the Content assembly (a subset of Noto Sans CJK SC, see its licence beside it).</summary>
public static class BundledFont
{
    public const string ResourceSuffix = "TacticStrikeSans.ttf";

    private static byte[]? _bytes;

    public static byte[] Bytes => _bytes ??= Load();

    private static byte[] Load()
    {
        var assembly = typeof(TacticStrike.Content.GameSetup).Assembly;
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
