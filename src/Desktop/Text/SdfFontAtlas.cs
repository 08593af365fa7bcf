using Raylib_cs;

namespace TacticStrike.Desktop;

/// <summary>
/// The bundled font as a signed-distance-field atlas, crisp at any size through <see cref="SdfShaderSource"/>. It starts
/// with the characters the game's texts use and grows when a text brings a character that the font has but the
/// atlas lacks (<see cref="Require"/> then <see cref="RebuildIfNeeded"/>, both before drawing).
/// </summary>
internal sealed class SdfFontAtlas : IDisposable
{
    /// <summary>Size in pixels at which the distance field is made.</summary>
    public const int BaseSize = 48;

    public const string SdfShaderSource =
        """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            float d = texture(texture0, fragTexCoord).a;
            float w = clamp(fwidth(d) * 0.75, 0.01, 0.25);
            float a = smoothstep(0.5 - w, 0.5 + w, d);
            finalColor = vec4(fragColor.rgb, fragColor.a * a) * colDiffuse;
        }
        """;

    private readonly byte[] _fontBytes;
    private readonly FontCmap _cmap;
    private readonly List<int> _codepoints = new();
    private readonly Dictionary<int, int> _index = new();
    private readonly HashSet<int> _pending = new();
    private Glyph[] _glyphs = [];

    public SdfFontAtlas(byte[] fontBytes, IEnumerable<int> initial)
    {
        _fontBytes = fontBytes;
        _cmap = FontCmap.Read(fontBytes);
        Shader = Raylib.LoadShaderFromMemory(null, SdfShaderSource);
        foreach (var cp in initial)
            if (_cmap.Contains(cp) && !_index.ContainsKey(cp) && _pending.Add(cp)) { }
        RebuildIfNeeded();
    }

    public Shader Shader { get; }

    public Texture2D Texture { get; private set; }

    public int GlyphCount => _codepoints.Count;

    /// <summary>The glyph of a character, or false when the font does not have it.</summary>
    public bool TryGet(int codepoint, out Glyph glyph)
    {
        if (_index.TryGetValue(codepoint, out var i))
        {
            glyph = _glyphs[i];
            return true;
        }

        glyph = default;
        return false;
    }

    /// <summary>Notes the characters of a text that the font has and the atlas still lacks.</summary>
    public void Require(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            int cp = text[i];
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])) cp = char.ConvertToUtf32(text[i], text[++i]);
            if (cp < 32 || _index.ContainsKey(cp)) continue;
            if (_cmap.Contains(cp)) _pending.Add(cp);
        }
    }

    public unsafe void RebuildIfNeeded()
    {
        if (_pending.Count == 0) return;
        foreach (var cp in _pending)
            if (!_index.ContainsKey(cp)) _codepoints.Add(cp);
        _pending.Clear();

        var cps = _codepoints.ToArray();
        GlyphInfo* infos;
        fixed (byte* data = _fontBytes)
        fixed (int* p = cps)
            infos = Raylib.LoadFontData(data, _fontBytes.Length, BaseSize, p, cps.Length, FontType.Sdf);
        if (infos == null) throw new InvalidOperationException("The bundled font could not be read.");

        Rectangle* recs = null;
        var atlas = Raylib.GenImageFontAtlas(infos, &recs, cps.Length, BaseSize, 2, 1);
        var texture = Raylib.LoadTextureFromImage(atlas);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.UnloadImage(atlas);

        var glyphs = new Glyph[cps.Length];
        _index.Clear();
        for (var i = 0; i < cps.Length; i++)
        {
            var info = infos[i];
            glyphs[i] = new Glyph(recs[i], info.OffsetX, info.OffsetY, info.AdvanceX > 0 ? info.AdvanceX : recs[i].Width);
            _index[cps[i]] = i;
        }

        Raylib.UnloadFontData(infos, cps.Length);
        Raylib.MemFree(recs);
        if (Texture.Id != 0) Raylib.UnloadTexture(Texture);
        Texture = texture;
        _glyphs = glyphs;
    }

    public void Dispose()
    {
        if (Texture.Id != 0) Raylib.UnloadTexture(Texture);
        Raylib.UnloadShader(Shader);
    }

    /// <summary>A glyph at <see cref="BaseSize"/>: its atlas rectangle, its offset from the pen at the line's top, its advance.</summary>
    public readonly record struct Glyph(Rectangle Source, float OffsetX, float OffsetY, float Advance);
}
