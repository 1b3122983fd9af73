/*
 * Checks how settings are read from a flat JSON object, overridden by environment variables and
 * converted on request. Parse feeds a fixed text and a fake environment into GameSettings, so real
 * variables do not affect the tests that use it. Reading problems go to the log, which the tests
 * inspect through StaticGameState, while a malformed file throws GameDataException.
 */
using Engine.App;
using Game.Config;
using Game.Tests.Support;

namespace Game.Tests.Config;

public sealed class GameSettingsTests : IDisposable
{
    /// <summary>
    /// The first line inside the text is itself a comment, so these tests also depend on the parser
    /// accepting comments in JSON.
    /// </summary>
    private const string File = """
        // Credentials of the outside services.
        { "Ads.AppKey": "abc123", "Ads.FillRate": 0.75, "Ads.Retries": 3, "Ads.Enabled": true, "Ads.Empty": "" }
        """;

    private readonly StaticGameState _state = new();

    public void Dispose() => _state.Dispose();

    /// <summary>
    /// A name that is not in the list yields the default tuple, whose Value is null, meaning the
    /// variable is not set. An empty string means it is set to nothing, and the override test
    /// relies on that difference.
    /// </summary>
    private static GameSettings Parse(params (string Name, string Value)[] environment) =>
        GameSettings.Parse("Settings.json", File, name => environment.FirstOrDefault(e => e.Name == name).Value);

    [Fact]
    public void Reads_texts_numbers_and_flags()
    {
        var settings = Parse();

        Assert.Equal("abc123", settings.Get("Ads.AppKey"));
        Assert.Equal(0.75f, settings.GetFloat("Ads.FillRate", 0f));
        Assert.Equal(3, settings.GetInt("Ads.Retries", 0));
        Assert.True(settings.GetBool("Ads.Enabled", false));
        // A number can also be asked for as text and comes back as it is written in the file.
        Assert.Equal("0.75", settings.Get("Ads.FillRate"));
        Assert.Empty(_state.Log);
    }

    [Theory]
    [InlineData("Ads.AppKey", "ARENA_ADS_APPKEY")]
    [InlineData("TopOn.RewardedPlacementId", "ARENA_TOPON_REWARDEDPLACEMENTID")]
    [InlineData("a-b c", "ARENA_A_B_C")]
    public void The_environment_name_is_the_prefixed_key_in_capitals(string key, string name) =>
        Assert.Equal(name, GameSettings.EnvironmentName(key));

    [Fact]
    public void The_environment_replaces_listed_keys_even_with_an_empty_value()
    {
        // Only keys present in the file can be overridden, so ARENA_ADS_UNLISTED adds no setting.
        var settings = Parse(("ARENA_ADS_APPKEY", "from-env"), ("ARENA_ADS_RETRIES", ""), ("ARENA_ADS_UNLISTED", "x"));

        Assert.Equal("from-env", settings.Get("Ads.AppKey"));
        Assert.Equal("", settings.Get("Ads.Retries"));
        Assert.False(settings.Contains("Ads.Unlisted"));
    }

    [Fact]
    public void A_value_that_does_not_read_as_asked_gives_the_fallback_and_a_warning_without_the_value()
    {
        var settings = Parse(("ARENA_ADS_RETRIES", "many"));

        Assert.Equal(5, settings.GetInt("Ads.Retries", 5));
        Assert.False(settings.GetBool("Ads.AppKey", false));
        var warnings = _state.Lines(LogLevel.Warning).ToList();
        // One warning per failed read, in the order of the calls. Each leaves the value out, since
        // a setting may be a credential.
        Assert.Equal(2, warnings.Count);
        Assert.Contains("Ads.Retries", warnings[0]);
        Assert.DoesNotContain("many", warnings[0]);
        Assert.DoesNotContain("abc123", warnings[1]);
    }

    [Fact]
    public void An_unlisted_key_gives_the_fallback_and_an_error()
    {
        Assert.Equal("none", Parse().Get("Ads.Typo", "none"));
        Assert.Contains("Ads.Typo", Assert.Single(_state.Lines(LogLevel.Error)));
    }

    /// <summary>
    /// The key is null when the fault concerns the whole text: JSON cut short, or a root that is an
    /// array. A nested object, a null value and a key listed twice are reported under their key.
    /// </summary>
    [Theory]
    [InlineData("{ \"A\": ", null)]
    [InlineData("[ \"A\" ]", null)]
    [InlineData("{ \"A\": { \"B\": 1 } }", "A")]
    [InlineData("{ \"A\": null }", "A")]
    [InlineData("{ \"A\": 1, \"A\": 2 }", "A")]
    public void A_broken_settings_file_names_the_file_and_the_key(string json, string? key)
    {
        var error = Assert.Throws<GameDataException>(() => GameSettings.Parse("Settings.json", json, _ => null));

        Assert.Equal(("Settings.json", key), (error.File, error.Field));
    }

    [Fact]
    public void The_built_in_settings_list_the_service_keys()
    {
        var settings = GameSettings.Load();

        // Only length or pattern is checked, so another value of the same shape passes.
        Assert.Equal(22, settings.Get("AppsFlyer.DevKey").Length);
        Assert.Matches("^[0-9a-f]{33}$", settings.Get("TopOn.AppKey"));
        Assert.Matches("^[a-z][0-9a-f]{13}$", settings.Get("TopOn.AppId"));
    }
}
