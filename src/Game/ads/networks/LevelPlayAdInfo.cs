namespace Game.Ads.Networks;

/// <summary>What LevelPlay tells about one advertisement.</summary>
public sealed record LevelPlayAdInfo(string AdUnitId, string PlacementName, string AdId, string AdNetwork);
