using Engine.Scenes;

namespace Game.Ads;

/// <summary>
/// TopOn's entry component in the start-up scene: hands its credentials and placement ids to
/// <see cref="AdsConfig"/> when created and starts the TopOn initialisation when first active.
/// </summary>
public sealed class TopOn : Behaviour
{
    public string appKey = "";
    public string appId = "";
    public string interstitialUnitId = "";
    public string RewardedAdUnitId = "";

    protected override void Awake()
    {
        AdsConfig.key = appKey;
        AdsConfig.appid = appId;
        AdsConfig.interstitialAdsId = interstitialUnitId;
        AdsConfig.rewardsAdsId = RewardedAdUnitId;
        Scene.KeepOnReload(GameObject);
        TopOnGlue.Attach(Scene);
    }

    protected override void Start() => _ = AdsInit.Instance;
}
