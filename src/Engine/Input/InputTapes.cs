namespace TacticStrike.Engine;

/// <summary>
/// Records the input the engine applies frame by frame onto a tape, or plays a tape back in place of the live input
/// (which is dropped meanwhile). Both count frames from the frame after the call, so a call made while a scene is
/// activated starts with that scene's first frame.
/// </summary>
public static class InputTapes
{
    public static bool IsRecording => EngineRuntime.Require().Feed.IsRecording;

    public static bool IsPlaying => EngineRuntime.Require().Feed.IsPlaying;

    /// <summary>While a tape plays: the player pressed the pointer or a key in this frame (the press was dropped).</summary>
    public static bool LivePressDropped => EngineRuntime.Require().Feed.LivePressDropped;

    /// <summary>Starts a new recording (a recording under way is dropped).</summary>
    public static void StartRecording()
    {
        var runtime = EngineRuntime.Require();
        runtime.Feed.StartRecording(runtime.Clock.FrameCount + 1, runtime.Input);
    }

    /// <summary>Ends the recording and returns its tape; an empty tape when none was under way.</summary>
    public static InputTape StopRecording() => EngineRuntime.Require().Feed.StopRecording();

    /// <summary>
    /// Plays <paramref name="tape"/> from the next frame on: the pointer is put where the tape began, and the live
    /// input is dropped until <see cref="StopPlaying"/>, also after the tape's last event.
    /// </summary>
    public static void Play(InputTape tape)
    {
        var runtime = EngineRuntime.Require();
        runtime.Feed.Play(tape, runtime.Clock.FrameCount + 1, runtime.Input);
    }

    /// <summary>Hands the input back to the live player.</summary>
    public static void StopPlaying() => EngineRuntime.Require().Feed.StopPlaying();
}
