namespace TacticStrike.Engine;

/// <summary>One step of the UI's drawing order: a graphic with the clip, group alpha and flags in force over it, or a clip mark.</summary>
internal readonly record struct UiEntry(UiEntryKind Kind, Graphic? Graphic, ScreenRect Clip, bool HasClip, float Alpha, bool Interactable, bool BlocksRaycasts);
