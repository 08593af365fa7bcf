namespace TacticStrike.Game;

/// <summary>The rewarded video's interaction listener: only a verified reward pays, then the user activity is uploaded.</summary>
public sealed class RewardVideoInteration : IRewardVideoInteractionListener
{
    public void OnAdShow(StoreAd ad)
    {
    }

    public void OnAdClose(StoreAd ad)
    {
    }

    public void OnVideoComplete(StoreAd ad)
    {
    }

    public void OnVideoError(StoreAd ad)
    {
    }

    public void OnRewardVerify(StoreAd ad, bool verified, int rewardAmount, string? rewardName)
    {
        if (!verified || TapManager.Instance is not { } platform) return;
        platform.Reward();
        platform.UpLoadUserActionInAd();
    }

    public void OnSkippedVideo(StoreAd ad)
    {
    }
}
