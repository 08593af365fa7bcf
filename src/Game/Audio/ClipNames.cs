/*
 * Spells out the keys that AudioManager looks up in its clip table, so callers and the table's
 * entries have to agree on these exact strings. The constants cover the fixed names, and the All
 * array repeats them as a list that code can walk through. Press clips have no constant of their
 * own, because their names are put together from ClickPrefix and a number. Nothing here loads or
 * plays a sound.
 */
namespace TacticStrike.Game;

/// <summary>Every clip name the game plays through <see cref="AudioManager"/>.</summary>
public static class ClipNames
{
    /// <summary>
    /// A constant added to this block does not enter All by itself; it has to be listed there by
    /// hand as well.
    /// </summary>
    public const string MainTheme = "MainTheme";
    public const string LevelTheme1 = "LevelTheme1";
    public const string LevelTheme2 = "LevelTheme2";
    public const string LevelTheme3 = "LevelTheme3";
    public const string RifleShoot = "RifleShoot";
    public const string SubmachineShoot = "SubmachineShoot";
    public const string SniperShoot = "SniperShoot";
    /// <summary>
    /// The table compares names ordinally, so the capital G counts: "ShotgunShoot" would find no
    /// entry, and AudioManager would log its missing-clip message and play nothing.
    /// </summary>
    public const string ShotGunShoot = "ShotGunShoot";
    public const string ShotGunLoad = "ShotGunLoad";
    public const string RocketLauncherShoot = "RocketLauncherShoot";
    public const string GrenadeUseShoot = "GrenadeUseShoot";
    public const string FlashBombUseShoot = "FlashBombUseShoot";
    public const string BulletHit = "BulletHit";
    public const string GrenadeHit = "GrenadeHit";
    public const string FlashBombHit = "FlashBombHit";
    public const string GrenadeExplosion = "GrenadeExplosion";
    public const string FlashBombExplosion = "FlashBombExplosion";
    public const string RocketExplosion = "RocketExplosion";
    public const string AirSupport = "AirSupport";
    public const string AirSupportShellExplosion = "AirSupportShellExplosion";
    public const string TankSupportShoot = "TankSupportShoot";
    public const string TankSupportShellExplosion = "TankSupportShellExplosion";
    public const string ShowPage = "ShowPage";
    public const string GameEndPage = "GameEndPage";
    public const string UnlockedSuccessful = "UnlockedSuccessful";
    public const string UnlockedFalse = "UnlockedFalse";

    /// <summary>Prefix of the button press clips: "Click" followed by the button's number.</summary>
    public const string ClickPrefix = "Click";

    /// <summary>The names with a fixed spelling (the press clips come on top, one per number in use).</summary>
    public static readonly string[] All =
    {
        MainTheme, LevelTheme1, LevelTheme2, LevelTheme3, RifleShoot, SubmachineShoot, SniperShoot, ShotGunShoot,
        ShotGunLoad, RocketLauncherShoot, GrenadeUseShoot, FlashBombUseShoot, BulletHit, GrenadeHit, FlashBombHit,
        GrenadeExplosion, FlashBombExplosion, RocketExplosion, AirSupport, AirSupportShellExplosion, TankSupportShoot,
        TankSupportShellExplosion, ShowPage, GameEndPage, UnlockedSuccessful, UnlockedFalse,
    };
}
