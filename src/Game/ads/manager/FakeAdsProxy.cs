/*
 * Stands in for an advertising service by reporting success without showing anything. It never
 * raises INITIALIZED, so AdsManager asks it for no loads, and the remaining operations are empty.
 */
using Game.Core;

namespace Game.Managers;

/// <summary>Pretends: every advertisement shows at once and counts as watched within the same call.</summary>
public sealed class FakeAdsProxy(Timer timer) : BaseAdsProxy(timer)
{
    private const string _fakeInterstitialId = "fake_keyInterstitial";
    private const string _fakeRewardedId = "fake_keyRewarded";

    public override void ShowRewarded()
    {
        Log.Info("Show ad " + _fakeRewardedId);
        // Runs the listeners before ShowRewarded returns, so an exception in one of them ends up
        // in AdsManager.CallProxy's log.
        FireRewardedWatched();
    }

    public override void ShowInterstitial()
    {
        Log.Info("Show ad " + _fakeInterstitialId);
        FireInterstitialWatched();
    }

    public override void LoadRewarded() { }

    public override void OnPostTick() { }

    public override void LoadInterstitial() { }

    public override void LoadBanner() { }

    public override void ShowBanner() { }

    public override void HideBanner() { }

    public override void UnloadBanner() { }
}
