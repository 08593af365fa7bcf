using TacticStrike.Engine;

namespace TacticStrike.Game;

/// <summary>
/// The presentation (welfare) page's advertising buttons: a rewarded video for a chosen reward, the banner (requested
/// on the 3rd press and every 2nd press after, each time reporting "AdShow") and the interstitial.
/// </summary>
public sealed class PresentPage : Component
{
    public int bannerIndex;

    public void PlayRewardTapAd(int index)
    {
        if (TapManager.Instance is not { } platform) return;
        platform.rewardIndex = index;
        platform.RewardAdLoad();
    }

    public void PlayBannerTapAd()
    {
        if (bannerIndex == 2)
        {
            TapManager.Instance?.BannerAdLoad();
            TapManager.Instance?.ReachAchievement(nameof(AllAchievementID.AdShow));
            bannerIndex = 0;
        }

        bannerIndex++;
    }

    public void PlayInterstitialAd() => TapManager.Instance?.InterstitialAdLoad();
}
