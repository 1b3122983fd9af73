/*
 * Follows the interstitial that the router tries to show by itself after start-up. The first
 * attempt comes half a second in, and failed ones repeat every 0.2 seconds until one shows or
 * CancelPlayInterstitialAd is called. The tests advance simulated time with Run and count log
 * lines, so the logged texts are part of what is checked.
 */
using Game.Ads;
using Game.Ads.Networks;

namespace Game.Tests.Ads;

public class AdMgrInterstitialTests
{
    private const string Retry = "播放插屏广告 XXXXX";

    [Fact]
    public void Start_up_logs_the_router_and_shows_one_interstitial_once_a_network_has_one()
    {
        using var stage = new AdStage(AdStage.Defaults());
        stage.Step();
        Assert.Equal(1, stage.Count("AdMgr Start>>>>>>>>>>>>>>>>>>>"));

        // Stops just short of the first attempt at 0.5 seconds, so no attempt may be logged yet.
        stage.Run(0.45f);
        Assert.Equal(0, stage.Count("播放插屏广告"));
        Assert.True(stage.RunUntil(() => stage.Networks.Current is { Format: AdFormat.Interstitial }, 2f));
        int retries = stage.Count(Retry);
        Assert.True(retries >= 1, "the first attempt came before any network had loaded");

        // At five attempts a second, 5 seconds would add about 25 retries if the router had not
        // stopped after its success.
        stage.Run(5f);
        Assert.Equal(retries, stage.Count(Retry));
    }

    [Fact]
    public void With_every_network_empty_the_router_keeps_trying_five_times_a_second()
    {
        using var stage = new AdStage(AdStage.Defaults(topOnFill: 0f, tradPlusFill: 0f, levelPlayFill: 0f));

        stage.Run(0.5f + 2f);
        // One attempt at 0.5 seconds and ten more in the next 2 make 11; the range allows one
        // frame-timing slip either way.
        Assert.InRange(stage.Count(Retry), 10, 12);
        stage.Run(10f);
        Assert.InRange(stage.Count(Retry), 59, 62);

        int attempts = stage.Count("播放插屏广告 TopOn") + stage.Count("播放插屏广告 Tradplus");
        // Each failed attempt asked exactly one of the two networks, so their counts add up to the
        // retries.
        Assert.Equal(stage.Count(Retry), attempts);
        Assert.Equal(attempts, stage.Count("播放插屏广告 随机"));
        Assert.Equal(stage.Count("播放插屏广告 TopOn"), stage.Count("播放插屏广告 TopOnFalse"));
        Assert.Equal(0, stage.Count("播放插屏广告 LPInit"));
    }

    [Fact]
    public void A_pinned_network_is_tried_on_every_attempt_and_its_code_logged()
    {
        using var stage = new AdStage(AdStage.Defaults(levelPlayFill: 0f));
        // Set before the first frame, so even the first attempt uses the pinned network and no
        // random draw is logged.
        stage.Prefs.SetInt(AdMgr.AdTypeCookies, AdMgr.LevelPlayCode);

        stage.Run(0.5f + 1f);

        Assert.InRange(stage.Count("播放插屏广告 XXXXX3"), 5, 6);
        Assert.Equal(stage.Count("播放插屏广告 XXXXX3"), stage.Count("播放插屏广告 LPInit"));
        Assert.Equal(0, stage.Count("播放插屏广告 随机"));
    }

    [Fact]
    public void Cancelling_stops_the_attempts()
    {
        using var stage = new AdStage(AdStage.Defaults(topOnFill: 0f, tradPlusFill: 0f, levelPlayFill: 0f));
        stage.Run(1f);

        stage.Router.CancelPlayInterstitialAd();
        // Counted after the cancel; the following 3 seconds would otherwise bring about 15 more.
        int attempts = stage.Count(Retry);
        stage.Run(3f);

        Assert.Equal(1, stage.Count("插屏播放已中断"));
        Assert.Equal(attempts, stage.Count(Retry));
    }

    [Fact]
    public void TopOn_tries_its_own_interstitial_one_second_after_initialising()
    {
        var settings = AdStage.Defaults(tradPlusFill: 0f);
        using var stage = new AdStage(settings);
        stage.Step();
        // Silences the router's own attempts, so the break awaited below has to come from TopOn
        // itself.
        stage.Router.CancelPlayInterstitialAd();

        Assert.True(stage.RunUntil(() => stage.Networks.Current != null, 3f));

        Assert.Equal(1, stage.Count("XXX TopOn111"));
        Assert.Equal(1, stage.Count("Developer callback onInterstitialAdShow :topon-inter"));
        Assert.Equal(1, stage.Count("Developer addAutoLoadAdPlacementID  2222222"));
    }
}
