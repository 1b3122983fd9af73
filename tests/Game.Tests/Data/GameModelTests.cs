/*
 * Checks how GameModel is loaded from, corrected in and saved to the preference store, and how
 * GameConstants hands out serial numbers from that store. A test usually writes a record text
 * under the model key, calls Load, and then looks at the model, the text now stored, the log and
 * the number of saves. Load treats bad data in three ways: a record it cannot read is replaced by
 * the defaults, a member of the wrong type is skipped, and a value out of range is corrected.
 * StaticGameState supplies the store and the log, so it must exist before a model is loaded.
 */
using System.Text.RegularExpressions;
using Engine.App;
using Engine.Storage;
using Game.Config;
using Game.Domain;
using Game.Tests.Support;

namespace Game.Tests.Data;

public sealed class GameModelTests : IDisposable
{
    /// <summary>
    /// The exact text of a default model, with fixed member order and number format. Tests compare
    /// whole strings, so a change in how a record is written shows up here.
    /// </summary>
    private const string FreshText =
        """{"Level":0,"Energy":60,"Gems":0,"Cash":0,"LevelDurationMax":0.0,"IsVibration":true,"IsNoAds":false,"IsChanged":false}""";

    private readonly StaticGameState _state = new();
    private readonly GameConfig _config = TestConfigs.Config(levels: 3);

    public void Dispose() => _state.Dispose();

    /// <summary>
    /// Reads the store anew on each use, so it shows what is stored at that moment.
    /// </summary>
    private string Saved => _state.Prefs.GetString(GameConstants.GameModelKey);

    [Fact]
    public void First_launch_builds_the_configured_defaults_and_saves_them()
    {
        _config.DefaultLevel = 1;
        _config.DefaultGems = 7;
        _config.DefaultCash = 250;

        var model = GameModel.Load(_config);

        Assert.Equal((1, 60, 7, 250, 0f, true, false), (model.Level, model.Energy, model.Gems, model.Cash, model.LevelDurationMax, model.IsVibration, model.IsNoAds));
        Assert.Equal("""{"Level":1,"Energy":60,"Gems":7,"Cash":250,"LevelDurationMax":0.0,"IsVibration":true,"IsNoAds":false,"IsChanged":false}""", Saved);
        // Setting up the defaults and storing them takes a single flush.
        Assert.Equal(1, _state.Prefs.SaveCount);
    }

    [Fact]
    public void A_fresh_model_saves_in_the_exact_record_form()
    {
        GameModel.Load(_config);

        Assert.Equal(FreshText, Saved);
    }

    /// <summary>
    /// Zero is written as "0.0", but other whole values carry no decimal part, as 12 shows. JSON
    /// has no number for infinity or NaN, so those are written as "0.0" too.
    /// </summary>
    [Theory]
    [InlineData(0f, "0.0")]
    [InlineData(59.4f, "59.4")]
    [InlineData(12f, "12")]
    [InlineData(0.1f, "0.1")]
    [InlineData(123.456f, "123.456")]
    [InlineData(1e-7f, "1E-07")]
    [InlineData(float.PositiveInfinity, "0.0")]
    [InlineData(float.NaN, "0.0")]
    public void The_record_float_is_zero_point_zero_or_its_shortest_round_trip(float value, string text)
    {
        var model = new GameModel { LevelDurationMax = value };

        Assert.Contains($"\"LevelDurationMax\":{text},", model.ToJson());
        // Infinity and NaN are left out because they come back as 0.
        if (float.IsFinite(value))
            Assert.Equal(value, GameModel.FromJson(model.ToJson()).LevelDurationMax);
    }

    [Fact]
    public void Reading_takes_members_in_any_order_skips_unknown_ones_and_zeroes_missing_ones()
    {
        _state.Prefs.SetString(GameConstants.GameModelKey,
            """{"IsChanged":true,"Cash":12,"Extra":{"a":[1,2]},"LevelDurationMax":33.5,"Level":2,"IsNoAds":true}""");

        var model = GameModel.Load(_config);

        // Members missing from an existing record become zero or false and not the configured
        // defaults: Energy is 0 rather than 60, and IsVibration is false.
        Assert.Equal((2, 0, 0, 12, 33.5f, false, true, true),
            (model.Level, model.Energy, model.Gems, model.Cash, model.LevelDurationMax, model.IsVibration, model.IsNoAds, model.IsChanged));
        Assert.Empty(_state.Log);
        // A record that needs no correction is not written back.
        Assert.Equal(0, _state.Prefs.SaveCount);
    }

