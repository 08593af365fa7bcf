using Xunit.Abstractions;

namespace TacticStrike.Desktop.Tests;

/// <summary>
/// A data folder that cannot be had stops the program with one line and status 2, before any window; one that is
/// there but read-only is used as it is. Root writes through permission bits, so the read-only cases fall back to
/// a file system that refuses new files even to root, and are skipped when there is none.
/// </summary>
public class DataFolderTests(ITestOutputHelper output)
{
    [SkippableTheory]
    [InlineData("a file")]
    [InlineData("below a file")]
    [InlineData("in a read-only folder")]
    public void AFolderThatCannotBeHadIsOneLineAndStatusTwo(string where)
    {
        var temp = Directory.CreateTempSubdirectory("ts-data-").FullName;
        var file = Path.Combine(temp, "taken");
        File.WriteAllText(file, "");
        var (folder, expected) = where switch
        {
            "a file" => (file, $"the data folder '{file}' is a file, not a folder"),
            "below a file" => (Path.Combine(file, "data"), $"cannot create the data folder '{Path.Combine(file, "data")}': '{file}' is a file"),
            _ => ReadOnlyParent(),
        };

        var run = ProgramRun.Start(null, "--data-dir", folder, "--frames", "1");
        output.WriteLine(run.Stderr);
        Assert.Equal(2, run.ExitCode);
        Assert.Equal($"tactic-strike: {expected}", run.Stderr.TrimEnd());
    }

    [SkippableFact]
    public void AReadOnlyFolderStillRunsWithoutItsLogFile()
    {
        var folder = ReadOnlyFolder(out var why);
        Skip.If(folder == null, why);
        using var display = VirtualDisplay.Acquire(out var noDisplay);
        Skip.If(display == null, $"no display can be had: {noDisplay}");

        var run = ProgramRun.Start(display.Display, "--data-dir", folder, "--frames", "5", "--window", "740x360");
        output.WriteLine(run.Stdout);
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Stdout}\n{run.Stderr}");
        Assert.Contains("Log file not opened", run.Stdout);
        Assert.Contains("Quit after 5 frames", run.Stdout);
    }

    private static (string Folder, string Expected) ReadOnlyParent()
    {
        var parent = ReadOnlyFolder(out var why);
        Skip.If(parent == null, why);
        var folder = Path.Combine(parent, "tactic-strike-data");
        return (folder, $"cannot create the data folder '{folder}': permission denied");
    }

    /// <summary>A folder that exists and takes no new files from this process, or null with the reason.</summary>
    private static string? ReadOnlyFolder(out string why)
    {
        why = "";
        var dir = Directory.CreateTempSubdirectory("ts-readonly-").FullName;
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(dir, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        if (!TakesNewFiles(dir)) return dir;
        if (Directory.Exists("/sys") && !TakesNewFiles("/sys")) return "/sys"; // sysfs refuses new files even to root
        why = "this user writes through permission bits (root) and no read-only file system is at hand";
        return null;
    }

    private static bool TakesNewFiles(string dir)
    {
        var probe = Path.Combine(dir, "probe-" + Environment.ProcessId);
        try
        {
            File.WriteAllText(probe, "");
            File.Delete(probe);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
