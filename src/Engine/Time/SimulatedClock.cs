namespace Engine;

/// <summary>
/// Clocks for headless runs and tests: uptime and wall clock move only when <see cref="Advance"/> is
/// called (the headless loop advances them by each frame step) or when a test sets them.
/// </summary>
public sealed class SimulatedClock(DateTime start, long uptimeMilliseconds = 1_000_000) : IUptimeSource, IWallClock
{
    private double _uptimeMs = uptimeMilliseconds;

    public SimulatedClock() : this(new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Local)) { }

    public long UptimeMilliseconds => (long)_uptimeMs;

    public DateTime LocalNow { get; set; } = start;

    public void Advance(double seconds)
    {
        _uptimeMs += seconds * 1000.0;
        LocalNow = LocalNow.AddSeconds(seconds);
    }

    public void SetUptime(long milliseconds) => _uptimeMs = milliseconds;
}
