namespace TacticStrike.Game;

/// <summary>
/// Seeds of endless runs. Each mission reseeds the game's generator from the run's seed and its number, so a mission's
/// map and draws depend on nothing the player did before it.
/// </summary>
public static class EndlessSeed
{
    /// <summary>Seeds are six-digit numbers, easy to read out and type.</summary>
    public const int Min = 100000;
    public const int Max = 1000000;

    /// <summary>The generator's seed for mission <paramref name="mission"/> of the run <paramref name="runSeed"/>.</summary>
    public static int ForMission(int runSeed, int mission)
    {
        unchecked
        {
            // A fixed integer mix (no string or runtime hash, which may differ between runs of the program).
            var h = (uint)runSeed * 0x9E3779B1u ^ (uint)mission * 0x85EBCA77u;
            h ^= h >> 15;
            h *= 0xC2B2AE3Du;
            h ^= h >> 13;
            return (int)(h & 0x7FFFFFFF);
        }
    }
}
