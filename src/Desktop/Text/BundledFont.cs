namespace TacticStrike.Desktop;

/// <summary>The game's font, embedded in the Content assembly (see <see cref="TacticStrike.Content.GameFont"/>).</summary>
public static class BundledFont
{
    public const string ResourceSuffix = TacticStrike.Content.GameFont.ResourceSuffix;

    public static byte[] Bytes => TacticStrike.Content.GameFont.Bytes;
}
