using Engine.Scenes;
using Game.Ads.Networks;

namespace Game.Ads;

/// <summary>
/// What the advertising glue keeps for one game: the entry components and helpers it reaches without a
/// scene, the network clients its static callbacks listen to, the callbacks of the latest rewarded request
/// and TopOn's configuration. Held by <see cref="GameServices"/>; the glue's static members forward here.
/// </summary>
public sealed class AdsState
{
    internal AdMgr? Router;
    internal TradPlusMain? TradPlus;
    internal LPInit? LevelPlay;

    internal Scene? TopOnScene;
    internal TopOnSdk? TopOnSdk;
    internal Banner? Banner;
    internal RewardedAutoVideo? RewardedAutoVideo;
    internal AdsInit? AdsInit;
    internal InterstitialAds? InterstitialAds;

    /// <summary>Success callback of the latest TopOn rewarded request.</summary>
    internal Action? TopOnReward;

    internal TradPlusInterstitial? TradPlusInterstitialClient;
    internal TradPlusRewardVideo? TradPlusRewardVideoClient;
    internal Action? TradPlusRewardSuccess;
    internal Action? TradPlusRewardFail;

    internal LevelPlayInterstitialAd? LevelPlayInterstitialSubscribed;
    internal LevelPlayRewardedAd? LevelPlayRewardedSubscribed;
    internal LevelPlayRewardedAd? LevelPlayRewardedAd;
    internal Action? LevelPlayReward;
    internal Action? LevelPlayFail;

    /// <summary>TopOn's credentials, placement ids and initialisation data, read through <see cref="AdsConfig"/>.</summary>
    public AdsConfigValues Config { get; } = new();
}
