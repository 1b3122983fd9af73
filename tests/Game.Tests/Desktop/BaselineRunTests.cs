using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Engine.Tests.Support;

namespace Game.Tests.Desktop;

/// <summary>
/// The whole game, headless with the built-in player, plays seed 7 as it did when the baseline was
/// written: a reshuffle of the code that should not change the game shows here when it does. A change
/// that is meant to alter the play rewrites the baseline with ARENA_WRITE_BASELINE=1 and commits it,
/// so the review sees the difference.
/// </summary>
public sealed partial class BaselineRunTests : IDisposable
{
    private const int Seed = 7;
    // Through the first battle, its result and save, the menu and into the next battle.
    private const int Frames = 9000;
    private const string BaselineName = "seed-7.txt";
    private const string PrefsHeader = "# saved";

    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    [Fact]
    public void Seed_7_plays_as_its_committed_baseline()
    {
        var (code, _, error) = ArenaProcess.Run(["--headless", "--autoplay", "--seed", Seed.ToString(), "--frames", Frames.ToString(), "--data-dir", _temp.Path],
            timeoutSeconds: 120);
        Assert.True(code == 0, error);
        var actual = Lines(RunRecord.Read(_temp.Path));

        string path = BaselinePath();
        if (Environment.GetEnvironmentVariable("ARENA_WRITE_BASELINE") == "1")
            File.WriteAllLines(path, actual);

        Assert.True(File.Exists(path), $"no baseline at {path}; write it with ARENA_WRITE_BASELINE=1");
        Assert.Equal(File.ReadAllLines(path), actual);
    }

    /// <summary>The log, then the saved values; the build's and the runtime's version numbers masked,
    /// as they change with releases and machines, not with the play.</summary>
    private static List<string> Lines(RunRecord run)
    {
        string runtime = Environment.Version.ToString();
        string Mask(string line) => AppVersion().Replace(line.Replace(runtime, "RUNTIME"), "${name} VERSION ");
        return [.. run.Log.Select(Mask), PrefsHeader, .. run.Prefs.Select(Mask)];
    }

    private static string BaselinePath([CallerFilePath] string source = "") =>
        Path.Combine(Path.GetDirectoryName(source)!, "Baselines", BaselineName);

    [GeneratedRegex(@"(?<name>\barena) \d+(\.\d+)*(\+\S*)? ")]
    private static partial Regex AppVersion();
}
