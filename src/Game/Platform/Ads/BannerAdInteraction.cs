/*
 * Logs one line per banner event. When LocalAdStage replaces a showing banner, the close line
 * comes before the new show line.
 */
using TacticStrike.Engine;

namespace TacticStrike.Game;

public sealed class BannerAdInteraction : IBannerAdInteractionListener
{
    public void OnAdShow(StoreAd ad) => EngineLog.Write("展示banner");

    public void OnAdClose(StoreAd ad) => EngineLog.Write("关闭banner");

    public void OnAdClick(StoreAd ad) => EngineLog.Write("点击banner");

    public void OnDownloadClick(StoreAd ad) => EngineLog.Write("下载banner内容");
}
