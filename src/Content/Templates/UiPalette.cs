using TacticStrike.Engine;

namespace TacticStrike.Content;

/// <summary>The UI's colours: dark translucent panels, one accent, light type.</summary>
public static class UiPalette
{
    public static readonly Color Panel = Color.Rgb(0x14, 0x18, 0x1E, 0xE0);
    public static readonly Color PanelLight = Color.Rgb(0x26, 0x2C, 0x35, 0xF0);
    public static readonly Color Accent = Color.Rgb(0xE8, 0xA3, 0x3C);
    public static readonly Color Text = Color.Rgb(0xF2, 0xF0, 0xEA);
    public static readonly Color TextDim = Color.Rgb(0xA8, 0xAE, 0xB8);
    public static readonly Color StarDark = Color.Rgb(0x3A, 0x40, 0x4A);
    public static readonly Color StarLit = Color.Rgb(0xFF, 0xC8, 0x3D);
    public static readonly Color Cover = Color.Rgb(0x05, 0x06, 0x08);
}
