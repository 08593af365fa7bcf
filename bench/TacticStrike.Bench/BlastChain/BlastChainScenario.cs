using System.Globalization;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Bench;

/// <summary>
/// "blast-chain": 40 explosive barrels going off one after another in a 60 x 20 wall map with 60 enemies, measured
/// from the first blast until the last broken cell is cleared, at 90 frames per second through the real host. A first
/// run of the same chain warms the code up and is not counted. Goal: no frame over 11.1 ms, with the map's collision
/// changed cell by cell.
/// </summary>
internal sealed class BlastChainScenario : IScenario
{
    private const double FrameTime = 1.0 / 90.0;
    private const int MaxFrames = 90 * 30;

    public string Name => "blast-chain";

    public ScenarioResult Run()
    {
        Chain(out _, out _);
        var samples = Chain(out var cellsBroken, out var max);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"blast-chain: max_ms={max:F4} cells_broken={cellsBroken} budget_ms=11.1 over_budget={(max > 11.1 ? "yes" : "no")}"));
        return ScenarioResult.From(samples) with { MaxMs = max };
    }

    private static FrameSamples Chain(out int cellsBroken, out double maxMs)
    {
        using var host = BenchHost.CreateGame("blast-chain", FrameTime);
        host.Scenes.Register(BlastChainLevel.SceneName, BlastChainLevel.Build);
        host.Boot();
        SceneManageSystem.Instance!.GoToFigureScene(BlastChainLevel.SceneName);
        if (!host.RunUntil(() => host.ActiveSceneName == BlastChainLevel.SceneName, 10)) throw new InvalidOperationException("The blast-chain scene never loaded.");
        host.Step(90);

        var map = host.Find<TileMapCollider>()!;
        var cellsBefore = map.SolidCellCount;
        var barrels = host.FindAll<Explosive>();
        var spark = new SceneObject("Spark") { Tag = Tags.Entity };
        spark.Transform.Position = barrels[0].Transform.Position;
        spark.AddComponent<CircleCollider>().Radius = 0.1f;

        // The last barrel's routine clears its cells 0.3 s after its blast; a little margin shows nothing else follows.
        var lastGone = -1;
        var frames = 0;
        maxMs = 0;
        var samples = FrameSamples.MeasureWhile(() =>
        {
            frames++;
            if (lastGone < 0 && AllGone(barrels)) lastGone = frames;
            return frames < MaxFrames && (lastGone < 0 || frames < lastGone + 36);
        }, () => host.Step());
        maxMs = samples.Max;
        cellsBroken = cellsBefore - map.SolidCellCount;
        if (lastGone < 0) throw new InvalidOperationException("The chain stopped before the last barrel.");
        return samples;
    }

    private static bool AllGone(List<Explosive> barrels)
    {
        foreach (var b in barrels)
            if (b.IsAlive) return false;
        return true;
    }
}
