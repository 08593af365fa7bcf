namespace TacticStrike.Engine;

/// <summary>The engine log: lines carry no level.</summary>
public static class EngineLog
{
    /// <summary>How the line of a component exception that the engine caught starts ("Exception in SOURCE: ...").</summary>
    public const string ComponentExceptionPrefix = "Exception in ";

    public static void Write(string message)
    {
        var runtime = EngineRuntime.Current;
        if (runtime != null) runtime.Log.Write(message);
        else Console.WriteLine(message);
    }

    public static void Write(object? message) => Write(message?.ToString() ?? "null");
}
