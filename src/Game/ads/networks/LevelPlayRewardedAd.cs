namespace Game.Ads.Networks;

/// <summary>A LevelPlay rewarded video; reports the reward when watched to the end.</summary>
public sealed class LevelPlayRewardedAd : LevelPlayAd
{
    internal LevelPlayRewardedAd(SimulatedNetwork network, string adUnitId) : base(network, adUnitId, AdFormat.RewardedVideo) { }

    public event Action<LevelPlayAdInfo>? ON_AD_REWARDED;

    private protected override void OnWatchedToEnd(bool rewarded)
    {
        if (rewarded) ON_AD_REWARDED?.Invoke(Info());
    }
}
