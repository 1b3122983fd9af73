using Engine.Scenes;
using Game.Ads.Networks;

namespace Game.Ads;

/// <summary>
/// TradPlus's entry component in the start-up scene: initialises TradPlus when first active, loads one
/// interstitial and one rewarded video whatever the outcome, and plays rewarded videos for the router.
/// </summary>
public sealed class TradPlusMain : Behaviour
{
    public const string SceneId = "sceneId";

    private TradPlusSdk? _sdk;

    /// <summary>The running game's TradPlus entry.</summary>
    public static TradPlusMain? Instance
    {
        get => GameServices.Current.Ads.TradPlus;
        set => GameServices.Current.Ads.TradPlus = value;
    }

    public string appId = "";
    public string interstitialUnitId = "";
    public string rewardVideoId = "";

    private TradPlusSdk Sdk => _sdk ??= AdNetworks.Of(Scene).TradPlus;

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        Instance = this;
        Scene.KeepOnReload(GameObject);
        InitSDK();
    }

    public void InitSDK()
    {
        Log.Info("appId ====" + appId);
        Log.Info("interstitialUnitId ====" + interstitialUnitId);
        Sdk.ON_INIT_FINISH += OnInitFinish;
        Sdk.SetCustomMap(new Dictionary<string, string>());
        Sdk.InitSDK(appId);
    }

    public void OnInitFinish(bool success)
    {
        Log.Info("TradPlusMain OnInitFinish" + success);
        TradplusInterstitialCB.RegisterCallBack(Sdk.Interstitial);
        TradplusRewardVideoCB.RegisterCallBack(Sdk.RewardVideo);
        var noParameters = new Dictionary<string, string>();
        Sdk.Interstitial.LoadInterstitialAd(interstitialUnitId, new TradPlusLoadExtra(noParameters, noParameters, OpenAutoLoadCallback: false));
        Sdk.RewardVideo.LoadRewardVideoAd(rewardVideoId, new TradPlusLoadExtra(noParameters, noParameters, OpenAutoLoadCallback: false,
            UserId: "rewardVideo_userId", CustomData: "rewardVideo_customData"));
    }

    /// <summary>Shows the rewarded video if one is ready and keeps both callbacks for its events; does
    /// nothing at all otherwise.</summary>
    public void PlayRewardAdVideo(Action? successCallBack, Action? failCallBack)
    {
        if (!Sdk.RewardVideo.RewardVideoAdReady(rewardVideoId)) return;
        Sdk.RewardVideo.ShowRewardVideoAd(rewardVideoId, SceneId);
        TradplusRewardVideoCB.mSuccessCallBack = successCallBack;
        TradplusRewardVideoCB.mFailCallBack = failCallBack;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
        if (_sdk == null) return;
        _sdk.ON_INIT_FINISH -= OnInitFinish;
        TradplusInterstitialCB.UnregisterCallBack();
        TradplusRewardVideoCB.UnregisterCallBack();
    }
}
