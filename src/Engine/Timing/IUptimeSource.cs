namespace Engine.Timing;

/// <summary>Milliseconds since the system started; 64-bit so it never wraps.</summary>
public interface IUptimeSource
{
    /// <summary>The uptime now; never goes backwards for the real clock.</summary>
    long UptimeMilliseconds { get; }
}
