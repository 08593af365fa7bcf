namespace TacticStrike.Engine;

/// <summary>Routes the pointer to UI elements (top-most first) and then to world objects with colliders.</summary>
internal sealed class EventSystem
{
    private readonly EngineRuntime _runtime;

    public EventSystem(EngineRuntime runtime) => _runtime = runtime;

    public void ProcessPointer()
    {
    }
}
