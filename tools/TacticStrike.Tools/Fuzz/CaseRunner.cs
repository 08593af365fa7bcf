namespace TacticStrike.Tools.Fuzz;

/// <summary>Runs one case on a worker thread and gives up on it after a time limit, so a hang is reported, not waited out.</summary>
public static class CaseRunner
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(20);

    /// <summary>Null when the case finished, else what went wrong (an exception escaped, or it hung).</summary>
    public static string? Run(Action run)
    {
        var task = Task.Run(run);
        try
        {
            if (!task.Wait(Limit)) return "did not finish within " + Limit.TotalSeconds + " s (a hang)";
        }
        catch (AggregateException e)
        {
            var inner = e.InnerException ?? e;
            return "threw " + inner.GetType().Name + ": " + inner.Message + " " + FirstFrame(inner);
        }

        return null;
    }

    private static string FirstFrame(Exception e)
    {
        var trace = e.StackTrace ?? "";
        var end = trace.IndexOf('\n');
        return (end < 0 ? trace : trace[..end]).Trim();
    }
}
