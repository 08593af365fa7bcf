/*
 * Passes a loaded interstitial straight to TapManager.InterstitialAdPlay; with no TapManager
 * instance, the load is only logged.
 */
using TacticStrike.Engine;

namespace TacticStrike.Game;

public sealed class InterstitialAdLoad : IInterstitialAdLoadListener
{
    public void OnError(int code, string message) => EngineLog.Write("插屏广告加载失败");

    public void OnInterstitialAdLoad(StoreAd ad)
    {
        EngineLog.Write("插屏广告加载成功");
        TapManager.Instance?.InterstitialAdPlay(ad);
    }
}
