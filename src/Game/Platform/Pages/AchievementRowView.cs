using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>One row of the achievements page: the title, what it asks, and reached (with the date) or not.</summary>
public sealed class AchievementRowView
{
    public const string NotReached = "未达成";
    public const string ReachedSuffix = " 达成";

    public AllAchievementID id;
    public TextLabel? title;
    public TextLabel? condition;
    public TextLabel? state;

    /// <summary>Shown while reached (the lit badge), else the dim one.</summary>
    public SceneObject? reachedBadge;
    public SceneObject? openBadge;

    public void Show(LocalAchievementStore store)
    {
        var reached = store.IsReached(id);
        if (title != null) title.Text = AchievementTitles.TitleOf(id);
        if (condition != null) condition.Text = AchievementTitles.ConditionOf(id);
        if (state != null) state.Text = reached ? DateOf(store.ReachedAt(id)) + ReachedSuffix : NotReached;
        reachedBadge?.SetActive(reached);
        openBadge?.SetActive(!reached);
    }

    private static string DateOf(long unixMs) =>
        DateTimeOffset.FromUnixTimeMilliseconds(unixMs).ToLocalTime().ToString("yyyy-MM-dd HH:mm", System.Globalization.CultureInfo.InvariantCulture);
}
