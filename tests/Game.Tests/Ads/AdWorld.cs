/*
 * Sets up the simulated ad networks by themselves, without router or glue, for tests that drive
 * them directly. The constructor puts services, scene, loop and networks on one simulated clock
 * and attaches the log sink before the scene exists. Tests shape a network through Network or
 * TopOn, which both finish in Fill, and then move time with Step, which Run and RunUntil also go
 * through.
 */
using Engine.App;
using Engine.Loop;
using Engine.Scenes;
using Engine.Timing;
using Game.Ads.Networks;

namespace Game.Tests.Ads;

/// <summary>A scene on simulated clocks holding the simulated ad networks, stepped by the tests.</summary>
internal sealed class AdWorld
{
    public const float Frame = 1f / 60f;

    /// <summary>
    /// A network left null gets the defaults of TopOn or Network, so a test names only the ones it
    /// is about.
    /// </summary>
    public AdWorld(TopOnSimulation? topOn = null, NetworkSimulation? tradPlus = null, NetworkSimulation? levelPlay = null, int seed = 1, bool headless = true)
    {
        Clock = new SimulatedClock();
        Services = EngineServices.Simulated(Clock, seed);
        Services.Application.IsHeadless = headless;
        Services.Log.AddSink(LogLines);
        Scene = new Scene(Services);
        Loop = new EngineLoop(Scene);
        Networks = Scene.CreateObject("AdNetworks").AddComponent<AdNetworks>();
        // Configured before the first Step, so no frame runs on unconfigured networks.
        Networks.Configure(topOn ?? TopOn(), tradPlus ?? Network(), levelPlay ?? Network());
    }

    public SimulatedClock Clock { get; }
    public EngineServices Services { get; }
    public MemoryLogSink LogLines { get; } = new();
    public Scene Scene { get; }
    public EngineLoop Loop { get; }
    public AdNetworks Networks { get; }

    /// <summary>A network that initialises at once, fills every load after 0.5 s and plays 5-second ads.</summary>
    public static NetworkSimulation Network(float fillRate = 1f, bool initSucceeds = true, float showFailureRate = 0f,
        bool paysOut = true, float headlessCloseAfter = -1f, IReadOnlyList<AdError>? errors = null) =>
        Fill(new NetworkSimulation { ShowFailureRate = showFailureRate }, fillRate, initSucceeds, paysOut, headlessCloseAfter, errors);

    /// <summary>As <see cref="Network"/>, for TopOn, with where the player is and what they consented to.</summary>
    public static TopOnSimulation TopOn(float fillRate = 1f, bool initSucceeds = true, bool paysOut = true,
        float headlessCloseAfter = -1f, IReadOnlyList<AdError>? errors = null, bool inEu = false, int consent = TopOnSdk.ConsentUnknown) =>
        Fill(new TopOnSimulation { InEu = inEu, ConsentLevel = consent }, fillRate, initSucceeds, paysOut, headlessCloseAfter, errors);

    /// <summary>
    /// Writes into the given instance and returns it, so what the caller's initialiser set, such as
    /// ShowFailureRate or InEu, is kept. The type parameter gives TopOn its own type back without a
    /// cast.
    /// </summary>
    private static T Fill<T>(T simulation, float fillRate, bool initSucceeds, bool paysOut, float headlessCloseAfter, IReadOnlyList<AdError>? errors)
        where T : NetworkSimulation
    {
        simulation.InitDelay = 0.1f;
        simulation.InitSucceeds = initSucceeds;
        simulation.InitError = "simulated init failure";
        simulation.LoadLatency = 0.5f;
        simulation.FillRate = fillRate;
        // Null becomes a single 4001 error, while an empty list is passed on as it is.
        simulation.LoadErrors = errors ?? [new AdError("4001", "no fill")];
        simulation.RewardPaysOut = paysOut;
        simulation.RetryDelay = 2f;
        simulation.InterstitialSeconds = 5f;
        simulation.RewardedSeconds = 5f;
        simulation.CloseButtonAfter = 3f;
        simulation.HeadlessCloseAfter = headlessCloseAfter;
        return simulation;
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            // The clock goes first so that the loop's frame already sees the new time.
            Clock.Advance(Frame);
            Loop.Step(Frame);
        }
    }

    /// <summary>
    /// Part of a frame counts as a whole one: 0.01 s runs one frame and 0 s runs none.
    /// </summary>
    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / Frame));

    /// <summary>Steps until <paramref name="condition"/> holds; false if it did not within <paramref name="seconds"/>.</summary>
    public bool RunUntil(Func<bool> condition, float seconds = 30f)
    {
        // The cast drops a part frame. The condition is tested before each step and once after the
        // last, so one that already holds costs no frame and one met by the last step still
        // counts.
        for (int frames = (int)(seconds / Frame); frames > 0; frames--)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }
}
