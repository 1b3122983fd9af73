/*
 * Fixes the format to Interstitial and raises no event at the end of playback, whatever rewarded
 * says.
 */
namespace Game.Ads.Networks;

/// <summary>A LevelPlay interstitial.</summary>
public sealed class LevelPlayInterstitialAd : LevelPlayAd
{
    internal LevelPlayInterstitialAd(SimulatedNetwork network, string adUnitId) : base(network, adUnitId, AdFormat.Interstitial) { }

    private protected override void OnWatchedToEnd(bool rewarded) { }
}
