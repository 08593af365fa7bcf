namespace TacticStrike.Content;

/// <summary>How a storey's back wall is finished (map value "Interior": one per storey from the ground up, the last repeats).</summary>
public enum InteriorFinish
{
    /// <summary>Cream plaster over a sage wainscot.</summary>
    Cream,

    /// <summary>Dusty rose striped wallpaper over dark panelling.</summary>
    Stripes,

    /// <summary>Light oak boards.</summary>
    Wood,

    /// <summary>Bare grey concrete with a painted green dado.</summary>
    Concrete,

    /// <summary>White-green ceramic tiles with a blue-green band.</summary>
    Tiles,

    /// <summary>Ochre patterned wallpaper over white panels.</summary>
    Wallpaper,
}
