namespace Game.Ads.Networks;

/// <summary>A click on a TopOn advertisement downloads and installs the advertised app; the download
/// listener hears of each step.</summary>
internal sealed class TopOnDownloads(SimulatedNetwork network)
{
    private const long AppBytes = 24_000_000;

    public ITopOnDownloadListener? Listener { get; set; }

    public void Start(string placementId)
    {
        if (Listener is not { } listener) return;
        var started = Step(placementId, 0);
        network.Deliver(() => listener.onDownloadStart(started));
        network.Deliver(() => listener.onDownloadUpdate(Step(placementId, AppBytes / 2)), 0.5f);
        network.Deliver(() => listener.onDownloadFinish(Step(placementId, AppBytes)), 1f);
        network.Deliver(() => listener.onInstalled(Step(placementId, AppBytes)), 1.5f);
    }

    private static TopOnDownload Step(string placementId, long bytes) =>
        new(placementId, $"{{\"placementId\":\"{placementId}\"}}", AppBytes, bytes, "advertised-app.apk", "Advertised App");
}
