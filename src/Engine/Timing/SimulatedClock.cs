namespace Engine.Timing;

/// <summary>
/// Clocks for headless runs and tests: uptime and wall clock move only when <see cref="Advance"/> is
/// called (the headless loop advances them by each frame step) or when a test sets them. The wall clock
/// keeps a UTC moment; its local time is that moment in <see cref="TimeZone"/>, so a test can put a
/// daylight-saving change on the way.
/// </summary>
public sealed class SimulatedClock : IUptimeSource, IWallClock
{
    private double _uptimeMs;
    private DateTime _wallOrigin;
    private double _wallSeconds;

    /// <summary>A clock at noon on 1 January 2026 (local time) with about 17 minutes of uptime.</summary>
    public SimulatedClock() : this(new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Local)) { }

    /// <param name="start">The wall clock's first reading: a UTC moment when its kind is UTC, otherwise a local
    /// date and time in <paramref name="timeZone"/>.</param>
    /// <param name="uptimeMilliseconds">The uptime's first reading.</param>
    /// <param name="timeZone">The zone of local time; the machine's when null.</param>
    public SimulatedClock(DateTime start, long uptimeMilliseconds = 1_000_000, TimeZoneInfo? timeZone = null)
    {
        TimeZone = timeZone ?? TimeZoneInfo.Local;
        _uptimeMs = uptimeMilliseconds;
        _wallOrigin = ToUtc(start);
    }

    /// <inheritdoc/>
    public TimeZoneInfo TimeZone { get; }

    /// <inheritdoc/>
    // The nudge keeps sums of frame steps such as 600 × 1/60 s from flooring to one millisecond short.
    public long UptimeMilliseconds => (long)Math.Floor(_uptimeMs + 1e-6);

    /// <summary>The wall clock, kept as an origin plus elapsed seconds so many small steps don't drift
    /// (adding each step to a DateTime would round every one of them down).</summary>
    public DateTime UtcNow
    {
        get => _wallOrigin.AddTicks((long)Math.Round(_wallSeconds * TimeSpan.TicksPerSecond));
        set
        {
            _wallOrigin = ToUtc(value);
            _wallSeconds = 0;
        }
    }

    /// <summary>The wall clock in <see cref="TimeZone"/>; setting it sets the moment that local time names.</summary>
    public DateTime LocalNow
    {
        get => TimeZoneInfo.ConvertTimeFromUtc(UtcNow, TimeZone);
        set => UtcNow = DateTime.SpecifyKind(value, DateTimeKind.Unspecified);
    }

    /// <summary>Moves uptime and wall clock on by <paramref name="seconds"/>.</summary>
    public void Advance(double seconds)
    {
        _uptimeMs += seconds * 1000.0;
        _wallSeconds += seconds;
    }

    /// <summary>Puts the uptime at <paramref name="milliseconds"/>, backwards too (to test clocks that are set back).</summary>
    public void SetUptime(long milliseconds) => _uptimeMs = milliseconds;

    private DateTime ToUtc(DateTime date) =>
        date.Kind == DateTimeKind.Utc ? date : TimeZoneInfo.ConvertTimeToUtc(DateTime.SpecifyKind(date, DateTimeKind.Unspecified), TimeZone);
}
