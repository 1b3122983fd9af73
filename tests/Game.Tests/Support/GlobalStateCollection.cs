namespace Game.Tests.Support;

/// <summary>
/// Tests that touch the game's process-wide state (the game log, MathUtil's random sources, the
/// preference and clock bindings); they run without parallel neighbours.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GlobalStateCollection
{
    public const string Name = "Global game state";
}
