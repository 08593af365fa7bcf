using System.Numerics;
using System.Runtime.CompilerServices;
using TacticStrike.Engine;

namespace TacticStrike.Content.Art.Painting;

/// <summary>
/// A CPU drawing surface of premultiplied float RGBA pixels (rows top to bottom, y down): anti-aliased fills and strokes
/// of <see cref="Shape"/>s with solid or gradient <see cref="Paint"/>, a transform stack, clipping to shapes and
/// source-over blending. <see cref="CopyTo"/> writes the result into a <see cref="SpriteImage"/>.
/// </summary>
public sealed class PixelCanvas
{
    private readonly CoverageRasterizer _rasterizer = new();
    private readonly List<List<Vector2>> _polylines = new();
    private readonly List<bool> _closed = new();
    private readonly Stack<(Matrix3x2 Transform, float[]? Clip, float Opacity)> _saved = new();
    private float[] _pixels;
    private float[]? _clip;

    public PixelCanvas(int width, int height)
    {
        Width = width;
        Height = height;
        _pixels = new float[width * height * 4];
    }

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Maps drawing coordinates to pixels.</summary>
    public Matrix3x2 Transform { get; set; } = Matrix3x2.Identity;

    /// <summary>Multiplies the alpha of everything drawn.</summary>
    public float Opacity { get; set; } = 1f;

    /// <summary>Clears to transparent and sets a new size, reusing the pixel buffer when it is large enough.</summary>
    public void Reset(int width, int height)
    {
        Width = width;
        Height = height;
        var size = width * height * 4;
        if (_pixels.Length < size) _pixels = new float[size];
        else Array.Clear(_pixels, 0, size);
        _clip = null;
        _saved.Clear();
        Transform = Matrix3x2.Identity;
        Opacity = 1f;
    }

    public void Save() => _saved.Push((Transform, _clip, Opacity));

    public void Restore()
    {
        var (t, c, o) = _saved.Pop();
        Transform = t;
        _clip = c;
        Opacity = o;
    }

    public void Translate(float x, float y) => Transform = Matrix3x2.CreateTranslation(x, y) * Transform;

    public void Scale(float sx, float sy) => Transform = Matrix3x2.CreateScale(sx, sy) * Transform;

    public void Scale(float s) => Scale(s, s);

    /// <summary>Turns by an angle in degrees (clockwise on screen) around the current origin.</summary>
    public void Rotate(float degrees) => Transform = Matrix3x2.CreateRotation(degrees * MathF.PI / 180f) * Transform;

    public void Fill(Shape path, Paint paint)
    {
        Flatten(path);
        var region = Bounds(0);
        if (region.IsEmpty) return;
        var coverage = _rasterizer.Fill(_polylines, region);
        Composite(coverage, region, paint);
    }

    /// <summary>Strokes the path's contours with round joins and caps; <paramref name="width"/> is in drawing units.</summary>
    public void Stroke(Shape path, float width, Paint paint)
    {
        Flatten(path);
        var pxWidth = width * ScaleFactor();
        var region = Bounds(pxWidth * 0.5f + 1.5f);
        if (region.IsEmpty) return;
        var coverage = _rasterizer.Stroke(_polylines, _closed, pxWidth, region);
        Composite(coverage, region, paint);
    }

    /// <summary>Fills the path and strokes its outline on top (the flat look: colour, then a dark line).</summary>
    public void FillOutlined(Shape path, Paint fill, Color outline, float width)
    {
        Fill(path, fill);
        Stroke(path, width, outline);
    }

    /// <summary>Limits later drawing to the inside of the path (intersected with the current clip) until <see cref="Restore"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void ClipTo(Shape path)
    {
        Flatten(path);
        var region = Bounds(0);
        var clip = new float[Width * Height];
        if (!region.IsEmpty)
        {
            var coverage = _rasterizer.Fill(_polylines, region);
            for (var y = 0; y < region.Height; y++)
            for (var x = 0; x < region.Width; x++)
            {
                var i = (region.Y + y) * Width + region.X + x;
                var c = coverage[y * region.Width + x];
                clip[i] = _clip == null ? c : c * _clip[i];
            }
        }

        _clip = clip;
    }

