using Game.Ads;

namespace Game.UI.Hud;

/// <summary>The rewarded videos whose reward a screen grants: only the network's reward report grants it.</summary>
internal static class RewardedVideo
{
    public const string PlayedLine = "视频播放成功";
    public const string FailedLine = "视频播放失败";

    /// <summary>A video whose reward is <paramref name="onReward"/>, run only when the network reports the reward.</summary>
    public static void Request(Action onReward)
    {
        if (AdMgr.Instance == null)
        {
            Log.Warning("No ad router in the scene; the rewarded video is not requested");
            return;
        }
        AdMgr.Instance.PlayRewardAd(
            () =>
            {
                Log.Info(PlayedLine);
                onReward();
            },
            static () => Log.Info(FailedLine));
    }
}
