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

    /// <param name="wallClock">Where the date comes from: the run's clock starts at it (unless it plays a
    /// recording that says where its clock started), so dates saved by one run mean real time in the next.
    /// Tests pass a clock of their own.</param>
    /// <param name="files">The file system of the data folder; tests pass one that fails on purpose.</param>
    internal static int Run(string[] args, TextWriter output, TextWriter error, IWallClock wallClock, IFileOperations? files = null)
    {
        output = new UnfailingWriter(output);
        error = new UnfailingWriter(error);
        CommandLineOptions options;
        InputScript? script;
        TextWriter? recording;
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
            recording = OpenRecording(options.RecordPath);
        }
        catch (CommandLineException e)
        {
            return Usage(error, e);
        }

        using var recorder = recording == null ? null : new InputRecorder(recording);
        int seed = options.Seed ?? RandomNumberGenerator.GetInt32(int.MaxValue);
        // The window drives its clock by real frame times; a headless run by fixed steps, or by the times of the
        // recording it plays, from where the recording started.
        var recordedClock = options.Headless ? script?.Clock : null;
        var start = recordedClock?.Start ?? wallClock.UtcNow;
        var zone = recordedClock?.TimeZone ?? wallClock.TimeZone;
        var services = EngineServices.Simulated(new SimulatedClock(start, timeZone: zone), seed);
        // The log file keeps everything; the terminal shows what needs a look, unless asked for more.
        services.Log.AddSink(new ConsoleLogSink(output, options.Verbose ? LogLevel.Info : LogLevel.Warning));
        // From here on a stop request ends the run cleanly, also one that comes while the game starts.
        using var stop = new StopOnInterrupt(services.Application);
        // The switch alone makes a development build, so a Debug build plays like the release unless asked.
        services.Application.IsDevelopmentBuild = options.Dev;
        using var audioFiles = OpenAudioFiles(options, services, error);
        if (audioFiles == null) return ExitUsage;
        // A recording starts at the size its run was built at.
        if (options.Headless && (options.WindowSize ?? script?.StartScreenSize) is { } size)
            (services.Application.ScreenWidth, services.Application.ScreenHeight) = size;
        if (recordedClock?.TimeZoneId is { } zoneId && recordedClock.TimeZone == null)
            services.Log.Warning($"The recording's time zone {zoneId} is unknown here; its dates are read in {zone.Id}");
        recorder?.WriteComment($"{Name} input, recorded {wallClock.LocalNow:yyyy-MM-dd HH:mm:ss} {(options.Headless ? "headless" : "in the window")} with seed {seed}\n"
            + $"play it back: {Name} --headless --input FILE --seed {seed} (from a copy of the data folder as it was at the start)");
        recorder?.WriteStart(start, zone, options.Headless);

        var folder = OpenDataFolder(options.DataDir, services, error, files);
        if (folder == null) return ExitError;
        using (folder)
        {
            services.Log.Info($"{Name} {services.Application.Version} {(options.Headless ? "headless" : "window")}{(options.Dev ? " development build" : "")}, seed {seed}, data folder {folder.Path}");
            int code;
            try
            {
                code = options.Headless ? RunHeadless(services, script, recorder, options, error) : RunWindow(services, script, recorder, options, error);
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

    private static int RunHeadless(EngineServices services, InputScript? script, InputRecorder? recorder, CommandLineOptions options, TextWriter error)
    {
        var host = new HeadlessHost(services);
        // A window's recording plays as the window ran, where advertisements wait for the player to close them.
        if (script is { RecordedInWindow: true }) services.Application.IsHeadless = false;
        var scene = StartScene.Create(services, options.Autoplay);
        // The run's one game stays current between frames too, so the frames find it in place.
        using var game = GameServices.Of(scene).Enter();
        int ran = host.Run(new EngineLoop(scene, script) { Recorder = recorder }, options.Frames, script?.Clock);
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

    /// <summary>The file the run's input is written to, made (or emptied) now so that a path that cannot be
    /// written is told before the game starts.</summary>
    private static TextWriter? OpenRecording(string? path)
    {
        if (path == null) return null;
        if (Directory.Exists(path)) throw new CommandLineException($"--record: {path} is a folder, not a file");
        try
        {
            return new StreamWriter(path, append: false) { NewLine = "\n" };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new CommandLineException($"--record: cannot write {path}: {e.Message}");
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
