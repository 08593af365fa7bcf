namespace TacticStrike.Engine;

/// <summary>The one global random generator of a run, seeded by the host.</summary>
public static class GameRandom
{
    /// <summary>An integer in [min, max); returns min when the range is empty.</summary>
    public static int Range(int min, int max)
    {
        if (max <= min) return min;
        return EngineRuntime.Require().Random.Next(min, max);
    }

    /// <summary>A float in [min, max].</summary>
    public static float Range(float min, float max)
    {
        if (max <= min) return min;
        return min + (float)EngineRuntime.Require().Random.NextDouble() * (max - min);
    }

    /// <summary>A float in [0, 1].</summary>
    public static float Value => (float)EngineRuntime.Require().Random.NextDouble();

    public static void Seed(int seed) => EngineRuntime.Require().Random = new Random(seed);
}
