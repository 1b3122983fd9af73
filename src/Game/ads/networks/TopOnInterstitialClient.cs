namespace Game.Ads.Networks;

/// <summary>TopOn's auto-loading interstitials. Events carry the placement id.</summary>
public sealed class TopOnInterstitialClient : IPlacementListener
{
    private readonly TopOnDownloads _downloads;
    private readonly PlacementSet _placements;

    internal TopOnInterstitialClient(SimulatedNetwork network, TopOnDownloads downloads)
    {
        _downloads = downloads;
        _placements = new PlacementSet(network, this, AdFormat.Interstitial, reloadAfterShow: true, retryAfterFailure: true);
    }

    public event Action<string>? ON_LOADED;
    public event Action<string, AdError>? ON_LOAD_FAILED;
    public event Action<string>? ON_SHOWN;
    public event Action<string>? ON_CLICKED;
    public event Action<string>? ON_CLOSED;

    /// <summary>The advertisement could not be shown (none ready, another on screen).</summary>
    public event Action<string, AdError>? ON_SHOW_FAILED;
    public event Action<string>? ON_VIDEO_STARTED;
    public event Action<string>? ON_VIDEO_ENDED;

    /// <summary>The advertisement was shown but its video could not be played.</summary>
    public event Action<string, AdError>? ON_VIDEO_FAILED;

    /// <summary>Registers placements for auto-loading: each loads at once, reloads after every show and
    /// tries again after every failed load. Registering one again changes nothing.</summary>
    public void AddAutoLoadPlacements(IReadOnlyList<string> placementIds)
    {
        foreach (var id in placementIds)
            if (!_placements.Contains(id)) _placements.GetOrAdd(id).Load();
    }

    public bool IsReady(string placementId) => _placements.IsReady(placementId);

    /// <summary>Shows the placement's advertisement; when none is ready the failure comes as an event.</summary>
    public void ShowAutoAd(string placementId) => _placements.Show(placementId);

    void IPlacementListener.OnLoadStarted(string unitId) { }

    void IPlacementListener.OnLoaded(string unitId) => ON_LOADED?.Invoke(unitId);

    void IPlacementListener.OnLoadFailed(string unitId, AdError error) => ON_LOAD_FAILED?.Invoke(unitId, error);

    void IPlacementListener.OnShown(string unitId)
    {
        ON_SHOWN?.Invoke(unitId);
        ON_VIDEO_STARTED?.Invoke(unitId);
    }

    void IPlacementListener.OnShowFailed(string unitId, AdError error)
    {
        if (error == SimulatedNetwork.ShowFailed) ON_VIDEO_FAILED?.Invoke(unitId, error);
        else ON_SHOW_FAILED?.Invoke(unitId, error);
    }

    void IPlacementListener.OnClicked(string unitId)
    {
        ON_CLICKED?.Invoke(unitId);
        _downloads.Start(unitId);
    }

    void IPlacementListener.OnEnded(string unitId, bool rewarded) => ON_VIDEO_ENDED?.Invoke(unitId);

    void IPlacementListener.OnClosed(string unitId) => ON_CLOSED?.Invoke(unitId);
}
