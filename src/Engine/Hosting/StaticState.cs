namespace TacticStrike.Engine;

/// <summary>Static state of game code that must start empty in every new host (manager slots, caches).</summary>
public static class StaticState
{
    /// <summary>Registers a reset that every new host runs before anything else; registering the same delegate twice keeps one.</summary>
    public static void RegisterReset(Action reset) => EngineRuntime.RegisterStaticReset(reset);
}
