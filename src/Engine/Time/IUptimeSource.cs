namespace Engine;

/// <summary>Milliseconds since the system started; 64-bit so it never wraps.</summary>
public interface IUptimeSource
{
    long UptimeMilliseconds { get; }
}
