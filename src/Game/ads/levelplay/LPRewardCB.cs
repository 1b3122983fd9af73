/*
 * Turns the events of one LevelPlay rewarded video into the reward and failure callbacks of the
 * current request. LPInit sets RewardedAd and calls Subscribe before the first load, then stores
 * both callbacks whenever it starts a show. A rewarded event runs onRewardCb, a display failure
 * runs onFailCb, and a close asks RewardedAd for the next video. All state lives in
 * GameServices.Current.Ads; LPInit ends the subscription when it is destroyed.
 */
using Game.Ads.Networks;

namespace Game.Ads;

/// <summary>
/// LevelPlay rewarded-video events and the callbacks of the latest request that reached a show; they
/// are never cleared. The video is loaded again after every close.
/// </summary>
public static class LPRewardCB
{
    /// <summary>
    /// The ad that carries the handlers now, or null. It is held apart from RewardedAd, which
    /// serves reloading and outlives the subscription.
    /// </summary>
    private static LevelPlayRewardedAd? Subscribed
    {
        get => GameServices.Current.Ads.LevelPlayRewardedSubscribed;
        set => GameServices.Current.Ads.LevelPlayRewardedSubscribed = value;
    }

    /// <summary>
    /// LPInit replaces it, possibly with null, only once a show has started; a request refused
    /// because no ad is ready leaves the previous callback in place.
    /// </summary>
    public static Action? onRewardCb
    {
        get => GameServices.Current.Ads.LevelPlayReward;
        set => GameServices.Current.Ads.LevelPlayReward = value;
    }

    public static Action? onFailCb
    {
        get => GameServices.Current.Ads.LevelPlayFail;
        set => GameServices.Current.Ads.LevelPlayFail = value;
    }

    /// <summary>The rewarded ad object, kept for reloading.</summary>
    public static LevelPlayRewardedAd? RewardedAd
    {
        get => GameServices.Current.Ads.LevelPlayRewardedAd;
        set => GameServices.Current.Ads.LevelPlayRewardedAd = value;
    }

    public static void Subscribe(LevelPlayRewardedAd ad)
    {
        // Unhooks the earlier ad first, so that one reward event cannot run onRewardCb twice after
        // a second Subscribe.
        Unsubscribe();
        Subscribed = ad;
        ad.ON_AD_LOADED += RewardedOnAdLoadedEvent;
        ad.ON_AD_LOAD_FAILED += RewardedOnAdLoadFailedEvent;
        ad.ON_AD_DISPLAYED += RewardedOnAdDisplayedEvent;
        ad.ON_AD_DISPLAY_FAILED += RewardedOnAdDisplayFailedEvent;
        ad.ON_AD_REWARDED += RewardedOnAdRewardedEvent;
        ad.ON_AD_CLICKED += RewardedOnAdClickedEvent;
        ad.ON_AD_CLOSED += RewardedOnAdClosedEvent;
        ad.ON_AD_INFO_CHANGED += RewardedOnAdInfoChangedEvent;
    }

    public static void Unsubscribe()
    {
        if (Subscribed is not { } ad) return;
        ad.ON_AD_LOADED -= RewardedOnAdLoadedEvent;
        ad.ON_AD_LOAD_FAILED -= RewardedOnAdLoadFailedEvent;
        ad.ON_AD_DISPLAYED -= RewardedOnAdDisplayedEvent;
        ad.ON_AD_DISPLAY_FAILED -= RewardedOnAdDisplayFailedEvent;
        ad.ON_AD_REWARDED -= RewardedOnAdRewardedEvent;
        ad.ON_AD_CLICKED -= RewardedOnAdClickedEvent;
        ad.ON_AD_CLOSED -= RewardedOnAdClosedEvent;
        ad.ON_AD_INFO_CHANGED -= RewardedOnAdInfoChangedEvent;
        // Forgets only the subscription; RewardedAd and the two callbacks keep their values.
        Subscribed = null;
    }

    private static void RewardedOnAdLoadedEvent(LevelPlayAdInfo info) => Log.Info("LevelPlay>> RewardedOnAdLoadedEvent " + info.PlacementName);

    /// <summary>
    /// Logs only: onFailCb belongs to a show that failed, not to a load.
    /// </summary>
    private static void RewardedOnAdLoadFailedEvent(LevelPlayAdError error)
    {
        Log.Info("LevelPlay>> RewardedOnAdLoadFailedEvent " + error.ErrorMessage);
        Log.Info("LevelPlay>> RewardedOnAdLoadFailedEvent ErrorCode " + error.ErrorCode);
        Log.Info("LevelPlay>> RewardedOnAdLoadFailedEvent AdUnitId " + error.AdUnitId);
        Log.Info("LevelPlay>> RewardedOnAdLoadFailedEvent AdId " + error.AdId);
    }

    private static void RewardedOnAdDisplayedEvent(LevelPlayAdInfo info) => Log.Info("LevelPlay>> RewardedOnAdDisplayedEvent");

    private static void RewardedOnAdDisplayFailedEvent(LevelPlayAdInfo info, LevelPlayAdError error)
    {
        Log.Info("LevelPlay>> RewardedOnAdDisplayFailedEvent " + info.PlacementName + " " + error);
        onFailCb?.Invoke();
    }

    private static void RewardedOnAdRewardedEvent(LevelPlayAdInfo info)
    {
        Log.Info("LevelPlay>> RewardedOnAdRewardedEvent");
        // The reward hangs on this event and not on the close, so a video closed without a
        // rewarded event runs neither callback.
        onRewardCb?.Invoke();
    }

    private static void RewardedOnAdClickedEvent(LevelPlayAdInfo info) => Log.Info("LevelPlay>> RewardedOnAdClickedEvent");

    private static void RewardedOnAdClosedEvent(LevelPlayAdInfo info)
    {
        Log.Info("LevelPlay>> RewardedOnAdClosedEvent");
        // Fetches the video for the next show, since LPInit refuses a request while IsAdReady is
        // false.
        RewardedAd?.LoadAd();
    }

    private static void RewardedOnAdInfoChangedEvent(LevelPlayAdInfo info) => Log.Info("LevelPlay>> RewardedOnAdInfoChangedEvent");
}
