namespace TacticStrike.Game;

/// <summary>The item ids shared by the catalogue, the bullet table, the loadout, the inventory bar and the save file.</summary>
public static class ItemIds
{
    public const int SniperRifle = 1000;
    public const int Grenade = 1001;
    public const int Rifle = 1002;
    public const int SubmachineGun = 1003;
    public const int FlashBomb = 1004;
    public const int ShotGun = 1005;
    public const int RocketLauncher = 1006;
    public const int Supply = 2000;
    public const int AirSupport = 2001;
    public const int TankSupport = 2002;

    /// <summary>Every item id: the weapons, then the single-use items.</summary>
    public static readonly IReadOnlyList<int> All =
        [SniperRifle, Grenade, Rifle, SubmachineGun, FlashBomb, ShotGun, RocketLauncher, Supply, AirSupport, TankSupport];

    /// <summary>Whether the item is thrown along an arc (its aim beam is curved).</summary>
    public static bool IsThrown(int id) => id == Grenade || id == FlashBomb;
}
