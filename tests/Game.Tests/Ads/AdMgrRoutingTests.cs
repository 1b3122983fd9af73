/*
 * Checks which network AdMgr asks for a rewarded video and which of the caller's two callbacks
 * then runs. A stored code pins the network, no code means a random draw, and an unknown code asks
 * nobody. The networks treat callbacks differently, so most tests pin one, set its simulated fill
 * or failure rates, call PlayRewardAd and let time run. Some callbacks sit in static fields, such
 * as RewardedAutoVideo._onRewardCb, and so outlive the request that set them.
 */
using Game.Ads;

namespace Game.Tests.Ads;

public class AdMgrRoutingTests
{
    private static AdStage Settled(AdSettings settings)
    {
        var stage = new AdStage(settings);
        // Two seconds let the networks initialise and load, and the wait afterwards clears any
        // start-up interstitial that would still be on screen when a test makes its request.
        stage.Run(2f);
        stage.RunUntilNoBreak();
        return stage;
    }

    [Fact]
    public void Random_choice_reaches_only_TopOn_and_TradPlus_in_roughly_equal_numbers()
    {
        using var stage = Settled(AdStage.Defaults());
        const int requests = 400;

        for (int i = 0; i < requests; i++) stage.Router.PlayRewardAd(null, null);

        int topOn = stage.Count("播放奖励视频 TopOn"), tradPlus = stage.Count("播放奖励视频 TradPlus");
        Assert.Equal(requests, stage.Count("播放奖励视频 随机"));
        Assert.Equal(0, stage.Count("播放奖励视频 LPInit"));
        Assert.Equal(requests, topOn + tradPlus);
        // A fair draw of 400 gives 200 with a standard deviation of 10, so the range spans four
        // deviations each way and a chance failure is very rare.
        Assert.InRange(topOn, 160, 240);
    }

    [Theory]
    [InlineData(AdMgr.TopOnCode, "播放奖励视频 TopOn")]
    [InlineData(AdMgr.TradPlusCode, "播放奖励视频 TradPlus")]
    [InlineData(AdMgr.LevelPlayCode, "播放奖励视频 LPInit")]
    public void A_stored_choice_pins_the_network_without_a_draw(int code, string line)
    {
        using var stage = Settled(AdStage.Defaults());
        // Stored after start-up, which shows that the router reads the choice at the request and
        // not once at its start.
        stage.Prefs.SetInt(AdMgr.AdTypeCookies, code);

        for (int i = 0; i < 20; i++) stage.Router.PlayRewardAd(null, null);

        Assert.Equal(20, stage.Count(line));
        // The common prefix is found 20 times in all, so no line for another network slipped in.
        Assert.Equal(20, stage.Count("播放奖励视频 "));
        Assert.Equal(0, stage.Count("播放奖励视频 随机"));
    }

    [Fact]
    public void An_unknown_stored_choice_asks_no_network()
    {
        using var stage = Settled(AdStage.Defaults());
        stage.Prefs.SetInt(AdMgr.AdTypeCookies, 7);
        int calls = 0;

        stage.Router.PlayRewardAd(() => calls++, () => calls++);
        stage.Run(5f);

        Assert.Equal(0, stage.Count("播放奖励视频"));
        // The waiting overlay must not appear either, since no answer would come to remove it.
        Assert.Null(stage.Scene.Find("WaitLoading"));
        Assert.Equal(0, calls);
    }

    [Fact]
    public void TradPlus_callbacks_stay_with_the_network_and_run_again_on_a_later_load_failure()
    {
        using var stage = Settled(AdStage.Defaults());
        stage.Prefs.SetInt(AdMgr.AdTypeCookies, AdMgr.TradPlusCode);
        int rewards = 0, failures = 0;

        stage.Router.PlayRewardAd(() => rewards++, () => failures++);
        // The video is on screen as soon as PlayRewardAd returns. The fill rate may be lowered
        // only after this point, or there might be no video to play.
        Assert.True(stage.Networks.IsShowingBreak);
        stage.Settings.TradPlus.Simulation.FillRate = 0f; // the reload after this video fails
        stage.Run(3f);

        // One request ran both callbacks: the reward from the video, then the failure from the
        // reload that followed it.
        Assert.Equal((1, 1), (rewards, failures));
        Assert.True(stage.Count("TradPlusLog  OnLoadFailed key = errorCode value = 4001") > 0);

        // Nothing ready: the request reaches no show step and the first pair stays in place.
        Action later = () => { };
        stage.Router.PlayRewardAd(later, later);
        Assert.NotSame(later, TradplusRewardVideoCB.mFailCallBack);
    }

    [Fact]
    public void A_TradPlus_show_failure_runs_the_failure_callback()
    {
        using var stage = Settled(AdStage.Defaults());
        stage.Prefs.SetInt(AdMgr.AdTypeCookies, AdMgr.TradPlusCode);
        // The video is loaded already, so this makes the playback fail rather than the load.
        stage.Settings.TradPlus.Simulation.ShowFailureRate = 1f;
        int rewards = 0, failures = 0;

        stage.Router.PlayRewardAd(() => rewards++, () => failures++);
        stage.Step();

        Assert.Equal((0, 1), (rewards, failures));
        Assert.Equal(1, stage.Count("TradplusRewardVideo OnShowFailed"));
    }

