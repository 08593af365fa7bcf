using System.Numerics;

namespace TacticStrike.Engine;

/// <summary>A light of the frame, in screen pixels: a disc or a cone (direction and half angle in degrees).</summary>
public struct LightDescription
{
    public Vector2 Center;
    public float Radius;

    /// <summary>Within this distance in pixels the light is at full intensity; it fades out from here to <see cref="Radius"/>.</summary>
    public float InnerRadius;
    public Color Color;
    public float Intensity;

    /// <summary>Direction of the cone's axis on screen (y down); unused for a full disc.</summary>
    public Vector2 Direction;

    /// <summary>Half the cone angle in degrees; 180 for a full disc.</summary>
    public float HalfAngle;

    /// <summary>Half the angle in degrees of the cone's fully lit core; the edge fades from here to <see cref="HalfAngle"/>.</summary>
    public float InnerHalfAngle;
}
