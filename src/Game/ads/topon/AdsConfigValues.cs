/*
 * Holds plain mutable strings that AdsState owns and the static AdsConfig properties read and
 * write. They start out empty until AdStartup copies the settings in, before it creates the TopOn
 * component.
 */
namespace Game.Ads;

/// <summary>The values behind <see cref="AdsConfig"/>, one set per game.</summary>
public sealed class AdsConfigValues
{
    public string Key = "";
    public string AppId = "";
    public string SplashAdsId = "";
    public string RewardsAdsId = "";
    public string BannerAdsId = "";
    public string InterstitialAdsId = "";
    public string CustomMapKey = "";
    public string CustomMapValue = "";
    public string RewardedCustomDataKey = "";
    public string RewardedCustomDataValue = "";
    public string Channel = "";
    public string SubChannel = "";
}