    [Fact]
    public void A_saved_level_past_the_last_starts_again_at_the_first_and_is_saved()
    {
        // The config has three levels, 0 to 2, so 3 is the first index past the end.
        _state.Prefs.SetString(GameConstants.GameModelKey, FreshText.Replace("\"Level\":0", "\"Level\":3"));

        var model = GameModel.Load(_config);

        Assert.Equal(0, model.Level);
        Assert.Equal(FreshText, Saved);
    }

    /// <summary>
    /// The cases are text that is not JSON, records cut off before or after a value, roots that are
    /// not objects, and a member name with half a surrogate pair. In the last one Cash could be
    /// read, yet the record is refused as a whole.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("""{"Level":2,"Energy":""")]
    [InlineData("""{"Level":2,"Energy":5""")]
    [InlineData("[1,2,3]")]
    [InlineData("null")]
    [InlineData("17")]
    [InlineData("""{"Cash":500,"\ud800":1}""")]
    public void An_unreadable_record_is_logged_kept_aside_and_replaced_by_the_defaults(string text)
    {
        _state.Prefs.SetString(GameConstants.GameModelKey, text);

        var model = GameModel.Load(_config);

        Assert.Equal((0, 60, true), (model.Level, model.Energy, model.IsVibration));
        Assert.Single(_state.Lines(LogLevel.Exception));
        // The broken text is kept together with its key before the defaults overwrite it, so a
        // player's record is not lost for good.
        Assert.Equal([(GameConstants.GameModelKey, text)], _state.Prefs.KeptAside);
        Assert.Equal(FreshText, Saved);
    }

    /// <summary>
    /// No member is zero or false here, so one that was skipped or reset stands out from one that
    /// was kept.
    /// </summary>
    private const string Progress =
        """{"Level":2,"Energy":7,"Gems":3,"Cash":500,"LevelDurationMax":12.5,"IsVibration":true,"IsNoAds":true,"IsChanged":true}""";

    /// <summary>
    /// Some values have the right kind but do not fit: 1.5 is not whole, 99999999999 is beyond int,
    /// and 1e39 is beyond the largest float, about 3.4e38.
    /// </summary>
    [Theory]
    [InlineData("Level", "\"2\"")]
    [InlineData("Level", "1.5")]
    [InlineData("Energy", "99999999999")]
    [InlineData("Gems", "[3]")]
    [InlineData("Cash", "null")]
    [InlineData("LevelDurationMax", "\"long\"")]
    [InlineData("LevelDurationMax", "1e39")]
    [InlineData("IsVibration", "1")]
    [InlineData("IsChanged", "\"true\"")]
    public void A_member_of_the_wrong_type_is_skipped_and_logged_and_the_rest_kept(string member, string bad)
    {
        // Finds the member with its present value, up to the next comma or closing brace, so that
        // it can be swapped for the bad one.
        string good = Regex.Match(Progress, $"\"{member}\":[^,}}]+").Value;
        _state.Prefs.SetString(GameConstants.GameModelKey, Progress.Replace(good, $"\"{member}\":{bad}"));

        var model = GameModel.Load(_config);

        // Cuts the member out along with one comma. The first Replace handles members followed by
        // a comma; the second handles IsChanged, which is last and has its comma in front.
        string withoutMember = Progress.Replace(good + ",", "").Replace("," + good, "");
        // A bad member must give the same model as a missing one, so the expected result is made
        // by reading the record without it.
        Assert.Equal(GameModel.FromJson(withoutMember).ToJson(), model.ToJson());
        Assert.Contains($"member \"{member}\" holds {bad}", Assert.Single(_state.Lines(LogLevel.Warning)));
        Assert.Empty(_state.Lines(LogLevel.Exception));
        Assert.Empty(_state.Prefs.KeptAside);
    }

