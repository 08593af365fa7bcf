namespace TacticStrike.Engine;

/// <summary>
/// The run's log: one line per message, copied to the console and the log file; the latest lines are also kept in
/// memory for tests and the host.
/// </summary>
internal sealed class EngineLogSink : IDisposable
{
    /// <summary>Lines kept in memory: far more than any test reads, few enough that a day-long session stays small.</summary>
    public const int KeptLines = 10_000;

    /// <summary>Component exceptions kept in memory; <see cref="ExceptionCount"/> counts them all.</summary>
    public const int KeptExceptions = 100;

    private readonly RecentList<string> _lines = new(KeptLines);
    private readonly RecentList<string> _exceptions = new(KeptExceptions);
    private StreamWriter? _file;

    public bool ToConsole { get; set; }

    public IReadOnlyList<string> Lines => _lines;

    /// <summary>The latest component exceptions logged, one line each (type, message and where it was thrown).</summary>
    public RecentList<string> Exceptions => _exceptions;

    /// <summary>How many component exceptions were logged in all.</summary>
    public long ExceptionCount => _exceptions.Total;

    public event Action<string>? LineWritten;

    /// <summary>
    /// Starts the log file at <paramref name="path"/>. The previous run's log is kept beside it as NAME.1 (one run
    /// back), so the log of a run that crashed survives the next start; when it cannot be moved the new run's lines
    /// follow it in the same file instead.
    /// </summary>
    public void OpenFile(string path)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var mode = KeepPrevious(path) ? FileMode.Create : FileMode.Append;
            _file = new StreamWriter(new FileStream(path, mode, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Write($"Log file not opened: {e.Message}");
        }
    }

    /// <summary>Moves an earlier log to NAME.1; false when one is there and could not be moved.</summary>
    private static bool KeepPrevious(string path)
    {
        if (!File.Exists(path)) return true;
        try
        {
            File.Move(path, PreviousPath(path), overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Where the previous run's log is kept.</summary>
    public static string PreviousPath(string path) => path + ".1";

    public void Write(string line)
    {
        _lines.Add(line);
        if (ToConsole) Console.WriteLine(line);
        _file?.WriteLine(line);
        LineWritten?.Invoke(line);
    }

    public void Exception(Exception e, object? source)
    {
        var line = $"{EngineLog.ComponentExceptionPrefix}{source}: {e.GetType().Name}: {e.Message}{Environment.NewLine}{e.StackTrace}";
        _exceptions.Add(line);
        Write(line);
    }

    public void Dispose()
    {
        _file?.Dispose();
        _file = null;
    }
}
