namespace Engine.Timing;

/// <summary>The wall clock: the moment now, and the time zone that turns it into the local date and time.</summary>
public interface IWallClock
{
    /// <summary>The moment now, in UTC. Count elapsed wall time on this: local time jumps at a
    /// daylight-saving change, UTC does not.</summary>
    DateTime UtcNow { get; }

    /// <summary>The local date and time now, for what people read: log lines, file names.</summary>
    DateTime LocalNow { get; }

    /// <summary>The time zone <see cref="LocalNow"/> is in.</summary>
    TimeZoneInfo TimeZone { get; }
}
