namespace Engine.Tweening;

/// <summary>
/// Tweens and callbacks laid out on one timeline and played as one tween: its delay, loops (a yoyo plays
/// the whole timeline backwards), callbacks and kills apply to the whole. Nested tweens start when the
/// playhead reaches them and capture their start values then, so a tween appended after another on the
/// same property continues from where that one ended. Build it fully before it starts: a running
/// sequence cannot change. Callbacks run whenever the playhead arrives at their time, in either direction.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<SequenceEntry> _entries = [];
    private double _duration;
    private double _lastInsertAt;
    private double _head = double.NegativeInfinity;

    internal Sequence(TweenManager manager) : base(manager) { }

    private protected override double LoopDuration => _duration;

    /// <summary>Adds <paramref name="tween"/> at the current end of the timeline.</summary>
    public Sequence Append(Tween tween) => Place(_duration, tween);

    /// <summary>Adds <paramref name="tween"/> at the same time as the element added last.</summary>
    public Sequence Join(Tween tween) => Place(_lastInsertAt, tween);

    /// <summary>
    /// Adds <paramref name="tween"/> at <paramref name="time"/> seconds into the timeline; the timeline
    /// grows to hold its delay and loops. The tween must be fresh (made by the same manager, not started,
    /// not in another sequence) and finite; it then belongs to this sequence.
    /// </summary>
    public Sequence Insert(float time, Tween tween)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(time);
        return Place(time, tween);
    }

    private Sequence Place(double time, Tween tween)
    {
        EnsureConfigurable();
        if (tween == this || tween.Manager != Manager || !tween.IsActive || tween.IsStarted || tween.Parent != null)
            throw new ArgumentException("Only a fresh tween of the same scene can join a sequence.", nameof(tween));
        if (tween.Loops < 0)
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));
        tween.Parent = this;
        Add(new SequenceEntry(time, tween, null), time + tween.TotalDuration);
        return this;
    }

    /// <summary>Extends the timeline by <paramref name="seconds"/> of nothing.</summary>
    public Sequence AppendInterval(float seconds)
    {
        EnsureConfigurable();
        _lastInsertAt = _duration;
        _duration += Math.Max(0f, seconds);
        return this;
    }

    /// <summary>Runs <paramref name="callback"/> when the playhead reaches the current end of the timeline.</summary>
    public Sequence AppendCallback(Action callback)
    {
        EnsureConfigurable();
        Add(new SequenceEntry(_duration, null, callback), _duration);
        return this;
    }

    /// <summary>Keeps entries ordered by time (ties in the order added), so a forward pass meets them in order.</summary>
    private void Add(SequenceEntry entry, double end)
    {
        int index = _entries.Count;
        while (index > 0 && _entries[index - 1].At > entry.At) index--;
        _entries.Insert(index, entry);
        _lastInsertAt = entry.At;
        _duration = Math.Max(_duration, end);
    }

    private protected override void Startup() { }

    private protected override void Seek(double local, bool silent)
    {
        double from = _head;
        _head = local;
        if (local >= from)
        {
            for (int i = 0; i < _entries.Count && IsActive; i++)
            {
                var entry = _entries[i];
                if (entry.Tween != null) entry.Tween.MoveTo(local - entry.At, silent);
                else if (!silent && from < entry.At && entry.At <= local) entry.Callback!();
            }
        }
        else
        {
            for (int i = _entries.Count - 1; i >= 0 && IsActive; i--)
            {
                var entry = _entries[i];
                if (entry.Tween != null) entry.Tween.MoveTo(local - entry.At, silent);
                else if (!silent && local <= entry.At && entry.At < from) entry.Callback!();
            }
        }
    }

    private protected override void Rewind(bool toStart)
    {
        Seek(toStart ? 0d : _duration, silent: true);
        // After a rewind the playhead has not yet arrived anywhere, so callbacks at the edge run again.
        _head = toStart ? double.NegativeInfinity : double.PositiveInfinity;
    }

    internal override bool IsTargetLost()
    {
        if (base.IsTargetLost()) return true;
        for (int i = 0; i < _entries.Count; i++)
            if (_entries[i].Tween is { } tween && tween.IsTargetLost()) return true;
        return false;
    }

    private protected override void OnKilled(bool notify)
    {
        for (int i = 0; i < _entries.Count; i++) _entries[i].Tween?.KillNow(notify);
    }
}
