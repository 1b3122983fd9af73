using System.ComponentModel;
using System.Diagnostics;

namespace Engine.Raylib;

/// <summary>
/// Finds a TTF file: the setting, then the ARENA_FONT / ARENA_FONT_BOLD environment variable, then
/// what fontconfig's <c>fc-match</c> names, then the usual DejaVu paths. Every candidate must exist
/// (fc-match answers even for families it does not have).
/// </summary>
internal static class FontLocator
{
    public const string RegularVariable = "ARENA_FONT";
    public const string BoldVariable = "ARENA_FONT_BOLD";

    private static readonly string[] DejaVuFolders =
    [
        "/usr/share/fonts/truetype/dejavu",
        "/usr/share/fonts/TTF",
        "/usr/share/fonts/dejavu",
        "/usr/local/share/fonts",
    ];

    public static string? Find(bool bold, string? setting) =>
        Find(bold, setting, Environment.GetEnvironmentVariable, FontConfigMatch, File.Exists);

    /// <summary>The search with its sources passed in, so it can be tried without a system.</summary>
    public static string? Find(bool bold, string? setting, Func<string, string?> environment, Func<string, string?> fontConfig, Func<string, bool> exists)
    {
        foreach (var candidate in Candidates(bold, setting, environment, fontConfig))
            if (!string.IsNullOrWhiteSpace(candidate) && exists(candidate)) return candidate;
        return null;
    }

    private static IEnumerable<string?> Candidates(bool bold, string? setting, Func<string, string?> environment, Func<string, string?> fontConfig)
    {
        yield return setting;
        yield return environment(bold ? BoldVariable : RegularVariable);
        yield return fontConfig(bold ? "sans-serif:bold" : "sans-serif");
        foreach (var folder in DejaVuFolders) yield return Path.Combine(folder, bold ? "DejaVuSans-Bold.ttf" : "DejaVuSans.ttf");
    }

    private static string? FontConfigMatch(string pattern)
    {
        var start = new ProcessStartInfo("fc-match")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("--format=%{file}");
        start.ArgumentList.Add(pattern);
        try
        {
            using var process = Process.Start(start);
            if (process == null) return null;
            var output = process.StandardOutput.ReadToEnd();
            if (!process.WaitForExit(3000)) process.Kill();
            return process.ExitCode == 0 ? output.Trim() : null;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            return null; // no fontconfig on this system
        }
    }
}
