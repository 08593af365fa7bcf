namespace TacticStrike.Content;

/// <summary>One level file as read: its text and the level, or the line that says why it cannot be played.</summary>
internal sealed record LevelRead(string FileName, string? Json, LevelFile? Level, string? Fault);
