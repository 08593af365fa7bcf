/*
 * Synthesises the interface clips from code. A clip method allocates a buffer with Dsp.New, layers
 * tones, partials and noise into it at offsets in seconds, and hands it to Finish, which sets the
 * level and treats the ends in place. SoundLibrary picks the method by clip name and passes a
 * generator seeded for that name. Bell and Note also serve MusicSynth, so a change to either
 * alters the themes too.
 */
namespace TacticStrike.Content.Sound;

/// <summary>Button clicks, page sounds and shop answers.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// The number is the last character of the clip name minus '0', so "Click3" arrives as 3.
    /// Click5 has no case of its own and lands in the default branch, as would any number outside 0
    /// to 4.
    /// </summary>
    public static float[] Click(SynthRandom rng, int number)
    {
        var b = Dsp.New(0.14f);
        switch (number)
        {
            case 0:
                Dsp.Partials(b, 0, 0.08f, 1250, [1f, 2.4f], 0.8f, 0.012f);
                Dsp.Noise(b, rng, 0, 0.02f, 0.4f, 0.0003f, 0.003f, 6000, 6000, FilterMode.HighPass);
                break;
            case 1:
                Dsp.Tone(b, 0, 0.09f, 880, 1320, 0.8f, 0.002f, 0.025f, Waveform.Triangle);
                break;
            case 2:
                Dsp.Tone(b, 0, 0.06f, 700, 260, 1.0f, 0.001f, 0.015f);
                Dsp.Noise(b, rng, 0, 0.02f, 0.3f, 0.0003f, 0.004f, 3000, 3000, FilterMode.BandPass, 2f);
                break;
            case 3:
                // A double tick: the first ends at 0.05 s and the second starts at 0.055 s,
                // leaving a 5 ms gap that keeps them apart.
                Dsp.Partials(b, 0, 0.05f, 1900, [1f, 2.1f], 0.7f, 0.008f);
                Dsp.Partials(b, 0.055f, 0.06f, 2300, [1f, 2.1f], 0.6f, 0.01f);
                break;
            case 4:
                Dsp.Tone(b, 0, 0.1f, 660, 660, 0.5f, 0.002f, 0.03f, Waveform.Square);
                Dsp.Tone(b, 0.03f, 0.08f, 990, 990, 0.35f, 0.002f, 0.025f, Waveform.Square);
                break;
            default:
                Dsp.Tone(b, 0, 0.12f, 320, 190, 1.0f, 0.001f, 0.03f, Waveform.Triangle);
                Dsp.Noise(b, rng, 0, 0.03f, 0.3f, 0.0003f, 0.006f, 1800, 900, FilterMode.BandPass, 2f);
                break;
        }

        return Finish(b, 0.75f);
    }

    public static float[] ShowPage(SynthRandom rng)
    {
        var b = Dsp.New(0.7f);
        Dsp.Noise(b, rng, 0, 0.35f, 0.5f, 0.15f, 0.06f, 500, 4000, FilterMode.BandPass, 1.5f);
        Bell(b, 0.12f, Note(76), 0.5f);
        Bell(b, 0.22f, Note(83), 0.5f);
        return Finish(b, 0.8f);
    }

    public static float[] GameEnd(SynthRandom rng)
    {
        var b = Dsp.New(1.6f);
        int[] notes = [60, 64, 67, 72];
        // Bells start 0.11 s apart, the last at 0.33 s. The held chord below enters at 0.44 s,
        // exactly where a fifth bell would fall, so changing the spacing means moving the chord
        // and its noise as well.
        for (var i = 0; i < notes.Length; i++) Bell(b, i * 0.11f, Note(notes[i]), 0.55f);
        foreach (var n in (int[])[60, 64, 67, 72])
            Dsp.Tone(b, 0.44f, 1.15f, Note(n), Note(n), 0.16f, 0.05f, 0.45f, Waveform.Saw);
        Dsp.Noise(b, rng, 0.44f, 1.1f, 0.08f, 0.02f, 0.3f, 8000, 5000, FilterMode.HighPass);
        Dsp.Echo(b, 0.12f, 0.25f, 2);
        return Finish(b, 0.85f);
    }

    public static float[] Unlocked(SynthRandom rng)
    {
        var b = Dsp.New(0.9f);
        int[] notes = [79, 83, 86, 91];
        for (var i = 0; i < notes.Length; i++) Bell(b, i * 0.07f, Note(notes[i]), 0.5f);
        // The shimmer starts at 4 × 0.07 = 0.28 s, one step after the last bell, and ends at 0.88
        // s, inside the 0.9 s buffer.
        Dsp.Partials(b, 0.28f, 0.6f, 2637, [1f, 1.5f, 2.01f], 0.25f, 0.15f);
        Dsp.Noise(b, rng, 0.28f, 0.4f, 0.06f, 0.01f, 0.1f, 9000, 9000, FilterMode.HighPass);
        return Finish(b, 0.8f);
    }

    public static float[] Refused(SynthRandom rng)
    {
        var b = Dsp.New(0.55f);
        Dsp.Tone(b, 0, 0.22f, 233, 220, 0.5f, 0.005f, 0.12f, Waveform.Square);
        Dsp.Tone(b, 0.2f, 0.33f, 175, 160, 0.55f, 0.005f, 0.15f, Waveform.Square);
        Dsp.Noise(b, rng, 0, 0.5f, 0.05f, 0.01f, 0.2f, 1200, 600, FilterMode.BandPass, 1f);
        // Filtering changes the peak, so it has to come before Finish sets the final level.
        Dsp.LowPass(b, 2200);
        return Finish(b, 0.7f);
    }

    /// <summary>A soft bell: a sine with a fifth and an octave partial.</summary>
    public static void Bell(float[] b, float at, float freq, float amp, bool wrap = false, float length = 0.6f)
    {
        // The partials fade sooner the higher they are: at the default length they last 0.6, 0.36
        // and 0.24 s. The top one sits at 3.01 times the base rather than 3, which keeps it
        // slightly out of tune.
        Dsp.Tone(b, at, length, freq, freq, amp, 0.003f, length * 0.3f, Waveform.Sine, wrap);
        Dsp.Tone(b, at, length * 0.6f, freq * 2, freq * 2, amp * 0.3f, 0.002f, length * 0.12f, Waveform.Sine, wrap);
        Dsp.Tone(b, at, length * 0.4f, freq * 3.01f, freq * 3.01f, amp * 0.12f, 0.001f, length * 0.08f, Waveform.Sine, wrap);
    }

    /// <summary>The frequency of a MIDI note number (69 is A4, 440 Hz).</summary>
    public static float Note(int midi) => 440f * MathF.Pow(2, (midi - 69) / 12f);

    private static float[] Finish(float[] b, float peak)
    {
        // Edges runs last so that no later step alters the ends it has treated.
        Dsp.Normalize(b, peak);
        Dsp.Edges(b, 0.001f, 0.01f);
        return b;
    }
}
