namespace TacticStrike.Content.Sound;

/// <summary>
/// What a music theme is made of: tempo, a chord per bar (root as a MIDI note and whether it is minor), and step
/// patterns of sixteen steps a bar for drums, bass and arpeggio ('x' plays, '.' rests; bass: '1' root, '5' fifth,
/// '8' octave).
/// </summary>
internal sealed record ThemeStyle(
    float Bpm,
    int[] Roots,
    bool[] Minor,
    string Kick,
    string Snare,
    string Hat,
    string Bass,
    string Arp,
    float PadLevel,
    float ArpLevel,
    float DrumLevel,
    bool Melody,
    Waveform BassWave);
