using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>
/// A rough estimate of text size for layout, without a font: Latin glyphs average <see cref="LatinWidth"/> of the font
/// size, spaces <see cref="SpaceWidth"/>, CJK and other wide glyphs one em; lines are <see cref="LineHeight"/> em apart.
/// </summary>
public static class TextMetrics
{
    public const float LatinWidth = 0.55f;
    public const float SpaceWidth = 0.3f;
    public const float LineHeight = 1.2f;

    /// <summary>The width of one line of text (no line breaks considered), in the units of <paramref name="fontSize"/>.</summary>
    public static float LineWidth(ReadOnlySpan<char> text, float fontSize)
    {
        var em = 0f;
        foreach (var ch in text) em += GlyphWidth(ch);
        return em * fontSize;
    }

    /// <summary>
    /// Width and height of the text, broken at new lines and, when <paramref name="maxWidth"/> is finite, wrapped at
    /// spaces (or anywhere in a run without spaces, as CJK text is) to fit it.
    /// </summary>
    public static Vector2 Measure(string text, float fontSize, float maxWidth = float.PositiveInfinity)
    {
        if (string.IsNullOrEmpty(text)) return Vector2.Zero;
        var lines = 1;
        var widest = 0f;
        var line = 0f;
        var lastBreakWidth = -1f; // line width up to the last space
        for (var i = 0; i < text.Length; i++)
        {
            var ch = text[i];
            if (ch == '\n')
            {
                widest = MathF.Max(widest, line);
                line = 0;
                lastBreakWidth = -1;
                lines++;
                continue;
            }

            var w = GlyphWidth(ch) * fontSize;
            if (line + w > maxWidth && line > 0 && ch != ' ')
            {
                if (lastBreakWidth >= 0)
                {
                    // Carry the word after the last space to the next line.
                    widest = MathF.Max(widest, lastBreakWidth);
                    line -= lastBreakWidth + SpaceWidth * fontSize;
                }
                else
                {
                    widest = MathF.Max(widest, line);
                    line = 0;
                }

                lastBreakWidth = -1;
                lines++;
            }

            if (ch == ' ') lastBreakWidth = line;
            line += w;
        }

        widest = MathF.Max(widest, line);
        return new Vector2(widest, lines * LineHeight * fontSize);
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
