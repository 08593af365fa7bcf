/*
 * Turns a frame's command list into Raylib calls in list order, so later commands paint over
 * earlier ones. Draw first readies the font and the text images, then opens a 2D camera from game
 * to window pixels and dispatches each command. Quads, lines and text share one QuadStream, whose
 * run stays open across commands and must be closed before the shader, blending, scissor box or
 * render target changes; UseText, UseAdditive and Scissor close it themselves. Fields mirror the
 * current shader and blend mode, and Draw switches both off again at its end.
 */
using System.Numerics;
using Raylib_cs;
using TacticStrike.Engine;

namespace TacticStrike.Desktop;

/// <summary>
/// Draws a <see cref="FrameDescription"/> into the window through the letterbox transform: quads batched by texture,
/// thick polylines, SDF text, the lighting pass and clip rectangles, all at the window's own pixel size.
/// </summary>
internal sealed class FrameRenderer : IDisposable
{
    /// <summary>Thinnest line on the window, so thin aim lines stay visible when the window is small.</summary>
    public const float MinLineWidthPixels = 1.5f;

    private readonly TextureCache _textures = new();
    private readonly LightingPass _lighting = new();
    private readonly QuadStream _quads = new();
    private readonly TextImageAtlas _atlas = new();
    private readonly TextRenderer _text;
    /// <summary>
    /// Open clips in window pixels, innermost last; each is already cut to the one around it, so
    /// the last alone gives the scissor box.
    /// </summary>
    private readonly List<Rectangle> _clips = new();
    /// <summary>
    /// Mirrors Raylib's shader mode, as the next flag does its blending; change either mode only
    /// through UseText and UseAdditive, or the flags go stale.
    /// </summary>
    private bool _textShader;
    private bool _additive;

    public FrameRenderer(SdfFontAtlas font) => _text = new TextRenderer(font, _quads, _atlas);

    /// <summary>How many texts are kept as images of their own (see <see cref="TextImageCache"/>).</summary>
    internal int TextImageCount => _text.ImageCount;

    public void Draw(FrameDescription frame, Letterbox box)
    {
        var commands = frame.Commands;
        // The font hears of the whole frame's texts before anything is drawn. A rebuild drops the
        // text images, so it has to come before MakeImages.
        for (var i = 0; i < commands.Length; i++)
            if (commands[i].Kind == DrawKind.Text && commands[i].Text != null) _text.Font.Require(commands[i].Text!);
        if (_text.Font.RebuildIfNeeded()) _text.ClearImages();
        _text.MakeImages(box);

        // Black covers the whole window and stays visible as the letterbox bars; the frame's own
        // clear colour is painted below as a quad over the game area.
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Rlgl.DisableBackfaceCulling();
        var camera = new Camera2D(new Vector2(box.OffsetX, box.OffsetY), Vector2.Zero, 0f, box.Scale);
        // A clip left open by the previous frame must not cut this one.
        _clips.Clear();
        Raylib.BeginMode2D(camera);
        Scissor(box);
        SolidQuad(0, 0, FrameDescription.ScreenWidth, FrameDescription.ScreenHeight, frame.ClearColor);

        // In game pixels, because the camera scales widths too: at scale 0.5 this is 3, which
        // comes out as 1.5 on the window.
        var minWidth = MinLineWidthPixels / box.Scale;
        for (var i = 0; i < commands.Length; i++)
        {
            ref readonly var c = ref commands[i];
            switch (c.Kind)
            {
                case DrawKind.Quad:
                    UseText(false);
                    UseAdditive(c.Additive);
                    DrawQuad(in c);
                    break;
                case DrawKind.Line:
                    UseText(false);
                    UseAdditive(c.Additive);
                    DrawLine(in c, frame, minWidth);
                    break;
                case DrawKind.Text:
                    UseAdditive(c.Additive);
                    // Images are drawn without the font's shader and glyphs with it, so the lookup
                    // has to come before the shader is chosen.
                    if (_text.FindImage(in c, box, out var image))
                    {
                        UseText(false);
                        _text.DrawImage(in image);
                    }
                    else
                    {
                        UseText(true);
                        _text.Draw(in c);
                    }

                    break;
                case DrawKind.Lighting:
                    // The pass draws to its own target and then over the window in window pixels,
                    // so the scissor and camera are ended around it and set again afterwards.
                    // Additive blending goes off first because the pass ends in default blending,
                    // which would leave the flag wrong. Commands after this one are not darkened.
                    UseText(false);
                    UseAdditive(false);
                    _quads.Close();
                    Raylib.EndScissorMode();
                    Raylib.EndMode2D();
                    _lighting.Apply(frame, camera, box.WindowWidth, box.WindowHeight);
                    Raylib.BeginMode2D(camera);
                    Scissor(box);
                    break;
                case DrawKind.BeginClip:
                    UseText(false);
                    _quads.Close();
                    // Vertices still in the batch belong under the old clip, so they are drawn
                    // before it changes.
                    Rlgl.DrawRenderBatchActive();
                    var top = _clips.Count > 0 ? _clips[^1] : GameArea(box);
                    // P0 and P2 serve as the top-left and bottom-right corners, converted because
                    // the scissor box ignores the camera.
                    var p0 = box.GameToWindow(c.P0);
                    var p2 = box.GameToWindow(c.P2);
                    _clips.Add(Intersect(top, new Rectangle(p0.X, p0.Y, p2.X - p0.X, p2.Y - p0.Y)));
                    Scissor(box);
                    break;
                case DrawKind.EndClip:
                    // Leaves only the switch, so an EndClip with no open clip is skipped and the
                    // loop goes on.
                    if (_clips.Count == 0) break;
                    UseText(false);
                    _quads.Close();
                    Rlgl.DrawRenderBatchActive();
                    _clips.RemoveAt(_clips.Count - 1);
                    Scissor(box);
                    break;
            }
        }

        UseText(false);
        UseAdditive(false);
        // Needed even after the two calls above, which return early when their mode is already
        // off.
        _quads.Close();
        Raylib.EndScissorMode();
        Raylib.EndMode2D();
        _text.EndFrame();
    }

