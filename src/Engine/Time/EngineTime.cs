namespace Engine;

/// <summary>
/// Frame time as components read it. Scaled values follow <see cref="TimeScale"/>; unscaled ones do not.
/// Inside FixedUpdate, <see cref="DeltaTime"/> is the fixed step.
/// </summary>
public sealed class EngineTime(IUptimeSource uptime, IWallClock wallClock)
{
    /// <summary>Fifty fixed steps per second of scaled time.</summary>
    public const float DefaultFixedDeltaTime = 0.02f;

    private float _frameDeltaTime;

    public IUptimeSource Uptime { get; set; } = uptime;

    public IWallClock WallClock { get; set; } = wallClock;

    public float TimeScale { get; set; } = 1f;

    public float FixedDeltaTime { get; set; } = DefaultFixedDeltaTime;

    /// <summary>Scaled seconds of this frame (the fixed step while fixed updates run).</summary>
    public float DeltaTime => InFixedStep ? FixedDeltaTime : _frameDeltaTime;

    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the loop started.</summary>
    public float Time { get; private set; }

    public float UnscaledTime { get; private set; }

    /// <summary>Scaled time at the start of the current fixed step.</summary>
    public float FixedTime { get; internal set; }

    public int FrameCount { get; private set; }

    public bool InFixedStep { get; internal set; }

    public long UptimeMilliseconds => Uptime.UptimeMilliseconds;

    public DateTime LocalNow => WallClock.LocalNow;

    internal void Advance(float unscaledDelta)
    {
        UnscaledDeltaTime = unscaledDelta;
        _frameDeltaTime = unscaledDelta * TimeScale;
        Time += _frameDeltaTime;
        UnscaledTime += unscaledDelta;
        FrameCount++;
    }
}
