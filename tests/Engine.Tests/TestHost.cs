namespace TacticStrike.Engine.Tests;

/// <summary>A host with one or more scenes built by the test.</summary>
internal static class TestHost
{
    public static GameHost Boot(Action buildScene, int seed = 1)
    {
        var host = Create(seed);
        host.Scenes.Register("Test", buildScene);
        host.Boot();
        return host;
    }

    public static GameHost Create(int seed = 1)
    {
        var folder = Path.Combine(Path.GetTempPath(), "tactic-strike-tests", Guid.NewGuid().ToString("N"));
        return new GameHost(new HostOptions { DataFolder = folder, Seed = seed });
    }
}
