/*
 * Runs the router and the ad glue of the start-up scene on an AdStage and checks them through log
 * counts, static instances and the simulated networks. Each test picks its settings, either the
 * built-in file with overrides or AdStage.Defaults, then steps simulated time and looks at the
 * result. The static instances belong to the stage's game, so they have to be read before the
 * stage is disposed.
 */
using Engine.Scenes;
using Game.Ads;
using Game.Ads.Networks;
using Game.Config;

namespace Game.Tests.Ads;

public class AdStartupTests
{
    /// <summary>
    /// Overrides reach the parser through a lookup function and not through the process
    /// environment; a name that is not listed gives null.
    /// </summary>
    private static AdSettings BuiltIn(params (string Name, string Value)[] environment)
    {
        using var stream = typeof(GameSettings).Assembly.GetManifestResourceStream(GameSettings.BuiltInPath)!;
        var file = new StreamReader(stream).ReadToEnd();
        return AdSettings.From(GameSettings.Parse(GameSettings.BuiltInPath, file, name => environment.FirstOrDefault(e => e.Name == name).Value));
    }

    /// <summary>
    /// Five names are counted, so one object of each gives 5 and a duplicate left by a reload would
    /// raise it to 6.
    /// </summary>
    private static int GlueObjects(Scene scene) =>
        scene.Roots.Count(r => r.GameObject.Name is AdStartup.NetworksObject or nameof(AdMgr) or nameof(TopOn) or nameof(TradPlusMain) or nameof(LPInit));

    [Fact]
    public void With_the_built_in_settings_the_start_up_interstitial_shows_once_a_network_has_one()
    {
        using var stage = new AdStage(BuiltIn(), seed: 7);
        bool shown = stage.RunUntil(() => stage.Networks.Current is { Format: AdFormat.Interstitial }, 10f);

        Assert.True(shown);
        Assert.Equal(1, stage.Count("AdMgr Start>>>>>>>>>>>>>>>>>>>"));
        // Taken once the interstitial is up. Ten more seconds must add nothing to it, which shows
        // that the attempts stop after the first success.
        int attempts = stage.Count("播放插屏广告 XXXXX");
        stage.Run(10f);
        Assert.Equal(attempts, stage.Count("播放插屏广告 XXXXX"));
    }

    [Fact]
    public void With_settings_that_make_every_network_fail_the_router_keeps_trying()
    {
        var settings = BuiltIn(
            ("ARENA_TOPON_SIMULATED_INITSUCCEEDS", "false"),
            ("ARENA_TRADPLUS_SIMULATED_FILLRATE", "0"),
            ("ARENA_LEVELPLAY_SIMULATED_FILLRATE", "0"));
        using var stage = new AdStage(settings);

        // 20.5 s is 1230 frames, so one attempt every 13 frames comes to about 94, inside the
        // range below.
        stage.Run(20.5f);

        Assert.InRange(stage.Count("播放插屏广告 XXXXX"), 92, 101); // every 0.2 s, rounded up to whole frames
        Assert.Equal(1, stage.Count("Developer callback SDK initFail:Simulated initialisation failure"));
        Assert.False(stage.Networks.IsShowingBreak);
    }

    [Fact]
    public void Destroyed_glue_is_no_longer_reachable_through_its_instances()
    {
        using var stage = new AdStage(AdStage.Defaults());
        stage.Run(1f);
        Assert.NotNull(AdMgr.Instance);
        Assert.NotNull(TradPlusMain.Instance);
        Assert.NotNull(LPInit.Instance);

        // The copy keeps the enumeration valid if Destroy changes Roots, and the step afterwards
        // lets a whole frame pass before the instances are read.
        foreach (var root in stage.Scene.Roots.ToArray()) stage.Scene.Destroy(root.GameObject);
        stage.Step();

        Assert.Null(AdMgr.Instance);
        Assert.Null(TradPlusMain.Instance);
        Assert.Null(LPInit.Instance);
    }

    [Fact]
    public void A_scene_reload_keeps_the_router_and_the_glue_and_builds_them_only_once()
    {
        using var stage = new AdStage(AdStage.Defaults());
        stage.Run(1f);
        var router = stage.Router;

        // By now the networks have had a second to initialise, which takes 0.1 s in Defaults. The
        // three seconds after the reload give a second router or network time to log its start
        // again, so counts of 1 rule that out.
        stage.Scene.Reload();
        stage.Step();
        stage.Run(3f);

        Assert.Equal(5, GlueObjects(stage.Scene));
        Assert.Same(router, AdMgr.Instance);
        Assert.Equal(1, stage.Count("AdMgr Start>>>>>>>>>>>>>>>>>>>"));
        Assert.Equal(1, stage.Count("TradPlusMain OnInitFinish"));
        Assert.NotNull(stage.Scene.Resources.Load<Template>(AdDebugPanel.TemplatePath));
    }

    [Fact]
    public void The_entry_components_take_their_keys_and_ids_from_the_settings()
    {
        using var stage = new AdStage(AdStage.Defaults());
        // One second covers the 0.1 s initialisation delay of the default settings, so the ids
        // have reached the networks and the load requests are recorded before they are read.
        stage.Run(1f);

        Assert.Equal(("topon-key", "topon-app", "topon-inter", "topon-reward"),
            (AdsConfig.key, AdsConfig.appid, AdsConfig.interstitialAdsId, AdsConfig.rewardsAdsId));
        var topOn = stage.Networks.TopOn;
        Assert.Equal(("topon-app", "topon-key", "channel", "sub-channel"), (topOn.AppId, topOn.AppKey, topOn.Channel, topOn.SubChannel));
        Assert.Equal("map-value", topOn.CustomData["map-key"]);
        Assert.Equal("data-value", topOn.GetPlacementCustomData("topon-reward")["data-key"]);
        Assert.Equal("tradplus-app", stage.Networks.TradPlus.AppId);
        var rewardedLoad = stage.Networks.TradPlus.RewardVideo.Requests["tradplus-reward"];
        Assert.Equal(("rewardVideo_userId", "rewardVideo_customData", false), (rewardedLoad.UserId, rewardedLoad.CustomData, rewardedLoad.OpenAutoLoadCallback));
        Assert.False(stage.Networks.TradPlus.Interstitial.Requests["tradplus-inter"].OpenAutoLoadCallback);
        Assert.Equal(("levelplay-app", "enable"), (stage.Networks.LevelPlay.AppKey, stage.Networks.LevelPlay.MetaData["is_test_suite"]));
    }
}
