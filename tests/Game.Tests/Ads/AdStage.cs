using System.Numerics;
using Engine.App;
using Engine.Loop;
using Engine.Scenes;
using Engine.Storage;
using Engine.Timing;
using Game.Ads;
using Game.Ads.Networks;

namespace Game.Tests.Ads;

/// <summary>
/// The advertising part of the start-up scene (router, glue, simulated networks) on simulated clocks,
/// headless unless asked otherwise, with a scripted mouse. Its game is current in the test's flow until
/// disposed, so the game log, the preferences and the glue's state are the stage's.
/// </summary>
internal sealed class AdStage : IDisposable
{
    public const float Frame = 1f / 60f;

    private readonly GameServices.Entry _game;

    public AdStage(AdSettings settings, int seed = 1, bool headless = true)
    {
        Settings = settings;
        Clock = new SimulatedClock();
        Services = EngineServices.Simulated(Clock, seed);
        Services.Application.IsHeadless = headless;
        Services.Log.AddSink(LogLines);
        Services.Preferences = Prefs;
        Scene = new Scene(Services);
        _game = GameServices.Of(Scene).Enter();
        Scene.SetBuilder(scene => AdStartup.Build(scene, Settings));
        Scene.Build();
        Loop = new EngineLoop(Scene, Pointer);
    }

    public PointerScript Pointer { get; } = new();

    public AdSettings Settings { get; }
    public SimulatedClock Clock { get; }
    public EngineServices Services { get; }
    public MemoryLogSink LogLines { get; } = new();
    public MemoryPreferenceStore Prefs { get; } = new();
    public Scene Scene { get; }
    public EngineLoop Loop { get; }
    public AdNetworks Networks => AdNetworks.Of(Scene);
    public AdMgr Router => AdMgr.Instance!;

    /// <summary>Settings where every network initialises at once, fills each load after 0.5 s and plays
    /// 1-second interstitials and 2-second rewarded videos that close themselves at their end.</summary>
    public static AdSettings Defaults(float topOnFill = 1f, float tradPlusFill = 1f, float levelPlayFill = 1f) => new()
    {
        TopOn = new TopOnSettings
        {
            AppKey = "topon-key",
            AppId = "topon-app",
            InterstitialUnitId = "topon-inter",
            RewardedAdUnitId = "topon-reward",
            CustomMapKey = "map-key",
            CustomMapValue = "map-value",
            RewardedCustomDataKey = "data-key",
            RewardedCustomDataValue = "data-value",
            Channel = "channel",
            SubChannel = "sub-channel",
            Simulation = Simulate(new TopOnSimulation(), topOnFill),
        },
        TradPlus = new TradPlusSettings
        {
            AppId = "tradplus-app",
            InterstitialUnitId = "tradplus-inter",
            RewardVideoId = "tradplus-reward",
            Simulation = Simulate(new NetworkSimulation(), tradPlusFill),
        },
        LevelPlay = new LevelPlaySettings
        {
            AppId = "levelplay-app",
            InterstitialUnitId = "levelplay-inter",
            RewardedAdUnitId = "levelplay-reward",
            Simulation = Simulate(new NetworkSimulation(), levelPlayFill),
        },
    };

    private static T Simulate<T>(T simulation, float fill) where T : NetworkSimulation
    {
        simulation.InitDelay = 0.1f;
        simulation.InitError = "offline";
        simulation.LoadLatency = 0.5f;
        simulation.FillRate = fill;
        simulation.LoadErrors = [new AdError("4001", "no fill")];
        simulation.RetryDelay = 1f;
        simulation.InterstitialSeconds = 1f;
        simulation.RewardedSeconds = 2f;
        simulation.CloseButtonAfter = 0.5f;
        return simulation;
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(Frame);
            Loop.Step(Frame);
        }
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / Frame - 1e-3f));

    /// <summary>Steps until <paramref name="condition"/> holds; false if it did not within <paramref name="seconds"/>.</summary>
    public bool RunUntil(Func<bool> condition, float seconds = 30f)
    {
        for (int frames = (int)(seconds / Frame); frames > 0; frames--)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    /// <summary>Runs until no advertisement is on screen.</summary>
    public void RunUntilNoBreak() => Assert.True(RunUntil(() => !Networks.IsShowingBreak), "an advertisement stayed on screen");

    /// <summary>Presses and releases the mouse over <paramref name="at"/> (screen pixels), a frame each.</summary>
    public void Click(Vector2 at)
    {
        Pointer.Position = at;
        Pointer.Held = true;
        Step();
        Pointer.Held = false;
        Step();
    }

    public int Count(string text) => LogLines.Lines.Count(l => l.Message.Contains(text, StringComparison.Ordinal));

    public void Dispose() => _game.Dispose();
}
