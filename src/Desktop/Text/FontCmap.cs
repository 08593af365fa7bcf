namespace TacticStrike.Desktop;

/// <summary>The characters an OpenType or TrueType font maps to glyphs (its cmap, read by the engine's <see cref="Engine.FontCharacterMap"/>).</summary>
public sealed class FontCmap
{
    private readonly HashSet<int> _codepoints;

    private FontCmap(HashSet<int> codepoints) => _codepoints = codepoints;

    public int Count => _codepoints.Count;

    public IEnumerable<int> Codepoints => _codepoints;

    public bool Contains(int codepoint) => _codepoints.Contains(codepoint);

    public static FontCmap Read(ReadOnlySpan<byte> font) => new(new HashSet<int>(Engine.FontCharacterMap.Read(font).Keys));
}
