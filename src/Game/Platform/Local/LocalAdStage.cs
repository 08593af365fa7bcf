namespace TacticStrike.Game;

/// <summary>
/// What the local stand-in's advertising shows: a rewarded-video card that counts down and reports a verified reward
/// only when the countdown runs out, a banner strip and an interstitial card. The overlay draws it; its buttons close
/// or press the ads through here. Times are real time, so an ad counts down on the pause page too.
/// </summary>
public sealed class LocalAdStage
{
    public const float RewardVideoSeconds = 5f;

    private IRewardVideoInteractionListener? _videoListener;
    private IBannerAdInteractionListener? _bannerListener;
    private IInterstitialAdInteractionListener? _interstitialListener;

    public StoreAd? RewardVideo { get; private set; }

    /// <summary>Seconds the video still runs; 0 once it has completed.</summary>
    public float RewardVideoRemaining { get; private set; }

    public bool RewardVideoCompleted { get; private set; }

    public StoreAd? Banner { get; private set; }

    public StoreAd? Interstitial { get; private set; }

    public void ShowRewardVideo(StoreAd ad, IRewardVideoInteractionListener listener)
    {
        RewardVideo = ad;
        _videoListener = listener;
        RewardVideoRemaining = RewardVideoSeconds;
        RewardVideoCompleted = false;
        listener.OnAdShow(ad);
    }

    /// <summary>Closes the video card: before the countdown ran out, the video ends unpaid.</summary>
    public void CloseRewardVideo()
    {
        if (RewardVideo is not { } ad || _videoListener is not { } listener) return;
        RewardVideo = null;
        _videoListener = null;
        listener.OnAdClose(ad);
    }

    public void ShowBanner(StoreAd ad, IBannerAdInteractionListener listener)
    {
        // A new banner replaces the one showing.
        CloseBanner();
        Banner = ad;
        _bannerListener = listener;
        listener.OnAdShow(ad);
    }

    public void CloseBanner()
    {
        if (Banner is not { } ad || _bannerListener is not { } listener) return;
        Banner = null;
        _bannerListener = null;
        listener.OnAdClose(ad);
    }

    public void ClickBanner()
    {
        if (Banner is { } ad) _bannerListener?.OnAdClick(ad);
    }

    public void ShowInterstitial(StoreAd ad, IInterstitialAdInteractionListener listener)
    {
        CloseInterstitial();
        Interstitial = ad;
        _interstitialListener = listener;
        listener.OnAdShow(ad);
    }

    public void CloseInterstitial()
    {
        if (Interstitial is not { } ad || _interstitialListener is not { } listener) return;
        Interstitial = null;
        _interstitialListener = null;
        listener.OnAdClose(ad);
    }

    public void Tick(float unscaledSeconds)
    {
        if (RewardVideo is not { } ad || RewardVideoCompleted || _videoListener is not { } listener) return;
        RewardVideoRemaining -= unscaledSeconds;
        if (RewardVideoRemaining > 0f) return;
        RewardVideoRemaining = 0f;
        RewardVideoCompleted = true;
        listener.OnVideoComplete(ad);
        listener.OnRewardVerify(ad, true, ad.Request.RewardAmount, ad.Request.RewardName);
    }
}
