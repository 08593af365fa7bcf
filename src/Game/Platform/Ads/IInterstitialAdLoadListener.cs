/*
 * Takes the answer to LoadInterstitial; a loaded ad still has to be shown.
 */
namespace TacticStrike.Game;

public interface IInterstitialAdLoadListener
{
    void OnError(int code, string message);

    void OnInterstitialAdLoad(StoreAd ad);
}
