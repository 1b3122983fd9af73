/*
 * Drives the simulated TopOn, TradPlus and LevelPlay networks through an AdWorld and checks when,
 * and with what outcome, initialisation, loads and shows report back. The usual order is to build
 * the world with its simulation settings, initialise the network, run 0.2 s, ask for a load, run
 * past its latency and then show. Answers arrive as the world's time is stepped, so handlers have
 * to be attached before the run that delivers them. Networks.Current holds the ad on screen and is
 * null again once that ad has closed.
 */
using Game.Ads.Networks;

namespace Game.Tests.Ads;

public class SimulatedNetworkTests
{
    private sealed class InitProbe : ITopOnInitListener
    {
        public List<string> Answers { get; } = [];
        public void initSuccess() => Answers.Add("success");
        public void initFail(string message) => Answers.Add("fail " + message);
    }

    /// <summary>
    /// Gives TopOn 0.2 s to answer its initialisation, about twice what the first test allows. The
    /// probe is not handed back, so a caller that configures a failing initialisation has to look
    /// at IsInitialized itself.
    /// </summary>
    private static (AdWorld World, TopOnSdk Sdk) InitializedTopOn(TopOnSimulation simulation)
    {
        var world = new AdWorld(simulation);
        var sdk = world.Networks.TopOn;
        sdk.InitSDK("a1", "k1", new InitProbe());
        world.Run(0.2f);
        return (world, sdk);
    }

    [Theory]
    [InlineData(true, "success")]
    [InlineData(false, "fail simulated init failure")]
    public void Initialisation_answers_after_its_delay_with_the_configured_outcome(bool succeeds, string answer)
    {
        var world = new AdWorld(AdWorld.TopOn(initSucceeds: succeeds));
        var probe = new InitProbe();
        world.Networks.TopOn.InitSDK("app", "key", probe);

        // A single step is shorter than the delay, so the empty list shows that the answer comes
        // neither inside InitSDK nor in the very next frame.
        world.Step();
        Assert.Empty(probe.Answers);
        world.Run(0.1f);
        Assert.Equal([answer], probe.Answers);
        Assert.Equal(succeeds, world.Networks.TopOn.IsInitialized);
    }

    [Fact]
    public void A_load_fills_only_after_its_latency()
    {
        var (world, sdk) = InitializedTopOn(AdWorld.TopOn());
        var loaded = new List<string>();
        sdk.Interstitial.ON_LOADED += loaded.Add;
        sdk.Interstitial.AddAutoLoadPlacements(["p1"]);

        // The two checks, at 0.45 s and 0.55 s after the request, bracket a latency of about half
        // a second.
        world.Run(0.45f);
        Assert.False(sdk.Interstitial.IsReady("p1"));
        world.Run(0.1f);
        Assert.True(sdk.Interstitial.IsReady("p1"));
        Assert.Equal(["p1"], loaded);
    }

    [Fact]
    public void An_unfilled_auto_loading_placement_reports_a_configured_code_and_tries_again()
    {
        AdError[] errors = [new("4001", "empty"), new("2002", "timeout")];
        // A fill rate of 0 makes each load fail. Either configured code may be reported, which is
        // why the last assertion accepts both.
        var (world, sdk) = InitializedTopOn(AdWorld.TopOn(fillRate: 0f, errors: errors));
        var failures = new List<string>();
        sdk.RewardedVideo.ON_LOAD_FAILED += (_, error) => failures.Add(error.Code);
        sdk.RewardedVideo.AddAutoLoadPlacements(["r1"]);

        world.Run(0.6f);
        Assert.Single(failures);
        // One failure is in by 0.6 s. Another 2.5 s leaves room for one automatic retry with its
        // latency but not for two, so the count of 2 also limits how fast the placement may retry.
        world.Run(2.5f);
        Assert.Equal(2, failures.Count);
        Assert.All(failures, code => Assert.Contains(code, new[] { "4001", "2002" }));
    }

    [Fact]
    public void Loads_of_a_network_that_failed_to_initialise_never_fill()
    {
        var world = new AdWorld(tradPlus: AdWorld.Network(initSucceeds: false));
        var sdk = world.Networks.TradPlus;
        var failures = new List<IReadOnlyDictionary<string, string>>();
        sdk.RewardVideo.ON_LOAD_FAILED += (_, error) => failures.Add(error);
        sdk.InitSDK("t1");
        world.Run(0.2f);

        // Asked for after initialisation has had time to fail. The load is not dropped silently:
        // it is answered through the failure event with its own error code.
        sdk.RewardVideo.LoadRewardVideoAd("u1", new TradPlusLoadExtra(new Dictionary<string, string>(), new Dictionary<string, string>(), false));
        world.Run(1f);

        Assert.False(sdk.RewardVideo.RewardVideoAdReady("u1"));
        Assert.Equal("not_initialized", Assert.Single(failures)["errorCode"]);
    }

    [Fact]
    public void Show_events_arrive_through_the_scheduler_not_inside_the_call()
    {
        var (world, sdk) = InitializedTopOn(AdWorld.TopOn());
        sdk.RewardedVideo.AddAutoLoadPlacements(["r1"]);
        world.Run(0.6f);
        var started = 0;
        sdk.RewardedVideo.ON_VIDEO_STARTED += _ => started++;

        // The ad takes the screen inside the call, as Current shows, but its start event waits for
        // the next step.
        sdk.RewardedVideo.ShowAutoAd("r1");
        Assert.Equal(0, started);
        Assert.NotNull(world.Networks.Current);
        world.Step();
        Assert.Equal(1, started);
    }