    /// <summary>
    /// These values have the right type but lie outside the allowed range. Negative ones rise to 0,
    /// and level times above 16777216 come down to it.
    /// </summary>
    [Theory]
    [InlineData("Level", "-1", "0")]
    [InlineData("Level", "-2147483648", "0")]
    [InlineData("Energy", "-5", "0")]
    [InlineData("Gems", "-2147483648", "0")]
    [InlineData("Cash", "-1", "0")]
    [InlineData("LevelDurationMax", "-3.5", "0.0")]
    [InlineData("LevelDurationMax", "9.3E+11", "16777216")]
    [InlineData("LevelDurationMax", "3.4E+38", "16777216")]
    public void A_value_no_play_can_produce_is_corrected_logged_and_saved(string member, string saved, string corrected)
    {
        string good = Regex.Match(Progress, $"\"{member}\":[^,}}]+").Value;
        _state.Prefs.SetString(GameConstants.GameModelKey, Progress.Replace(good, $"\"{member}\":{saved}"));

        GameModel.Load(_config);

        // The corrected record is stored during Load, and the other members stay as they were,
        // character for character.
        Assert.Equal(Progress.Replace(good, $"\"{member}\":{corrected}"), Saved);
        Assert.StartsWith($"Saved model: {member} ", Assert.Single(_state.Lines(LogLevel.Warning)));
    }

    [Fact]
    public void The_largest_level_time_a_battle_can_count_loads_as_it_is()
    {
        _state.Prefs.SetString(GameConstants.GameModelKey, Progress.Replace("12.5", "16777216"));

        // The limit itself is allowed: it loads with no warning and no save. Only larger values
        // are corrected.
        Assert.Equal(GameModel.LevelDurationLimit, GameModel.Load(_config).LevelDurationMax);
        Assert.Empty(_state.Log);
        Assert.Equal(0, _state.Prefs.SaveCount);
    }

    [Fact]
    public void Whole_numbers_written_as_floats_are_those_integers()
    {
        _state.Prefs.SetString(GameConstants.GameModelKey, """{"Level":1.0,"Energy":7.0,"Gems":3e1,"Cash":5.00E2}""");

        var model = GameModel.Load(_config);

        // 3e1 is 30 and 5.00E2 is 500. What matters is whether the value is whole, not how it is
        // spelled, so these pass where 1.5 is refused.
        Assert.Equal((1, 7, 30, 500), (model.Level, model.Energy, model.Gems, model.Cash));
        Assert.Empty(_state.Log);
    }

    /// <summary>
    /// Amounts are added and may be negative: 5 pink gems and -3 make 2. Green gems have no counter
    /// in the model, so nothing changes, but the save and the notification still happen.
    /// </summary>
    [Theory]
    [InlineData(ResourceItemType.Cash, 10, 60, 110, 5)]
    [InlineData(ResourceItemType.Energy, 10, 70, 100, 5)]
    [InlineData(ResourceItemType.GemsPink, -3, 60, 100, 2)]
    [InlineData(ResourceItemType.GemsGreen, 10, 60, 100, 5)]
    public void SaveResource_adds_cash_energy_or_pink_gems_and_always_saves_and_notifies(
        ResourceItemType type, int amount, int energy, int cash, int gems)
    {
        var model = GameModel.Load(_config);
        model.Cash = 100;
        model.Gems = 5;
        var observer = new CountingObserver();
        model.AddObserver(observer);
        // Taken after Load, which has already saved once for the first launch.
        int saves = _state.Prefs.SaveCount;

        model.SaveResource(type, amount);

        Assert.Equal((energy, cash, gems), (model.Energy, model.Cash, model.Gems));
        Assert.Equal(1, observer.Count);
        Assert.Equal(saves + 1, _state.Prefs.SaveCount);
        var saved = GameModel.FromJson(Saved);
        Assert.Equal((energy, cash, gems), (saved.Energy, saved.Cash, saved.Gems));
    }

