using Engine.Audio;
using Engine.Input;
using Engine.Randomness;
using Engine.Resources;
using Engine.Storage;
using Engine.Timing;

namespace Engine.App;

/// <summary>
/// The services one scene runs on. Hosts and tests build one, replacing the clocks, the input source
/// and the log sinks as they need.
/// </summary>
public sealed class EngineServices
{
    /// <summary>Mixed into the run's seed for the sound's own random stream, so the sound's pitch and
    /// volume variations never draw from (and so never change) the game's stream.</summary>
    private const int AudioSeedSalt = 0x5EED_A0D1;

    /// <summary>Services on the given clocks, with the random source seeded by <paramref name="seed"/>.</summary>
    public EngineServices(IUptimeSource uptime, IWallClock wallClock, int seed = 0)
    {
        Time = new EngineTime(uptime, wallClock);
        Random = new RandomSource(seed);
        Audio = new AudioMixer(Time, new RandomSource(seed ^ AudioSeedSalt), Log);
    }

    /// <summary>Services on simulated clocks, for tests and headless runs.</summary>
    public static EngineServices Simulated(int seed = 0) => Simulated(new SimulatedClock(), seed);

    /// <summary>Services on one simulated clock for both uptime and wall time; the caller advances it.</summary>
    public static EngineServices Simulated(SimulatedClock clock, int seed = 0) => new(clock, clock, seed);

    /// <summary>Frame, fixed and unscaled time, and the clocks they come from.</summary>
    public EngineTime Time { get; }

    /// <summary>The frame's input, filled by the loop's input source.</summary>
    public InputSnapshot Input { get; } = new();

    /// <summary>Built-in resources by path.</summary>
    public ResourceRegistry Resources { get; } = new();

    /// <summary>The scene's seeded random source, seeded with the run's seed.</summary>
    public RandomSource Random { get; }

    /// <summary>The run's log; hosts add their sinks.</summary>
    public Log Log { get; } = new();

    /// <summary>The run's sound. Silent until a host attaches an output (the window does); the loop
    /// advances it at the end of every frame.</summary>
    public AudioMixer Audio { get; }

    /// <summary>Application settings and facts.</summary>
    public Application Application { get; } = new();

    /// <summary>The preference store; in memory until a host puts a file-backed one in its place.</summary>
    public IPreferenceStore Preferences { get; set; } = new MemoryPreferenceStore();
}
