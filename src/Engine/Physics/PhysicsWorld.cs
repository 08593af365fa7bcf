namespace TacticStrike.Engine;

/// <summary>The run's physics world over Aether.Physics2D.</summary>
internal sealed class PhysicsWorld : IDisposable
{
    private readonly EngineRuntime _runtime;

    public PhysicsWorld(EngineRuntime runtime) => _runtime = runtime;

    /// <summary>One world step, then the contact callbacks collected during it.</summary>
    public void Step(float dt)
    {
    }

    public void Dispose()
    {
    }
}
