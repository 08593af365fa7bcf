namespace TacticStrike.Engine;

/// <summary>
/// The calendar date and time, for what the game keeps as a date (when an achievement was first reached, the time
/// stamp of a platform record). Never for timing: play runs on <see cref="GameTime"/>. A host may fix it
/// (<see cref="HostOptions.Calendar"/>) so that a test knows the dates it will read.
/// </summary>
public static class CalendarClock
{
    public static DateTimeOffset UtcNow => EngineRuntime.Current?.Options.Calendar?.Invoke() ?? DateTimeOffset.UtcNow;

    /// <summary>Milliseconds since 1970-01-01 00:00 UTC.</summary>
    public static long UnixMilliseconds => UtcNow.ToUnixTimeMilliseconds();
}
