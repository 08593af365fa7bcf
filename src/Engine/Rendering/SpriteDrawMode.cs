namespace TacticStrike.Engine;

/// <summary>How a <see cref="SpriteRenderer"/> fills its area.</summary>
public enum SpriteDrawMode : byte
{
    /// <summary>The sprite at its own size (pixels over pixels per unit), scaled by the transform.</summary>
    Simple,

    /// <summary>Stretched over <see cref="SpriteRenderer.Size"/> with the sprite's borders kept unstretched (nine-slice).</summary>
    Sliced,

    /// <summary>Repeated over <see cref="SpriteRenderer.Size"/> from its lower-left corner; the last row and column are cut.</summary>
    Tiled,
}
