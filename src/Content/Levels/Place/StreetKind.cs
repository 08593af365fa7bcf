namespace TacticStrike.Content;

/// <summary>What the building stands on (map value "Street").</summary>
public enum StreetKind
{
    /// <summary>A pavement and an asphalt road with lane marks.</summary>
    City,

    /// <summary>An industrial yard: concrete slabs with a hazard-striped kerb.</summary>
    Yard,

    /// <summary>A stone quay with bollards above the harbour's water.</summary>
    Harbour,

    /// <summary>A grass verge above a cobbled lane.</summary>
    Park,
}