    [Theory]
    [InlineData(-1f, true, 1)]   // headless: closes itself when the countdown ends
    [InlineData(4f, false, 0)]   // settings close it one second early: no reward
    public void A_rewarded_video_pays_only_when_watched_to_the_end(float headlessCloseAfter, bool watched, int rewards)
    {
        var (world, sdk) = InitializedTopOn(AdWorld.TopOn(headlessCloseAfter: headlessCloseAfter));
        sdk.RewardedVideo.AddAutoLoadPlacements(["r1"]);
        world.Run(0.6f);
        int rewarded = 0, closed = 0;
        sdk.RewardedVideo.ON_REWARD += _ => rewarded++;
        sdk.RewardedVideo.ON_CLOSED += _ => closed++;

        sdk.RewardedVideo.ShowAutoAd("r1");
        // Kept in a local because Current returns to null when the ad closes, while its final
        // state is still read below.
        var adBreak = world.Networks.Current!;
        // Six seconds outlast both the full countdown and the early close at 4 s, so the ad closes
        // once in either case and only the reward differs.
        world.Run(6f);

        Assert.Equal(watched, adBreak.WatchedToEnd);
        Assert.True(adBreak.IsClosed);
        Assert.Equal(rewards, rewarded);
        Assert.Equal(1, closed);
        Assert.Null(world.Networks.Current);
    }

    [Fact]
    public void A_video_that_does_not_pay_out_reports_no_reward_even_watched_to_the_end()
    {
        var (world, sdk) = InitializedTopOn(AdWorld.TopOn(paysOut: false));
        sdk.RewardedVideo.AddAutoLoadPlacements(["r1"]);
        world.Run(0.6f);
        int rewarded = 0, ended = 0;
        sdk.RewardedVideo.ON_REWARD += _ => rewarded++;
        sdk.RewardedVideo.ON_VIDEO_ENDED += _ => ended++;

        sdk.RewardedVideo.ShowAutoAd("r1");
        world.Run(6f);

        // The ended event still arrives, which tells a withheld reward apart from a video that was
        // cut short.
        Assert.Equal((0, 1), (rewarded, ended));
    }

    [Fact]
    public void A_second_show_while_an_advertisement_is_on_screen_fails_and_keeps_its_ad_ready()
    {
        var (world, sdk) = InitializedTopOn(AdWorld.TopOn());
        sdk.Interstitial.AddAutoLoadPlacements(["i1"]);
        sdk.RewardedVideo.AddAutoLoadPlacements(["r1"]);
        world.Run(0.6f);
        var failures = new List<string>();
        sdk.RewardedVideo.ON_VIDEO_FAILED += (_, error) => failures.Add(error.Code);

        // Both shows fall in one frame, so the interstitial already holds the screen when the
        // video asks for it. The refusal is reported on the next step and leaves the loaded video
        // unspent.
        sdk.Interstitial.ShowAutoAd("i1");
        sdk.RewardedVideo.ShowAutoAd("r1");
        world.Step();

        Assert.Equal(["already_showing"], failures);
        Assert.True(sdk.RewardedVideo.IsReady("r1"));
        Assert.Equal(AdFormat.Interstitial, world.Networks.Current!.Format);
    }

    [Fact]
    public void A_failed_playback_uses_up_the_advertisement()
    {
        // A show failure rate of 1 makes the display fail while the load before it still fills.
        // Unlike a refused second show, this failure spends the ad, so it has to be loaded again.
        var world = new AdWorld(levelPlay: AdWorld.Network(showFailureRate: 1f));
        var sdk = world.Networks.LevelPlay;
        sdk.Init("l1");
        world.Run(0.2f);
        var ad = sdk.CreateRewardedAd("lr");
        var displayFailures = 0;
        ad.ON_AD_DISPLAY_FAILED += (_, _) => displayFailures++;
        ad.LoadAd();
        world.Run(0.6f);

        ad.ShowAd();
        world.Step();

        Assert.Equal(1, displayFailures);
        Assert.False(ad.IsAdReady());
        Assert.Null(world.Networks.Current);
    }

    [Fact]
    public void TradPlus_loads_its_next_video_after_a_show_but_LevelPlay_does_not()
    {
        var world = new AdWorld();
        world.Networks.TradPlus.InitSDK("t");
        world.Networks.LevelPlay.Init("l");
        world.Run(0.2f);
        var tradPlus = world.Networks.TradPlus.RewardVideo;
        tradPlus.LoadRewardVideoAd("tu", new TradPlusLoadExtra(new Dictionary<string, string>(), new Dictionary<string, string>(), false));
        var levelPlay = world.Networks.LevelPlay.CreateRewardedAd("lu");
        levelPlay.LoadAd();
        world.Run(0.6f);

        tradPlus.ShowRewardVideoAd("tu", "sceneId");
        // The TradPlus video must be gone before LevelPlay shows, because a show during another ad
        // is refused. By the end both networks have had far more than one load latency to refill,
        // so readiness depends on which of them asked for another ad by itself.
        world.Run(6f);
        levelPlay.ShowAd();
        world.Run(7f);

        Assert.True(tradPlus.RewardVideoAdReady("tu"));
        Assert.False(levelPlay.IsAdReady());
    }

    [Fact]
    public void Debug_logging_writes_the_network_s_own_lines_only_when_switched_on()
    {
        var (world, sdk) = InitializedTopOn(AdWorld.TopOn());
        sdk.Interstitial.AddAutoLoadPlacements(["quiet"]);
        world.Run(0.6f);
        // The first placement has filled by now without leaving a line, so filling alone does not
        // write to the log.
        Assert.False(world.LogLines.Contains("[TopOn]"));

        sdk.SetLogDebug(true);
        sdk.RewardedVideo.AddAutoLoadPlacements(["loud"]);
        world.Run(0.6f);
        Assert.True(world.LogLines.Contains("[TopOn] RewardedVideo loud filled"));
    }
}
