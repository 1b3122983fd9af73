/*
 * Hooks one LevelPlay interstitial's events to empty handlers and unhooks them again. LPInit calls
 * Subscribe after the SDK has initialised and before the first load, and Unsubscribe when it is
 * destroyed. The hooked ad is remembered in GameServices.Current.Ads, so the class has no fields
 * of its own.
 */
using Game.Ads.Networks;

namespace Game.Ads;

/// <summary>LevelPlay interstitial events. The game does nothing with them; the interstitial is never reloaded.</summary>
public static class LPInterstitialCB
{
    /// <summary>
    /// The ad that carries the handlers now, or null. Unsubscribe needs this same reference,
    /// because handlers can be removed only from the object they were added to.
    /// </summary>
    private static LevelPlayInterstitialAd? Subscribed
    {
        get => GameServices.Current.Ads.LevelPlayInterstitialSubscribed;
        set => GameServices.Current.Ads.LevelPlayInterstitialSubscribed = value;
    }

    public static void Subscribe(LevelPlayInterstitialAd ad)
    {
        // Releases the ad hooked before; subscribing the same ad twice would otherwise attach each
        // handler twice.
        Unsubscribe();
        Subscribed = ad;
        ad.ON_AD_LOADED += InterstitialOnAdLoadedEvent;
        ad.ON_AD_LOAD_FAILED += InterstitialOnAdLoadFailedEvent;
        ad.ON_AD_DISPLAYED += InterstitialOnAdDisplayedEvent;
        ad.ON_AD_DISPLAY_FAILED += InterstitialOnAdDisplayFailedEvent;
        ad.ON_AD_CLICKED += InterstitialOnAdClickedEvent;
        ad.ON_AD_CLOSED += InterstitialOnAdClosedEvent;
        ad.ON_AD_INFO_CHANGED += InterstitialOnAdInfoChangedEvent;
    }

    public static void Unsubscribe()
    {
        // With nothing hooked there is nothing to remove, so a repeated call has no effect.
        if (Subscribed is not { } ad) return;
        ad.ON_AD_LOADED -= InterstitialOnAdLoadedEvent;
        ad.ON_AD_LOAD_FAILED -= InterstitialOnAdLoadFailedEvent;
        ad.ON_AD_DISPLAYED -= InterstitialOnAdDisplayedEvent;
        ad.ON_AD_DISPLAY_FAILED -= InterstitialOnAdDisplayFailedEvent;
        ad.ON_AD_CLICKED -= InterstitialOnAdClickedEvent;
        ad.ON_AD_CLOSED -= InterstitialOnAdClosedEvent;
        ad.ON_AD_INFO_CHANGED -= InterstitialOnAdInfoChangedEvent;
        Subscribed = null;
    }

    private static void InterstitialOnAdLoadedEvent(LevelPlayAdInfo info) { }

    private static void InterstitialOnAdLoadFailedEvent(LevelPlayAdError error) { }

    private static void InterstitialOnAdDisplayedEvent(LevelPlayAdInfo info) { }

    private static void InterstitialOnAdDisplayFailedEvent(LevelPlayAdInfo info, LevelPlayAdError error) { }

    private static void InterstitialOnAdClickedEvent(LevelPlayAdInfo info) { }

    private static void InterstitialOnAdClosedEvent(LevelPlayAdInfo info) { }

    private static void InterstitialOnAdInfoChangedEvent(LevelPlayAdInfo info) { }
}
