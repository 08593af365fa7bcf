using System.Diagnostics;
using TacticStrike.Content.Art;
using TacticStrike.Content.Sound;

namespace TacticStrike.Bench;

/// <summary>
/// Scenario "content-generation": painting every sprite atlas and synthesising every clip, as the game does at start.
/// The first run in the process is the cold one (code not compiled yet) and is reported as p99; the median is of the
/// warm runs after it. Sprites are painted one atlas after another here (the game may paint them in the background).
/// </summary>
internal sealed class ContentGenerationScenario : IScenario
{
    private const int Runs = 6;

    public string Name => "content-generation";

    /// <summary>Frames counts the runs; allocation is per run.</summary>
    public ScenarioResult Run()
    {
        var times = new List<double>();
        var artTimes = new List<double>();
        double cold = 0, artCold = 0, soundCold = 0;
        long allocated = 0;
        for (var run = 0; run < Runs + 1; run++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            var clock = Stopwatch.StartNew();
            var art = ArtLibrary.CreateSeparate();
            foreach (var name in art.Names) art.Get(name);
            var artMs = clock.Elapsed.TotalMilliseconds;
            new SoundLibrary().CreateAudioTable();
            var total = clock.Elapsed.TotalMilliseconds;
            if (run == 0)
            {
                cold = total;
                artCold = artMs;
                soundCold = total - artMs;
            }
            else
            {
                times.Add(total);
                artTimes.Add(artMs);
                allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            }
        }

        times.Sort();
        artTimes.Sort();
        Console.Error.WriteLine(FormattableString.Invariant(
            $"content-generation: cold {cold:0} ms (sprites {artCold:0} ms, sounds {soundCold:0} ms); warm median {times[times.Count / 2]:0} ms (sprites {artTimes[artTimes.Count / 2]:0} ms)"));
        return new ScenarioResult(Runs, times[times.Count / 2], cold, allocated / (double)Runs);
    }
}
