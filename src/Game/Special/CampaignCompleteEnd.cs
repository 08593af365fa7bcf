using System.Numerics;
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// On a special level's end page: when the level is the campaign's last, the page offers no next level (there is
/// none), and a won end says that the campaign is complete instead of only the mission.
/// </summary>
public sealed class CampaignCompleteEnd : Component
{
    public static readonly GameText Title = GameTexts.CampaignComplete;
    public static readonly GameText Line = GameTexts.CampaignCompleteLine;

    public GameEndPage? page;
    public Color lineColor = Color.White;

    private bool _shown;

    protected override void OnFrame()
    {
        if (_shown || page == null || !page.SceneObject.ActiveInHierarchy) return;
        _shown = true;
        if (LevelManager.Instance is not { } levels || levels.NextLevelAfter(levels.currentLevel) != 0) return;
        page.nextLevelButton?.SceneObject.SetActive(false);
        CentreRemainingButtons(page);
        if (page.IsFailed) return;
        page.ShowOutcome(Title, Line.Text, failed: false);
        if (page.verdictText != null) page.verdictText.Color = lineColor;
    }

    /// <summary>
    /// The two buttons left close the gap of the hidden one: half the row's spacing apart on either side of its middle,
    /// in the order they stand (a failed mission has already traded the restart button into the first place).
    /// </summary>
    private static void CentreRemainingButtons(GameEndPage page)
    {
        var next = page.nextLevelButton?.GetComponent<RectTransform>();
        var restart = page.restartButton?.GetComponent<RectTransform>();
        var back = page.backToMenuButton?.GetComponent<RectTransform>();
        if (next == null || restart == null || back == null) return;
        var a = next.AnchoredPosition.X;
        var b = restart.AnchoredPosition.X;
        var c = back.AnchoredPosition.X;
        var min = MathF.Min(a, MathF.Min(b, c));
        var max = MathF.Max(a, MathF.Max(b, c));
        var middle = (min + max) / 2f;
        var half = (max - min) / 4f;
        var restartFirst = b < c;
        restart.AnchoredPosition = new Vector2(restartFirst ? middle - half : middle + half, restart.AnchoredPosition.Y);
        back.AnchoredPosition = new Vector2(restartFirst ? middle + half : middle - half, back.AnchoredPosition.Y);
    }
}
