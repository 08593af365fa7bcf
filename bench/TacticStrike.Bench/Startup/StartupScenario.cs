using System.Diagnostics;
using System.Globalization;
using TacticStrike.Desktop;
using TacticStrike.TestSupport;

namespace TacticStrike.Bench;

/// <summary>
/// Scenario "startup": from starting the desktop program's process to its first drawn frame of the menu (it logs
/// <see cref="DesktopApp.FirstFrameLine"/> then), with a fresh data folder each run: cold starts with an empty cache
/// folder (everything painted and synthesised), warm starts with the cache a first run filled, taken in turn.
/// </summary>
internal sealed class StartupScenario : IScenario
{
    private const int Runs = 5;

    public string Name => "startup";

    /// <summary>Frames counts the runs of each kind; the median and p99 are of the warm start-up times, allocation does not apply.</summary>
    public ScenarioResult Run()
    {
        using var display = VirtualDisplay.Acquire(out var why);
        if (display == null)
        {
            Console.Error.WriteLine($"startup: skipped: {why}");
            return new ScenarioResult(0, 0, 0, 0);
        }

        var warmCache = Directory.CreateTempSubdirectory("ts-startup-cache-");
        var cold = new List<double>();
        var warm = new List<double>();
        string? scene = null;
        try
        {
            StartOnce(display, warmCache.FullName, out _); // fills the warm cache, and the disk cache with the program
            for (var run = 0; run < Runs; run++)
            {
                var empty = Directory.CreateTempSubdirectory("ts-startup-cold-");
                cold.Add(StartOnce(display, empty.FullName, out scene));
                empty.Delete(true);
                warm.Add(StartOnce(display, warmCache.FullName, out scene));
            }
        }
        finally
        {
            warmCache.Delete(true);
        }

        cold.Sort();
        warm.Sort();
        var c = CultureInfo.InvariantCulture;
        Console.Error.WriteLine(string.Create(c, $"startup: first frame in scene {scene}; cold {cold[0]:0}-{cold[^1]:0} ms, warm {warm[0]:0}-{warm[^1]:0} ms"));
        return new ScenarioResult(Runs, warm[Runs / 2], warm[^1], 0)
        {
            SummaryLine = string.Create(c,
                $"{Name}: runs={Runs} cold_median_ms={cold[Runs / 2]:F0} cold_slowest_ms={cold[^1]:F0} warm_median_ms={warm[Runs / 2]:F0} warm_slowest_ms={warm[^1]:F0}"),
        };
    }

    private static double StartOnce(VirtualDisplay display, string cacheFolder, out string? scene)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "tactic-strike.dll");
        var data = Directory.CreateTempSubdirectory("ts-startup-");
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { program, "--data-dir", data.FullName, "--cache-dir", cacheFolder, "--frames", "3", "--window", "1480x720" }) psi.ArgumentList.Add(a);
        psi.Environment["DISPLAY"] = display.Display;
        scene = null;
        var clock = Stopwatch.StartNew();
        using var p = Process.Start(psi)!;
        p.ErrorDataReceived += (_, _) => { };
        p.BeginErrorReadLine();
        double? at = null;
        while (p.StandardOutput.ReadLine() is { } line)
        {
            if (at == null && line.StartsWith(DesktopApp.FirstFrameLine, StringComparison.Ordinal))
            {
                at = clock.Elapsed.TotalMilliseconds;
                scene = line[DesktopApp.FirstFrameLine.Length..].Trim();
            }
        }

        p.WaitForExit();
        data.Delete(true);
        if (at == null || p.ExitCode != 0) throw new InvalidOperationException($"startup: the program exited with {p.ExitCode} before drawing a frame");
        return at.Value;
    }
}
