namespace TacticStrike.Content;

/// <summary>The frames of the building's windows (map value "Windows").</summary>
public enum WindowStyle
{
    /// <summary>Dark stained wood.</summary>
    Wood,

    /// <summary>White painted wood with stone sills.</summary>
    White,

    /// <summary>Thin dark steel with metal sills.</summary>
    Steel,
}
