namespace TacticStrike.Content;

/// <summary>A level file that cannot be read; the message names the file, the object and the field at fault.</summary>
public sealed class LevelFileException(string message) : Exception(message)
{
}
