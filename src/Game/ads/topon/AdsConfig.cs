namespace Game.Ads;

/// <summary>
/// TopOn credentials, placement ids and the data the TopOn initialisation passes along, of the running game.
/// The start-up scene fills them from the advertising settings; the <see cref="TopOn"/> component then
/// overwrites the credentials and the two placement ids with its own values.
/// </summary>
public static class AdsConfig
{
    private static AdsConfigValues Values => GameServices.Current.Ads.Config;

    public static string key { get => Values.Key; set => Values.Key = value; }
    public static string appid { get => Values.AppId; set => Values.AppId = value; }
    public static string splashAdsId { get => Values.SplashAdsId; set => Values.SplashAdsId = value; }
    public static string rewardsAdsId { get => Values.RewardsAdsId; set => Values.RewardsAdsId = value; }
    public static string bannerAdsId { get => Values.BannerAdsId; set => Values.BannerAdsId = value; }
    public static string interstitialAdsId { get => Values.InterstitialAdsId; set => Values.InterstitialAdsId = value; }

    /// <summary>The one entry of TopOn's global custom map.</summary>
    public static string customMapKey { get => Values.CustomMapKey; set => Values.CustomMapKey = value; }
    public static string customMapValue { get => Values.CustomMapValue; set => Values.CustomMapValue = value; }

    /// <summary>The one entry of the rewarded placement's custom data.</summary>
    public static string rewardedCustomDataKey { get => Values.RewardedCustomDataKey; set => Values.RewardedCustomDataKey = value; }
    public static string rewardedCustomDataValue { get => Values.RewardedCustomDataValue; set => Values.RewardedCustomDataValue = value; }

    public static string channel { get => Values.Channel; set => Values.Channel = value; }
    public static string subChannel { get => Values.SubChannel; set => Values.SubChannel = value; }
}
