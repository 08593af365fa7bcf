using System.Globalization;

namespace TacticStrike.Bench;

/// <summary>
/// "combat-scale": combat-stress at 100, 200, 400 and 800 enemies (map width, hostages and bullets grown alike, four
/// bullets in flight per enemy), one line of figures per size, then
/// "combat-scale: p99_ms_800=... growth=...", where growth is the median frame at 800 enemies over eight times the
/// median at 100 (1.0 is linear). Goals: growth at or under 1.2, p99 at 800 enemies under 11.1 ms, and no allocation
/// in quiet frames at any size.
/// </summary>
internal sealed class CombatScaleScenario : IScenario
{
    private static readonly int[] Scales = [1, 2, 4, 8];

    public string Name => "combat-scale";

    public ScenarioResult Run()
    {
        var c = CultureInfo.InvariantCulture;
        ScenarioResult? smallest = null, largest = null;
        foreach (var scale in Scales)
        {
            var run = new CombatStressRun(scale);
            var label = string.Create(c, $"combat-scale-{run.EnemyCount}");
            var result = run.Run(label, out var detail);
            Console.WriteLine(detail);
            Console.WriteLine(result.Format(label));
            smallest ??= result;
            largest = result;
        }

        var growth = largest!.MedianMs / (Scales[^1] / (double)Scales[0] * smallest!.MedianMs);
        return largest with { SummaryLine = string.Create(c, $"{Name}: p99_ms_800={largest.P99Ms:F4} growth={growth:F3}") };
    }
}
