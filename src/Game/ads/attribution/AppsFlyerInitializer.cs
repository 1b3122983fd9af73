using Engine.Scenes;

namespace Game.Ads.Attribution;

/// <summary>
/// Starts attribution 2 seconds after it first becomes active and reports one start event. Its object
/// survives scene reloads, so attribution starts once per run.
/// </summary>
public sealed partial class AppsFlyerInitializer : Behaviour
{
    private const float StartDelay = 2f;
    private const string StartEvent = "af_start";

    /// <summary>The attribution developer key; authored from the settings, never written in code.</summary>
    private string _devKey = "";

    private string _appId = "";

    protected override void Awake()
    {
        Log.Info("发送事件============af_start1111");
        Scene.KeepOnReload(GameObject);
        Invoke(InitAF, StartDelay);
    }

    private void InitAF()
    {
        Log.Info("发送事件============af_star22222");
        AppsFlyer.InitSDK(_devKey, _appId);
        Log.Info("发送事件============af_star3333");
        AppsFlyer.StartSDK();
        Log.Info("发送事件============af_star444444");
        AppsFlyer.SendEvent(StartEvent, new Dictionary<string, string>());
        Log.Info("发送事件============af_start55555");
    }
}
