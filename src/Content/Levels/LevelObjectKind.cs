namespace TacticStrike.Content;

/// <summary>What an object of a level file becomes in the scene.</summary>
public enum LevelObjectKind
{
    /// <summary>The muzzle anchor (tag "InfraredBeam"), where every aim line starts and every launcher fires from.</summary>
    Muzzle,

    /// <summary>Where escaping enemies run to (tag "EscapePlace").</summary>
    EscapePlace,

    /// <summary>An enemy or hostage made from its template, with designer values on its enemy component.</summary>
    Figure,

    /// <summary>A sprite drawn at the object's box (the sniper nest, furniture).</summary>
    Decoration,

    /// <summary>A point light (window glow, lamp cone) that lights a night level.</summary>
    Light,

    /// <summary>A level prop made from its template (barrel, hanging item, blinking lamp, muzzle switch), or a further attack place.</summary>
    Prop,

    /// <summary>A special level's spawn point (<c>EnemyCreatePlace</c>) at the figure's feet, with its templates.</summary>
    SpawnPoint,

    /// <summary>A special level's player zone: a trigger box that enemy bullets and enemies hurt the player in.</summary>
    PlayerZone,

    /// <summary>Where a special level's air tactics fire from.</summary>
    AirTacticCreatePos,
}
