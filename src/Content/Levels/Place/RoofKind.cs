namespace TacticStrike.Content;

/// <summary>What stands on the roof (map value "Roof").</summary>
public enum RoofKind
{
    /// <summary>An antenna mast and a water tank.</summary>
    Antenna,

    /// <summary>Air-conditioning units.</summary>
    Vents,

    /// <summary>Planters with shrubs and a small tree.</summary>
    Garden,

    /// <summary>A billboard on a steel frame.</summary>
    Billboard,

    /// <summary>A brick chimney and a satellite dish.</summary>
    Dish,

    /// <summary>A helicopter pad's marked deck with a windsock.</summary>
    Helipad,

    /// <summary>A row of saw-tooth skylights, as on a warehouse.</summary>
    Skylights,
}
