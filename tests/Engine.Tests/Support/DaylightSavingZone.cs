namespace Engine.Tests.Support;

/// <summary>
/// A time zone with daylight saving that does not depend on the machine's time zone data: one hour
/// ahead of UTC, two in summer, changing as central Europe does. In 2026 the clocks go from 02:00 to
/// 03:00 on 29 March (01:00 UTC) and from 03:00 back to 02:00 on 25 October (01:00 UTC).
/// </summary>
public static class DaylightSavingZone
{
    public static readonly TimeZoneInfo CentralEurope = TimeZoneInfo.CreateCustomTimeZone(
        "Test/Central Europe",
        TimeSpan.FromHours(1),
        "Central Europe (test)",
        "CET",
        "CEST",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                DateTime.MinValue.Date,
                DateTime.MaxValue.Date,
                TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday)),
        ]);

    /// <summary>01:00 UTC on 29 March 2026, when local time jumps from 02:00 to 03:00.</summary>
    public static readonly DateTime SpringChange = new(2026, 3, 29, 1, 0, 0, DateTimeKind.Utc);

    /// <summary>01:00 UTC on 25 October 2026, when local time falls back from 03:00 to 02:00.</summary>
    public static readonly DateTime AutumnChange = new(2026, 10, 25, 1, 0, 0, DateTimeKind.Utc);
}
