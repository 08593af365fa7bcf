namespace TacticStrike.Content.Sound;

/// <summary>The single-cycle shapes an oscillator reads.</summary>
public enum Waveform
{
    Sine,

    /// <summary>A soft saw (eight harmonics): warm pads and leads.</summary>
    Saw,

    /// <summary>A soft square (odd harmonics): hollow bass and chiptune blips.</summary>
    Square,

    /// <summary>A triangle: gentle bells and basses.</summary>
    Triangle,
}
