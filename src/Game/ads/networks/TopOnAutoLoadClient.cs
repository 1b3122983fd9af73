namespace Game.Ads.Networks;

/// <summary>
/// What TopOn's auto-loading interstitial and rewarded-video clients share: placements registered once
/// that load at once, reload after every show and try again after every failed load; readiness and
/// showing; and the load, video, click and close events. Events carry the placement id.
/// </summary>
public abstract class TopOnAutoLoadClient : IPlacementListener
{
    private readonly TopOnDownloads _downloads;
    private readonly PlacementSet _placements;

    private protected TopOnAutoLoadClient(SimulatedNetwork network, TopOnDownloads downloads, AdFormat format)
    {
        _downloads = downloads;
        _placements = new PlacementSet(network, this, format, reloadAfterShow: true, retryAfterFailure: true);
    }

    public event Action<string>? ON_LOADED;
    public event Action<string, AdError>? ON_LOAD_FAILED;
    public event Action<string>? ON_VIDEO_STARTED;
    public event Action<string>? ON_VIDEO_ENDED;

    /// <summary>The video could not be played; which failures count as this, each client says.</summary>
    public event Action<string, AdError>? ON_VIDEO_FAILED;
    public event Action<string>? ON_CLICKED;
    public event Action<string>? ON_CLOSED;

    /// <summary>Registers placements for auto-loading. Registering one again changes nothing.</summary>
    public void AddAutoLoadPlacements(IReadOnlyList<string> placementIds)
    {
        foreach (var id in placementIds)
            if (!_placements.Contains(id)) _placements.GetOrAdd(id).Load();
    }

    public bool IsReady(string placementId) => _placements.IsReady(placementId);

    /// <summary>Shows the placement's advertisement; when none is ready the failure comes as an event.</summary>
    public void ShowAutoAd(string placementId) => _placements.Show(placementId);

    private protected abstract void OnShown(string unitId);

    private protected abstract void OnShowFailed(string unitId, AdError error);

    private protected virtual void OnEnded(string unitId, bool rewarded) => ON_VIDEO_ENDED?.Invoke(unitId);

    private protected void RaiseVideoStarted(string unitId) => ON_VIDEO_STARTED?.Invoke(unitId);

    private protected void RaiseVideoFailed(string unitId, AdError error) => ON_VIDEO_FAILED?.Invoke(unitId, error);

    void IPlacementListener.OnLoadStarted(string unitId) { }

    void IPlacementListener.OnLoaded(string unitId) => ON_LOADED?.Invoke(unitId);

    void IPlacementListener.OnLoadFailed(string unitId, AdError error) => ON_LOAD_FAILED?.Invoke(unitId, error);

    void IPlacementListener.OnShown(string unitId) => OnShown(unitId);

    void IPlacementListener.OnShowFailed(string unitId, AdError error) => OnShowFailed(unitId, error);

    void IPlacementListener.OnClicked(string unitId)
    {
        ON_CLICKED?.Invoke(unitId);
        _downloads.Start(unitId);
    }

    void IPlacementListener.OnEnded(string unitId, bool rewarded) => OnEnded(unitId, rewarded);

    void IPlacementListener.OnClosed(string unitId) => ON_CLOSED?.Invoke(unitId);
}
