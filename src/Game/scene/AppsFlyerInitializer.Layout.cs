using Engine.Scenes;
using Game.Config;

namespace Game.Ads.Attribution;

public sealed partial class AppsFlyerInitializer
{
    /// <summary>Puts the attribution starter in the scene with the developer key and app id from the settings. It
    /// survives reloads, so a reload finds it and builds no second one.</summary>
    public static void Build(Scene scene, GameSettings settings)
    {
        if (scene.FindComponent<AppsFlyerInitializer>(includeInactive: true) != null) return;
        var initializer = scene.CreateObject("AppsFlyer").AddComponent<AppsFlyerInitializer>();
        initializer._devKey = settings.Get("AppsFlyer.DevKey");
        initializer._appId = settings.Get("AppsFlyer.AppId");
    }
}
