namespace TacticStrike.Engine;

/// <summary>How a curve moves from one keyframe to the next.</summary>
public enum KeyInterpolation
{
    Linear,

    /// <summary>Holds the key's value until the next key.</summary>
    Step,

    /// <summary>Smooth start and stop (smoothstep between the two keys).</summary>
    EaseInOut,
}
