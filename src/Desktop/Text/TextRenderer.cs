using Raylib_cs;
using TacticStrike.Engine;

namespace TacticStrike.Desktop;

/// <summary>
/// Lays out a text command inside its rectangle (line breaks, wrapping at spaces and between CJK characters, anchors)
/// and draws it from the SDF atlas. The size is the em (a CJK glyph is one size wide) and lines are
/// <see cref="TextMetrics.LineHeight"/> sizes apart, as the UI's layout estimates assume.
/// </summary>
internal sealed class TextRenderer(SdfFontAtlas font, QuadStream quads)
{
    private readonly List<Line> _lines = new();

    public SdfFontAtlas Font => font;

    /// <summary>Draws the text; the caller has the SDF shader active and the game-screen transform set.</summary>
    public void Draw(in DrawCommand c)
    {
        var text = c.Text;
        if (string.IsNullOrEmpty(text) || c.Size <= 0) return;
        var scale = c.Size * font.LineBoxPerEm / SdfFontAtlas.BaseSize;
        var boxWidth = c.P2.X - c.P0.X;
        var boxHeight = c.P2.Y - c.P0.Y;
        Layout(text, scale, c.Wrap && boxWidth > 0 ? boxWidth : float.PositiveInfinity);

        var lineHeight = c.Size * TextMetrics.LineHeight;
        var total = _lines.Count * lineHeight;
        var y = c.Anchor switch
        {
            TextAnchor.MiddleLeft or TextAnchor.MiddleCenter or TextAnchor.MiddleRight => c.P0.Y + (boxHeight - total) * 0.5f,
            TextAnchor.LowerLeft or TextAnchor.LowerCenter or TextAnchor.LowerRight => c.P2.Y - total,
            _ => c.P0.Y,
        };
        y += (lineHeight - c.Size * font.LineBoxPerEm) * 0.5f; // the glyphs' line box, centred on the line

        var color = c.Color;
        var r = ColorBytes.Channel(color.R);
        var g = ColorBytes.Channel(color.G);
        var b = ColorBytes.Channel(color.B);
        var a = ColorBytes.Channel(color.A);
        var tex = font.Texture;
        quads.Use(tex.Id);
        quads.Color(r, g, b, a);
        foreach (var line in _lines)
        {
            var x = c.Anchor switch
            {
                TextAnchor.UpperCenter or TextAnchor.MiddleCenter or TextAnchor.LowerCenter => c.P0.X + (boxWidth - line.Width) * 0.5f,
                TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight => c.P2.X - line.Width,
                _ => c.P0.X,
            };
            for (var i = line.Start; i < line.End; i++)
            {
                var cp = Codepoint(text, ref i);
                if (!Glyph(cp, out var glyph))
                {
                    x += c.Size * 0.5f;
                    continue;
                }

                if (cp != ' ' && glyph.Source.Width > 0)
                {
                    Quad(glyph, tex, x + glyph.OffsetX * scale, y + glyph.OffsetY * scale, scale);
                    if (c.Bold) Quad(glyph, tex, x + glyph.OffsetX * scale + c.Size * BoldShift, y + glyph.OffsetY * scale, scale);
                }

                x += glyph.Advance * scale;
            }

            y += lineHeight;
        }
    }

    /// <summary>Bold is the glyph drawn twice, the second time shifted right by this much of the size.</summary>
    private const float BoldShift = 0.035f;

    private static void Quad(in SdfFontAtlas.Glyph glyph, Texture2D tex, float x0, float y0, float scale)
    {
        var x1 = x0 + glyph.Source.Width * scale;
        var y1 = y0 + glyph.Source.Height * scale;
        var u0 = glyph.Source.X / tex.Width;
        var v0 = glyph.Source.Y / tex.Height;
        var u1 = (glyph.Source.X + glyph.Source.Width) / tex.Width;
        var v1 = (glyph.Source.Y + glyph.Source.Height) / tex.Height;
        QuadStream.Vertex(u0, v0, x0, y0);
        QuadStream.Vertex(u0, v1, x0, y1);
        QuadStream.Vertex(u1, v1, x1, y1);
        QuadStream.Vertex(u1, v0, x1, y0);
    }

    private bool Glyph(int cp, out SdfFontAtlas.Glyph glyph) => font.TryGet(cp, out glyph) || font.TryGet('?', out glyph);

    private static int Codepoint(string text, ref int i)
    {
        var ch = text[i];
        if (char.IsHighSurrogate(ch) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])) return char.ConvertToUtf32(ch, text[++i]);
        return ch;
    }

    private float Advance(int cp, float scale) => Glyph(cp, out var g) ? g.Advance * scale : SdfFontAtlas.BaseSize * 0.5f * scale;

    private float Measure(string text, int start, int end, float scale)
    {
        var w = 0f;
        for (var i = start; i < end; i++) w += Advance(Codepoint(text, ref i), scale);
        return w;
    }

    /// <summary>Closing punctuation that may not begin a line: a break before it goes one character earlier.</summary>
    private const string NoLineStart = "，。、；：？！）》」』】〉…—,.;:?!)%";

    private static bool IsCjk(int cp) => cp is >= 0x2E80 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF;

    private void Layout(string text, float scale, float maxWidth)
    {
        _lines.Clear();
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
                _lines.Add(new Line(lineStart, at, width));
                lineStart = i + 1;
                width = 0;
                lastBreak = -1;
                continue;
            }

            if (cp == '\r') continue;
            var adv = Advance(cp, scale);
            if (width + adv > maxWidth && at > lineStart && cp != ' ')
            {
                if (lastBreak > lineStart)
                {
                    _lines.Add(new Line(lineStart, lastBreak, widthAtBreak));
                    lineStart = lastBreak;
                    while (lineStart < at && text[lineStart] == ' ') lineStart++;
                    width = Measure(text, lineStart, at, scale);
                }
                else
                {
                    _lines.Add(new Line(lineStart, at, width));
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

        _lines.Add(new Line(lineStart, text.Length, width));
    }

    private readonly record struct Line(int Start, int End, float Width);
}
