namespace TacticStrike.Game;

/// <summary>One user-activity record uploaded after a paid reward.</summary>
public readonly record struct UserAction(int ActionType, long TimeUnixMs, int Amount, int WinStatus);
