namespace TacticStrike.Game;

/// <summary>The achievements' titles and what each asks of the player, as the achievements page and the toast show them.</summary>
public static class AchievementTitles
{
    public static string TitleOf(AllAchievementID id) => id switch
    {
        AllAchievementID.StartTheGame => "初出茅庐",
        AllAchievementID.AllWeapon => "军火专家",
        AllAchievementID.AdShow => "热心观众",
        AllAchievementID.PassMissionTen => "小有所成",
        AllAchievementID.PassMissionNineteen => "身经百战",
        AllAchievementID.PassMissionTwentySeven => "战术大师",
        AllAchievementID.TacticGoodCommander => "优秀指挥官",
        AllAchievementID.StartEndlessMode => "无尽征程",
        _ => id.ToString(),
    };

    public static string ConditionOf(AllAchievementID id) => id switch
    {
        AllAchievementID.StartTheGame => "完成第1关",
        AllAchievementID.AllWeapon => "解锁全部武器",
        AllAchievementID.AdShow => "在福利页观看横幅广告",
        AllAchievementID.PassMissionTen => "完成第10关",
        AllAchievementID.PassMissionNineteen => "完成第19关",
        AllAchievementID.PassMissionTwentySeven => "完成第27关",
        AllAchievementID.TacticGoodCommander => "无尽模式坚持到第20关以后",
        AllAchievementID.StartEndlessMode => "开始无尽模式",
        _ => "",
    };

    /// <summary>The value of a reported name, when it is one of the eight.</summary>
    public static bool TryParse(string name, out AllAchievementID id) => Enum.TryParse(name, ignoreCase: false, out id) && Enum.IsDefined(id) && !int.TryParse(name, out _);
}
