namespace TacticStrike.Game;

/// <summary>A callback without arguments and without result, raised by the action button.</summary>
public delegate void ButtonClickAction();
