namespace Game.Ads.Networks;

/// <summary>What a TradPlus load passes besides the unit id.</summary>
public sealed record TradPlusLoadExtra(
    IReadOnlyDictionary<string, string> CustomMap,
    IReadOnlyDictionary<string, string> LocalParams,
    bool OpenAutoLoadCallback,
    string UserId = "",
    string CustomData = "");
