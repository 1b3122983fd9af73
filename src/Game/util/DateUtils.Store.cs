using System.Globalization;
using Engine;

namespace Game.Utilities;

public static partial class DateUtils
{
    // Stored form: the decimal text of a 64-bit value with bit 63 set, bit 62 clear and the moment in
    // UTC ticks below them, the platform's own binary form of a local date.
    private const long LocalKindBit = long.MinValue;
    private const long UtcKindBit = 1L << 62;
    private const long TicksMask = UtcKindBit - 1;

    private static IWallClock _clock = new SystemClock();

    /// <summary>The wall clock that stands for "now"; the composition root binds the scene's.</summary>
    public static void Bind(IWallClock clock) => _clock = clock;

    /// <summary>The local date and time on the bound wall clock.</summary>
    public static DateTime Now => _clock.LocalNow;

    /// <summary>
    /// The date stored under <paramref name="key"/>, as local time; the current time when the key is
    /// absent or holds something that is not a stored date (logged).
    /// </summary>
    public static DateTime LoadDate(string key)
    {
        if (!PlayerPrefs.HasKey(key)) return _clock.LocalNow;

        string text = PlayerPrefs.GetString(key);
        if (TryDecode(text, out var date)) return date;

        Log.Warning($"Stored date \"{key}\" is unreadable (\"{text}\"); counting from now.");
        return _clock.LocalNow;
    }

    /// <summary>Stores the date under <paramref name="key"/> and flushes the store.</summary>
    public static void SaveDate(string key, DateTime date)
    {
        PlayerPrefs.SetString(key, Encode(date).ToString(CultureInfo.InvariantCulture));
        PlayerPrefs.Save();
    }

    private static long Encode(DateTime date) => date.ToUniversalTime().Ticks | LocalKindBit;

    private static bool TryDecode(string text, out DateTime date)
    {
        date = default;
        if (!long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long value)) return false;

        long ticks = value & TicksMask;
        if (ticks > DateTime.MaxValue.Ticks) return false;

        if ((value & LocalKindBit) != 0)
        {
            date = new DateTime(ticks, DateTimeKind.Utc).ToLocalTime();
        }
        else
        {
            // Never written by the game: a plain tick count whose kind bit says UTC or unspecified.
            date = new DateTime(ticks, (value & UtcKindBit) != 0 ? DateTimeKind.Utc : DateTimeKind.Unspecified);
        }

        return true;
    }
}
