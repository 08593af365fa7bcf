using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// The local stand-in's achievements page: all eight achievements with their titles, reached (and when) or not, and
/// how many are reached. It shows itself when the platform is asked to show its achievement page (the menu's and the
/// settings' 成就 buttons) and follows reaches while it is open.
/// </summary>
public sealed class AchievementsPage : Component
{
    public readonly List<AchievementRowView> rows = new();
    public SceneObject? page;
    public TextLabel? countLabel;

    private int _shownCount = -1;

    public void Close()
    {
        if (TapManager.Instance?.Local is { } local) local.AchievementPageOpen = false;
        page?.SetActive(false);
    }

    protected override void OnStart() => page?.SetActive(false);

    protected override void OnFrame()
    {
        if (page == null || TapManager.Instance?.Local is not { } local) return;
        var open = local.AchievementPageOpen;
        if (page.ActiveSelf != open)
        {
            page.SetActive(open);
            _shownCount = -1;
        }

        if (!open || local.Achievements.ReachedCount == _shownCount) return;
        _shownCount = local.Achievements.ReachedCount;
        foreach (var row in rows) row.Show(local.Achievements);
        TranslatedText.ShowMade(countLabel, GameTexts.AchievementsReached.With(_shownCount.ToString(System.Globalization.CultureInfo.InvariantCulture), LocalAchievementStore.All.Count.ToString(System.Globalization.CultureInfo.InvariantCulture)));
    }
}
