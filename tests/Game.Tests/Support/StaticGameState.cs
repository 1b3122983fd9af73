using Engine.App;
using Engine.Storage;

namespace Game.Tests.Support;

/// <summary>
/// A fresh in-memory preference store and a recording game log for one test. Both are process-wide,
/// so tests using this belong to <see cref="GlobalStateCollection"/>, which runs alone.
/// </summary>
public sealed class StaticGameState : IDisposable
{
    private readonly GameLogCapture _log = new();

    public StaticGameState() => PlayerPrefs.Bind(Prefs);

    public MemoryPreferenceStore Prefs { get; } = new();

    public IReadOnlyList<(LogLevel Level, string Message)> Log => _log.Lines;

    public IEnumerable<string> Lines(LogLevel level) => _log.Lines.Where(l => l.Level == level).Select(l => l.Message);

    public void Dispose()
    {
        _log.Dispose();
        PlayerPrefs.Bind(new MemoryPreferenceStore());
    }
}
