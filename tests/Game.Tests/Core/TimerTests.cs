/*
 * Checks Timer against a simulated clock, so that a frame's length is exactly the difference
 * between two uptimes chosen by the test. CreateAt sets the uptime a timer starts from, and
 * FrameAt moves the clock and then runs one frame, in that order, because the timer reads the
 * clock while the frame runs. The tests cover the scaled and unscaled totals, the one-second
 * event, the order of events and uptimes that jump back or grow very large. Uptimes are given in
 * milliseconds, while the timer reports seconds.
 */
using Engine.Timing;
using Game.Core;

namespace Game.Tests.Core;

public class TimerTests
{
    private readonly SimulatedClock _clock = new(new DateTime(2026, 1, 1), uptimeMilliseconds: 10_000);

    private Timer CreateAt(long uptimeMs)
    {
        _clock.SetUptime(uptimeMs);
        return new Timer(new EngineTime(_clock, _clock));
    }

    private void FrameAt(Timer timer, long uptimeMs)
    {
        _clock.SetUptime(uptimeMs);
        timer.RunFrame();
    }

    /// <summary>
    /// What counts is the whole second of the uptime, not the time since the last tick. 41,980 to
    /// 42,010 goes from second 41 to 42 and ticks after only 30 ms, while 42,010 to 42,990 stays in
    /// 42. 40,500 to 43,200 passes three boundaries but still ticks once, so a long frame is not
    /// made up for.
    /// </summary>
    [Theory]
    [InlineData(41_980, 42_010, 1)]
    [InlineData(42_010, 42_990, 0)]
    [InlineData(40_500, 43_200, 1)]
    [InlineData(42_000, 42_000, 0)]
    public void One_second_tick_follows_whole_uptime_seconds(long previousMs, long nowMs, int expected)
    {
        var timer = CreateAt(previousMs);
        int ticks = 0;
        timer.ONE_SECOND_TICK += () => ticks++;

        FrameAt(timer, nowMs);

        Assert.Equal(expected, ticks);
    }

    [Fact]
    public void One_second_tick_comes_after_tick_and_ignores_what_tick_handlers_do()
    {
        var timer = CreateAt(41_980);
        var order = new List<string>();
        timer.TICK += () =>
        {
            order.Add("tick");
            // Puts the clock back into second 41 during TICK. The one-second event must still
            // follow, which holds only if the frame uses the uptime it read before calling the
            // handlers.
            _clock.SetUptime(41_990);
        };
        timer.ONE_SECOND_TICK += () => order.Add("second");

        FrameAt(timer, 42_010);

        Assert.Equal(["tick", "second"], order);
    }

    [Fact]
    public void One_second_tick_ignores_the_time_scale()
    {
        var timer = CreateAt(900);
        // The scale stops game time, but 900 to 1,100 ms still passes the boundary from second 0
        // to second 1.
        timer.TimeScale = 0f;
        int ticks = 0;
        timer.ONE_SECOND_TICK += () => ticks++;

        FrameAt(timer, 1_100);

        Assert.Equal(1, ticks);
    }

    [Fact]
    public void Frame_advances_scaled_and_unscaled_time()
    {
        var timer = CreateAt(5_000);
        timer.TimeScale = 0.5f;

        FrameAt(timer, 5_100);
        FrameAt(timer, 5_300);

        // The frames last 0.1 s and 0.2 s. At half scale they add 0.05 and 0.1, so Time is 0.15,
        // DeltaTime is the 0.1 of the last frame alone, and the unscaled total is 0.3.
        Assert.Equal(0.1f, timer.DeltaTime, 5);
        Assert.Equal(0.15f, timer.Time, 5);
        Assert.Equal(0.3f, timer.UnscaladeTime, 5);
    }

    [Fact]
    public void Zero_time_scale_stops_time_but_not_unscaled_time()
    {
        var timer = CreateAt(5_000);
        FrameAt(timer, 5_250);
        timer.TimeScale = 0f;

        FrameAt(timer, 5_500);

        Assert.Equal(0f, timer.DeltaTime);
        // The 0.25 s gained before the scale became zero is kept; only the unscaled total grows by
        // the second frame.
        Assert.Equal(0.25f, timer.Time, 5);
        Assert.Equal(0.5f, timer.UnscaladeTime, 5);
    }

    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(3f, 3f)]
    public void TimeScale_is_never_negative(float written, float stored)
    {
        var timer = CreateAt(0);

        timer.TimeScale = written;

        Assert.Equal(stored, timer.TimeScale);
    }

    [Fact]
    public void Uptime_set_back_does_not_run_the_clock_backwards()
    {
        var timer = CreateAt(50_000);

        FrameAt(timer, 49_000);

        // The clock went back by 1,000 ms, which counts as a frame of zero length and not as -1 s.
        Assert.Equal(0f, timer.DeltaTime);
        Assert.Equal(0f, timer.Time);
    }

    [Fact]
    public void Frame_intervals_stay_exact_after_weeks_of_uptime()
    {
        // 30 days: past both the 32-bit millisecond wrap and the point where float seconds lose frames.
        const long thirtyDaysMs = 30L * 24 * 3600 * 1000;
        var timer = CreateAt(thirtyDaysMs);

        FrameAt(timer, thirtyDaysMs + 16);

        // The 16 ms have to be taken as a difference of whole milliseconds first and turned into
        // float seconds afterwards. Near 2,592,000 s neighbouring floats lie 0.25 s apart, so
        // subtracting two float times would lose the frame.
        Assert.Equal(0.016f, timer.DeltaTime, 6);
    }

    [Fact]
    public void Late_frame_and_fixed_step_raise_their_own_events()
    {
        var timer = CreateAt(0);
        var order = new List<string>();
        timer.TICK += () => order.Add("tick");
        timer.POST_TICK += () => order.Add("post");
        timer.FIXED_TICK += () => order.Add("fixed");

        timer.RunFixedStep();
        timer.RunFrame();
        timer.RunLateFrame();

        Assert.Equal(["fixed", "tick", "post"], order);
    }

    [Fact]
    public void Tick_handler_that_unsubscribes_runs_once()
    {
        var timer = CreateAt(0);
        int calls = 0;
        // Declared before the lambda is assigned, so that the lambda can refer to itself when it
        // unsubscribes.
        Action? handler = null;
        handler = () =>
        {
            calls++;
            timer.TICK -= handler;
        };
        timer.TICK += handler;

        FrameAt(timer, 16);
        FrameAt(timer, 32);

        Assert.Equal(1, calls);
    }

    [Fact]
    public void GetTime_reads_the_uptime_now()
    {
        var timer = CreateAt(1_000);

        _clock.SetUptime(2_500);

        // No frame has run since the clock moved, so the value comes straight from the clock and
        // not from the last frame.
        Assert.Equal(2.5f, timer.GetTime());
    }
}
