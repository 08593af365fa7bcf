using Raylib_cs;
using TacticStrike.Engine;

namespace TacticStrike.Desktop;

/// <summary>
/// Lays out a text command inside its rectangle (lines from <see cref="TextLayout"/>, as the UI measured them; anchors)
/// and draws it from the SDF atlas. The size is the em (a CJK glyph is one size wide) and lines are
/// <see cref="TextMetrics.LineHeight"/> sizes apart, as the UI's layout estimates assume.
/// </summary>
internal sealed class TextRenderer(SdfFontAtlas font, QuadStream quads, TextImageAtlas atlas) : IDisposable
{
    private readonly List<TextLine> _lines = new();
    private readonly TextImageCache _images = new(atlas);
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

        place = new TextImagePlace(image, (ix - box.OffsetX) / box.Scale, (iy - box.OffsetY) / box.Scale,
            width / box.Scale, height / box.Scale, c.Color);
        return true;
    }

    /// <summary>Draws a text's image found by <see cref="FindImage"/>; the caller has the plain shader active.</summary>
    public void DrawImage(in TextImagePlace place)
    {
        var image = place.Image;
        quads.Use(image.TextureId);
        var color = place.Color;
        quads.Color(ColorBytes.Channel(color.R), ColorBytes.Channel(color.G), ColorBytes.Channel(color.B), ColorBytes.Channel(color.A));
        // render targets are stored bottom row first
        QuadStream.Vertex(image.U0, image.V1, place.X, place.Y);
        QuadStream.Vertex(image.U0, image.V0, place.X, place.Y + place.Height);
        QuadStream.Vertex(image.U1, image.V0, place.X + place.Width, place.Y + place.Height);
        QuadStream.Vertex(image.U1, image.V1, place.X + place.Width, place.Y);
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
            // Copied onto a plain texture: Mesa's software renderer samples a texture that is still a render target
            // several times slower. The copy keeps the target's rows bottom first.
            var pixels = Raylib.LoadImageFromTexture(target.Texture);
            unsafe
            {
                _images.Add(wanted.Key, pixels.Data, wanted.Width, wanted.Height);
            }

            Raylib.UnloadImage(pixels);
            Raylib.UnloadRenderTexture(target);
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
        TextLayout.Lay(text, c.Size, c.Wrap && boxWidth > 0 ? boxWidth : float.PositiveInfinity, _lines);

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

    private static float LineX(in DrawCommand c, TextLine line)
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
                var cp = TextLayout.Codepoint(text, ref i);
                // The pen moves by the font's own advances, as the UI measured them (the atlas's are rounded).
                var advance = TextMetrics.Advance(cp) * c.Size;
                if (cp != ' ' && Glyph(cp, out var glyph) && glyph.Source.Width > 0)
                {
                    Quad(glyph, tex, x + glyph.OffsetX * scale, y + glyph.OffsetY * scale, scale);
                    if (c.Bold) Quad(glyph, tex, x + glyph.OffsetX * scale + c.Size * BoldShift, y + glyph.OffsetY * scale, scale);
                }

                x += advance;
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
}
