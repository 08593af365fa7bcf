using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>
/// Text size for layout. With the game's <see cref="Font"/> set, glyphs advance as the font says (as the desktop
/// draws them); without it, a rough estimate: Latin glyphs average <see cref="LatinWidth"/> of the font size, spaces
/// <see cref="SpaceWidth"/>, CJK and other wide glyphs one em. Lines are <see cref="LineHeight"/> em apart.
/// </summary>
public static class TextMetrics
{
    public const float LatinWidth = 0.55f;
    public const float SpaceWidth = 0.3f;
    public const float LineHeight = 1.2f;

    /// <summary>What a character the font lacks advances when the font has no '?' either (it is drawn as '?').</summary>
    public const float MissingWidth = 0.5f;

    private static readonly List<TextLine> Scratch = new();

    /// <summary>The advances of the font the text is drawn with; null measures by estimate.</summary>
    public static FontAdvances? Font { get; set; }

    /// <summary>The advance of one character in em: the font's, '?' for one it lacks, or the estimate without a font.</summary>
    public static float Advance(int codepoint)
    {
        if (Font is not { } font) return codepoint <= char.MaxValue ? GlyphWidth((char)codepoint) : 1f;
        if (font.TryGet(codepoint, out var em) || font.TryGet('?', out em)) return em;
        return MissingWidth;
    }

    /// <summary>The width of one line of text (no line breaks considered), in the units of <paramref name="fontSize"/>.</summary>
    public static float LineWidth(ReadOnlySpan<char> text, float fontSize)
    {
        var em = 0f;
        for (var i = 0; i < text.Length; i++)
        {
            var ch = text[i];
            if (char.IsHighSurrogate(ch) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])) em += Advance(char.ConvertToUtf32(ch, text[++i]));
            else em += Advance(ch);
        }

        return em * fontSize;
    }

    /// <summary>
    /// Width and height of the text, broken at new lines and, when <paramref name="maxWidth"/> is finite, wrapped as
    /// <see cref="TextLayout"/> wraps it.
    /// </summary>
    public static Vector2 Measure(string text, float fontSize, float maxWidth = float.PositiveInfinity)
    {
        if (string.IsNullOrEmpty(text)) return Vector2.Zero;
        TextLayout.Lay(text, fontSize, maxWidth, Scratch);
        var widest = 0f;
        for (var i = 0; i < Scratch.Count; i++) widest = MathF.Max(widest, Scratch[i].Width);
        return new Vector2(widest, Scratch.Count * LineHeight * fontSize);
    }

    /// <summary>The estimated advance of one glyph in em.</summary>
    public static float GlyphWidth(char ch)
    {
        if (ch == ' ') return SpaceWidth;
        if (IsWide(ch)) return 1f;
        if (ch is 'i' or 'l' or 'j' or '.' or ',' or ':' or ';' or '!' or '\'' or '|') return 0.3f;
        if (ch is 'm' or 'w' or 'M' or 'W') return 0.85f;
        return LatinWidth;
    }

    private static bool IsWide(char ch) =>
        ch >= '\u1100' && (ch <= '\u115F' || (ch >= '\u2E80' && ch <= '\uA4CF') || (ch >= '\uAC00' && ch <= '\uD7A3') ||
                           (ch >= '\uF900' && ch <= '\uFAFF') || (ch >= '\uFE30' && ch <= '\uFE4F') || (ch >= '\uFF00' && ch <= '\uFF60') ||
                           (ch >= '\uFFE0' && ch <= '\uFFE6'));
}
