using TacticStrike.Engine;

namespace TacticStrike.Content.Art.Figures;

/// <summary>The colours and headgear of one kind of figure.</summary>
public sealed record FigureStyle(
    string Prefix,
    Color Top,
    Color Trousers,
    Color Gear,
    Headgear Headgear,
    bool Armband,
    bool Vest,
    bool Shirt)
{
    public static readonly FigureStyle Enemy = new("Enemy", Palette.Olive, Palette.OliveDark, Palette.OliveLight, Headgear.Helmet, true, true, false);

    public static readonly FigureStyle ShieldEnemy =
        new("ShieldEnemy", Palette.OliveDark, Palette.OliveDeep, Palette.Olive, Headgear.RiotHelmet, true, true, false);

    public static readonly FigureStyle AkEnemy = new("AkEnemy", Palette.Khaki, Palette.OliveDark, Palette.Olive, Headgear.Beanie, true, false, false);

    public static readonly FigureStyle Hostage = new("Hostage", Palette.Shirt, Palette.Jeans, Palette.ShirtShade, Headgear.Hair, false, false, true);

    /// <summary>The player's sniper in the nest (blue-grey, not one of the part sets).</summary>
    public static readonly FigureStyle Sniper =
        new("Sniper", Color.Hex("#4F6D8F"), Color.Hex("#3D5573"), Color.Hex("#34495F"), Headgear.Helmet, false, true, false);

    public static readonly IReadOnlyList<FigureStyle> All = [Enemy, ShieldEnemy, AkEnemy, Hostage];
}
