namespace TacticStrike.Engine;

/// <summary>Keys the game reads for its desktop conveniences.</summary>
public enum Key
{
    None,
    Escape,
    Space,
    Enter,
    Backspace,
    Tab,
    Left,
    Right,
    Up,
    Down,
    M,
    P,
    R,
    F1,
    F11,
    F12,
    LeftAlt,
    RightAlt,
    Delete,
}
