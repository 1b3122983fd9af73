namespace Engine;

/// <summary>The local date and time.</summary>
public interface IWallClock
{
    DateTime LocalNow { get; }
}
