namespace TacticStrike.Content.Art.Figures;

/// <summary>The world angles (degrees, counter-clockwise, 0 hanging down) of an upper and a lower arm.</summary>
public readonly record struct ArmPose(float Upper, float Lower);
