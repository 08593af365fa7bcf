using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>
/// One input event as the engine applied it: in frame <see cref="Frame"/> counted from the tape's first frame (0),
/// the pointer at <see cref="Position"/> in game-screen pixels, the logical <see cref="Key"/>, or the wheel's turn
/// in <see cref="Position"/>.X.
/// </summary>
public readonly record struct TapeEvent(int Frame, TapeEventKind Kind, Vector2 Position, Key Key);
