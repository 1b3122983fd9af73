/*
 * Builds a new map on each call, so a handler that alters the one it received cannot affect later
 * events; the scene id may be an empty string.
 */
namespace Game.Ads.Networks;

/// <summary>The key-value maps TradPlus events carry: the advertisement's information and errors.</summary>
internal static class TradPlusInfo
{
    public static IReadOnlyDictionary<string, string> Ad(string unitId, string sceneId) => new Dictionary<string, string>
    {
        ["adunit_id"] = unitId,
        ["adsource_name"] = "simulated",
        ["scene_id"] = sceneId,
    };

    public static IReadOnlyDictionary<string, string> Error(AdError error) => new Dictionary<string, string>
    {
        ["errorCode"] = error.Code,
        ["errorMsg"] = error.Message,
    };
}
