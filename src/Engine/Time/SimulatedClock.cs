namespace Engine;

/// <summary>
/// Clocks for headless runs and tests: uptime and wall clock move only when <see cref="Advance"/> is
/// called (the headless loop advances them by each frame step) or when a test sets them.
/// </summary>
public sealed class SimulatedClock(DateTime start, long uptimeMilliseconds = 1_000_000) : IUptimeSource, IWallClock
{
    private double _uptimeMs = uptimeMilliseconds;
    private DateTime _wallOrigin = start;
    private double _wallSeconds;

    /// <summary>A clock at noon on 1 January 2026 with about 17 minutes of uptime.</summary>
    public SimulatedClock() : this(new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Local)) { }

    /// <inheritdoc/>
    // The nudge keeps sums of frame steps such as 600 × 1/60 s from flooring to one millisecond short.
    public long UptimeMilliseconds => (long)Math.Floor(_uptimeMs + 1e-6);

    /// <summary>The wall clock, kept as an origin plus elapsed seconds so many small steps don't drift
    /// (adding each step to a DateTime would round every one of them down).</summary>
    public DateTime LocalNow
    {
        get => _wallOrigin.AddTicks((long)Math.Round(_wallSeconds * TimeSpan.TicksPerSecond));
        set
        {
            _wallOrigin = value;
            _wallSeconds = 0;
        }
    }

    /// <summary>Moves uptime and wall clock on by <paramref name="seconds"/>.</summary>
    public void Advance(double seconds)
    {
        _uptimeMs += seconds * 1000.0;
        _wallSeconds += seconds;
    }

    /// <summary>Puts the uptime at <paramref name="milliseconds"/>, backwards too (to test clocks that are set back).</summary>
    public void SetUptime(long milliseconds) => _uptimeMs = milliseconds;
}
