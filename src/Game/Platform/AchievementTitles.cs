/*
 * Maps each achievement to its title and condition text and turns a name back into its value.
 * LocalStorePlatform parses a reported name here before recording it, then takes the title for the
 * toast; LocalAchievementStore parses stored names the same way. Names match by exact case, and a
 * number is refused: "3" would otherwise parse as PassMissionTen.
 */
namespace TacticStrike.Game;

/// <summary>The achievements' titles and what each asks of the player, as the achievements page and the toast show them.</summary>
public static class AchievementTitles
{
    /// <summary>
    /// A value without an arm shows its own name in place of a title, so a new achievement needs an
    /// arm here and in ConditionOf.
    /// </summary>
    public static GameText TitleOf(AllAchievementID id) => id switch
    {
        AllAchievementID.StartTheGame => GameTexts.StartTheGameTitle,
        AllAchievementID.AllWeapon => GameTexts.AllWeaponTitle,
        AllAchievementID.AdShow => GameTexts.AdShowTitle,
        AllAchievementID.PassMissionTen => GameTexts.PassMissionTenTitle,
        AllAchievementID.PassMissionNineteen => GameTexts.PassMissionNineteenTitle,
        AllAchievementID.PassMissionTwentySeven => GameTexts.PassMissionTwentySevenTitle,
        AllAchievementID.TacticGoodCommander => GameTexts.TacticGoodCommanderTitle,
        AllAchievementID.StartEndlessMode => GameTexts.StartEndlessModeTitle,
        _ => GameText.Same(id.ToString()),
    };

    /// <summary>
    /// Unlike TitleOf, a value without an arm gives empty text, so a forgotten condition leaves a
    /// blank, not an error.
    /// </summary>
    public static GameText ConditionOf(AllAchievementID id) => id switch
    {
        AllAchievementID.StartTheGame => GameTexts.StartTheGameCondition,
        AllAchievementID.AllWeapon => GameTexts.AllWeaponCondition,
        AllAchievementID.AdShow => GameTexts.AdShowCondition,
        AllAchievementID.PassMissionTen => GameTexts.PassMissionTenCondition,
        AllAchievementID.PassMissionNineteen => GameTexts.PassMissionNineteenCondition,
        AllAchievementID.PassMissionTwentySeven => GameTexts.PassMissionTwentySevenCondition,
        AllAchievementID.TacticGoodCommander => GameTexts.TacticGoodCommanderCondition,
        AllAchievementID.StartEndlessMode => GameTexts.StartEndlessModeCondition,
        _ => GameText.Same(""),
    };

    /// <summary>The value of a reported name, when it is one of the eight.</summary>
    public static bool TryParse(string name, out AllAchievementID id) => Enum.TryParse(name, ignoreCase: false, out id) && Enum.IsDefined(id) && !int.TryParse(name, out _);
}
