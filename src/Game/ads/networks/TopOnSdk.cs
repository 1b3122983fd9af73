/*
 * Holds the settings the game passes to TopOn and owns the three advertisement clients, which run
 * on the same simulated network. The interstitial and rewarded clients also share one download
 * simulator, so a single download listener serves both. Settings are stored at once and can be
 * read back, while answers about location, consent and initialisation arrive through callbacks
 * handed to the network. The player's region and starting consent level come from the simulation
 * object.
 */
namespace Game.Ads.Networks;

/// <summary>
/// Our stand-in for the TopOn client library: custom data, channels, debug logging, data consent and
/// location, app downloads, initialisation, and the interstitial, rewarded-video and banner clients.
/// </summary>
public sealed class TopOnSdk
{
    /// <summary>
    /// Values of GetGDPRLevel; the simulation's starting level uses the same numbers.
    /// </summary>
    public const int ConsentPersonalized = 0, ConsentNonpersonalized = 1, ConsentUnknown = 2;
    /// <summary>
    /// Answers passed to didGetUserLocation.
    /// </summary>
    public const int LocationInEu = 1, LocationOutsideEu = 2;

    private readonly SimulatedNetwork _network;
    private readonly TopOnSimulation _simulation;
    private readonly TopOnDownloads _downloads;
    private readonly Dictionary<string, IReadOnlyDictionary<string, string>> _placementCustomData = new(StringComparer.Ordinal);
    /// <summary>
    /// Copied from the simulation once at construction and changed afterwards only by the dialog's
    /// answer, so a later change to the simulation's ConsentLevel has no effect here.
    /// </summary>
    private int _consentLevel;

    internal TopOnSdk(SimulatedNetwork network, TopOnSimulation simulation)
    {
        _network = network;
        _simulation = simulation;
        _consentLevel = simulation.ConsentLevel;
        _downloads = new TopOnDownloads(network);
        Interstitial = new TopOnInterstitialClient(network, _downloads);
        RewardedVideo = new TopOnRewardedClient(network, _downloads);
        // The refresh interval is read here once, whereas InEu is read again at each query.
        Banner = new TopOnBannerClient(network, simulation.BannerRefreshSeconds);
    }

    public TopOnInterstitialClient Interstitial { get; }

    public TopOnRewardedClient RewardedVideo { get; }

    public TopOnBannerClient Banner { get; }

    public IReadOnlyDictionary<string, string> CustomData { get; private set; } = new Dictionary<string, string>();

    public string Channel { get; private set; } = "";

    public string SubChannel { get; private set; } = "";

    /// <summary>The credentials the last initialisation was given.</summary>
    public string AppId { get; private set; } = "";

    public string AppKey { get; private set; } = "";

    public bool IsInitialized => _network.IsInitialized;

    /// <summary>
    /// Replaces the whole map instead of merging, and copies it so that later edits by the caller
    /// do not show through.
    /// </summary>
    public void SetCustomData(IReadOnlyDictionary<string, string> map) => CustomData = new Dictionary<string, string>(map);

    public void SetPlacementCustomData(string placementId, IReadOnlyDictionary<string, string> map) =>
        _placementCustomData[placementId] = new Dictionary<string, string>(map);

    /// <summary>
    /// A placement without custom data gives a new empty map, never null.
    /// </summary>
    public IReadOnlyDictionary<string, string> GetPlacementCustomData(string placementId) =>
        _placementCustomData.TryGetValue(placementId, out var map) ? map : new Dictionary<string, string>();

    public void SetChannel(string channel) => Channel = channel;

    public void SetSubChannel(string subChannel) => SubChannel = subChannel;

    public void SetLogDebug(bool on) => _network.DebugLogging = on;

    public int GetGDPRLevel() => _consentLevel;

    public bool IsEUTraffic() => _simulation.InEu;

    /// <summary>
    /// The region is looked up when the callback runs, not when the question is asked.
    /// </summary>
    public void GetUserLocation(ITopOnLocationListener listener) =>
        _network.Deliver(() => listener.didGetUserLocation(_simulation.InEu ? LocationInEu : LocationOutsideEu));

    /// <summary>The consent dialog; the simulated player agrees to personalised advertising.</summary>
    public void ShowGDPRAuthDialog()
    {
        _network.Trace("consent dialog shown, answered: personalised");
        // The level changes inside the delivered callback, so GetGDPRLevel keeps returning the old
        // level until that has run.
        _network.Deliver(() => _consentLevel = ConsentPersonalized);
    }

    /// <summary>
    /// There is one listener at a time. A download already under way keeps reporting to the
    /// listener that was set when it started.
    /// </summary>
    public void SetDownloadListener(ITopOnDownloadListener listener) => _downloads.Listener = listener;

    public void InitSDK(string appId, string appKey, ITopOnInitListener listener)
    {
        // Stored before the outcome is known, so a failed initialisation leaves its credentials
        // here too.
        AppId = appId;
        AppKey = appKey;
        _network.Trace($"init {appId}");
        _network.Initialize((success, message) =>
        {
            if (success) listener.initSuccess();
            else listener.initFail(message);
        });
    }
}
