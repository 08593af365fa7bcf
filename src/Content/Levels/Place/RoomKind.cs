namespace TacticStrike.Content;

/// <summary>What a storey is used as, which chooses its furniture (map value "Rooms": one per storey from the ground up, the last repeats).</summary>
public enum RoomKind
{
    /// <summary>A shelf, crates and a table with its chair, in turns from storey to storey.</summary>
    Mixed,

    /// <summary>Desks with monitors, office chairs, filing cabinets, a water cooler and a pot plant.</summary>
    Office,

    /// <summary>A sofa, a floor lamp, a television on its stand, a bookshelf and a plant.</summary>
    Flat,

    /// <summary>Steel racking with boxes, pallets of wrapped goods and crates.</summary>
    Warehouse,

    /// <summary>A counter with a sink, a stove, a tall fridge and a table.</summary>
    Kitchen,

    /// <summary>Shelves and racking, stacks of cardboard boxes and crates.</summary>
    Storeroom,
}
