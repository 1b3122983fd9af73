namespace Game.Tests.Support;

/// <summary>Tests that read the process-wide game log; run without parallel neighbours.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GameLogCollection
{
    public const string Name = "Game log";
}
