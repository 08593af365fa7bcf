using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>
/// A text label in the world (a marker's sequence number, for example), drawn upright at the object's position: the
/// <see cref="Anchor"/> says which point of the text sits there (<see cref="TextAnchor.MiddleCenter"/>: centred on it).
/// With a <see cref="BoxSize"/> the text is laid out in that box instead, centred on the object and wrapped.
/// </summary>
public sealed class WorldText : Renderer, IAnimatableColor
{
    public string Text { get; set; } = "";

    /// <summary>Height of the type in world units, scaled by the object's scale.</summary>
    public float FontSize { get; set; } = 0.5f;

    public Color Color { get; set; } = Color.White;

    public TextAnchor Anchor { get; set; } = TextAnchor.MiddleCenter;

    public bool Bold { get; set; }

    /// <summary>Size in world units of the box the text is laid out in; zero (the default) places the text by its anchor at one point, unwrapped.</summary>
    public Vector2 BoxSize { get; set; }

    internal override void Describe(DrawContext context)
    {
        if (string.IsNullOrEmpty(Text) || Color.A <= 0f) return;
        var world = DrawMatrix();
        var center = context.Project(world.Translation);
        var scale = new Vector2(world.M21, world.M22).Length();
        var size = FontSize * scale * context.PixelsPerUnit;
        if (size <= 0.5f) return;
        var box = BoxSize * scale * context.PixelsPerUnit;
        // Rough extent for culling only: no text is wider than its size per character.
        var reach = MathF.Max(box.X, size * Text.Length) + size;
        if (DrawContext.OffScreen(center.X - reach, center.Y - reach, center.X + reach, center.Y + reach)) return;
        var wrap = box.X > 0 && box.Y > 0;
        context.Frame.AddText(Text, center.X - box.X / 2, center.Y - box.Y / 2, box.X, box.Y, size, Color, Anchor, wrap);
        context.Frame[context.Frame.CommandCount - 1].Bold = Bold;
    }
}
