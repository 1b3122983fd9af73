/*
 * Launches the headless game through Arena.Run at a fixed simulated time, then reads the result
 * from the exit code, the console output and the saved prefs.json. Launches within one test share
 * a temporary data folder, so the second starts from what the first saved, and the gap between
 * their clock times is the time spent away. Other tests write prefs.json themselves before a
 * single launch, to see how damaged or out-of-range values are handled.
 */
using System.Text.Json;
using Engine.Tests.Support;
using Engine.Timing;
using Game.Desktop;
using Game.Domain;
using Game.Tests.Support;

namespace Game.Tests.App;

/// <summary>The whole game started headless through the executable's entry, on a fresh data folder.</summary>
public sealed class ArenaLaunchTests : IDisposable
{
    private static readonly DateTime FirstLaunch = new(2026, 5, 2, 18, 0, 0, DateTimeKind.Local);
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    private string DataDir => _temp.File("data");

    /// <summary>
    /// Runs one complete session and returns its exit code with everything it wrote. The default of
    /// 120 frames is enough for the start-up chain to reach its last state. The time zone matters
    /// to the test that crosses a clock change.
    /// </summary>
    private (int Code, string Output, string Error) Launch(DateTime now, int frames = 120, TimeZoneInfo? timeZone = null)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        int code = Arena.Run(["--headless", "--frames", frames.ToString(), "--data-dir", DataDir], output, error, new SimulatedClock(now, timeZone: timeZone));
        return (code, output.ToString(), error.ToString());
    }

    /// <summary>
    /// Parses the file anew on each access, so it shows what the latest launch saved. It throws if
    /// the file does not exist yet.
    /// </summary>
    private JsonElement Prefs => JsonDocument.Parse(File.ReadAllText(Path.Combine(DataDir, "prefs.json"))).RootElement;

    /// <summary>
    /// Drops whatever precedes "Change state " on a log line. TrimEnd also removes the carriage
    /// return that splitting at the line feed leaves behind on Windows.
    /// </summary>
    private static List<string> StateChanges(string output) =>
        output.Split('\n').Where(l => l.Contains("Change state ", StringComparison.Ordinal)).Select(l => l[(l.IndexOf("Change state ", StringComparison.Ordinal))..].TrimEnd()).ToList();

    [Fact]
    public void First_launch_lands_in_a_battle_and_saves_the_login_the_fresh_model_and_the_restore_date()
    {
        var (code, output, error) = Launch(FirstLaunch);

        Assert.True(code == 0, error);
        Assert.Equal(
            ["Change state Game.States.GameTrackingTransparencyState", "Change state Game.States.GameInitializeState", "Change state Game.States.GamePlayState"],
            StateChanges(output));
        // This flag is what sends the next launch to the menu instead of a battle.
        Assert.Equal(1, Prefs.GetProperty("ints").GetProperty("LoginToTheGame").GetInt32());
        var strings = Prefs.GetProperty("strings");
        Assert.Equal(
            """{"Level":0,"Energy":60,"Gems":0,"Cash":0,"LevelDurationMax":0.0,"IsVibration":true,"IsNoAds":false,"IsChanged":false}""",
            strings.GetProperty("model").GetString());
        Assert.StartsWith("-", strings.GetProperty("EnergyRestoreLastDate").GetString());
    }

    [Fact]
    public void Second_launch_lands_in_the_menu()
    {
        Launch(FirstLaunch);

        var (code, output, error) = Launch(FirstLaunch.AddMinutes(1));

        Assert.True(code == 0, error);
        Assert.Equal(
            ["Change state Game.States.GameTrackingTransparencyState", "Change state Game.States.GameInitializeState", "Change state Game.States.GameMenuState"],
            StateChanges(output));
    }

    [Fact]
    public void Energy_restored_between_launches_follows_the_stored_date()
    {
        Launch(FirstLaunch);

        // 95 s later at 30 s an interval: three points, the date moves by 90 s.
        Launch(FirstLaunch.AddSeconds(95));

        // The fresh model starts at 60, and 95 s hold three whole intervals of 30 s. The remaining
        // 5 s are not lost, because the stored date moves by 90 s and not up to the present.
        Assert.Equal(63, GameModel.FromJson(Prefs.GetProperty("strings").GetProperty("model").GetString()!).Energy);
        // LoadDate reads through the static PlayerPrefs, so the saved text is first copied into a
        // static state set up for this test.
        using var reader = new StaticGameState();
        PlayerPrefs.SetString(GameConstants.EnergyRestoreLastDateKey, Prefs.GetProperty("strings").GetProperty("EnergyRestoreLastDate").GetString()!);
        Assert.Equal(FirstLaunch.AddSeconds(90), Game.Utilities.DateUtils.LoadDate(GameConstants.EnergyRestoreLastDateKey));
    }

    [Fact]
    public void Energy_restored_between_launches_counts_real_time_across_a_daylight_saving_change()
    {
        var zone = DaylightSavingZone.CentralEurope;
        Launch(DaylightSavingZone.SpringChange.AddSeconds(-60), timeZone: zone);

        // 01:59 to 03:00:35 on the clocks, 95 s in fact: three points.
        Launch(DaylightSavingZone.SpringChange.AddSeconds(35), timeZone: zone);

        // Subtracting the clock readings would give 3695 s, or 123 points, so 63 shows that
        // elapsed time is what counts.
        Assert.Equal(63, GameModel.FromJson(Prefs.GetProperty("strings").GetProperty("model").GetString()!).Energy);
    }

    /// <summary>
    /// The three texts break in different ways: cut off inside a member name, an unpaired surrogate
    /// escape as a name, and no JSON at all.
    /// </summary>
    [Theory]
    [InlineData("""{"Level":0,"Ener""")]
    [InlineData("""{"Cash":500,"\ud800":1}""")]
    [InlineData("garbage")]
    public void Broken_saved_model_in_the_preference_file_is_logged_kept_aside_and_the_game_starts_with_defaults(string model)
    {
        Directory.CreateDirectory(DataDir);
        // Serialising escapes the model text, so the preference file itself stays valid and the
        // damage is confined to the string inside it.
        File.WriteAllText(Path.Combine(DataDir, "prefs.json"), JsonSerializer.Serialize(new
        {
            ints = new Dictionary<string, int> { ["LoginToTheGame"] = 1 },
            floats = new Dictionary<string, float>(),
            strings = new Dictionary<string, string> { ["model"] = model },
        }));

        var (code, output, error) = Launch(FirstLaunch);

        Assert.True(code == 0, error);
        Assert.Contains("[EXCEPTION]", output);
        // The login flag is still honoured although the model is unreadable, hence the menu. The
        // old text is kept unchanged in a model.corrupt file, and defaults are saved in its place.
        Assert.Equal("Change state Game.States.GameMenuState", StateChanges(output)[^1]);
        Assert.StartsWith("""{"Level":0,"Energy":60,""", Prefs.GetProperty("strings").GetProperty("model").GetString());
        Assert.Equal(model, File.ReadAllText(Assert.Single(Directory.GetFiles(DataDir, "model.corrupt-*.json"))));
    }

    [Theory]
    // the saved model's members after the cash, a login flag (1 for the menu, absent for a battle), what else the file holds
    [InlineData("\"Level\":-1", true, "")]
    [InlineData("\"Level\":-2147483648", false, "")]
    [InlineData("\"LevelDurationMax\":9.3E+11", true, "")]
    [InlineData("\"LevelDurationMax\":1e30", false, "")]
    [InlineData("\"Energy\":7.0,\"Level\":\"3\"", true, "")]
    [InlineData("\"Level\":0", true, ",\"Note\":\"\\ud800\"")]
    [InlineData("\"Level\":0", false, ",\"\\udc00\":\"x\"")]
    public void Values_that_stopped_every_start_are_corrected_and_logged_and_the_progress_kept(string members, bool later, string strings)
    {
        Directory.CreateDirectory(DataDir);
        // The preference file holds the model as a JSON string, so it is serialised once more
        // here. The extra strings are spliced in raw, which puts their lone surrogate escapes in
        // the outer file and not in the model.
        string model = JsonSerializer.Serialize($"{{\"Cash\":500,{members}}}");
        // Both variants of the ints also carry a bad entry: text where a number belongs, or
        // 2147483648, one more than an int can hold.
        File.WriteAllText(Path.Combine(DataDir, "prefs.json"),
            $"{{\"ints\":{{{(later ? "\"LoginToTheGame\":1,\"Unknown\":\"12\"" : "\"SERIAL_NUMBER\":2147483648")}}},\"strings\":{{\"model\":{model}{strings}}}}}");

        var (code, output, error) = Launch(FirstLaunch);

        Assert.True(code == 0, error + output);
        Assert.Equal(later ? "Change state Game.States.GameMenuState" : "Change state Game.States.GamePlayState", StateChanges(output)[^1]);
        Assert.Contains("[WARNING]", output);
        Assert.DoesNotContain("[EXCEPTION]", output);
        // The 500 surviving, with no corrupt copy on disk, shows that single values were corrected
        // and the model was not reset to defaults.
        Assert.Equal(500, GameModel.FromJson(Prefs.GetProperty("strings").GetProperty("model").GetString()!).Cash);
        Assert.Empty(Directory.GetFiles(DataDir, "*.corrupt-*"));
    }
}
