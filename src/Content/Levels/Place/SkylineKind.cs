namespace TacticStrike.Content;

/// <summary>What stands on the horizon behind the building (map value "Skyline").</summary>
public enum SkylineKind
{
    /// <summary>Blocks of flats and offices.</summary>
    City,

    /// <summary>Tall glass towers with spires.</summary>
    Towers,

    /// <summary>Sheds with saw-tooth roofs and striped chimneys.</summary>
    Industry,

    /// <summary>Container cranes, stacks and a ship.</summary>
    Harbour,

    /// <summary>Rolling hills with a village and a church spire.</summary>
    Hills,
}
