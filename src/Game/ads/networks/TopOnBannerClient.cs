namespace Game.Ads.Networks;

/// <summary>
/// TopOn banners: load one per placement, show it along the top of the screen, hide, re-show and
/// remove it. A shown banner refreshes itself every so often. Events carry the placement id.
/// </summary>
public sealed class TopOnBannerClient : IBannerListener
{
    private readonly SimulatedNetwork _network;
    private readonly float _refreshSeconds;
    private readonly HashSet<string> _loaded = new(StringComparer.Ordinal);
    private readonly Dictionary<string, TopOnBannerRequest> _requests = new(StringComparer.Ordinal);
    private string? _visible;
    private int _refreshGeneration;

    internal TopOnBannerClient(SimulatedNetwork network, float refreshSeconds)
    {
        _network = network;
        _refreshSeconds = refreshSeconds;
    }

    public event Action<string>? ON_LOADED;
    public event Action<string, AdError>? ON_LOAD_FAILED;
    public event Action<string>? ON_IMPRESSION;
    public event Action<string>? ON_AUTO_REFRESHED;
    public event Action<string, AdError>? ON_AUTO_REFRESH_FAILED;
    public event Action<string>? ON_CLICKED;
    public event Action<string>? ON_CLOSE_BUTTON_TAPPED;

    /// <summary>The size the last load asked for, per placement.</summary>
    public IReadOnlyDictionary<string, TopOnBannerRequest> Requests => _requests;

    public void LoadBannerAd(string placementId, TopOnBannerRequest request)
    {
        _requests[placementId] = request;
        _network.Deliver(() =>
        {
            if (_network.IsInitialized && _network.Chance(_network.Simulation.FillRate))
            {
                _loaded.Add(placementId);
                ON_LOADED?.Invoke(placementId);
            }
            else
            {
                ON_LOAD_FAILED?.Invoke(placementId, _network.IsInitialized ? _network.DrawLoadError() : SimulatedNetwork.NotInitialized);
            }
        }, _network.Simulation.LoadLatency);
    }

    /// <summary>Shows the loaded banner at the top of the screen; an unloaded one shows nothing.</summary>
    public void ShowBannerAd(string placementId)
    {
        if (!_loaded.Contains(placementId)) return;
        Display(placementId);
    }

    public void HideBannerAd(string placementId)
    {
        if (_visible != placementId) return;
        _visible = null;
        _refreshGeneration++;
        _network.Host.Display?.HideBanner();
    }

    public void ReShowBannerAd(string placementId) => ShowBannerAd(placementId);

    /// <summary>Removes the banner; it must be loaded again before it can show.</summary>
    public void CleanBannerAd(string placementId)
    {
        HideBannerAd(placementId);
        _loaded.Remove(placementId);
    }

    private void Display(string placementId)
    {
        if (_visible == placementId) return;
        _visible = placementId;
        _network.Host.Display?.ShowBanner(_network.Name, this);
        _network.Deliver(() => ON_IMPRESSION?.Invoke(placementId));
        ScheduleRefresh(placementId, ++_refreshGeneration);
    }

    private void ScheduleRefresh(string placementId, int generation)
    {
        if (_refreshSeconds <= 0f) return;
        _network.Deliver(() =>
        {
            if (generation != _refreshGeneration) return;
            if (_network.Chance(_network.Simulation.FillRate)) ON_AUTO_REFRESHED?.Invoke(placementId);
            else ON_AUTO_REFRESH_FAILED?.Invoke(placementId, _network.DrawLoadError());
            ScheduleRefresh(placementId, generation);
        }, _refreshSeconds);
    }

    void IBannerListener.OnBannerClicked()
    {
        if (_visible is { } id) _network.Deliver(() => ON_CLICKED?.Invoke(id));
    }

    void IBannerListener.OnBannerCloseTapped()
    {
        if (_visible is { } id) _network.Deliver(() => ON_CLOSE_BUTTON_TAPPED?.Invoke(id));
    }
}
