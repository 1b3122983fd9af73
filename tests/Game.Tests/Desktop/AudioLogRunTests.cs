/*
 * Plays the game headless in this process through Arena.Run, then reads back the tab-separated
 * audio log that run wrote. Each row after the header becomes a tuple of frame, name, bus and
 * volume, and the checks compare positions in that list. The log and the run's data folder both
 * sit in a temporary folder that Dispose cleans up.
 */
using System.Globalization;
using Engine.Tests.Support;
using Game.Desktop;
using Game.Tests.Support;

namespace Game.Tests.Desktop;

/// <summary>The built-in player's first battle through the executable, headless, with the audio log: the
/// battle's main sounds are in it, in the order the battle makes them.</summary>
public sealed class AudioLogRunTests : IDisposable
{
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    [Fact]
    public void An_autoplay_run_logs_the_main_sounds_of_its_battle_and_of_the_menu_after_it()
    {
        string log = _temp.File("sounds.txt");

        int code = Arena.Run(["--headless", "--autoplay", "--frames", "12000", "--seed", "3", "--data-dir", _temp.File("data"), "--audio-log", log], new StringWriter(), new StringWriter());

        Assert.Equal(0, code);
        var lines = File.ReadAllLines(log);
        Assert.Equal("# frame\tsound\tbus\tvolume", lines[0]);
        // Invariant parsing reads the volume alike on a machine with a decimal comma; a row with
        // too few fields throws and fails the test.
        var starts = lines.Skip(1).Select(line => line.Split('\t')).Select(f =>
            (Frame: int.Parse(f[0], CultureInfo.InvariantCulture), Name: f[1], Bus: f[2], Volume: float.Parse(f[3], CultureInfo.InvariantCulture))).ToList();
        // Equal neighbours pass, as several sounds may start in one frame.
        Assert.All(starts.Zip(starts.Skip(1)), pair => Assert.True(pair.First.Frame <= pair.Second.Frame, "frames in order"));
        Assert.Equal((0, "Battle Theme", "Music"), (starts[0].Frame, starts[0].Name, starts[0].Bus));

        int First(string name) => starts.FindIndex(s => s.Name == name);
        // The order check on the fanfare, skill and menu sounds rests on this loop: First gives -1
        // for a missing name, which would count as earliest.
        foreach (string name in new[] { "Blaster Shot", "Hit Thud", "Enemy Pop", "Gem Blip", "Coin Bling", "Level Up Fanfare", "Skill Chosen", "Button Tick", "Menu Theme", "Energy Whoosh" })
            Assert.True(First(name) >= 0, $"no {name} in the log");
        int result = starts.FindIndex(s => s.Name is "Victory Jingle" or "Defeat Jingle");
        Assert.True(result > 0, "no result jingle");
        Assert.Equal("Music", starts[result].Bus);
        // A won battle met its boss: the warning, then the boss's end, then the jingle.
        if (starts[result].Name == "Victory Jingle") Assert.True(First("Boss Siren") < First("Boss Blast") && First("Boss Blast") <= result, "the boss's sounds before the victory");
        else Assert.True(First("Player Ouch") < result, "hurt before the defeat");
        Assert.True(First("Level Up Fanfare") < First("Skill Chosen") && result < First("Menu Theme") && First("Menu Theme") < First("Energy Whoosh"), "the battle, then the menu, then the next battle");
        Assert.All(starts.Where(s => !s.Name.EndsWith("Theme", StringComparison.Ordinal) && s.Name != "Boss Layer" && !s.Name.EndsWith("Jingle", StringComparison.Ordinal)), s => Assert.Equal("Effects", s.Bus));
        // A sound may start once per frame: two "Coin Bling" rows at frame 900 fail, at 900 and
        // 901 they pass.
        Assert.Empty(starts.GroupBy(s => (s.Frame, s.Name)).Where(g => g.Count() > 1).Select(g => g.Key));
    }
}
