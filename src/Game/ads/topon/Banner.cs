/*
 * Loads, shows, hides and removes one TopOn banner and logs what the network reports about it.
 * AdsInit's listener calls loadBannerAd after a successful initialisation, which subscribes to the
 * client's events and requests the banner. InterstitialAds shows the banner when an interstitial
 * fails to load, and a click on the banner removes it. The subscription lasts until the next load
 * or the destruction of this component.
 */
using Engine.Scenes;
using Game.Ads.Networks;

namespace Game.Ads;

/// <summary>
/// TopOn's banner along the top of the screen. Without a banner id in <see cref="AdsConfig"/> every
/// request logs an error and does nothing.
/// </summary>
public sealed class Banner : Behaviour
{
    private const int SideMargin = 28, Height = 180;
    private const string MissingId = "Banner Ads ID is not set in AdsConfig";

    /// <summary>
    /// The client whose events are subscribed, or null when there is no subscription. Show, hide
    /// and remove take the client from the SDK instead and work without it.
    /// </summary>
    private TopOnBannerClient? _client;

    /// <summary>
    /// The id used by the latest load, empty before the first. Hiding and reshowing use this copy,
    /// while showing and removing read AdsConfig afresh.
    /// </summary>
    public string bannerAdsId = "";

    public static Banner Instance => TopOnGlue.Get(ref GameServices.Current.Ads.Banner, "Banner_Instance");

    public void loadBannerAd()
    {
        if (string.IsNullOrEmpty(AdsConfig.bannerAdsId))
        {
            Log.Error(MissingId);
            return;
        }
        bannerAdsId = AdsConfig.bannerAdsId;
        // Drops the handlers of an earlier load first; otherwise a second load would run every
        // handler twice per event.
        Unsubscribe();
        _client = TopOnGlue.Sdk.Banner;
        // The handlers are attached before LoadBannerAd, so an answer raised during that call is
        // not missed.
        _client.ON_LOADED += OnLoaded;
        _client.ON_LOAD_FAILED += OnLoadFailed;
        _client.ON_IMPRESSION += OnImpression;
        _client.ON_AUTO_REFRESHED += OnAutoRefreshed;
        _client.ON_AUTO_REFRESH_FAILED += OnAutoRefreshFailed;
        _client.ON_CLICKED += OnClicked;
        _client.ON_CLOSE_BUTTON_TAPPED += OnCloseButtonTapped;
        var application = Scene.Application;
        // The margin is taken off once for both sides together: a screen 1080 wide gives a banner
        // 1052 wide.
        int width = application.ScreenWidth - SideMargin;
        _client.LoadBannerAd(bannerAdsId, new TopOnBannerRequest(width, Height, width, application.Orientation));
    }

    public void showBannerAd()
    {
        if (string.IsNullOrEmpty(AdsConfig.bannerAdsId))
        {
            Log.Error(MissingId);
            return;
        }
        TopOnGlue.Sdk.Banner.ShowBannerAd(AdsConfig.bannerAdsId);
    }

    public void removeBannerAd()
    {
        if (string.IsNullOrEmpty(AdsConfig.bannerAdsId))
        {
            Log.Error(MissingId);
            return;
        }
        TopOnGlue.Sdk.Banner.CleanBannerAd(AdsConfig.bannerAdsId);
    }

    /// <summary>
    /// Makes no check for a missing id, unlike load, show and remove, and logs nothing itself.
    /// </summary>
    public void hideBannerAd() => TopOnGlue.Sdk.Banner.HideBannerAd(bannerAdsId);

    public void reshowBannerAd() => TopOnGlue.Sdk.Banner.ReShowBannerAd(bannerAdsId);

    protected override void OnDestroy() => Unsubscribe();

    /// <summary>
    /// Has to mirror the subscriptions in loadBannerAd: a handler added only there would stay
    /// attached after this object is destroyed. Calling it without a subscription does nothing.
    /// </summary>
    private void Unsubscribe()
    {
        if (_client == null) return;
        _client.ON_LOADED -= OnLoaded;
        _client.ON_LOAD_FAILED -= OnLoadFailed;
        _client.ON_IMPRESSION -= OnImpression;
        _client.ON_AUTO_REFRESHED -= OnAutoRefreshed;
        _client.ON_AUTO_REFRESH_FAILED -= OnAutoRefreshFailed;
        _client.ON_CLICKED -= OnClicked;
        _client.ON_CLOSE_BUTTON_TAPPED -= OnCloseButtonTapped;
        _client = null;
    }

    private void OnLoaded(string placementId) => Log.Info("Developer callback onAdLoad :" + placementId);

    private void OnLoadFailed(string placementId, AdError error) =>
        Log.Info("Developer callback onAdLoadFail : : " + placementId + "--code:" + error.Code + "--msg:" + error.Message);

    private void OnImpression(string placementId) => Log.Info("Developer callback onAdImpress :" + placementId);

    private void OnAutoRefreshed(string placementId) => Log.Info("Developer callback onAdAutoRefresh :" + placementId);

    private void OnAutoRefreshFailed(string placementId, AdError error) => Log.Info("Developer callback onAdAutoRefreshFail : " + placementId);

    private void OnClicked(string placementId)
    {
        Log.Info("Developer callback onAdClick :" + placementId);
        // A clicked banner is cleaned away rather than hidden, using the id AdsConfig holds at
        // that moment.
        removeBannerAd();
    }

    private void OnCloseButtonTapped(string placementId) => Log.Info("Developer callback onAdCloseButtonTapped :" + placementId);
}
