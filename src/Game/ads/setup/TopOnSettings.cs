using Game.Ads.Networks;

namespace Game.Ads;

/// <summary>TopOn's keys and ids, the data its initialisation passes along, and how its simulation behaves.</summary>
public sealed class TopOnSettings
{
    /// <summary>The fields of the start-up scene's <see cref="TopOn"/> component.</summary>
    public string AppKey { get; init; } = "";
    public string AppId { get; init; } = "";
    public string InterstitialUnitId { get; init; } = "";
    public string RewardedAdUnitId { get; init; } = "";

    /// <summary>The defaults of <see cref="AdsConfig"/> (the component overwrites the first four).</summary>
    public string DefaultKey { get; init; } = "";
    public string DefaultAppId { get; init; } = "";
    public string DefaultRewardsAdsId { get; init; } = "";
    public string DefaultInterstitialAdsId { get; init; } = "";
    public string SplashAdsId { get; init; } = "";
    public string BannerAdsId { get; init; } = "";

    public string CustomMapKey { get; init; } = "";
    public string CustomMapValue { get; init; } = "";
    public string RewardedCustomDataKey { get; init; } = "";
    public string RewardedCustomDataValue { get; init; } = "";
    public string Channel { get; init; } = "";
    public string SubChannel { get; init; } = "";

    public TopOnSimulation Simulation { get; init; } = new();
}
