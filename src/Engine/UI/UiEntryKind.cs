namespace TacticStrike.Engine;

/// <summary>What a <see cref="UiEntry"/> is.</summary>
internal enum UiEntryKind : byte
{
    Graphic,
    BeginClip,

    /// <summary>Ends a clip; the entry's clip, when it has one, is the outer clip to restore.</summary>
    EndClip,
}
