namespace TacticStrike.Content.Art.Figures;

/// <summary>The weapon an assembled figure holds.</summary>
internal enum Weapon
{
    None,
    Rifle,
    Ak,
}
