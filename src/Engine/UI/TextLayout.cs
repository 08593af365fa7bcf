namespace TacticStrike.Engine;

/// <summary>
/// Breaks a text into lines: at new lines and, within <c>maxWidth</c>, at spaces and between CJK characters (never
/// before closing punctuation), with the advances of <see cref="TextMetrics"/>. The UI measures with it and the
/// desktop draws with it, so a label's measured lines are its drawn lines.
/// </summary>
public static class TextLayout
{
    /// <summary>Closing punctuation that may not begin a line: a break before it goes one character earlier.</summary>
    private const string NoLineStart = "，。、；：？！）》」』】〉…—,.;:?!)%";

    /// <summary>Fills <paramref name="lines"/> (cleared first) with the lines of <paramref name="text"/> at <paramref name="size"/>.</summary>
    public static void Lay(string text, float size, float maxWidth, List<TextLine> lines)
    {
        lines.Clear();
        var lineStart = 0;
        var width = 0f;
        var lastBreak = -1;
        var widthAtBreak = 0f;
        for (var i = 0; i < text.Length; i++)
        {
            var at = i;
            var cp = Codepoint(text, ref i);
            if (cp == '\n')
            {
                lines.Add(new TextLine(lineStart, at, width));
                lineStart = i + 1;
                width = 0;
                lastBreak = -1;
                continue;
            }

            if (cp == '\r') continue;
            var adv = TextMetrics.Advance(cp) * size;
            if (width + adv > maxWidth && at > lineStart && cp != ' ')
            {
                if (lastBreak > lineStart)
                {
                    lines.Add(new TextLine(lineStart, lastBreak, widthAtBreak));
                    lineStart = lastBreak;
                    while (lineStart < at && text[lineStart] == ' ') lineStart++;
                    width = Width(text, lineStart, at, size);
                }
                else
                {
                    lines.Add(new TextLine(lineStart, at, width));
                    lineStart = at;
                    width = 0;
                }

                lastBreak = -1;
            }

            if (cp == ' ')
            {
                lastBreak = at;
                widthAtBreak = width;
            }

            width += adv;
            if ((IsCjk(cp) || (i + 1 < text.Length && IsCjk(text[i + 1]))) && !(i + 1 < text.Length && NoLineStart.Contains(text[i + 1])))
            {
                lastBreak = i + 1;
                widthAtBreak = width;
            }
        }

        lines.Add(new TextLine(lineStart, text.Length, width));
    }

    /// <summary>The codepoint at <paramref name="i"/>; a surrogate pair moves <paramref name="i"/> onto its second half.</summary>
    public static int Codepoint(string text, ref int i)
    {
        var ch = text[i];
        if (char.IsHighSurrogate(ch) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])) return char.ConvertToUtf32(ch, text[++i]);
        return ch;
    }

    private static float Width(string text, int start, int end, float size)
    {
        var w = 0f;
        for (var i = start; i < end; i++) w += TextMetrics.Advance(Codepoint(text, ref i)) * size;
        return w;
    }

    private static bool IsCjk(int cp) => cp is >= 0x2E80 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF;
}
