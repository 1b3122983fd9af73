namespace Game.Ads.Networks;

/// <summary>TradPlus rewarded videos, loaded on request; the service loads the next one itself after a
/// show. Events carry the unit id, the advertisement's information and, for failures, the error.</summary>
public sealed class TradPlusRewardVideo : IPlacementListener
{
    private readonly PlacementSet _placements;
    private readonly Dictionary<string, string> _sceneIds = new(StringComparer.Ordinal);
    private readonly Dictionary<string, TradPlusLoadExtra> _requests = new(StringComparer.Ordinal);

    internal TradPlusRewardVideo(SimulatedNetwork network) =>
        _placements = new PlacementSet(network, this, AdFormat.RewardedVideo, reloadAfterShow: true, retryAfterFailure: false);

    public event Action<string, IReadOnlyDictionary<string, string>>? ON_LOADED;

    /// <summary>The load failed; the map holds the error.</summary>
    public event Action<string, IReadOnlyDictionary<string, string>>? ON_LOAD_FAILED;
    public event Action<string, IReadOnlyDictionary<string, string>, IReadOnlyDictionary<string, string>>? ON_ONE_LAYER_LOAD_FAILED;
    public event Action<string, IReadOnlyDictionary<string, string>>? ON_IMPRESSION;

    /// <summary>The video could not be shown; the maps hold the advertisement's information and the error.</summary>
    public event Action<string, IReadOnlyDictionary<string, string>, IReadOnlyDictionary<string, string>>? ON_SHOW_FAILED;
    public event Action<string, IReadOnlyDictionary<string, string>>? ON_CLICKED;
    public event Action<string, IReadOnlyDictionary<string, string>>? ON_REWARD;
    public event Action<string, IReadOnlyDictionary<string, string>>? ON_CLOSED;

    /// <summary>The extra parameters of the last load, per unit.</summary>
    public IReadOnlyDictionary<string, TradPlusLoadExtra> Requests => _requests;

    public void LoadRewardVideoAd(string unitId, TradPlusLoadExtra extra)
    {
        _requests[unitId] = extra;
        _placements.GetOrAdd(unitId).Load();
    }

    public bool RewardVideoAdReady(string unitId) => _placements.IsReady(unitId);

    public void ShowRewardVideoAd(string unitId, string sceneId)
    {
        _sceneIds[unitId] = sceneId;
        _placements.Show(unitId);
    }

    private IReadOnlyDictionary<string, string> Info(string unitId) => TradPlusInfo.Ad(unitId, _sceneIds.GetValueOrDefault(unitId, ""));

    void IPlacementListener.OnLoadStarted(string unitId) { }

    void IPlacementListener.OnLoaded(string unitId) => ON_LOADED?.Invoke(unitId, Info(unitId));

    void IPlacementListener.OnLoadFailed(string unitId, AdError error)
    {
        ON_ONE_LAYER_LOAD_FAILED?.Invoke(unitId, Info(unitId), TradPlusInfo.Error(error));
        ON_LOAD_FAILED?.Invoke(unitId, TradPlusInfo.Error(error));
    }

    void IPlacementListener.OnShown(string unitId) => ON_IMPRESSION?.Invoke(unitId, Info(unitId));

    void IPlacementListener.OnShowFailed(string unitId, AdError error) => ON_SHOW_FAILED?.Invoke(unitId, Info(unitId), TradPlusInfo.Error(error));

    void IPlacementListener.OnClicked(string unitId) => ON_CLICKED?.Invoke(unitId, Info(unitId));

    void IPlacementListener.OnEnded(string unitId, bool rewarded)
    {
        if (rewarded) ON_REWARD?.Invoke(unitId, Info(unitId));
    }

    void IPlacementListener.OnClosed(string unitId) => ON_CLOSED?.Invoke(unitId, Info(unitId));
}
