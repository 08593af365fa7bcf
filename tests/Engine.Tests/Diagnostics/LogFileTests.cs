/*
 * Checks that starting a host moves the last run's log aside to a ".1" file and begins a new one.
 * Each call of Run is one complete start and end in a fresh temporary folder, and the tests then
 * read the files left behind.
 */
namespace TacticStrike.Engine.Tests.Diagnostics;

public class LogFileTests
{
    private const string LogName = "game.log";

    [Fact]
    public void Each_start_keeps_the_previous_runs_log_one_run_back()
    {
        var folder = Directory.CreateTempSubdirectory("ts-log-").FullName;
        var log = Path.Combine(folder, LogName);
        Run(folder, "first run");
        Run(folder, "second run");
        Run(folder, "third run");

        var current = File.ReadAllText(log);
        var previous = File.ReadAllText(log + ".1");
        Assert.Contains("third run", current);
        Assert.DoesNotContain("second run", current);
        Assert.Contains("second run", previous);
        // The third start replaced the ".1" file, so the first run is gone from both.
        Assert.DoesNotContain("first run", previous);
    }

    [Fact]
    public void A_previous_log_that_cannot_be_moved_is_continued_not_lost()
    {
        var folder = Directory.CreateTempSubdirectory("ts-log-").FullName;
        // A directory with something in it occupies the backup's name, so the log cannot be moved
        // there.
        Directory.CreateDirectory(Path.Combine(folder, LogName + ".1", "in the way"));
        Run(folder, "first run");
        Run(folder, "second run");

        var current = File.ReadAllText(Path.Combine(folder, LogName));
        Assert.Contains("first run", current);
        Assert.Contains("second run", current);
    }

    /// <summary>A run that writes one line; whether it quits or crashes, its file holds what it wrote.</summary>
    private static void Run(string folder, string line)
    {
        // Disposed on return, so one run has ended before the next one starts.
        using var host = new GameHost(new HostOptions { DataFolder = folder, LogFileName = LogName });
        EngineLog.Write(line);
    }
}
