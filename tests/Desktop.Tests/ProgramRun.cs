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
    public static ProgramRun Start(string? display, params string[] args) => Start(display, [], args);

    /// <summary>Runs the program with extra environment variables ("NAME=value").</summary>
    public static ProgramRun Start(string? display, string[] environment, params string[] args)
    {
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        psi.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "tactic-strike.dll"));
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

    private static string? FirstComponentException(string log)
    {
        foreach (var line in log.Split('\n'))
            if (line.StartsWith(EngineLog.ComponentExceptionPrefix, StringComparison.Ordinal)) return line.TrimEnd();
        return null;
    }
}
