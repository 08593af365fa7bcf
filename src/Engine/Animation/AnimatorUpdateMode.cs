namespace TacticStrike.Engine;

/// <summary>Which clock an <see cref="Animator"/> advances on.</summary>
public enum AnimatorUpdateMode
{
    /// <summary>Scaled game time: stops when the time scale is 0 (pause).</summary>
    Scaled,

    /// <summary>Unscaled (real) frame time: keeps running at time scale 0, for pause screens and scene fades.</summary>
    UnscaledTime,
}
