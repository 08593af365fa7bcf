using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// The end page's colours for what it says: a failed mission turns the banner, title and verdict red and gives the
/// restart button the primary look and place (the next-level button takes the restart's); a negative hostage line
/// reads in the loss colour. Applying it again with the other outcome puts everything back.
/// </summary>
public sealed class EndPageLook : Component
{
    public Image? bannerFill;
    public Image? bannerRim;
    public Color failedFill;
    public Color failedRim;
    public Color failedTitle;

    /// <summary>Negative scores and the verdict line.</summary>
    public Color lossColor;

    private bool _captured;
    private bool _swapped;
    private Color _fill;
    private Color _rim;
    private Color _title;
    private Color _hostage;

    public void Apply(GameEndPage page)
    {
        Capture(page);
        var failed = page.IsFailed;
        if (bannerFill != null) bannerFill.Color = failed ? failedFill : _fill;
        if (bannerRim != null) bannerRim.Color = failed ? failedRim : _rim;
        if (page.titleText != null) page.titleText.Color = failed ? failedTitle : _title;
        if (page.verdictText != null) page.verdictText.Color = lossColor;
        if (page.hostageScoreText != null)
            page.hostageScoreText.Color = page.hostageAliveScore + page.hostageDeadPunish < 0 ? lossColor : _hostage;
        if (failed == _swapped || page.nextLevelButton == null || page.restartButton == null) return;
        Swap(page.nextLevelButton, page.restartButton);
        _swapped = failed;
    }

    private void Capture(GameEndPage page)
    {
        if (_captured) return;
        _captured = true;
        _fill = bannerFill?.Color ?? Color.White;
        _rim = bannerRim?.Color ?? Color.White;
        _title = page.titleText?.Color ?? Color.White;
        _hostage = page.hostageScoreText?.Color ?? Color.White;
    }

    /// <summary>Trades place, face and caption colour of two buttons.</summary>
    private static void Swap(Button a, Button b)
    {
        var ra = a.SceneObject.GetComponent<RectTransform>();
        var rb = b.SceneObject.GetComponent<RectTransform>();
        if (ra != null && rb != null) (ra.AnchoredPosition, rb.AnchoredPosition) = (rb.AnchoredPosition, ra.AnchoredPosition);

        if (a.SceneObject.GetComponent<Image>() is { } ia && b.SceneObject.GetComponent<Image>() is { } ib)
        {
            (ia.Sprite, ib.Sprite) = (ib.Sprite, ia.Sprite);
            (ia.Color, ib.Color) = (ib.Color, ia.Color);
            (ia.Type, ib.Type) = (ib.Type, ia.Type);
        }

        var ca = a.SceneObject.GetComponentInChildren<TextLabel>(includeInactive: true);
        var cb = b.SceneObject.GetComponentInChildren<TextLabel>(includeInactive: true);
        if (ca != null && cb != null) (ca.Color, cb.Color) = (cb.Color, ca.Color);
    }
}
