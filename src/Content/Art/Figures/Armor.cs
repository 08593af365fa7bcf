namespace TacticStrike.Content.Art.Figures;

/// <summary>Body armour worn over the top; it shows which weapons a figure shrugs off.</summary>
public enum Armor
{
    None,

    /// <summary>Steel plates front and back: bullets glance off.</summary>
    PlateCarrier,

    /// <summary>A padded bomb suit with a chest plate: blasts barely hurt.</summary>
    BlastSuit,
}
