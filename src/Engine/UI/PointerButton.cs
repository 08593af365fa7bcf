namespace TacticStrike.Engine;

/// <summary>Which pointer button an event is about; the game reads the primary one only.</summary>
public enum PointerButton : byte
{
    Left,
    Right,
    Middle,
}
