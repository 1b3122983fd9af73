namespace Game.Ads.Networks;

/// <summary>TopOn's auto-loading interstitials. A missing or blocked show is <see cref="ON_SHOW_FAILED"/>;
/// a show whose playback fails is <see cref="TopOnAutoLoadClient.ON_VIDEO_FAILED"/>.</summary>
public sealed class TopOnInterstitialClient : TopOnAutoLoadClient
{
    internal TopOnInterstitialClient(SimulatedNetwork network, TopOnDownloads downloads)
        : base(network, downloads, AdFormat.Interstitial) { }

    public event Action<string>? ON_SHOWN;

    /// <summary>The advertisement could not be shown (none ready, another on screen).</summary>
    public event Action<string, AdError>? ON_SHOW_FAILED;

    private protected override void OnShown(string unitId)
    {
        ON_SHOWN?.Invoke(unitId);
        RaiseVideoStarted(unitId);
    }

    private protected override void OnShowFailed(string unitId, AdError error)
    {
        if (error == SimulatedNetwork.ShowFailed) RaiseVideoFailed(unitId, error);
        else ON_SHOW_FAILED?.Invoke(unitId, error);
    }
}
