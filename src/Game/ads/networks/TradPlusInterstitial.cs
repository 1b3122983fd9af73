/*
 * Translates the placement callbacks of one PlacementSet into TradPlus's own events. A load or
 * show request goes to the placement set, which reports back through IPlacementListener, and those
 * methods raise the public events. One placement callback may raise several events in a fixed
 * order, imitating bidding followed by a single source layer. The scene of the latest show request
 * is remembered per unit and added to the information of each later event.
 */
namespace Game.Ads.Networks;

/// <summary>TradPlus interstitials, loaded on request; the service loads the next one itself after a show.
/// Events carry the unit id and the advertisement's information.</summary>
public sealed class TradPlusInterstitial : IPlacementListener
{
    private readonly SimulatedNetwork _network;
    private readonly PlacementSet _placements;
    /// <summary>
    /// Scene of the latest show request per unit; a unit not yet shown has no entry.
    /// </summary>
    private readonly Dictionary<string, string> _sceneIds = new(StringComparer.Ordinal);
    private readonly Dictionary<string, TradPlusLoadExtra> _requests = new(StringComparer.Ordinal);

    internal TradPlusInterstitial(SimulatedNetwork network)
    {
        _network = network;
        // A failed load is not retried by the set, so the caller has to ask again.
        _placements = new PlacementSet(network, this, AdFormat.Interstitial, reloadAfterShow: true, retryAfterFailure: false);
    }

    public event Action<string, IReadOnlyDictionary<string, string>>? ON_START_LOAD;
    public event Action<string, IReadOnlyDictionary<string, string>>? ON_BIDDING_START;
    public event Action<string, IReadOnlyDictionary<string, string>, IReadOnlyDictionary<string, string>>? ON_BIDDING_END;

    /// <summary>A load was asked for while one is running.</summary>
    public event Action<string>? ON_IS_LOADING;
    public event Action<string, IReadOnlyDictionary<string, string>>? ON_ONE_LAYER_START_LOAD;
    public event Action<string, IReadOnlyDictionary<string, string>>? ON_ONE_LAYER_LOADED;

    /// <summary>Every source of the unit has answered; the flag says whether one filled.</summary>
    public event Action<string, bool>? ON_ALL_LOADED;
    public event Action<string, IReadOnlyDictionary<string, string>>? ON_VIDEO_PLAY_START;
    public event Action<string, IReadOnlyDictionary<string, string>>? ON_VIDEO_PLAY_END;

    /// <summary>The extra parameters of the last load, per unit.</summary>
    public IReadOnlyDictionary<string, TradPlusLoadExtra> Requests => _requests;

    public void LoadInterstitialAd(string unitId, TradPlusLoadExtra extra)
    {
        // Recorded even if a load is already running, in which case no new load starts with these
        // values.
        _requests[unitId] = extra;
        var placement = _placements.GetOrAdd(unitId);
        // The answer goes through the network's delivery, as other callbacks do, instead of being
        // raised inside this call.
        if (placement.IsLoading) _network.Deliver(() => ON_IS_LOADING?.Invoke(unitId));
        else placement.Load();
    }

    public bool InterstitialAdReady(string unitId) => _placements.IsReady(unitId);

    public void ShowInterstitialAd(string unitId, string sceneId)
    {
        // Must precede Show, so that the events it causes carry this scene. The scene stays stored
        // if the show fails, and also marks the load that follows a show.
        _sceneIds[unitId] = sceneId;
        _placements.Show(unitId);
    }

    /// <summary>
    /// Before a unit's first show request, scene_id is an empty string.
    /// </summary>
    private IReadOnlyDictionary<string, string> Info(string unitId) => TradPlusInfo.Ad(unitId, _sceneIds.GetValueOrDefault(unitId, ""));

    void IPlacementListener.OnLoadStarted(string unitId)
    {
        ON_START_LOAD?.Invoke(unitId, Info(unitId));
        ON_BIDDING_START?.Invoke(unitId, Info(unitId));
        ON_ONE_LAYER_START_LOAD?.Invoke(unitId, Info(unitId));
    }

    void IPlacementListener.OnLoaded(string unitId)
    {
        // An empty error map means that bidding succeeded; OnLoadFailed fills the same argument
        // with errorCode and errorMsg.
        ON_BIDDING_END?.Invoke(unitId, Info(unitId), new Dictionary<string, string>());
        ON_ONE_LAYER_LOADED?.Invoke(unitId, Info(unitId));
        ON_ALL_LOADED?.Invoke(unitId, true);
    }

    void IPlacementListener.OnLoadFailed(string unitId, AdError error)
    {
        ON_BIDDING_END?.Invoke(unitId, Info(unitId), TradPlusInfo.Error(error));
        // No layer event is raised for a failure, so listeners learn of it from the bidding error
        // and this false flag.
        ON_ALL_LOADED?.Invoke(unitId, false);
    }

    void IPlacementListener.OnShown(string unitId) => ON_VIDEO_PLAY_START?.Invoke(unitId, Info(unitId));

    /// <summary>
    /// A failed show raises no event here and leaves only a trace line.
    /// </summary>
    void IPlacementListener.OnShowFailed(string unitId, AdError error) => _network.Trace($"interstitial {unitId} not shown: {error.Message}");

    void IPlacementListener.OnClicked(string unitId) { }

    /// <summary>
    /// The rewarded flag is ignored, as interstitials pay nothing out.
    /// </summary>
    void IPlacementListener.OnEnded(string unitId, bool rewarded) => ON_VIDEO_PLAY_END?.Invoke(unitId, Info(unitId));

    void IPlacementListener.OnClosed(string unitId) { }
}
