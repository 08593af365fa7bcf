namespace TacticStrike.Engine;

/// <summary>
/// Keys the game reads for its desktop conveniences. The last ones name game actions rather than keys: the desktop
/// binds physical keys to them (Ctrl+Z to <see cref="Undo"/>, say), so the game, its scripts and its replay tapes
/// see the action whatever key the player chose.
/// </summary>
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

    /// <summary>Takes back the last placed marker (Ctrl+Z by default).</summary>
    Undo,

    /// <summary>Puts the marker taken back last in place again (Ctrl+Shift+Z by default).</summary>
    Redo,

    /// <summary>Slows the tactic run down one step ('[' by default).</summary>
    RunSlower,

    /// <summary>Speeds the tactic run up one step (']' by default).</summary>
    RunFaster,
}
