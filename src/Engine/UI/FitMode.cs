namespace TacticStrike.Engine;

/// <summary>Whether a <see cref="ContentSizeFitter"/> sizes an axis.</summary>
public enum FitMode : byte
{
    /// <summary>The axis keeps the size the rectangle gives it.</summary>
    Unconstrained,

    /// <summary>The axis takes the content's preferred size.</summary>
    PreferredSize,
}
