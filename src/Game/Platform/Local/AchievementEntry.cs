namespace TacticStrike.Game;

/// <summary>One achievement in "Achievements.data": its name and when it was first reached (0: not yet).</summary>
public sealed class AchievementEntry
{
    public string name = "";
    public long reachedAtUnixMs;
}
