using System.Diagnostics;

namespace TacticStrike.Desktop.Tests;

/// <summary>
/// The Xvfb servers the tests and benchmarks start: a killed server's lock and socket must not take its display number
/// for good (every run on a machine starts several), and a server stopped on dispose leaves neither behind.
/// </summary>
public class VirtualDisplayTests
{
    [SkippableFact]
    public void A_number_left_locked_by_a_dead_server_is_used_again_and_the_server_cleans_up_after_itself()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "Xvfb is only started on Linux");
        Skip.IfNot(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "a DISPLAY is set, so no server of its own is started");
        // The number the display would take next, left as a server killed before it could clean up leaves it.
        var n = 90 + Environment.ProcessId % 300;
        while (File.Exists(VirtualDisplay.LockFileOf(n)) || File.Exists(SocketOf(n))) n++;
        File.WriteAllText(VirtualDisplay.LockFileOf(n), $"{DeadProcessId(),10}\n");
        Directory.CreateDirectory(Path.GetDirectoryName(SocketOf(n))!);
        File.WriteAllText(SocketOf(n), "");

        try
        {
            using (var display = VirtualDisplay.Acquire(out var why))
            {
                Skip.If(display == null, why);
                Assert.Equal($":{n}", display.Display);
            }

            Assert.False(File.Exists(VirtualDisplay.LockFileOf(n)), "the stopped server left its lock");
            Assert.False(File.Exists(SocketOf(n)), "the stopped server left its socket");
        }
        finally
        {
            File.Delete(VirtualDisplay.LockFileOf(n));
            File.Delete(SocketOf(n));
        }
    }

    [Fact]
    public void Only_a_lock_naming_a_running_process_holds_its_number()
    {
        var dir = Directory.CreateTempSubdirectory("ts-xlock-").FullName;
        string Lock(string name, string? text)
        {
            var path = Path.Combine(dir, name);
            if (text != null) File.WriteAllText(path, text);
            return path;
        }

        Assert.True(VirtualDisplay.HeldByALiveServer(Lock("live", $"{Environment.ProcessId,10}\n")));
        Assert.False(VirtualDisplay.HeldByALiveServer(Lock("dead", $"{DeadProcessId(),10}\n")));
        Assert.False(VirtualDisplay.HeldByALiveServer(Lock("none", null)));
        Assert.True(VirtualDisplay.HeldByALiveServer(Lock("garbled", "not a process id")));
    }

    private static string SocketOf(int n) => $"/tmp/.X11-unix/X{n}";

    /// <summary>The id of a process that has run and ended.</summary>
    private static int DeadProcessId()
    {
        using var done = Process.Start(new ProcessStartInfo("dotnet", "--version") { RedirectStandardOutput = true, UseShellExecute = false })!;
        done.StandardOutput.ReadToEnd();
        done.WaitForExit();
        return done.Id;
    }
}
