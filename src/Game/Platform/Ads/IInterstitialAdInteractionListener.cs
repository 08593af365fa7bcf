/*
 * Receives an interstitial's events; in LocalAdStage, showing another closes the first beforehand.
 */
namespace TacticStrike.Game;

public interface IInterstitialAdInteractionListener
{
    void OnAdShow(StoreAd ad);

    void OnAdClose(StoreAd ad);

    void OnAdError(StoreAd ad);
}