    /// <summary>Erases what lies under the shape (destination-out): a crescent is a disc with a disc cut away.</summary>
    public void Cut(Shape path)
    {
        Flatten(path);
        var region = Bounds(0);
        if (region.IsEmpty) return;
        var coverage = _rasterizer.Fill(_polylines, region);
        for (var y = 0; y < region.Height; y++)
        for (var x = 0; x < region.Width; x++)
        {
            var keep = 1 - coverage[y * region.Width + x] * Opacity;
            var i = ((region.Y + y) * Width + region.X + x) * 4;
            _pixels[i] *= keep;
            _pixels[i + 1] *= keep;
            _pixels[i + 2] *= keep;
            _pixels[i + 3] *= keep;
        }
    }

    /// <summary>Fills the whole canvas (within the clip) with a paint.</summary>
    public void FillAll(Paint paint)
    {
        var region = new RegionPx(0, 0, Width, Height);
        var ones = new float[Width * Height];
        Array.Fill(ones, 1f);
        Composite(ones, region, paint);
    }

    /// <summary>Draws another canvas's pixels at an offset in pixels (source-over, times <see cref="Opacity"/>).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void DrawCanvas(PixelCanvas source, int dx, int dy)
    {
        for (var y = 0; y < source.Height; y++)
        {
            var ty = y + dy;
            if (ty < 0 || ty >= Height) continue;
            for (var x = 0; x < source.Width; x++)
            {
                var tx = x + dx;
                if (tx < 0 || tx >= Width) continue;
                var s = (y * source.Width + x) * 4;
                var k = Opacity * (_clip?[ty * Width + tx] ?? 1f);
                var sa = source._pixels[s + 3] * k;
                if (sa <= 0) continue;
                var d = (ty * Width + tx) * 4;
                var inv = 1 - sa;
                _pixels[d] = source._pixels[s] * k + _pixels[d] * inv;
                _pixels[d + 1] = source._pixels[s + 1] * k + _pixels[d + 1] * inv;
                _pixels[d + 2] = source._pixels[s + 2] * k + _pixels[d + 2] * inv;
                _pixels[d + 3] = sa + _pixels[d + 3] * inv;
            }
        }
    }

    /// <summary>Softens the whole canvas with three box blurs of the radius in pixels (glows and soft shadows).</summary>
    public void Blur(int radius)
    {
        if (radius <= 0) return;
        var tmp = new float[Width * Height * 4];
        for (var pass = 0; pass < 3; pass++)
        {
            BoxBlur(_pixels, tmp, Width, Height, radius, true);
            BoxBlur(tmp, _pixels, Width, Height, radius, false);
        }
    }

    /// <summary>
    /// Turns the drawing into its moonlit ghost: its own colours mixed <paramref name="mix"/> of the way towards
    /// <paramref name="light"/>, at <paramref name="fill"/> alpha over the shape and up to the light's alpha within
    /// <paramref name="width"/> pixels inside its edge (a faint figure with a rim where the light catches it).
    /// </summary>
    public void KeepRim(Color light, float mix, int width, float fill)
    {
        var n = Width * Height;
        var alpha = new float[n];
        for (var i = 0; i < n; i++) alpha[i] = _pixels[i * 4 + 3];
        // The shape shrunk by the width (a square minimum, rows then columns); outside the canvas counts as empty.
        var rows = new float[n];
        var inner = new float[n];
        MinFilter(alpha, rows, Width, Height, width, true);
        MinFilter(rows, inner, Width, Height, width, false);
        for (var i = 0; i < n; i++)
        {
            var shape = alpha[i];
            if (shape <= 0f) continue;
            var edge = MathF.Max(0f, shape - inner[i]);
            var a = Math.Clamp(shape * fill + edge * (light.A - fill), 0f, 1f);
            var k = a / shape;
            // Straight colour from premultiplied, then towards the light; the edge takes more of the light.
            var towards = Math.Clamp(mix + edge * (1f - mix) * 0.5f, 0f, 1f);
            for (var c = 0; c < 3; c++)
            {
                var own = _pixels[i * 4 + c] / shape;
                var lit = c == 0 ? light.R : c == 1 ? light.G : light.B;
                _pixels[i * 4 + c] = (own + (lit - own) * towards) * shape * k;
            }

            _pixels[i * 4 + 3] = a;
        }
    }

