using System.Numerics;

namespace TacticStrike.Content.Art.Figures;

/// <summary>
/// Where a figure's part sprites join, in world units from the point between the feet (x forward: figures face right,
/// y up). Each part sprite's pivot is its joint, so a part placed at its joint turns about it. Angles are in degrees,
/// counter-clockwise, 0 for a limb hanging straight down. A figure is <see cref="Height"/> units tall.
/// </summary>
public static class FigureRig
{
    public const float Height = 1.8f;

    /// <summary>Both legs (front and back) hang from the hip; the torso stands on it.</summary>
    public static readonly Vector2 Hip = new(0f, 0.86f);

    /// <summary>The head sits on the neck (top of the torso).</summary>
    public static readonly Vector2 Neck = new(0.03f, 1.45f);

    /// <summary>Both upper arms hang from the shoulder.</summary>
    public static readonly Vector2 Shoulder = new(0.01f, 1.37f);

    /// <summary>Length of the upper arm: the lower arm's joint lies this far along it.</summary>
    public const float UpperArmLength = 0.34f;

    /// <summary>Length of the lower arm to the centre of the hand (where a weapon's grip goes).</summary>
    public const float LowerArmLength = 0.33f;

    /// <summary>The back leg stands this far behind the front one (x), drawn behind the torso.</summary>
    public const float BackLegOffset = -0.05f;

    /// <summary>The aiming pose: upper and lower arm angles of the front and back arm, and the weapon's angle.</summary>
    public static readonly ArmPose AimFront = new(62f, 92f);

    public static readonly ArmPose AimBack = new(38f, 96f);

    /// <summary>A hostage's arms with the hands tied in front (front and back arm).</summary>
    public static readonly ArmPose TiedFront = new(14f, 78f);

    public static readonly ArmPose TiedBack = new(22f, 84f);

    /// <summary>Where the lower arm joins (the elbow) for an upper arm at an angle.</summary>
    public static Vector2 Elbow(float upperAngle) => Shoulder + Along(upperAngle, UpperArmLength);

    /// <summary>The centre of the hand for a pose.</summary>
    public static Vector2 Hand(ArmPose pose) => Elbow(pose.Upper) + Along(pose.Lower, LowerArmLength);

    /// <summary>A vector of a length along a limb at an angle (0 straight down, counter-clockwise).</summary>
    public static Vector2 Along(float degrees, float length)
    {
        var a = degrees * MathF.PI / 180f;
        return new Vector2(MathF.Sin(a) * length, -MathF.Cos(a) * length);
    }
}
