using Engine.Timing;

namespace Game.Core;

/// <summary>
/// The game clock. The composition root drives it; everything else subscribes to its events instead of
/// receiving per-frame calls. Intervals come from the system uptime (read through the engine's
/// replaceable source, 64-bit milliseconds, so neither wrap nor float resolution spoil long sessions).
/// </summary>
public sealed class Timer
{
    private readonly EngineTime _engineTime;
    private readonly OneListener _tickListener = new();
    private readonly OneListener _postTickListener = new();
    private readonly OneListener _fixedTickListener = new();
    private readonly OneListener _oneSecondTickListener = new();
    private float _unscaledTime;
    private long _lastTime;
    private float _deltaTime;
    private float _scaleTime = 1f;
    private float _time;

    public Timer(EngineTime engineTime)
    {
        _engineTime = engineTime;
        _lastTime = engineTime.UptimeMilliseconds;
    }

    /// <summary>Once per frame, after the clock advanced.</summary>
    public event Action TICK
    {
        add => _tickListener.Add(value);
        remove => _tickListener.Remove(value);
    }

    /// <summary>Once per frame, after all per-frame work.</summary>
    public event Action POST_TICK
    {
        add => _postTickListener.Add(value);
        remove => _postTickListener.Remove(value);
    }

    /// <summary>Once per physics step.</summary>
    public event Action FIXED_TICK
    {
        add => _fixedTickListener.Add(value);
        remove => _fixedTickListener.Remove(value);
    }

    /// <summary>
    /// In the frame in which the whole second of the system uptime changes: at most once per frame,
    /// whatever the time scale and however many seconds the frame spanned.
    /// </summary>
    public event Action ONE_SECOND_TICK
    {
        add => _oneSecondTickListener.Add(value);
        remove => _oneSecondTickListener.Remove(value);
    }

    /// <summary>Scaled seconds since the clock was created.</summary>
    public float Time => _time;

    /// <summary>Scaled seconds of the current frame.</summary>
    public float DeltaTime => _deltaTime;

    /// <summary>Never negative: writing a negative value stores 0.</summary>
    public float TimeScale
    {
        get => _scaleTime;
        set => _scaleTime = Math.Max(0f, value);
    }

    /// <summary>Unscaled seconds since the clock was created.</summary>
    public float UnscaladeTime => _unscaledTime;

    /// <summary>Handlers joined to any of the clock's events.</summary>
    internal int HandlerCount => _tickListener.Count + _postTickListener.Count + _fixedTickListener.Count + _oneSecondTickListener.Count;

    /// <summary>A fresh uptime reading in seconds.</summary>
    public float GetTime() => (float)(_engineTime.UptimeMilliseconds / 1000.0);

    public void RunFrame()
    {
        long now = _engineTime.UptimeMilliseconds;
        long previous = _lastTime;
        // An uptime source swapped or set back would give a negative interval; the clock never runs backwards.
        float raw = Math.Max(0L, now - previous) / 1000f;

        _lastTime = now;
        _deltaTime = raw * _scaleTime;
        _unscaledTime += raw;
        _time += raw * _scaleTime;

        _tickListener.Invoke();

        if (Math.Floor(now / 1000.0) > Math.Floor(previous / 1000.0)) _oneSecondTickListener.Invoke();
    }

    public void RunLateFrame() => _postTickListener.Invoke();

    public void RunFixedStep() => _fixedTickListener.Invoke();
}