    private static void MinFilter(float[] from, float[] to, int w, int h, int radius, bool alongRows)
    {
        var length = alongRows ? w : h;
        var lines = alongRows ? h : w;
        for (var line = 0; line < lines; line++)
        for (var k = 0; k < length; k++)
        {
            var min = 1f;
            for (var d = -radius; d <= radius && min > 0f; d++)
            {
                var at = k + d;
                var v = at < 0 || at >= length ? 0f : alongRows ? from[line * w + at] : from[at * w + line];
                if (v < min) min = v;
            }

            to[alongRows ? line * w + k : k * w + line] = min;
        }
    }

    /// <summary>Premultiplied RGBA of a pixel (for tests and checks).</summary>
    public (float R, float G, float B, float A) PixelAt(int x, int y)
    {
        var i = (y * Width + x) * 4;
        return (_pixels[i], _pixels[i + 1], _pixels[i + 2], _pixels[i + 3]);
    }

    /// <summary>
    /// Writes the pixels (straight alpha bytes) into an image at an offset. Transparent pixels next to painted ones take
    /// their neighbours' colour, so smooth sampling shows no dark fringe.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void CopyTo(SpriteImage image, int offsetX, int offsetY)
    {
        var rgba = image.Rgba;
        for (var y = 0; y < Height; y++)
        for (var x = 0; x < Width; x++)
        {
            var s = (y * Width + x) * 4;
            var d = ((offsetY + y) * image.Width + offsetX + x) * 4;
            var a = _pixels[s + 3];
            if (a <= 1f / 512f)
            {
                Bleed(rgba, d, x, y);
                continue;
            }

            var inv = 1f / a;
            rgba[d] = ToByte(_pixels[s] * inv);
            rgba[d + 1] = ToByte(_pixels[s + 1] * inv);
            rgba[d + 2] = ToByte(_pixels[s + 2] * inv);
            rgba[d + 3] = ToByte(a);
        }
    }

[MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Bleed(byte[] rgba, int d, int x, int y)
    {
        float r = 0, g = 0, b = 0, n = 0;
        for (var oy = -1; oy <= 1; oy++)
        for (var ox = -1; ox <= 1; ox++)
        {
            var nx = x + ox;
            var ny = y + oy;
            if (nx < 0 || ny < 0 || nx >= Width || ny >= Height) continue;
            var s = (ny * Width + nx) * 4;
            var a = _pixels[s + 3];
            if (a <= 1f / 512f) continue;
            r += _pixels[s] / a;
            g += _pixels[s + 1] / a;
            b += _pixels[s + 2] / a;
            n++;
        }

        if (n > 0)
        {
            rgba[d] = ToByte(r / n);
            rgba[d + 1] = ToByte(g / n);
            rgba[d + 2] = ToByte(b / n);
        }
        else
        {
            rgba[d] = rgba[d + 1] = rgba[d + 2] = 0;
        }

        rgba[d + 3] = 0;
    }

    private static byte ToByte(float v) => (byte)(v <= 0 ? 0 : v >= 1 ? 255 : v * 255f + 0.5f);

    private float ScaleFactor()
    {
        var t = Transform;
        var sx = MathF.Sqrt(t.M11 * t.M11 + t.M12 * t.M12);
        var sy = MathF.Sqrt(t.M21 * t.M21 + t.M22 * t.M22);
        return (sx + sy) * 0.5f;
    }

    private void Flatten(Shape path)
    {
        _polylines.Clear();
        _closed.Clear();
        path.Flatten(Transform, _polylines, _closed);
    }

[MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private RegionPx Bounds(float pad)
    {
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        foreach (var line in _polylines)
        foreach (var p in line)
        {
            if (p.X < minX) minX = p.X;
            if (p.Y < minY) minY = p.Y;
            if (p.X > maxX) maxX = p.X;
            if (p.Y > maxY) maxY = p.Y;
        }

        if (minX > maxX) return default;
        var x0 = Math.Max(0, (int)MathF.Floor(minX - pad));
        var y0 = Math.Max(0, (int)MathF.Floor(minY - pad));
        var x1 = Math.Min(Width, (int)MathF.Ceiling(maxX + pad) + 1);
        var y1 = Math.Min(Height, (int)MathF.Ceiling(maxY + pad) + 1);
        return new RegionPx(x0, y0, x1 - x0, y1 - y0);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Composite(float[] coverage, RegionPx region, Paint paint)
    {
        var opacity = Opacity;
        var kind = paint.Kind;
        var solid = kind == PaintKind.Solid ? paint.At(0) : default;
        var sr = solid.R * solid.A;
        var sg = solid.G * solid.A;
        var sb = solid.B * solid.A;
        var sa = solid.A;
        var lut = kind == PaintKind.Solid ? null : paint.Table();
        // Local (paint) coordinates are affine in the pixel centre: local = (px, py) * inverse.
        Matrix3x2.Invert(Transform, out var inv);
        float tx = 0, ty = 0, t0 = 0;
        if (kind == PaintKind.Linear)
        {
            var axis = paint.B - paint.A;
            var len2 = MathF.Max(Vector2.Dot(axis, axis), 1e-9f);
            tx = (inv.M11 * axis.X + inv.M12 * axis.Y) / len2;
            ty = (inv.M21 * axis.X + inv.M22 * axis.Y) / len2;
            t0 = ((inv.M31 - paint.A.X) * axis.X + (inv.M32 - paint.A.Y) * axis.Y) / len2;
        }

        var rx = 1f / paint.Radius;
        var ry = 1f / MathF.Max(paint.B.Y, 1e-6f);
        var pixels = _pixels;
        var clip = _clip;
        for (var y = 0; y < region.Height; y++)
        {
            var py = region.Y + y;
            var cy = py + 0.5f;
            for (var x = 0; x < region.Width; x++)
            {
                var c = coverage[y * region.Width + x];
                if (c <= 0) continue;
                var px = region.X + x;
                if (clip != null)
                {
                    c *= clip[py * Width + px];
                    if (c <= 0) continue;
                }

                float r, g, b, a;
                if (lut == null)
                {
                    r = sr;
                    g = sg;
                    b = sb;
                    a = sa;
                }
                else
                {
                    var cx = px + 0.5f;
                    float t;
                    if (kind == PaintKind.Linear) t = tx * cx + ty * cy + t0;
                    else
                    {
                        var dx = (inv.M11 * cx + inv.M21 * cy + inv.M31 - paint.A.X) * rx;
                        var dy = (inv.M12 * cx + inv.M22 * cy + inv.M32 - paint.A.Y) * ry;
                        t = MathF.Sqrt(dx * dx + dy * dy);
                    }

                    var li = Paint.TableIndex(t) * 4;
                    r = lut[li];
                    g = lut[li + 1];
                    b = lut[li + 2];
                    a = lut[li + 3];
                }

                var k = c * opacity;
                var i = (py * Width + px) * 4;
                var keep = 1 - a * k;
                pixels[i] = r * k + pixels[i] * keep;
                pixels[i + 1] = g * k + pixels[i + 1] * keep;
                pixels[i + 2] = b * k + pixels[i + 2] * keep;
                pixels[i + 3] = a * k + pixels[i + 3] * keep;
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void BoxBlur(float[] src, float[] dst, int w, int h, int r, bool horizontal)
    {
        var length = horizontal ? w : h;
        var lines = horizontal ? h : w;
        var step = horizontal ? 4 : w * 4;
        var norm = 1f / (2 * r + 1);
        for (var line = 0; line < lines; line++)
        {
            var start = horizontal ? line * w * 4 : line * 4;
            for (var ch = 0; ch < 4; ch++)
            {
                var sum = 0f;
                for (var i = -r; i <= r; i++) sum += Sample(src, start, step, length, i, ch);
                for (var i = 0; i < length; i++)
                {
                    dst[start + i * step + ch] = sum * norm;
                    sum += Sample(src, start, step, length, i + r + 1, ch) - Sample(src, start, step, length, i - r, ch);
                }
            }
        }
    }

    private static float Sample(float[] src, int start, int step, int length, int i, int ch) =>
        i < 0 || i >= length ? 0f : src[start + i * step + ch];
}
