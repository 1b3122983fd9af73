namespace Engine.Scheduling;

/// <summary>Yielded from a routine: resume after this many seconds of scaled time.</summary>
public sealed class WaitForSeconds(float seconds)
{
    /// <summary>How long the routine waits, counted from the yield.</summary>
    public float Seconds { get; } = seconds;
}

/// <summary>Yielded from a routine: resume after this many seconds of unscaled time.</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    /// <summary>How long the routine waits, counted from the yield.</summary>
    public float Seconds { get; } = seconds;
}

/// <summary>Yielded from a routine: resume once <paramref name="condition"/> holds (checked each frame).</summary>
public sealed class WaitUntil(Func<bool> condition)
{
    /// <summary>Checked once per frame in the scheduler's pass; the routine resumes in the pass where it first holds.</summary>
    public Func<bool> Condition { get; } = condition;
}
