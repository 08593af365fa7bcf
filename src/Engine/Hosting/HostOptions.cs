namespace TacticStrike.Engine;

/// <summary>How a host runs: where the data lives, the seed, the frame time of a step.</summary>
public sealed class HostOptions
{
    /// <summary>The persistent data folder (save, achievements, log); the platform's per-user folder when null.</summary>
    public string? DataFolder { get; set; }

    public int Seed { get; set; }

    /// <summary>Seconds per host step; 1/90 by default.</summary>
    public double FrameTime { get; set; } = 1.0 / 90.0;

    /// <summary>Developer mode: shows developer shortcuts.</summary>
    public bool DevMode { get; set; }

    /// <summary>Also write log lines to the console.</summary>
    public bool LogToConsole { get; set; }

    /// <summary>File name of the log inside the data folder; no log file when null.</summary>
    public string? LogFileName { get; set; }

    /// <summary>
    /// Whether a component exception that the engine caught and logged ("Exception in ...") makes the host throw at the
    /// end of the step (or at disposal) that logged it. On by default so that a test cannot pass over one; the
    /// program turns it off and plays on. A test that means to provoke one calls
    /// <see cref="GameHost.ExpectComponentExceptions"/>.
    /// </summary>
    public bool FailOnComponentException { get; set; } = true;

    /// <summary>The calendar's date and time (<see cref="CalendarClock"/>); the system's when null.</summary>
    public Func<DateTimeOffset>? Calendar { get; set; }

    /// <summary>The audio device; a recording null device when null.</summary>
    public IAudioDevice? AudioDevice { get; set; }
}
