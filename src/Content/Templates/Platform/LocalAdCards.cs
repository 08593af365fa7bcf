/*
 * Builds the three ad views under one holder that carries the LocalAdOverlay. The overlay gets
 * references to the views and to the texts that change, and the buttons call its methods; showing,
 * counting down and closing are all left to it. The views start switched off, while the holder
 * stays active so that the overlay is not switched off with them.
 */
using System.Numerics;
using TacticStrike.Engine;
using TacticStrike.Game;

namespace TacticStrike.Content;

/// <summary>
/// The local stand-in's ads, each marked GameTexts.LocalAdMarking: the rewarded video's countdown card, the banner strip along
/// the bottom of the screen and the interstitial card.
/// </summary>
public static class LocalAdCards
{
    public const string VideoCloseName = "VideoClose";
    public const string BannerName = "Banner";
    public const string BannerCloseName = "BannerClose";
    public const string InterstitialCloseName = "InterstitialClose";

    /// <summary>The banner's bottom edge above the screen's: clear of the game's notice pill, which sits along the bottom.</summary>
    private const float BannerLift = 180;

    private static readonly Color Marking = Color.Rgb(0x2F, 0x6F, 0xB0);

    public static void Build(Transform canvas)
    {
        var holder = Ui.Fill("LocalAds", canvas);
        var overlay = holder.AddComponent<LocalAdOverlay>();
        // Later children are drawn over earlier ones, so this order puts the video card above the
        // interstitial card and both above the banner.
        overlay.banner = Banner(holder.Transform, overlay);
        overlay.interstitialCard = Interstitial(holder.Transform, overlay);
        overlay.videoCard = Video(holder.Transform, overlay);
    }

    /// <summary>
    /// Fills in two more fields of the overlay than the other views do: the countdown label and the
    /// close button's caption. Both are texts that change while the card is open.
    /// </summary>
    private static SceneObject Video(Transform parent, LocalAdOverlay overlay)
    {
        var page = MenuStyle.Page("RewardVideoCard", parent);
        var size = new Vector2(1600, 900);
        var panel = MenuStyle.Frame("Panel", page.Transform, Ui.Center, Vector2.Zero, size);
        MarkingStrip(panel, size.X);
        var title = Ui.Label("Title", panel, Ui.Center, new Vector2(0, 190), new Vector2(size.X - 160, 120), GameTexts.RewardedVideo, MenuStyle.TitleSize, UiPalette.Text);
        title.Bold = true;
        Ui.Label("Note", panel, Ui.Center, new Vector2(0, 70), new Vector2(size.X - 160, 80), GameTexts.RewardedVideoNote, MenuStyle.BodySize, UiPalette.TextDim);
        overlay.videoCountdown = Ui.Label("Countdown", panel, Ui.Center, new Vector2(0, -70), new Vector2(size.X - 160, 130), "", 96, UiPalette.Accent);
        overlay.videoCountdown.Bold = true;
        // The caption starts as the early-close text. The handler is the same whatever the caption
        // says, so CloseVideo itself has to tell an early close from a finished video.
        var close = MenuStyle.Secondary(VideoCloseName, panel, Ui.Center, new Vector2(0, -280), new Vector2(760, 140), LocalAdOverlay.CloseEarly, MenuStyle.BodySize);
        close.OnClick.AddListener(overlay.CloseVideo);
        overlay.videoCloseCaption = close.SceneObject.GetComponentInChildren<TextLabel>();
        page.SetActive(false);
        return page;
    }

    private static SceneObject Banner(Transform parent, LocalAdOverlay overlay)
    {
        var size = new Vector2(2200, 170);
        // Anchored to the middle of the screen's bottom edge and placed by its centre: 180 of lift
        // plus half of 170 gives 265, which puts the lower edge at 180.
        var strip = MenuStyle.Rounded(BannerName, parent, new Vector2(0.5f, 0f), new Vector2(0, BannerLift + size.Y / 2), size, Marking.WithAlpha(0.95f));
        // The whole strip acts as the ad's click area, with the close button lying on top as a
        // separate target.
        var button = strip.SceneObject.AddComponent<Button>();
        button.TargetGraphic = strip;
        button.OnClick.AddListener(overlay.ClickBanner);
        var tag = MenuStyle.Rounded("Tag", strip.Transform, Ui.Center, new Vector2(-size.X / 2 + 230, 0), new Vector2(380, 100), MenuStyle.PanelBacking);
        // Lets a click on the tag through to the strip, so it counts as a click on the banner.
        tag.RaycastTarget = false;
        Ui.Label("Marking", tag.Transform, Ui.Center, Vector2.Zero, new Vector2(360, 90), LocalAdOverlay.Marking, MenuStyle.SmallSize, UiPalette.Text).Bold = true;
        // Runs from -660 to 740, between the tag, which ends at -680, and the close button, which
        // starts at 955.
        Ui.Label("Text", strip.Transform, Ui.Center, new Vector2(40, 0), new Vector2(1400, 120), GameTexts.BannerSlot, MenuStyle.HeadingSize, UiPalette.Text);
        MenuStyle.IconButton(BannerCloseName, strip.Transform, Ui.Center, new Vector2(size.X / 2 - 90, 0), 110, Art.SpriteNames.Close, "×").OnClick.AddListener(overlay.CloseBanner);
        strip.SceneObject.SetActive(false);
        return strip.SceneObject;
    }

    /// <summary>
    /// Unlike the video card it has a fixed close caption and no countdown, so the overlay needs
    /// only the card itself.
    /// </summary>
    private static SceneObject Interstitial(Transform parent, LocalAdOverlay overlay)
    {
        var page = MenuStyle.Page("InterstitialCard", parent);
        var size = new Vector2(1500, 860);
        var panel = MenuStyle.Frame("Panel", page.Transform, Ui.Center, Vector2.Zero, size);
        MarkingStrip(panel, size.X);
        var title = Ui.Label("Title", panel, Ui.Center, new Vector2(0, 150), new Vector2(size.X - 160, 120), GameTexts.InterstitialAd, MenuStyle.TitleSize, UiPalette.Text);
        title.Bold = true;
        Ui.Label("Note", panel, Ui.Center, new Vector2(0, 20), new Vector2(size.X - 160, 80), GameTexts.InterstitialNote, MenuStyle.BodySize, UiPalette.TextDim);
        MenuStyle.Secondary(InterstitialCloseName, panel, Ui.Center, new Vector2(0, -250), new Vector2(560, 140), LocalAdOverlay.Close).OnClick.AddListener(overlay.CloseInterstitial);
        page.SetActive(false);
        return page;
    }

    /// <summary>
    /// Shared by the two cards so that their marking looks alike. The width is the panel's: the
    /// strip leaves 80 units free on each side and its text another 20, which makes 1440 and 1400
    /// for the 1600 wide video card.
    /// </summary>
    private static void MarkingStrip(Transform panel, float width)
    {
        var strip = MenuStyle.Rounded("Marking", panel, Ui.Top, new Vector2(0, -100), new Vector2(width - 160, 130), Marking);
        strip.RaycastTarget = false;
        var text = Ui.Label("Text", strip.Transform, Ui.Center, Vector2.Zero, new Vector2(width - 200, 120), LocalAdOverlay.Marking, MenuStyle.HeadingSize, UiPalette.Text);
        text.Bold = true;
    }
}
