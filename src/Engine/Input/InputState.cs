using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>The input of the current frame: the primary pointer in game-screen pixels (2960 x 1440, origin top-left, y down) and keys.</summary>
internal sealed class InputState
{
    private readonly bool[] _held = new bool[Enum.GetValues<Key>().Length];
    private readonly bool[] _pressed = new bool[Enum.GetValues<Key>().Length];
    private readonly bool[] _released = new bool[Enum.GetValues<Key>().Length];

    private readonly char[] _typed = new char[MaxTypedPerFrame];

    /// <summary>Characters typed in one frame beyond this are dropped.</summary>
    public const int MaxTypedPerFrame = 64;

    public Vector2 PointerPosition { get; set; }
    public bool PointerHeld { get; set; }
    public bool PointerPressed { get; set; }
    public bool PointerReleased { get; set; }
    public float WheelDelta { get; set; }

    /// <summary>The text field that has the keyboard; while one has it, the game's key reads see no keys.</summary>
    public object? TextFocus { get; set; }

    public int TypedCount { get; private set; }

    /// <summary>The characters typed in this frame, in order.</summary>
    public ReadOnlySpan<char> Typed => _typed.AsSpan(0, TypedCount);

    public void AddTyped(char c)
    {
        if (TypedCount < _typed.Length) _typed[TypedCount++] = c;
    }

    public bool KeyHeld(Key key) => _held[(int)key];
    public bool KeyPressed(Key key) => _pressed[(int)key];
    public bool KeyReleased(Key key) => _released[(int)key];

    public void ClearEdges()
    {
        PointerPressed = false;
        PointerReleased = false;
        WheelDelta = 0;
        TypedCount = 0;
        Array.Clear(_pressed);
        Array.Clear(_released);
    }

    /// <summary>Every key up, without release edges.</summary>
    public void ReleaseAll() => Array.Clear(_held);

    public void SetKey(Key key, bool down)
    {
        var i = (int)key;
        if (down && !_held[i]) _pressed[i] = true;
        if (!down && _held[i]) _released[i] = true;
        _held[i] = down;
    }
}
