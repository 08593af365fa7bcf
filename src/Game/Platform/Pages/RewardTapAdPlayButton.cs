using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>A button that plays a rewarded video for whatever reward the platform services manager's index holds.</summary>
public sealed class RewardTapAdPlayButton : Component
{
    /// <summary>When 0 or more, the reward index set before the video (the endless pages' button sets 1).</summary>
    public int rewardIndex = -1;

    public void PlayRewardTapAd()
    {
        if (TapManager.Instance is not { } platform) return;
        if (rewardIndex >= 0) platform.rewardIndex = rewardIndex;
        platform.RewardAdLoad();
    }

    protected override void OnStart() => GetComponent<Button>()?.OnClick.AddListener(PlayRewardTapAd);
}
