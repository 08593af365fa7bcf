using Raylib_cs;
using TacticStrike.Engine;

namespace TacticStrike.Desktop;

/// <summary>
/// Lays out a text command inside its rectangle (line breaks, wrapping at spaces and between CJK characters, anchors)
/// and draws it from the SDF atlas. The size is the em (a CJK glyph is one size wide) and lines are
/// <see cref="TextMetrics.LineHeight"/> sizes apart, as the UI's layout estimates assume.
/// </summary>
internal sealed class TextRenderer(SdfFontAtlas font, QuadStream quads) : IDisposable
{
    private readonly List<Line> _lines = new();
    private readonly TextImageCache _images = new();
    private float _scale;
    private float _lineHeight;
    private float _top;

    public SdfFontAtlas Font => font;

    public int ImageCount => _images.Count;

    /// <summary>Draws the text glyph by glyph; the caller has the SDF shader active and the game-screen transform set.</summary>
    public void Draw(in DrawCommand c)
    {
        if (Prepare(in c)) Emit(in c);
    }

    /// <summary>
    /// Finds the image of the text at this window's pixel size and place (see <see cref="TextImageCache"/>); when there
    /// is none yet, asks for it and returns false, and the caller draws the text glyph by glyph.
    /// </summary>
    public bool FindImage(in DrawCommand c, Letterbox box, out TextImagePlace place)
    {
        place = default;
        if (!Prepare(in c)) return false;
        var minX = float.MaxValue;
        var maxX = float.MinValue;
        foreach (var line in _lines)
        {
            var x = LineX(in c, line);
            minX = MathF.Min(minX, x);
            maxX = MathF.Max(maxX, x + line.Width);
        }

        // Glyphs reach a little past their advances and line boxes: a margin keeps every stroke inside the image.
        var margin = c.Size * 0.5f;
        minX -= margin;
        maxX += margin + (c.Bold ? c.Size * BoldShift : 0f);
        var minY = _top - margin;
        var maxY = _top + _lines.Count * _lineHeight + margin;
        var wx = box.OffsetX + minX * box.Scale;
        var wy = box.OffsetY + minY * box.Scale;
        var ix = MathF.Floor(wx);
        var iy = MathF.Floor(wy);
        var boxWidth = c.P2.X - c.P0.X;
        var key = new TextImageCache.Key(c.Text!, c.Size, c.Bold, c.Wrap && boxWidth > 0 ? boxWidth : -1f, c.Anchor, box.Scale,
            Quarter(wx - ix), Quarter(wy - iy));
        if (!_images.TryGet(in key, out var image, out var width, out var height))
        {
            var w = (int)MathF.Ceiling((maxX - minX) * box.Scale) + 2;
            var h = (int)MathF.Ceiling((maxY - minY) * box.Scale) + 2;
            if (w <= 4096 && h <= 4096) _images.Want(in key, in c, ix, iy, w, h);
            return false;
        }

        place = new TextImagePlace(image.Id, (ix - box.OffsetX) / box.Scale, (iy - box.OffsetY) / box.Scale,
            width / box.Scale, height / box.Scale, c.Color);
        return true;
    }

    /// <summary>Draws a text's image found by <see cref="FindImage"/>; the caller has the plain shader active.</summary>
    public void DrawImage(in TextImagePlace place)
    {
        quads.Use(place.TextureId);
        var color = place.Color;
        quads.Color(ColorBytes.Channel(color.R), ColorBytes.Channel(color.G), ColorBytes.Channel(color.B), ColorBytes.Channel(color.A));
        // render targets are stored bottom row first
        QuadStream.Vertex(0, 1, place.X, place.Y);
        QuadStream.Vertex(0, 0, place.X, place.Y + place.Height);
        QuadStream.Vertex(1, 0, place.X + place.Width, place.Y + place.Height);
        QuadStream.Vertex(1, 1, place.X + place.Width, place.Y);
    }

