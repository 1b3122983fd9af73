using Game.Config;
using Game.Core;
using Injection;

namespace Game.Managers;

/// <summary>
/// The provider-based advertising path: one provider chosen by the configuration, banners and
/// interstitials gated by the player's no-ads flag, the provider's outcomes raised again as this
/// manager's events. With the AdMob choice there is no provider and every operation does nothing.
/// </summary>
public sealed class AdsManager : IDisposable
{
    [Inject] private Timer _timer = null!;
    private BaseAdsProxy? _adsProxy;
    private bool _isNoAds;

    public event Action? ON_INTERSTITIAL_SHOW;
    public event Action? ON_INTERSTITIAL_WATCHED;
    // Published for listeners, never raised: the manager does not follow its provider's interstitial loads.
#pragma warning disable CS0067
    public event Action? ON_INTERSTITIAL_LOADED;
    public event Action? ON_INTERSTITIAL_FAILED_TO_LOAD;
#pragma warning restore CS0067
    public event Action? ON_REWARDED_WATCHED;

    public void Initialize(bool isNoAds, GameConfig config)
    {
        _isNoAds = isNoAds;
        _adsProxy = config.AdsProviderMobile switch
        {
            AdsProviderType.VideoAds => new VideoAdsProxy(_timer),
            AdsProviderType.AdMob => null,
            _ => new FakeAdsProxy(_timer),
        };
        if (_adsProxy == null) return;

        _adsProxy.ON_BANNER_LOADED += OnBannerLoaded;
        _adsProxy.ON_INTERSTITIAL_WATCHED += OnInterstitialWatched;
        _adsProxy.ON_INTERSTITIAL_SHOW += OnInterstitialShow;
        _adsProxy.ON_REWARDED_WATCHED += OnRewardedWatched;
        _adsProxy.INITIALIZED += OnInitialized;
        _adsProxy.Initialize();
    }

    public void ShowRewarded() => CallProxy(static p => p.ShowRewarded());

    public void ShowInterstitial()
    {
        if (!_isNoAds) CallProxy(static p => p.ShowInterstitial());
    }

    public void ShowBanner()
    {
        if (!_isNoAds) CallProxy(static p => p.ShowBanner());
    }

    public void HideBanner() => CallProxy(static p => p.HideBanner());

    /// <summary>Advertisements off for the rest of the run.</summary>
    public void SetNoAds()
    {
        _isNoAds = true;
        HideBanner();
    }

    public void Dispose()
    {
        if (_adsProxy == null) return;
        _adsProxy.UnloadBanner();
        _adsProxy.ON_BANNER_LOADED -= OnBannerLoaded;
        _adsProxy.ON_INTERSTITIAL_WATCHED -= OnInterstitialWatched;
        _adsProxy.ON_INTERSTITIAL_SHOW -= OnInterstitialShow;
        _adsProxy.ON_REWARDED_WATCHED -= OnRewardedWatched;
        _adsProxy.INITIALIZED -= OnInitialized;
        _adsProxy.Dispose();
        _adsProxy = null;
    }

    /// <summary>A provider failure goes to the log and no further.</summary>
    private void CallProxy(Action<BaseAdsProxy> call)
    {
        if (_adsProxy == null) return;
        try
        {
            call(_adsProxy);
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }

    private void OnInitialized()
    {
        var proxy = _adsProxy!;
        proxy.LoadRewarded();
        proxy.LoadInterstitial();
        proxy.LoadBanner();
    }

    private void OnBannerLoaded() => ShowBanner();

    private void OnRewardedWatched()
    {
        Log.Info("Rewarded watched");
        ON_REWARDED_WATCHED?.Invoke();
    }

    private void OnInterstitialWatched()
    {
        Log.Info("Interstitial watched");
        ON_INTERSTITIAL_WATCHED?.Invoke();
    }

    private void OnInterstitialShow()
    {
        Log.Info("Interstitial show");
        ON_INTERSTITIAL_SHOW?.Invoke();
    }
}
