using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>The rewarded video's load listener: a loaded video is played at once.</summary>
public sealed class RewardVideoAdLoad : IRewardVideoAdLoadListener
{
    public const string ErrorMessage = "激励广告加载错误:";

    public void OnError(int code, string message) => EngineLog.Write(code + ErrorMessage + message);

    public void OnRewardVideoCached(StoreAd ad)
    {
    }

    public void OnRewardVideoAdLoad(StoreAd ad) => TapManager.Instance?.RewardAdPlay(ad);
}
