namespace TacticStrike.Game.Tests.Replays;

/// <summary>Watches a kept replay on a host through the replay manager and waits for its run's end.</summary>
internal static class ReplayWatching
{
    public static ReplayWatchResult WatchToEnd(Engine.GameHost host, string path, double seconds = 300)
    {
        var replays = ReplayManager.Instance!;
        Assert.True(replays.Watch(path), "the replay was refused: " + LastLine(host));
        Assert.True(host.RunUntil(() => replays.LastWatchResult != null, seconds), "the watched run never ended");
        return replays.LastWatchResult!;
    }

    public static ReplayFile Read(string path) => ReplayReader.Read(path, out var problem)?.File ?? throw new InvalidOperationException(problem);

    private static string LastLine(Engine.GameHost host) => host.LogLines.Count > 0 ? host.LogLines[^1] : "";
}
