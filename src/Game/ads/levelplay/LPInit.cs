using Engine.Scenes;
using Game.Ads.Networks;

namespace Game.Ads;

/// <summary>
/// LevelPlay's entry component in the start-up scene: initialises LevelPlay when first active, then
/// creates and loads one rewarded video and one interstitial, and plays them for the router.
/// </summary>
public sealed class LPInit : Behaviour
{
    private LevelPlaySdk? _sdk;

    /// <summary>The running game's LevelPlay entry.</summary>
    public static LPInit? Instance
    {
        get => GameServices.Current.Ads.LevelPlay;
        set => GameServices.Current.Ads.LevelPlay = value;
    }

    public string appId = "";
    public string interstitialUnitId = "";
    public string RewardedAdUnitId = "";

    /// <summary>Made when LevelPlay reports a successful initialisation.</summary>
    public LevelPlayRewardedAd? RewardedAd;
    public LevelPlayInterstitialAd? interstitialAd;

    private LevelPlaySdk Sdk => _sdk ??= AdNetworks.Of(Scene).LevelPlay;

    protected override void Awake()
    {
        Instance = this;
        Scene.KeepOnReload(GameObject);
    }

    protected override void Start()
    {
        Sdk.SetMetaData("is_test_suite", "enable");
        Sdk.ON_INIT_SUCCESS += SdkInitializationCompletedEvent;
        Sdk.ON_INIT_FAILED += SdkInitializationFailedEvent;
        Sdk.Init(appId);
    }

    /// <summary>Shows the interstitial if it exists and is ready; true when it did.</summary>
    public bool PlayInterstitialAd()
    {
        if (interstitialAd == null || !interstitialAd.IsAdReady()) return false;
        interstitialAd.ShowAd();
        return true;
    }

    /// <summary>Shows the rewarded video if it is ready and keeps both callbacks for its events.</summary>
    public void PlayLPInitRewardAd(Action? onRewardCb, Action? onFailCb)
    {
        if (RewardedAd == null)
        {
            Log.Info("PlayLPInitRewardAd 广告还未初始化");
            return;
        }
        if (!RewardedAd.IsAdReady())
        {
            Log.Info("PlayLPInitRewardAd 广告未加载");
            return;
        }
        Log.Info("PlayLPInitRewardAd 广告已加载");
        RewardedAd.ShowAd();
        LPRewardCB.onRewardCb = onRewardCb;
        LPRewardCB.onFailCb = onFailCb;
    }

    private void SdkInitializationCompletedEvent()
    {
        Sdk.ValidateIntegration();
        Log.Info("SdkInitializationCompletedEvent Success");
        Log.Info("激励ID" + RewardedAdUnitId);
        RewardedAd = Sdk.CreateRewardedAd(RewardedAdUnitId);
        LPRewardCB.RewardedAd = RewardedAd;
        LPRewardCB.Subscribe(RewardedAd);
        RewardedAd.LoadAd();
        interstitialAd = Sdk.CreateInterstitialAd(interstitialUnitId);
        LPInterstitialCB.Subscribe(interstitialAd);
        interstitialAd.LoadAd();
    }

    private void SdkInitializationFailedEvent(string error) => Log.Info("SdkInitializationFailedEvent Error:" + error);

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
        if (_sdk == null) return;
        _sdk.ON_INIT_SUCCESS -= SdkInitializationCompletedEvent;
        _sdk.ON_INIT_FAILED -= SdkInitializationFailedEvent;
        LPRewardCB.Unsubscribe();
        LPInterstitialCB.Unsubscribe();
    }
}
