/*
 * Passes a loaded banner straight to TapManager.BannerAdPlay; with no TapManager instance, the
 * load is only logged.
 */
using TacticStrike.Engine;

namespace TacticStrike.Game;

public sealed class BannerAdLoad : IBannerAdLoadListener
{
    public void OnBannerAdLoad(StoreAd ad)
    {
        EngineLog.Write("banner广告加载成功");
        TapManager.Instance?.BannerAdPlay(ad);
    }

    public void OnError(int code, string message) => EngineLog.Write("banner广告加载失败");
}
