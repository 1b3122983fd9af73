using Engine.Storage;

namespace Engine;

/// <summary>
/// The services one scene runs on. Hosts and tests build one, replacing the clocks, the input source
/// and the log sinks as they need.
/// </summary>
public sealed class EngineServices
{
    public EngineServices(IUptimeSource uptime, IWallClock wallClock, int seed = 0)
    {
        Time = new EngineTime(uptime, wallClock);
        Random = new RandomSource(seed);
    }

    /// <summary>Services on simulated clocks, for tests and headless runs.</summary>
    public static EngineServices Simulated(int seed = 0) => Simulated(new SimulatedClock(), seed);

    public static EngineServices Simulated(SimulatedClock clock, int seed = 0) => new(clock, clock, seed);

    public EngineTime Time { get; }

    public InputSnapshot Input { get; } = new();

    public ResourceRegistry Resources { get; } = new();

    public RandomSource Random { get; }

    public Log Log { get; } = new();

    public Application Application { get; } = new();

    /// <summary>The preference store; in memory until a host puts a file-backed one in its place.</summary>
    public IPreferenceStore Preferences { get; set; } = new MemoryPreferenceStore();
}
