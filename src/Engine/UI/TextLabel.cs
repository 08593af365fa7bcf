using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>
/// A UI text label: a string drawn in its rectangle at <see cref="FontSize"/> reference pixels, placed by
/// <see cref="Alignment"/>, wrapped at the rectangle's width when <see cref="Wrap"/> is on.
/// </summary>
public sealed class TextLabel : Graphic
{
    private string _text = "";

    /// <summary>The shown text; null reads as empty.</summary>
    public string Text
    {
        get => _text;
        set => _text = value ?? "";
    }

    /// <summary>Glyph height in reference pixels (scaled with the object).</summary>
    public float FontSize { get; set; } = 40f;

    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>Breaks lines at the rectangle's width.</summary>
    public bool Wrap { get; set; } = true;

    public bool Bold { get; set; }

    /// <summary>The text's estimated width on one line, in reference pixels (see <see cref="TextMetrics"/>).</summary>
    public float PreferredWidth => TextMetrics.Measure(_text, FontSize).X;

    /// <summary>The text's estimated height when wrapped at <paramref name="width"/> (or unwrapped when <see cref="Wrap"/> is off).</summary>
    public float PreferredHeightFor(float width) => TextMetrics.Measure(_text, FontSize, Wrap ? width : float.PositiveInfinity).Y;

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
        c.Size = FontSize * UiGeometry.VerticalScale(Matrix);
        c.Color = color;
        c.Anchor = Alignment;
        c.Wrap = Wrap;
        c.Bold = Bold;
    }
}
