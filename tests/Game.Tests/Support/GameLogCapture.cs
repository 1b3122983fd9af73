using Engine.App;

namespace Game.Tests.Support;

/// <summary>
/// Points the game log at a memory sink for one test. The game log is process-wide, so tests using
/// this belong to <see cref="GlobalStateCollection"/>, which runs alone.
/// </summary>
public sealed class GameLogCapture : IDisposable
{
    private readonly MemoryLogSink _sink = new();

    public GameLogCapture()
    {
        var log = new Engine.App.Log();
        log.AddSink(_sink);
        Log.Bind(log);
    }

    public IReadOnlyList<(LogLevel Level, string Message)> Lines => _sink.Lines;

    public IEnumerable<string> Messages => _sink.Lines.Select(l => l.Message);

    public void Dispose() => Log.Bind(new Engine.App.Log());
}
