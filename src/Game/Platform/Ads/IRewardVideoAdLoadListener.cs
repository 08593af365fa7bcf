/*
 * Takes LoadRewardVideo's answer; the local platform calls OnRewardVideoCached just before
 * OnRewardVideoAdLoad.
 */
namespace TacticStrike.Game;

public interface IRewardVideoAdLoadListener
{
    void OnError(int code, string message);

    void OnRewardVideoCached(StoreAd ad);

    void OnRewardVideoAdLoad(StoreAd ad);
}
