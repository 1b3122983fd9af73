using Engine.Scenes;

namespace Engine.Tweening;

/// <summary>
/// A timed change run by a scene's <see cref="TweenManager"/>. A tween made during a frame first moves in
/// the next frame's tween pass, so it lasts exactly its delay plus its loops from the moment it was made.
/// Its life: wait out the delay; start (capture the start values, then OnStart); play each loop (OnUpdate
/// every step, OnStepComplete at the end of each loop); complete (OnComplete); be killed (OnKill). A
/// kill stops it where it stands. A tween whose target (a component or object) is destroyed is killed
/// silently: no callback runs. Settings are made through the fluent methods of <see cref="TweenSettings"/>.
/// A tween added to a <see cref="Sequence"/> belongs to it: the sequence drives it and it cannot be
/// paused, played or killed on its own.
/// </summary>
public abstract partial class Tween
{
    private bool _paused;

    private protected Tween(TweenManager manager)
    {
        Manager = manager;
        CreatedFrame = manager.Frame;
    }

    internal TweenManager Manager { get; }

    internal int CreatedFrame { get; }

    internal Sequence? Parent { get; set; }

    internal float DelaySeconds { get; set; }

    internal int LoopCount { get; set; } = 1;

    internal LoopType LoopKind { get; set; }

    internal Action? StartCallback { get; set; }
    internal Action? UpdateCallback { get; set; }
    internal Action? StepCompleteCallback { get; set; }
    internal Action? CompleteCallback { get; set; }
    internal Action? KillCallback { get; set; }

    /// <summary>Key for <see cref="TweenManager.KillById"/> and <see cref="TweenManager.CompleteById"/>; compared with Equals.</summary>
    public object? Id { get; internal set; }

    /// <summary>What the tween animates: the key for kills by target, and the object whose destruction ends it.</summary>
    public object? Target { get; internal set; }

    /// <summary>Seconds of one loop.</summary>
    public float Duration => (float)LoopDuration;

    /// <summary>Seconds of one loop, kept in double so sequence timelines add up exactly.</summary>
    private protected abstract double LoopDuration { get; }

    /// <summary>Seconds waited before the first loop.</summary>
    public float Delay => DelaySeconds;

    /// <summary>Number of loops; -1 for endless.</summary>
    public int Loops => LoopCount;

    /// <summary>How each loop after the first begins: from the start again, or back the way it came.</summary>
    public LoopType LoopType => LoopKind;

    /// <summary>True when the tween runs on unscaled time (set by <see cref="TweenSettings.SetUpdate{T}"/>).</summary>
    public bool IsUnscaled { get; internal set; }

    /// <summary>Seconds since the tween began, delay included.</summary>
    public float Elapsed => (float)Math.Max(0d, _time);

    /// <summary>False once killed (completed tweens are killed right after OnComplete).</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>True once the delay is over and the start values are captured.</summary>
    public bool IsStarted => _started;

    /// <summary>True when the playhead is at the end of the last loop.</summary>
    public bool IsComplete { get; private set; }

    /// <summary>True while the tween is alive, not paused and not yet complete.</summary>
    public bool IsPlaying => IsActive && !_paused && !IsComplete;

    internal bool IsPaused => _paused;

    /// <summary>Seconds from the beginning to the end of the last loop; infinity for endless loops.</summary>
    internal double TotalDuration => DelaySeconds + PlayDuration;

    private double PlayDuration => LoopDuration <= 0d ? 0d : LoopCount < 0 ? double.PositiveInfinity : LoopDuration * LoopCount;

    /// <summary>Stops advancing until <see cref="Play"/>. Its delay and loops wait too.</summary>
    public void Pause()
    {
        EnsureRoot();
        _paused = true;
    }

    /// <summary>Resumes a paused tween; throws for a tween inside a sequence.</summary>
    public void Play()
    {
        EnsureRoot();
        _paused = false;
    }

    /// <summary>
    /// Kills the tween (OnKill). With <paramref name="complete"/> it first jumps to the end of its last
    /// loop, running the callbacks on the way (OnComplete included); an endless tween has no end and is
    /// just killed. Killing a dead tween does nothing.
    /// </summary>
    public void Kill(bool complete = false)
    {
        EnsureRoot();
        if (!IsActive) return;
        if (complete) Complete();
        else KillNow(notify: true);
    }

    /// <summary>Captures the start values, once, when the delay is over.</summary>
    private protected abstract void Startup();

    /// <summary>Shows the state at <paramref name="local"/> seconds into a loop, in play direction (yoyo
    /// loops are already mirrored). <paramref name="silent"/> moves run no callbacks.</summary>
    private protected abstract void Seek(double local, bool silent);

    /// <summary>True when the target (or, for a sequence, a nested tween's target) is destroyed.</summary>
    internal virtual bool IsTargetLost() => Target switch
    {
        Component component => !component.IsAlive,
        GameObject gameObject => gameObject.IsDestroyed,
        _ => false,
    };

    internal void KillNow(bool notify)
    {
        if (!IsActive) return;
        IsActive = false;
        OnKilled(notify);
        if (notify) KillCallback?.Invoke();
    }

    private protected virtual void OnKilled(bool notify) { }

    /// <summary>Timing settings are fixed once a tween runs or belongs to a sequence (which measured it).</summary>
    internal void EnsureConfigurable()
    {
        if (_started || Parent != null)
            throw new InvalidOperationException("Set a tween's delay and loops before it starts and before it joins a sequence.");
    }

    private void EnsureRoot()
    {
        if (Parent != null)
            throw new InvalidOperationException("This tween belongs to a sequence; pause, play or kill the sequence instead.");
    }
}
