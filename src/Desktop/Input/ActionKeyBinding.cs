using Raylib_cs;
using TacticStrike.Engine;

namespace TacticStrike.Desktop;

/// <summary>A game action bound to a physical key with the Ctrl and Shift it needs (both must match exactly).</summary>
public readonly record struct ActionKeyBinding(Key Action, KeyboardKey Physical, bool Ctrl, bool Shift);
