/*
 * Drives a simulated clock by explicit steps and checks its local time, UTC time and uptime
 * against known moments. The clock moves only through Advance or through setting LocalNow or
 * UtcNow, so no test waits on real time. The later tests add a time zone and cross its spring and
 * autumn changes.
 */
using Engine.Timing;

namespace Engine.Tests.Timing;

public class SimulatedClockTests
{
    [Fact]
    public void Many_frame_steps_keep_wall_clock_and_uptime_in_step()
    {
        var start = new DateTime(2026, 3, 1, 8, 0, 0, DateTimeKind.Local);
        var clock = new SimulatedClock(start, 0);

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

    [Fact]
    public void Local_time_follows_the_zone_across_a_daylight_saving_change_while_utc_runs_evenly()
    {
        var zone = Support.DaylightSavingZone.CentralEurope;
        var clock = new SimulatedClock(new DateTime(2026, 3, 29, 1, 59, 0), 0, zone);

        // 01:59 at UTC+1 is 00:59 UTC. Two minutes later it is 01:01 UTC, and with the offset now
        // +2 the local clock skips from 02:00 to 03:00 and reads 03:01.
        clock.Advance(120);

        Assert.Equal(new DateTime(2026, 3, 29, 3, 1, 0), clock.LocalNow);
        Assert.Equal(new DateTime(2026, 3, 29, 1, 1, 0, DateTimeKind.Utc), clock.UtcNow);
        Assert.Equal(DateTimeKind.Utc, clock.UtcNow.Kind);
        Assert.Same(zone, clock.TimeZone);
    }

    [Fact]
    public void A_utc_start_or_setting_is_that_moment_in_any_zone()
    {
        var clock = new SimulatedClock(Support.DaylightSavingZone.AutumnChange.AddMinutes(-1), 0, Support.DaylightSavingZone.CentralEurope);
        Assert.Equal(new DateTime(2026, 10, 25, 2, 59, 0), clock.LocalNow);

        // 02:59 in summer time is 00:59 UTC. Two minutes on, at 01:01 UTC, the offset is back to
        // +1, so local time reads 02:01, earlier than before.
        clock.Advance(120);
        Assert.Equal(new DateTime(2026, 10, 25, 2, 1, 0), clock.LocalNow);

        clock.UtcNow = new DateTime(2026, 7, 1, 10, 0, 0, DateTimeKind.Utc);
        Assert.Equal(new DateTime(2026, 7, 1, 12, 0, 0), clock.LocalNow);
        clock.LocalNow = new DateTime(2026, 12, 1, 12, 0, 0);
        Assert.Equal(new DateTime(2026, 12, 1, 11, 0, 0, DateTimeKind.Utc), clock.UtcNow);
    }
}
