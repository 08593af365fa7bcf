using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Desktop;

public enum ScriptActionKind
{
    Down,
    Move,
    Up,
    Key,
    Window,
}

/// <summary>
/// One timed action of an input script: at host time <see cref="Seconds"/>, in game-screen pixels; for
/// <see cref="ScriptActionKind.Window"/>, <see cref="Position"/> holds the window's new size in window pixels.
/// </summary>
public readonly record struct ScriptAction(double Seconds, ScriptActionKind Kind, Vector2 Position, Key Key, int Line);
