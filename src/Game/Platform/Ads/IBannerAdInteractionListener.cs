/*
 * Receives a banner's events; LocalAdStage clears the banner before it calls OnAdClose.
 */
namespace TacticStrike.Game;

public interface IBannerAdInteractionListener
{
    void OnAdShow(StoreAd ad);

    void OnAdClose(StoreAd ad);

    void OnAdClick(StoreAd ad);

    void OnDownloadClick(StoreAd ad);
}
