namespace TacticStrike.Engine;

/// <summary>A value at a clip time (seconds); <see cref="Interpolation"/> shapes the way to the next key.</summary>
public readonly struct Keyframe
{
    public Keyframe(float time, float value, KeyInterpolation interpolation = KeyInterpolation.Linear)
    {
        Time = time;
        Value = value;
        Interpolation = interpolation;
    }

    public float Time { get; }

    public float Value { get; }

    public KeyInterpolation Interpolation { get; }

    /// <summary>A linear key from a (time, value) pair: <c>clip.AddCurve("", AnimatedProperty.PositionX, (0f, 0f), (1f, 2f))</c>.</summary>
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);
}
