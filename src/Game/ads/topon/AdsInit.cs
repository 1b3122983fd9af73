using System.Collections;
using Engine.Scenes;
using Engine.Scheduling;
using Game.Ads.Networks;

namespace Game.Ads;

/// <summary>
/// Initialises TopOn when first active: custom data, channels, debug logging, the consent check by
/// location, the download listener, then the SDK itself with the credentials of <see cref="AdsConfig"/>.
/// </summary>
public sealed partial class AdsInit : Behaviour
{
    public static AdsInit Instance => TopOnGlue.Get(ref GameServices.Current.Ads.AdsInit, "AdsInit");

    protected override void Start() => initSDK();

    public void initSDK()
    {
        var application = Scene.Application;
        Log.Info("Developer Version of the runtime: " + Environment.Version);
        Log.Info("Developer init sdk");
        Log.Info(" Developer Screen size : {" + application.ScreenWidth + ", " + application.ScreenHeight + "}");

        var sdk = TopOnGlue.Sdk;
        sdk.SetCustomData(new Dictionary<string, string> { [AdsConfig.customMapKey] = AdsConfig.customMapValue });
        sdk.SetPlacementCustomData(AdsConfig.rewardsAdsId,
            new Dictionary<string, string> { [AdsConfig.rewardedCustomDataKey] = AdsConfig.rewardedCustomDataValue });
        sdk.SetChannel(AdsConfig.channel);
        sdk.SetSubChannel(AdsConfig.subChannel);
        sdk.SetLogDebug(true);
        Log.Info("Developer DataConsent: " + sdk.GetGDPRLevel());
        Log.Info("Developer isEUTrafic: " + sdk.IsEUTraffic());
        sdk.GetUserLocation(new GetLocationListener());
        sdk.SetDownloadListener(new ATDownloadListener());
        sdk.InitSDK(AdsConfig.appid, AdsConfig.key, new InitListener());
    }

    /// <summary>Shows the first interstitial one second after a successful initialisation, if one is ready by then.</summary>
    private IEnumerator ShowInterstitialAfterInit()
    {
        Log.Info("Developer interstitial wait begins at " + Scene.Time.Time);
        yield return new WaitForSeconds(1f);
        Log.Info("Developer interstitial wait ends at " + Scene.Time.Time);
        InterstitialAds.Instance.ShowAdIfReady();
    }
}
