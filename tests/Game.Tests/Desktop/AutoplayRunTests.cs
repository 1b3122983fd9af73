using System.Text.Json;
using System.Text.RegularExpressions;
using Engine.Tests.Support;
using Game.Desktop;
using Game.Domain;
using Game.Player;

namespace Game.Tests.Desktop;

/// <summary>The built-in player plays the first battle of a fresh data folder to its end through the executable,
/// and the saved records follow every result it confirmed.</summary>
public sealed class AutoplayRunTests : IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly StringWriter _output = new();
    private readonly StringWriter _error = new();

    public void Dispose() => _temp.Dispose();

    [Theory]
    [InlineData(3)]
    [InlineData(11)]
    public void Autoplay_plays_the_first_battle_to_its_result_and_returns_to_the_menu_with_it_saved(int seed)
    {
        string dataDir = Path.Combine(_temp.Path, "data");

        int code = Arena.Run(["--headless", "--autoplay", "--frames", "12000", "--seed", seed.ToString(), "--data-dir", dataDir], _output, _error);

        Assert.Equal(0, code);
        var lines = File.ReadAllLines(Path.Combine(dataDir, "arena.log"));
        int battle = Array.FindIndex(lines, l => l.EndsWith("Change state Game.States.GamePlayState", StringComparison.Ordinal));
        int confirmed = Array.FindIndex(lines, l => l.Contains("Autoplay confirms the ", StringComparison.Ordinal));
        int menu = Array.FindIndex(lines, l => l.EndsWith("Change state Game.States.GameMenuState", StringComparison.Ordinal));
        Assert.True(battle >= 0 && battle < confirmed && confirmed < menu, "the battle, its result and then the menu");

        // In the menu the built-in player starts the next battle, so the run may go on past the first.
        var results = lines.Where(l => l.Contains("Autoplay confirms the ", StringComparison.Ordinal)).ToList();
        int victories = results.Count(l => l.EndsWith("victory screen", StringComparison.Ordinal));
        using var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(dataDir, "prefs.json")));
        var strings = prefs.RootElement.GetProperty("strings");
        var model = GameModel.FromJson(strings.GetProperty("model").GetString()!);
        var player = PlayerData.FromJson(strings.GetProperty("PlayerData").GetString()!);
        Assert.Equal(victories, model.Level);
        // In the menu the player spends cash on upgrades; what it spent counts as kept.
        int spent = lines.Select(l => Regex.Match(l, "Autoplay buys: upgrade .* for (\\d+) cash$")).Where(m => m.Success).Sum(m => int.Parse(m.Groups[1].Value));
        int cash = model.Cash + spent;
        Assert.True(cash > 0, "the cash picked up is kept");
        if (results[0].EndsWith("victory screen", StringComparison.Ordinal))
        {
            // The first level's rewards: 150 cash, 3 pink gems and a helm, besides what was picked up.
            Assert.True(cash >= 150, $"cash {model.Cash}, spent {spent}");
            Assert.True(model.Gems >= 3, $"gems {model.Gems}");
            Assert.True(player.StoredCloth.Count > 5, "the helm joins the five pieces of a first start");
        }
        // A won level starts the next without a best time; a lost one keeps the time survived.
        if (results[^1].EndsWith("victory screen", StringComparison.Ordinal)) Assert.Equal(0f, model.LevelDurationMax);
        else Assert.True(model.LevelDurationMax > 0f);
    }
}
