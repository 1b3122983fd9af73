/*
 * Keeps trying to show one interstitial: each attempt picks a network, asks it to show, and
 * schedules another attempt if it could not. The chain ends with the first success or when it is
 * cancelled.
 */
using Game.Ads.Networks;

namespace Game.Ads;

public sealed partial class AdMgr
{
    private const float InterstitialRetryDelay = 0.2f;

    /// <summary>Shows an interstitial of the chosen network if it has one ready; otherwise tries again
    /// in 0.2 seconds, with a new choice.</summary>
    public void PlayInterstitialAd()
    {
        int code = ChooseNetwork("播放插屏广告 随机");
        bool shown = false;
        // A stored code outside the three cases, such as 7, matches nothing, so shown stays false
        // and the attempt repeats. A missing LPInit or TradPlusMain throws instead, before any
        // retry is scheduled.
        switch (code)
        {
            case LevelPlayCode:
                shown = Require(LPInit.Instance, nameof(LPInit)).PlayInterstitialAd();
                Log.Info("播放插屏广告 LPInit");
                break;
            case TradPlusCode:
                shown = ShowTradPlusInterstitial();
                Log.Info("播放插屏广告 Tradplus");
                break;
            case TopOnCode:
                shown = InterstitialAds.Instance.ShowAdIfReady();
                Log.Info("播放插屏广告 TopOn" + shown);
                break;
        }
        if (shown) return;
        Log.Info("播放插屏广告 XXXXX" + code);
        Invoke(PlayInterstitialAd, InterstitialRetryDelay);
    }

    /// <summary>Stops the start-up interstitial attempts.</summary>
    public void CancelPlayInterstitialAd()
    {
        Log.Info("插屏播放已中断");
        CancelInvoke(PlayInterstitialAd);
    }

    private bool ShowTradPlusInterstitial()
    {
        string unitId = Require(TradPlusMain.Instance, nameof(TradPlusMain)).interstitialUnitId;
        var interstitial = AdNetworks.Of(Scene).TradPlus.Interstitial;
        // Readiness is checked first because ShowInterstitialAd returns no result; true therefore
        // means that the show was requested.
        if (!interstitial.InterstitialAdReady(unitId)) return false;
        interstitial.ShowInterstitialAd(unitId, TradPlusMain.SceneId);
        return true;
    }
}
