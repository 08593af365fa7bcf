/*
 * Holds the clip names as constants, so that callers and the audio table share one spelling, and
 * groups them into lists. Each value equals its constant's own name. A new clip has to be added to
 * All by hand, and a new theme also to Themes and IsTheme, because nothing derives one from
 * another. All repeats the four themes at its start in the order of Themes.
 */
namespace TacticStrike.Content.Sound;

/// <summary>The names of every clip the game plays (music and effects), as the audio table knows them.</summary>
public static class ClipNames
{
    public const string MainTheme = "MainTheme";
    public const string LevelTheme1 = "LevelTheme1";
    public const string LevelTheme2 = "LevelTheme2";
    public const string LevelTheme3 = "LevelTheme3";
    public const string RifleShoot = "RifleShoot";
    public const string SubmachineShoot = "SubmachineShoot";
    public const string SniperShoot = "SniperShoot";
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
    /// <summary>
    /// The click names are numbered from 0 without gaps, so a number n from 0 to ClickCount - 1
    /// matches "Click" + n. Adding Click6 means raising ClickCount to 7 and extending All;
    /// otherwise the new sound lies outside the counted range.
    /// </summary>
    public const string Click0 = "Click0";
    public const string Click1 = "Click1";
    public const string Click2 = "Click2";
    public const string Click3 = "Click3";
    public const string Click4 = "Click4";
    public const string Click5 = "Click5";
    public const string ShowPage = "ShowPage";
    public const string GameEndPage = "GameEndPage";
    public const string UnlockedSuccessful = "UnlockedSuccessful";
    public const string UnlockedFalse = "UnlockedFalse";

    /// <summary>The number of click sounds ("Click0" to "Click5"); a button's audio number picks one.</summary>
    public const int ClickCount = 6;

    /// <summary>The music themes (long, loopable).</summary>
    public static readonly IReadOnlyList<string> Themes = [MainTheme, LevelTheme1, LevelTheme2, LevelTheme3];

    /// <summary>Every clip name, themes first.</summary>
    public static readonly IReadOnlyList<string> All =
    [
        MainTheme, LevelTheme1, LevelTheme2, LevelTheme3,
        RifleShoot, SubmachineShoot, SniperShoot, ShotGunShoot, ShotGunLoad, RocketLauncherShoot, GrenadeUseShoot,
        FlashBombUseShoot, BulletHit, GrenadeHit, FlashBombHit, GrenadeExplosion, FlashBombExplosion, RocketExplosion,
        AirSupport, AirSupportShellExplosion, TankSupportShoot, TankSupportShellExplosion,
        Click0, Click1, Click2, Click3, Click4, Click5,
        ShowPage, GameEndPage, UnlockedSuccessful, UnlockedFalse,
    ];

    /// <summary>
    /// Compares with the constants directly and does not search Themes, so the two must be kept in
    /// step. The match is exact and case-sensitive: "LevelTheme2" gives true, while "leveltheme2",
    /// null and names of effects give false.
    /// </summary>
    public static bool IsTheme(string name) => name is MainTheme or LevelTheme1 or LevelTheme2 or LevelTheme3;
}
