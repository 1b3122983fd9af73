using Engine;
using Engine.Storage;
using Game;

namespace Game.Tests.Support;

/// <summary>
/// The game reaches its preference store and log through static gateways; tests that touch them run
/// one at a time in this collection, each on a fresh store and a recording log.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class StaticGameStateCollection
{
    public const string Name = "Static game state";
}

public sealed class StaticGameState : IDisposable
{
    public StaticGameState()
    {
        var log = new Engine.Log();
        log.AddSink(Log);
        Game.Log.Bind(log);
        PlayerPrefs.Bind(Prefs);
    }

    public MemoryPreferenceStore Prefs { get; } = new();

    public MemoryLogSink Log { get; } = new();

    public IEnumerable<string> Lines(LogLevel level) => Log.Lines.Where(l => l.Level == level).Select(l => l.Message);

    public void Dispose()
    {
        Game.Log.Bind(new Engine.Log());
        PlayerPrefs.Bind(new MemoryPreferenceStore());
    }
}