    [Theory]
    [InlineData(0f, 0f, true)]  // nothing ever fills
    [InlineData(1f, 1f, true)]  // every playback fails
    [InlineData(1f, 0f, false)] // the video plays but does not pay out
    public void TopOn_never_runs_the_failure_callback(float fill, float showFailure, bool paysOut)
    {
        var settings = AdStage.Defaults(topOnFill: fill);
        settings.TopOn.Simulation.ShowFailureRate = showFailure;
        settings.TopOn.Simulation.RewardPaysOut = paysOut;
        using var stage = Settled(settings);
        stage.Prefs.SetInt(AdMgr.AdTypeCookies, AdMgr.TopOnCode);
        int rewards = 0, failures = 0;

        // Repeated because a later request could meet a different state, such as a finished load;
        // 4 seconds leave room for a full video.
        for (int i = 0; i < 3; i++)
        {
            stage.Router.PlayRewardAd(() => rewards++, () => failures++);
            stage.Run(4f);
        }

        // The reward count is zero as well, since in none of the three cases does a video play and
        // pay out.
        Assert.Equal((0, 0), (rewards, failures));
    }

    [Fact]
    public void TopOn_keeps_the_success_callback_even_when_no_video_was_shown()
    {
        using var stage = Settled(AdStage.Defaults(topOnFill: 0f));
        stage.Prefs.SetInt(AdMgr.AdTypeCookies, AdMgr.TopOnCode);
        Action onReward = () => { };

        stage.Router.PlayRewardAd(onReward, null);

        // The callback is stored although nothing played, so it stays in place for a later reward.
        Assert.Same(onReward, RewardedAutoVideo._onRewardCb);
        Assert.NotNull(stage.Scene.Find("WaitLoading"));
    }

    [Fact]
    public void Each_TopOn_reward_adds_one_to_Cash_even_without_a_callback()
    {
        using var stage = Settled(AdStage.Defaults());
        stage.Prefs.SetInt(AdMgr.AdTypeCookies, AdMgr.TopOnCode);
        int rewards = 0;

        stage.Router.PlayRewardAd(null, null);
        stage.RunUntilNoBreak();
        // Gives the next video time to load before the second request.
        stage.Run(1f);
        stage.Router.PlayRewardAd(() => rewards++, null);
        stage.RunUntilNoBreak();

        // Cash counts both videos while the callback ran for the second only, so the payout does
        // not depend on the caller passing one.
        Assert.Equal(2, stage.Prefs.GetInt(RewardedAutoVideo.CashKey));
        Assert.Equal(1, rewards);
        Assert.True(stage.Prefs.SaveCount >= 2);
    }

    [Fact]
    public void LevelPlay_reports_why_nothing_plays_and_runs_no_callback()
    {
        var settings = AdStage.Defaults(levelPlayFill: 0f);
        // Settled would run past this delay, so the stage is built directly and the first request
        // lands before initialisation ends. After 2 more seconds the network is initialised but
        // has no video, which gives the second message.
        settings.LevelPlay.Simulation.InitDelay = 1f;
        using var stage = new AdStage(settings);
        stage.Prefs.SetInt(AdMgr.AdTypeCookies, AdMgr.LevelPlayCode);
        int calls = 0;
        stage.Step();

        stage.Router.PlayRewardAd(() => calls++, () => calls++);
        Assert.Equal(1, stage.Count("PlayLPInitRewardAd 广告还未初始化"));
        stage.Run(2f);
        stage.Router.PlayRewardAd(() => calls++, () => calls++);
        Assert.Equal(1, stage.Count("PlayLPInitRewardAd 广告未加载"));
        stage.Run(3f);

        Assert.Equal(0, calls);
    }

    [Fact]
    public void LevelPlay_rewards_then_reloads_after_the_close_and_a_display_failure_runs_the_failure_callback()
    {
        using var stage = Settled(AdStage.Defaults());
        stage.Prefs.SetInt(AdMgr.AdTypeCookies, AdMgr.LevelPlayCode);
        int rewards = 0, failures = 0;

        stage.Router.PlayRewardAd(() => rewards++, () => failures++);
        Assert.Equal(1, stage.Count("PlayLPInitRewardAd 广告已加载"));
        stage.RunUntilNoBreak();
        Assert.True(stage.RunUntil(() => LPInit.Instance!.RewardedAd!.IsAdReady(), 2f), "reloaded after the close");

        // Changed only after the first video has played and the next is ready, so the second
        // request fails at display and not for lack of a video.
        stage.Settings.LevelPlay.Simulation.ShowFailureRate = 1f;
        stage.Router.PlayRewardAd(() => rewards++, () => failures++);
        stage.Step();

        Assert.Equal((1, 1), (rewards, failures));
        // Still one: the failed display raised no close event.
        Assert.Equal(1, stage.Count("LevelPlay>> RewardedOnAdClosedEvent"));
    }
}
