namespace TacticStrike.Content;

/// <summary>
/// Names and paths of a figure's parts, as the figure builders make them and the clips animate them. The root stands at
/// the figure's middle, 0.9 above its feet; "Figure" is the pose root at the feet, so turning it lays the figure down.
/// </summary>
public static class FigureParts
{
    public const float Height = 1.8f;
    public const float HalfHeight = Height / 2f;

    /// <summary>Hip height above the feet.</summary>
    public const float Hip = 0.85f;

    /// <summary>Neck height above the feet.</summary>
    public const float Neck = 1.45f;

    public const string Figure = "Figure";
    public const string Legs = "Figure/Legs";
    public const string LegBack = "Figure/Legs/LegBack";
    public const string LegFront = "Figure/Legs/LegFront";
    public const string Torso = "Figure/Torso";
    public const string Head = "Figure/Torso/Head";
    public const string ArmBack = "Figure/Torso/ArmBack";
    public const string ArmFront = "Figure/Torso/Weapon/ArmFront";
    public const string Weapon = "Figure/Torso/Weapon";
    public const string Muzzle = "Figure/Torso/Weapon/Muzzle";
    public const string MuzzleFlash = "Figure/Torso/Weapon/MuzzleFlash";
    public const string Rope = "Figure/Torso/ArmBack/Rope";

    public const string AlarmMark = "Marks/Alarm";
    public const string GuardMark = "Marks/Guard";
    public const string DizzyMark = "Marks/Dizzy";

    public const string HeadZone = "HeadZone";
    public const string BodyZone = "BodyZone";
    public const string LegZone = "LegZone";

    public const string Shield = "Figure/Shield";
    public const string ShieldBroken = "Figure/Shield/Broken";
    public const string ShieldBar = "Figure/Shield/HealthBar";
}
