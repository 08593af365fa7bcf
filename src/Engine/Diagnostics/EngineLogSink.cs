namespace TacticStrike.Engine;

/// <summary>The run's log: one line per message, kept for tests and copied to the console and the log file.</summary>
internal sealed class EngineLogSink : IDisposable
{
    private readonly List<string> _lines = new();
    private readonly List<string> _exceptions = new();
    private StreamWriter? _file;

    public bool ToConsole { get; set; }

    public IReadOnlyList<string> Lines => _lines;

    /// <summary>The component exceptions logged so far, one line each (type, message and where it was thrown).</summary>
    public IReadOnlyList<string> Exceptions => _exceptions;

    public event Action<string>? LineWritten;

    public void OpenFile(string path)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            _file = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Write($"Log file not opened: {e.Message}");
        }
    }

    public void Write(string line)
    {
        _lines.Add(line);
        if (ToConsole) Console.WriteLine(line);
        _file?.WriteLine(line);
        LineWritten?.Invoke(line);
    }

    public void Exception(Exception e, object? source)
    {
        var line = $"Exception in {source}: {e.GetType().Name}: {e.Message}{Environment.NewLine}{e.StackTrace}";
        _exceptions.Add(line);
        Write(line);
    }

    public void Dispose()
    {
        _file?.Dispose();
        _file = null;
    }
}
