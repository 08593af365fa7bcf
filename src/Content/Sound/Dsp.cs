using System.Runtime.CompilerServices;

namespace TacticStrike.Content.Sound;

/// <summary>
/// Building blocks of synthesised sounds: voices (tones with pitch glides, filtered noise, metallic partials, plucked
/// strings) mixed into a sample buffer at a start time, and whole-buffer steps (echo, normalising, fades). Times are in
/// seconds; a buffer may wrap (loop) so that tails past its end continue at its start.
/// </summary>
public static class Dsp
{
    public const int SampleRate = 22050;

    public static float[] New(float seconds) => new float[Math.Max(1, (int)(seconds * SampleRate))];

    /// <summary>Amplitude envelope: a linear attack, then an exponential decay with time constant <paramref name="decay"/>.</summary>
    public static float Envelope(float t, float attack, float decay) =>
        t < attack ? t / attack : MathF.Exp(-(t - attack) / decay);

    /// <summary>A tone gliding exponentially from <paramref name="f0"/> to <paramref name="f1"/> Hz over its length.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Tone(float[] buf, float start, float length, float f0, float f1, float amp, float attack, float decay,
        Waveform wave = Waveform.Sine, bool wrap = false, float vibrato = 0f, float release = 0.003f)
    {
        var releaseSamples = Math.Max(64, (int)(release * SampleRate));
        var n = (int)(length * SampleRate);
        var s0 = (int)(start * SampleRate);
        var phase = 0.0;
        var f = (double)f0;
        var glide = Math.Pow(f1 / (double)f0, 1.0 / Math.Max(1, n));
        var attackSamples = Math.Max(1, (int)(attack * SampleRate));
        var fall = MathF.Exp(-1f / (decay * SampleRate));
        var env = 1f;
        const double vibratoRate = 5.5 / SampleRate;
        for (var i = 0; i < n; i++)
        {
            var fi = vibrato > 0 ? f * (1 + vibrato * WaveTables.Read(Waveform.Sine, i * vibratoRate)) : f;
            phase += fi / SampleRate;
            if (phase >= 1) phase -= 1;
            f *= glide;
            float e;
            if (i < attackSamples) e = i / (float)attackSamples;
            else
            {
                env *= fall;
                e = env;
            }

            var tail = i > n - releaseSamples ? (n - i) / (float)releaseSamples : 1f;
            Put(buf, s0 + i, WaveTables.Read(wave, phase) * amp * e * tail, wrap);
        }
    }

    /// <summary>White noise through a state-variable filter whose cutoff glides from <paramref name="c0"/> to <paramref name="c1"/> Hz.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Noise(float[] buf, SynthRandom rng, float start, float length, float amp, float attack, float decay,
        float c0, float c1, FilterMode mode = FilterMode.LowPass, float resonance = 0.7f, bool wrap = false)
    {
        var n = (int)(length * SampleRate);
        var s0 = (int)(start * SampleRate);
        float ic1 = 0, ic2 = 0;
        var k = Math.Clamp(1f / MathF.Max(resonance, 0.05f), 0.1f, 2f);
        var fc = (double)c0;
        var glide = Math.Pow(c1 / (double)c0, 1.0 / Math.Max(1, n));
        var attackSamples = Math.Max(1, (int)(attack * SampleRate));
        var fall = MathF.Exp(-1f / (decay * SampleRate));
        var env = 1f;
        float a1 = 0, a2 = 0, a3 = 0;
        for (var i = 0; i < n; i++)
        {
            if ((i & 15) == 0)
            {
                // A trapezoidal state-variable filter: stable at any cutoff and resonance.
                var g = MathF.Tan(MathF.PI * (float)Math.Min(fc, SampleRate * 0.45) / SampleRate);
                a1 = 1 / (1 + g * (g + k));
                a2 = g * a1;
                a3 = g * a2;
            }

            fc *= glide;
            var input = rng.Bipolar();
            var v3 = input - ic2;
            var v1 = a1 * ic1 + a2 * v3;
            var v2 = ic2 + a2 * ic1 + a3 * v3;
            ic1 = 2 * v1 - ic1;
            ic2 = 2 * v2 - ic2;
            var v = mode switch { FilterMode.LowPass => v2, FilterMode.BandPass => v1, _ => input - k * v1 - v2 };
            float e;
            if (i < attackSamples) e = i / (float)attackSamples;
            else
            {
                env *= fall;
                e = env;
            }

            var tail = i > n - 64 ? (n - i) / 64f : 1f;
            Put(buf, s0 + i, v * amp * e * tail, wrap);
        }
    }

    /// <summary>Inharmonic partials that ring and fade: metal clanks, bells, pings.</summary>
    public static void Partials(float[] buf, float start, float length, float baseFreq, ReadOnlySpan<float> ratios, float amp, float decay,
        bool wrap = false)
    {
        for (var k = 0; k < ratios.Length; k++)
            Tone(buf, start, length, baseFreq * ratios[k], baseFreq * ratios[k], amp / (1 + k * 0.6f), 0.001f, decay / (1 + k * 0.35f),
                Waveform.Sine, wrap);
    }

    /// <summary>A plucked string (Karplus-Strong): bright attack, soft decay.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Pluck(float[] buf, SynthRandom rng, float start, float length, float freq, float amp, float damping = 0.996f,
        bool wrap = false)
    {
        var period = Math.Max(2, (int)(SampleRate / freq));
        var ring = new float[period];
        for (var i = 0; i < period; i++) ring[i] = rng.Bipolar();
        var n = (int)(length * SampleRate);
        var s0 = (int)(start * SampleRate);
        var idx = 0;
        var prev = 0f;
        for (var i = 0; i < n; i++)
        {
            var next = (idx + 1) % period;
            var v = ring[idx];
            ring[idx] = (v + ring[next]) * 0.5f * damping;
            prev = prev * 0.3f + v * 0.7f;
            idx = next;
            var tail = i > n - 128 ? (n - i) / 128f : i < 24 ? i / 24f : 1f;
            Put(buf, s0 + i, prev * amp * tail, wrap);
        }
    }

    /// <summary>Adds delayed, softened copies (a small room).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Echo(float[] buf, float delay, float feedback, int repeats, bool wrap = false)
    {
        var d = (int)(delay * SampleRate);
        if (d <= 0) return;
        var src = (float[])buf.Clone();
        var gain = feedback;
        for (var r = 1; r <= repeats; r++)
        {
            var lp = 0f;
            for (var i = 0; i < src.Length; i++)
            {
                lp += (src[i] - lp) * 0.45f;
                Put(buf, i + d * r, lp * gain, wrap);
            }

            gain *= feedback;
        }
    }

    /// <summary>A one-pole low pass over the whole buffer.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void LowPass(float[] buf, float cutoff)
    {
        var a = 1 - MathF.Exp(-2 * MathF.PI * cutoff / SampleRate);
        var y = 0f;
        for (var i = 0; i < buf.Length; i++)
        {
            y += (buf[i] - y) * a;
            buf[i] = y;
        }
    }

    /// <summary>Soft saturation: loud without harsh clipping.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Saturate(float[] buf, float drive)
    {
        for (var i = 0; i < buf.Length; i++) buf[i] = MathF.Tanh(buf[i] * drive);
    }

    /// <summary>Scales the buffer so its largest sample is <paramref name="peak"/>.</summary>
    public static void Normalize(float[] buf, float peak)
    {
        var max = 0f;
        foreach (var v in buf) max = MathF.Max(max, MathF.Abs(v));
        if (max < 1e-6f) return;
        var k = peak / max;
        for (var i = 0; i < buf.Length; i++) buf[i] *= k;
    }

    /// <summary>Fades the first and last few milliseconds so a one-shot starts and ends at silence without a click.</summary>
    public static void Edges(float[] buf, float fadeIn = 0.002f, float fadeOut = 0.02f)
    {
        var a = Math.Min(buf.Length / 2, (int)(fadeIn * SampleRate));
        var b = Math.Min(buf.Length / 2, (int)(fadeOut * SampleRate));
        for (var i = 0; i < a; i++) buf[i] *= i / (float)a;
        for (var i = 0; i < b; i++) buf[buf.Length - 1 - i] *= i / (float)b;
    }

[MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Put(float[] buf, int index, float value, bool wrap)
    {
        if (wrap) buf[index < buf.Length ? index : index % buf.Length] += value;
        else if ((uint)index < (uint)buf.Length) buf[index] += value;
    }
}
