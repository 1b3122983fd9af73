using Engine.App;
using Engine.Storage;

namespace Engine.Hosting;

/// <summary>
/// The folder where a run keeps what lasts: preferences, the log, the device id, screenshots. One run
/// uses it at a time: <see cref="Open"/> locks it (<c>NAME.lock</c>) and wires it into the run's services;
/// disposing it closes the log file and lets go of the lock.
/// </summary>
public sealed partial class DataFolder : IDisposable
{
    private readonly Log _log;
    private readonly FileLogSink? _logSink;
    private readonly IDisposable? _lock;
    private readonly FilePreferenceStore _preferences;

    private DataFolder(string path, Log log, FileLogSink? logSink, IDisposable? held, FilePreferenceStore preferences)
    {
        Path = path;
        _log = log;
        _logSink = logSink;
        _lock = held;
        _preferences = preferences;
    }

    /// <summary>The folder's full path.</summary>
    public string Path { get; }

    /// <summary>This run's log file; null when it could not be opened.</summary>
    public string? LogPath => _logSink?.Path;

    /// <summary>The preference file.</summary>
    public string PreferencesPath => _preferences.Path;

    /// <summary>Why the preferences are not on the disk as they are in memory (the last save failed); null when
    /// they are.</summary>
    public string? SaveFailure => _preferences.SaveFailure;

    /// <summary>
    /// The folder to use when none is given. Where the XDG rules apply: <c>$XDG_DATA_HOME/NAME</c>, or
    /// <c>HOME/.local/share/NAME</c> when XDG_DATA_HOME is unset or not absolute, with HOME from the user
    /// database when the variable is missing. Elsewhere: <c>NAME</c> in the system's local application-data
    /// folder (<c>%LOCALAPPDATA%</c> on Windows, <c>~/Library/Application Support</c> on macOS).
    /// </summary>
    /// <exception cref="InvalidOperationException">The system gives no folder to start from.</exception>
    public static string DefaultPath(string applicationName, HostFolders host)
    {
        if (!host.FollowsXdg)
        {
            string? local = host.LocalApplicationData();
            if (string.IsNullOrEmpty(local)) throw new InvalidOperationException("The system names no local application-data folder, so there is no default data folder.");
            return System.IO.Path.Combine(local, applicationName);
        }
        string? dataHome = host.Environment("XDG_DATA_HOME");
        if (string.IsNullOrEmpty(dataHome) || !System.IO.Path.IsPathRooted(dataHome))
        {
            string? home = host.Environment("HOME");
            if (string.IsNullOrEmpty(home)) home = host.UserDatabaseHome();
            if (string.IsNullOrEmpty(home)) throw new InvalidOperationException("Neither XDG_DATA_HOME nor HOME is set and the user database gives no home folder, so there is no default data folder.");
            dataHome = System.IO.Path.Combine(home, ".local", "share");
        }
        return System.IO.Path.Combine(dataHome, applicationName);
    }

    /// <summary>What is wrong when a file stands where the folder at <paramref name="path"/>, or one of its
    /// parents, should be; null when none does (the folder exists, or can be made).</summary>
    public static string? DescribeFileInTheWay(string path)
    {
        string folder = System.IO.Path.TrimEndingDirectorySeparator(System.IO.Path.GetFullPath(path));
        for (string? at = folder; at != null; at = System.IO.Path.GetDirectoryName(at))
        {
            if (Directory.Exists(at)) return null;
            if (File.Exists(at)) return at == folder ? $"{at} is a file, not a folder" : $"{folder} cannot be made: {at} is a file, not a folder";
        }
        return null;
    }

    /// <summary>
    /// Creates the folder if needed, locks it for this run, and gives <paramref name="services"/> its
    /// file-backed parts: the log file <c>NAME.log</c> (the previous run's is kept as <c>NAME.prev.log</c>), the
    /// device id, and the preference file. Sets <see cref="Application.DataPath"/> and
    /// <see cref="Application.DeviceId"/>. A folder that cannot be written is used all the same, with a
    /// warning that nothing will be saved; without the log file the log goes to its other sinks.
    /// </summary>
    /// <param name="path">The folder; relative paths are taken from the working directory.</param>
    /// <param name="applicationName">The NAME of the log and lock files, and how warnings name the program.</param>
    /// <param name="services">The run's services; their log, preferences and application get the folder's parts.</param>
    /// <param name="files">The file system; tests pass one that fails on purpose.</param>
    /// <exception cref="IOException">The folder cannot be made (a file is in the way, say), or another process
    /// holds its lock.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder cannot be made.</exception>
    public static DataFolder Open(string path, string applicationName, EngineServices services, IFileOperations? files = null)
    {
        files ??= FileOperations.Instance;
        path = System.IO.Path.GetFullPath(path);
        if (DescribeFileInTheWay(path) is { } problem) throw new IOException(problem);
        files.CreateDirectory(path);
        // Taken before anything is written, so a second copy leaves this run's log and saves alone.
        var held = Lock(path, applicationName, files, out string? lockProblem);

        var log = services.Log;
        var logSink = OpenLog(path, applicationName, services, files);
        if (WhyNotWritable(path, applicationName, files) is { } readOnly)
            log.Warning($"The data folder {path} cannot be written ({readOnly}); the game runs, but nothing will be saved");
        else if (lockProblem != null)
            log.Warning($"The data folder {path} could not be locked ({lockProblem}); another copy of {applicationName} could use it at the same time");

        var app = services.Application;
        app.DataPath = path;
        app.DeviceId = DeviceIdentity.LoadOrCreate(path, log, files);
        var preferences = new FilePreferenceStore(System.IO.Path.Combine(path, FilePreferenceStore.FileName), log, services.Time.WallClock, files);
        services.Preferences = preferences;
        return new DataFolder(path, log, logSink, held, preferences);
    }

    /// <summary>Stops logging to the file and closes it, and lets go of the folder's lock; the other services
    /// stay as they are. Never throws: it runs as the game ends.</summary>
    public void Dispose()
    {
        if (_logSink != null)
        {
            _log.RemoveSink(_logSink);
            _logSink.Dispose();
        }
        _lock?.Dispose();
    }
}
