namespace TacticStrike.Engine;

/// <summary>What one event of an input tape did.</summary>
public enum TapeEventKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    KeyDown,
    KeyUp,
    Wheel,
}
