namespace TacticStrike.Engine;

/// <summary>What an <see cref="AnimationCurve"/> drives on its target part.</summary>
public enum AnimatedProperty
{
    LocalPositionX,
    LocalPositionY,
    LocalPositionZ,

    /// <summary>Local rotation about z, Euler degrees (x and y of the rotation are kept).</summary>
    LocalRotationZ,
    LocalScaleX,
    LocalScaleY,
    LocalScaleZ,

    /// <summary>The part's active flag, stepped: a value of 0.5 or more shows it.</summary>
    Active,

    /// <summary>Colour channels of the part's <see cref="IAnimatableColor"/> component.</summary>
    ColorR,
    ColorG,
    ColorB,
    ColorA,

    /// <summary>Anchored position and size of the part's <see cref="IAnimatableRect"/> (UI rectangle), reference pixels.</summary>
    AnchoredPositionX,
    AnchoredPositionY,
    SizeDeltaX,
    SizeDeltaY,
}
