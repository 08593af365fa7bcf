namespace TacticStrike.Engine;

/// <summary>How an <see cref="Image"/> covers its rectangle.</summary>
public enum ImageType : byte
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple,

    /// <summary>Nine-slice: the sprite's <see cref="Sprite.Border"/> corners keep their size, edges and centre stretch.</summary>
    Sliced,

    /// <summary>Only the part given by <see cref="Image.FillAmount"/> is drawn (bars, reload circles).</summary>
    Filled,
}
