using TacticStrike.Engine;

namespace TacticStrike.Content.Sound;

/// <summary>One row of the audio table: the name callers use, the clip and the clip's own volume factor.</summary>
public readonly record struct SoundEntry(string Name, AudioClip Clip, float Volume);
