namespace Game.Ads.Networks;

/// <summary>
/// Our stand-in for the TradPlus client library: initialisation with its finished event, the global
/// custom map, and the interstitial and rewarded-video clients.
/// </summary>
public sealed class TradPlusSdk
{
    private readonly SimulatedNetwork _network;

    internal TradPlusSdk(SimulatedNetwork network)
    {
        _network = network;
        Interstitial = new TradPlusInterstitial(network);
        RewardVideo = new TradPlusRewardVideo(network);
    }

    /// <summary>Raised once per initialisation, with whether it succeeded.</summary>
    public event Action<bool>? ON_INIT_FINISH;

    public TradPlusInterstitial Interstitial { get; }

    public TradPlusRewardVideo RewardVideo { get; }

    public IReadOnlyDictionary<string, string> CustomMap { get; private set; } = new Dictionary<string, string>();

    /// <summary>The application id the last initialisation was given.</summary>
    public string AppId { get; private set; } = "";

    public void SetCustomMap(IReadOnlyDictionary<string, string> map) => CustomMap = new Dictionary<string, string>(map);

    public void InitSDK(string appId)
    {
        AppId = appId;
        _network.Initialize((success, _) => ON_INIT_FINISH?.Invoke(success));
    }
}
