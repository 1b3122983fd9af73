using Engine.Tests.Support;

namespace Game.Tests.Desktop;

/// <summary>The whole game, headless with the built-in player, is a function of its seed: the executable,
/// started twice from fresh data folders, plays the same frames.</summary>
public sealed class SeededRunTests : IDisposable
{
    // Past the first battle's result (near frame 6,300), its save and the menu, into the next battle.
    private const int Frames = 9000;

    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    [Fact]
    public async Task Two_fresh_runs_with_one_seed_save_the_same_state_and_write_the_same_log()
    {
        var runs = await Task.WhenAll(
            Task.Run(() => Play("first", seed: 7)),
            Task.Run(() => Play("second", seed: 7)),
            Task.Run(() => Play("other", seed: 8)));
        var (first, second, other) = (runs[0], runs[1], runs[2]);

        Assert.Equal(first.Log, second.Log);
        Assert.Equal(first.Prefs, second.Prefs);

        // What was compared holds the play: a battle's result was confirmed and saved, and another seed
        // leaves another trace.
        Assert.Contains(first.Log, l => l.Contains("Autoplay confirms the ", StringComparison.Ordinal));
        Assert.Contains(first.Prefs, l => l.StartsWith("strings PlayerData = ", StringComparison.Ordinal));
        Assert.NotEqual(first.Log, other.Log);
    }

    private RunRecord Play(string name, int seed)
    {
        string dataDir = Path.Combine(_temp.Path, name);
        var (code, _, error) = ArenaProcess.Run(["--headless", "--autoplay", "--seed", seed.ToString(), "--frames", Frames.ToString(), "--data-dir", dataDir],
            timeoutSeconds: 120);
        Assert.True(code == 0, error);
        return RunRecord.Read(dataDir);
    }
}
