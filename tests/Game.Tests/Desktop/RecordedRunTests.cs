using Engine.Tests.Support;

namespace Game.Tests.Desktop;

/// <summary>A run's input, recorded, plays the run again: the built-in player's battle, recorded headless, replays
/// without it to the same saved state and the same log.</summary>
public sealed class RecordedRunTests : IDisposable
{
    // Past the first battle's result and its save, into the menu.
    private const int Frames = 9000;

    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    [Fact]
    public void A_recorded_run_of_the_built_in_player_replays_headless_to_the_same_state_and_log()
    {
        string recording = _temp.File("run.txt");
        var played = Play("played", ["--autoplay", "--record", recording]);
        var script = File.ReadAllText(recording);

        var replayed = Play("replayed", ["--input", recording]);

        // The replay has no built-in player to say what it does; everything else is the same.
        Assert.Equal(played.Log.Where(l => !l.Contains("Autoplay", StringComparison.Ordinal)), replayed.Log);
        Assert.Equal(played.Prefs, replayed.Prefs);
        Assert.Contains(played.Log, l => l.Contains("Autoplay confirms the ", StringComparison.Ordinal));
        Assert.Contains(played.Prefs, l => l.StartsWith("strings PlayerData = ", StringComparison.Ordinal));
        Assert.Contains("gamepad stick left ", script);
        Assert.Contains("pointer tap ", script);
        Assert.StartsWith("# arena input, recorded ", script);
    }

    private RunRecord Play(string name, string[] args)
    {
        string dataDir = Path.Combine(_temp.Path, name);
        var (code, _, error) = ArenaProcess.Run(["--headless", "--seed", "7", "--frames", Frames.ToString(), "--data-dir", dataDir, .. args],
            timeoutSeconds: 120);
        Assert.True(code == 0, error);
        return RunRecord.Read(dataDir);
    }
}
