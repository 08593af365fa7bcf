namespace TacticStrike.Game;

/// <summary>The root of "Achievements.data": every achievement in the order of <see cref="AllAchievementID"/>.</summary>
public sealed class AchievementsFileData
{
    public List<AchievementEntry> achievements = new();
}
