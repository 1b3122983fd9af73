namespace Game.Ads.Attribution;

/// <summary>
/// Our stand-in for the AppsFlyer attribution service: it sends nothing and writes what it would send
/// to the log. The developer key is a secret, so only its length is written.
/// </summary>
public static class AppsFlyer
{
    public static void InitSDK(string devKey, string appId) =>
        Log.Info($"AppsFlyer: initialise with a developer key of {devKey.Length} characters and app id \"{appId}\"");

    public static void StartSDK() => Log.Info("AppsFlyer: start");

    public static void SendEvent(string eventName, IReadOnlyDictionary<string, string> eventValues)
    {
        var values = string.Join(", ", eventValues.Select(static v => $"\"{v.Key}\": \"{v.Value}\""));
        Log.Info($"AppsFlyer: send event \"{eventName}\" {{{values}}}");
    }
}
