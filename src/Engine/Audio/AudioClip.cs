namespace TacticStrike.Engine;

/// <summary>A sound: mono PCM samples in [-1, 1] at a sample rate.</summary>
public sealed class AudioClip(string name, int sampleRate, float[] samples)
{
    public string Name { get; } = name;
    public int SampleRate { get; } = sampleRate;
    public float[] Samples { get; } = samples;
    public float Length => SampleRate > 0 ? Samples.Length / (float)SampleRate : 0;

    public override string ToString() => $"AudioClip '{Name}' ({Length:0.00} s)";
}
