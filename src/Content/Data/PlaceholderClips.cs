using TacticStrike.Engine;

namespace TacticStrike.Content;

/// <summary>Silent clips named like the real ones, for names the sound library does not make yet.</summary>
public static class PlaceholderClips
{
    private const int SampleRate = 22050;

    public static AudioClip Make(string name) => new(name, SampleRate, new float[SampleRate / 10]);
}
