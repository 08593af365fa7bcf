namespace TacticStrike.Game;

/// <summary>
/// Resource paths of the player's projectiles, the blasts and their effects: the components load them, the content
/// registers its templates under them.
/// </summary>
public static class ProjectilePaths
{
    public const string SniperBullet = "Prefab/Bullet-SniperRifle";
    public const string RifleBullet = "Prefab/Bullet-Rifle";
    public const string SubmachineBullet = "Prefab/Bullet-SubmachineGun";
    public const string ShotGunPellet = "Prefab/Bullet-ShotGun";
    public const string Grenade = "Prefab/Bullet-Grenade";
    public const string FlashBomb = "Prefab/Bullet-FlashBomb";
    public const string Rocket = "Prefab/Bullet-RocketLauncher";
    public const string AirSupport = "Prefab/AirSupport";
    public const string TankSupport = "Prefab/TankSupport";
    public const string AirSupportShell = "Prefab/AirSupportShell";
    public const string TankSupportShell = "Prefab/TankSupportShell";

    /// <summary>The tank's muzzle blast at each shot.</summary>
    public const string TankSupportShoot = "Prefab/TankSupportShoot";

    public const string GrenadeExplosion = "Prefab/Explosion";
    public const string FlashBombExplosion = "Prefab/Explosion-FlashBomb";
    public const string AirSupportShellExplosion = "Prefab/Explosion-AirSupportShell";
    public const string TankSupportShellExplosion = "Prefab/Explosion-TankSupportShell";

    /// <summary>The rocket's blast, also set off by the explosive props.</summary>
    public const string RocketExplosion = "Prefab/Explosion-RocketLauncher";

    /// <summary>The blood of an enemy caught in a blast.</summary>
    public const string ExplosionBlood = "Prefab/ExplosionBlood";

    /// <summary>The wall cell a blast has hit.</summary>
    public const string GreyWallBreak = "Tile/GreyWallBreak";

    /// <summary>The blood of a figure struck by a bullet, the player's or an enemy's.</summary>
    public const string Blood = "Prefab/Blood";

    public const string BulletHitWall = "Prefab/BulletHit-Wall";
    public const string BulletHitRiotShield = "Prefab/BulletHit-RiotShield";

    /// <summary>The air-tactics shots of special levels and their blasts, which break no walls.</summary>
    public const string ParticularMachineGunBullet = "Prefab/Bullet-ParticularMachineGun";

    public const string ParticularMissile = "Prefab/Bullet-ParticularMissile";
    public const string ParticularRocket = "Prefab/Bullet-ParticularRocketLauncher";
    public const string ParticularMissileExplosion = "Prefab/Explosion-ParticularMissile";
    public const string ParticularRocketExplosion = "Prefab/Explosion-ParticularRocketLauncher";
}
