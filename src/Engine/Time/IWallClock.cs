namespace Engine;

/// <summary>The local date and time.</summary>
public interface IWallClock
{
    /// <summary>The local date and time now.</summary>
    DateTime LocalNow { get; }
}
