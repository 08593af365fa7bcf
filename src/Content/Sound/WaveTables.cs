/*
 * Holds one precomputed cycle per Waveform and reads it at a given phase with linear
 * interpolation. Make fills the tables once, when the type is initialised, and Read only indexes
 * them afterwards. Tables are stored by the enum's numeric value, so a new Waveform needs a larger
 * count and a case in Make.
 */
using System.Runtime.CompilerServices;

namespace TacticStrike.Content.Sound;

/// <summary>One-cycle tables of each <see cref="Waveform"/>, made once; reading them is far cheaper than calling sine.</summary>
internal static class WaveTables
{
    public const int Size = 2048;
    private static readonly float[][] Tables = Make();

    /// <summary>The table value at a phase in cycles (any value; only the fraction counts), interpolated.</summary>
[MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Read(Waveform wave, double phase)
    {
        var table = Tables[(int)wave];
        // The cast truncates toward zero, so a negative phase leaves a negative fraction: -0.25
        // becomes 0.75, which reads index 1536.
        var frac = phase - (int)phase;
        if (frac < 0) frac += 1;
        var p = frac * Size;
        var i = (int)p;
        var f = (float)(p - i);
        var a = table[i];
        var b = table[i + 1];
        return a + (b - a) * f;
    }

    private static float[][] Make()
    {
        var tables = new float[4][];
        for (var w = 0; w < 4; w++)
        {
            // The extra entry closes the cycle, giving interpolation from index 2047 a right-hand
            // neighbour at 2048.
            var t = new float[Size + 1];
            for (var i = 0; i <= Size; i++)
            {
                var x = 2 * Math.PI * i / Size;
                double v = 0;
                switch ((Waveform)w)
                {
                    case Waveform.Sine:
                        v = Math.Sin(x);
                        break;
                    case Waveform.Saw:
                        // Beyond the usual 1/n, the factor tapers the upper harmonics: the eighth
                        // gets 0.125 × 0.2 = 0.025.
                        for (var n = 1; n <= 8; n++) v += Math.Sin(n * x) / n * (1 - n / 10.0);
                        v *= 0.6;
                        break;
                    case Waveform.Square:
                        for (var n = 1; n <= 9; n += 2) v += Math.Sin(n * x) / n;
                        v *= 0.9;
                        break;
                    case Waveform.Triangle:
                        // Integer division makes the sign alternate over the odd harmonics: plus
                        // for 1, minus for 3, plus for 5.
                        for (var n = 1; n <= 9; n += 2) v += Math.Sin(n * x) / (n * n) * ((n / 2) % 2 == 0 ? 1 : -1);
                        v *= 0.8;
                        break;
                }

                t[i] = (float)v;
            }

            tables[w] = t;
        }

        return tables;
    }
}
