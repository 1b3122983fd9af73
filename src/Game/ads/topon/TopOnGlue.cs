using Engine.Scenes;
using Game.Ads.Networks;

namespace Game.Ads;

/// <summary>
/// Where the running game's TopOn glue lives: the scene of the <see cref="TopOn"/> component, its network,
/// and the lazily made helpers (cached, else found in that scene, else created on an object of their own
/// that survives scene reloads).
/// </summary>
internal static class TopOnGlue
{
    private static AdsState State => GameServices.Current.Ads;

    public static Scene Scene => State.TopOnScene ?? throw new InvalidOperationException("The TopOn glue is used before a TopOn component exists");

    public static TopOnSdk Sdk => State.TopOnSdk ??= AdNetworks.Of(Scene).TopOn;

    public static void Attach(Scene scene)
    {
        var state = State;
        if (state.TopOnScene == scene) return;
        state.TopOnScene = scene;
        state.TopOnSdk = null;
    }

    public static T Get<T>(ref T? cache, string objectName) where T : Behaviour, new()
    {
        var scene = Scene;
        if (cache is { IsAlive: true } && cache.Scene == scene) return cache;
        cache = scene.FindComponent<T>(includeInactive: true) ?? scene.CreateObject(objectName).AddComponent<T>();
        scene.KeepOnReload(cache.GameObject);
        return cache;
    }
}
