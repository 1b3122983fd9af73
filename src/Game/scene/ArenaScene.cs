using Engine.Scenes;
using Engine.UI;
using Game.Ads;
using Game.Ads.Attribution;
using Game.Ads.VideoAds;
using Game.UI;
using Utilities;

namespace Game;

/// <summary>
/// The authored scene: lights, the battle camera rig, the interface with every screen view, the
/// advertising and attribution objects, and, built last, the start object with the scene root view and
/// the composition root. Being last, the start object wakes after everything it wires is in place.
/// The scene's game services are made here (unless the caller made them first) and everything built runs
/// inside them.
/// </summary>
public static class ArenaScene
{
    public static void Build(Scene scene)
    {
        var services = GameServices.Of(scene);
        using var entered = services.Enter();
        var settings = services.Settings;
        AdStartup.Build(scene);
        services.VideoAdsSimulation = VideoAdsSettings.From(settings);
        AppsFlyerInitializer.Build(scene, settings);

        var (menuLight, levelLight) = SceneLights.Build(scene);
        var camera = BattleCameraRig.Build(scene);
        var ui = SceneInterface.Build(scene);

        scene.CreateObject("Screenshots").AddComponent<ScreenshotMaker>();

        var start = scene.CreateObject("Game");
        PickupsScene.Build(scene, start, (RectTransform)ui.Frame.Transform);
        var combat = CombatScene.Build(scene, start, (RectTransform)ui.Frame.Transform, services.Config.BulletLooks);
        GameView.Build(start, ui, menuLight, levelLight, camera, combat, settings.GetBool("GameView.RecordTrailer", false));
        start.AddComponent<GameStartBehaviour>();
    }
}
