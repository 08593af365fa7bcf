namespace TacticStrike.Content;

/// <summary>Where in a room a piece of furniture is placed from: its left or right end, or its middle.</summary>
internal enum RoomEnd
{
    Left,
    Right,
    Middle,
}
