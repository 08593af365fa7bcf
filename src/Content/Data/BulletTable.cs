using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>
/// Where the bullet template of each item id lives. The table of the item manager takes the entries whose template
/// is registered, so combat content only registers its templates under these paths.
/// </summary>
public static class BulletTable
{
    public static readonly (int Id, string TemplatePath)[] Entries =
    {
        (ItemIds.SniperRifle, ProjectilePaths.SniperBullet),
        (ItemIds.Grenade, ProjectilePaths.Grenade),
        (ItemIds.Rifle, ProjectilePaths.RifleBullet),
        (ItemIds.SubmachineGun, ProjectilePaths.SubmachineBullet),
        (ItemIds.FlashBomb, ProjectilePaths.FlashBomb),
        (ItemIds.ShotGun, ProjectilePaths.ShotGunPellet),
        (ItemIds.RocketLauncher, ProjectilePaths.Rocket),
        (ItemIds.AirSupport, ProjectilePaths.AirSupport),
        (ItemIds.TankSupport, ProjectilePaths.TankSupport),
    };
}
