/*
 * Builds the authored game scene on simulated engine services and checks the state it is left in
 * before anything runs. Authored assembles interface, lights, combat and camera between
 * BeginConstruction and EndConstruction, then hands back the view and the interface frame; the
 * trailer flag is the one input that varies.
 */
using Engine.App;
using Engine.Scenes;
using Engine.UI;
using Game.UI;
using Game.UI.Hud;

namespace Game.Tests.UI;

public sealed class GameViewTests
{
    private static (GameView View, AspectRatioFitter Frame) Authored(bool isRecordTrailer)
    {
        var scene = new Scene(EngineServices.Simulated());
        scene.BeginConstruction();
        var ui = SceneInterface.Build(scene);
        var (menu, level) = SceneLights.Build(scene);
        var start = scene.CreateObject("Game");
        // Combat is given the interface's frame, so the interface has to be built first.
        var combat = CombatScene.Build(scene, start, (RectTransform)ui.Frame.Transform, bulletLooks: []);
        var view = GameView.Build(start, ui, menu, level, BattleCameraRig.Build(scene), combat, isRecordTrailer);
        scene.EndConstruction();
        return (view, ui.Frame);
    }

    [Fact]
    public void Without_trailer_recording_the_interface_frame_is_left_as_authored()
    {
        var (_, frame) = Authored(isRecordTrailer: false);

        Assert.Equal((AspectMode.None, false), (frame.Mode, frame.Enabled));
    }

    [Fact]
    public void Trailer_recording_holds_the_interface_at_16_by_9_with_the_width_in_charge()
    {
        var (_, frame) = Authored(isRecordTrailer: true);

        Assert.Equal((AspectMode.WidthControlsHeight, true), (frame.Mode, frame.Enabled));
        // With the width in charge the height follows from the ratio: 1920 wide gives 1080 high.
        Assert.Equal(16f / 9f, frame.AspectRatio, 5);
    }

    [Fact]
    public void Every_authored_screen_view_starts_hidden_and_is_listed_once()
    {
        var (view, _) = Authored(isRecordTrailer: false);

        Assert.All(view.AllHuds(), hud => Assert.False(((BaseHud)hud).GameObject.ActiveSelf));
        Assert.Single(view.Huds, h => h is SplashScreenHudView);
        // Distinct drops repeats, so the counts agree only when no view is listed twice.
        Assert.Equal(view.Huds.Length, view.Huds.Distinct().Count());
    }
}
