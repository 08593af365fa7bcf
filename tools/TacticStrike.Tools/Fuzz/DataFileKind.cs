namespace TacticStrike.Tools.Fuzz;

/// <summary>
/// One of the small data files the game reads at start: its name in the data folder, whether an unreadable one is
/// kept aside, the secrets a valid one holds (which no log line may show), and how the running game writes it anew.
/// </summary>
public sealed record DataFileKind(string Name, string FileName, bool KeptAside, IReadOnlyList<string> Secrets, Action? WriteAgain);
