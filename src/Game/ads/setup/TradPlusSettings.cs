using Game.Ads.Networks;

namespace Game.Ads;

/// <summary>The fields of the start-up scene's <see cref="TradPlusMain"/> and how TradPlus's simulation behaves.</summary>
public sealed class TradPlusSettings
{
    public string AppId { get; init; } = "";
    public string InterstitialUnitId { get; init; } = "";
    public string RewardVideoId { get; init; } = "";

    public NetworkSimulation Simulation { get; init; } = new();
}
