using Game.Ads.Networks;

namespace Game.Ads;

public sealed partial class AdsInit
{
    /// <summary>TopOn's initialisation answer: on success the interstitial auto-load starts, the first
    /// interstitial is tried a second later and the banner loads; a failure is only logged.</summary>
    public sealed class InitListener : ITopOnInitListener
    {
        public void initSuccess()
        {
            var interstitials = InterstitialAds.Instance;
            interstitials.initSuccess = true;
            Log.Info("Developer Develop callback SDK initSuccess");
            interstitials.addAutoLoadAdPlacementID();
            var init = Instance;
            init.StartCoroutine(init.ShowInterstitialAfterInit());
            Banner.Instance.loadBannerAd();
        }

        public void initFail(string message) => Log.Info("Developer callback SDK initFail:" + message);
    }
}
