/*
 * Checks the synthesised clips by measuring their samples: names, loudness, length, quiet ends,
 * loop seams and how far the clips differ from each other. Library and Table are static, so the
 * tests share one set of clips instead of synthesising it for each test. Rms, MeanStep and
 * Features turn sample arrays into the numbers that are compared. Only the last test makes further
 * libraries, to compare samples across instances and seeds.
 */
using TacticStrike.Content.Sound;

namespace TacticStrike.Game.Tests.Content.Sound;

public sealed class SoundLibraryTests
{
    private static readonly SoundLibrary Library = new();
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Library.
    /// </summary>
    private static readonly List<SoundEntry> Table = Library.CreateAudioTable();

    [Fact]
    public void TableHoldsEveryNameTheGamePlaysOnce()
    {
        string[] required =
        [
            "MainTheme", "LevelTheme1", "LevelTheme2", "LevelTheme3", "RifleShoot", "SubmachineShoot", "SniperShoot", "ShotGunShoot",
            "ShotGunLoad", "RocketLauncherShoot", "GrenadeUseShoot", "FlashBombUseShoot", "BulletHit", "GrenadeHit", "FlashBombHit",
            "GrenadeExplosion", "FlashBombExplosion", "RocketExplosion", "AirSupport", "AirSupportShellExplosion", "TankSupportShoot",
            "TankSupportShellExplosion", "Click0", "Click1", "Click2", "Click3", "Click4", "Click5", "ShowPage", "GameEndPage",
            "UnlockedSuccessful", "UnlockedFalse",
        ];
        var names = Table.ConvertAll(e => e.Name);
        Assert.Equal(names.Count, names.Distinct().Count());
        // Both lists are sorted because order does not matter; a missing, extra or misspelt name
        // fails.
        Assert.Equal(required.OrderBy(n => n), names.OrderBy(n => n));
        foreach (var entry in Table)
        {
            Assert.Equal(entry.Name, entry.Clip.Name);
            Assert.InRange(entry.Volume, 0.1f, 1f);
            Assert.True(entry.Clip.SampleRate is 22050 or 44100);
        }
    }

    [Fact]
    public void EveryClipIsAudibleBoundedAndOfAFittingLength()
    {
        foreach (var entry in Table)
        {
            var s = entry.Clip.Samples;
            Assert.All(s, v => Assert.True(float.IsFinite(v) && v >= -1f && v <= 1f, entry.Name));
            Assert.True(Rms(s, 0, s.Length) > 0.03f, $"{entry.Name} is too quiet: {Rms(s, 0, s.Length)}");
            // Themes are picked out first, then names starting with "Click"; the rest share the
            // wide range.
            var (min, max) = SoundLibrary.IsTheme(entry.Name) ? (8f, 20f) : entry.Name.StartsWith("Click") ? (0.03f, 0.3f) : (0.1f, 3f);
            Assert.InRange(entry.Clip.Length, min, max);
        }
    }

    [Fact]
    public void EffectsStartAndEndQuietlyAndThemesLoopWithoutAStep()
    {
        foreach (var entry in Table)
        {
            var s = entry.Clip.Samples;
            if (SoundLibrary.IsTheme(entry.Name))
            {
                // When a theme loops, its first sample follows its last, so this is the jump heard
                // at the seam. The allowance grows with the clip's own movement: a typical step of
                // 0.02 allows 0.13.
                var step = MathF.Abs(s[0] - s[^1]);
                var typical = MeanStep(s);
                Assert.True(step < 0.05f + typical * 4, $"{entry.Name} jumps by {step} at the loop point (typical step {typical})");
                // The loop's seam sounds like its middle: the same loudness just before and after it.
                var tail = Rms(s, s.Length - 2205, s.Length);
                // 2205 samples are a tenth of a second at 22050 Hz and half that at 44100 Hz.
                // Silence on both sides fails too, as neither is greater than the other.
                var head = Rms(s, 0, 2205);
                Assert.True(head > tail * 0.3f && tail > head * 0.3f, $"{entry.Name}: {head} vs {tail} around the seam");
            }
            else
            {
                // An effect that starts or stops away from zero would be heard as a click.
                Assert.True(MathF.Abs(s[0]) < 0.01f && MathF.Abs(s[^1]) < 0.01f, entry.Name);
            }
        }
    }

