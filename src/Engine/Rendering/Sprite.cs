using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>
/// A rectangle of a <see cref="SpriteImage"/> with a pivot and a scale: <see cref="PixelsPerUnit"/> image pixels make one
/// world unit (a metre). UI images stretch a sprite over their rectangle; <see cref="Border"/> keeps the corners of
/// panels unstretched (nine-slice).
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, SpriteImage image, float pixelsPerUnit = 100f, Vector2? pivot = null, RectPx? rect = null)
    {
        Name = name;
        Image = image;
        PixelsPerUnit = pixelsPerUnit;
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        Rect = rect ?? new RectPx(0, 0, image.Width, image.Height);
    }

    public string Name { get; }
    public SpriteImage Image { get; }

    /// <summary>The part of the image, in image pixels (origin top-left).</summary>
    public RectPx Rect { get; }

    /// <summary>0..1 within the rectangle, from the bottom-left (0.5, 0.5 is the centre).</summary>
    public Vector2 Pivot { get; }

    public float PixelsPerUnit { get; }

    /// <summary>Nine-slice borders in image pixels: left, bottom, right, top.</summary>
    public Vector4 Border { get; init; }

    /// <summary>Size in world units.</summary>
    public Vector2 Size => new(Rect.Width / PixelsPerUnit, Rect.Height / PixelsPerUnit);

    public override string ToString() => $"Sprite '{Name}'";
}
