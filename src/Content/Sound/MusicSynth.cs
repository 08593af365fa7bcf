/*
 * Turns a ThemeStyle into the samples of one loop. Render walks the bars, writes pad, bass,
 * arpeggio, drums and optional melody into a single buffer, then applies echo, saturation,
 * centring and normalising to the whole mix and rotates the result. The voices share one
 * SynthRandom, so adding, removing or reordering calls that draw from it changes the random values
 * later voices get. Voices are written with wrap set, because a tail cut at the buffer's end would
 * be heard at the loop point.
 */
namespace TacticStrike.Content.Sound;

/// <summary>
/// Renders a loopable theme: one bar per chord, pad, bass, plucked arpeggio, drums and (for calm themes) a bell melody.
/// Every voice is written with wrap-around, so tails that run past the end continue at the start and the loop is seamless.
/// </summary>
internal static class MusicSynth
{
    /// <summary>
    /// Roots and Minor need equal lengths, since Render takes the bar count from Roots and reads
    /// Minor by the same index; the five patterns need sixteen characters each. Eight bars at 100
    /// beats a minute last 8 × 2.4 = 19.2 s. Of the four styles, only this one has a melody.
    /// </summary>
    public static readonly ThemeStyle Main = new(
        100, [60, 57, 53, 55, 60, 57, 50, 55], [false, true, false, false, false, true, true, false],
        "x.......x.......", "............x...", "..x...x...x...x.", "1.......5.......", "x.x.x.x.x.x.x.x.",
        0.22f, 0.28f, 0.45f, true, Waveform.Triangle);

    public static readonly ThemeStyle Level1 = new(
        118, [50, 46, 48, 50, 50, 46, 43, 45], [true, false, false, true, true, false, true, false],
        "x.....x...x.....", "....x.......x...", "x.xxx.xxx.xxx.xx", "1.11.11.1.11.15.", "x.xx.xx.x.xx.xx.",
        0.14f, 0.22f, 0.7f, false, Waveform.Square);

    public static readonly ThemeStyle Level2 = new(
        126, [52, 48, 45, 47, 52, 55, 48, 47], [true, false, true, false, true, false, false, false],
        "x..x..x...x..x..", "....x..x....x...", "xxxxxxxxxxxxxxxx", "1..1..5.1..1..8.", "x..x..x.x..x..x.",
        0.16f, 0.25f, 0.7f, false, Waveform.Saw);

    public static readonly ThemeStyle Level3 = new(
        136, [48, 44, 41, 43, 48, 51, 44, 43], [true, false, true, false, true, false, false, false],
        "x...x...x...x..x", "....x.......x.x.", "x.xxx.xxx.xxx.xx", "11.11.1511.11.58", "xxx.xxx.xxx.xxx.",
        0.15f, 0.2f, 0.8f, false, Waveform.Square);

