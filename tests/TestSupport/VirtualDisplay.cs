using System.Diagnostics;
using System.Net.Sockets;

namespace TacticStrike.TestSupport;

/// <summary>
/// A display for runs without a screen (tests, benchmarks, screenshots): the DISPLAY that is set, or an Xvfb server
/// started on a free display number and stopped on dispose.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process? _xvfb;
    private string? _previous;

    private VirtualDisplay(string display, Process? xvfb)
    {
        Display = display;
        _xvfb = xvfb;
    }

    public string Display { get; }

    /// <summary>Makes this display the one native code of this process opens (GLFW reads the C environment, not .NET's).</summary>
    public void UseInThisProcess()
    {
        _previous ??= Environment.GetEnvironmentVariable("DISPLAY") ?? "";
        Environment.SetEnvironmentVariable("DISPLAY", Display);
        if (OperatingSystem.IsLinux()) _ = setenv("DISPLAY", Display, 1);
    }

    [System.Runtime.InteropServices.DllImport("libc", CharSet = System.Runtime.InteropServices.CharSet.Ansi)]
    private static extern int setenv(string name, string value, int overwrite);

    [System.Runtime.InteropServices.DllImport("libc", CharSet = System.Runtime.InteropServices.CharSet.Ansi)]
    private static extern int unsetenv(string name);

    /// <summary>The display, or null with the reason in <paramref name="why"/> when none can be had.</summary>
    public static VirtualDisplay? Acquire(out string why, int width = 1920, int height = 1080)
    {
        why = "";
        var existing = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(existing)) return new VirtualDisplay(existing, null);
        if (!OperatingSystem.IsLinux())
        {
            why = "no DISPLAY is set and Xvfb is only started on Linux";
            return null;
        }

        var xvfb = FindOnPath("Xvfb");
        if (xvfb == null)
        {
            why = "no DISPLAY is set and Xvfb is not installed (apt-get install xvfb)";
            return null;
        }

        for (var n = 90 + Environment.ProcessId % 300; n < 1000; n++)
        {
            if (HeldByALiveServer(LockFileOf(n))) continue;
            var p = Process.Start(new ProcessStartInfo(xvfb, $":{n} -screen 0 {width}x{height}x24 -nolisten tcp -noreset")
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
                UseShellExecute = false,
            })!;
            p.ErrorDataReceived += (_, _) => { };
            p.BeginErrorReadLine();
            p.BeginOutputReadLine();
            var deadline = Stopwatch.StartNew();
            // A dead server's socket may still lie there until the new one replaces it: wait for one that answers.
            var socket = $"/tmp/.X11-unix/X{n}";
            while (deadline.ElapsedMilliseconds < 5000 && !p.HasExited && !Listening(socket)) Thread.Sleep(20);
            if (!p.HasExited && Listening(socket)) return new VirtualDisplay($":{n}", p);
            Stop(p);
            p.Dispose();
        }

        why = "Xvfb did not start on any free display number";
        return null;
    }

    /// <summary>The lock file an X server keeps for display number <paramref name="n"/>, holding its process id.</summary>
    public static string LockFileOf(int n) => $"/tmp/.X{n}-lock";

    /// <summary>
    /// Whether the lock file names a server that still runs. A lock left by a server that died (or was killed before it
    /// could clean up) does not hold its number: Xvfb takes such a number over, stale lock and socket included.
    /// </summary>
    public static bool HeldByALiveServer(string lockFile)
    {
        string text;
        try
        {
            text = File.ReadAllText(lockFile);
        }
        catch (FileNotFoundException)
        {
            return false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return true; // unreadable: leave the number alone
        }

        if (!int.TryParse(text.Trim(), out var pid) || pid <= 0) return true;
        try
        {
            using var process = Process.GetProcessById(pid);
            return !process.HasExited;
        }
        catch (ArgumentException)
        {
            return false; // no such process
        }
    }

    private static bool Listening(string socketPath)
    {
        if (!File.Exists(socketPath)) return false;
        try
        {
            using var probe = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            probe.Connect(new UnixDomainSocketEndPoint(socketPath));
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    /// <summary>Asks the server to quit (SIGTERM), so it removes its lock and socket; killed only when it does not.</summary>
    private static void Stop(Process xvfb)
    {
        if (xvfb.HasExited) return;
        if (OperatingSystem.IsLinux()) _ = kill(xvfb.Id, SigTerm);
        if (xvfb.WaitForExit(2000)) return;
        xvfb.Kill();
        xvfb.WaitForExit(2000);
    }

    private const int SigTerm = 15;

    [System.Runtime.InteropServices.DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int signal);

    private static string? FindOnPath(string name)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator))
        {
            var path = Path.Combine(dir, name);
            if (File.Exists(path)) return path;
        }

        return null;
    }

    /// <summary>Stops the Xvfb this started and gives DISPLAY back its earlier value.</summary>
    public void Dispose()
    {
        if (_previous != null)
        {
            Environment.SetEnvironmentVariable("DISPLAY", _previous.Length > 0 ? _previous : null);
            if (OperatingSystem.IsLinux())
            {
                if (_previous.Length > 0) _ = setenv("DISPLAY", _previous, 1);
                else _ = unsetenv("DISPLAY");
            }

            _previous = null;
        }

        if (_xvfb == null) return;
        Stop(_xvfb);
        _xvfb.Dispose();
    }
}
