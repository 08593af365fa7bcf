namespace TacticStrike.Desktop;

/// <summary>A command line that cannot be run; the message is one line meant for the player.</summary>
public sealed class CommandLineError(string message) : Exception(message);
