using System.Numerics;
using Raylib_cs;
using TacticStrike.Engine;

namespace TacticStrike.Desktop;

/// <summary>Hands the mouse (or the first touch), the wheel and the game's keys to the host, in game-screen pixels.</summary>
internal sealed class DesktopInput
{
    private static readonly (KeyboardKey Raylib, Key Game)[] Keys =
    [
        (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter), (KeyboardKey.P, Key.P), (KeyboardKey.R, Key.R),
        (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right), (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down),
        (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.Tab, Key.Tab), (KeyboardKey.Delete, Key.Delete),
        (KeyboardKey.F1, Key.F1), (KeyboardKey.F11, Key.F11), (KeyboardKey.F12, Key.F12),
        (KeyboardKey.LeftAlt, Key.LeftAlt), (KeyboardKey.RightAlt, Key.RightAlt),
    ];

    // Esc, Space, M and the run's actions come through the player's bindings.
    private readonly KeyBindings _bindings = new();
    private bool _held;
    private Vector2 _last = new(float.NaN, float.NaN);

    /// <summary>Reads this frame's input; call after EndDrawing of the previous frame and before the host steps.</summary>
    public void Poll(GameHost host, Letterbox box)
    {
        var touching = Raylib.GetTouchPointCount() > 0;
        var window = touching ? Raylib.GetTouchPosition(0) : Raylib.GetMousePosition();
        var held = touching || Raylib.IsMouseButtonDown(MouseButton.Left);
        var game = box.WindowToGame(window);

        if (held && !_held) host.Pointer.Down(game);
        else if (game != _last) host.Pointer.MoveTo(game);
        if (!held && _held) host.Pointer.Up();
        _held = held;
        _last = game;

        var wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0) host.Pointer.Wheel(wheel);

        foreach (var (rl, key) in Keys)
        {
            if (Raylib.IsKeyPressed(rl)) host.Keyboard.Down(key);
            if (Raylib.IsKeyReleased(rl)) host.Keyboard.Up(key);
        }

        _bindings.Poll(host);
        PollTyped(host);
    }

    /// <summary>The characters typed since the last frame, for a text field; one outside the basic plane becomes two UTF-16 units.</summary>
    private static void PollTyped(GameHost host)
    {
        for (var codepoint = Raylib.GetCharPressed(); codepoint > 0; codepoint = Raylib.GetCharPressed())
        {
            if (codepoint <= 0xFFFF) host.Keyboard.Type((char)codepoint);
            else if (codepoint <= 0x10FFFF)
            {
                var v = codepoint - 0x10000;
                host.Keyboard.Type((char)(0xD800 + (v >> 10)));
                host.Keyboard.Type((char)(0xDC00 + (v & 0x3FF)));
            }
        }
    }

    /// <summary>F11 or Alt+Enter: the window asks to switch between windowed and full screen.</summary>
    public static bool FullscreenToggleRequested() =>
        Raylib.IsKeyPressed(KeyboardKey.F11)
        || ((Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt))
            && (Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.KpEnter)));
}
