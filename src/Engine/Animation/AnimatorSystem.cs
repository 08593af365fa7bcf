namespace TacticStrike.Engine;

/// <summary>Advances every animator once a frame and fires its events.</summary>
internal sealed class AnimatorSystem
{
    private readonly EngineRuntime _runtime;

    public AnimatorSystem(EngineRuntime runtime) => _runtime = runtime;

    public void Update()
    {
    }
}
