using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>
/// The object types a level file may use (the object's type, or class, in the map editor) and what each becomes.
/// Figure types name their template: type "Enemy" is made from "Prefab/Enemy".
/// </summary>
public static class LevelObjectTypes
{
    /// <summary>A figure's designer value that turns it to look left (yaw 180 degrees) at the start.</summary>
    public const string FaceLeft = "FaceLeft";

    public const string SpriteProperty = "Sprite";
    public const string OrderProperty = "Order";
    public const string RadiusProperty = "Radius";
    public const string IntensityProperty = "Intensity";
    public const string AngleProperty = "Angle";

    /// <summary>A decoration's value that mirrors its sprite (a nest that looks toward -x).</summary>
    public const string FlipXProperty = "FlipX";

    /// <summary>A spawn point's templates, comma-separated in <c>enemyTypes</c> order (position 2 is the forced one).</summary>
    public const string EnemyTypesProperty = "EnemyTypes";

    public sealed record Entry(LevelObjectKind Kind, string? TemplatePath = null, Type? Component = null);

    private static readonly Dictionary<string, Entry> Types = new(StringComparer.Ordinal)
    {
        ["InfraredBeam"] = new(LevelObjectKind.Muzzle),
        ["EscapePlace"] = new(LevelObjectKind.EscapePlace),
        ["Enemy"] = new(LevelObjectKind.Figure, EnemyPaths.Enemy, typeof(Enemy)),
        ["AKGunEnemy"] = new(LevelObjectKind.Figure, EnemyPaths.AKGunEnemy, typeof(AKGunEnemy)),
        ["RiotShieldEnemy"] = new(LevelObjectKind.Figure, EnemyPaths.RiotShieldEnemy, typeof(RiotShieldEnemy)),
        ["Hostage"] = new(LevelObjectKind.Figure, EnemyPaths.Hostage, typeof(HostageEnemy)),
        ["Decoration"] = new(LevelObjectKind.Decoration),
        ["Light"] = new(LevelObjectKind.Light),
        ["ExplosiveBarrel"] = new(LevelObjectKind.Prop, PropPaths.ExplosiveBarrel, typeof(Explosive)),
        ["HangingLamp"] = new(LevelObjectKind.Prop, PropPaths.HangingLamp, typeof(HangingItem)),
        ["HangingSign"] = new(LevelObjectKind.Prop, PropPaths.HangingSign, typeof(HangingItem)),
        ["BlinkingLamp"] = new(LevelObjectKind.Prop, PropPaths.BlinkingLamp, typeof(Lighter)),
        ["MuzzleSwitch"] = new(LevelObjectKind.Prop, PropPaths.MuzzleSwitch, typeof(ChangeAttackPlace)),
        ["AttackPlace"] = new(LevelObjectKind.Prop),
        ["EnemyCreatePlace"] = new(LevelObjectKind.SpawnPoint, Component: typeof(EnemyCreatePlace)),
        ["PlayerZone"] = new(LevelObjectKind.PlayerZone, Component: typeof(ParticularLevelPlayerHurt)),
        ["AirTacticCreatePos"] = new(LevelObjectKind.AirTacticCreatePos),
    };

    public static Entry? Find(string type) => Types.GetValueOrDefault(type);

    public static IEnumerable<string> Names => Types.Keys;
}
