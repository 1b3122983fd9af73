/*
 * Connects one TradPlus interstitial client to a fixed set of static handlers and remembers that
 * client so the same handlers can be taken off again. TradPlusMain registers here once
 * initialisation has finished, before it requests the first ad, so the events of that load reach
 * the handlers. It unregisters when it is destroyed.
 */
using Game.Ads.Networks;

namespace Game.Ads;

/// <summary>TradPlus interstitial events: the end of the video and the load outcome are logged, the rest ignored.</summary>
public static class TradplusInterstitialCB
{
    /// <summary>
    /// Held in the current game services rather than in a static field, so the subscribed client
    /// belongs to the running game.
    /// </summary>
    private static TradPlusInterstitial? Client
    {
        get => GameServices.Current.Ads.TradPlusInterstitialClient;
        set => GameServices.Current.Ads.TradPlusInterstitialClient = value;
    }

    /// <summary>Subscribes the handlers to <paramref name="client"/>, first removing any earlier subscription.</summary>
    public static void RegisterCallBack(TradPlusInterstitial client)
    {
        // Must come before Client is replaced, because it detaches from the stored client. Without
        // it, registering the same client twice would log each event twice.
        UnregisterCallBack();
        Client = client;
        client.ON_START_LOAD += OnStartLoad;
        client.ON_BIDDING_START += OnBiddingStart;
        client.ON_BIDDING_END += OnBiddingEnd;
        client.ON_IS_LOADING += OnIsLoading;
        client.ON_ONE_LAYER_START_LOAD += OnOneLayerStartLoad;
        client.ON_ONE_LAYER_LOADED += OnOneLayerLoaded;
        client.ON_VIDEO_PLAY_START += OnVideoPlayStart;
        client.ON_VIDEO_PLAY_END += OnVideoPlayEnd;
        client.ON_ALL_LOADED += OnAllLoaded;
    }

    public static void UnregisterCallBack()
    {
        // With no client stored this does nothing, so it may be called before any registration or
        // twice in a row.
        if (Client is not { } client) return;
        client.ON_START_LOAD -= OnStartLoad;
        client.ON_BIDDING_START -= OnBiddingStart;
        client.ON_BIDDING_END -= OnBiddingEnd;
        client.ON_IS_LOADING -= OnIsLoading;
        client.ON_ONE_LAYER_START_LOAD -= OnOneLayerStartLoad;
        client.ON_ONE_LAYER_LOADED -= OnOneLayerLoaded;
        client.ON_VIDEO_PLAY_START -= OnVideoPlayStart;
        client.ON_VIDEO_PLAY_END -= OnVideoPlayEnd;
        client.ON_ALL_LOADED -= OnAllLoaded;
        // Forgetting the client makes the next call return early and drops this reference to it.
        Client = null;
    }

    private static void OnVideoPlayEnd(string unitId, IReadOnlyDictionary<string, string> adInfo) => Log.Info("TradPlusLog  OnVideoPlayEnd");

    /// <summary>
    /// Runs for success and failure alike; isSuccess tells them apart, and a failed load is only
    /// logged, not retried here.
    /// </summary>
    private static void OnAllLoaded(string unitId, bool isSuccess)
    {
        Log.Info("TradPlusLog  OnAllLoaded isSuccess = " + isSuccess);
        Log.Info("TradPlusLog  OnAllLoaded adunit = " + unitId);
    }

    /// <summary>
    /// The empty handlers are still subscribed, so each needs its matching removal in
    /// UnregisterCallBack.
    /// </summary>
    private static void OnStartLoad(string unitId, IReadOnlyDictionary<string, string> adInfo) { }

    private static void OnBiddingStart(string unitId, IReadOnlyDictionary<string, string> adInfo) { }

    private static void OnBiddingEnd(string unitId, IReadOnlyDictionary<string, string> adInfo, IReadOnlyDictionary<string, string> error) { }

    private static void OnIsLoading(string unitId) { }

    private static void OnOneLayerStartLoad(string unitId, IReadOnlyDictionary<string, string> adInfo) { }

    private static void OnOneLayerLoaded(string unitId, IReadOnlyDictionary<string, string> adInfo) { }

    private static void OnVideoPlayStart(string unitId, IReadOnlyDictionary<string, string> adInfo) { }
}
