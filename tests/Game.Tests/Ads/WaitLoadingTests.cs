/*
 * Follows the waiting overlay that opens when a rewarded video is requested, and what takes it
 * down: its own three-second limit, the video starting, or a load failure whose tip runs out. The
 * first three tests run a whole AdStage, where the router opens the overlay and simulated TopOn
 * supplies the events. The other two call WaitLoading directly on a bare Scene. Time moves through
 * stage.Run, with checks placed just before and just after a deadline.
 */
using Engine.App;
using Engine.Scenes;
using Game.Ads;
using Game.Ads.Networks;
using Game.Tests.Support;

namespace Game.Tests.Ads;

public class WaitLoadingTests
{
    /// <summary>
    /// Counts live overlays only, so one that has been destroyed is left out even if it is still
    /// listed among the roots.
    /// </summary>
    private static int Overlays(Scene scene) => scene.Roots.Count(r => r.GameObject.Name == WaitLoading.ObjectName && !r.GameObject.IsDestroyed);

    private static AdStage TopOnStage(float fill = 1f, float loadLatency = 0.5f)
    {
        var settings = AdStage.Defaults(topOnFill: fill);
        settings.TopOn.Simulation.LoadLatency = loadLatency;
        var stage = new AdStage(settings);
        // The preference selects TopOn and is written before the stage first runs.
        stage.Prefs.SetInt(AdMgr.AdTypeCookies, AdMgr.TopOnCode);
        return stage;
    }

    [Fact]
    public void Without_a_ready_video_the_overlay_still_opens_and_closes_itself_after_three_seconds()
    {
        using var stage = TopOnStage(loadLatency: 60f); // TopOn reports nothing for a minute
        stage.Run(1f);

        stage.Router.PlayRewardAd(null, null);
        stage.Router.PlayRewardAd(null, null);
        Assert.Equal(2, Overlays(stage.Scene));
        Assert.Equal(2, stage.Count("Developer ShowRewardsAd  2222222"));

        // The checks at 2.95 s and 3.05 s straddle the limit. Two requests opened two overlays,
        // and both run out together.
        stage.Run(2.95f);
        Assert.Equal(2, Overlays(stage.Scene));
        Assert.True(WaitLoading.Find(stage.Scene)!.IsLoadingVisible);
        stage.Run(0.1f);
        Assert.Equal(0, Overlays(stage.Scene));
    }

    [Fact]
    public void The_video_starting_dismisses_the_overlay_a_tenth_of_a_second_later()
    {
        using var stage = TopOnStage();
        stage.Run(2f);
        // Clears any ad break left from the launch, so that IsShowingBreak at the end speaks of
        // the video requested here.
        stage.RunUntilNoBreak();

        stage.Router.PlayRewardAd(null, null);
        Assert.Equal(1, Overlays(stage.Scene));
        stage.Run(0.05f);
        Assert.Equal(1, Overlays(stage.Scene));
        stage.Run(0.1f);

        Assert.Equal(0, Overlays(stage.Scene));
        Assert.True(stage.Networks.IsShowingBreak);
    }

    [Fact]
    public void Of_two_load_failures_while_the_overlay_is_open_only_the_first_shows_its_tip()
    {
        using var stage = TopOnStage(fill: 0f);
        stage.Run(0.5f); // TopOn's first interstitial load fails at 0.6 s, the rewarded one at 1.1 s

        stage.Router.PlayRewardAd(null, null);
        // This reaches 0.7 s, past the interstitial failure at 0.6 s but short of the rewarded one
        // at 1.1 s, so just one tip has been asked for.
        stage.Run(0.2f);
        var overlay = WaitLoading.Find(stage.Scene)!;
        Assert.True(overlay.IsTipVisible);
        Assert.False(overlay.IsLoadingVisible);
        Assert.Equal(WaitLoading.EmptyTip, overlay.TipText);

        // The second failure gets another code, so the text would change if its tip replaced the
        // first. The log counts both requests.
        stage.Settings.TopOn.Simulation.LoadErrors = [new AdError("3003", "timeout")];
        stage.Run(0.5f);
        Assert.Equal(2, stage.Count("Developer callback ShowTips :"));
        Assert.Equal(1, stage.Count("Developer callback ShowTips :error.code3003"));
        Assert.Equal(WaitLoading.EmptyTip, overlay.TipText);
        // The tip appeared at about 0.6 s and the stage now stands at 1.2 s, which makes about 60
        // units.
        Assert.InRange(overlay.TipOffset, 50f, 65f); // rising at 100 units a second

        stage.Run(0.6f); // a second after the tip appeared it hides, and the overlay goes 0.1 s later
        Assert.Equal(0, Overlays(stage.Scene));
    }

    [Theory]
    [InlineData("4001", "Loading Failed,Ad is Empty!")]
    [InlineData("2002", "error.code2002")]
    [InlineData("", "error.code")]
    public void A_load_failure_tip_names_the_empty_fill_or_the_error_code(string code, string tip)
    {
        using var state = new StaticGameState();
        var scene = new Scene(EngineServices.Simulated());
        AdTemplates.Register(scene.Resources);
        var overlay = WaitLoading.Open(scene)!;

        WaitLoading.ShowLoadFailureTip(scene, code);

        Assert.Equal(tip, overlay.TipText);
        Assert.Equal(WaitLoading.ObjectName, overlay.Name);
    }

    [Fact]
    public void Dismissing_or_tipping_without_an_open_overlay_does_nothing()
    {
        using var state = new StaticGameState();
        var scene = new Scene(EngineServices.Simulated());

        WaitLoading.Dismiss(scene);
        WaitLoading.ShowLoadFailureTip(scene, "4001");

        Assert.Empty(state.Log);
    }
}
