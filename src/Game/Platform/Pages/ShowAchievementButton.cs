using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>A button that opens the platform's achievements page.</summary>
public sealed class ShowAchievementButton : Component
{
    public void ShowAchievement() => TapManager.Instance?.ShowAchievementData();

    protected override void OnStart() => GetComponent<Button>()?.OnClick.AddListener(ShowAchievement);
}
