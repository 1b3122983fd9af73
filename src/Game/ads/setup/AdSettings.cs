namespace Game.Ads;

/// <summary>Everything the advertising code takes from the settings file: per network, its keys and
/// ids and the behaviour of its simulation.</summary>
public sealed partial class AdSettings
{
    public TopOnSettings TopOn { get; init; } = new();
    public TradPlusSettings TradPlus { get; init; } = new();
    public LevelPlaySettings LevelPlay { get; init; } = new();
}
