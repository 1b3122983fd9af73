/*
 * Looks for state leaking between games that share a process. Two Runs, each with its own clock,
 * services and store, are stepped alternately while a Probe in each scene records what the static
 * facades answer during its frame. Games with the same seed and owner are then played alone, and
 * samples, log and store must match exactly. A Run never enters its game, so making the right one
 * current is left to the scene and loop being tested.
 */
using System.Text.Json;
using Engine.App;
using Engine.Loop;
using Engine.Scenes;
using Engine.Storage;
using Engine.Timing;
using Game.Utilities;
using Utilities;

namespace Game.Tests.App;

/// <summary>Two whole games in one process, stepped in turn on one thread, each keep their own log,
/// preferences, random numbers, clock and device: either plays exactly as it does alone.</summary>
public sealed class TwoGamesTests
{
    /// <summary>
    /// Ten simulated seconds at 60 frames a second.
    /// </summary>
    private const int Frames = 600;
    private static readonly DateTime Now = new(2026, 3, 14, 9, 30, 0, DateTimeKind.Local);

    /// <summary>
    /// A record struct compares by value, so two lists of samples can be checked with a plain
    /// Assert.Equal.
    /// </summary>
    private readonly record struct Sample(int Draw, string Device, string Owner, DateTime Now);

    /// <summary>Records what the game's static facades answer inside each of its frames.</summary>
    private sealed class Probe : Behaviour
    {
        public readonly List<Sample> Seen = [];

        protected override void Update()
        {
            // Each draw moves the random sequence on, so a single number taken from this source by
            // the other game would shift later samples.
            int draw = MathUtil.Random(0, 1_000_000);
            Log.Info($"probe {draw}");
            // The log line and the stored value carry the draw as well, so a write that lands in
            // the other game's log or store shows up in the comparison.
            PlayerPrefs.SetInt("probe", draw);
            Seen.Add(new Sample(draw, DeviceInfo.DeviceId, PlayerPrefs.GetString("owner"), DateUtils.UtcNow));
        }
    }

    /// <summary>A store whose whole content can be compared.</summary>
    private sealed class ReadableStore : MemoryPreferenceStore
    {
        public string Content => JsonSerializer.Serialize(new { Ints, Strings });
    }

    private sealed class Run
    {
        private readonly SimulatedClock _clock;
        private readonly EngineLoop _loop;

        public Run(int seed, string owner)
        {
            _clock = new SimulatedClock(Now);
            var services = EngineServices.Simulated(_clock, seed);
            // Store, device and log must be in place before Build, since start-up already uses
            // them. Prefs and Lines have initialisers, so they exist by the time this body runs.
            services.Preferences = Prefs;
            services.Application.DeviceId = owner;
            services.Log.AddSink(Lines);
            Prefs.SetString("owner", owner);
            Scene = new Scene(services);
            Scene.SetBuilder(scene =>
            {
                ArenaScene.Build(scene);
                // Runs inside Scene.Build, so the property is null until then.
                Probe = scene.CreateObject("Probe").AddComponent<Probe>();
            });
            Scene.Build();
            _loop = new EngineLoop(Scene);
        }

        public Scene Scene { get; }
        public Probe Probe { get; private set; } = null!;
        public ReadableStore Prefs { get; } = new();
        public MemoryLogSink Lines { get; } = new();

        public void Step()
        {
            _clock.Advance(1.0 / 60.0);
            _loop.Step(1f / 60f);
        }

        public (List<Sample> Seen, List<string> Log, string Prefs) Record() =>
            (Probe.Seen, Lines.Lines.Select(l => l.Message).ToList(), Prefs.Content);
    }

    /// <summary>
    /// Plays a fresh game with nothing else stepped in between, as the reference for the
    /// interleaved one.
    /// </summary>
    private static (List<Sample> Seen, List<string> Log, string Prefs) Alone(int seed, string owner)
    {
        var run = new Run(seed, owner);
        for (int i = 0; i < Frames; i++) run.Step();
        return run.Record();
    }

    private static void AssertSame((List<Sample> Seen, List<string> Log, string Prefs) alone, (List<Sample> Seen, List<string> Log, string Prefs) inTurn)
    {
        Assert.Equal(alone.Seen, inTurn.Seen);
        Assert.Equal(alone.Log, inTurn.Log);
        Assert.Equal(alone.Prefs, inTurn.Prefs);
    }

    [Fact]
    public void Two_games_stepped_in_turn_each_play_as_they_do_alone()
    {
        var first = new Run(7, "first");
        var second = new Run(8, "second");
        for (int i = 0; i < Frames; i++)
        {
            first.Step();
            second.Step();
        }

        AssertSame(Alone(7, "first"), first.Record());
        AssertSame(Alone(8, "second"), second.Record());

        // What was compared is each game's own: its owner in its store, and the two seeds differ.
        Assert.All(first.Probe.Seen, s => Assert.Equal(("first", "first"), (s.Device, s.Owner)));
        Assert.All(second.Probe.Seen, s => Assert.Equal(("second", "second"), (s.Device, s.Owner)));
        Assert.NotEqual(first.Probe.Seen.Select(s => s.Draw), second.Probe.Seen.Select(s => s.Draw));
        // Shows that the game itself ran and logged, and not only the probe.
        Assert.Contains(first.Lines.Lines, l => l.Message.StartsWith("Change state ", StringComparison.Ordinal));
    }

    [Fact]
    public void Between_frames_the_flow_that_runs_the_games_is_in_neither()
    {
        var first = new Run(7, "first");
        first.Step();

        // Step must give back the flow as it found it; a game left current would answer calls made
        // between frames.
        Assert.NotSame(GameServices.Of(first.Scene), GameServices.Current);
        // The owner was written to the first game's store only, so finding nothing here means
        // another store answered.
        Assert.Equal("", PlayerPrefs.GetString("owner"));

        using (GameServices.Of(first.Scene).Enter())
            Assert.Equal("first", PlayerPrefs.GetString("owner"));
    }
}