    private void UseText(bool on)
    {
        if (on == _textShader) return;
        _quads.Close(); // a shader change flushes the batch
        if (on) Raylib.BeginShaderMode(_text.Font.Shader);
        else Raylib.EndShaderMode();
        _textShader = on;
    }

    private void UseAdditive(bool on)
    {
        if (on == _additive) return;
        _quads.Close();
        if (on) Raylib.BeginBlendMode(BlendMode.Additive);
        else Raylib.EndBlendMode();
        _additive = on;
    }

    /// <summary>
    /// Applies the innermost clip, or the game area when none is open. Edges round outwards to
    /// whole pixels: X 10.4 with width 20.3 ends at 30.7, giving x 10 and width 31 - 10 = 21.
    /// </summary>
    private void Scissor(Letterbox box)
    {
        _quads.Close(); // a new scissor box flushes the batch
        var r = _clips.Count > 0 ? _clips[^1] : GameArea(box);
        var x = (int)MathF.Floor(r.X);
        var y = (int)MathF.Floor(r.Y);
        Raylib.BeginScissorMode(x, y, Math.Max(0, (int)MathF.Ceiling(r.X + r.Width) - x), Math.Max(0, (int)MathF.Ceiling(r.Y + r.Height) - y));
    }

    private static Rectangle GameArea(Letterbox box) => new(box.OffsetX, box.OffsetY, box.GameWidth, box.GameHeight);

