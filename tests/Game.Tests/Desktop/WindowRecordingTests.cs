using Engine.Tests.Support;

namespace Game.Tests.Desktop;

/// <summary>A recording of a window's run: its frames took real time, which the recording keeps.</summary>
public sealed class WindowRecordingTests : IDisposable
{
    private readonly WindowRuns _runs = new();

    public void Dispose() => _runs.Dispose();

    [WindowFact(needsXvfbRun: true)]
    public void A_window_run_recorded_replays_headless_to_the_same_state_and_log()
    {
        string recording = _runs.File("window-run.txt");
        var (code, output, error) = _runs.RunOnScreen("1280x1024", "--frames", "200", "--autoplay", "--seed", "5", "--record", recording);
        Assert.True(code == 0, $"exit {code}: {error}{output}");
        var played = RunRecord.Read(_runs.DataDir);

        string replayDir = _runs.File("replay");
        var replay = ArenaProcess.Run(["--headless", "--frames", "200", "--seed", "5", "--input", recording, "--data-dir", replayDir]);
        Assert.True(replay.Code == 0, replay.Error);
        var replayed = RunRecord.Read(replayDir);

        // Only the window knows its fonts, its sound device and its place; the built-in player speaks only where it played.
        static bool Shared(string line) => !line.Contains("Fonts: ", StringComparison.Ordinal) && !line.Contains("sound device", StringComparison.Ordinal)
            && !line.Contains("Autoplay", StringComparison.Ordinal)
            && !line.Contains(" window, seed ", StringComparison.Ordinal) && !line.Contains(" headless, seed ", StringComparison.Ordinal);
        Assert.Equal(played.Log.Where(Shared), replayed.Log.Where(Shared));
        Assert.Equal(played.Prefs.Where(p => !p.Contains(" window.", StringComparison.Ordinal)), replayed.Prefs);
        Assert.Contains(" time ", File.ReadAllText(recording));
    }
}
