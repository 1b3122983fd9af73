using System.Diagnostics;

namespace Balance;

/// <summary>
/// One run of the game's executable, headless with the built-in player, in a data folder of its own:
/// the lab plays the real executable as a player runs it, one battle a process. Its log lines come back as
/// they are written; the run is ended as soon as <c>done</c> says it has seen enough.
/// </summary>
public static class GameProcess
{
    /// <summary>Frames a run may take at most: far more than any battle or meta run needs.</summary>
    public const int FrameLimit = 20_000_000;

    public static string Executable
    {
        get
        {
            string folder = AppContext.BaseDirectory;
            string apphost = Path.Combine(folder, OperatingSystem.IsWindows() ? "arena.exe" : "arena");
            return File.Exists(apphost) ? apphost : throw new FileNotFoundException($"the game's executable is not beside the lab: {apphost}");
        }
    }

    /// <summary>Runs the game on <paramref name="dataDir"/> and returns the log lines that start with one of
    /// <paramref name="prefixes"/>, without the prefix, each with the prefix it had.</summary>
    public static async Task<List<(string Prefix, string Text)>> RunAsync(string dataDir, string skill, int seed, IReadOnlyList<string> prefixes,
        Func<IReadOnlyList<(string Prefix, string Text)>, bool> done, TimeSpan timeout)
    {
        var start = new ProcessStartInfo(Executable)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // The records come as information lines, which the terminal shows only when asked to.
        foreach (var arg in new[] { "--headless", "--verbose", $"--autoplay={skill}", "--seed", seed.ToString(System.Globalization.CultureInfo.InvariantCulture),
                     "--frames", FrameLimit.ToString(System.Globalization.CultureInfo.InvariantCulture), "--data-dir", dataDir })
            start.ArgumentList.Add(arg);

        var lines = new List<(string, string)>();
        using var process = Process.Start(start) ?? throw new InvalidOperationException("the game did not start");
        _ = process.StandardError.ReadToEndAsync();
        using var limit = new CancellationTokenSource(timeout);
        try
        {
            while (await process.StandardOutput.ReadLineAsync(limit.Token) is { } line)
            {
                bool matched = false;
                foreach (var prefix in prefixes)
                {
                    int at = line.IndexOf(prefix, StringComparison.Ordinal);
                    if (at < 0) continue;
                    lines.Add((prefix, line[(at + prefix.Length)..]));
                    matched = true;
                    break;
                }
                if (matched && done(lines)) break;
            }
        }
        catch (OperationCanceledException)
        {
            // Out of time: what was seen is all there is.
        }
        finally
        {
            // Also when the lab itself fails: no game is left running behind it.
            if (!process.HasExited) process.Kill(entireProcessTree: true);
        }
        await process.WaitForExitAsync(CancellationToken.None);
        return lines;
    }
}
