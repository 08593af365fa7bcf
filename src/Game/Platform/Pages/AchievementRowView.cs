using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>One row of the achievements page: the title, what it asks, and reached (with the date) or not.</summary>
public sealed class AchievementRowView
{
    public static readonly GameText NotReached = GameTexts.NotReached;
    public static readonly GameText Reached = GameTexts.ReachedOn;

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
        TranslatedText.Show(title, AchievementTitles.TitleOf(id));
        TranslatedText.Show(condition, AchievementTitles.ConditionOf(id));
        if (reached) TranslatedText.ShowMade(state, Reached.With(DateOf(store.ReachedAt(id))));
        else TranslatedText.Show(state, NotReached);
        reachedBadge?.SetActive(reached);
        openBadge?.SetActive(!reached);
    }

    private static string DateOf(long unixMs) =>
        DateTimeOffset.FromUnixTimeMilliseconds(unixMs).ToLocalTime().ToString("yyyy-MM-dd HH:mm", System.Globalization.CultureInfo.InvariantCulture);
}
