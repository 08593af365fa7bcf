using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>
/// The input a stretch of frames saw, event by event and frame by frame, with the pointer as it stood before the
/// first frame. Played back from the same state, it gives the engine the same input in the same frames.
/// </summary>
public sealed class InputTape
{
    public InputTape(Vector2 startPointer, bool startHeld, List<TapeEvent> events)
    {
        StartPointer = startPointer;
        StartHeld = startHeld;
        Events = events;
    }

    public Vector2 StartPointer { get; }

    public bool StartHeld { get; }

    /// <summary>In frame order; events of one frame in the order they were applied.</summary>
    public List<TapeEvent> Events { get; }

    /// <summary>The frames the tape covers: one past the last event's frame.</summary>
    public int Length => Events.Count == 0 ? 0 : Events[^1].Frame + 1;
}
