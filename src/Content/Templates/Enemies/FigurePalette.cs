/*
 * Fixes each colour once, when the class is first initialised, so later changes to a source colour
 * would not show here. The mark colours serve the shapes FigureMarks draws when the art has no
 * sprite for a mark.
 */
using TacticStrike.Content.Art;
using TacticStrike.Engine;

namespace TacticStrike.Content;

/// <summary>The colours of the figures' own shapes (marks, rope, shield bar), taken from the game's one palette.</summary>
public static class FigurePalette
{
    public static readonly Color Rope = Palette.Rope;
    public static readonly Color RopeKnot = Palette.WoodDark;
    public static readonly Color Crack = Palette.Ink;
    public static readonly Color Dent = Palette.SteelDark;
    public static readonly Color BarBack = Palette.Ink.WithAlpha(0.85f);
    public static readonly Color BarFill = Color.Hex("#4CD964");
    public static readonly Color Alarm = Palette.MarkerRed;
    public static readonly Color Guard = Palette.Fire;
    /// <summary>
    /// Fills the 0.18 disc over the 0.3 guard disc, leaving a visible ring 0.06 wide.
    /// </summary>
    public static readonly Color GuardHole = Palette.InkSoft;
    public static readonly Color Stun = Color.Hex("#FFD60A");
    public static readonly Color Flash = Palette.Flash;
    public static readonly Color FlashCore = Palette.Fire;
    public static readonly Color Tracer = Color.Hex("#FFD36B");
}
