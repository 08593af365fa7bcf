/*
 * Takes the answer to LoadBanner, which comes from a later Update.
 */
namespace TacticStrike.Game;

public interface IBannerAdLoadListener
{
    void OnBannerAdLoad(StoreAd ad);

    void OnError(int code, string message);
}
