/*
 * Turns the events of one TradPlus rewarded-video client into calls of two stored callbacks.
 * TradPlusMain registers the client after initialisation, and its PlayRewardAdVideo stores the
 * callbacks when a ready video is shown. A reward runs the success callback, a failed load or show
 * runs the failure callback, and the other events run neither. The client and both callbacks live
 * in the current game services, so the static handlers keep no state of their own.
 */
using Game.Ads.Networks;

namespace Game.Ads;

/// <summary>
/// TradPlus rewarded-video events and the callbacks of the latest request that reached a show. They are
/// never cleared: a later reward, load failure or show failure runs them again.
/// </summary>
public static class TradplusRewardVideoCB
{
    private static TradPlusRewardVideo? Client
    {
        get => GameServices.Current.Ads.TradPlusRewardVideoClient;
        set => GameServices.Current.Ads.TradPlusRewardVideoClient = value;
    }

    /// <summary>
    /// Null is allowed and means that a reward is only logged.
    /// </summary>
    public static Action? mSuccessCallBack
    {
        get => GameServices.Current.Ads.TradPlusRewardSuccess;
        set => GameServices.Current.Ads.TradPlusRewardSuccess = value;
    }

    /// <summary>
    /// Shared by load and show failures, and the callback is not told which of the two happened.
    /// </summary>
    public static Action? mFailCallBack
    {
        get => GameServices.Current.Ads.TradPlusRewardFail;
        set => GameServices.Current.Ads.TradPlusRewardFail = value;
    }

    /// <summary>Subscribes the handlers to <paramref name="client"/>, first removing any earlier subscription.</summary>
    public static void RegisterCallBack(TradPlusRewardVideo client)
    {
        // Detaches from the stored client before it is overwritten; otherwise a second
        // registration of the same client would run the success callback twice for one reward.
        UnregisterCallBack();
        Client = client;
        client.ON_REWARD += OnReward;
        client.ON_LOAD_FAILED += OnLoadFailed;
        client.ON_SHOW_FAILED += OnShowFailed;
        client.ON_LOADED += OnLoaded;
        client.ON_IMPRESSION += OnImpression;
        client.ON_CLICKED += OnClicked;
        client.ON_CLOSED += OnClosed;
        client.ON_ONE_LAYER_LOAD_FAILED += OnOneLayerLoadFailed;
    }

    public static void UnregisterCallBack()
    {
        // Returns at once when nothing is registered. Only the client is forgotten below: both
        // callbacks stay stored.
        if (Client is not { } client) return;
        client.ON_REWARD -= OnReward;
        client.ON_LOAD_FAILED -= OnLoadFailed;
        client.ON_SHOW_FAILED -= OnShowFailed;
        client.ON_LOADED -= OnLoaded;
        client.ON_IMPRESSION -= OnImpression;
        client.ON_CLICKED -= OnClicked;
        client.ON_CLOSED -= OnClosed;
        client.ON_ONE_LAYER_LOAD_FAILED -= OnOneLayerLoadFailed;
        Client = null;
    }

    /// <summary>
    /// The reward event itself grants success, not the closing of the video.
    /// </summary>
    private static void OnReward(string unitId, IReadOnlyDictionary<string, string> adInfo)
    {
        Log.Info("TradPlusLog RewardVideoShow");
        mSuccessCallBack?.Invoke();
    }

    private static void OnLoadFailed(string unitId, IReadOnlyDictionary<string, string> error)
    {
        Log.Info("TradPlusLog  OnLoadFailed");
        // One log line per entry, written before the callback runs; an empty dictionary adds no
        // lines.
        foreach (var (key, value) in error) Log.Info("TradPlusLog  OnLoadFailed key = " + key + " value = " + value);
        mFailCallBack?.Invoke();
    }

    private static void OnShowFailed(string unitId, IReadOnlyDictionary<string, string> adInfo, IReadOnlyDictionary<string, string> error)
    {
        Log.Info("TradplusRewardVideo OnShowFailed");
        // Ad details come first and error details second under the same prefix, so only their
        // order separates them in the log.
        foreach (var (key, value) in adInfo) Log.Info("TradPlusLog  OnShowFailed key = " + key + " value = " + value);
        foreach (var (key, value) in error) Log.Info("TradPlusLog  OnShowFailed key = " + key + " value = " + value);
        mFailCallBack?.Invoke();
    }

    /// <summary>
    /// Only logs: a finished load does not start a show, which waits for PlayRewardAdVideo.
    /// </summary>
    private static void OnLoaded(string unitId, IReadOnlyDictionary<string, string> adInfo)
    {
        foreach (var (key, value) in adInfo) Log.Info("TradPlusLog  OnLoaded key = " + key + " value = " + value);
    }

    private static void OnImpression(string unitId, IReadOnlyDictionary<string, string> adInfo) { }

    private static void OnClicked(string unitId, IReadOnlyDictionary<string, string> adInfo) { }

    /// <summary>
    /// Closing runs neither callback, so a video closed without a reward reports nothing to the
    /// requester.
    /// </summary>
    private static void OnClosed(string unitId, IReadOnlyDictionary<string, string> adInfo) { }

    private static void OnOneLayerLoadFailed(string unitId, IReadOnlyDictionary<string, string> adInfo, IReadOnlyDictionary<string, string> error) { }
}
