using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>
/// A UI text label: a string drawn in its rectangle at <see cref="FontSize"/> reference pixels, placed by
/// <see cref="Alignment"/>, wrapped at the rectangle's width when <see cref="Wrap"/> is on. A text that would not fit
/// its rectangle (wider than it, or more lines than it holds) is drawn smaller, down to <see cref="MinFontScale"/> of
/// the size; the fitted size is found again only when the text, the size or the rectangle changes.
/// </summary>
public sealed class TextLabel : Graphic
{
    private string _text = "";
    private float _fontSize = 40f;
    private float _minFontScale = 0.6f;
    private bool _wrap = true;

    // What the fitted size was found for.
    private string? _fittedText;
    private float _fittedFor = -1f;
    private float _fittedWidth = -1f;
    private float _fittedHeight = -1f;
    private bool _fittedWrap;
    private float _fittedMin = -1f;
    private float _fitted;

    /// <summary>The shown text; null reads as empty.</summary>
    public string Text
    {
        get => _text;
        set => _text = value ?? "";
    }

    /// <summary>Glyph height in reference pixels (scaled with the object).</summary>
    public float FontSize
    {
        get => _fontSize;
        set => _fontSize = value;
    }

    /// <summary>The smallest a text that does not fit may shrink to, as a share of <see cref="FontSize"/> (1 keeps the size).</summary>
    public float MinFontScale
    {
        get => _minFontScale;
        set => _minFontScale = Math.Clamp(value, 0.1f, 1f);
    }

    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>Breaks lines at the rectangle's width.</summary>
    public bool Wrap
    {
        get => _wrap;
        set => _wrap = value;
    }

    public bool Bold { get; set; }

    /// <summary>The text's estimated width on one line, in reference pixels (see <see cref="TextMetrics"/>).</summary>
    public float PreferredWidth => TextMetrics.Measure(_text, FontSize).X;

    /// <summary>The text's estimated height when wrapped at <paramref name="width"/> (or unwrapped when <see cref="Wrap"/> is off).</summary>
    public float PreferredHeightFor(float width) => TextMetrics.Measure(_text, FontSize, Wrap ? width : float.PositiveInfinity).Y;

    /// <summary>
    /// The size the text is drawn at: <see cref="FontSize"/>, or less when the text would overflow its rectangle (a
    /// line wider than it; or, for more than one line, lines taller than it).
    /// </summary>
    public float FittedFontSize
    {
        get
        {
            var rect = LocalRect;
            if (!string.Equals(_fittedText, _text) || _fittedFor != _fontSize || _fittedWidth != rect.Width || _fittedHeight != rect.Height ||
                _fittedWrap != _wrap || _fittedMin != _minFontScale)
            {
                _fittedText = _text;
                _fittedFor = _fontSize;
                _fittedWidth = rect.Width;
                _fittedHeight = rect.Height;
                _fittedWrap = _wrap;
                _fittedMin = _minFontScale;
                _fitted = Fit(rect.Width, rect.Height);
            }

            return _fitted;
        }
    }

    private float Fit(float width, float height)
    {
        if (_text.Length == 0 || width <= 0f || height <= 0f || Fits(_fontSize, width, height)) return _fontSize;
        // The largest size that fits, to a hundredth of the size, by halving the gap.
        var floor = _fontSize * _minFontScale;
        if (!Fits(floor, width, height)) return floor;
        float lo = floor, hi = _fontSize;
        while (hi - lo > _fontSize * 0.01f)
        {
            var mid = (lo + hi) * 0.5f;
            if (Fits(mid, width, height)) lo = mid;
            else hi = mid;
        }

        return lo;
    }

    private bool Fits(float size, float width, float height)
    {
        var measured = TextMetrics.Measure(_text, size, _wrap ? width : float.PositiveInfinity);
        // Glyphs may reach a hair past the box; a single line is free to stand taller than a tight rectangle.
        if (measured.X > width + 0.5f) return false;
        var lines = (int)MathF.Round(measured.Y / (TextMetrics.LineHeight * size));
        return lines <= 1 || (lines - 1) * TextMetrics.LineHeight * size + size <= height + 0.5f;
    }

    internal override void Describe(FrameDescription frame, float alpha)
    {
        if (_text.Length == 0) return;
        var color = DrawColor;
        color = color with { A = color.A * alpha };
        if (color.A <= 0) return;
        var bounds = UiGeometry.Bounds(Matrix, LocalRect);
        ref var c = ref frame.Add(DrawKind.Text);
        c.Text = _text;
        c.P0 = new Vector2(bounds.X, bounds.Y);
        c.P1 = new Vector2(bounds.X + bounds.Width, bounds.Y);
        c.P2 = new Vector2(bounds.X + bounds.Width, bounds.Y + bounds.Height);
        c.P3 = new Vector2(bounds.X, bounds.Y + bounds.Height);
        c.Size = FittedFontSize * UiGeometry.VerticalScale(Matrix);
        c.Color = color;
        c.Anchor = Alignment;
        c.Wrap = Wrap;
        c.Bold = Bold;
    }
}
