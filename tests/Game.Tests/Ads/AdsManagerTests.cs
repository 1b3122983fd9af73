/*
 * Tests AdsManager with its different providers by calling it, running time by hand, and comparing
 * event counts and captured log messages. The constructor wires the manager and a Timer on a
 * simulated clock through an injection context and counts the two watched events. Each test calls
 * Initialize with a provider before it requests ads: the fake provider answers within the call,
 * while video ads need Run to get past their delays. VideoAdsService.Simulation is static, so
 * tests set it before Initialize and Dispose replaces it.
 */
using Engine.Timing;
using Game.Ads.Networks;
using Game.Ads.VideoAds;
using Game.Config;
using Game.Managers;
using Game.Tests.Support;
using Injection;
using Timer = Game.Core.Timer;

namespace Game.Tests.Ads;

public sealed class AdsManagerTests : IDisposable
{
    private readonly GameLogCapture _log = new();
    private readonly SimulatedClock _clock = new();
    private readonly Timer _timer;
    private readonly AdsManager _ads;
    private int _rewarded, _interstitials;

    public AdsManagerTests()
    {
        // One clock serves as both arguments of EngineTime, so advancing it in Run moves them
        // together.
        _timer = new Timer(new EngineTime(_clock, _clock));
        var context = new Context();
        // The manager is fetched from the context after ApplyInstall, so that it comes with what
        // the context injects.
        context.Install(new Injector(context), _timer, new AdsManager());
        context.ApplyInstall();
        _ads = context.Get<AdsManager>();
        _ads.ON_REWARDED_WATCHED += () => _rewarded++;
        _ads.ON_INTERSTITIAL_WATCHED += () => _interstitials++;
    }

    public void Dispose()
    {
        // In After_dispose_the_manager_raises_nothing this is the second Dispose of the same
        // manager, so a repeated call has to be harmless.
        _ads.Dispose();
        // Without this, the rates and delays set by one test would carry over to the next, because
        // the simulation is shared.
        VideoAdsService.Simulation = new NetworkSimulation();
        _log.Dispose();
    }

    private static GameConfig Provider(AdsProviderType type) => new() { AdsProviderMobile = type };

    private void Run(float seconds)
    {
        // Time moves in steps of 0.1 s, so Run(0.4f) makes four passes and Run(1f) ten. The clock
        // advances before the timer's frame and late frame, so both see the new time.
        for (float t = 0f; t < seconds; t += 0.1f)
        {
            _clock.Advance(0.1);
            _timer.RunFrame();
            _timer.RunLateFrame();
        }
    }

    [Fact]
    public void Fake_rewarded_is_watched_within_the_call_even_with_ads_off()
    {
        _ads.Initialize(isNoAds: true, Provider(AdsProviderType.Fake));

        _ads.ShowRewarded();

        Assert.Equal(1, _rewarded);
        Assert.Equal(["Show ad fake_keyRewarded", "Rewarded watched"], _log.Messages);
    }

    [Fact]
    public void With_ads_off_interstitials_and_banners_do_nothing()
    {
        _ads.Initialize(isNoAds: true, Provider(AdsProviderType.Fake));

        _ads.ShowInterstitial();
        _ads.ShowBanner();

        Assert.Equal(0, _interstitials);
        Assert.Empty(_log.Messages);
    }

    [Fact]
    public void Fake_interstitial_is_watched_at_once_until_ads_are_switched_off()
    {
        _ads.Initialize(isNoAds: false, Provider(AdsProviderType.Fake));

        _ads.ShowInterstitial();
        // Switching ads off works in mid-session, without another Initialize. The exact message
        // list below shows that the second request leaves no trace in the log.
        _ads.SetNoAds();
        _ads.ShowInterstitial();

        Assert.Equal(1, _interstitials);
        Assert.Equal(["Show ad fake_keyInterstitial", "Interstitial watched"], _log.Messages);
    }

