/*
 * Synthesises each impact sound from scratch: a method allocates a buffer, mixes tones and noise
 * into it, adds echo where wanted and passes it to WeaponSounds.Finish. Voices add up in the
 * buffer, and whatever runs past its end is dropped because none of them wraps. The noise draws
 * from the generator passed in, so adding or reordering noise voices changes the samples of the
 * later ones too.
 */
namespace TacticStrike.Content.Sound;

/// <summary>Hits, bounces and explosions.</summary>
internal static class ImpactSounds
{
    public static float[] BulletHit(SynthRandom rng)
    {
        var b = Dsp.New(0.22f);
        // The thud falls from 180 to 70 Hz; with a decay of 0.03 s it is down to about 2% when its
        // 0.12 s end.
        Dsp.Tone(b, 0, 0.12f, 180, 70, 1.0f, 0.001f, 0.03f);
        Dsp.Noise(b, rng, 0, 0.22f, 0.8f, 0.0005f, 0.035f, 2500, 500, FilterMode.BandPass, 1.2f);
        return WeaponSounds.Finish(b, 0.85f, 2f);
    }

    public static float[] GrenadeBounce(SynthRandom rng)
    {
        var b = Dsp.New(0.3f);
        Dsp.Tone(b, 0, 0.08f, 240, 120, 0.8f, 0.0005f, 0.015f);
        Dsp.Partials(b, 0, 0.3f, 620, [1f, 2.32f, 3.87f, 5.1f], 0.6f, 0.05f);
        Dsp.Noise(b, rng, 0, 0.05f, 0.4f, 0.0003f, 0.008f, 4000, 2000, FilterMode.BandPass, 1f);
        return WeaponSounds.Finish(b, 0.85f, 1.3f);
    }

    public static float[] FlashBounce(SynthRandom rng)
    {
        var b = Dsp.New(0.3f);
        // Ratios that are not whole numbers make the ring metallic. The highest partial is 1450 *
        // 5.4 = 7830 Hz, below the 11025 Hz limit of the sample rate.
        Dsp.Partials(b, 0, 0.3f, 1450, [1f, 2.76f, 5.4f], 0.6f, 0.06f);
        Dsp.Noise(b, rng, 0, 0.04f, 0.35f, 0.0003f, 0.006f, 6000, 4000, FilterMode.BandPass, 1f);
        return WeaponSounds.Finish(b, 0.8f, 1.2f);
    }

    /// <summary>A blast: a sub-bass drop, a roaring body and a crackling tail; size 1 is a grenade.</summary>
    public static float[] Blast(SynthRandom rng, float length, float size, float brightness, float crackle)
    {
        var b = Dsp.New(length);
        // Size lowers the pitch and lengthens the decay: size 2 drops from 45 to 14 Hz with a
        // decay of 0.36 s. It must not be zero, and it leaves the buffer's length alone, so a
        // bigger blast needs a longer length as well.
        Dsp.Tone(b, 0, length * 0.7f, 90 / size, 28 / size, 1.1f, 0.003f, 0.18f * size);
        Dsp.Noise(b, rng, 0, length, 1.3f, 0.002f, 0.22f * size, 2600 * brightness, 140, FilterMode.LowPass, 0.8f);
        Dsp.Noise(b, rng, 0, 0.15f, 0.7f, 0.0005f, 0.03f, 7000 * brightness, 2500, FilterMode.HighPass);
        // The count is cut to a whole number: crackle 0.5 gives 7 pops, and anything below 1/14
        // gives none.
        for (var i = 0; i < (int)(crackle * 14); i++)
        {
            var at = rng.Range(0.08f, length * 0.6f);
            Dsp.Noise(b, rng, at, 0.03f, rng.Range(0.1f, 0.3f), 0.0005f, 0.006f, 3500, 2000, FilterMode.BandPass, 2f);
        }

        // Echo copies what the buffer holds at this moment, so it has to follow the voices. The
        // repeats come at 0.13, 0.26 and 0.39 s with gains of 0.3, 0.09 and 0.027.
        Dsp.Echo(b, 0.13f, 0.3f, 3);
        return WeaponSounds.Finish(b, 0.97f, 2.2f);
    }

    public static float[] FlashBang(SynthRandom rng)
    {
        var b = Dsp.New(1.4f);
        Dsp.Noise(b, rng, 0, 0.35f, 1.4f, 0.0005f, 0.05f, 9000, 1500, FilterMode.LowPass, 0.7f);
        Dsp.Tone(b, 0, 0.3f, 130, 50, 0.9f, 0.002f, 0.06f);
        // The two high tones decay over 0.45 and 0.4 s against 0.05 s for the burst, so they ring
        // on after it.
        Dsp.Tone(b, 0.02f, 1.35f, 3520, 3400, 0.22f, 0.05f, 0.45f, Waveform.Sine, vibrato: 0.004f);
        Dsp.Tone(b, 0.02f, 1.35f, 4186, 4100, 0.12f, 0.08f, 0.4f);
        Dsp.Echo(b, 0.11f, 0.3f, 2);
        return WeaponSounds.Finish(b, 0.95f, 1.8f);
    }

    public static float[] PlaneFlyBy(SynthRandom rng)
    {
        // The plane comes in from off screen: the roar swells while it closes in over the map, then falls away in
        // pitch as it leaves.
        const float length = 2.95f;
        var b = Dsp.New(length);
        // The attack is the approach: the level climbs for 1.7 s, then decays over the remaining
        // 1.25 s. The other layers peak at 1.7 or 1.8 s too, so changing one attack alone would
        // split the pass.
        Dsp.Noise(b, rng, 0, length, 0.9f, 1.7f, 0.8f, 700, 1800, FilterMode.BandPass, 0.9f);
        Dsp.Noise(b, rng, 0, length, 0.6f, 1.8f, 0.8f, 2400, 900, FilterMode.BandPass, 2.5f);
        Dsp.Tone(b, 0, length, 440, 240, 0.25f, 1.7f, 0.8f, Waveform.Saw);
        Dsp.Tone(b, 0, length, 95, 65, 0.35f, 1.7f, 0.9f, Waveform.Triangle);
        return WeaponSounds.Finish(b, 0.9f, 1.4f);
    }

    public static float[] TankCannon(SynthRandom rng)
    {
        var b = Dsp.New(1.1f);
        Dsp.Tone(b, 0, 0.6f, 80, 30, 1.2f, 0.002f, 0.16f);
        Dsp.Noise(b, rng, 0, 1.1f, 1.2f, 0.001f, 0.15f, 3000, 160);
        Dsp.Noise(b, rng, 0, 0.1f, 0.6f, 0.0005f, 0.02f, 8000, 4000, FilterMode.HighPass);
        Dsp.Echo(b, 0.18f, 0.33f, 3);
        return WeaponSounds.Finish(b, 0.97f, 2.4f);
    }
}
