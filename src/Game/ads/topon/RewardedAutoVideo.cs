/*
 * Plays TopOn's rewarded video and pays out through a stored callback. InterstitialAds calls
 * addAutoLoadAdPlacementID after its first load or any failed one, which subscribes to the events
 * and registers the placement. showAutoAd then only stores the callback and starts the video; the
 * outcome arrives later through the event handlers. The callback lives in the game's AdsState
 * rather than in this component, so there is one for the whole game.
 */
using Engine.Scenes;
using Game.Ads.Networks;

namespace Game.Ads;

/// <summary>
/// TopOn's auto-loading rewarded video. A request stores its success callback, shows the video when one
/// is ready and always opens the loading overlay; TopOn's events close the overlay, run the stored
/// callback on a reward and count the reward under "Cash". It never reports a failure to the caller.
/// </summary>
public sealed class RewardedAutoVideo : Behaviour
{
    /// <summary>Preference key counting TopOn rewards.</summary>
    public const string CashKey = "Cash";

    /// <summary>
    /// Set while the handlers are attached. showAutoAd does not need it, but without a subscription
    /// no event would close the overlay or pay the reward.
    /// </summary>
    private TopOnRewardedClient? _client;

    /// <summary>Success callback of the latest request; kept for every later reward.</summary>
    public static Action? _onRewardCb
    {
        get => GameServices.Current.Ads.TopOnReward;
        set => GameServices.Current.Ads.TopOnReward = value;
    }

    /// <summary>
    /// Refreshed from AdsConfig on each registration and each request, so it holds the id used
    /// last.
    /// </summary>
    public string mPlacementId_rewardvideo_all = "";

    public static RewardedAutoVideo Instance => TopOnGlue.Get(ref GameServices.Current.Ads.RewardedAutoVideo, "RewardedAutoVideo_Instance");

    public void addAutoLoadAdPlacementID()
    {
        mPlacementId_rewardvideo_all = AdsConfig.rewardsAdsId;
        Log.Info("Developer addAutoLoadAdPlacementID  2222222");
        // InterstitialAds can call this repeatedly; without this step each further call would add
        // another OnReward and multiply the payout.
        Unsubscribe();
        _client = TopOnGlue.Sdk.RewardedVideo;
        _client.ON_LOADED += OnLoaded;
        _client.ON_LOAD_FAILED += OnLoadFailed;
        _client.ON_VIDEO_STARTED += OnVideoStarted;
        _client.ON_VIDEO_ENDED += OnVideoEnded;
        _client.ON_VIDEO_FAILED += OnVideoFailed;
        _client.ON_CLICKED += OnClicked;
        _client.ON_REWARD += OnReward;
        _client.ON_CLOSED += OnClosed;
        _client.AddAutoLoadPlacements([mPlacementId_rewardvideo_all]);
    }

    public void showAutoAd(Action? onRewardCb)
    {
        // Stored before the video is shown, so a reward raised from then on finds this request's
        // callback. Passing null clears the earlier one, and a reward is then only counted.
        _onRewardCb = onRewardCb;
        mPlacementId_rewardvideo_all = AdsConfig.rewardsAdsId;
        var client = TopOnGlue.Sdk.RewardedVideo;
        // When no video is ready nothing is shown and the caller is not told; the overlay opened
        // next stays up until one of the events below closes it.
        if (client.IsReady(mPlacementId_rewardvideo_all)) client.ShowAutoAd(mPlacementId_rewardvideo_all);
        WaitLoading.Open(Scene);
        Log.Info("Developer ShowRewardsAd  2222222");
    }

    protected override void OnDestroy() => Unsubscribe();

    /// <summary>
    /// Must list the same handlers as addAutoLoadAdPlacementID, since one left attached would keep
    /// acting for a destroyed component.
    /// </summary>
    private void Unsubscribe()
    {
        if (_client == null) return;
        _client.ON_LOADED -= OnLoaded;
        _client.ON_LOAD_FAILED -= OnLoadFailed;
        _client.ON_VIDEO_STARTED -= OnVideoStarted;
        _client.ON_VIDEO_ENDED -= OnVideoEnded;
        _client.ON_VIDEO_FAILED -= OnVideoFailed;
        _client.ON_CLICKED -= OnClicked;
        _client.ON_REWARD -= OnReward;
        _client.ON_CLOSED -= OnClosed;
        _client = null;
    }

    private void OnReward(string placementId)
    {
        WaitLoading.Dismiss(Scene);
        // Runs before the count is written, so the callback still sees the old number, and an
        // exception in it would leave this reward uncounted.
        _onRewardCb?.Invoke();
        // With 4 stored this writes 5; Save then follows at once, for each reward.
        PlayerPrefs.SetInt(CashKey, PlayerPrefs.GetInt(CashKey) + 1);
        PlayerPrefs.Save();
    }

    private void OnLoaded(string placementId)
    {
        // A finished load closes the overlay but does not start the video, so a request made too
        // early has to be repeated.
        WaitLoading.Dismiss(Scene);
        Log.Info("Developer callback onAdLoad :" + placementId);
    }

    private void OnLoadFailed(string placementId, AdError error)
    {
        // Passes only the error code to the overlay; the message goes to the log alone.
        WaitLoading.ShowLoadFailureTip(Scene, error.Code);
        Log.Info("Developer callback onAdLoadFail :" + placementId + "--erg.code:" + error.Code + "--msg:" + error.Message);
    }

    private void OnVideoStarted(string placementId) => WaitLoading.Dismiss(Scene);

    private void OnVideoEnded(string placementId) => WaitLoading.Dismiss(Scene);

    /// <summary>
    /// A playback failure closes the overlay and nothing more: no log line, and the stored callback
    /// stays in place.
    /// </summary>
    private void OnVideoFailed(string placementId, AdError error) => WaitLoading.Dismiss(Scene);

    private void OnClicked(string placementId) => Log.Info("Developer callback onAdClick :" + placementId);

    /// <summary>
    /// Nothing is left to do on closing, as the handlers for start, end, failure and reward each
    /// dismiss the overlay.
    /// </summary>
    private void OnClosed(string placementId) { }
}
