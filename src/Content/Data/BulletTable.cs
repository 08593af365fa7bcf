namespace TacticStrike.Content;

/// <summary>
/// Where the bullet template of each item id lives. The table of the item manager takes the entries whose template
/// is registered, so combat content only registers its templates under these paths.
/// </summary>
public static class BulletTable
{
    public static readonly (int Id, string TemplatePath)[] Entries =
    {
        (1000, "Prefab/Bullet-SniperRifle"),
        (1001, "Prefab/Bullet-Grenade"),
        (1002, "Prefab/Bullet-Rifle"),
        (1003, "Prefab/Bullet-SubmachineGun"),
        (1004, "Prefab/Bullet-FlashBomb"),
        (1005, "Prefab/Bullet-ShotGun"),
        (1006, "Prefab/Bullet-RocketLauncher"),
        (2001, ProjectileTemplatePaths.AirSupport),
        (2002, ProjectileTemplatePaths.TankSupport),
    };
}
