using TacticStrike.Content.Art.Figures;

namespace TacticStrike.Content;

/// <summary>
/// Names and paths of a figure's parts, as the figure builders make them and the clips animate them. The root stands at
/// the figure's middle, 0.9 above its feet; "Figure" is the pose root at the feet, so turning it lays the figure down.
/// Heights follow the art's rig (<see cref="FigureRig"/>).
/// </summary>
public static class FigureParts
{
    public const float Height = FigureRig.Height;
    public const float HalfHeight = Height / 2f;

    /// <summary>Hip height above the feet.</summary>
    public const float Hip = 0.86f;

    /// <summary>Neck height above the feet.</summary>
    public const float Neck = 1.45f;

    /// <summary>Top of the head (the helmet's crown) above the feet.</summary>
    public const float HeadTop = 1.86f;

    public const string Figure = "Figure";
    public const string Legs = "Figure/Legs";
    public const string LegBack = "Figure/Legs/LegBack";
    public const string LegFront = "Figure/Legs/LegFront";
    public const string Torso = "Figure/Torso";
    public const string Head = "Figure/Torso/Head";

    /// <summary>The shoulder joint of an armed figure: both arms and the gun turn with it, so raising it aims.</summary>
    public const string Weapon = "Figure/Torso/Weapon";
    public const string ArmBack = "Figure/Torso/Weapon/ArmBack";
    public const string ArmFront = "Figure/Torso/Weapon/ArmFront";
    public const string Gun = "Figure/Torso/Weapon/Gun";
    public const string Muzzle = "Figure/Torso/Weapon/Gun/Muzzle";
    public const string MuzzleFlash = "Figure/Torso/Weapon/Gun/MuzzleFlash";

    /// <summary>A hostage's shoulder joint, holding both tied arms and the rope.</summary>
    public const string Arms = "Figure/Torso/Arms";
    public const string Rope = "Figure/Torso/Arms/Rope";

    public const string AlarmMark = "Marks/Alarm";
    public const string GuardMark = "Marks/Guard";
    public const string DizzyMark = "Marks/Dizzy";

    public const string HeadZone = "HeadZone";
    public const string BodyZone = "BodyZone";
    public const string LegZone = "LegZone";
    public const string LightSensor = "LightSensor";

    public const string Shield = "Figure/Shield";
    public const string ShieldBroken = "Figure/Shield/Broken";
    public const string ShieldBar = "Figure/Shield/HealthBar";
}
