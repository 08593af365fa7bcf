using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// Shows the local stand-in's ads, each clearly marked as a stand-in: the rewarded video's countdown card (closing it
/// before the end pays nothing), the banner strip along the bottom and the interstitial card.
/// </summary>
public sealed class LocalAdOverlay : Component
{
    public const string Marking = "本地替身广告";
    public const string RewardPaid = "奖励已发放";
    public const string Close = "关闭";
    public const string CloseEarly = "关闭（不发放奖励）";

    /// <summary>The countdown texts, made once: "剩余 N 秒" for N = 0..5.</summary>
    private static readonly string[] Countdown = MakeCountdown();

    public SceneObject? videoCard;
    public TextLabel? videoCountdown;
    public TextLabel? videoCloseCaption;
    public SceneObject? banner;
    public SceneObject? interstitialCard;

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

        var second = stage.RewardVideoCompleted ? 0 : (int)MathF.Ceiling(stage.RewardVideoRemaining);
        if (second == _shownSecond) return;
        _shownSecond = second;
        if (videoCountdown != null) videoCountdown.Text = stage.RewardVideoCompleted ? RewardPaid : Countdown[Math.Clamp(second, 0, Countdown.Length - 1)];
        if (videoCloseCaption != null) videoCloseCaption.Text = stage.RewardVideoCompleted ? Close : CloseEarly;
    }

    private void Show(SceneObject? part, bool shown)
    {
        if (part == null || part.ActiveSelf == shown) return;
        part.SetActive(shown);
        if (part == videoCard) _shownSecond = -1;
    }

    private static string[] MakeCountdown()
    {
        var texts = new string[(int)LocalAdStage.RewardVideoSeconds + 1];
        for (var i = 0; i < texts.Length; i++) texts[i] = "剩余 " + i + " 秒";
        return texts;
    }
}
