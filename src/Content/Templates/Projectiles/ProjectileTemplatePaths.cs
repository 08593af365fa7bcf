/*
 * Gathers the resource paths of projectiles, strikes and blasts as constants, some written out
 * here and others taken from the game class that owns the path, so that the two cannot drift
 * apart.
 */
namespace TacticStrike.Content;

/// <summary>Resource paths of the thrown bodies, the rocket, the support strikes, the blasts and their effects.</summary>
public static class ProjectileTemplatePaths
{
    public const string Grenade = "Prefab/Bullet-Grenade";
    public const string FlashBomb = "Prefab/Bullet-FlashBomb";
    public const string Rocket = "Prefab/Bullet-RocketLauncher";
    /// <summary>
    /// Change an aliased path in its game class, not here. Constants are copied into the code that
    /// uses them, so assemblies referring to them need rebuilding after a change.
    /// </summary>
    public const string GrenadeExplosion = TacticStrike.Game.Grenade.ExplosionPath;
    public const string FlashBombExplosion = TacticStrike.Game.FlashBomb.ExplosionPath;
    public const string RocketExplosion = TacticStrike.Game.RocketProjectile.ExplosionPath;
    public const string ExplosionBlood = TacticStrike.Game.RocketExplosion.BloodPath;
    public const string AirSupport = "Prefab/AirSupport";
    public const string TankSupport = "Prefab/TankSupport";
    public const string AirSupportShell = "Prefab/AirSupportShell";
    public const string TankSupportShell = "Prefab/TankSupportShell";
    public const string TankSupportShoot = "Prefab/TankSupportShoot";
    public const string AirSupportShellExplosion = TacticStrike.Game.AirSupportShell.ExplosionPath;
    public const string TankSupportShellExplosion = TacticStrike.Game.TankSupportShell.ExplosionPath;
    /// <summary>
    /// Names a tile, unlike the object paths above, and like the blood's path it is owned by
    /// RocketExplosion.
    /// </summary>
    public const string GreyWallBreak = TacticStrike.Game.RocketExplosion.BrokenWallPath;
}
