namespace TacticStrike.Game;

public interface IRewardVideoInteractionListener
{
    void OnAdShow(StoreAd ad);

    void OnAdClose(StoreAd ad);

    void OnVideoComplete(StoreAd ad);

    void OnVideoError(StoreAd ad);

    /// <summary>The platform has checked the reward; pay it only when <paramref name="verified"/>.</summary>
    void OnRewardVerify(StoreAd ad, bool verified, int rewardAmount, string? rewardName);

    void OnSkippedVideo(StoreAd ad);
}
