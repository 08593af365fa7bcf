using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>
/// A UI picture: a sprite stretched, nine-sliced or partly filled over its rectangle, tinted by <see cref="Graphic.Color"/>;
/// without a sprite a solid rectangle of that colour.
/// </summary>
public sealed class Image : Graphic, IAnimatableSprite
{
    private float _fillAmount = 1f;

    /// <summary>The picture; nothing draws a solid rectangle.</summary>
    public Sprite? Sprite { get; set; }

    public ImageType Type { get; set; } = ImageType.Simple;

    /// <summary>For <see cref="ImageType.Filled"/>: the direction it fills in.</summary>
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>For <see cref="ImageType.Filled"/>: where the fill starts (see <see cref="Engine.FillMethod"/> for the values).</summary>
    public int FillOrigin { get; set; }

    /// <summary>For <see cref="ImageType.Filled"/>: the drawn part, 0 (nothing) to 1 (all); clamped.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0 : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>For a radial fill: whether it sweeps clockwise from its origin.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>Keeps the sprite's aspect: it is drawn as large as fits, centred in the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Sets the rectangle's size to the sprite's size in image pixels (one image pixel per reference pixel).</summary>
    public void SetNativeSize()
    {
        if (Sprite == null) return;
        var rt = RectTransform;
        rt.AnchorMax = rt.AnchorMin;
        rt.SizeDelta = new Vector2(Sprite.Rect.Width, Sprite.Rect.Height);
    }

    internal override void Describe(FrameDescription frame, float alpha)
    {
        var color = DrawColor;
        color = color with { A = color.A * alpha };
        if (color.A <= 0) return;
        var r = LocalRect;
        float x0 = r.XMin, y0 = r.YMin, x1 = r.XMax, y1 = r.YMax;
        var sprite = Sprite;
        var image = sprite?.Image;
        var source = sprite?.Rect ?? default;
        if (PreserveAspect && sprite != null && source.Width > 0 && source.Height > 0 && Type != ImageType.Sliced)
            Fit(source, ref x0, ref y0, ref x1, ref y1);

        switch (Type)
        {
            case ImageType.Sliced when sprite != null && sprite.Border != Vector4.Zero:
                DescribeSliced(frame, sprite, x0, y0, x1, y1, color);
                break;
            case ImageType.Filled:
                DescribeFilled(frame, image, source, x0, y0, x1, y1, color);
                break;
            default:
                AddQuad(frame, x0, y0, x1, y1, image, source, color);
                break;
        }
    }

    private static void Fit(RectPx source, ref float x0, ref float y0, ref float x1, ref float y1)
    {
        var w = x1 - x0;
        var h = y1 - y0;
        var aspect = source.Width / (float)source.Height;
        if (w / MathF.Max(h, 1e-6f) > aspect)
        {
            var nw = h * aspect;
            x0 += (w - nw) / 2;
            x1 = x0 + nw;
        }
        else
        {
            var nh = w / aspect;
            y0 += (h - nh) / 2;
            y1 = y0 + nh;
        }
    }

    private void DescribeSliced(FrameDescription frame, Sprite sprite, float x0, float y0, float x1, float y1, Color color)
    {
        var b = sprite.Border; // left, bottom, right, top in image pixels
        var s = sprite.Rect;
        var w = x1 - x0;
        var h = y1 - y0;
        // Corners shrink together when the rectangle is smaller than the two borders.
        var kx = b.X + b.Z > w && b.X + b.Z > 0 ? w / (b.X + b.Z) : 1f;
        var ky = b.Y + b.W > h && b.Y + b.W > 0 ? h / (b.Y + b.W) : 1f;
        Span<float> xs = stackalloc float[] { x0, x0 + b.X * kx, x1 - b.Z * kx, x1 };
        Span<float> ys = stackalloc float[] { y0, y0 + b.Y * ky, y1 - b.W * ky, y1 };
        Span<int> sx = stackalloc int[] { s.X, s.X + (int)b.X, s.X + s.Width - (int)b.Z, s.X + s.Width };
        // Source rows from the bottom of the image (the image's y runs down).
        Span<int> sy = stackalloc int[] { s.Y + s.Height, s.Y + s.Height - (int)b.Y, s.Y + (int)b.W, s.Y };
        for (var row = 0; row < 3; row++)
        for (var col = 0; col < 3; col++)
        {
            if (xs[col + 1] - xs[col] <= 0 || ys[row + 1] - ys[row] <= 0) continue;
            var src = new RectPx(sx[col], sy[row + 1], sx[col + 1] - sx[col], sy[row] - sy[row + 1]);
            AddQuad(frame, xs[col], ys[row], xs[col + 1], ys[row + 1], sprite.Image, src, color);
        }
    }

