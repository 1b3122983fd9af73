/*
 * Defines what AdsManager can ask of an advertising provider and the events through which the
 * provider answers. AdsManager subscribes first and then calls Initialize; a provider that raises
 * INITIALIZED is asked to load its formats. Between Initialize and Dispose the timer calls
 * OnPostTick.
 */
using Game.Core;

namespace Game.Managers;

/// <summary>One advertising provider behind <see cref="AdsManager"/>. Outcomes come back as events.</summary>
public abstract class BaseAdsProxy : IDisposable
{
    protected readonly Timer _timer;

    protected BaseAdsProxy(Timer timer) => _timer = timer;

    public event Action? INITIALIZED;
    public event Action? ON_BANNER_LOADED;
    // No provider here reports an interstitial starting, loading or failing to load; a real service's provider would.
#pragma warning disable CS0067
    public event Action? ON_INTERSTITIAL_SHOW;
#pragma warning restore CS0067
    public event Action? ON_INTERSTITIAL_WATCHED;
#pragma warning disable CS0067
    public event Action? ON_INTERSTITIAL_LOADED;
    public event Action? ON_INTERSTITIAL_FAILED_TO_LOAD;
#pragma warning restore CS0067
    public event Action? ON_REWARDED_WATCHED;

    /// <summary>
    /// An override must call this base method, or OnPostTick is never hooked to the timer; the same
    /// holds for Dispose and unhooking.
    /// </summary>
    public virtual void Initialize() => _timer.POST_TICK += OnPostTick;

    public virtual void Dispose() => _timer.POST_TICK -= OnPostTick;

    public abstract void LoadRewarded();

    public abstract void ShowRewarded();

    public abstract void OnPostTick();

    public abstract void LoadInterstitial();

    public abstract void ShowInterstitial();

    public abstract void LoadBanner();

    public abstract void ShowBanner();

    public abstract void HideBanner();

    public abstract void UnloadBanner();

    /// <summary>
    /// C# lets only the declaring class raise an event, so derived providers go through these Fire
    /// methods.
    /// </summary>
    protected void FireInitialized() => INITIALIZED?.Invoke();

    protected void FireBannerLoaded() => ON_BANNER_LOADED?.Invoke();

    protected void FireInterstitialWatched() => ON_INTERSTITIAL_WATCHED?.Invoke();

    protected void FireRewardedWatched() => ON_REWARDED_WATCHED?.Invoke();
}
