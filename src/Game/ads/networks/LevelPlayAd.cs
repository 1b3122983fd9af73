/*
 * Turns the callbacks of one SimulatedPlacement into public events, adding an advertisement id and
 * placement name. LoadAd and ShowAd only start the work; their outcomes arrive as events through
 * the network's Deliver. A subclass fixes the format and decides in OnWatchedToEnd what a finished
 * advertisement raises.
 */
namespace Game.Ads.Networks;

/// <summary>
/// A LevelPlay ad object for one unit: load it, ask whether it is ready, show it. LevelPlay reloads
/// nothing by itself; loading again while an advertisement is ready replaces it (its information changes).
/// </summary>
public abstract class LevelPlayAd : IPlacementListener
{
    private readonly SimulatedNetwork _network;
    private readonly SimulatedPlacement _placement;
    private int _loads;
    private string _placementName = "";

    private protected LevelPlayAd(SimulatedNetwork network, string adUnitId, AdFormat format)
    {
        _network = network;
        AdUnitId = adUnitId;
        _placement = new SimulatedPlacement(network, this, format, adUnitId, reloadAfterShow: false, retryAfterFailure: false);
    }

    public string AdUnitId { get; }

    public event Action<LevelPlayAdInfo>? ON_AD_LOADED;
    public event Action<LevelPlayAdError>? ON_AD_LOAD_FAILED;
    public event Action<LevelPlayAdInfo>? ON_AD_DISPLAYED;
    public event Action<LevelPlayAdInfo, LevelPlayAdError>? ON_AD_DISPLAY_FAILED;
    public event Action<LevelPlayAdInfo>? ON_AD_CLICKED;
    public event Action<LevelPlayAdInfo>? ON_AD_CLOSED;
    public event Action<LevelPlayAdInfo>? ON_AD_INFO_CHANGED;

    public void LoadAd()
    {
        if (_placement.IsReady)
        {
            // The placement is not asked to load here: only the counter moves, so unit "u" goes
            // from id "u-1" to "u-2" and stays ready.
            _loads++;
            _network.Deliver(() => ON_AD_INFO_CHANGED?.Invoke(Info()));
            return;
        }
        // A call during a running load keeps the id, because that one load answers both calls.
        if (!_placement.IsLoading) _loads++;
        _placement.Load();
    }

    public bool IsAdReady() => _placement.IsReady;

    public void ShowAd(string placementName = "")
    {
        // Stored before showing because Info reads it when the later events fire; it stays in
        // force until the next ShowAd.
        _placementName = placementName;
        _placement.Show();
    }

    private protected LevelPlayAdInfo Info() => new(AdUnitId, _placementName, $"{AdUnitId}-{_loads}", _network.Name);

    private LevelPlayAdError Error(AdError error) => new(error.Code, error.Message, AdUnitId, $"{AdUnitId}-{_loads}");

    /// <summary>
    /// Runs when playback reaches its end, before any close event; rewarded carries the break's
    /// PaysReward.
    /// </summary>
    private protected abstract void OnWatchedToEnd(bool rewarded);

    void IPlacementListener.OnLoadStarted(string unitId) { }

    void IPlacementListener.OnLoaded(string unitId) => ON_AD_LOADED?.Invoke(Info());

    void IPlacementListener.OnLoadFailed(string unitId, AdError error) => ON_AD_LOAD_FAILED?.Invoke(Error(error));

    void IPlacementListener.OnShown(string unitId) => ON_AD_DISPLAYED?.Invoke(Info());

    void IPlacementListener.OnShowFailed(string unitId, AdError error) => ON_AD_DISPLAY_FAILED?.Invoke(Info(), Error(error));

    void IPlacementListener.OnClicked(string unitId) => ON_AD_CLICKED?.Invoke(Info());

    void IPlacementListener.OnEnded(string unitId, bool rewarded) => OnWatchedToEnd(rewarded);

    void IPlacementListener.OnClosed(string unitId) => ON_AD_CLOSED?.Invoke(Info());
}
