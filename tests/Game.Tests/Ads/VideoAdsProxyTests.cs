/*
 * Pins the reload back-off of VideoAdsProxy for banners and rewarded videos on a simulated clock.
 * The constructor hands that clock to a game Timer and the Timer to the proxy, so all three share
 * one time. Tests report errors and loads straight to the proxy and read the delay as the stored
 * reload time minus the timer's present time.
 */
using Engine.Timing;
using Game.Managers;
using Game.Tests.Support;
using Timer = Game.Core.Timer;

namespace Game.Tests.Ads;

public sealed class VideoAdsProxyTests : IDisposable
{
    private readonly GameLogCapture _log = new();
    private readonly SimulatedClock _clock = new();
    private readonly Timer _timer;
    private readonly VideoAdsProxy _proxy;

    public VideoAdsProxyTests()
    {
        _timer = new Timer(new EngineTime(_clock, _clock));
        _proxy = new VideoAdsProxy(_timer);
        _proxy.Initialize();
    }

    public void Dispose()
    {
        _proxy.Dispose();
        _log.Dispose();
    }

    private void Wait(float seconds)
    {
        // The clock moves first so that the frame run after it sees the new time.
        _clock.Advance(seconds);
        _timer.RunFrame();
    }

    [Fact]
    public void Banner_errors_in_a_row_back_off_3_5_9_seconds_and_a_loaded_banner_starts_over()
    {
        var delays = new List<float>();
        for (int i = 0; i < 3; i++)
        {
            Wait(1f);
            _proxy.OnBannerError("timeout");
            delays.Add(_proxy.BannerReloadTime - _timer.Time);
        }
        _proxy.OnBannerLoaded();
        _proxy.OnBannerError("timeout");
        delays.Add(_proxy.BannerReloadTime - _timer.Time);

        // The nth error in a row waits 2^n + 1 seconds: 2 + 1, 4 + 1, 8 + 1. The loaded banner
        // sets n back, so the fourth delay is 3 again.
        Assert.Equal([3f, 5f, 9f, 3f], delays);
        Assert.Contains("Banner Error: timeout", _log.Messages);
    }

    [Fact]
    public void Back_off_stops_growing_at_65_seconds()
    {
        // The sixth error already reaches 64 + 1 = 65; a seventh would give 129 without the cap,
        // so nine go well past it.
        for (int i = 0; i < 9; i++) _proxy.OnBannerError("timeout");

        Assert.Equal(65f, _proxy.BannerReloadTime - _timer.Time);
    }

    [Fact]
    public void A_failed_video_load_backs_off_like_a_banner_and_a_loaded_one_resets_it()
    {
        _proxy.OnVideoAdsFailedToLoad("", "no fill");
        _proxy.OnVideoAdsFailedToLoad("", "no fill");
        float second = _proxy.RewardedReloadTime - _timer.Time;
        _proxy.OnVideoAdsAdLoaded("");
        _proxy.OnVideoAdsFailedToLoad("", "no fill");

        Assert.Equal((5f, 3f), (second, _proxy.RewardedReloadTime - _timer.Time));
    }

    [Fact]
    public void Loads_record_the_time_they_were_asked_for()
    {
        Wait(4f);

        _proxy.LoadRewarded();

        Assert.Equal(_timer.Time, _proxy.RewardedReloadTime);
    }
}
