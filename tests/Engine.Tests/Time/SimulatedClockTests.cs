/*
 * Steps a simulated clock by hand and checks that its wall clock and uptime advance together, and
 * that a newly set wall clock becomes the base for later steps.
 */
namespace Engine.Tests.Time;

public class SimulatedClockTests
{
    [Fact]
    public void Many_frame_steps_keep_wall_clock_and_uptime_in_step()
    {
        var start = new DateTime(2026, 3, 1, 8, 0, 0, DateTimeKind.Local);
        var clock = new SimulatedClock(start, 0);

        // 600 steps of 1/60 s must total exactly 10 s, although 1/60 has no exact binary form.
        for (int i = 0; i < 600; i++) clock.Advance(1.0 / 60.0);

        Assert.Equal(start.AddSeconds(10), clock.LocalNow);
        Assert.Equal(10_000, clock.UptimeMilliseconds);
    }

    [Fact]
    public void Setting_the_wall_clock_moves_on_from_the_new_time()
    {
        var clock = new SimulatedClock();
        clock.Advance(5);
        var later = new DateTime(2027, 1, 1, 0, 0, 0, DateTimeKind.Local);

        clock.LocalNow = later;
        clock.Advance(1.5);

        Assert.Equal(later.AddSeconds(1.5), clock.LocalNow);
    }
}