    /// <summary>
    /// Rectangles that do not overlap get size zero, not a negative one: X spans 0-10 and 20-30
    /// give x0 = 20, x1 = 10 and width 0.
    /// </summary>
    private static Rectangle Intersect(Rectangle a, Rectangle b)
    {
        var x0 = MathF.Max(a.X, b.X);
        var y0 = MathF.Max(a.Y, b.Y);
        var x1 = MathF.Min(a.X + a.Width, b.X + b.Width);
        var y1 = MathF.Min(a.Y + a.Height, b.Y + b.Height);
        return new Rectangle(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
    }

    private void DrawQuad(in DrawCommand c)
    {
        float u0 = 0, v0 = 0, u1 = 1, v1 = 1;
        uint textureId;
        if (c.Image == null)
        {
            // solid: the atlas's white texels, so panels and the labels on them stay in one draw call
            textureId = _atlas.SolidTextureId;
            u0 = u1 = _atlas.SolidU;
            v0 = v1 = _atlas.SolidV;
        }
        else
        {
            var tex = _textures.Get(c.Image);
            textureId = tex.Id;
            var s = c.Source;
            // A source of zero width or height means the whole image. Otherwise texels become
            // fractions: X 32 and width 16 in an image 64 wide give u from 0.5 to 0.75.
            if (s.Width != 0 && s.Height != 0)
            {
                u0 = s.X / (float)c.Image.Width;
                v0 = s.Y / (float)c.Image.Height;
                u1 = (s.X + s.Width) / (float)c.Image.Width;
                v1 = (s.Y + s.Height) / (float)c.Image.Height;
            }
        }

        _quads.Use(textureId);
        var col = c.Color;
        _quads.Color(ColorBytes.Channel(col.R), ColorBytes.Channel(col.G), ColorBytes.Channel(col.B), ColorBytes.Channel(col.A));
        // The corners go round as P0, P3, P2, P1, with u growing from P0 to P1 and v from P0 to
        // P3; position and texture corner must stay paired or the image twists.
        QuadStream.Vertex(u0, v0, c.P0.X, c.P0.Y);
        QuadStream.Vertex(u0, v1, c.P3.X, c.P3.Y);
        QuadStream.Vertex(u1, v1, c.P2.X, c.P2.Y);
        QuadStream.Vertex(u1, v0, c.P1.X, c.P1.Y);
    }

    private void SolidQuad(float x, float y, float w, float h, TacticStrike.Engine.Color color)
    {
        _quads.Use(_atlas.SolidTextureId);
        _quads.Color(ColorBytes.Channel(color.R), ColorBytes.Channel(color.G), ColorBytes.Channel(color.B), ColorBytes.Channel(color.A));
        var u = _atlas.SolidU;
        var v = _atlas.SolidV;
        QuadStream.Vertex(u, v, x, y);
        QuadStream.Vertex(u, v, x, y + h);
        QuadStream.Vertex(u, v, x + w, y + h);
        QuadStream.Vertex(u, v, x + w, y);
    }

    /// <summary>
    /// A polyline as one quad per segment, slightly extended at inner joints so bends have no gaps. Width and colour run
    /// evenly point by point from the command's start values (<see cref="DrawCommand.Size"/>, <see cref="DrawCommand.Color"/>)
    /// to its end values (<see cref="DrawCommand.EndSize"/>, <see cref="DrawCommand.Color2"/>), each width kept at
    /// <paramref name="minWidth"/> or more.
    /// </summary>
    private void DrawLine(in DrawCommand c, FrameDescription frame, float minWidth)
    {
        // One point makes no segment, and the step below would divide by zero.
        if (c.Count < 2) return;
        var points = frame.Points;
        // An end size of zero or less keeps the start width all along.
        var endSize = c.EndSize > 0 ? c.EndSize : c.Size;
        var last = c.First + c.Count - 1;
        var step = 1f / (c.Count - 1);
        _quads.Use(_atlas.SolidTextureId);
        // the texture coordinate is state that the vertices below take: the atlas's white, not a text's texels
        Rlgl.TexCoord2f(_atlas.SolidU, _atlas.SolidV);
        for (var i = c.First; i < last; i++)
        {
            var a = points[i];
            var b = points[i + 1];
            var d = b - a;
            var len = d.Length();
            // Repeated points have no direction to normalise.
            if (len < 1e-5f) continue;
            d /= len;
            // Progress counts points, not distance: with 5 points the step is 0.25, so the second
            // segment runs from 0.25 to 0.5 whatever its length. A line from width 4 to 2 is then
            // 3.5 wide at its start.
            var ta = (i - c.First) * step;
            var tb = ta + step;
            var halfA = MathF.Max(c.Size + (endSize - c.Size) * ta, minWidth) * 0.5f;
            var halfB = MathF.Max(c.Size + (endSize - c.Size) * tb, minWidth) * 0.5f;
            // The line's first and last points are not extended, so it does not overshoot its
            // ends.
            if (i > c.First) a -= d * halfA;
            if (i + 1 < last) b += d * halfB;
            var normal = new Vector2(-d.Y, d.X);
            var ca = TacticStrike.Engine.Color.Lerp(c.Color, c.Color2, ta);
            var cb = TacticStrike.Engine.Color.Lerp(c.Color, c.Color2, tb);
            Vertex(a + normal * halfA, ca);
            Vertex(a - normal * halfA, ca);
            Vertex(b - normal * halfB, cb);
            Vertex(b + normal * halfB, cb);
        }
    }

    /// <summary>
    /// Colour is set per corner, so it blends from one end of the segment to the other.
    /// </summary>
    private void Vertex(Vector2 p, TacticStrike.Engine.Color col)
    {
        _quads.Color(ColorBytes.Channel(col.R), ColorBytes.Channel(col.G), ColorBytes.Channel(col.B), ColorBytes.Channel(col.A));
        Rlgl.Vertex2f(p.X, p.Y);
    }

    /// <summary>
    /// Releases GPU objects, so call it while the window's graphics context still exists.
    /// </summary>
    public void Dispose()
    {
        _textures.Dispose();
        _lighting.Dispose();
        _text.Dispose();
        _atlas.Dispose();
    }
}
