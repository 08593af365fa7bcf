/*
 * Builds the menu page whose four buttons hand control to a PresentPage component placed on the
 * page itself. Build lays out a centred panel with title bar, close button and note, stacks the
 * buttons by lowering one running y value, and wires each click to that component. Nothing is kept
 * between calls, and the page comes back hidden.
 */
using System.Numerics;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>The menu's welfare page: the advertising buttons of the presentation page, clearly marked as local stand-ins.</summary>
public static class PresentPageTemplate
{
    public const string WeaponsVideoName = "VideoWeapons";
    public const string LevelsVideoName = "VideoLevels";
    public const string BannerButtonName = "BannerButton";
    public const string InterstitialButtonName = "InterstitialButton";

    public static SceneObject Build(Transform parent)
    {
        var page = MenuStyle.Page("PresentPage", parent);
        var present = page.AddComponent<PresentPage>();
        var size = new Vector2(1700, 950);
        var panel = MenuStyle.Frame("Panel", page.Transform, Ui.Center, Vector2.Zero, size);
        MenuStyle.TitleBarOf(panel, GameTexts.Present, size.X - 360);
        MenuStyle.CloseButton(panel).OnClick.AddListener(() => page.SetActive(false));
        Ui.Label("Note", panel, Ui.Top, new Vector2(0, -240), new Vector2(size.X - 160, 70), GameTexts.LocalAdsNote, MenuStyle.BodySize, UiPalette.TextDim);

        var buttonSize = new Vector2(1300, 150);
        // Rows are 190 apart and 150 high, leaving a gap of 40: y runs 80, -110, -300.
        var y = 80f;
        MenuStyle.Primary(WeaponsVideoName, panel, Ui.Center, new Vector2(0, y), buttonSize, GameTexts.WeaponsVideo, MenuStyle.BodySize)
            .OnClick.AddListener(() => present.PlayRewardTapAd(0));
        MenuStyle.Secondary(LevelsVideoName, panel, Ui.Center, new Vector2(0, y -= 190), buttonSize, GameTexts.LevelsVideo, MenuStyle.BodySize)
            .OnClick.AddListener(() => present.PlayRewardTapAd(2));
        MenuStyle.Secondary(BannerButtonName, panel, Ui.Center, new Vector2(-335, y -= 190), new Vector2(630, 150), GameTexts.BannerAd, MenuStyle.BodySize)
            .OnClick.AddListener(present.PlayBannerTapAd);
        // Reuses y without lowering it, so this button shares the banner's row. At x = ±335 and
        // 630 wide, the pair spans -650 to -20 and 20 to 650, matching the 1300 of the full-width
        // rows.
        MenuStyle.Secondary(InterstitialButtonName, panel, Ui.Center, new Vector2(335, y), new Vector2(630, 150), GameTexts.InterstitialAd, MenuStyle.BodySize)
            .OnClick.AddListener(present.PlayInterstitialAd);
        // Hidden only after everything is built; whoever opens the page has to activate it, and
        // the close button deactivates it again.
        page.SetActive(false);
        return page;
    }
}
