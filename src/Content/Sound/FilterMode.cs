namespace TacticStrike.Content.Sound;

/// <summary>Which output of the state-variable filter a noise voice uses.</summary>
public enum FilterMode
{
    LowPass,
    BandPass,
    HighPass,
}
