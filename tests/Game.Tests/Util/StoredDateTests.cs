/*
 * Covers how DateUtils saves a date as text in the preference store and reads it back as local
 * time or UTC. The store and log are in memory and shared by each game-services entry a test
 * opens, so a test can plant raw text or inspect what was written. The clock is simulated, which
 * makes the fallback to the current time an exact value. Dispose leaves the entry made in the
 * constructor.
 */
using Engine.App;
using Engine.Storage;
using Engine.Tests.Support;
using Engine.Timing;
using Game.Tests.Support;
using Game.Utilities;

namespace Game.Tests.Util;

public sealed class StoredDateTests : IDisposable
{
    private const string Key = "EnergyRestoreLastDate";
    private static readonly DateTime Now = new(2026, 5, 6, 7, 8, 9, DateTimeKind.Local);

    private readonly MemoryPreferenceStore _store = new();
    private readonly MemoryLogSink _log = new();
    private readonly GameServices.Entry _game;

    /// <summary>
    /// Enter uses the store and log fields, so it runs here, after their initialisers.
    /// </summary>
    public StoredDateTests() => _game = Enter(new SimulatedClock(Now));

    public void Dispose() => _game.Dispose();

    /// <summary>Game services on <paramref name="clock"/> over the test's store and log, current until disposed.</summary>
    private GameServices.Entry Enter(SimulatedClock clock)
    {
        var engine = EngineServices.Simulated(clock);
        engine.Preferences = _store;
        engine.Log.AddSink(_log);
        return new GameServices(engine).Enter();
    }

    /// <summary>
    /// The text is the UTC tick count plus long.MinValue, the local flag of DateTime.ToBinary. Year
    /// 1 has 0 ticks and so gives long.MinValue itself; the result does not depend on the machine's
    /// time zone.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 0, 0, 0, "-9223372036854775808")]
    [InlineData(2026, 1, 1, 0, 0, 0, "-8584343812854775808")]
    [InlineData(2026, 3, 4, 5, 6, 7, "-8584290061184775808")]
    public void Dates_are_stored_as_flagged_utc_ticks_and_flushed(int year, int month, int day, int hour, int minute, int second, string stored)
    {
        var utc = new DateTime(year, month, day, hour, minute, second, DateTimeKind.Utc);

        DateUtils.SaveDate(Key, utc);

        Assert.Equal(stored, _store.GetString(Key));
        Assert.Equal(1, _store.SaveCount);
        Assert.Equal(utc, DateUtils.LoadDate(Key).ToUniversalTime());
    }

    [Fact]
    public void Local_date_reads_back_as_the_same_local_moment()
    {
        // The extra 1234 ticks are a fraction of a second, so a format that stored whole seconds
        // would fail here.
        var local = new DateTime(2026, 7, 1, 23, 59, 58, DateTimeKind.Local).AddTicks(1234);

        DateUtils.SaveDate(Key, local);
        var loaded = DateUtils.LoadDate(Key);

        Assert.Equal(local, loaded);
        Assert.Equal(DateTimeKind.Local, loaded.Kind);
        Assert.Equal(local.ToBinary(), long.Parse(_store.GetString(Key)));
    }

    /// <summary>
    /// The top two bits carry the kind: 5000 has neither set and reads as Unspecified, while
    /// 4611686018427392904 is 2^62 + 5000, where bit 62 marks UTC.
    /// </summary>
    [Theory]
    [InlineData("5000", 5000, DateTimeKind.Unspecified)]
    [InlineData("4611686018427392904", 5000, DateTimeKind.Utc)]
    public void Value_without_the_local_flag_is_a_plain_tick_count(string stored, long ticks, DateTimeKind kind)
    {
        _store.SetString(Key, stored);

        var loaded = DateUtils.LoadDate(Key);

        Assert.Equal(ticks, loaded.Ticks);
        Assert.Equal(kind, loaded.Kind);
    }

    [Fact]
    public void Absent_key_reads_as_now()
    {
        Assert.Equal(Now, DateUtils.LoadDate(Key));
        // A missing key is a normal first run, so unlike an unreadable value it leaves no log
        // line.
        Assert.Empty(_log.Lines);
    }

    /// <summary>
    /// The rows fail in different ways: 12.5 is not an integer, the twenty nines exceed
    /// long.MaxValue, and -1 parses as a long but is still refused as a date.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("yesterday")]
    [InlineData("12.5")]
    [InlineData("-1")]
    [InlineData("99999999999999999999")]
    public void Unreadable_value_reads_as_now_and_is_logged(string stored)
    {
        _store.SetString(Key, stored);

        Assert.Equal(Now, DateUtils.LoadDate(Key));
        Assert.Contains(_log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains(Key));
    }

    [Fact]
    public void Value_of_the_wrong_type_reads_as_now()
    {
        // The number 42 must not be taken for a tick count.
        _store.SetInt(Key, 42);

        Assert.Equal(Now, DateUtils.LoadDate(Key));
    }

    [Fact]
    public void Dates_read_and_write_in_the_wall_clocks_zone_and_as_utc()
    {
        var clock = new SimulatedClock(new DateTime(2026, 1, 1), timeZone: DaylightSavingZone.CentralEurope);
        // This entry is nested in the one from the constructor and is disposed at the end of the
        // method, before the outer one.
        using var inZone = Enter(clock);
        var summer = new DateTime(2026, 7, 1, 10, 0, 0, DateTimeKind.Utc);

        DateUtils.SaveDate(Key, summer);
        // Summer time is two hours ahead, so 10:00 UTC reads as 12:00; in December the offset is
        // one hour and 12:00 is saved as 11:00 UTC. DateTime equality compares ticks and ignores
        // Kind, hence the separate Kind check.
        Assert.Equal(new DateTime(2026, 7, 1, 12, 0, 0), DateUtils.LoadDate(Key));
        Assert.Equal(summer, DateUtils.LoadDateUtc(Key));
        Assert.Equal(DateTimeKind.Utc, DateUtils.LoadDateUtc(Key).Kind);

        DateUtils.SaveDate(Key, new DateTime(2026, 12, 1, 12, 0, 0));
        Assert.Equal(new DateTime(2026, 12, 1, 11, 0, 0, DateTimeKind.Utc), DateUtils.LoadDateUtc(Key));

        // 02:30 on the spring day is skipped by the change; it reads at the standard offset.
        DateUtils.SaveDate(Key, new DateTime(2026, 3, 29, 2, 30, 0));
        Assert.Equal(new DateTime(2026, 3, 29, 1, 30, 0, DateTimeKind.Utc), DateUtils.LoadDateUtc(Key));
        Assert.Equal(clock.UtcNow, DateUtils.UtcNow);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("yesterday")]
    public void Absent_or_unreadable_value_reads_as_the_moment_now_in_utc(string? stored)
    {
        if (stored != null) _store.SetString(Key, stored);

        var loaded = DateUtils.LoadDateUtc(Key);

        Assert.Equal(Now.ToUniversalTime(), loaded);
        Assert.Equal(DateTimeKind.Utc, loaded.Kind);
    }
}
