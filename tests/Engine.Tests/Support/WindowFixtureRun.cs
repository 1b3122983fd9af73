using System.Diagnostics;
using Engine.Raylib;

namespace Engine.Tests.Support;

/// <summary>
/// Runs the window fixture in its own process (opening a window without a display ends a process
/// outright), under xvfb-run when no display is reachable, and returns its screenshot and what it printed.
/// </summary>
public static class WindowFixtureRun
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(90);

    public static PngImage Screenshot(string folder, params string[] fixtureArguments) =>
        PngImage.Load(Run(folder, 5, fixtureArguments).ScreenshotPath);

    /// <summary>Runs the fixture for <paramref name="frames"/> frames; fails the test unless it exits 0.</summary>
    public static FixtureResult Run(string folder, int frames, params string[] fixtureArguments)
    {
        var png = Path.Combine(folder, "fixture.png");
        return new FixtureResult(png, Run(folder, png, frames, ownDisplay: false, fixtureArguments));
    }

    /// <summary>Runs the fixture for <paramref name="frames"/> frames on an X server of its own (for a fixture
    /// that moves the pointer, which must not be the user's) and returns what it printed.</summary>
    public static string OutputOnOwnDisplay(string folder, int frames, params string[] fixtureArguments) =>
        Run(folder, Path.Combine(folder, "fixture.png"), frames, ownDisplay: true, fixtureArguments);

    private static string Run(string folder, string png, int frames, bool ownDisplay, string[] fixtureArguments)
    {
        Directory.CreateDirectory(folder);
        var fixture = Path.Combine(AppContext.BaseDirectory, "WindowFixture.dll");
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";

        var start = new ProcessStartInfo { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (!ownDisplay && WindowHost.IsDisplayAvailable())
        {
            start.FileName = dotnet;
        }
        else
        {
            start.FileName = "xvfb-run";
            foreach (var argument in new[] { "-a", "-s", "-screen 0 1280x1024x24", dotnet }) start.ArgumentList.Add(argument);
        }
        start.ArgumentList.Add(fixture);
        start.ArgumentList.Add(png);
        start.ArgumentList.Add(frames.ToString(System.Globalization.CultureInfo.InvariantCulture));
        foreach (var argument in fixtureArguments) start.ArgumentList.Add(argument);

        using var process = StartOrExplain(start);
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Timeout))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"The window fixture did not finish within {Timeout.TotalSeconds} s.");
        }
        string report = $"exit {process.ExitCode}\n{output.Result}\n{errors.Result}";
        Assert.True(process.ExitCode == 0, $"The window fixture failed ({start.FileName}; without a display it needs xvfb-run):\n{report}");
        return output.Result;
    }

    private static Process StartOrExplain(ProcessStartInfo start)
    {
        try
        {
            return Process.Start(start) ?? throw new InvalidOperationException($"Could not start {start.FileName}.");
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            throw new InvalidOperationException($"Could not start {start.FileName} (no display here, so xvfb-run is needed; {WindowTests.Install}): {e.Message}", e);
        }
    }
}
