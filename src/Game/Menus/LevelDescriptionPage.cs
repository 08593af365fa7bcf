using System.Globalization;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>A level's briefing: the title (in Chinese numerals, or digits in English), the story and the best score. Carries the loadout panel.</summary>
public sealed class LevelDescriptionPage : Component
{
    public const int NumeralCount = 50;

    public TextLabel? title;
    public TextLabel? story;
    public TextLabel? highestScore;

    /// <summary>Optional: the coins the next clear of the level pays (the first-clear reward until it is taken).</summary>
    public TextLabel? rewardText;

    /// <summary>Optional: watches the level's best kept run; shown only when there is one.</summary>
    public Button? bestReplayButton;

    public readonly Dictionary<int, string> numberToChinese = new();

    private string? _bestReplay;

    public LevelDescriptionPage()
    {
        for (var n = 1; n <= NumeralCount; n++) numberToChinese[n] = ChineseNumerals.Of(n);
    }

    public void SetTitle()
    {
        var level = LevelManager.Instance?.currentLevel ?? 0;
        TranslatedText.Show(title, GameTexts.MissionTitle(level));
    }

    public void SetStory(GameText storyContent) => TranslatedText.Show(story, storyContent);

    public void SetHighestScore(float score)
    {
        if (highestScore != null) highestScore.Text = score.ToString("f0", CultureInfo.InvariantCulture);
    }

    public void SetAllAtribute(GameText storyContent, float score)
    {
        SetTitle();
        SetStory(storyContent);
        SetHighestScore(score);
    }

    public void SetReward()
    {
        if (rewardText == null || LevelManager.Instance?.CurrentLevelData is not { } level) return;
        var coins = level.if_TakeLargeCoins ? level.secondCoins : level.largeCoins;
        rewardText.Text = "+" + coins.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Closes the briefing (bound to its close control).</summary>
    public void DestroySelf() => SceneObject.Destroy();

    /// <summary>Shows the best run's replay button when the level has a kept run.</summary>
    public void SetBestReplay()
    {
        if (bestReplayButton == null || LevelManager.Instance is not { } levels) return;
        _bestReplay = levels.currentLevel > 0 ? ReplayStore.BestOf(levels.currentLevel) : null;
        bestReplayButton.SceneObject.SetActive(_bestReplay != null);
    }

    /// <summary>Watches the level's best kept run (bound to its button).</summary>
    public void WatchBestReplay()
    {
        if (_bestReplay != null) ReplayManager.Instance?.Watch(_bestReplay);
    }

    protected override void OnStart()
    {
        SetReward();
        bestReplayButton?.OnClick.AddListener(WatchBestReplay);
        SetBestReplay();
    }
}
