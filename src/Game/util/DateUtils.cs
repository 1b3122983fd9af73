using System.Globalization;

namespace Game.Utilities;

/// <summary>
/// Time texts for labels. Hours, minutes and seconds are a span's components (days dropped); "total"
/// forms count the whole span. The letters h, m and s are literal.
/// </summary>
public static partial class DateUtils
{
    /// <summary>
    /// The conventions of the time texts. The game runs with invariant globalization, where only the
    /// invariant culture exists; its digits and separators are the "en-US" ones these formats use.
    /// </summary>
    public static readonly CultureInfo Culture = CultureInfo.InvariantCulture;

    /// <summary>"HH:MM:SS" of the components.</summary>
    public static string DateToHHMMSS(TimeSpan span) => Format("{0:00}:{1:00}:{2:00}", span.Hours, span.Minutes, span.Seconds);

    /// <summary>"HH:MM:SS" with the whole hours of the span, so 26 h 5 min 9 s reads 26:05:09.</summary>
    public static string DateToTotalHHMMSS(TimeSpan span) => Format("{0:00}:{1:00}:{2:00}", Math.Floor(span.TotalHours), span.Minutes, span.Seconds);

    /// <summary>"MM:SS" of the components; the level timers.</summary>
    public static string DateToMMSS(TimeSpan span) => Format("{0:00}:{1:00}", span.Minutes, span.Seconds);

    /// <summary>"05m 07s".</summary>
    public static string TimeToMS(TimeSpan span) => Format("{0:00m} {1:00s}", span.Minutes, span.Seconds);

    public static string TimeToHM(TimeSpan span) => Format("{0:00h} {1:00m}", span.Hours, span.Minutes);

    public static string TimeToH(TimeSpan span) => Format("{0:0h}", span.Hours);

    public static string TimeToM(TimeSpan span) => Format("{0:00m}", span.Minutes);

    /// <summary>
    /// Whole hours of the span and its minutes; under an hour the minutes are rounded up, so 30 s
    /// reads 00h 01m.
    /// </summary>
    public static string TimeToTotalHM(TimeSpan span)
    {
        double hours = Math.Floor(span.TotalHours);
        // Whole hours, not the hours component: a span of 24 h 30 min has the component 0 and must
        // not read 24h 1470m.
        string minutes = hours != 0
            ? Format("{0:00m}", span.Minutes)
            : Format("{0:00m}", Math.Ceiling(span.TotalMinutes));
        return Format("{0:00h} {1}", hours, minutes);
    }

    public static string TimeToHMS(TimeSpan span) => Format("{0:00h} {1:00m} {2:00s}", span.Hours, span.Minutes, span.Seconds);

    private static string Format(string format, params object[] values) => string.Format(Culture, format, values);
}
