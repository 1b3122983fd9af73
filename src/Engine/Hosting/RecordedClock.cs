namespace Engine.Hosting;

/// <summary>
/// How a recorded run's clocks went: the moment and time zone they started at, how long each frame took
/// where that was not the headless step, and where the wall clock was put right during the run (the machine
/// had slept). A headless host playing the recording back runs its clocks the same way.
/// </summary>
public sealed class RecordedClock
{
    private readonly Dictionary<int, float> _frameTimes = [];
    private readonly Dictionary<int, DateTime> _wallClockSets = [];

    /// <summary>The wall clock's first reading, in UTC; null when the script does not say.</summary>
    public DateTime? Start { get; internal set; }

    /// <summary>The recording machine's time zone, by its system name; null when the script does not say.</summary>
    public string? TimeZoneId { get; internal set; }

    /// <summary>The time zone named by <see cref="TimeZoneId"/>; null when none is named or this machine does not know it.</summary>
    public TimeZoneInfo? TimeZone
    {
        get
        {
            if (TimeZoneId == null) return null;
            try
            {
                return TimeZoneInfo.FindSystemTimeZoneById(TimeZoneId);
            }
            catch (Exception e) when (e is TimeZoneNotFoundException or InvalidTimeZoneException)
            {
                return null;
            }
        }
    }

    /// <summary>Seconds frame <paramref name="frame"/> took; null where it took the host's usual step.</summary>
    public float? FrameTime(int frame) => _frameTimes.TryGetValue(frame, out float seconds) ? seconds : null;

    /// <summary>The UTC moment the wall clock was put to in frame <paramref name="frame"/>, after the frame's
    /// time was added; null where it just ran on.</summary>
    public DateTime? WallClockSet(int frame) => _wallClockSets.TryGetValue(frame, out var moment) ? moment : null;

    internal void AddFrameTime(int frame, float seconds) => _frameTimes[frame] = seconds;

    internal void AddWallClockSet(int frame, DateTime moment) => _wallClockSets[frame] = moment;
}
