using Engine.Scenes;
using Game.Ads.Networks;

namespace Game.Ads;

/// <summary>
/// Puts the advertising code into the start-up scene: registers the "WaitLoading" and "AdDebugPanel"
/// templates, then builds the simulated networks, the router <see cref="AdMgr"/> and the entry
/// components <see cref="TopOn"/>, <see cref="TradPlusMain"/> and <see cref="LPInit"/>, each on an object
/// that survives scene reloads. Called by the scene builder; on a reload the objects are still there
/// and nothing is built twice.
/// </summary>
public static class AdStartup
{
    public const string NetworksObject = "AdNetworks";

    /// <summary>Builds with the game's settings: the built-in ones with the environment's replacements.</summary>
    public static void Build(Scene scene)
    {
        if (AdNetworks.In(scene) == null) Build(scene, AdSettings.From(GameServices.Of(scene).Settings));
        else AdTemplates.Register(scene.Resources);
    }

    public static void Build(Scene scene, AdSettings settings)
    {
        using var entered = GameServices.Of(scene).Enter();
        AdTemplates.Register(scene.Resources);
        if (AdNetworks.In(scene) != null) return;

        ApplyTopOnDefaults(settings.TopOn);
        scene.BeginConstruction();
        try
        {
            var networks = scene.CreateObject(NetworksObject).AddComponent<AdNetworks>();
            networks.Configure(settings.TopOn.Simulation, settings.TradPlus.Simulation, settings.LevelPlay.Simulation);
            networks.Display = new AdScreenDisplay(scene);
            scene.KeepOnReload(networks.GameObject);

            scene.CreateObject(nameof(AdMgr)).AddComponent<AdMgr>();

            var topOn = scene.CreateObject(nameof(TopOn)).AddComponent<TopOn>();
            topOn.appKey = settings.TopOn.AppKey;
            topOn.appId = settings.TopOn.AppId;
            topOn.interstitialUnitId = settings.TopOn.InterstitialUnitId;
            topOn.RewardedAdUnitId = settings.TopOn.RewardedAdUnitId;

            var tradPlus = scene.CreateObject(nameof(TradPlusMain)).AddComponent<TradPlusMain>();
            tradPlus.appId = settings.TradPlus.AppId;
            tradPlus.interstitialUnitId = settings.TradPlus.InterstitialUnitId;
            tradPlus.rewardVideoId = settings.TradPlus.RewardVideoId;

            var levelPlay = scene.CreateObject(nameof(LPInit)).AddComponent<LPInit>();
            levelPlay.appId = settings.LevelPlay.AppId;
            levelPlay.interstitialUnitId = settings.LevelPlay.InterstitialUnitId;
            levelPlay.RewardedAdUnitId = settings.LevelPlay.RewardedAdUnitId;
        }
        finally
        {
            scene.EndConstruction();
        }
    }

    private static void ApplyTopOnDefaults(TopOnSettings topOn)
    {
        AdsConfig.key = topOn.DefaultKey;
        AdsConfig.appid = topOn.DefaultAppId;
        AdsConfig.rewardsAdsId = topOn.DefaultRewardsAdsId;
        AdsConfig.interstitialAdsId = topOn.DefaultInterstitialAdsId;
        AdsConfig.splashAdsId = topOn.SplashAdsId;
        AdsConfig.bannerAdsId = topOn.BannerAdsId;
        AdsConfig.customMapKey = topOn.CustomMapKey;
        AdsConfig.customMapValue = topOn.CustomMapValue;
        AdsConfig.rewardedCustomDataKey = topOn.RewardedCustomDataKey;
        AdsConfig.rewardedCustomDataValue = topOn.RewardedCustomDataValue;
        AdsConfig.channel = topOn.Channel;
        AdsConfig.subChannel = topOn.SubChannel;
    }
}
