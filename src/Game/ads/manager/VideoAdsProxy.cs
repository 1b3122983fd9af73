/*
 * Connects AdsManager to VideoAdsService: load requests go down to the service, and its answers
 * come back through IVideoAdsListener. Completed initialisation makes AdsManager request all three
 * formats. Each request notes its time, each failure replaces that time with a later one, and each
 * success resets the failure count for its format.
 */
using Game.Ads.VideoAds;
using Game.Core;

namespace Game.Managers;

/// <summary>
/// The provider for the video advertising service. It loads and keeps its bookkeeping (load times,
/// failure counts, back-off times) but shows nothing.
/// </summary>
public sealed class VideoAdsProxy : BaseAdsProxy, IVideoAdsListener
{
    /// <summary>
    /// Seconds added to every back-off, on top of the doubling part.
    /// </summary>
    private const int _reloadDuration = 1;

    // Back-off stops growing after this many failures in a row: 2^6 = 64 s.
    private const int MaxBackOffExponent = 6;

    private readonly VideoAdsService _service;
    /// <summary>
    /// Keyed by ad id, in timer seconds: the moment of the last load request or, after a failure,
    /// the later time worked out by NextTry. The two maps below work alike.
    /// </summary>
    private readonly Dictionary<string, float> _bannerReloadTimeMap = [];
    private readonly Dictionary<string, float> _interstitialReloadTimeMap = [];
    private readonly Dictionary<string, float> _rewardedReloadTimeMap = [];
    private string _bannerID = "";
    private string _interstitialID = "";
    private string _rewardedID = "";
    private string _gameID = "";
    private bool _isDebugBuild;
    private int _bannerRetryAttempt;
    private int _interstitialRetryAttempt;
    private int _rewardedRetryAttempt;

    public VideoAdsProxy(Timer timer) : base(timer) => _service = new VideoAdsService(timer, this);

    public override void Initialize()
    {
        base.Initialize();
        _isDebugBuild = GameConstants.IsDebugBuild();
        _gameID = "";
        _bannerID = "";
        _interstitialID = "";
        _rewardedID = "";
        _service.Initialize(_gameID, _isDebugBuild);
    }

    public override void Dispose()
    {
        // Stops the service, which reports to this object, before the timer hook is removed.
        _service.Dispose();
        base.Dispose();
    }

    public override void LoadBanner()
    {
        _bannerReloadTimeMap[_bannerID] = _timer.Time;
        _service.LoadBanner(_bannerID);
    }

    public override void LoadInterstitial()
    {
        _interstitialReloadTimeMap[_interstitialID] = _timer.Time;
        _service.Load(_interstitialID);
    }

    public override void LoadRewarded()
    {
        _rewardedReloadTimeMap[_rewardedID] = _timer.Time;
        _service.Load(_rewardedID);
    }

    public override void ShowBanner() => Log.Info("Show banner");

    public override void UnloadBanner() => HideBanner();

    public override void HideBanner() { }

    public override void ShowInterstitial() { }

    public override void ShowRewarded() { }

    public override void OnPostTick() { }

    public void OnInitializationComplete()
    {
        // AdsManager answers within this call by loading the rewarded video, the interstitial and
        // the banner, so those requests precede the log line below.
        FireInitialized();
        Log.Info("Video ads initialisation complete");
    }

    public void OnBannerLoaded()
    {
        Log.Info("Banner loaded");
        _bannerRetryAttempt = 0;
        // AdsManager reacts by calling ShowBanner, unless the player has the no-ads flag.
        FireBannerLoaded();
    }

    public void OnBannerError(string message)
    {
        Log.Info("Banner Error: " + message);
        // The count rises before it is used, so the first failure gives now + 1 + 2 = 3 s, the
        // second 1 + 4 = 5 s, and the sixth and later ones 1 + 64 = 65 s.
        _bannerReloadTimeMap[_bannerID] = NextTry(++_bannerRetryAttempt);
    }

    public void OnVideoAdsAdLoaded(string id)
    {
        // A success ends the run of failures for its own format only; an id that matches neither
        // format is ignored.
        if (id == _rewardedID) _rewardedRetryAttempt = 0;
        else if (id == _interstitialID) _interstitialRetryAttempt = 0;
    }

    /// <summary>A failed video load backs off like a failed banner.</summary>
    public void OnVideoAdsFailedToLoad(string id, string message)
    {
        Log.Info($"Video ad {id} failed to load: {message}");
        if (id == _rewardedID) _rewardedReloadTimeMap[id] = NextTry(++_rewardedRetryAttempt);
        else if (id == _interstitialID) _interstitialReloadTimeMap[id] = NextTry(++_interstitialRetryAttempt);
    }

    /// <summary>
    /// Throws KeyNotFoundException until a banner load or a banner error has written an entry for
    /// the current id.
    /// </summary>
    internal float BannerReloadTime => _bannerReloadTimeMap[_bannerID];

    internal float RewardedReloadTime => _rewardedReloadTimeMap[_rewardedID];

    /// <summary>Now, plus the reload pause, plus 2^attempt seconds (at most 2^6).</summary>
    private float NextTry(int attempt) => _timer.Time + _reloadDuration + (1 << Math.Min(MaxBackOffExponent, attempt));
}
