/*
 * Sets a StoreAd's kind; the member's name opens the ad's ToString text.
 */
namespace TacticStrike.Game;

public enum AdKind
{
    RewardVideo,
    Banner,
    Interstitial,
}
