/*
 * Checks how the ad settings are read: the built-in values, the keys and ids, and what environment
 * variables change. Load covers the plain case, while WithEnvironment parses the same embedded
 * file with a lookup over the given pairs, so overrides need no change to the process environment.
 * A StaticGameState lives as long as the test object, and its log shows whether loading reported
 * anything.
 */
using Game.Ads;
using Game.Ads.Networks;
using Game.Config;
using Game.Tests.Support;

namespace Game.Tests.Ads;

public sealed class AdSettingsTests : IDisposable
{
    private readonly StaticGameState _state = new();

    public void Dispose() => _state.Dispose();

    private static string BuiltInFile()
    {
        // GetManifestResourceStream returns null for a name that is not embedded, and the
        // StreamReader would then throw.
        using var stream = typeof(GameSettings).Assembly.GetManifestResourceStream(GameSettings.BuiltInPath)!;
        return new StreamReader(stream).ReadToEnd();
    }

    /// <summary>
    /// A name that is not in the list yields the default tuple, whose Value is null, so the lookup
    /// reports it as unset. If a name is listed twice, the first pair wins.
    /// </summary>
    private static AdSettings WithEnvironment(params (string Name, string Value)[] environment) =>
        AdSettings.From(GameSettings.Parse(GameSettings.BuiltInPath, BuiltInFile(), name => environment.FirstOrDefault(e => e.Name == name).Value));

    [Fact]
    public void By_default_every_network_initialises_fills_most_loads_and_pays_out()
    {
        var settings = AdSettings.Load();
        NetworkSimulation[] networks = [settings.TopOn.Simulation, settings.TradPlus.Simulation, settings.LevelPlay.Simulation];

        Assert.All(networks, n => Assert.True(n.InitSucceeds && n.RewardPaysOut && n.ShowFailureRate == 0f));
        Assert.All(networks, n => Assert.InRange(n.FillRate, 0.75f, 0.99f));
        Assert.All(networks, n => Assert.InRange(n.LoadLatency, 0.1f, 3f));
        Assert.All(networks, n => Assert.True(n.CloseButtonAfter > 0f && n.CloseButtonAfter < n.InterstitialSeconds));
        Assert.Contains(settings.TopOn.Simulation.LoadErrors, e => e.Code == "4001");
        Assert.Empty(_state.Log);
    }

    [Fact]
    public void Keys_and_ids_come_from_the_settings_with_the_banner_and_splash_ids_empty()
    {
        var settings = AdSettings.Load();

        Assert.Matches("^[0-9a-f]{33}$", settings.TopOn.AppKey);
        Assert.Equal(settings.TopOn.AppKey, settings.TopOn.DefaultKey);
        Assert.Matches("^[a-z][0-9a-f]{13}$", settings.TopOn.RewardedAdUnitId);
        Assert.Equal(("", ""), (settings.TopOn.BannerAdsId, settings.TopOn.SplashAdsId));
        Assert.All(new[] { settings.TradPlus.AppId, settings.TradPlus.RewardVideoId, settings.LevelPlay.AppId, settings.LevelPlay.RewardedAdUnitId },
            id => Assert.NotEqual("", id));
    }

    [Fact]
    public void The_environment_can_make_every_network_fail()
    {
        // Semicolons part the errors and an equals sign parts code from message: "626=Invalid;
        // 509" gives 626 with "Invalid", then 509 with an empty message and without the leading
        // space.
        var settings = WithEnvironment(
            ("ARENA_TOPON_SIMULATED_FILLRATE", "0"),
            ("ARENA_TRADPLUS_SIMULATED_INITSUCCEEDS", "false"),
            ("ARENA_LEVELPLAY_SIMULATED_LOADERRORS", "626=Invalid; 509"),
            ("ARENA_TRADPLUS_REWARDVIDEOID", "from-env"));

        Assert.Equal(0f, settings.TopOn.Simulation.FillRate);
        Assert.False(settings.TradPlus.Simulation.InitSucceeds);
        Assert.Equal([new AdError("626", "Invalid"), new AdError("509", "")], settings.LevelPlay.Simulation.LoadErrors);
        Assert.Equal("from-env", settings.TradPlus.RewardVideoId);
    }

    /// <summary>
    /// Only the range is checked, not the exact result: 7 must end between 0 and 1, and -3 at zero
    /// or more. Both assertions run for each row.
    /// </summary>
    [Theory]
    [InlineData("ARENA_TOPON_SIMULATED_FILLRATE", "7")]
    [InlineData("ARENA_TOPON_SIMULATED_LOADLATENCY", "-3")]
    public void Out_of_range_numbers_are_brought_into_range(string name, string value)
    {
        var simulation = WithEnvironment((name, value)).TopOn.Simulation;

        Assert.InRange(simulation.FillRate, 0f, 1f);
        Assert.True(simulation.LoadLatency >= 0f);
    }
}