    [Fact]
    public void ClipsDifferFromEachOther()
    {
        var features = Table.ConvertAll(e => Features(e.Clip.Samples, e.Clip.SampleRate));
        for (var i = 0; i < Table.Count; i++)
        for (var j = i + 1; j < Table.Count; j++)
        {
            var d = 0f;
            // Sums the squared differences of two feature lists of 21 numbers each: one for
            // length, eight for loudness and twelve for bands.
            for (var k = 0; k < features[i].Length; k++) d += (features[i][k] - features[j][k]) * (features[i][k] - features[j][k]);
            Assert.True(MathF.Sqrt(d) > 0.1f, $"{Table[i].Name} and {Table[j].Name} sound alike ({MathF.Sqrt(d)})");
        }
    }

    [Fact]
    public void SynthesisIsDeterministicAndNamesOutsideTheTableAreRefused()
    {
        var again = new SoundLibrary().Get(ClipNames.RifleShoot);
        Assert.Equal(Library.Get(ClipNames.RifleShoot).Samples, again.Samples);
        // One library returns the same clip object on a second request, while the separate library
        // above only has to match in samples.
        Assert.Same(Library.Get(ClipNames.MainTheme), Library.Get(ClipNames.MainTheme));
        Assert.NotEqual(new SoundLibrary(7).Get(ClipNames.RifleShoot).Samples, again.Samples);
        Assert.False(Library.Contains("Click6"));
        Assert.Throws<KeyNotFoundException>(() => Library.Get("Missing"));
    }

    /// <summary>
    /// The end is exclusive. An empty stretch is divided by 1 and gives 0 instead of NaN.
    /// </summary>
    private static float Rms(float[] s, int from, int to)
    {
        double sum = 0;
        for (var i = from; i < to; i++) sum += s[i] * s[i];
        return (float)Math.Sqrt(sum / Math.Max(1, to - from));
    }

    private static float MeanStep(float[] s)
    {
        double sum = 0;
        for (var i = 1; i < s.Length; i++) sum += Math.Abs(s[i] - s[i - 1]);
        return (float)(sum / s.Length);
    }

    // Length, loudness over eight stretches of time and energy in twelve frequency bands (Goertzel), each normalised.
    private static float[] Features(float[] s, int rate)
    {
        // The logarithm keeps long clips from outweighing everything else: one second gives 1 and
        // three seconds give 2.
        var f = new List<float> { MathF.Log2(1 + s.Length / (float)rate) };
        // The small addition keeps a silent clip from dividing by zero.
        var total = Rms(s, 0, s.Length) + 1e-6f;
        // Whole-number bounds make each stretch start where the one before ended. A clip of even
        // loudness gives about 0.5 in each.
        for (var k = 0; k < 8; k++) f.Add(Rms(s, k * s.Length / 8, (k + 1) * s.Length / 8) / total * 0.5f);
        var bands = new float[12];
        var n = Math.Min(s.Length, 8192);
        for (var b = 0; b < bands.Length; b++)
        {
            // Bands rise by a factor of 2 to the power 0.7: band 0 is at 60 Hz and band 10 at 60 *
            // 128 = 7680 Hz.
            var freq = 60f * MathF.Pow(2, b * 0.7f);
            var w = 2 * MathF.PI * freq / rate;
            var coeff = 2 * MathF.Cos(w);
            float q1 = 0, q2 = 0;
            for (var i = 0; i < n; i++)
            {
                var q0 = coeff * q1 - q2 + s[i];
                q2 = q1;
                q1 = q0;
            }

            // The last two filter states give the strength at this frequency. Rounding can push
            // the sum slightly below zero, where the root would be NaN.
            bands[b] = MathF.Sqrt(MathF.Max(0, q1 * q1 + q2 * q2 - q1 * q2 * coeff));
        }

        var sum = bands.Sum() + 1e-6f;
        // Each band counts as its share of the sum, so two clips differ by their tone and not by
        // their volume.
        foreach (var v in bands) f.Add(v / sum * 2);
        return f.ToArray();
    }
}
