namespace Battle.Bench;

/// <summary>How much of the sound a benchmarked battle runs.</summary>
internal enum BattleSound
{
    /// <summary>Game data without sounds: nothing is started.</summary>
    None,

    /// <summary>Every sound started and its voices moved on, as headless.</summary>
    Started,

    /// <summary>Started and mixed into an output every frame, as in the window.</summary>
    Mixed,
}