    /// <summary>
    /// The value 7, cast from a plain number, gives the same result as Fake, so its row expects 1.
    /// The banner calls have no assertion of their own and only have to return without throwing.
    /// </summary>
    [Theory]
    [InlineData(AdsProviderType.Fake, 1)]
    [InlineData((AdsProviderType)7, 1)]
    [InlineData(AdsProviderType.AdMob, 0)]
    public void The_configured_provider_decides_what_a_rewarded_request_does(AdsProviderType type, int watched)
    {
        _ads.Initialize(isNoAds: false, Provider(type));

        _ads.ShowRewarded();
        _ads.ShowInterstitial();
        _ads.ShowBanner();
        _ads.HideBanner();

        Assert.Equal(watched, _rewarded);
        Assert.Equal(watched, _interstitials);
    }

    [Fact]
    public void After_dispose_the_manager_raises_nothing()
    {
        _ads.Initialize(isNoAds: false, Provider(AdsProviderType.Fake));

        _ads.Dispose();
        _ads.ShowRewarded();

        Assert.Equal(0, _rewarded);
    }

    [Fact]
    public void Video_ads_initialise_load_and_show_the_loaded_banner()
    {
        // Initialisation takes 0.5 s and the load another 0.5 s. Run(0.4f) stops short of the
        // first, and the further second brings the total to 1.4 s, past both.
        VideoAdsService.Simulation = new NetworkSimulation { InitDelay = 0.5f, LoadLatency = 0.5f };
        _ads.Initialize(isNoAds: false, Provider(AdsProviderType.VideoAds));

        Run(0.4f);
        Assert.DoesNotContain("Video ads initialisation complete", _log.Messages);
        Run(1f);

        Assert.Contains("Video ads initialisation complete", _log.Messages);
        // Searching for "anner" finds both "Banner" and "banner" in a case-sensitive match, and
        // the list also fixes the order: loaded first, then shown.
        Assert.Equal(["Banner loaded", "Show banner"], _log.Messages.Where(m => m.Contains("anner", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void Interstitial_loads_and_failed_loads_are_published_but_never_raised(float fillRate)
    {
        VideoAdsService.Simulation = new NetworkSimulation { FillRate = fillRate };
        // Both events raise this one counter, so zero at the end shows that neither was raised.
        // The log tells the two rows apart, since "failed to load" must appear with a fill rate of
        // 0 and must not with 1.
        int outcomes = 0;
        _ads.ON_INTERSTITIAL_LOADED += () => outcomes++;
        _ads.ON_INTERSTITIAL_FAILED_TO_LOAD += () => outcomes++;
        _ads.Initialize(isNoAds: false, Provider(AdsProviderType.VideoAds));

        Run(1f);
        _ads.ShowInterstitial();

        Assert.Equal(fillRate == 0f, _log.Messages.Any(m => m.Contains("failed to load", StringComparison.Ordinal)));
        Assert.Equal(0, outcomes);
    }

    [Fact]
    public void Video_ads_with_ads_off_load_the_banner_but_do_not_show_it()
    {
        VideoAdsService.Simulation = new NetworkSimulation();
        _ads.Initialize(isNoAds: true, Provider(AdsProviderType.VideoAds));

        // Time has to pass even though nothing will be shown, because the no-ads flag holds back
        // the show step and not the load.
        Run(0.5f);

        Assert.Contains("Banner loaded", _log.Messages);
        Assert.DoesNotContain("Show banner", _log.Messages);
    }

    [Fact]
    public void Video_ads_that_never_fill_report_banner_errors_and_show_nothing()
    {
        VideoAdsService.Simulation = new NetworkSimulation { FillRate = 0f };
        _ads.Initialize(isNoAds: false, Provider(AdsProviderType.VideoAds));

        Run(0.5f);

        Assert.Contains("Banner Error: no fill", _log.Messages);
        Assert.DoesNotContain("Show banner", _log.Messages);
        Assert.Equal(0, _rewarded);
    }

    [Fact]
    public void Video_ads_whose_initialisation_fails_load_nothing()
    {
        VideoAdsService.Simulation = new NetworkSimulation { InitSucceeds = false, InitError = "offline" };
        _ads.Initialize(isNoAds: false, Provider(AdsProviderType.VideoAds));

        Run(1f);

        Assert.Contains("Video ads: initialisation failed: offline", _log.Messages);
        // Neither a loaded line nor an error line may appear, which shows that no banner load was
        // tried, not just that one failed.
        Assert.DoesNotContain(_log.Messages, m => m.Contains("anner", StringComparison.Ordinal));
    }
}
