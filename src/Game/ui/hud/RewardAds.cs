using Game.Ads;

namespace Game.UI.Hud;

/// <summary>The rewarded video that many screen actions ask for on the side: its outcome is only logged.</summary>
public static class RewardAds
{
    public static void PlayOnTheSide() =>
        AdMgr.Instance?.PlayRewardAd(static () => Log.Info(RewardedVideo.PlayedLine), static () => Log.Info(RewardedVideo.FailedLine));
}
