using Engine.Raylib;

namespace Engine.Tests.Support;

/// <summary>
/// Whether this machine can open the real window for a test: on its X display, or under a private Xvfb
/// server that xvfb-run starts. On a machine with neither the window tests are skipped with what to
/// install, unless <see cref="RequiredVariable"/> is set (CI sets it), where they run and fail.
/// </summary>
public static class WindowTests
{
    /// <summary>Set to 1, the window tests never skip.</summary>
    public const string RequiredVariable = "REQUIRE_WINDOW_TESTS";

    public const string Install = "install Xvfb (Debian and Ubuntu: apt-get install xvfb xauth libgl1-mesa-dri libxtst6)";

    /// <summary>Why a window test cannot run here; null when it can (or must).</summary>
    /// <param name="needsXvfbRun">The test starts xvfb-run itself, so a display of its own is not enough.</param>
    public static string? SkipReason(bool needsXvfbRun)
    {
        if (Environment.GetEnvironmentVariable(RequiredVariable) == "1") return null;
        if (IsOnPath("xvfb-run")) return null;
        if (needsXvfbRun) return $"Needs xvfb-run, which is not installed: {Install}; {RequiredVariable}=1 turns this skip into a failure.";
        if (WindowHost.IsDisplayAvailable()) return null;
        return $"Needs an X display, and there is none and no xvfb-run: {Install}, or run the tests on an X display; {RequiredVariable}=1 turns this skip into a failure.";
    }

    private static bool IsOnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Any(folder => File.Exists(Path.Combine(folder, program)));
}
