/*
 * Only logs an interstitial's events; LocalAdStage calls OnAdShow within ShowInterstitial, so that
 * line precedes the call's return.
 */
using TacticStrike.Engine;

namespace TacticStrike.Game;

public sealed class InterstitialAdInteractionPlay : IInterstitialAdInteractionListener
{
    public void OnAdShow(StoreAd ad) => EngineLog.Write("插屏广告播放");

    public void OnAdClose(StoreAd ad) => EngineLog.Write("插屏广告关闭");

    public void OnAdError(StoreAd ad) => EngineLog.Write("插屏广告播放失败");
}