    /// <summary>
    /// 2147483600 + 100 is 53 more than an int can hold, so the sum stops at int.MaxValue. Without
    /// the limit it would wrap to a large negative balance. The gem case does the same at the lower
    /// end.
    /// </summary>
    [Theory]
    [InlineData(ResourceItemType.Cash, 2147483600, 100, int.MaxValue)]
    [InlineData(ResourceItemType.Energy, int.MaxValue, 1, int.MaxValue)]
    [InlineData(ResourceItemType.GemsPink, -2147483600, -100, int.MinValue)]
    public void A_sum_beyond_32_bits_stays_at_the_end_of_the_range_and_is_logged(ResourceItemType type, int start, int amount, int expected)
    {
        var model = GameModel.Load(_config);
        model.Cash = model.Energy = model.Gems = start;

        model.SaveResource(type, amount);

        // Picks the one counter that the resource type adds to; the other two still hold the start
        // value.
        Assert.Equal(expected, type switch { ResourceItemType.Cash => model.Cash, ResourceItemType.Energy => model.Energy, _ => model.Gems });
        Assert.Contains($"{start} + {amount} does not fit", Assert.Single(_state.Lines(LogLevel.Warning)));
    }

    [Fact]
    public void The_last_serial_number_is_handed_out_again_rather_than_wrap()
    {
        // The key holds the next serial to hand out. The first call returns int.MaxValue - 1 and
        // stores int.MaxValue. The second and third both return int.MaxValue, cannot store a
        // higher number, and log an error each, which makes the two errors expected below.
        _state.Prefs.SetInt(GameConstants.SerialNumberKey, int.MaxValue - 1);

        int[] serials = [GameConstants.GetSerial(), GameConstants.GetSerial(), GameConstants.GetSerial()];

        Assert.Equal([int.MaxValue - 1, int.MaxValue, int.MaxValue], serials);
        Assert.Equal(int.MaxValue, _state.Prefs.GetInt(GameConstants.SerialNumberKey));
        Assert.Equal(2, _state.Lines(LogLevel.Error).Count());
    }

    [Fact]
    public void Serials_start_at_a_million_and_count_up_with_a_flush_each()
    {
        int[] serials = [GameConstants.GetSerial(), GameConstants.GetSerial(), GameConstants.GetSerial()];

        Assert.Equal([1000000, 1000001, 1000002], serials);
        // The stored number is the next one to give out, so it is one above the last serial
        // returned.
        Assert.Equal(1000003, _state.Prefs.GetInt(GameConstants.SerialNumberKey));
        Assert.Equal(3, _state.Prefs.SaveCount);
    }

    [Fact]
    public void Remove_deletes_every_key_of_the_store()
    {
        var model = GameModel.Load(_config);
        GameConstants.GetSerial();
        // Writes keys that the model did not create in this test, to show that Remove clears the
        // store and not only the model's own record.
        _state.Prefs.SetString(GameConstants.PlayerDataKey, "{}");
        _state.Prefs.SetInt("AdTypeCookies", 2);

        model.Remove();

        Assert.False(_state.Prefs.HasKey(GameConstants.GameModelKey));
        Assert.False(_state.Prefs.HasKey(GameConstants.PlayerDataKey));
        Assert.False(_state.Prefs.HasKey(GameConstants.SerialNumberKey));
        Assert.False(_state.Prefs.HasKey("AdTypeCookies"));
    }

    [Fact]
    public void A_failed_flush_is_logged_and_the_game_goes_on_with_the_model_in_memory()
    {
        // Replaced before Load, so the flush of the first launch fails as well. That failure and
        // the one in SaveResource make the two logged exceptions.
        _state.Services.Engine.Preferences = new FailingStore();

        var model = GameModel.Load(_config);
        model.SaveResource(ResourceItemType.Cash, 5);

        Assert.Equal(5, model.Cash);
        Assert.Equal(2, _state.Lines(LogLevel.Exception).Count());
    }

    /// <summary>
    /// Only the flush fails; setting and reading values still work in memory through the base
    /// class.
    /// </summary>
    private sealed class FailingStore : MemoryPreferenceStore
    {
        public override void Save() => throw new IOException("disk full");
    }
}
