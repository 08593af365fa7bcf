using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>Adds the launcher of an item id to a marker's object.</summary>
public static class WeaponFactory
{
    private static readonly Dictionary<int, Type> Launchers = new()
    {
        [ItemIds.SniperRifle] = typeof(SniperShoot),
        [ItemIds.Rifle] = typeof(RifleShoot),
        [ItemIds.SubmachineGun] = typeof(SubmachineShoot),
        [ItemIds.ShotGun] = typeof(ShotGunShoot),
        [ItemIds.Grenade] = typeof(GrenadeUseShoot),
        [ItemIds.FlashBomb] = typeof(FlashbombUseShoot),
        [ItemIds.RocketLauncher] = typeof(RocketLauncherShoot),
    };

    /// <summary>The weapon ids; each has a launcher class in the table.</summary>
    public static readonly int[] WeaponIds =
    {
        ItemIds.SniperRifle, ItemIds.Grenade, ItemIds.Rifle, ItemIds.SubmachineGun, ItemIds.FlashBomb, ItemIds.ShotGun, ItemIds.RocketLauncher,
    };

    /// <summary>Adds the launcher for <paramref name="weaponID"/> and returns it; nothing for an id without one.</summary>
    public static WeaponShoot? CreateWeapon(int weaponID, SceneObject parentObject)
    {
        if (!Launchers.TryGetValue(weaponID, out var type))
        {
            if (Array.IndexOf(WeaponIds, weaponID) >= 0) EngineLog.Write("No launcher for weapon " + weaponID + " yet; nothing fired.");
            return null;
        }

        return (WeaponShoot)parentObject.AddComponent(type);
    }
}
