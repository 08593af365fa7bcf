namespace TacticStrike.Engine;

/// <summary>One laid-out line of a text: the characters from <see cref="Start"/> to <see cref="End"/> and its width.</summary>
public readonly record struct TextLine(int Start, int End, float Width);
