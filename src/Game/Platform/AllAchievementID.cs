namespace TacticStrike.Game;

/// <summary>The achievements; each is reported to the platform by its name.</summary>
public enum AllAchievementID
{
    StartTheGame = 0,
    AllWeapon = 1,
    AdShow = 2,
    PassMissionTen = 3,
    PassMissionNineteen = 4,
    PassMissionTwentySeven = 5,
    TacticGoodCommander = 6,
    StartEndlessMode = 7,
}
