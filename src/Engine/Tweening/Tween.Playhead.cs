namespace Engine.Tweening;

public abstract partial class Tween
{
    private bool _started;
    private bool _busy;
    private bool _completeRequested;
    private double _time;
    private double _play;
    private long _headLoop;

    /// <summary>One frame of a root tween: moves it on by <paramref name="deltaTime"/>, killing it once complete.</summary>
    internal void Advance(float deltaTime)
    {
        _busy = true;
        try
        {
            MoveTo(_time + deltaTime, silent: false);
        }
        finally
        {
            _busy = false;
        }
        if (!IsActive) return;
        if (_completeRequested) Complete();
        else if (IsComplete) KillNow(notify: true);
    }

    /// <summary>Jumps a root tween to its end and kills it. Asked from inside its own callbacks, it
    /// happens as soon as the current step returns, so no callback runs twice.</summary>
    internal void Complete()
    {
        if (!IsActive) return;
        if (_busy)
        {
            _completeRequested = true;
            return;
        }
        _completeRequested = false;
        if (LoopCount >= 0)
        {
            _busy = true;
            try
            {
                MoveTo(TotalDuration, silent: false);
            }
            finally
            {
                _busy = false;
            }
        }
        KillNow(notify: true);
    }

    /// <summary>
    /// Puts the playhead at <paramref name="time"/> seconds from the beginning (delay included), showing
    /// that state and running the callbacks passed on the way: OnStart (once, after capturing start
    /// values), then OnUpdate, OnStepComplete per loop end reached, OnComplete on reaching the end moving
    /// forward. Sequences drive their tweens through this in both directions; roots only go forward.
    /// </summary>
    internal void MoveTo(double time, bool silent)
    {
        if (!IsActive) return;
        _time = time;
        bool fresh = false;
        if (!_started)
        {
            if (silent || time < DelaySeconds) return;
            _started = true;
            fresh = true;
            Startup();
            if (Fire(StartCallback)) return;
        }

        double total = PlayDuration;
        double play = Math.Clamp(time - DelaySeconds, 0d, total);
        if (!fresh && play == _play) return;
        double previous = _play;
        _play = play;

        int steps = play >= previous ? PlayForward(previous, play, silent) : PlayBackward(play, silent);
        if (!IsActive) return;
        bool reachedEnd = play >= total && (previous < total || fresh);
        IsComplete = play >= total;
        if (silent || Fire(UpdateCallback)) return;
        for (int i = 0; i < steps; i++)
            if (Fire(StepCompleteCallback)) return;
        if (reachedEnd) Fire(CompleteCallback);
    }

    /// <summary>Moves forward through every loop end on the way; returns how many were reached.</summary>
    private int PlayForward(double previous, double play, bool silent)
    {
        double duration = LoopDuration;
        if (duration <= 0d)
        {
            Seek(0d, silent);
            return 1;
        }
        long k = (long)Math.Floor(previous / duration) + 1;
        while (k > 1 && (k - 1) * duration > previous) k--;
        while (k * duration <= previous) k++;

        int steps = 0;
        for (; k * duration <= play; k++)
        {
            SeekInLoop(k - 1, duration, silent);
            steps++;
            if (!IsActive) return steps;
        }
        if ((k - 1) * duration < play)
        {
            long loop = LoopOf(play, duration);
            SeekInLoop(loop, play - loop * duration, silent);
        }
        return steps;
    }

    private int PlayBackward(double play, bool silent)
    {
        double duration = LoopDuration;
        if (duration <= 0d) return 0;
        long loop = LoopOf(play, duration);
        SeekInLoop(loop, play - loop * duration, silent);
        return 0;
    }

    /// <summary>The loop a play position belongs to; a loop's end belongs to that loop, not the next.</summary>
    private static long LoopOf(double play, double duration)
    {
        if (play <= 0d) return 0;
        long loop = (long)Math.Ceiling(play / duration) - 1;
        while (loop > 0 && loop * duration >= play) loop--;
        while ((loop + 1) * duration < play) loop++;
        return loop;
    }

    private void SeekInLoop(long loop, double local, bool silent)
    {
        if (loop != _headLoop)
        {
            // A restarting loop jumps back to its start (or, played backwards, to its end) without passing anything.
            if (LoopKind == LoopType.Restart) Rewind(toStart: loop > _headLoop);
            _headLoop = loop;
        }
        bool mirrored = LoopKind == LoopType.Yoyo && (loop & 1) == 1;
        Seek(mirrored ? LoopDuration - local : local, silent);
    }

    /// <summary>Shows the state at a loop's start or end without running callbacks.</summary>
    private protected virtual void Rewind(bool toStart) => Seek(toStart ? 0d : LoopDuration, silent: true);

    /// <summary>Runs a callback; true if the tween was killed by it, so the caller stops.</summary>
    private bool Fire(Action? callback)
    {
        callback?.Invoke();
        return !IsActive;
    }
}
