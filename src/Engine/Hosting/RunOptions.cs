namespace TacticStrike.Engine;

/// <summary>The running host's options as game code may read them.</summary>
public static class RunOptions
{
    /// <summary>Developer mode (the program's <c>--dev</c>): developer shortcuts are reachable.</summary>
    public static bool DevMode => EngineRuntime.Require().Options.DevMode;
}
