using System.Globalization;

namespace TacticStrike.Bench;

/// <summary>
/// Figures of one scenario run: frame times of the engine, its allocation per measured frame, and optionally the
/// median of the bare libraries doing the same work in the same run.
/// </summary>
internal sealed record ScenarioResult(int Frames, double MedianMs, double P99Ms, double AllocBytesPerFrame, double? BareMedianMs = null)
{
    /// <summary>The slowest measured frame, printed when a scenario reports it.</summary>
    public double? MaxMs { get; init; }

    /// <summary>A scenario's own last line, printed in place of the frame figures (the runs it summarises printed theirs).</summary>
    public string? SummaryLine { get; init; }

    /// <summary>The time a scenario's scene took to build, printed first when a scenario reports it.</summary>
    public double? LoadMs { get; init; }

    public static ScenarioResult From(FrameSamples engine, FrameSamples? bare = null) =>
        new(engine.Count, engine.Median, engine.P99, engine.AllocBytesPerFrame, bare?.Median);

    /// <summary>The median, 99th percentile and slowest of the measured frame times, with the allocation the scenario counted.</summary>
    public static ScenarioResult FromFrameTimes(List<double> ms, double allocBytesPerFrame)
    {
        var sorted = ms.ToArray();
        Array.Sort(sorted);
        return new ScenarioResult(sorted.Length, Quantile(sorted, 0.5), Quantile(sorted, 0.99), allocBytesPerFrame) { MaxMs = sorted[^1] };
    }

    private static double Quantile(double[] sorted, double q) => sorted[Math.Clamp((int)Math.Ceiling(q * sorted.Length) - 1, 0, sorted.Length - 1)];

    /// <summary>The line the runner prints: "NAME: frames=... median_ms=... p99_ms=... alloc_bytes_per_frame=... [bare_median_ms=... ratio=...]".</summary>
    public string Format(string name)
    {
        if (SummaryLine != null) return SummaryLine;
        var c = CultureInfo.InvariantCulture;
        var line = LoadMs is { } load
            ? string.Create(c, $"{name}: load_ms={load:F2} median_ms={MedianMs:F4} p99_ms={P99Ms:F4} alloc_bytes_per_frame={AllocBytesPerFrame:F1} frames={Frames}")
            : string.Create(c, $"{name}: frames={Frames} median_ms={MedianMs:F4} p99_ms={P99Ms:F4} alloc_bytes_per_frame={AllocBytesPerFrame:F1}");
        if (MaxMs is { } max) line += string.Create(c, $" max_ms={max:F4}");
        if (BareMedianMs is { } bare)
            line += string.Create(c, $" bare_median_ms={bare:F4} ratio={(bare > 0 ? MedianMs / bare : double.NaN):F3}");
        return line;
    }
}
