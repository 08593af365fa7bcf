/*
 * Mirrors the local platform's ad stage on screen: each frame OnFrame looks at which ads the stage
 * holds and switches the three scene parts to match. The button methods only tell the stage, so a
 * part disappears once a later frame finds its ad gone. Without a manager or a local platform the
 * stage is null and the parts are hidden.
 */
using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// Shows the local stand-in's ads, each clearly marked as a stand-in: the rewarded video's countdown card (closing it
/// before the end pays nothing), the banner strip along the bottom and the interstitial card.
/// </summary>
public sealed class LocalAdOverlay : Component
{
    public static readonly GameText Marking = GameTexts.LocalAdMarking;
    public static readonly GameText RewardPaid = GameTexts.RewardPaid;
    public static readonly GameText Close = GameTexts.Close;
    public static readonly GameText CloseEarly = GameTexts.CloseWithoutReward;

    /// <summary>The countdown texts, made once per language: "剩余 N 秒" for N = 0..5.</summary>
    private static readonly string[] ChineseCountdown = MakeCountdown(Language.Chinese);
    private static readonly string[] EnglishCountdown = MakeCountdown(Language.English);

    public SceneObject? videoCard;
    public TextLabel? videoCountdown;
    public TextLabel? videoCloseCaption;
    public SceneObject? banner;
    public SceneObject? interstitialCard;

    /// <summary>
    /// The second last written to the labels, or -1 for none, so that they are rewritten only when
    /// it changes.
    /// </summary>
    private int _shownSecond = -1;

    public void CloseVideo() => TapManager.Instance?.Local?.Stage.CloseRewardVideo();

    public void CloseBanner() => TapManager.Instance?.Local?.Stage.CloseBanner();

    public void ClickBanner() => TapManager.Instance?.Local?.Stage.ClickBanner();

    public void CloseInterstitial() => TapManager.Instance?.Local?.Stage.CloseInterstitial();

    protected override void OnFrame()
    {
        var stage = TapManager.Instance?.Local?.Stage;
        Show(banner, stage?.Banner != null);
        Show(interstitialCard, stage?.Interstitial != null);
        var video = stage?.RewardVideo != null;
        Show(videoCard, video);
        if (!video || stage == null) return;

        // Rounding up keeps a started second on show: 4.2 seconds left reads 5, and 1 stays until
        // the time is used up.
        var second = stage.RewardVideoCompleted ? 0 : (int)MathF.Ceiling(stage.RewardVideoRemaining);
        if (second == _shownSecond) return;
        _shownSecond = second;
        var countdown = TextLanguage.IsEnglish ? EnglishCountdown : ChineseCountdown;
        if (stage.RewardVideoCompleted) TranslatedText.Show(videoCountdown, RewardPaid);
        else TranslatedText.ShowMade(videoCountdown, countdown[Math.Clamp(second, 0, countdown.Length - 1)]);
        TranslatedText.Show(videoCloseCaption, stage.RewardVideoCompleted ? Close : CloseEarly);
    }

    private void Show(SceneObject? part, bool shown)
    {
        // Returning when nothing changes also keeps the reset below to real switches; otherwise
        // the labels would be rewritten every frame.
        if (part == null || part.ActiveSelf == shown) return;
        part.SetActive(shown);
        // Makes the next video write its labels even if it starts on the second the last one ended
        // on.
        if (part == videoCard) _shownSecond = -1;
    }

    private static string[] MakeCountdown(Language language)
    {
        // One more than the whole seconds, because both 0 and the full length need a text: 5
        // seconds give six.
        var texts = new string[(int)LocalAdStage.RewardVideoSeconds + 1];
        for (var i = 0; i < texts.Length; i++) texts[i] = GameTexts.SecondsLeft.In(language).Replace("{0}", i.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal);
        return texts;
    }
}
