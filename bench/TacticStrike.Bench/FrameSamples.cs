using System.Diagnostics;

namespace TacticStrike.Bench;

/// <summary>Times a frame action many times (after the caller's warm-up) and counts the bytes it allocated.</summary>
internal sealed class FrameSamples
{
    private readonly double[] _ms;

    private FrameSamples(double[] ms, long allocated)
    {
        _ms = ms;
        AllocBytesPerFrame = ms.Length == 0 ? 0 : (double)allocated / ms.Length;
        Array.Sort(_ms);
    }

    public int Count => _ms.Length;

    public double Median => Quantile(0.5);

    public double P99 => Quantile(0.99);

    public double AllocBytesPerFrame { get; }

    /// <summary>The slowest frame.</summary>
    public double Max => _ms.Length == 0 ? 0 : _ms[^1];

    /// <summary>Runs <paramref name="frame"/> <paramref name="frames"/> times, timing each run.</summary>
    public static FrameSamples Measure(int frames, Action frame)
    {
        var ms = new double[frames];
        var ticksToMs = 1000.0 / Stopwatch.Frequency;
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            ms[i] = (Stopwatch.GetTimestamp() - start) * ticksToMs;
        }

        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        return new FrameSamples(ms, allocated);
    }

    /// <summary>
    /// Runs <paramref name="a"/> and <paramref name="b"/> in turn, <paramref name="frames"/> times each, timing every
    /// run: both sides see the same moments of a busy machine, so their ratio holds where back-to-back series drift.
    /// </summary>
    public static (FrameSamples A, FrameSamples B) MeasureInTurn(int frames, Action a, Action b)
    {
        var msA = new double[frames];
        var msB = new double[frames];
        long allocatedA = 0, allocatedB = 0;
        for (var i = 0; i < frames; i++)
        {
            msA[i] = TimeOne(a, ref allocatedA);
            msB[i] = TimeOne(b, ref allocatedB);
        }

        return (new FrameSamples(msA, allocatedA), new FrameSamples(msB, allocatedB));
    }

    private static double TimeOne(Action frame, ref long allocated)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        frame();
        var end = Stopwatch.GetTimestamp();
        allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        return (end - start) * 1000.0 / Stopwatch.Frequency;
    }

    /// <summary>Runs <paramref name="frame"/> while <paramref name="more"/> (asked before each frame, not timed) holds.</summary>
    public static FrameSamples MeasureWhile(Func<bool> more, Action frame)
    {
        var ms = new List<double>(1024);
        var ticksToMs = 1000.0 / Stopwatch.Frequency;
        long allocated = 0;
        while (more())
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            frame();
            var end = Stopwatch.GetTimestamp();
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            ms.Add((end - start) * ticksToMs);
        }

        return new FrameSamples(ms.ToArray(), allocated);
    }

    private double Quantile(double q)
    {
        if (_ms.Length == 0) return 0;
        var index = (int)Math.Ceiling(q * _ms.Length) - 1;
        return _ms[Math.Clamp(index, 0, _ms.Length - 1)];
    }
}
