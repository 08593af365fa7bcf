namespace TacticStrike.Engine;

/// <summary>The tints of a selectable's target graphic per state; the drawn colour is the graphic's colour times the tint.</summary>
public struct ColorBlock
{
    public Color Normal;

    /// <summary>While the pointer is over it.</summary>
    public Color Highlighted;

    /// <summary>While the pointer is held down on it.</summary>
    public Color Pressed;

    /// <summary>While it is not interactable.</summary>
    public Color Disabled;

    public static ColorBlock Default => new()
    {
        Normal = Color.White,
        Highlighted = new Color(0.96f, 0.96f, 0.96f),
        Pressed = new Color(0.78f, 0.78f, 0.78f),
        Disabled = new Color(0.78f, 0.78f, 0.78f, 0.5f),
    };
}
