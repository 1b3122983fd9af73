namespace Game.Ads.Networks;

/// <summary>
/// Our stand-in for the LevelPlay client library: metadata, initialisation with its success and failure
/// events, the integration check, and the rewarded and interstitial ad objects.
/// </summary>
public sealed class LevelPlaySdk
{
    private readonly SimulatedNetwork _network;
    private readonly Dictionary<string, string> _metaData = new(StringComparer.Ordinal);

    internal LevelPlaySdk(SimulatedNetwork network) => _network = network;

    public event Action? ON_INIT_SUCCESS;

    /// <summary>Initialisation failed; the text says why.</summary>
    public event Action<string>? ON_INIT_FAILED;

    public IReadOnlyDictionary<string, string> MetaData => _metaData;

    /// <summary>The application id the last initialisation was given.</summary>
    public string AppKey { get; private set; } = "";

    public void SetMetaData(string key, string value) => _metaData[key] = value;

    public void Init(string appKey)
    {
        AppKey = appKey;
        _network.Initialize((success, message) =>
        {
            if (success) ON_INIT_SUCCESS?.Invoke();
            else ON_INIT_FAILED?.Invoke(message);
        });
    }

    public void ValidateIntegration() =>
        _network.Host.Scene.Log.Info($"[{_network.Name}] integration: simulated network, initialised {_network.IsInitialized}");

    public LevelPlayRewardedAd CreateRewardedAd(string adUnitId) => new(_network, adUnitId);

    public LevelPlayInterstitialAd CreateInterstitialAd(string adUnitId) => new(_network, adUnitId);
}