    public static float[] Render(ThemeStyle style, SynthRandom rng)
    {
        // Four beats to the bar and four steps to the beat. At 100 beats a minute a beat is 0.6 s,
        // a bar 2.4 s and a step 0.15 s.
        var beat = 60f / style.Bpm;
        var bar = beat * 4;
        var step = beat / 4;
        var bars = style.Roots.Length;
        var buf = Dsp.New(bar * bars);
        for (var i = 0; i < bars; i++)
        {
            var t0 = i * bar;
            var root = style.Roots[i];
            // Root, third and fifth: the third is 3 semitones up for minor and 4 for major. Root
            // 57 marked minor gives 57, 60, 64.
            int[] chord = [root, root + (style.Minor[i] ? 3 : 4), root + 7];
            foreach (var note in chord)
            {
                var f = InterfaceSounds.Note(note);
                // Two saws per chord note, the second about 10 cents sharp and quieter, beat
                // slowly against each other and thicken the pad. Both run 0.25 s into the next bar
                // to overlap the chord change; in the last bar that overlap wraps to the start.
                Dsp.Tone(buf, t0, bar + 0.25f, f, f, style.PadLevel, 0.3f, 6f, Waveform.Saw, true, 0.003f, 0.35f);
                Dsp.Tone(buf, t0, bar + 0.25f, f * 1.006f, f * 1.006f, style.PadLevel * 0.6f, 0.4f, 6f, Waveform.Saw, true, 0f, 0.35f);
            }

            for (var s = 0; s < 16; s++)
            {
                var at = t0 + s * step;
                var bassChar = style.Bass[s];
                if (bassChar != '.')
                {
                    // The bass plays two octaves below the chord root. With root 60, '1' gives 36,
                    // '5' gives 43 and '8' gives 48; any other character except '.' also plays the
                    // root.
                    var n = root - 24 + (bassChar == '5' ? 7 : bassChar == '8' ? 12 : 0);
                    var f = InterfaceSounds.Note(n);
                    Dsp.Tone(buf, at, step * 1.8f, f, f, 0.5f, 0.005f, step * 1.4f, style.BassWave, true, 0f, 0.02f);
                }

                if (style.Arp[s] == 'x')
                {
                    // Adding the bar index shifts which chord note a step starts from, so equal
                    // patterns differ between bars. Steps 4 to 7 and 12 to 15 go up another
                    // octave. In bar 1 of Main, step 4 picks chord[5 % 3] = 64 and plays 64 + 24 =
                    // 88.
                    var n = chord[(s + i) % 3] + 12 + (s % 8 >= 4 ? 12 : 0);
                    Dsp.Pluck(buf, rng, at, step * 3f, InterfaceSounds.Note(n), style.ArpLevel, 0.994f, true);
                }

                if (style.Kick[s] == 'x') Kick(buf, at, style.DrumLevel);
                if (style.Snare[s] == 'x') Snare(buf, rng, at, style.DrumLevel);
                // Hats on a beat (steps 0, 4, 8, 12) are louder than those between beats.
                if (style.Hat[s] == 'x') Hat(buf, rng, at, style.DrumLevel * (s % 4 == 0 ? 0.5f : 0.32f));
            }

            if (style.Melody) Melody(buf, rng, t0, beat, chord);
        }

        // The delay is three steps, 0.45 s at 100 beats a minute, so repeats fall on the step
        // grid. It wraps like the voices do.
        Dsp.Echo(buf, beat * 0.75f, 0.22f, 2, true);
        Dsp.Saturate(buf, 1.2f);
        // Gliding kick tones leave a small offset; a constant shift keeps the loop seamless.
        var mean = 0.0;
        foreach (var v in buf) mean += v;
        mean /= buf.Length;
        for (var i = 0; i < buf.Length; i++) buf[i] -= (float)mean;
        // Normalising follows the centring, because subtracting the mean shifts the peaks.
        Dsp.Normalize(buf, 0.72f);
        return StartBetweenNotes(buf, (int)(step * 0.5f * Dsp.SampleRate));
    }

    // The loop is seamless anyway; starting it half a step before the first downbeat keeps its first and last samples
    // away from any note onset.
    private static float[] StartBetweenNotes(float[] buf, int lead)
    {
        var rotated = new float[buf.Length];
        // Adding the length keeps the index from going negative, as % keeps the sign in C#: with
        // length 10 and lead 3, sample 0 comes from index 7. This needs a lead no longer than the
        // buffer. Writing to a second array avoids overwriting samples still to be read.
        for (var i = 0; i < buf.Length; i++) rotated[i] = buf[(i - lead + buf.Length) % buf.Length];
        return rotated;
    }

    private static void Melody(float[] buf, SynthRandom rng, float t0, float beat, int[] chord)
    {
        for (var b = 0; b < 4; b++)
        {
            // The fourth beat is left out about half the time. The draw happens only when b is 3,
            // so a bar uses four or five random values.
            if (b == 3 && rng.Next() < 0.5f) continue;
            var n = chord[(int)(rng.Next() * 3)] + 12;
            // The second beat's bell comes half a beat late. Bells last 1.6 beats and so ring into
            // the following one.
            InterfaceSounds.Bell(buf, t0 + b * beat + (b == 1 ? beat * 0.5f : 0), InterfaceSounds.Note(n), 0.22f, true, beat * 1.6f);
        }
    }

    private static void Kick(float[] buf, float at, float level)
    {
        // The fall from 140 to 42 Hz gives the thump.
        Dsp.Tone(buf, at, 0.3f, 140, 42, level, 0.002f, 0.09f, Waveform.Sine, true);
    }

    private static void Snare(float[] buf, SynthRandom rng, float at, float level)
    {
        Dsp.Noise(buf, rng, at, 0.2f, level * 0.9f, 0.001f, 0.045f, 3500, 1800, FilterMode.BandPass, 0.8f, true);
        Dsp.Tone(buf, at, 0.12f, 200, 160, level * 0.4f, 0.001f, 0.03f, Waveform.Sine, true);
    }

    private static void Hat(float[] buf, SynthRandom rng, float at, float level)
    {
        Dsp.Noise(buf, rng, at, 0.05f, level, 0.0005f, 0.012f, 8000, 8000, FilterMode.HighPass, 0.7f, true);
    }
}
