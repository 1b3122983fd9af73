using System.Security.Cryptography;
using Engine.App;
using Engine.Hosting;
using Engine.Loop;
using Engine.Storage;
using Engine.Timing;

namespace Game.Desktop;

/// <summary>
/// The executable: reads the command line, opens the data folder, builds the scene and runs it in the
/// window or headless. Returns the exit code: 0 on a clean stop, 1 after an error (logged), 2 for a
/// command line that cannot be run.
/// </summary>
internal static partial class Arena
{
    public const string Name = "arena";

    public const int ExitOk = 0, ExitError = 1, ExitUsage = 2;

    public static int Run(string[] args, TextWriter output, TextWriter error) => Run(args, output, error, new SystemClock());

    /// <param name="wallClock">Where the date comes from: the window reads it throughout, a headless run
    /// starts its simulated clock at it, so dates saved by one run mean real time in the next. Tests
    /// pass a clock of their own.</param>
    /// <param name="files">The file system of the data folder; tests pass one that fails on purpose.</param>
    internal static int Run(string[] args, TextWriter output, TextWriter error, IWallClock wallClock, IFileOperations? files = null)
    {
        output = new UnfailingWriter(output);
        error = new UnfailingWriter(error);
        CommandLineOptions options;
        InputScript? script;
        try
        {
            options = CommandLine.Parse(args);
            if (options.Help)
            {
                output.Write(CommandLine.Usage);
                return ExitOk;
            }
            script = LoadScript(options.InputPath);
            if (options.DataDir != null && DataFolder.DescribeFileInTheWay(options.DataDir) is { } problem)
                throw new CommandLineException($"--data-dir: {problem}");
        }
        catch (CommandLineException e)
        {
            return Usage(error, e);
        }

        int seed = options.Seed ?? RandomNumberGenerator.GetInt32(int.MaxValue);
        var services = options.Headless
            ? EngineServices.Simulated(new SimulatedClock(wallClock.UtcNow, timeZone: wallClock.TimeZone), seed)
            : new EngineServices(new SystemClock(), wallClock, seed);
        services.Log.AddSink(new ConsoleLogSink(output));
        // From here on a stop request ends the run cleanly, also one that comes while the game starts.
        using var stop = new StopOnInterrupt(services.Application);
        // The switch alone makes a development build, so a Debug build plays like the release unless asked.
        services.Application.IsDevelopmentBuild = options.Dev;
        using var audioFiles = OpenAudioFiles(options, services, error);
        if (audioFiles == null) return ExitUsage;

        var folder = OpenDataFolder(options.DataDir, services, error, files);
        if (folder == null) return ExitError;
        using (folder)
        {
            services.Log.Info($"{Name} {services.Application.Version} {(options.Headless ? "headless" : "window")}{(options.Dev ? " development build" : "")}, seed {seed}, data folder {folder.Path}");
            int code;
            try
            {
                code = options.Headless ? RunHeadless(services, script, options, error) : RunWindow(services, script, options, error);
            }
            catch (Exception e)
            {
                services.Log.Exception(e, "Stopped by an error");
                error.WriteLine($"{Name}: stopped by an error: {e.Message}{(folder.LogPath is { } logFile ? $" (details in {logFile})" : "")}");
                code = ExitError;
            }
            // The log says it when it happens; a player who only sees the end learns it here.
            if (folder.SaveFailure is { } failure) error.WriteLine($"{Name}: progress could not be saved to {folder.PreferencesPath}: {failure}");
            return code;
        }
    }

    private static int RunHeadless(EngineServices services, InputScript? script, CommandLineOptions options, TextWriter error)
    {
        var host = new HeadlessHost(services);
        var scene = StartScene.Create(services, options.Autoplay);
        // The run's one game stays current between frames too, so the frames find it in place.
        using var game = GameServices.Of(scene).Enter();
        int ran = host.Run(new EngineLoop(scene, script), options.Frames);
        services.Log.Info($"Stopped after {ran} frames");
        return Outcome(services, error);
    }

    private static InputScript? LoadScript(string? path)
    {
        if (path == null) return null;
        if (Directory.Exists(path)) throw new CommandLineException($"--input: {path} is a folder, not an input script");
        try
        {
            return InputScript.Load(path);
        }
        catch (InputScriptException e)
        {
            throw new CommandLineException($"--input: {e.Message}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new CommandLineException($"--input: cannot read {path}: {e.Message}");
        }
    }

    private static AudioFiles? OpenAudioFiles(CommandLineOptions options, EngineServices services, TextWriter error)
    {
        try
        {
            return AudioFiles.Open(options, services);
        }
        catch (CommandLineException e)
        {
            Usage(error, e);
            return null;
        }
    }

    private static int Usage(TextWriter error, CommandLineException e)
    {
        error.WriteLine($"{Name}: {e.Message}");
        error.WriteLine($"Try '{Name} --help'.");
        return ExitUsage;
    }

    private static DataFolder? OpenDataFolder(string? dataDir, EngineServices services, TextWriter error, IFileOperations? files)
    {
        string? path = dataDir;
        try
        {
            path ??= DataFolder.DefaultPath(Name, HostFolders.Current());
            return DataFolder.Open(path, Name, services, files);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            Fail(services, error, path == null ? $"{e.Message} Give one with --data-dir DIR." : $"cannot use the data folder {path}: {e.Message}");
            return null;
        }
    }

    /// <summary>0 after a clean stop; after the game failed, says why on the error output and gives 1.</summary>
    private static int Outcome(EngineServices services, TextWriter error)
    {
        if (services.Application.FailureReason is not { } reason) return ExitOk;
        error.WriteLine($"{Name}: {reason}");
        return ExitError;
    }

    /// <summary>Logs an error that stops the run, says it on the error output too, and gives the exit code.</summary>
    private static int Fail(EngineServices services, TextWriter error, string message)
    {
        services.Log.Error(message);
        error.WriteLine($"{Name}: {message}");
        return ExitError;
    }
}
