namespace Game.Ads.Networks;

/// <summary>TopOn's auto-loading rewarded videos. Every failed show (none ready, another advertisement on
/// screen, a playback error) is <see cref="TopOnAutoLoadClient.ON_VIDEO_FAILED"/>.</summary>
public sealed class TopOnRewardedClient : TopOnAutoLoadClient
{
    internal TopOnRewardedClient(SimulatedNetwork network, TopOnDownloads downloads)
        : base(network, downloads, AdFormat.RewardedVideo) { }

    /// <summary>The video was watched to the end and pays out.</summary>
    public event Action<string>? ON_REWARD;

    private protected override void OnShown(string unitId) => RaiseVideoStarted(unitId);

    private protected override void OnShowFailed(string unitId, AdError error) => RaiseVideoFailed(unitId, error);

    private protected override void OnEnded(string unitId, bool rewarded)
    {
        base.OnEnded(unitId, rewarded);
        if (rewarded) ON_REWARD?.Invoke(unitId);
    }
}
