namespace TacticStrike.Game;

/// <summary>What a <see cref="PaletteTint"/> colours on its object.</summary>
public enum PaletteRole
{
    /// <summary>The marker's cross-hair sprite: the standard one or the colour-blind-safe one.</summary>
    Marker,

    /// <summary>The aim line on the object.</summary>
    AimLine,

    /// <summary>The figure's outlines (its parts' rims), as an enemy.</summary>
    EnemyOutline,

    /// <summary>The figure's outlines, as a hostage.</summary>
    HostageOutline,

    KillCounter,
    EnemyCounter,
    HostageCounter,
}
