namespace TacticStrike.Engine;

/// <summary>The visible state of a <see cref="Selectable"/>.</summary>
public enum SelectionState : byte
{
    Normal,
    Highlighted,
    Pressed,
    Disabled,
}
