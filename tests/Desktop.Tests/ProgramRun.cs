using System.Diagnostics;
using TacticStrike.Engine;

namespace TacticStrike.Desktop.Tests;

/// <summary>
/// Runs the built desktop program (tactic-strike.dll beside the tests) as its own process. The program logs a failing
/// component and plays on, so a run whose log (printed to the console) shows one fails the test here, as a test host
/// would.
/// </summary>
internal sealed record ProgramRun(int ExitCode, string Stdout, string Stderr)
{
    // One folder for the whole test run, so the runs after the first start warm as a player's would.
    private static readonly Lazy<string> TestCacheFolder = new(CreateCacheFolder);

    public static ProgramRun Start(string? display, params string[] args) => Start(display, [], args);

    /// <summary>Runs the program with extra environment variables ("NAME=value").</summary>
    public static ProgramRun Start(string? display, string[] environment, params string[] args)
    {
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        psi.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "tactic-strike.dll"));
        // A run that names no cache folder would fill the real per-user cache; it gets this test run's own.
        if (Array.IndexOf(args, "--cache-dir") < 0)
        {
            psi.ArgumentList.Add("--cache-dir");
            psi.ArgumentList.Add(TestCacheFolder.Value);
        }

        foreach (var a in args) psi.ArgumentList.Add(a);
        if (display != null) psi.Environment["DISPLAY"] = display;
        else psi.Environment.Remove("DISPLAY");
        foreach (var e in environment) psi.Environment[e[..e.IndexOf('=')]] = e[(e.IndexOf('=') + 1)..];
        using var p = Process.Start(psi)!;
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(60_000))
        {
            p.Kill(true);
            throw new TimeoutException("the program did not exit within 60 s");
        }

        var caught = FirstComponentException(stdout.Result);
        if (caught != null) throw new Xunit.Sdk.XunitException("the program logged a component exception: " + caught);
        return new ProgramRun(p.ExitCode, stdout.Result, stderr.Result);
    }

    private static string CreateCacheFolder()
    {
        var folder = Directory.CreateTempSubdirectory("ts-cache-").FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            try
            {
                Directory.Delete(folder, recursive: true);
            }
            catch (IOException)
            {
            }
        };
        return folder;
    }

    private static string? FirstComponentException(string log)
    {
        foreach (var line in log.Split('\n'))
            if (line.StartsWith(EngineLog.ComponentExceptionPrefix, StringComparison.Ordinal)) return line.TrimEnd();
        return null;
    }
}