    /// <summary>
    /// Makes the images asked for while the last frame was drawn: each text in white through the SDF shader into a
    /// transparent target, its coverage kept as alpha, so a tint at drawing gives what the glyphs would have. Call it
    /// before the frame's drawing begins (it switches render targets).
    /// </summary>
    public void MakeImages(Letterbox box)
    {
        if (_images.Pending.Count == 0) return;
        foreach (var wanted in _images.Pending)
        {
            if (wanted.Key.Scale != box.Scale) continue;
            var target = Raylib.LoadRenderTexture(wanted.Width, wanted.Height);
            Raylib.BeginTextureMode(target);
            Raylib.ClearBackground(new Raylib_cs.Color(255, 255, 255, 0));
            Raylib.BeginMode2D(new Camera2D(new System.Numerics.Vector2(box.OffsetX - wanted.BlockX, box.OffsetY - wanted.BlockY), System.Numerics.Vector2.Zero, 0f, box.Scale));
            Raylib.BeginShaderMode(font.Shader);
            Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
            Raylib.BeginBlendMode(BlendMode.CustomSeparate);
            var white = wanted.Command with { Color = TacticStrike.Engine.Color.White };
            Draw(in white);
            quads.Close();
            Raylib.EndBlendMode();
            Raylib.EndShaderMode();
            Raylib.EndMode2D();
            Raylib.EndTextureMode();
            // Copied into a plain texture: Mesa's software renderer samples a texture that is still a render target
            // several times slower. The copy keeps the target's rows bottom first.
            var pixels = Raylib.LoadImageFromTexture(target.Texture);
            var texture = Raylib.LoadTextureFromImage(pixels);
            Raylib.UnloadImage(pixels);
            Raylib.UnloadRenderTexture(target);
            _images.Add(wanted.Key, texture, wanted.Width, wanted.Height);
        }

        _images.ClearWanted();
    }

    /// <summary>After a frame: images unused for a while go.</summary>
    public void EndFrame() => _images.EndFrame();

    /// <summary>Every image goes (the atlas was rebuilt, so glyphs may have changed).</summary>
    public void ClearImages() => _images.Clear();

    public void Dispose() => _images.Dispose();

    // OpenGL's blend factors: colour blends as usual, alpha adds up as coverage does.
    private const int GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006;

    private static byte Quarter(float fraction) => (byte)Math.Clamp((int)(fraction * 4f), 0, 3);

    /// <summary>Lays the text out and places it vertically; false when there is nothing to draw.</summary>
    private bool Prepare(in DrawCommand c)
    {
        var text = c.Text;
        if (string.IsNullOrEmpty(text) || c.Size <= 0) return false;
        _scale = c.Size * font.LineBoxPerEm / SdfFontAtlas.BaseSize;
        var boxWidth = c.P2.X - c.P0.X;
        var boxHeight = c.P2.Y - c.P0.Y;
        Layout(text, _scale, c.Wrap && boxWidth > 0 ? boxWidth : float.PositiveInfinity);

        _lineHeight = c.Size * TextMetrics.LineHeight;
        var total = _lines.Count * _lineHeight;
        _top = c.Anchor switch
        {
            TextAnchor.MiddleLeft or TextAnchor.MiddleCenter or TextAnchor.MiddleRight => c.P0.Y + (boxHeight - total) * 0.5f,
            TextAnchor.LowerLeft or TextAnchor.LowerCenter or TextAnchor.LowerRight => c.P2.Y - total,
            _ => c.P0.Y,
        };
        return true;
    }

    private static float LineX(in DrawCommand c, Line line)
    {
        var boxWidth = c.P2.X - c.P0.X;
        return c.Anchor switch
        {
            TextAnchor.UpperCenter or TextAnchor.MiddleCenter or TextAnchor.LowerCenter => c.P0.X + (boxWidth - line.Width) * 0.5f,
            TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight => c.P2.X - line.Width,
            _ => c.P0.X,
        };
    }

    private void Emit(in DrawCommand c)
    {
        var text = c.Text!;
        var scale = _scale;
        var y = _top + (_lineHeight - c.Size * font.LineBoxPerEm) * 0.5f; // the glyphs' line box, centred on the line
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
            var x = LineX(in c, line);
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

            y += _lineHeight;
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
