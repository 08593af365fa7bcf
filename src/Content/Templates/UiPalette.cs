/*
 * Names the UI's colours by role, so builders ask for a purpose and not a shade. Backdrop and
 * Cover are fixed here in hex; the others follow the art palette, where changing an entry
 * recolours the UI too.
 */
using TacticStrike.Content.Art;
using TacticStrike.Engine;

namespace TacticStrike.Content;

/// <summary>The UI's colours, from the game's palette: dark translucent panels, one accent, light type.</summary>
public static class UiPalette
{
    public static readonly Color Panel = Palette.Panel;
    public static readonly Color PanelLight = Palette.Button;
    public static readonly Color Backdrop = Color.Hex("#1B1F27");
    public static readonly Color Accent = Palette.Accent;
    public static readonly Color Text = Palette.Icon;
    public static readonly Color TextDim = Palette.IconShade;
    public static readonly Color StarDark = Palette.StarOff;
    public static readonly Color StarLit = Palette.Gold;
    public static readonly Color Cover = Color.Hex("#050608");
}
