namespace TacticStrike.Content;

/// <summary>What the building's outer walls and parapet are made of (map value "Facade").</summary>
public enum FacadeMaterial
{
    /// <summary>Red brick with pale mortar.</summary>
    Brick,

    /// <summary>Dark brown clinker brick with grey mortar.</summary>
    Clinker,

    /// <summary>Slate-grey cast concrete panels with form-tie holes.</summary>
    Concrete,

    /// <summary>Ochre plaster over stone quoins.</summary>
    Plaster,

    /// <summary>Small teal ceramic tiles.</summary>
    Tiles,

    /// <summary>A glass office's curtain wall: blue-green panes between aluminium mullions.</summary>
    Glass,

    /// <summary>A warehouse's ribbed steel cladding, with a loading bay's shutter on the ground floor.</summary>
    Warehouse,
}
