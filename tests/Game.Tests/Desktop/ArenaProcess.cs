using System.Diagnostics;
using Engine.Raylib;
using Engine.Tests.Support;

namespace Game.Tests.Desktop;

/// <summary>Runs the built executable in a process of its own, as a player would.</summary>
internal static class ArenaProcess
{
    /// <summary>The built executable beside the tests.</summary>
    public static readonly string Exe = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "arena.exe" : "arena");

    /// <summary>Runs arena with <paramref name="args"/> and waits for it; a run that outlives
    /// <paramref name="timeoutSeconds"/> is killed and fails the test.</summary>
    /// <param name="environment">Changes the child's environment before it starts.</param>
    /// <param name="needsDisplay">Starts it under xvfb-run where there is no display.</param>
    /// <param name="whileRunning">Called once the process has started, with its id.</param>
    public static (int Code, string Output, string Error) Run(IEnumerable<string> args,
        Action<IDictionary<string, string?>>? environment = null, bool needsDisplay = false, int timeoutSeconds = 60,
        Action<int>? whileRunning = null)
    {
        if (needsDisplay && !WindowHost.IsDisplayAvailable())
            return RunProgram("xvfb-run", ["-a", "-s", "-screen 0 1280x1024x24", Exe, .. args], environment, timeoutSeconds, whileRunning);
        return RunProgram(Exe, args, environment, timeoutSeconds, whileRunning);
    }

    /// <summary>Runs <paramref name="program"/> (arena itself, or a wrapper that starts it) as <see cref="Run"/> does.</summary>
    public static (int Code, string Output, string Error) RunProgram(string program, IEnumerable<string> args,
        Action<IDictionary<string, string?>>? environment = null, int timeoutSeconds = 60, Action<int>? whileRunning = null)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, RedirectStandardInput = true };
        foreach (var arg in args) start.ArgumentList.Add(arg);
        environment?.Invoke(start.Environment);
        using var process = Start(start);
        process.StandardInput.Close();
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        whileRunning?.Invoke(process.Id);
        if (!process.WaitForExit(timeoutSeconds * 1000))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"arena did not stop within {timeoutSeconds} s");
        }
        return (process.ExitCode, output.Result, error.Result);
    }

    private static Process Start(ProcessStartInfo start)
    {
        try
        {
            return Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            string hint = start.FileName == "xvfb-run" ? $" ({WindowTests.Install})" : "";
            throw new InvalidOperationException($"Could not start {start.FileName}{hint}: {e.Message}", e);
        }
    }
}
