using Raylib_cs;
using TacticStrike.Engine;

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

    private const int Padding = 2;

    public const string SdfShaderSource =
        """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        float coverage(vec2 uv, float edge, float w)
        {
            return smoothstep(edge - w, edge + w, texture(texture0, uv).a);
        }
        void main()
        {
            // distance units per window pixel, from how many atlas texels one pixel spans (0.25 units per texel)
            vec2 texels = fwidth(fragTexCoord) * vec2(textureSize(texture0, 0));
            float perPixel = max(texels.x, texels.y) * 0.251;
            float w = clamp(perPixel * 0.5, 0.005, 0.5);
            // small text (a small window) is drawn a little bolder so thin strokes do not break up
            float edge = 0.5 - clamp((perPixel - 0.2) * 0.1, 0.0, 0.05);
            float a;
            if (perPixel < 0.5)
                a = coverage(fragTexCoord, edge, w);
            else
            {
                // shrunk a lot: one sample per pixel can miss a stroke, so four spread over the pixel are averaged
                vec2 dx = dFdx(fragTexCoord) * 0.3;
                vec2 dy = dFdy(fragTexCoord) * 0.3;
                a = 0.25 * (coverage(fragTexCoord + dx + dy, edge, w) + coverage(fragTexCoord - dx + dy, edge, w)
                          + coverage(fragTexCoord + dx - dy, edge, w) + coverage(fragTexCoord - dx - dy, edge, w));
            }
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
        : this(fontBytes, Prepare(fontBytes, initial))
    {
    }

    /// <summary>Uploads a build made beforehand (on any thread, see <see cref="Prepare"/>); needs the window.</summary>
    public SdfFontAtlas(byte[] fontBytes, SdfGlyphBuild prepared)
    {
        _fontBytes = fontBytes;
        _cmap = FontCmap.Read(fontBytes);
        LineBoxPerEm = FontVerticalMetrics.LineBoxPerEm(fontBytes);
        // Text is laid out with the advances of the font it is drawn with, and the UI measures with the same.
        TextMetrics.Font = ReferenceEquals(fontBytes, TacticStrike.Content.GameFont.Bytes) ? TacticStrike.Content.GameFont.Advances : FontAdvances.Read(fontBytes);
        Shader = Raylib.LoadShaderFromMemory(null, SdfShaderSource);
        _codepoints.AddRange(prepared.Codepoints);
        Apply(prepared);
    }

    /// <summary>The CPU work of an atlas of these characters (those the font lacks are left out); no window needed.</summary>
    public static SdfGlyphBuild Prepare(byte[] fontBytes, IEnumerable<int> codepoints)
    {
        var cmap = FontCmap.Read(fontBytes);
        var set = new HashSet<int>();
        foreach (var cp in codepoints)
            if (cmap.Contains(cp)) set.Add(cp);
        var cps = new int[set.Count];
        set.CopyTo(cps);
        Array.Sort(cps);
        return SdfGlyphBuild.Make(fontBytes, cps, BaseSize, Padding);
    }

    public Shader Shader { get; }

    /// <summary>The font's line box in ems: glyphs at <see cref="BaseSize"/> have an em of BaseSize / this.</summary>
    public float LineBoxPerEm { get; }

    public Texture2D Texture { get; private set; }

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

    /// <summary>Rebuilds the atlas with the characters noted since; true when it did.</summary>
    public bool RebuildIfNeeded()
    {
        if (_pending.Count == 0) return false;
        foreach (var cp in _pending)
            if (!_index.ContainsKey(cp)) _codepoints.Add(cp);
        _pending.Clear();
        Apply(SdfGlyphBuild.Make(_fontBytes, _codepoints.ToArray(), BaseSize, Padding));
        return true;
    }

    private void Apply(SdfGlyphBuild build)
    {
        using (build)
        {
            var texture = Raylib.LoadTextureFromImage(build.Atlas);
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            _index.Clear();
            for (var i = 0; i < build.Codepoints.Length; i++) _index[build.Codepoints[i]] = i;
            if (Texture.Id != 0) Raylib.UnloadTexture(Texture);
            Texture = texture;
            _glyphs = build.Glyphs;
        }
    }

    public void Dispose()
    {
        if (Texture.Id != 0) Raylib.UnloadTexture(Texture);
        Raylib.UnloadShader(Shader);
    }

    /// <summary>A glyph at <see cref="BaseSize"/>: its atlas rectangle, its offset from the pen at the line's top, its advance.</summary>
    public readonly record struct Glyph(Rectangle Source, float OffsetX, float OffsetY, float Advance);
}
