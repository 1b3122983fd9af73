namespace Engine.Timing;

/// <summary>
/// Frame time as components read it. Scaled values follow <see cref="TimeScale"/>; unscaled ones do not.
/// Inside FixedUpdate, <see cref="DeltaTime"/> is the fixed step.
/// </summary>
public sealed class EngineTime(IUptimeSource uptime, IWallClock wallClock)
{
    /// <summary>Fifty fixed steps per second of scaled time.</summary>
    public const float DefaultFixedDeltaTime = 0.02f;

    private float _frameDeltaTime;

    /// <summary>Where <see cref="UptimeMilliseconds"/> comes from; replaceable by tests.</summary>
    public IUptimeSource Uptime { get; set; } = uptime;

    /// <summary>Where <see cref="LocalNow"/> comes from; replaceable by tests.</summary>
    public IWallClock WallClock { get; set; } = wallClock;

    /// <summary>Multiplies frame and fixed time (0 pauses them); unscaled time ignores it.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Seconds of scaled time per fixed step.</summary>
    public float FixedDeltaTime { get; set; } = DefaultFixedDeltaTime;

    /// <summary>Scaled seconds of this frame (the fixed step while fixed updates run).</summary>
    public float DeltaTime => InFixedStep ? FixedDeltaTime : _frameDeltaTime;

    /// <summary>Real seconds of this frame, after the loop's clamp.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the loop started.</summary>
    public float Time { get; private set; }

    /// <summary>Real seconds since the loop started.</summary>
    public float UnscaledTime { get; private set; }

    /// <summary>Scaled time at the start of the current fixed step.</summary>
    public float FixedTime { get; internal set; }

    /// <summary>Frames started so far; 1 during the first frame.</summary>
    public int FrameCount { get; private set; }

    /// <summary>True while fixed updates run.</summary>
    public bool InFixedStep { get; internal set; }

    /// <summary>The uptime source's reading now.</summary>
    public long UptimeMilliseconds => Uptime.UptimeMilliseconds;

    /// <summary>The wall clock's local reading now.</summary>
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
