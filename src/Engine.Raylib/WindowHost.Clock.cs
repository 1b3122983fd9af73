using System.Diagnostics;
using Engine.Timing;

namespace Engine.Raylib;

public sealed partial class WindowHost
{
    /// <summary>A simulated wall clock this far from the real one was left behind (the machine slept, or its
    /// clock was set) and is put right.</summary>
    public static readonly TimeSpan MaximumClockDrift = TimeSpan.FromSeconds(1);

    private readonly SystemClock _realClock = new();
    private readonly Stopwatch _sinceFrameStart = new();

    /// <summary>
    /// The real length of the frame that ends now: 0 before the first frame, so that the time spent opening and
    /// preparing does not count. On services that run on one simulated clock the window drives that clock: it
    /// moves on by each frame's length, so the game's time is made of its frames' times (which a recording
    /// keeps, and a replay repeats), and a wall clock left behind is put right.
    /// </summary>
    private float NextFrameTime()
    {
        float seconds = _sinceFrameStart.IsRunning ? (float)_sinceFrameStart.Elapsed.TotalSeconds : 0f;
        _sinceFrameStart.Restart();
        var time = _services.Time;
        if (time.Uptime is SimulatedClock clock && time.WallClock == clock)
        {
            clock.Advance(seconds);
            var now = _realClock.UtcNow;
            if ((now - clock.UtcNow).Duration() > MaximumClockDrift) clock.UtcNow = now;
        }
        return seconds;
    }
}
