namespace TacticStrike.Desktop;

/// <summary>No window can be opened here (no display); the message says why in one line.</summary>
public sealed class WindowUnavailableException(string message) : Exception(message);
