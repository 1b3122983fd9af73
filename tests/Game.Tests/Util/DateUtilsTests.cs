/*
 * Checks the text each DateUtils formatter gives for a time span. One theory serves them all: a
 * row names its formatter, the switch calls it, and the texts are compared exactly, padding
 * included.
 */
using Game.Utilities;

namespace Game.Tests.Util;

public class DateUtilsTests
{
    /// <summary>
    /// One day and two hours reads 02 where days are dropped and 26 where they are totalled.
    /// TimeToTotalHM rounds spare seconds up in the rows under an hour, so 5 min 1 s gives 06m, yet
    /// 2 h 5 min 30 s stays at 05m.
    /// </summary>
    [Theory]
    [InlineData("DateToHHMMSS", 0, 1, 2, 3, "01:02:03")]
    [InlineData("DateToHHMMSS", 1, 2, 5, 9, "02:05:09")]
    [InlineData("DateToTotalHHMMSS", 1, 2, 5, 9, "26:05:09")]
    [InlineData("DateToTotalHHMMSS", 0, 0, 0, 0, "00:00:00")]
    [InlineData("DateToMMSS", 0, 1, 2, 3, "02:03")]
    [InlineData("DateToMMSS", 0, 0, 59, 59, "59:59")]
    [InlineData("TimeToMS", 0, 0, 5, 7, "05m 07s")]
    [InlineData("TimeToHM", 0, 3, 4, 59, "03h 04m")]
    [InlineData("TimeToH", 0, 3, 4, 0, "3h")]
    [InlineData("TimeToH", 0, 13, 0, 0, "13h")]
    [InlineData("TimeToM", 0, 1, 7, 30, "07m")]
    [InlineData("TimeToTotalHM", 0, 0, 0, 30, "00h 01m")]
    [InlineData("TimeToTotalHM", 0, 0, 0, 0, "00h 00m")]
    [InlineData("TimeToTotalHM", 0, 0, 5, 1, "00h 06m")]
    [InlineData("TimeToTotalHM", 0, 2, 5, 30, "02h 05m")]
    [InlineData("TimeToTotalHM", 1, 0, 30, 0, "24h 30m")]
    [InlineData("TimeToHMS", 0, 1, 2, 3, "01h 02m 03s")]
    public void Time_texts(string format, int days, int hours, int minutes, int seconds, string expected)
    {
        var span = new TimeSpan(days, hours, minutes, seconds);

        // Attribute arguments must be constants, so the formatter travels as text; an unknown name
        // throws instead of passing unnoticed.
        string text = format switch
        {
            "DateToHHMMSS" => DateUtils.DateToHHMMSS(span),
            "DateToTotalHHMMSS" => DateUtils.DateToTotalHHMMSS(span),
            "DateToMMSS" => DateUtils.DateToMMSS(span),
            "TimeToMS" => DateUtils.TimeToMS(span),
            "TimeToHM" => DateUtils.TimeToHM(span),
            "TimeToH" => DateUtils.TimeToH(span),
            "TimeToM" => DateUtils.TimeToM(span),
            "TimeToTotalHM" => DateUtils.TimeToTotalHM(span),
            "TimeToHMS" => DateUtils.TimeToHMS(span),
            _ => throw new ArgumentOutOfRangeException(nameof(format)),
        };

        Assert.Equal(expected, text);
    }

    [Fact]
    public void Level_timer_of_fractional_seconds_shows_the_whole_seconds()
    {
        // 65.9 s is 1 min 5.9 s; rounding would show 01:06.
        Assert.Equal("01:05", DateUtils.DateToMMSS(TimeSpan.FromSeconds(65.9)));
    }
}
