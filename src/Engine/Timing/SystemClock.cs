using System.Diagnostics;

namespace Engine.Timing;

/// <summary>The machine's real clocks: uptime from a monotonic counter, the wall clock in the machine's time zone.</summary>
public sealed class SystemClock : IUptimeSource, IWallClock
{
    private static readonly long BootOffsetMs = ReadBootOffset();
    private readonly Stopwatch _sinceStart = Stopwatch.StartNew();

    /// <inheritdoc/>
    public long UptimeMilliseconds => BootOffsetMs + _sinceStart.ElapsedMilliseconds;

    /// <inheritdoc/>
    public TimeZoneInfo TimeZone => TimeZoneInfo.Local;

#pragma warning disable RS0030 // the one place that reads the real clocks

    /// <inheritdoc/>
    public DateTime UtcNow => DateTime.UtcNow;

    /// <inheritdoc/>
    public DateTime LocalNow => DateTime.Now;

    private static long ReadBootOffset() => Environment.TickCount64;
#pragma warning restore RS0030
}
