using Raylib_cs;
using TacticStrike.Engine;

namespace TacticStrike.Desktop;

/// <summary>
/// Presses the game actions the engine sees as logical keys (<see cref="Key.Undo"/> and the others) for the physical
/// keys they are bound to (<see cref="KeyBindings"/>), so the engine, the scripts and the replays never see which key
/// the player pressed.
/// </summary>
public static class ActionKeyBindings
{
    /// <summary>Presses each action whose key went down in this frame with exactly its modifiers.</summary>
    public static void Poll(GameHost host, IReadOnlyList<ActionKeyBinding> bindings)
    {
        var ctrl = Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl);
        var shift = Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift);
        for (var i = 0; i < bindings.Count; i++)
        {
            var b = bindings[i];
            if (b.Ctrl == ctrl && b.Shift == shift && Raylib.IsKeyPressed(b.Physical)) host.Keyboard.Press(b.Action);
        }
    }
}
