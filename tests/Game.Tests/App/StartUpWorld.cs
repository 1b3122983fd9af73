/*
 * Builds the arena scene over simulated services, with the whole start-up running inside the
 * constructor, so a test can check results at once or go on with Step. Passing one store to two
 * worlds in turn plays a first and a later launch.
 */
using Engine.App;
using Engine.Loop;
using Engine.Scenes;
using Engine.Storage;
using Engine.Timing;
using Game.Tests.Support;
using Injection;

namespace Game.Tests.App;

/// <summary>
/// The authored scene started on simulated clocks over an in-memory preference store, stepped frame by
/// frame. Its game is current in the test's flow until disposed, so the test reaches into it between frames.
/// </summary>
internal sealed class StartUpWorld : IDisposable
{
    private readonly GameServices.Entry _game;

    public const float Frame = 1f / 60f;

    public static readonly DateTime DefaultNow = new(2026, 3, 14, 9, 30, 0, DateTimeKind.Local);

    public StartUpWorld(MemoryPreferenceStore? prefs = null, DateTime? now = null, TimeZoneInfo? timeZone = null)
    {
        Clock = new SimulatedClock(now ?? DefaultNow, timeZone: timeZone);
        Services = EngineServices.Simulated(Clock, seed: 7);
        Services.Preferences = Prefs = prefs ?? new MemoryPreferenceStore();
        Services.Log.AddSink(LogLines);
        Scene = new Scene(Services);
        // Entered before Build, because start-up code already uses the static facades, which
        // answer for the current game. The store and log sink are set earlier for the same reason:
        // start-up reads and writes both.
        _game = GameServices.Of(Scene).Enter();
        Scene.SetBuilder(ArenaScene.Build);
        Scene.Build();
        Loop = new EngineLoop(Scene);
    }

    public SimulatedClock Clock { get; }
    public EngineServices Services { get; }
    public MemoryPreferenceStore Prefs { get; }
    public MemoryLogSink LogLines { get; } = new();
    public Scene Scene { get; }
    public EngineLoop Loop { get; }

    public GameStartBehaviour Root => Scene.FindComponent<GameStartBehaviour>()!;

    /// <summary>
    /// Null despite the operator when start-up failed.
    /// </summary>
    public Context Context => Root.Context!;

    public IEnumerable<string> Messages => LogLines.Lines.Select(l => l.Message);

    public IEnumerable<string> StateChanges => Messages.Where(m => m.StartsWith("Change state ", StringComparison.Ordinal));

    public void Step(int frames = 1, float frame = Frame)
    {
        for (int i = 0; i < frames; i++)
        {
            // The clock moves first, so the frame sees the time at its end.
            Clock.Advance(frame);
            Loop.Step(frame);
        }
    }

    /// <summary>
    /// Only leaves the game; the store can still be read or handed to another world.
    /// </summary>
    public void Dispose() => _game.Dispose();
}
