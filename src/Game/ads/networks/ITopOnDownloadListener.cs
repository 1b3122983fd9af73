/*
 * Receives the stages of an app download, from start through updates, pause, failure or finish to
 * installation, each with its TopOnDownload.
 */
namespace Game.Ads.Networks;

/// <summary>Progress of app downloads that advertisements start.</summary>
public interface ITopOnDownloadListener
{
    void onDownloadStart(TopOnDownload download);

    void onDownloadUpdate(TopOnDownload download);

    void onDownloadPause(TopOnDownload download);

    void onDownloadFail(TopOnDownload download);

    void onDownloadFinish(TopOnDownload download);

    void onInstalled(TopOnDownload download);
}
