namespace TacticStrike.Engine;

/// <summary>Logs a failing UI listener to the running engine's log (or rethrows when no engine runs).</summary>
internal static class UiEventLog
{
    public static void Exception(Exception e, Delegate listener)
    {
        var runtime = EngineRuntime.Current ?? throw new InvalidOperationException("UI listener failed outside a running engine.", e);
        runtime.Log.Exception(e, listener.Target ?? listener.Method.Name);
    }
}
