using Engine.App;
using Engine.Storage;
using Engine.Timing;

namespace Game.Tests.Support;

/// <summary>
/// Game services of one test without a scene: an in-memory preference store (a fresh one unless given)
/// and a recording game log, on the real clocks, current in the test's flow until disposed.
/// </summary>
public sealed class StaticGameState : IDisposable
{
    private readonly MemoryLogSink _log = new();
    private readonly GameServices.Entry _entered;

    public StaticGameState(MemoryPreferenceStore? prefs = null)
    {
        Prefs = prefs ?? new MemoryPreferenceStore();
        var engine = new EngineServices(new SystemClock(), new SystemClock()) { Preferences = Prefs };
        engine.Log.AddSink(_log);
        Services = new GameServices(engine);
        _entered = Services.Enter();
    }

    public GameServices Services { get; }

    public MemoryPreferenceStore Prefs { get; }

    public IReadOnlyList<(LogLevel Level, string Message)> Log => _log.Lines;

    public IEnumerable<string> Lines(LogLevel level) => _log.Lines.Where(l => l.Level == level).Select(l => l.Message);

    public void Dispose() => _entered.Dispose();
}