    private void DescribeFilled(FrameDescription frame, SpriteImage? image, RectPx s, float x0, float y0, float x1, float y1, Color color)
    {
        var f = _fillAmount;
        if (f <= 0) return;
        switch (FillMethod)
        {
            case FillMethod.Horizontal:
            {
                var sw = (int)MathF.Round(s.Width * f);
                if (FillOrigin == 1)
                    AddQuad(frame, x1 - (x1 - x0) * f, y0, x1, y1, image, new RectPx(s.X + s.Width - sw, s.Y, sw, s.Height), color);
                else
                    AddQuad(frame, x0, y0, x0 + (x1 - x0) * f, y1, image, new RectPx(s.X, s.Y, sw, s.Height), color);
                break;
            }
            case FillMethod.Vertical:
            {
                var sh = (int)MathF.Round(s.Height * f);
                if (FillOrigin == 1)
                    AddQuad(frame, x0, y1 - (y1 - y0) * f, x1, y1, image, new RectPx(s.X, s.Y, s.Width, sh), color);
                else
                    AddQuad(frame, x0, y0, x1, y0 + (y1 - y0) * f, image, new RectPx(s.X, s.Y + s.Height - sh, s.Width, sh), color);
                break;
            }
            default:
                if (f >= 1) AddQuad(frame, x0, y0, x1, y1, image, s, color);
                else DescribeRadial(frame, image, s, x0, y0, x1, y1, f, color);
                break;
        }
    }

    /// <summary>
    /// The swept sector as triangles from the centre (quads with a repeated last corner). Exact for solid images; a
    /// textured one keeps its whole image rectangle per triangle, which is close enough for round indicators.
    /// </summary>
    private void DescribeRadial(FrameDescription frame, SpriteImage? image, RectPx s, float x0, float y0, float x1, float y1, float f, Color color)
    {
        var c = new Vector2((x0 + x1) / 2, (y0 + y1) / 2);
        var hw = (x1 - x0) / 2;
        var hh = (y1 - y0) / 2;
        if (hw <= 0 || hh <= 0) return;
        var start = FillOrigin switch { 1 => 0f, 2 => 90f, 3 => 180f, _ => -90f };
        var sweep = 360f * f;
        var sign = FillClockwise ? -1f : 1f;
        var cornerAngle = MathF.Atan2(hh, hw) * 180f / MathF.PI;
        Span<float> corners = stackalloc float[] { cornerAngle, 180f - cornerAngle, -180f + cornerAngle, -cornerAngle };
        Span<float> along = stackalloc float[6];
        var n = 0;
        along[n++] = 0;
        foreach (var phi in corners)
        {
            var d = Mod360((phi - start) * sign);
            if (d > 0 && d < sweep) along[n++] = d;
        }

        along[n++] = sweep;
        along[..n].Sort();
        var m = Matrix;
        var center = Vector2.Transform(c, m);
        for (var i = 0; i + 1 < n; i++)
        {
            var a = Vector2.Transform(EdgePoint(c, hw, hh, start + sign * along[i]), m);
            var b = Vector2.Transform(EdgePoint(c, hw, hh, start + sign * along[i + 1]), m);
            ref var q = ref frame.Add(DrawKind.Quad);
            q.Image = image;
            q.Source = s;
            q.P0 = center;
            q.P1 = FillClockwise ? a : b;
            q.P2 = FillClockwise ? b : a;
            q.P3 = q.P2;
            q.Color = color;
        }
    }

    private static float Mod360(float v)
    {
        v %= 360f;
        return v < 0 ? v + 360f : v;
    }

    private static Vector2 EdgePoint(Vector2 c, float hw, float hh, float degrees)
    {
        var rad = degrees * MathF.PI / 180f;
        var d = new Vector2(MathF.Cos(rad), MathF.Sin(rad));
        var tx = MathF.Abs(d.X) > 1e-6f ? hw / MathF.Abs(d.X) : float.MaxValue;
        var ty = MathF.Abs(d.Y) > 1e-6f ? hh / MathF.Abs(d.Y) : float.MaxValue;
        return c + d * MathF.Min(tx, ty);
    }
}
