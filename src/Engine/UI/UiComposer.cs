namespace TacticStrike.Engine;

/// <summary>Describes the UI canvases into the frame, after the world.</summary>
internal static class UiComposer
{
    public static void Compose(EngineRuntime runtime, FrameDescription frame)
    {
    }
}
