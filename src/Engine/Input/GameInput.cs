using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>
/// The current frame's input, read by components; it is applied at the start of the frame, before pointer events.
/// A press and a release never fall in the same frame.
/// </summary>
public static class GameInput
{
    /// <summary>The primary pointer in game-screen pixels (2960 x 1440, origin top-left, y down).</summary>
    public static Vector2 PointerPosition => EngineRuntime.Require().Input.PointerPosition;

    /// <summary>The primary button went down in this frame.</summary>
    public static bool PointerPressed => EngineRuntime.Require().Input.PointerPressed;

    /// <summary>The primary button went up in this frame.</summary>
    public static bool PointerReleased => EngineRuntime.Require().Input.PointerReleased;

    /// <summary>The primary button is down (every frame from its press to its release).</summary>
    public static bool PointerHeld => EngineRuntime.Require().Input.PointerHeld;

    /// <summary>The wheel's turn in this frame.</summary>
    public static float WheelDelta => EngineRuntime.Require().Input.WheelDelta;

    /// <summary>The key went down in this frame; never while a text field has the keyboard.</summary>
    public static bool KeyPressed(Key key)
    {
        var input = EngineRuntime.Require().Input;
        return input.TextFocus == null && input.KeyPressed(key);
    }

    /// <summary>The key is down; never while a text field has the keyboard.</summary>
    public static bool KeyHeld(Key key)
    {
        var input = EngineRuntime.Require().Input;
        return input.TextFocus == null && input.KeyHeld(key);
    }

    /// <summary>A text field has the keyboard: the keys type into it and reach nothing else.</summary>
    public static bool TextInputActive => EngineRuntime.Require().Input.TextFocus != null;
}
