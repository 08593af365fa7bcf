using System.Diagnostics;
using TacticStrike.Desktop;
using TacticStrike.TestSupport;

namespace TacticStrike.Bench;

/// <summary>
/// Scenario "startup": from starting the desktop program's process to its first drawn frame of the menu (it logs
/// <see cref="DesktopApp.FirstFrameLine"/> then), over several runs with a fresh data folder each.
/// </summary>
internal sealed class StartupScenario : IScenario
{
    private const int Runs = 5;

    public string Name => "startup";

    /// <summary>Frames counts the runs; the median and p99 are of the start-up times, allocation does not apply.</summary>
    public ScenarioResult Run()
    {
        using var display = VirtualDisplay.Acquire(out var why);
        if (display == null)
        {
            Console.Error.WriteLine($"startup: skipped: {why}");
            return new ScenarioResult(0, 0, 0, 0);
        }

        var program = Path.Combine(AppContext.BaseDirectory, "tactic-strike.dll");
        var times = new List<double>();
        string? scene = null;
        for (var run = 0; run < Runs + 1; run++)
        {
            var data = Directory.CreateTempSubdirectory("ts-startup-");
            var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            foreach (var a in new[] { program, "--data-dir", data.FullName, "--frames", "3", "--window", "1480x720" }) psi.ArgumentList.Add(a);
            psi.Environment["DISPLAY"] = display.Display;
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
            if (at == null || p.ExitCode != 0)
            {
                throw new InvalidOperationException($"startup: the program exited with {p.ExitCode} before drawing a frame");
            }

            if (run > 0) times.Add(at.Value); // the first run warms the disk cache
        }

        times.Sort();
        Console.Error.WriteLine(FormattableString.Invariant($"startup: first frame in scene {scene}; fastest {times[0]:0} ms, slowest {times[^1]:0} ms"));
        return new ScenarioResult(Runs, times[times.Count / 2], times[^1], 0);
    }
}
