using Engine.App;
using Engine.Timing;

namespace Game.Tests.Support;

/// <summary>
/// Game services of one test without a scene whose log lines are recorded, current in the test's flow
/// until disposed.
/// </summary>
public sealed class GameLogCapture : IDisposable
{
    private readonly MemoryLogSink _sink = new();
    private readonly GameServices.Entry _entered;

    public GameLogCapture()
    {
        var engine = new EngineServices(new SystemClock(), new SystemClock());
        engine.Log.AddSink(_sink);
        _entered = new GameServices(engine).Enter();
    }

    public IReadOnlyList<(LogLevel Level, string Message)> Lines => _sink.Lines;

    public IEnumerable<string> Messages => _sink.Lines.Select(l => l.Message);

    public void Dispose() => _entered.Dispose();
}
