using TacticStrike.Content;
using TacticStrike.Engine;

namespace TacticStrike.Bench;

/// <summary>The game host a scenario plays through: the whole game, seeded alike, with a data folder of its own.</summary>
internal static class BenchHost
{
    public static GameHost CreateGame(string scenario, double frameTime)
    {
        var folder = Path.Combine(Path.GetTempPath(), "tactic-strike-bench", scenario);
        return GameSetup.CreateHost(new HostOptions { DataFolder = folder, Seed = 1, FrameTime = frameTime });
    }
}
