namespace Game.Ads;

/// <summary>
/// TopOn credentials, placement ids and the data the TopOn initialisation passes along. The start-up
/// scene fills them from the advertising settings; the <see cref="TopOn"/> component then overwrites the
/// credentials and the two placement ids with its own values.
/// </summary>
public static class AdsConfig
{
    public static string key = "";
    public static string appid = "";
    public static string splashAdsId = "";
    public static string rewardsAdsId = "";
    public static string bannerAdsId = "";
    public static string interstitialAdsId = "";

    /// <summary>The one entry of TopOn's global custom map.</summary>
    public static string customMapKey = "";
    public static string customMapValue = "";

    /// <summary>The one entry of the rewarded placement's custom data.</summary>
    public static string rewardedCustomDataKey = "";
    public static string rewardedCustomDataValue = "";

    public static string channel = "";
    public static string subChannel = "";
}
