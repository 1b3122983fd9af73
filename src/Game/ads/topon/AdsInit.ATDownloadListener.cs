/*
 * Writes TopOn's download callbacks to the information log and changes no state. AdsInit registers
 * an instance just before it initialises the SDK. Two helpers build the shared text, so a change
 * to either alters several messages at once.
 */
using Game.Ads.Networks;

namespace Game.Ads;

public sealed partial class AdsInit
{
    /// <summary>Logs the progress of app downloads started from TopOn advertisements.</summary>
    public sealed class ATDownloadListener : ITopOnDownloadListener
    {
        public void onDownloadStart(TopOnDownload download) => Log.Info("Developer onDownloadStart------->" + Progress(download));

        public void onDownloadUpdate(TopOnDownload download) => Log.Info("Developer onDownloadUpdate------->" + Progress(download));

        public void onDownloadPause(TopOnDownload download) => Log.Info("Developer onDownloadPause------->" + Progress(download));

        public void onDownloadFail(TopOnDownload download) => Log.Info("Developer onDownloadFail------->" + Progress(download));

        /// <summary>
        /// A finished download reports the total only; the current byte count that Progress adds is
        /// left out.
        /// </summary>
        public void onDownloadFinish(TopOnDownload download) =>
            Log.Info("Developer onDownloadFinish------->" + download.CallbackJson + "\n, totalBytes: " + download.TotalBytes + Names(download));

        public void onInstalled(TopOnDownload download) => Log.Info("Developer onInstalled------->" + download.CallbackJson + Names(download));

        /// <summary>
        /// Shared by start, update, pause and fail, so these four lines differ only in the event
        /// name.
        /// </summary>
        private static string Progress(TopOnDownload download) =>
            download.CallbackJson + "\n, totalBytes: " + download.TotalBytes + ", currBytes:" + download.CurrentBytes + Names(download);

        /// <summary>
        /// Begins with its own line break, so callers append it directly.
        /// </summary>
        private static string Names(TopOnDownload download) => "\n, fileName: " + download.FileName + ", appName: " + download.AppName;
    }
}
