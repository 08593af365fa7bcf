using System.Runtime.CompilerServices;

namespace TacticStrike.Content.Sound;

/// <summary>
/// A small deterministic generator (xorshift) for sound synthesis, seeded per clip, so clips come out the same on every
/// run and independent of the game's random sequence.
/// </summary>
public sealed class SynthRandom
{
    private uint _state;

    public SynthRandom(uint seed) => _state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>A seed from a text (FNV-1a), so each clip name gets its own sequence.</summary>
    public static uint SeedOf(string text, uint salt)
    {
        var h = 2166136261u ^ salt;
        foreach (var c in text)
        {
            h ^= c;
            h *= 16777619u;
        }

        return h;
    }

[MethodImpl(MethodImplOptions.AggressiveInlining)]
    public uint NextUInt()
    {
        var x = _state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        _state = x;
        return x;
    }

    /// <summary>A float in [0, 1).</summary>
[MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Next() => (NextUInt() >> 8) * (1f / 16777216f);

    /// <summary>A float in [-1, 1).</summary>
[MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Bipolar() => Next() * 2f - 1f;

    public float Range(float min, float max) => min + (max - min) * Next();
}
