using Engine.Scenes;

namespace Game.Ads;

/// <summary>
/// The ad network router: picks TopOn, TradPlus or LevelPlay for each request (pinned by the stored
/// network choice, else at random between TopOn and TradPlus), keeps trying to show one interstitial
/// from shortly after start-up, and opens the hidden debug panel on a circle gesture. One instance in
/// the start-up scene, alive for the whole run.
/// </summary>
public sealed partial class AdMgr : Behaviour
{
    /// <summary>Preference key of the network choice: 0 random, 1 TopOn, 2 TradPlus, 3 LevelPlay.</summary>
    public const string AdTypeCookies = "AdTypeCookies";

    public const int RandomCode = 0, TopOnCode = 1, TradPlusCode = 2, LevelPlayCode = 3;

    private const float FirstInterstitialDelay = 0.5f;

    /// <summary>The running game's router.</summary>
    public static AdMgr? Instance
    {
        get => GameServices.Current.Ads.Router;
        set => GameServices.Current.Ads.Router = value;
    }

    protected override void Awake()
    {
        Instance = this;
        Scene.KeepOnReload(GameObject);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void Start()
    {
        Log.Info("AdMgr Start>>>>>>>>>>>>>>>>>>>");
        Invoke(PlayInterstitialAd, FirstInterstitialDelay);
    }

    protected override void Update()
    {
        if (isGestureDone() && Scene.Find(AdDebugPanel.ObjectName) == null)
        {
            var panel = Scene.Instantiate(AdDebugPanel.TemplatePath);
            if (panel != null) panel.Name = AdDebugPanel.ObjectName;
        }
    }

    /// <summary>
    /// Asks the chosen network for a rewarded video and returns at once. The callbacks run later, maybe
    /// never, maybe again on a later event of the same network; TopOn never runs <paramref name="onFailCb"/>.
    /// </summary>
    public void PlayRewardAd(Action? onRewardCb, Action? onFailCb)
    {
        switch (ChooseNetwork("播放奖励视频 随机"))
        {
            case TopOnCode:
                Log.Info("播放奖励视频 TopOn");
                RewardedAutoVideo.Instance.showAutoAd(onRewardCb);
                break;
            case TradPlusCode:
                Log.Info("播放奖励视频 TradPlus");
                Require(TradPlusMain.Instance, nameof(TradPlusMain)).PlayRewardAdVideo(onRewardCb, onFailCb);
                break;
            case LevelPlayCode:
                Log.Info("播放奖励视频 LPInit");
                Require(LPInit.Instance, nameof(LPInit)).PlayLPInitRewardAd(onRewardCb, onFailCb);
                break;
        }
    }

    /// <summary>The stored choice, or a fresh draw between TopOn and TradPlus when it is 0.</summary>
    private int ChooseNetwork(string randomLine)
    {
        int code = PlayerPrefs.GetInt(AdTypeCookies);
        if (code != RandomCode) return code;
        Log.Info(randomLine);
        return GameServices.Of(Scene).Random.Ads.Range(TopOnCode, LevelPlayCode);
    }

    private static T Require<T>(T? glue, string name) where T : class =>
        glue ?? throw new InvalidOperationException($"The start-up scene has no {name}");
}
