using System.Globalization;
using Engine.Timing;

namespace Game.Utilities;

public static partial class DateUtils
{
    // Stored form: the decimal text of a 64-bit value with bit 63 set, bit 62 clear and the moment in
    // UTC ticks below them, the platform's own binary form of a local date.
    private const long LocalKindBit = long.MinValue;
    private const long UtcKindBit = 1L << 62;
    private const long TicksMask = UtcKindBit - 1;

    /// <summary>The wall clock that stands for "now": the running game's; the real one with no game running.</summary>
    private static IWallClock Clock => GameServices.Current.WallClock;

    /// <summary>The local date and time on the game's wall clock.</summary>
    public static DateTime Now => Clock.LocalNow;

    /// <summary>The moment now on the game's wall clock, in UTC: what elapsed wall time is counted on, so that a
    /// daylight-saving change does not count as time passing.</summary>
    public static DateTime UtcNow => Clock.UtcNow;

    /// <summary>
    /// The date stored under <paramref name="key"/>, as local time in the wall clock's zone; the current time
    /// when the key is absent or holds something that is not a stored date (logged).
    /// </summary>
    public static DateTime LoadDate(string key)
    {
        if (!TryLoad(key, out long ticks, out var kind)) return Clock.LocalNow;
        return kind == DateTimeKind.Local
            ? TimeZoneInfo.ConvertTimeFromUtc(new DateTime(ticks, DateTimeKind.Utc), Clock.TimeZone)
            : new DateTime(ticks, kind);
    }

    /// <summary>
    /// The moment stored under <paramref name="key"/>, in UTC; the current moment when the key is absent or
    /// holds something that is not a stored date (logged). A plain tick count without a kind is taken as UTC.
    /// </summary>
    public static DateTime LoadDateUtc(string key) =>
        TryLoad(key, out long ticks, out _) ? new DateTime(ticks, DateTimeKind.Utc) : Clock.UtcNow;

    /// <summary>Stores the date under <paramref name="key"/> and flushes the store. A UTC date is stored as it
    /// is; any other is read as local time in the wall clock's zone.</summary>
    public static void SaveDate(string key, DateTime date)
    {
        PlayerPrefs.SetString(key, (ToUtc(date).Ticks | LocalKindBit).ToString(CultureInfo.InvariantCulture));
        PlayerPrefs.Save();
    }

    private static DateTime ToUtc(DateTime date)
    {
        if (date.Kind == DateTimeKind.Utc) return date;
        var wall = DateTime.SpecifyKind(date, DateTimeKind.Unspecified);
        var zone = Clock.TimeZone;
        // A wall time that a daylight-saving change skips names no moment; it is read at the zone's standard offset.
        return zone.IsInvalidTime(wall)
            ? DateTime.SpecifyKind(wall - zone.BaseUtcOffset, DateTimeKind.Utc)
            : TimeZoneInfo.ConvertTimeToUtc(wall, zone);
    }

    /// <summary>The stored ticks and their kind: <see cref="DateTimeKind.Local"/> for the game's own form, whose
    /// ticks count UTC; otherwise a plain tick count of the kind its bits give (never written by the game).</summary>
    private static bool TryLoad(string key, out long ticks, out DateTimeKind kind)
    {
        ticks = 0;
        kind = DateTimeKind.Unspecified;
        if (!PlayerPrefs.HasKey(key)) return false;

        string text = PlayerPrefs.GetString(key);
        if (long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long value) && (value & TicksMask) <= DateTime.MaxValue.Ticks)
        {
            ticks = value & TicksMask;
            kind = (value & LocalKindBit) != 0 ? DateTimeKind.Local : (value & UtcKindBit) != 0 ? DateTimeKind.Utc : DateTimeKind.Unspecified;
            return true;
        }

        Log.Warning($"Stored date \"{key}\" is unreadable (\"{text}\"); counting from now.");
        return false;
    }
}
