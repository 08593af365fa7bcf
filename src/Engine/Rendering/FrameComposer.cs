namespace TacticStrike.Engine;

/// <summary>Describes the frame from the live renderers, cameras and canvases.</summary>
internal sealed class FrameComposer
{
    private readonly EngineRuntime _runtime;

    public FrameComposer(EngineRuntime runtime) => _runtime = runtime;

    public FrameDescription Frame { get; } = new();

    public void Compose()
    {
    }
}
