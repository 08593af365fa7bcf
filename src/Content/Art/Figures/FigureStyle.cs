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
    bool Shirt,
    Armor Armor = Armor.None)
{
    public static readonly FigureStyle Enemy = new("Enemy", Palette.Olive, Palette.OliveDark, Palette.OliveLight, Headgear.Helmet, true, true, false);

    public static readonly FigureStyle ShieldEnemy =
        new("ShieldEnemy", Palette.OliveDark, Palette.OliveDeep, Palette.Olive, Headgear.RiotHelmet, true, true, false);

    public static readonly FigureStyle AkEnemy = new("AkEnemy", Palette.Khaki, Palette.OliveDark, Palette.Olive, Headgear.Beanie, true, false, false);

    public static readonly FigureStyle Hostage = new("Hostage", Palette.Shirt, Palette.Jeans, Palette.ShirtShade, Headgear.Hair, false, false, true);

    /// <summary>The player's sniper in the nest (blue-grey, not one of the part sets).</summary>
    public static readonly FigureStyle Sniper =
        new("Sniper", Color.Hex("#4F6D8F"), Color.Hex("#3D5573"), Color.Hex("#34495F"), Headgear.Helmet, false, true, false);

    /// <summary>The endless mode's bullet-proof enemy: charcoal fatigues under a steel plate carrier.</summary>
    public static readonly FigureStyle ArmorEnemy =
        new("ArmorEnemy", Color.Hex("#3B4046"), Palette.OliveDeep, Palette.Gunmetal, Headgear.Helmet, true, false, false, Armor.PlateCarrier);

    /// <summary>The endless mode's blast-shield enemy: a padded sand-coloured bomb suit with a blast visor.</summary>
    public static readonly FigureStyle BlastEnemy =
        new("BlastEnemy", Color.Hex("#B59E62"), Color.Hex("#8C7A48"), Color.Hex("#6E6038"), Headgear.BlastHelmet, true, false, false, Armor.BlastSuit);

    public static readonly IReadOnlyList<FigureStyle> All = [Enemy, ShieldEnemy, AkEnemy, Hostage, ArmorEnemy, BlastEnemy];
}
