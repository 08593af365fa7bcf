/*
 * Synthesises the weapon clips. A clip method layers filtered noise, falling tones or ringing
 * partials in a new buffer, adds an echo for the gunshots, and passes it to Finish with a peak and
 * a drive. SoundLibrary calls the method that matches the clip name with a generator seeded for
 * it. The order of the noise calls matters to the result, since they take their randomness from
 * that one generator.
 */
namespace TacticStrike.Content.Sound;

/// <summary>Gunshots, launches, throws and reloads.</summary>
internal static class WeaponSounds
{
    public static float[] Rifle(SynthRandom rng)
    {
        var b = Dsp.New(0.42f);
        Dsp.Noise(b, rng, 0, 0.42f, 1.0f, 0.0005f, 0.05f, 7000, 900);
        Dsp.Noise(b, rng, 0, 0.3f, 0.5f, 0.001f, 0.09f, 1400, 300, FilterMode.BandPass, 1.5f);
        Dsp.Tone(b, 0, 0.2f, 150, 55, 0.8f, 0.001f, 0.05f);
        // The echo goes in before Finish, so saturation and normalising act on the shot and its
        // repeats together.
        Dsp.Echo(b, 0.07f, 0.28f, 2);
        return Finish(b, 0.95f, 1.6f);
    }

    public static float[] Submachine(SynthRandom rng)
    {
        var b = Dsp.New(0.24f);
        Dsp.Noise(b, rng, 0, 0.24f, 1.0f, 0.0005f, 0.03f, 9000, 1800, FilterMode.LowPass);
        Dsp.Noise(b, rng, 0, 0.12f, 0.6f, 0.0005f, 0.02f, 3000, 1500, FilterMode.BandPass, 2f);
        Dsp.Tone(b, 0, 0.1f, 220, 90, 0.5f, 0.001f, 0.025f);
        Dsp.Echo(b, 0.045f, 0.2f, 1);
        return Finish(b, 0.9f, 1.8f);
    }

    public static float[] Sniper(SynthRandom rng)
    {
        var b = Dsp.New(1.1f);
        // The bright crack lasts 0.12 s and is over before the first echo at 0.16 s, so the repeat
        // is heard as separate from it.
        Dsp.Noise(b, rng, 0, 0.12f, 1.2f, 0.0003f, 0.018f, 12000, 4000, FilterMode.HighPass);
        Dsp.Noise(b, rng, 0, 1.1f, 1.0f, 0.001f, 0.16f, 4500, 250);
        Dsp.Tone(b, 0, 0.5f, 110, 38, 1.0f, 0.001f, 0.12f);
        Dsp.Echo(b, 0.16f, 0.35f, 3);
        return Finish(b, 0.95f, 1.5f);
    }

    public static float[] Shotgun(SynthRandom rng)
    {
        var b = Dsp.New(0.7f);
        Dsp.Noise(b, rng, 0, 0.7f, 1.2f, 0.001f, 0.11f, 3500, 350);
        Dsp.Noise(b, rng, 0, 0.25f, 0.6f, 0.0005f, 0.03f, 9000, 3000, FilterMode.HighPass);
        Dsp.Tone(b, 0, 0.35f, 95, 40, 1.0f, 0.002f, 0.09f);
        Dsp.Echo(b, 0.09f, 0.3f, 2);
        // The strongest drive of the clips here, for the densest, most distorted blast.
        return Finish(b, 0.95f, 2.2f);
    }

    public static float[] ShotgunLoad(SynthRandom rng)
    {
        var b = Dsp.New(0.5f);
        Click(b, rng, 0.0f, 1800, 0.9f);
        // The slide noise runs from 0.02 to 0.14 s, between the two clicks. The partials below
        // start with the second click at 0.2 s as its metallic ring, so move those two together.
        Dsp.Noise(b, rng, 0.02f, 0.12f, 0.25f, 0.03f, 0.03f, 2500, 4000, FilterMode.BandPass, 2f);
        Click(b, rng, 0.2f, 1300, 1.0f);
        Dsp.Partials(b, 0.2f, 0.25f, 900, [1f, 2.71f, 4.13f], 0.25f, 0.04f);
        return Finish(b, 0.85f, 1.2f);
    }

    public static float[] RocketLaunch(SynthRandom rng)
    {
        var b = Dsp.New(1.0f);
        Dsp.Tone(b, 0, 0.25f, 130, 45, 0.9f, 0.002f, 0.07f);
        Dsp.Noise(b, rng, 0, 0.2f, 0.9f, 0.0005f, 0.04f, 5000, 1200);
        // The motor swells in over the launch thump with its band rising from 500 to 3500 Hz. It
        // ends at 0.98 s, just inside the one-second buffer.
        Dsp.Noise(b, rng, 0.03f, 0.95f, 0.8f, 0.08f, 0.35f, 500, 3500, FilterMode.BandPass, 1.2f);
        return Finish(b, 0.9f, 1.4f);
    }

    public static float[] GrenadeThrow(SynthRandom rng)
    {
        var b = Dsp.New(0.45f);
        Dsp.Partials(b, 0, 0.12f, 2400, [1f, 1.7f, 2.9f], 0.35f, 0.025f);
        // The whoosh follows the metallic ping and ends at 0.44 s of 0.45; a longer one needs a
        // larger buffer.
        Dsp.Noise(b, rng, 0.06f, 0.38f, 0.9f, 0.12f, 0.08f, 600, 2200, FilterMode.BandPass, 1.6f);
        return Finish(b, 0.8f, 1.1f);
    }

    public static float[] FlashBombThrow(SynthRandom rng)
    {
        var b = Dsp.New(0.5f);
        Dsp.Partials(b, 0, 0.3f, 3100, [1f, 1.5f, 2.2f, 3.6f], 0.4f, 0.07f);
        Dsp.Noise(b, rng, 0.05f, 0.42f, 0.8f, 0.15f, 0.09f, 1200, 3500, FilterMode.BandPass, 1.8f);
        return Finish(b, 0.8f, 1.1f);
    }

    /// <summary>A short mechanical click: a sharp noise tick with a body resonance.</summary>
    public static void Click(float[] b, SynthRandom rng, float at, float body, float amp)
    {
        Dsp.Noise(b, rng, at, 0.03f, amp, 0.0003f, 0.005f, 8000, 5000, FilterMode.HighPass);
        // The second noise is a narrow band held at the body frequency, which gives the click its
        // pitch. It gets 0.8 of the amplitude, so 0.9 becomes 0.72.
        Dsp.Noise(b, rng, at, 0.06f, amp * 0.8f, 0.0005f, 0.012f, body, body, FilterMode.BandPass, 4f);
    }

    public static float[] Finish(float[] b, float peak, float drive)
    {
        // Saturation changes the level, so it must precede Normalize for the peak to hold. All
        // three steps work on the array passed in, which is also the one returned.
        Dsp.Saturate(b, drive);
        Dsp.Normalize(b, peak);
        Dsp.Edges(b);
        return b;
    }
}
