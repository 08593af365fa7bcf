namespace TacticStrike.Content;

/// <summary>
/// The night chapter's briefings (levels 19 to 26), the Chinese text the briefing page shows with its English
/// version beside it. Together they carry the story from the siege of level 18 to the last stand of level 27.
/// </summary>
public static class NightChapterBriefings
{
    public sealed record Briefing(int Level, string Chinese, string English);

    public static readonly Briefing[] All =
    {
        new(19, "港口一战后，残敌趁夜退进了城里的老楼。走廊的灯忽明忽暗：灯下倒下的人会被同伙看见，黑暗里倒下的不会。等灯熄灭再行动，三枪连发。",
            "After the harbour battle the last of them slipped into the old town by night. The corridor lamp keeps failing: a man who falls under it is seen by the others, one who falls in the dark is not. Wait for the lamp to go out, then fire all three shots."),
    };

    public static string ChineseOf(int level) => Find(level).Chinese;

    public static string EnglishOf(int level) => Find(level).English;

    private static Briefing Find(int level)
    {
        foreach (var briefing in All)
            if (briefing.Level == level) return briefing;
        throw new ArgumentOutOfRangeException(nameof(level), level, "No night-chapter briefing for this level.");
    }
}
