/*
 * Checks what a start-up does with saved energy and its stored date for a given time away. Each
 * test fills a MemoryPreferenceStore through Saved and SaveDate, starts a StartUpWorld over it at
 * a chosen time, then reads the results back from the same store. DateUtils takes no store and
 * acts on the current game, so SaveDate enters a short-lived state of its own to write, and
 * StoredDate must be called while a world is open.
 */
using Engine.Storage;
using Engine.Tests.Support;
using Game.Config;
using Game.Domain;
using Game.Tests.Support;
using Game.Utilities;

namespace Game.Tests.App;

/// <summary>Energy credited at start-up for the time the game was closed, decided by the stored date.</summary>
public sealed class EnergyRestoreTests : IDisposable
{
    // The built-in data: one point every 30 seconds, at most 80.
    private const int Interval = 30, Max = 80;

    private static readonly DateTime Now = StartUpWorld.DefaultNow;
    private readonly StaticGameState _state = new();

    public EnergyRestoreTests()
    {
        // InlineData accepts only constants, so the cases cannot read these two values from the
        // config. Changed built-in data fails here with a clear message instead of as wrong sums.
        var config = GameConfig.Load();
        Assert.True(config.EnergyRestoreInterval == Interval && config.EnergyMax == Max, "the cases below assume the built-in interval and maximum");
    }

    public void Dispose() => _state.Dispose();

    /// <summary>
    /// In the first case 95 seconds hold three whole intervals: 50 + 3 = 53, and the date moves 90
    /// seconds on, leaving 5. In the second, 3600 seconds would give 120 points, so energy stops at
    /// 80 and the date becomes now, with no remainder kept.
    /// </summary>
    [Theory]
    // energy, stored date (seconds before now), energy after, stored date after (seconds before now)
    [InlineData(50, 3 * Interval + 5, 53, 5)]
    [InlineData(50, 3600, Max, 0)]
    [InlineData(50, Interval - 1, 50, Interval - 1)]
    [InlineData(Max - 1, 10 * Interval, Max, 0)]
    [InlineData(50, -(3 * Interval + 5), 50, -(3 * Interval + 5))] // clock set back: nothing taken
    [InlineData(2, -(10 * Interval), 2, -(10 * Interval))]
    public void Whole_intervals_are_credited_and_the_date_moves_by_whole_intervals_only(int energy, int storedAgo, int energyAfter, int storedAgoAfter)
    {
        var prefs = Saved(energy);
        SaveDate(prefs, Now.AddSeconds(-storedAgo));

        using var world = new StartUpWorld(prefs, Now);

        Assert.Equal(energyAfter, SavedEnergy(prefs));
        Assert.Equal(Now.AddSeconds(-storedAgoAfter), StoredDate(prefs));
    }

    [Theory]
    // local time jumps an hour ahead, or falls an hour back, between the stored date and now
    [InlineData(true)]
    [InlineData(false)]
    public void Time_across_a_daylight_saving_change_counts_as_it_passed(bool spring)
    {
        var change = spring ? DaylightSavingZone.SpringChange : DaylightSavingZone.AutumnChange;
        var stored = change.AddSeconds(-60);
        var prefs = Saved(10);
        SaveDate(prefs, stored);

        // The stored date lies 60 seconds before the change and now 65 seconds after it, so 125
        // seconds passed: four points and 5 seconds over. Subtracting local clock times would be
        // an hour out either way.
        using var world = new StartUpWorld(prefs, change.AddSeconds(4 * Interval - 60 + 5), DaylightSavingZone.CentralEurope);

        Assert.Equal(14, SavedEnergy(prefs));
        Assert.Equal(stored.AddSeconds(4 * Interval), DateUtils.LoadDateUtc(GameConstants.EnergyRestoreLastDateKey));
    }

    [Fact]
    public void Full_energy_leaves_the_stored_date_as_it_was()
    {
        var prefs = Saved(Max);
        SaveDate(prefs, Now.AddSeconds(-1000));
        // The raw text is kept, so even a rewrite of the date that differs by less than an
        // interval is noticed.
        string stored = prefs.GetString(GameConstants.EnergyRestoreLastDateKey);

        using var world = new StartUpWorld(prefs, Now);

        Assert.Equal(Max, SavedEnergy(prefs));
        Assert.Equal(stored, prefs.GetString(GameConstants.EnergyRestoreLastDateKey));
    }

    [Fact]
    public void Without_a_stored_date_nothing_is_credited_and_now_is_stored()
    {
        var prefs = Saved(50);

        using var world = new StartUpWorld(prefs, Now);

        Assert.Equal(50, SavedEnergy(prefs));
        Assert.Equal(Now, StoredDate(prefs));
    }

    [Fact]
    public void The_unfinished_interval_carries_over_to_the_next_launch()
    {
        var prefs = Saved(50);
        SaveDate(prefs, Now);
        // After 50 seconds this launch credits one point and moves the date to 30 seconds. The
        // next, at 70, finds 40 seconds and credits another. Had this launch stored its own time,
        // only 20 seconds would remain and energy would stop at 51.
        using (new StartUpWorld(prefs, Now.AddSeconds(Interval + 20))) { }

        using var world = new StartUpWorld(prefs, Now.AddSeconds(2 * Interval + 10));

        Assert.Equal(52, SavedEnergy(prefs));
        Assert.Equal(Now.AddSeconds(2 * Interval), StoredDate(prefs));
    }

    private static MemoryPreferenceStore Saved(int energy)
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetString(GameConstants.GameModelKey, $$"""{"Level":0,"Energy":{{energy}},"IsVibration":true}""");
        // With the login flag set, start-up ends in the menu instead of a first battle.
        prefs.SetInt(GameConstants.LoginToTheGameKey, 1);
        return prefs;
    }

    private static void SaveDate(MemoryPreferenceStore prefs, DateTime date)
    {
        using var before = new StaticGameState(prefs);
        DateUtils.SaveDate(GameConstants.EnergyRestoreLastDateKey, date);
    }

    private static int SavedEnergy(MemoryPreferenceStore prefs) => GameModel.FromJson(prefs.GetString(GameConstants.GameModelKey)).Energy;

    /// <summary>Read by the running world's game, whose store <paramref name="prefs"/> is.</summary>
    private static DateTime StoredDate(MemoryPreferenceStore prefs)
    {
        // Checked first, so a date that was never stored fails here whatever LoadDate returns for
        // a missing key.
        Assert.True(prefs.HasKey(GameConstants.EnergyRestoreLastDateKey));
        return DateUtils.LoadDate(GameConstants.EnergyRestoreLastDateKey);
    }
}
