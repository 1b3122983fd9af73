/*
 * Runs TopOn's interstitial and passes control on to the banner and the rewarded video. After
 * initialisation AdsInit's listener sets initSuccess and calls addAutoLoadAdPlacementID, which
 * subscribes to the events and registers the placement. A second later AdsInit tries
 * ShowAdIfReady. The first load starts the rewarded auto-load, and a failed load starts it too, so
 * rewarded videos do not depend on an interstitial ever arriving.
 */
using Engine.Scenes;
using Game.Ads.Networks;

namespace Game.Ads;

/// <summary>
/// TopOn's auto-loading interstitial: registers the placement after initialisation, shows it when asked
/// and ready, and on its first load starts the rewarded-video auto-load.
/// </summary>
public sealed class InterstitialAds : Behaviour
{
    /// <summary>
    /// Null until the placement is registered and again after Unsubscribe; it tells whether there
    /// are handlers to remove.
    /// </summary>
    private TopOnInterstitialClient? _client;

    public static InterstitialAds Instance => TopOnGlue.Get(ref GameServices.Current.Ads.InterstitialAds, "InterstitialAds_Instance");

    /// <summary>Set when TopOn reports a successful initialisation.</summary>
    public bool initSuccess;

    /// <summary>Set at the first interstitial load.</summary>
    public bool firstShow;

    /// <summary>Shows the interstitial now if TopOn has one ready; true when it did.</summary>
    public bool ShowAdIfReady()
    {
        // Before a successful initialisation the SDK is not asked at all, and the caller simply
        // gets false.
        if (!initSuccess) return false;
        var client = TopOnGlue.Sdk.Interstitial;
        // Readiness and showing both use the id AdsConfig holds now, so changing it after
        // registration asks for a placement that was not registered here.
        if (client.IsReady(AdsConfig.interstitialAdsId))
        {
            Log.Info("XXX TopOn111");
            client.ShowAutoAd(AdsConfig.interstitialAdsId);
            return true;
        }
        Log.Info("XXX TopOn22222");
        return false;
    }

    public void addAutoLoadAdPlacementID()
    {
        Log.Info("Developer addAutoLoadAdPlacementID  111111");
        // Makes a repeated call harmless to the handlers: the old set is removed before the new
        // one is added.
        Unsubscribe();
        _client = TopOnGlue.Sdk.Interstitial;
        _client.ON_LOADED += OnLoaded;
        _client.ON_LOAD_FAILED += OnLoadFailed;
        _client.ON_SHOWN += OnShown;
        _client.ON_CLICKED += OnClicked;
        _client.ON_CLOSED += OnClosed;
        _client.ON_SHOW_FAILED += OnShowFailed;
        _client.ON_VIDEO_STARTED += OnVideoStarted;
        _client.ON_VIDEO_ENDED += OnVideoEnded;
        _client.ON_VIDEO_FAILED += OnVideoFailed;
        // Comes after the subscriptions because the first load event is what starts the rewarded
        // video.
        _client.AddAutoLoadPlacements([AdsConfig.interstitialAdsId]);
    }

    protected override void OnDestroy() => Unsubscribe();

    /// <summary>
    /// Keep this list equal to the one in addAutoLoadAdPlacementID. A handler missing here would
    /// survive destruction and be doubled by the next registration.
    /// </summary>
    private void Unsubscribe()
    {
        if (_client == null) return;
        _client.ON_LOADED -= OnLoaded;
        _client.ON_LOAD_FAILED -= OnLoadFailed;
        _client.ON_SHOWN -= OnShown;
        _client.ON_CLICKED -= OnClicked;
        _client.ON_CLOSED -= OnClosed;
        _client.ON_SHOW_FAILED -= OnShowFailed;
        _client.ON_VIDEO_STARTED -= OnVideoStarted;
        _client.ON_VIDEO_ENDED -= OnVideoEnded;
        _client.ON_VIDEO_FAILED -= OnVideoFailed;
        _client = null;
    }

    private void OnLoaded(string placementId)
    {
        Log.Info("Developer callback onInterstitialAdLoad :" + placementId);
        // Later loads stop here, so only the first one registers the rewarded placement from this
        // handler.
        if (firstShow) return;
        firstShow = true;
        RewardedAutoVideo.Instance.addAutoLoadAdPlacementID();
    }

    /// <summary>
    /// Runs its whole sequence on every failure and leaves firstShow alone, so the first load after
    /// a failure still registers the rewarded placement once more.
    /// </summary>
    private void OnLoadFailed(string placementId, AdError error)
    {
        Log.Info("Developer callback onInterstitialAdLoadFail :" + placementId + "--erg.code:" + error.Code + "--msg:" + error.Message);
        WaitLoading.ShowLoadFailureTip(Scene, error.Code);
        // Falls back to the banner; if no banner id is configured, this call only logs an error.
        Banner.Instance.showBannerAd();
        // May happen many times, once per failed load. RewardedAutoVideo removes its old handlers
        // on each call, so a single reward is not counted twice.
        RewardedAutoVideo.Instance.addAutoLoadAdPlacementID();
    }

    private void OnShown(string placementId) => Log.Info("Developer callback onInterstitialAdShow :" + placementId);

    private void OnShowFailed(string placementId, AdError error) => Log.Info("Developer callback onShowFail :" + placementId);

    private void OnClicked(string placementId) => Log.Info("Developer callback onInterstitialAdClick :" + placementId);

    private void OnClosed(string placementId) => Log.Info("Developer callback onInterstitialAdClose :" + placementId);

    private void OnVideoStarted(string placementId) => Log.Info("Developer callback onInterstitialAdStartPlayingVideo :" + placementId);

    private void OnVideoEnded(string placementId) => Log.Info("Developer callback onInterstitialAdEndPlayingVideo :" + placementId);

    private void OnVideoFailed(string placementId, AdError error) => Log.Info("Developer callback failVideoPlayback :" + placementId);
}
