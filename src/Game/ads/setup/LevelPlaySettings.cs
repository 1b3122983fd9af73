using Game.Ads.Networks;

namespace Game.Ads;

/// <summary>The fields of the start-up scene's <see cref="LPInit"/> and how LevelPlay's simulation behaves.</summary>
public sealed class LevelPlaySettings
{
    public string AppId { get; init; } = "";
    public string InterstitialUnitId { get; init; } = "";
    public string RewardedAdUnitId { get; init; } = "";

    public NetworkSimulation Simulation { get; init; } = new();
}
